namespace Miso.Game;

/// <summary>Keeps its node still on the screen while the window that it is seen through moves.</summary>
public sealed class SeeThrough : Behaviour
{
    protected override void LateUpdate() => Node.WorldPosition = Vector3.Zero;
}
