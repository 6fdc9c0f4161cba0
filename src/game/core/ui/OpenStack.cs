namespace Miso.Game;

/// <summary>
/// What is open, top to bottom: the scenes laid over the home or a game, the panels and pages, the locks, the host's dialogs and a game's frame
/// panels. The back key, the counters, the clocks and the flags that name one open thing each (<c>CoinManager.InShop</c>) ask it, so that they
/// cannot disagree. Everything shown through <see cref="OpenMark"/> joins it by itself; what another engine draws opens and closes by hand.
/// </summary>
public static class OpenStack
{
    /// <summary>The host's dialogs and videos, which lie over everything of the game's.</summary>
    public const int HostLayer = int.MaxValue;

    // Starts empty in every run, as a new process has it.
    static List<Opening>? openings;
    static long opened;

    static List<Opening> Openings => openings ??= [];

    // What has the home's input, and the panel or scene that keeps it there.
    static HomeHold? home;

    sealed record HomeHold(StateUI State, Node? Panel, string? Scene, Engine Engine)
    {
        public bool Stands => Engine == Engine.Current && (Panel is not { } panel || (panel.Active && !panel.Doomed)) && (Scene is not { } scene || Scenes.IsLoaded(scene));
    }

    /// <summary>
    /// What has the home's input (<c>UIManager.UiCurrent</c>). A state that a panel or a scene took lasts only while that panel stands or that scene is
    /// laid, so one that closed without handing it back cannot leave the home locked.
    /// </summary>
    public static StateUI HomeState => home is { Stands: true } hold ? hold.State : StateUI.none;

    /// <summary>Gives the home's input to <paramref name="state"/>, for as long as <paramref name="panel"/> stands and <paramref name="scene"/> is laid, if named.</summary>
    public static void SetHomeState(StateUI state, Node? panel = null, string? scene = null) =>
        home = state == StateUI.none ? null : new HomeHold(state, panel, scene, Engine.Current);

    /// <summary>Everything open and in sight, the topmost first. The scene laid in first is the ground that the rest stand on, not an opening.</summary>
    public static List<Opening> TopDown
    {
        get
        {
            var standing = Openings.FindAll(IsStanding);
            standing.Sort((one, other) => DrawnOver(other, one));
            return standing;
        }
    }

    /// <summary>What the player deals with now: the topmost opening that is not on its way out.</summary>
    public static Opening? Top => TopDown.FirstOrDefault(opening => !opening.Closing);

    /// <summary>Nothing is open over the ground scene.</summary>
    public static bool IsClear => Top is null;

    /// <summary>A host's dialog or the no-internet lock: nothing of the game's may answer the player.</summary>
    public static bool IsLocked => Top is { Layer: >= Layers.Lock };

    /// <summary>Puts something on the stack of the game that <paramref name="engine"/> runs, the current one unless named.</summary>
    public static Opening Open(string name, int layer, Node? root, Engine? engine = null, OpeningKind kind = OpeningKind.Card)
    {
        var opening = new Opening(name, layer, root, ++opened, engine ?? Engine.Current, kind);
        Openings.Add(opening);
        return opening;
    }

    public static void Close(Opening? opening)
    {
        if (opening is not null) Openings.Remove(opening);
    }

    /// <summary>That scene lies over the ground, or is on its way, or a panel or page of that name is shown.</summary>
    public static bool Has(string name) => IsLaid(name) || Find(name) is not null;

    /// <summary>That scene lies over the ground, or is on its way; from the moment it is closed it does not.</summary>
    public static bool IsLaid(string scene) => Scenes.Planned.Skip(1).Contains(scene);

    /// <summary>The panel or page of that name that is shown, found without putting the stack in order.</summary>
    public static Opening? Find(string name) => Openings.Find(opening => opening.Name == name && IsStanding(opening));

    /// <summary>That scene stands over the ground, even if it was closed in this frame and is not yet gone.</summary>
    public static bool Runs(string scene) =>
        Openings.Exists(opening => opening.Name == scene && opening.Engine == Engine.Current && opening.Root is { } root && IsSceneRoot(root));

    /// <summary>Something open lies over that node: it may neither take a press, nor hear the back key, nor run its clock.</summary>
    public static bool Covers(Node node) => Over(node).Any();

