namespace Miso.Game;

/// <summary>One placement of the cat; the turn is in degrees.</summary>
public sealed record Pref(string RoomName, Vector3 Pos = default, Vector3 Rot = default)
{
    public Vector3 Scal { get; init; } = Vector3.One;
}
