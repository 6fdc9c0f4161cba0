namespace Miso.Game;

/// <summary>Acts out a tap, a hold, a drag or a swipe over and over, in real time.</summary>
public sealed class HintFinger : Behaviour, IHint
{
    const float ComeDown = 0.3f, LiftOff = 0.3f, RippleSeconds = 0.55f, FadeIn = 0.2f;

    /// <summary>Beyond these the hand would leave the screen, so it points from the other side.</summary>
    const float RightLimit = 185, BottomLimit = -375;

    /// <summary>Where on a control of the interface a tap or a hold lands, in shares of its size: off its middle, where its words are.</summary>
    static readonly Vector2 Rim = new(0.2f, 0.42f);

    /// <summary>A picture or a present is touched on itself, if that hides nothing, rather than on its rim, which may be empty space.</summary>
    static readonly (Vector2 Share, bool Above) Inside = (new(0.1f, 0.3f), false);

    /// <summary>
    /// The places that a hand may touch, in shares of the control's size, best first: the rim above or below the words; failing those either end
    /// of the rim, from which the hand hangs out to that side, clear of what lies straight above or below; and last, high inside the control,
    /// with the hand lying on the control itself.
    /// </summary>
    static readonly (Vector2 Share, bool Above)[] Touches =
    [
        (Rim, true), (Rim * new Vector2(1, -1), false),
        (new(EndOfRim, Rim.Y), true), (new(EndOfRim, -Rim.Y), false), (new(-EndOfRim, Rim.Y), true), (new(-EndOfRim, -Rim.Y), false),
        Inside,
    ];

    const float EndOfRim = 0.42f;

    /// <summary>What a hidden word or control counts for, against the area in pixels of what the glove only grazes.</summary>
    const float Hidden = 1e6f;

    /// <summary>The share of a control that a hand may lie on, at its corner, without hiding it.</summary>
    const float Corner = 0.15f;

    /// <summary>A control at least this high is a picture or a card rather than a button.</summary>
    const float LargeControl = 150;

    /// <summary>How far past the edge of the screen the wrist may go: a hand that comes in from the edge is seen whole enough.</summary>
    const float PastTheEdge = 30;

    static readonly Vector2 Hover = new(12, -20);

    /// <summary>A control this many times the size of the one pressed is a card or a field that carries it, not a neighbour to keep clear of.</summary>
    const float Carrier = 4;

    /// <summary>Longest that a hand waits for its control to come to rest, for one that never does.</summary>
    const float LongestWait = 1.5f;

    /// <summary>The ripple's radius at its widest, and the least share of it that a ripple squeezed between the rim and the words keeps.</summary>
    const float RippleRadius = 48, SmallestRipple = 0.4f;

    /// <summary>How many fingers are on show, so that a hint that says in words what a finger acts out can step aside.</summary>
    static int onShow;

    // What is in sight as the hand last chose where to press, kept from round to round.
    readonly List<Rect> words = [], controls = [];

    float age, waited;
    int round = -1;

    /// <summary>Set as a round begins, so that the side is looked at again while the hand is lifted.</summary>
    bool rethink;

    /// <summary>
    /// Whether the hand stands above the control, chosen once the control has come to rest. It changes only between rounds, and only to a side
    /// that hides less of what has come into sight meanwhile, so that the hand never jumps about while the player reads.
    /// </summary>
    bool? standsAbove;

    /// <summary>Where on the control the hand touches, in shares of its size from its middle.</summary>
    Vector2 touch = Rim;

    /// <summary>The hand reaches out to the left, from the left end of the rim or near the right edge of the screen.</summary>
    bool leftward;

    Node? chosenFor;
    float rippleShare = 1;

    /// <summary>The glove about its fingertip, in the hand's own space: it reaches down and to the right.</summary>
    public static Rect Glove { get; } = new(new(-12, -98), new(80, 8));

    public Gesture Gesture { get; init; }
    public required Spot Origin { get; set; }

    /// <summary>Where a drag or a swipe ends.</summary>
    public Spot? Goal { get; set; }

    public static bool AnyOnShow => onShow > 0;

    /// <summary>Where the hand may come as it presses: the tip at its target, the hand beneath it, to the one side or the other.</summary>
    static readonly Rect Reach = new(new(-90, -110), new(90, 20));

    /// <summary>Whether the hand of a finger on show comes over that part of the screen as it presses, so that nothing may be laid there.</summary>
    public static bool Reaches(Rect area) => Scenes.Any(area, static (HintFinger finger, Rect area) => Reached(finger.From, area));

    static bool Reached(Vector2 tip, Rect area) => new Rect(tip + Reach.Min, tip + Reach.Max).Overlaps(area);

    public required Node Hand { get; init; }
    public required Node Ripple { get; init; }
    public required IReadOnlyList<Node> Trail { get; init; }

    public Vector2 From => Pressed().Point;
    public Vector2 To => Goal is null ? From : Goal.Point;

    float PressSeconds => Gesture switch { Gesture.Tap => 0.2f, Gesture.Swipe => 0.4f, _ => 1.2f };

