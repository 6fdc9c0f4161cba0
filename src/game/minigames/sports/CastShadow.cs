namespace Miso.Game.Sports;

/// <summary>Keeps a shadow flat on the ground beneath its parent, fainter the higher that flies.</summary>
public sealed class CastShadow : Behaviour
{
    const float AboveGround = 0.03f, GoneAtHeight = 12;

    static readonly Quaternion Flat = Maths.Turn(new(-90, 0, 0));

    protected override void LateUpdate()
    {
        var above = Node.Parent!.WorldPosition;
        (Node.WorldPosition, Node.WorldRotation) = (above with { Y = AboveGround }, Flat);
        Node.Opacity = Maths.Progress(GoneAtHeight, 0, above.Y);
    }
}
