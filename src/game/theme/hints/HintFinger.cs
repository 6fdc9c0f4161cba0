namespace Miso.Game;

/// <summary>Acts out a tap, a hold, a drag or a swipe over and over, in real time.</summary>
public sealed class HintFinger : Behaviour, IHint
{
    const float ComeDown = 0.3f, LiftOff = 0.3f, RippleSeconds = 0.55f, FadeIn = 0.2f;

    /// <summary>Beyond these the hand would leave the screen, so it points from the other side.</summary>
    const float RightLimit = 185, BottomLimit = -375;

    static readonly Vector2 Hover = new(12, -20);

    float age;

    public Gesture Gesture { get; init; }
    public required Spot Origin { get; set; }

    /// <summary>Where a drag or a swipe ends.</summary>
    public Spot? Goal { get; set; }

    public required Node Hand { get; init; }
    public required Node Ripple { get; init; }
    public required IReadOnlyList<Node> Trail { get; init; }

    public Vector2 From => Origin.Point;
    public Vector2 To => (Goal ?? Origin).Point;

    float PressSeconds => Gesture switch { Gesture.Tap => 0.2f, Gesture.Swipe => 0.4f, _ => 1.2f };

    protected override void OnEnable()
    {
        age = 0;
        foreach (var part in Node.Children) part.Opacity = 0;
    }

    protected override void LateUpdate()
    {
        age += Time.RealDelta;
        float sinceTouch = age % (ComeDown + PressSeconds + LiftOff) - ComeDown;
        float along = Ease.InOutSine(Maths.Progress(0, PressSeconds, sinceTouch));
        var (from, to) = (From, To);
        MoveHand(from, to, along, sinceTouch);
        SpreadRipple(from, Gesture == Gesture.Hold && sinceTouch < PressSeconds ? sinceTouch % RippleSeconds : sinceTouch);
        LayTrail(from, to, along);
    }

    void MoveHand(Vector2 from, Vector2 to, float along, float sinceTouch)
    {
        float arriving = Maths.Progress(0, -ComeDown, sinceTouch), leaving = Maths.Progress(PressSeconds, PressSeconds + LiftOff, sinceTouch);
        float lift = Ease.OutQuad(MathF.Max(arriving, leaving));
        var side = new Vector2(MathF.Max(from.X, to.X) > RightLimit ? -1 : 1, MathF.Min(from.Y, to.Y) < BottomLimit ? -1 : 1);
        Hand.WorldPosition = new(Vector2.Lerp(from, to, along) + Hover * side * lift, 0);
        Hand.Scale = new(side * float.Lerp(0.88f, 1, lift), 1);

        // A hand that travels fades at the end of its way instead of jumping back.
        float presence = Goal is null ? 1 : 1 - Ease.InCubic(MathF.Max(arriving, leaving));
        Hand.Opacity = presence * Maths.Progress(0, FadeIn, age);
    }

    void SpreadRipple(Vector2 at, float sinceTouch)
    {
        float spread = Maths.Progress(0, RippleSeconds, sinceTouch);
        Ripple.WorldPosition = new(at, 0);
        Ripple.Scale = new(float.Lerp(0.2f, 1, Ease.OutCubic(spread)));
        Ripple.Opacity = sinceTouch < 0 ? 0 : 1 - spread;
    }

    void LayTrail(Vector2 from, Vector2 to, float along)
    {
        for (int i = 0; i < Trail.Count; i++)
        {
            float share = (i + 1f) / Trail.Count;
            Trail[i].WorldPosition = new(Vector2.Lerp(from, to, share), 0);
            Trail[i].Scale = new(i == Trail.Count - 1 ? 1.5f : 0.8f);
            Trail[i].Opacity = share < along ? 0.35f : 0.95f;
        }
    }
}
