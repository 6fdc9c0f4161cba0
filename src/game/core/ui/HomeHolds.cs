namespace Miso.Game;

/// <summary>
/// The states that openings and modes hold on the home's input (<see cref="UIManager.UiCurrent"/>). Each hold lasts while its node is shown or its
/// scene is laid, at the latest, and the one that counts is that of the topmost opening, so one that closes beneath another hands nothing back.
/// </summary>
static class HomeHolds
{
    // Starts empty in every run, as a new process has it.
    static List<HomeHold>? holds;
    static long taken;

    static List<HomeHold> Holds => holds ??= [];

    sealed record HomeHold(StateUI State, Node? Node, string? Scene, Engine Engine, long Taken)
    {
        public bool Stands => Engine == Engine.Current && (Node is not { } node || (node.Alive && node.Shown && !node.Doomed)) && (Scene is not { } scene || Scenes.IsLoaded(scene));

        public bool Of(Node? node, string? scene) => Engine == Engine.Current && ((node is not null && Node == node) || (scene is not null && Scene == scene));
    }

    /// <summary>The state of the topmost hold that stands, or <c>none</c>.</summary>
    public static StateUI State
    {
        get
        {
            HomeHold? only = null;
            int standing = 0;
            foreach (var hold in Holds)
            {
                if (!hold.Stands) continue;
                only = hold;
                standing++;
            }
            if (standing > 1) only = Topmost();
            return only?.State ?? StateUI.none;
        }
    }

    /// <summary>A new hold on the same node or scene takes the place of the old one; a hold of <c>none</c> is no hold.</summary>
    public static void Take(StateUI state, Node? node, string? scene)
    {
        Let(node, scene);
        if (state != StateUI.none) Holds.Add(new(state, node, scene, Engine.Current, ++taken));
    }

    public static void Let(Node? node, string? scene) => Holds.RemoveAll(hold => hold.Of(node, scene) || !hold.Stands);

    public static void Clear() => Holds.Clear();

    // What an opening holds lies over what the home's own modes hold, and a scene that is still on its way lies over everything; among holds of one
    // opening, or of the home itself, the latest counts.
    static HomeHold Topmost()
    {
        var order = OpenStack.TopDown;
        HomeHold? best = null;
        int bestRank = int.MaxValue;
        foreach (var hold in Holds)
        {
            if (!hold.Stands) continue;
            int rank = Rank(hold, order);
            if (best is null || rank < bestRank || (rank == bestRank && hold.Taken > best.Taken)) (best, bestRank) = (hold, rank);
        }
        return best!;
    }

    static int Rank(HomeHold hold, List<Opening> order)
    {
        for (int i = 0; i < order.Count; i++)
        {
            if (order[i].Root is not { } root) continue;
            if (hold.Scene is { } scene && root.Scene is { } laid && laid.Root == root && laid.Name == scene) return i;
            if (hold.Node is { } node && (node == root || node.Descends(root))) return i;
        }
        return hold.Scene is not null ? -1 : int.MaxValue;
    }
}
