namespace Miso.Game;

/// <summary>Lets the pegs between the sectors push the arrow aside while the wheel turns.</summary>
public sealed class ArrowFlap : Behaviour
{
    const float Kick = 26, SpringBack = 14;

    int lastSector;

    public required Node Disc { get; init; }
    public required float SectorDegrees { get; init; }

    protected override void LateUpdate()
    {
        int sector = (int)MathF.Round(Disc.Angle / SectorDegrees);
        Node.Angle = sector != lastSector && SpinManager.IsSpinned ? Kick : float.Lerp(Node.Angle, 0, MathF.Min(1, SpringBack * Time.Delta));
        lastSector = sector;
    }
}
