namespace Miso.Game.CubeSurf;

/// <summary>A piece of scenery that passes along its own axis.</summary>
public sealed class EnvironmentMove : Behaviour, IContactEnter
{
    /// <summary>Moves the other way.</summary>
    public bool stone { get; init; }

    public void OnContactEnter(Collider other)
    {
        if (other.Node.Tag == SurfTags.Sweeper) Node.Destroy();
    }

    protected override void Update() => Node.Position += Vector3.Transform(stone ? -Vector3.UnitZ : Vector3.UnitZ, Node.Rotation) * CubeSurfManager.TrackTravel;
}
