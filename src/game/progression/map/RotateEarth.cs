namespace Miso.Game;

/// <summary>The globe: the player turns it by dragging, and a tutorial turns it for them.</summary>
public sealed class RotateEarth : Singleton<RotateEarth>, ITouchable
{
    const float AxisPerPixel = 0.045f, ManualSeconds = 2, FramesPerSecond = 60;

    Tween? manualTurn;
    float turn;

    public float mouseSpeedMultiplier { get; init; } = 10;

    /// <summary>The share of the way to the target turn that it goes in a sixtieth of a second.</summary>
    public float smoothSpeed { get; init; } = 0.04f;

    /// <summary>The target turn in degrees, negated.</summary>
    public float mouseX { get; private set; }

    public required IReadOnlyList<float> RandomRotations { get; init; }

    public void RotateObjManual(float y)
    {
        mouseX = -y;
        manualTurn?.Cancel();
        manualTurn = Tween.Value(Node, y + Maths.Signed(turn - y), y, ManualSeconds, TurnTo).Eased(Ease.InOutCubic);
    }

    public void OnDrag()
    {
        if (!Ads.AnyTutorial) mouseX -= Input.PointerDelta.X * AxisPerPixel * mouseSpeedMultiplier;
    }

    protected override void OnEnable()
    {
        if (Ads.AnyTutorial) return;
        mouseX = -Rng.Pick(RandomRotations);
        TurnTo(Maths.Signed(turn + mouseX) - mouseX);
    }

    protected override void LateUpdate()
    {
        if (!Ads.AnyTutorial) TurnTo(float.Lerp(-mouseX, turn, MathF.Pow(1 - smoothSpeed, Time.Delta * FramesPerSecond)));
    }

    void TurnTo(float degrees) => Node.Euler = new(0, turn = degrees, 0);
}
