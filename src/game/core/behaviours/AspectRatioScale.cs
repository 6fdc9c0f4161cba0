namespace Miso.Game;

/// <summary>Scales its node once to suit the shape of the screen.</summary>
public sealed class AspectRatioScale : Behaviour
{
    /// <summary>The scale has been applied.</summary>
    public bool Set { get; private set; }

    public float ScaleFactor { get; init; } = 1.91f;
    public Vector2 MinMaxLimits { get; init; } = new(0.7f, 1.5f);

    public float ScaleFor(Vector2 screen) => Math.Clamp(ScaleFactor * screen.X / screen.Y, MinMaxLimits.X, MinMaxLimits.Y);

    protected override void OnEnable()
    {
        if (Set) return;
        Node.Scale = new(ScaleFor(Layout.Size));
        Set = true;
    }
}