    protected override void OnEnable()
    {
        (age, waited, round, standsAbove, chosenFor, rippleShare, touch, leftward) = (0, 0, -1, null, null, 1, Rim, false);
        Unseen();
        onShow++;
    }

    protected override void OnDisable() => onShow--;

    protected override void LateUpdate()
    {
        // The hand keeps away while its control pops in, slides into place or leaves, since only at rest is it known what the hand would
        // cover, and starts its gesture afresh once the control has stopped.
        bool moving = Origin.Target is { } target && InMotion(target);
        waited = moving ? waited + Time.RealDelta : 0;
        if (moving && waited < LongestWait)
        {
            (age, round) = (0, -1);
            Unseen();
            return;
        }

        float cycle = ComeDown + PressSeconds + LiftOff;
        age += Time.RealDelta;
        if ((int)(age / cycle) != round) (round, rethink) = ((int)(age / cycle), true);

        float sinceTouch = age % cycle - ComeDown;
        float along = Ease.InOutSine(Maths.Progress(0, PressSeconds, sinceTouch));
        var ((from, fromAbove), to) = (Pressed(), To);
        MoveHand(from, to, along, sinceTouch, fromAbove);
        SpreadRipple(from, Gesture == Gesture.Hold && sinceTouch < PressSeconds ? sinceTouch % RippleSeconds : sinceTouch);
        LayTrail(from, to, along);
    }

    void Unseen()
    {
        foreach (var part in Node.Children) part.Opacity = 0;
    }

    /// <summary>
    /// A tap or a hold on a control of the interface touches its rim with the hand off the control, so that it never hides the control's
    /// words. The hand stands above, unless that would leave the screen or hide more of what is in sight than another touch would.
    /// </summary>
    /// <returns>The side that was chosen for a control of the interface, or none for a point.</returns>
    (Vector2 Point, bool? FromAbove) Pressed()
    {
        if (Gesture is not (Gesture.Tap or Gesture.Hold) || Origin.Target is not { } node || node.Size == Vector2.Zero || node.Above<Canvas>() is null)
        {
            return (Origin.Point, null);
        }

        if (standsAbove is null || chosenFor != node || rethink) Choose(node, keep: chosenFor == node);
        (chosenFor, rethink) = (node, false);
        return (PointOn(node, touch), standsAbove!.Value);
    }

    void Choose(Node node, bool keep)
    {
        var inSight = InSight(node);
        float edge = Layout.Size.Y / 2 + PastTheEdge;
        bool Fits((Vector2 Share, bool Above) touch)
        {
            var glove = GloveAt(PointOn(node, touch.Share), touch.Above, Leftward(node, touch.Share));
            return glove.Max.Y < edge && glove.Min.Y > -edge && glove.Min.X > -Layout.Size.X / 2 - PastTheEdge && glove.Max.X < Layout.Size.X / 2 + PastTheEdge;
        }

        float CoveredBy((Vector2 Share, bool Above) touch) => Covered(inSight, GloveAt(PointOn(node, touch.Share), touch.Above, Leftward(node, touch.Share)));

        // A large control is tried from inside first. Ties go to the earlier touch, so the hand stands above unless that hides more, and to the
        // touch already shown; where none fits, the first is taken.
        bool large = node.Size.Y >= LargeControl, anyFits = false, shownFits = false;
        var (best, least) = (Touches[0], float.MaxValue);
        for (int i = large ? -1 : 0; i < Touches.Length; i++)
        {
            var candidate = i < 0 ? Inside : Touches[i];
            if ((large && i >= 0 && candidate == Inside) || !Fits(candidate)) continue;
            float covered = CoveredBy(candidate);
            if (!anyFits || covered < least) (best, least, anyFits) = (candidate, covered, true);
            shownFits |= standsAbove is { } shown && candidate == (touch, shown);
        }
        if (!anyFits) (least, shownFits) = (CoveredBy(best), standsAbove is { } shown && best == (touch, shown));
        if (keep && standsAbove is { } above && shownFits && CoveredBy((touch, above)) <= least) return;
        (touch, standsAbove) = best;
        leftward = Leftward(node, touch);
        rippleShare = RippleRoom(node, PointOn(node, touch));
    }

    static Vector2 PointOn(Node node, Vector2 share) => node.ToWorld(new(node.Size * share, 0)).XY();

    /// <summary>How much of the glove's area lies over the words and the other controls in sight.</summary>
    static bool Leftward(Node node, Vector2 share) => share.X < 0 || PointOn(node, share).X > RightLimit;

    /// <summary>
    /// How badly the glove hides what is in sight: each word under it, or each control that it lies on rather than touches at a corner, counts
    /// for more than any amount of area, so that a touch that hides nothing at all wins wherever there is one.
    /// </summary>
    static float Covered((List<Rect> Words, List<Rect> Controls) inSight, Rect glove)
    {
        float words = 0, controls = 0;
        foreach (var rect in inSight.Words)
        {
            if (glove.Overlaps(rect)) words += Hidden + Area(rect.Within(glove));
        }
        foreach (var rect in inSight.Controls)
        {
            if (glove.Overlaps(rect) && Area(rect.Within(glove)) is var under) controls += under > Corner * Area(rect) ? Hidden + under : under;
        }
        return words + controls;
    }

