namespace Miso.Playtest;

/// <summary>What a player can see and reach in a running game.</summary>
static class Sight
{
    /// <summary>Where to try a control whose middle is covered, in halves of its size, nearest first.</summary>
    static readonly Vector2[] Tries =
    [
        .. Enumerable.Range(0, 49).Select(i => new Vector2(i % 7 - 3, i / 7 - 3) * 0.3f).OrderBy(offset => offset.LengthSquared()),
    ];

    /// <summary>A text that pulses or bobs is a shade smaller for a moment.</summary>
    const float Throb = 0.96f;

    public static IEnumerable<Control> Controls(GameRun run) =>
        from found in Shown<ITouchable>(run)
        where found.Part.TakesTouches
        let point = Places(found.Node, found.Layer).Cast<Vector2?>().FirstOrDefault(point => run.Pick(point!.Value).Node == found.Node)
        where point is not null && run.PressTarget(point.Value) == found.Node
        select new Control(found.Part.ControlName, point.Value, found.Node);

    /// <summary>The controls of the interface that are on show and that would take a press, whether or not something covers them.</summary>
    public static IEnumerable<(ITouchable Part, Node Node, Engine Engine)> ShownOnInterface(GameRun run) =>
        from engine in run.Engines
        from part in engine.Scenes.FindAll<ITouchable>()
        let node = ((Behaviour)part).Node
        let layer = engine.Stage.LayerOf(node)
        where layer is Canvas && part.TakesTouches && InView(node, layer)
        select (part, node, engine);

    /// <summary>The nodes of the interface of that name on show.</summary>
    /// <remarks>A node that only holds others, such as a plate around its face, is found through them.</remarks>
    public static IEnumerable<Node> Named(GameRun run, string name) =>
        from found in Shown<Behaviour>(run)
        where found.Layer is Canvas && InView(found.Node, found.Layer)
        let named = found.Node.Name == name ? found.Node : found.Node.Parent?.Name == name ? found.Node.Parent : null
        where named is not null
        select named;

    public static IEnumerable<Label> Labels(GameRun run) =>
        Shown<Label>(run).Where(found => found.Part.Text.Length > 0 && InView(found.Node, found.Layer)).Select(found => found.Part);

    /// <summary>Texts of the interface that are drawn smaller than any text may be, by their style or by the scale of what holds them, once they have settled.</summary>
    public static IEnumerable<Label> TooSmall(GameRun run) =>
        from found in Shown<Label>(run)
        where found.Layer is Canvas && found.Part.Text.Length > 0 && InView(found.Node, found.Layer) && !Stopped(run, found.Engine) && !Moving(found.Node, found.Engine)
        let matrix = found.Node.WorldMatrix
        let drawn = found.Part.FittedSize * new Vector2(matrix.M21, matrix.M22).Length()
        where drawn < TextStyle.Smallest * Throb
        select found.Part;

    /// <summary>The words in sight, on any canvas, that the hand of a finger pointing at a control covers.</summary>
    public static IEnumerable<Label> CoveredWords(GameRun run) =>
        from hand in PointingHands(run)
        from found in Shown<Label>(run)
        where found.Engine == hand.Engine && found.Layer is Canvas && found.Part.Text.Length > 0 && InView(found.Node, found.Layer)
        where hand.Glove.Overlaps(WordsOf(found.Part))
        select found.Part;

    /// <summary>The controls beside the one that a finger points at that its hand lies over.</summary>
    public static IEnumerable<string> CoveredControls(GameRun run) =>
        from hand in PointingHands(run)
        from control in Controls(run)
        where control.Node != hand.Target && !control.Node.Descends(hand.Target) && !hand.Target.Descends(control.Node)
        let rect = Rect.Of(control.Node)
        where rect.Overlaps(hand.Glove) && !rect.Holds(Rect.Of(hand.Target)) && Area(rect.Within(hand.Glove)) > HandOverControl * Area(rect)
        select control.Name;

    /// <summary>A hand may touch the corner of a neighbouring control, not lie on it.</summary>
    const float HandOverControl = 0.15f;

    static IEnumerable<(Rect Glove, Node Target, Engine Engine)> PointingHands(GameRun run) =>
        from found in Shown<HintFinger>(run)
        where found.Layer is Canvas && found.Part.Gesture is Gesture.Tap or Gesture.Hold && found.Part.Hand.Opacity > 0.5f
        // A hand that a page or panel lies over, such as a game's lesson under the shop opened from its start panel, is out of sight.
        where found.Engine != run.Game || !OpenStack.Covers(found.Node)
        let target = found.Part.Origin.Target
        where target is not null
        select (Bounds(found.Part.Hand, HintFinger.Glove), target, found.Engine);

    static float Area(Rect rect) => rect.Size.X * rect.Size.Y;

    /// <summary>
    /// A panel or a button that pops in or out is small for a moment, by a clip or by a tween, and a button squashes while it is held:
    /// their texts are judged once they have come to rest.
    /// </summary>
    static bool Moving(Node node, Engine engine)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.TryGet<Animator>() is { Running: true, Progress: < 1 } || engine.Tweens.AnyOf(above)) return true;
            if (above.TryGet<Button>() is { IsPressed: true }) return true;
        }
        return false;
    }

    /// <summary>Behind a dialog of the host the game stands still, wherever its motions were.</summary>
    static bool Stopped(GameRun run, Engine engine) => engine == run.Game && run.Host.Overlay.IsModal;

    static Rect WordsOf(Label label) => Rect.Around(label.Node.WorldPosition.XY(), new Vector2(label.FittedWidth, label.FittedSize) * ScaleOf(label.Node));

    static Vector2 ScaleOf(Node node) => new(new Vector2(node.WorldMatrix.M11, node.WorldMatrix.M12).Length(), new Vector2(node.WorldMatrix.M21, node.WorldMatrix.M22).Length());

    static Rect Bounds(Node node, Rect local)
    {
        Vector2[] corners = [.. new[] { local.Min, local.Max, new(local.Min.X, local.Max.Y), new(local.Max.X, local.Min.Y) }.Select(corner => node.ToWorld(new(corner, 0)).XY())];
        return new(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    public static IEnumerable<IHint> Fingers(GameRun run) => Shown<IHint>(run).Select(found => found.Part);

    static IEnumerable<(T Part, Node Node, Layer Layer, Engine Engine)> Shown<T>(GameRun run) =>
        from engine in run.Engines
        from part in engine.Scenes.FindAll<T>()
        let node = (part as Behaviour)!.Node
        let layer = engine.Stage.LayerOf(node)
        where layer is not null
        select (part, node, layer, engine);

    static bool InView(Node node, Layer layer)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Opacity <= 0 || above.Scale.X == 0 || above.Scale.Y == 0) return false;
            if ((above.TryGet<Mask>() is not null || above == layer.Node) && layer is Canvas && !Rect.Of(above).Contains(node.WorldPosition.XY())) return false;
        }
        return true;
    }

    static IEnumerable<Vector2> Places(Node node, Layer layer) => layer is Camera camera
        ? node.Behaviours.OfType<TouchArea>().Where(area => area.Running).SelectMany(area =>
            Tries.Select(offset => Vector2.Round(camera.ToScreen(node.ToWorld(area.Centre + area.Extent * new Vector3(offset, 0))).XY())))
        : Tries.Select(offset => Vector2.Round(node.ToWorld(new(offset * node.Size / 2, 0)).XY()));
}
