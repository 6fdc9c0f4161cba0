namespace Miso.Game.CubeSurf;

/// <summary>Draws the camera back as the stack grows, so that the rider on top and the track ahead stay in view.</summary>
/// <remarks>It moves along its line to the stack's foot, which thus keeps its place on the screen, and so does the horizon.</remarks>
public sealed class StackCamera(Node stack) : Behaviour
{
    /// <summary>A stack this high is seen from where the camera was put.</summary>
    const int BoxesAtRest = 2;

    const float PullPerBox = 0.06f, Ease = 3;

    Vector3 rest;

    // Counted by hand, since it runs every frame.
    int Boxes
    {
        get
        {
            int standing = 0;
            for (int i = 0; i < stack.Children.Count; i++) standing += stack.Children[i].Doomed ? 0 : 1;
            return standing - 1;
        }
    }

    protected override void Start() => rest = Node.Position;

    protected override void LateUpdate()
    {
        var wanted = rest * (1 + PullPerBox * Math.Max(0, Boxes - BoxesAtRest));
        Node.Position = Vector3.Lerp(Node.Position, wanted, Maths.Damp(Ease, Time.Delta));
    }
}
