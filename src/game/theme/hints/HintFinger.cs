namespace Miso.Game;

/// <summary>Acts out a tap, a hold, a drag or a swipe over and over, in real time.</summary>
public sealed class HintFinger : Behaviour, IHint
{
    const float ComeDown = 0.3f, LiftOff = 0.3f, RippleSeconds = 0.55f, FadeIn = 0.2f;

    /// <summary>Beyond these the hand would leave the screen, so it points from the other side.</summary>
    const float RightLimit = 185, BottomLimit = -375;

    /// <summary>Where on a control of the interface a tap or a hold lands, in shares of its size: off its middle, where its words are.</summary>
    static readonly Vector2 Rim = new(0.2f, 0.42f);

    /// <summary>How far the hand reaches from its fingertip, so that one standing above a control stays on the screen.</summary>
    const float Reach = 110;

    static readonly Vector2 Hover = new(12, -20);

    float age;
    int round = -1;

    /// <summary>Whether the hand stands above the control this round; chosen afresh each round, since the screen may have changed.</summary>
    bool? standsAbove;

    /// <summary>The glove about its fingertip, in the hand's own space: it reaches down and to the right.</summary>
    public static Rect Glove { get; } = new(new(-12, -98), new(80, 8));

    public Gesture Gesture { get; init; }
    public required Spot Origin { get; set; }

    /// <summary>Where a drag or a swipe ends.</summary>
    public Spot? Goal { get; set; }

    public required Node Hand { get; init; }
    public required Node Ripple { get; init; }
    public required IReadOnlyList<Node> Trail { get; init; }

    public Vector2 From => Pressed().Point;
    public Vector2 To => Goal is null ? From : Goal.Point;

    float PressSeconds => Gesture switch { Gesture.Tap => 0.2f, Gesture.Swipe => 0.4f, _ => 1.2f };

    protected override void OnEnable()
    {
        (age, round, standsAbove) = (0, -1, null);
        foreach (var part in Node.Children) part.Opacity = 0;
    }

    protected override void LateUpdate()
    {
        age += Time.RealDelta;
        float cycle = ComeDown + PressSeconds + LiftOff;
        if ((int)(age / cycle) != round) (round, standsAbove) = ((int)(age / cycle), null);
        float sinceTouch = age % cycle - ComeDown;
        float along = Ease.InOutSine(Maths.Progress(0, PressSeconds, sinceTouch));
        var ((from, fromAbove), to) = (Pressed(), To);
        MoveHand(from, to, along, sinceTouch, fromAbove);
        SpreadRipple(from, Gesture == Gesture.Hold && sinceTouch < PressSeconds ? sinceTouch % RippleSeconds : sinceTouch);
        LayTrail(from, to, along);
    }

    /// <summary>
    /// A tap or a hold on a control of the interface touches its rim with the hand off the control, so that it never hides the control's
    /// words. The hand stands above, unless that would leave the screen or hide other words that standing below would not.
    /// </summary>
    (Vector2 Point, bool FromAbove) Pressed()
    {
        if (Gesture is not (Gesture.Tap or Gesture.Hold) || Origin.Target is not { } node || node.Size == Vector2.Zero || node.Above<Canvas>() is not { } canvas)
        {
            return (Origin.Point, false);
        }

        standsAbove ??= ChooseSide(node, canvas.Node);
        return (RimOf(node, standsAbove.Value), standsAbove.Value);
    }

    static Vector2 RimOf(Node node, bool above) => node.ToWorld(new(node.Size * new Vector2(Rim.X, above ? Rim.Y : -Rim.Y), 0)).XY();

    static bool ChooseSide(Node node, Node canvas)
    {
        float reach = node.Size.Y * Rim.Y + Reach;
        bool roomAbove = node.WorldPosition.Y + reach < Layout.Size.Y / 2, roomBelow = node.WorldPosition.Y - reach > -Layout.Size.Y / 2;
        if (!roomAbove || !roomBelow) return roomAbove;

        var words = canvas.Beneath<Label>().Where(label => label.Node.Shown && label.Text.Length > 0)
            .Select(label => Rect.Around(label.Node.WorldPosition.XY(), new(label.FittedWidth, label.FittedSize))).ToList();
        return !Hides(words, RimOf(node, true), true) || Hides(words, RimOf(node, false), false);
    }

    static bool Hides(List<Rect> words, Vector2 tip, bool fromAbove)
    {
        var side = new Vector2(tip.X > RightLimit ? -1 : 1, fromAbove ? -1 : 1);
        Vector2 one = tip + Glove.Min * side, other = tip + Glove.Max * side;
        var glove = new Rect(Vector2.Min(one, other), Vector2.Max(one, other));
        return words.Any(glove.Overlaps);
    }

    void MoveHand(Vector2 from, Vector2 to, float along, float sinceTouch, bool fromAbove)
    {
        float arriving = Maths.Progress(0, -ComeDown, sinceTouch), leaving = Maths.Progress(PressSeconds, PressSeconds + LiftOff, sinceTouch);
        float lift = Ease.OutQuad(MathF.Max(arriving, leaving));
        var side = new Vector2(MathF.Max(from.X, to.X) > RightLimit ? -1 : 1, fromAbove || MathF.Min(from.Y, to.Y) < BottomLimit ? -1 : 1);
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