    /// <summary>Where the glove lies while it presses, and as it hovers before and after.</summary>
    static Rect GloveAt(Vector2 tip, bool fromAbove, bool leftward)
    {
        var side = new Vector2(leftward ? -1 : 1, fromAbove ? -1 : 1);
        Vector2 one = tip + Glove.Min * side, other = tip + Glove.Max * side, lifted = Hover * side;
        return new(Vector2.Min(Vector2.Min(one, other), Vector2.Min(one, other) + lifted), Vector2.Max(Vector2.Max(one, other), Vector2.Max(one, other) + lifted));
    }

    /// <summary>The ripple spreads no further than the control's own words, which it would otherwise wash over.</summary>
    static float RippleRoom(Node node, Vector2 tip)
    {
        return Math.Clamp(NearestWords(node, tip, float.PositiveInfinity) is var nearest && float.IsFinite(nearest) ? nearest / RippleRadius : 1, SmallestRipple, 1);
    }

    static float NearestWords(Node node, Vector2 tip, float nearest)
    {
        foreach (var part in node.Behaviours)
        {
            if (part is Label label && label.Node.Shown && label.Text.Length > 0) nearest = MathF.Min(nearest, Distance(WordsOf(label), tip));
        }
        foreach (var child in node.Children) nearest = NearestWords(child, tip, nearest);
        return nearest;
    }

    static float Distance(Rect rect, Vector2 point) => Vector2.Distance(point, Vector2.Clamp(point, rect.Min, rect.Max));

    /// <summary>The words of every canvas, and the controls beside the one pressed that nothing lies over, wherever they are in sight.</summary>
    /// <remarks>A finger asks this every round of its gesture, so the trees are walked where they stand and the lists are kept.</remarks>
    (List<Rect> Words, List<Rect> Controls) InSight(Node pressed)
    {
        var engine = Engine.Current;
        words.Clear();
        controls.Clear();
        var asked = (Finger: this, Pressed: pressed, Rect: Rect.Of(pressed), Engine: engine);
        engine.Scenes.Each(asked, static (Label label, (HintFinger Finger, Node Pressed, Rect Rect, Engine Engine) asked) =>
        {
            if (label.Text.Length > 0 && Seen(label.Node, asked.Engine)) asked.Finger.words.Add(WordsOf(label));
        });
        engine.Scenes.Each(asked, static (ITouchable control, (HintFinger Finger, Node Pressed, Rect Rect, Engine Engine) asked) =>
        {
            var (node, pressed) = (((Behaviour)control).Node, asked.Pressed);
            if (node == pressed || node.Descends(pressed) || pressed.Descends(node) || !Seen(node, asked.Engine) || OpenStack.Covers(node)) return;
            var rect = Rect.Of(node);
            if (Area(rect) <= Carrier * Area(asked.Rect) && !rect.Holds(asked.Rect)) asked.Finger.controls.Add(rect);
        });
        return (words, controls);
    }

    static bool Seen(Node node, Engine engine)
    {
        if (engine.Stage.LayerOf(node) is not Canvas) return false;
        for (var above = node; above is not null; above = above.Parent) if (above.Opacity <= 0 || above.Scale.X == 0 || above.Scale.Y == 0) return false;
        return true;
    }

    /// <summary>Whether the control, or what carries it, is still on its way in by a clip or a tween.</summary>
    static bool InMotion(Node node)
    {
        for (var above = node; above is not null; above = above.Parent) if (above.TryGet<Animator>() is { InMotion: true } || above.IsTweening()) return true;
        return false;
    }

    /// <summary>The rectangle that a label's words take on the screen, as they are set and scaled.</summary>
    public static Rect WordsOf(Label label)
    {
        var matrix = label.Node.WorldMatrix;
        var scale = new Vector2(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        return Rect.Around(label.Node.WorldPosition.XY(), new Vector2(label.FittedWidth, label.FittedSize) * scale);
    }

    static float Area(Rect rect) => rect.Size.X * rect.Size.Y;

    void MoveHand(Vector2 from, Vector2 to, float along, float sinceTouch, bool? fromAbove)
    {
        float arriving = Maths.Progress(0, -ComeDown, sinceTouch), leaving = Maths.Progress(PressSeconds, PressSeconds + LiftOff, sinceTouch);
        float lift = Ease.OutQuad(MathF.Max(arriving, leaving));
        var side = new Vector2(leftward || MathF.Max(from.X, to.X) > RightLimit ? -1 : 1, fromAbove ?? MathF.Min(from.Y, to.Y) < BottomLimit ? -1 : 1);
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
        Ripple.Scale = new(rippleShare * float.Lerp(0.2f, 1, Ease.OutCubic(spread)));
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
