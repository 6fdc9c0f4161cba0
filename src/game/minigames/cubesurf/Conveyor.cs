namespace Miso.Game.CubeSurf;

/// <summary>Runs a repeating floor along with the track.</summary>
public sealed class Conveyor : Behaviour
{
    /// <summary>The length after which the floor looks the same again.</summary>
    public required float Period { get; init; }

    protected override void Update() => Node.Z = (Node.Z + CubeSurfManager.TrackTravel) % Period;
}
