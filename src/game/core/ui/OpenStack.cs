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

    /// <summary>Everything open and in sight, the topmost first. The scene laid in first is the ground that the rest stand on, not an opening.</summary>
    public static List<Opening> TopDown =>
        [.. Openings.Where(IsStanding).OrderByDescending(opening => opening.Layer).ThenByDescending(opening => opening.Order)];

    /// <summary>What the player deals with now: the topmost opening that is not on its way out.</summary>
    public static Opening? Top => TopDown.FirstOrDefault(opening => !opening.Closing);

    /// <summary>Nothing is open over the ground scene.</summary>
    public static bool IsClear => Top is null;

    /// <summary>A host's dialog or the no-internet lock: nothing of the game's may answer the player.</summary>
    public static bool IsLocked => Top is { Layer: >= Layers.Lock };

    public static Opening Open(string name, int layer, Node? root)
    {
        var opening = new Opening(name, layer, root, ++opened);
        Openings.Add(opening);
        return opening;
    }

    public static void Close(Opening? opening)
    {
        if (opening is not null) Openings.Remove(opening);
    }

    /// <summary>That scene lies over the ground, or is on its way, or a panel or page of that name is shown.</summary>
    public static bool Has(string name) =>
        Scenes.Planned.Skip(1).Contains(name) || Openings.Exists(opening => opening.Name == name && IsStanding(opening));

    /// <summary>Something open lies over that node: it may neither take a press, nor hear the back key, nor run its clock.</summary>
    public static bool Covers(Node node) => Over(node).Any();

    /// <summary>What lies over that node, the topmost first, leaving out what is on its way out.</summary>
    public static IEnumerable<Opening> Over(Node node)
    {
        var own = OwnerOf(node);
        int layer = own?.Layer ?? node.Above<Layer>()?.Order ?? Layers.World;
        // What the node holds itself, such as a frame's own panels, is its own business and does not cover it.
        return Top is null ? [] : TopDown.Where(opening => !opening.Closing && opening != own && !Encloses(opening, node) && opening.Root?.Descends(node) != true
            && (opening.Layer > layer || (opening.Layer == layer && opening.Order > (own?.Order ?? 0))));
    }

    /// <summary>The opening that lies just beneath this one on its layer and is not part of it: the panel that it was opened from.</summary>
    public static Opening? Beneath(Opening opening) => TopDown.FirstOrDefault(other => other.Layer == opening.Layer && other.Order < opening.Order
        && !other.Closing && other.Root is { } root && root.Scene?.Root != root && opening.Root is { } top && !root.Descends(top));

    /// <summary>The innermost opening that shows that node.</summary>
    public static Opening? OwnerOf(Node node) => TopDown.Where(opening => Encloses(opening, node)).MaxBy(opening => opening.Order);

    static bool Encloses(Opening opening, Node node) => opening.Root is { } root && (node == root || node.Descends(root));

    static bool IsStanding(Opening opening) => opening.Root is not { } root || (root.Shown && !root.Doomed && (!IsSceneRoot(root) || IsLaidOver(root.Scene!)));

    static bool IsSceneRoot(Node root) => root.Scene is { } scene && scene.Root == root;

    // A scene on its way out, like the ground it lies on, is no opening.
    static bool IsLaidOver(Scene scene) => Scenes.Planned.Skip(1).Contains(scene.Name);
}
