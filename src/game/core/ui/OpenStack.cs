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
    static long version;

    static List<Opening> Openings => openings ??= [];

    /// <summary>
    /// Moves on whenever something opens, closes, is shown or hidden, is destroyed, begins to leave, or a scene is planned in or out. What the stack
    /// keeps in order is put together again only then.
    /// </summary>
    public static long Version
    {
        get
        {
            Check();
            return version;
        }
    }

    /// <summary>
    /// Everything open and in sight, the topmost first. The scene laid in first is the ground that the rest stand on, not an opening. The list is
    /// kept until the order changes, and a new one made then, so read it and leave it as it is.
    /// </summary>
    public static List<Opening> TopDown
    {
        get
        {
            Check();
            var kept = KeptFor(Engine.Current);
            if (kept.Version == version) return kept.Order;
            var standing = new List<Opening>();
            foreach (var opening in Openings)
            {
                if (opening.WasStanding && opening.Engine == kept.Engine) standing.Add(opening);
            }
            standing.Sort(InDrawingOrder);
            (kept.Order, kept.Version) = (standing, version);
            return standing;
        }
    }

    /// <summary>What the player deals with now: the topmost opening that is not on its way out.</summary>
    public static Opening? Top
    {
        get
        {
            foreach (var opening in TopDown)
            {
                if (!opening.Closing) return opening;
            }
            return null;
        }
    }

    /// <summary>Nothing is open over the ground scene.</summary>
    public static bool IsClear => Top is null;

    /// <summary>A host's dialog or the no-internet lock: nothing of the game's may answer the player.</summary>
    public static bool IsLocked => Top is { Layer: >= Layers.Lock };

    /// <summary>Puts something on the stack of the game that <paramref name="engine"/> runs, the current one unless named.</summary>
    public static Opening Open(string name, int layer, Node? root, Engine? engine = null, OpeningKind kind = OpeningKind.Card)
    {
        var opening = new Opening(name, layer, root, ++opened, engine ?? Engine.Current, kind);
        Openings.Add(opening);
        version++;
        return opening;
    }

    public static void Close(Opening? opening)
    {
        if (opening is not null && Openings.Remove(opening)) version++;
    }

    /// <summary>That scene lies over the ground, or is on its way, or a panel or page of that name is shown.</summary>
    public static bool Has(string name) => IsLaid(name) || Find(name) is not null;

    /// <summary>That scene lies over the ground, or is on its way; from the moment it is closed it does not.</summary>
    public static bool IsLaid(string scene)
    {
        var planned = Scenes.Planned;
        // Counted through, since a read-only list's enumerator would be garbage.
        for (int i = 1; i < planned.Count; i++)
        {
            if (planned[i] == scene) return true;
        }
        return false;
    }

    /// <summary>The panel or page of that name that is shown, found without putting the stack in order.</summary>
    public static Opening? Find(string name)
    {
        foreach (var opening in Openings)
        {
            if (opening.Name == name && IsStanding(opening)) return opening;
        }
        return null;
    }

    /// <summary>That panel, page or notice is open: shown on the stack, and not on its way out. A panel's flag of its own is this question.</summary>
    public static bool Shows(Node root)
    {
        foreach (var opening in Openings)
        {
            if (opening.Root == root) return IsShown(opening) && !opening.Closing;
        }
        return false;
    }

    /// <summary>That scene stands over the ground, even if it was closed in this frame and is not yet gone.</summary>
    public static bool Runs(string scene)
    {
        foreach (var opening in Openings)
        {
            if (opening.Name == scene && opening.Engine == Engine.Current && opening.Root is { } root && IsSceneRoot(root)) return true;
        }
        return false;
    }

    /// <summary>Something open lies over that node: it may neither take a press, nor hear the back key, nor run its clock.</summary>
    public static bool Covers(Node node) => FirstOver(node) is not null;

    /// <summary>What lies over that node, the topmost first, leaving out what is on its way out.</summary>
    public static IEnumerable<Opening> Over(Node node) => FirstOver(node) is null ? Array.Empty<Opening>() : AllOver(node);

    static List<Opening> AllOver(Node node)
    {
        List<Opening> over = [];
        FirstOver(node, opening =>
        {
            over.Add(opening);
            return false;
        });
        return over;
    }

    /// <summary>The topmost opening over that node, of those that <paramref name="which"/> picks if given, leaving out what is on its way out.</summary>
    public static Opening? FirstOver(Node node, Func<Opening, bool>? which = null)
    {
        var all = TopDown;
        // What the node holds itself, such as a frame's own panels, is its own business and does not cover it; nor does anything drawn beneath
        // the innermost opening that shows it.
        int owner = -1;
        for (int i = 0; i < all.Count && owner < 0; i++)
        {
            if (Encloses(all[i], node)) owner = i;
        }
        // A scene's own pages and panels are the business of the rules that the scene holds outside them.
        bool ownedByScene = owner >= 0 && IsSceneRoot(all[owner].Root!);
        int layer = owner < 0 ? node.Above<Layer>()?.Order ?? Layers.World : 0;
        for (int i = 0; i < (owner < 0 ? all.Count : owner); i++)
        {
            var opening = all[i];
            if (opening.Closing || opening.Root?.Descends(node) == true) continue;
            if (ownedByScene && opening.Root?.Scene == node.Scene) continue;
            if (owner < 0 && !(opening.Layer > layer || (opening.Layer == layer && opening.Root is { } root && DrawnOver(root, node) > 0))) continue;
            if (which is null || which(opening)) return opening;
        }
        return null;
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

    /// <summary>The notices that the run of <paramref name="engine"/> shows passing over the screen, which no other question of the stack counts.</summary>
    public static IEnumerable<Opening> NoticesOf(Engine engine) =>
        Openings.Where(opening => IsNoticeOf(opening, engine));

    /// <summary>Whether a notice of that engine is on show; asked every frame, it makes no garbage.</summary>
    public static bool HasNotice(Engine engine)
    {
        foreach (var opening in Openings)
        {
            if (IsNoticeOf(opening, engine)) return true;
        }
        return false;
    }

    static bool IsNoticeOf(Opening opening, Engine engine) => opening.Kind == OpeningKind.Notice && opening.Engine == engine && opening.Root is { Shown: true };

    /// <summary>A notice of the current run other than the one at that node passes over the screen.</summary>
    public static bool ShowsNoticeBesides(Node own)
    {
        var engine = Engine.Current;
        foreach (var opening in Openings)
        {
            if (IsNoticeOf(opening, engine) && opening.Root != own) return true;
        }
        return false;
    }

    /// <summary>The innermost opening that shows that node.</summary>
    public static Opening? OwnerOf(Node node)
    {
        foreach (var opening in TopDown)
        {
            if (Encloses(opening, node)) return opening;
        }
        return null;
    }

    static bool Encloses(Opening opening, Node node) => opening.Root is { } root && (node == root || node.Descends(root));

    static readonly Comparison<Opening> InDrawingOrder = static (one, other) => DrawnOver(other, one);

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
    public static Layer? DrawingLayer(Node root) => IsSceneRoot(root) ? FirstDrawing(root) : root.Above<Layer>();

    // Parents first, as the tree is drawn.
    static Layer? FirstDrawing(Node node)
    {
        // Counted through, since a read-only list's enumerator would be garbage.
        for (int i = 0; i < node.Behaviours.Count; i++)
        {
            if (node.Behaviours[i] is Layer layer and not Canvas { Background: not null }) return layer;
        }
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (FirstDrawing(node.Children[i]) is { } found) return found;
        }
        return null;
    }

    /// <summary>Positive if the first comes later in the tree that holds both, nought if they share none.</summary>
    static int TreeOrder(Node one, Node other)
    {
        if (one.Descends(other)) return 1;
        if (other.Descends(one)) return -1;
        var (a, b) = (one, other);
        for (int depthA = Depth(a), depthB = Depth(b); depthA != depthB;)
        {
            if (depthA > depthB) (a, depthA) = (a.Parent!, depthA - 1);
            else (b, depthB) = (b.Parent!, depthB - 1);
        }
        while (a.Parent != b.Parent)
        {
            (a, b) = (a.Parent!, b.Parent!);
        }
        return a.Parent is null ? 0 : Index(a).CompareTo(Index(b));

        static int Depth(Node node)
        {
            int depth = 0;
            for (var above = node.Parent; above is not null; above = above.Parent) depth++;
            return depth;
        }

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

    /// <summary>Notes what changed since it was last asked: an opening shown, hidden, destroyed or leaving, or its scene no longer planned.</summary>
    static void Check()
    {
        var engine = Engine.Current;
        bool changed = false;
        foreach (var opening in Openings)
        {
            if (opening.Engine != engine) continue;
            bool standing = IsStanding(opening), closing = standing && opening.Closing;
            if (standing == opening.WasStanding && closing == opening.WasClosing) continue;
            (opening.WasStanding, opening.WasClosing, changed) = (standing, closing, true);
        }
        if (changed) version++;
    }

    /// <summary>
    /// Tells every <see cref="ICovered"/> whose state has changed since it was last told, if the order or the scenes have changed: once a frame
    /// before anything moves, and at once when the window or a host's dialog comes over the game, which may not step again until it is gone.
    /// </summary>
    public static void Settle(Engine? engine = null)
    {
        var current = Engine.Current;
        (engine ?? current).MakeCurrent();
        try
        {
            var kept = KeptFor(Engine.Current);
            long now = Version;
            if (now == kept.Told && SameScenes(kept)) return;
            kept.Told = now;
            kept.Scenes = [.. Scenes.Loaded];
            Tell(kept);
        }
        finally
        {
            current.MakeCurrent();
        }
    }

    static bool SameScenes(Kept kept)
    {
        var loaded = Scenes.Loaded;
        if (loaded.Count != kept.Scenes.Length) return false;
        for (int i = 0; i < loaded.Count; i++)
        {
            if (loaded[i] != kept.Scenes[i]) return false;
        }
        return true;
    }

    static void Tell(Kept kept)
    {
        var listeners = Scenes.FindAll<ICovered>().ToList();
        // One that has gone is let go as uncovered, so that it starts afresh if it comes back; one that is new was uncovered until now.
        foreach (var gone in kept.Covered.Where(listener => !listeners.Contains(listener)).ToList()) Tell(kept, gone, covered: false);
        foreach (var listener in listeners)
        {
            bool covered = FirstOver(((Behaviour)listener).Node, listener.CoveredBy) is not null;
            if (covered != kept.Covered.Contains(listener)) Tell(kept, listener, covered);
        }
    }

    static void Tell(Kept kept, ICovered listener, bool covered)
    {
        if (covered) kept.Covered.Add(listener);
        else kept.Covered.Remove(listener);
        try
        {
            if (covered) listener.Covered();
            else listener.Uncovered();
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }

    sealed class Kept(Engine engine)
    {
        public Engine Engine { get; } = engine;
        public long Version { get; set; } = -1;
        public List<Opening> Order { get; set; } = [];

        // What the listeners were last told.
        public long Told { get; set; } = -1;
        public Scene[] Scenes { get; set; } = [];
        public HashSet<ICovered> Covered { get; } = [];
    }

    // One order for each engine that asks, the game's and the host's.
    static List<Kept>? kept;

    static Kept KeptFor(Engine engine)
    {
        kept ??= [];
        for (int i = 0; i < kept.Count; i++)
        {
            if (kept[i].Engine == engine) return kept[i];
        }
        // A run that was killed leaves its order behind, which the next ones push out.
        if (kept.Count >= 4) kept.RemoveAt(0);
        kept.Add(new Kept(engine));
        return kept[^1];
    }

    // A scene on its way out, like the ground it lies on, is no opening.
    // A notice passes over the screen and is no opening that anything else asks about.
    static bool IsStanding(Opening opening) => opening.Kind != OpeningKind.Notice && IsShown(opening);

    static bool IsShown(Opening opening) =>
        opening.Engine == Engine.Current && (opening.Root is not { } root || (root.Shown && !root.Doomed && (!IsSceneRoot(root) || IsLaid(root.Scene!.Name))));

    static bool IsSceneRoot(Node root) => root.Scene is { } scene && scene.Root == root;
}
