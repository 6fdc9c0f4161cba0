namespace Miso.Playtest;

/// <summary>
/// Layout faults that a player sees at a glance: two buttons of the interface on top of each other, and a passing notice (a remark, the
/// banner of an event won) over a button, such as the counters or the pause button.
/// </summary>
public static class Crowding
{
    /// <summary>How much of the smaller of two rectangles may lie under the other: rounded corners may meet.</summary>
    const float Tolerated = 0.15f;

    /// <summary>A control this many times the size of another is a card or a field that carries it, not its neighbour.</summary>
    const float Carrier = 4;

    /// <summary>What is wrong with the screen as it is now, one line a fault.</summary>
    public static IEnumerable<string> Faults(GameRun run)
    {
        var shown = Sight.ShownOnInterface(run).Select(found => (found.Part, found.Node)).ToList();
        var engineOf = Sight.ShownOnInterface(run).DistinctBy(found => found.Node).ToDictionary(found => found.Node, found => found.Engine);
        var reachable = Sight.Controls(run).Where(control => engineOf.ContainsKey(control.Node)).ToList();
        // What the player carries about passes over other buttons on its way.
        var input = run.Game.Input;
        var resting = reachable.Where(control => !input.Held || !Rect.Of(control.Node).Contains(input.Pointer)).ToList();
        return Stacked(resting, engineOf).Concat(Noticed(run, shown, reachable)).Distinct();
    }

    // The host's own cards come over the game as a phone's do, so only buttons of one engine are compared.
    static IEnumerable<string> Stacked(List<Control> controls, Dictionary<Node, Engine> engineOf) =>
        from pair in controls.SelectMany((first, i) => controls.Skip(i + 1).Select(second => (first, second)))
        let a = Rect.Of(pair.first.Node)
        let b = Rect.Of(pair.second.Node)
        where engineOf[pair.first.Node] == engineOf[pair.second.Node]
        where Neighbours(a, b) && !Related(pair.first.Node, pair.second.Node) && Shared(a, b) > Tolerated
        select $"{pair.first.Name} and {pair.second.Name} lie on top of each other";

    // A control that the notice hides wholly is no longer reachable, so it is found among those shown, by what a press on it would reach.
    static IEnumerable<string> Noticed(GameRun run, List<(ITouchable Part, Node Node)> shown, List<Control> reachable) =>
        from notice in Notices(run)
        from control in shown
        where !Related(control.Node, notice) && !Carries(Rect.Of(control.Node), Rect.Of(notice)) && Shared(Rect.Of(notice), Rect.Of(control.Node)) > Tolerated
        // A control that something open lies over is out of sight whether or not a notice lies over it too.
        where reachable.Any(found => found.Node == control.Node)
            || run.Pick(Rect.Of(control.Node).Centre).Node is { } cover && IsWithin(cover, notice) && !OpenStack.Covers(control.Node)
        select $"{notice.Name} covers {control.Part.ControlName}";

    static IEnumerable<Node> Notices(GameRun run) =>
        Sight.Named(run, nameof(Toast)).Concat(Sight.Named(run, EventDoneBanner.Card).Where(card => card.Above<EventDoneNotice>() is not null)).Distinct();

    static bool Neighbours(Rect a, Rect b) => !Carries(a, b) && !Carries(b, a);

    /// <summary>Whether the first is a card, a field or a list that the second stands on.</summary>
    static bool Carries(Rect carrier, Rect other) => carrier.Holds(Layout.Screen) || Area(carrier) > Carrier * Area(other);

    /// <summary>The share of the smaller rectangle that lies within the other.</summary>
    static float Shared(Rect a, Rect b)
    {
        if (!a.Overlaps(b)) return 0;
        float smaller = MathF.Min(Area(a), Area(b));
        return smaller <= 0 ? 0 : Area(a.Within(b)) / smaller;
    }

    static float Area(Rect rect) => rect.Size.X * rect.Size.Y;

    static bool Related(Node a, Node b) => IsWithin(a, b) || IsWithin(b, a);

    static bool IsWithin(Node node, Node ancestor)
    {
        for (var above = node; above is not null; above = above.Parent) if (above == ancestor) return true;
        return false;
    }
}