    /// <summary>What lies over that node, the topmost first, leaving out what is on its way out.</summary>
    public static IEnumerable<Opening> Over(Node node)
    {
        // One sorting serves the whole question; it runs every frame for the clocks that ask it.
        var all = TopDown;
        if (all.TrueForAll(opening => opening.Closing)) return [];
        // What the node holds itself, such as a frame's own panels, is its own business and does not cover it.
        var others = all.Where(opening => !opening.Closing && opening.Root?.Descends(node) != true && !Encloses(opening, node));
        var owner = all.FirstOrDefault(opening => Encloses(opening, node));
        // A scene's own pages and panels are the business of the rules that the scene holds outside them.
        if (owner is not null && IsSceneRoot(owner.Root!)) return others.Where(opening => all.IndexOf(opening) < all.IndexOf(owner) && opening.Root?.Scene != node.Scene);
        if (owner is not null) return others.Where(opening => all.IndexOf(opening) < all.IndexOf(owner));
        int layer = node.Above<Layer>()?.Order ?? Layers.World;
        return others.Where(opening => opening.Layer > layer || (opening.Layer == layer && opening.Root is { } root && DrawnOver(root, node) > 0));
    }

    /// <summary>
    /// The card or page that lies nearest beneath this one and is not part of it: the one that it was opened from. A scene laid between them, or
    /// the ground, ends the search, since what is beneath a scene is out of sight already.
    /// </summary>
    public static Opening? Beneath(Opening opening)
    {
        var all = TopDown;
        for (int i = all.IndexOf(opening) + 1; i > 0 && i < all.Count; i++)
        {
            var other = all[i];
            if (other.Closing || other.Root is not { } root || (opening.Root is { } top && root.Descends(top))) continue;
            if (other.Kind != OpeningKind.Scene) return other;
            if (opening.Root is not { } inner || !inner.Descends(root)) return null;
        }
        return null;
    }

    /// <summary>The notices passing over the screen now, which no other question of the stack counts.</summary>
    public static IEnumerable<Opening> Notices => Openings.Where(opening => opening.Kind == OpeningKind.Notice && opening.Engine == Engine.Current);

    /// <summary>The innermost opening that shows that node.</summary>
    public static Opening? OwnerOf(Node node) => TopDown.FirstOrDefault(opening => Encloses(opening, node));

    static bool Encloses(Opening opening, Node node) => opening.Root is { } root && (node == root || node.Descends(root));

    /// <summary>Positive if the first is drawn over the second, as the renderer and the pointer see them: by layer, then by the stack of canvases, then
    /// by the tree, in which a later child covers an earlier one.</summary>
    static int DrawnOver(Opening one, Opening other)
    {
        if (one.Layer != other.Layer || one.Root is not { } a || other.Root is not { } b) return (one.Layer, one.Order).CompareTo((other.Layer, other.Order));
        return DrawnOver(a, b) is var order and not 0 ? order : one.Order.CompareTo(other.Order);
    }

    static int DrawnOver(Node one, Node other)
    {
        var (drawsOne, drawsOther) = (DrawingLayer(one), DrawingLayer(other));
        if (drawsOne != drawsOther && drawsOne is not null && drawsOther is not null)
        {
            return Engine.Current.Stage.Rank(drawsOne).CompareTo(Engine.Current.Stage.Rank(drawsOther));
        }
        return TreeOrder(one, other);
    }

    /// <summary>
    /// A scene is drawn by the first of its cameras and canvases, on which it lays itself over what is beneath; a plain backing canvas, which only spares
    /// drawing what a page hides, does not count.
    /// </summary>
    public static Layer? DrawingLayer(Node root) => IsSceneRoot(root)
        ? root.Tree().SelectMany(node => node.Behaviours).OfType<Layer>().FirstOrDefault(layer => layer is not Canvas { Background: not null })
        : root.Above<Layer>();

    /// <summary>Positive if the first comes later in the tree that holds both, nought if they share none.</summary>
    static int TreeOrder(Node one, Node other)
    {
        if (one.Descends(other)) return 1;
        if (other.Descends(one)) return -1;
        var branches = new Dictionary<Node, Node>();
        for (var node = one; node.Parent is { } parent; node = parent) branches[parent] = node;
        for (var node = other; node.Parent is { } parent; node = parent)
        {
            if (branches.TryGetValue(parent, out var branch)) return Index(branch).CompareTo(Index(node));
        }
        return 0;

        static int Index(Node node)
        {
            var siblings = node.Parent!.Children;
            for (int i = 0; i < siblings.Count; i++)
            {
                if (siblings[i] == node) return i;
            }
            return -1;
        }
    }

    // A scene on its way out, like the ground it lies on, is no opening.
    static bool IsStanding(Opening opening) => opening.Engine == Engine.Current && opening.Kind != OpeningKind.Notice && (opening.Root is not { } root || (root.Shown && !root.Doomed && (!IsSceneRoot(root) || IsLaid(root.Scene!.Name))));

    static bool IsSceneRoot(Node root) => root.Scene is { } scene && scene.Root == root;
}
