namespace Miso.Playtest;

/// <summary>
/// Layout faults that a player sees at a glance: two buttons of the interface on top of each other, a passing notice (a remark, the
/// banner of an event won, a notice of the host's) over a button, such as the counters or the pause button, or over another notice, two cards on
/// show at once, one around the other, the host's included, and a page gone from under the card opened over it.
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
        // What the player carries about passes over other buttons on its way, and under a notice, as under a finger.
        var input = run.Game.Input;
        bool Carried(Node node) => input.Held && Rect.Of(node).Contains(input.Pointer);
        var resting = reachable.Where(control => !Carried(control.Node)).ToList();
        shown.RemoveAll(found => Carried(found.Node));
        return Stacked(resting, engineOf).Concat(Noticed(run, shown, reachable)).Concat(Piled(run)).Concat(Layered(run)).Distinct();
    }

    /// <summary>The cards on show, the topmost first: the host's dialog over all, then the game's by the stack.</summary>
    public static IEnumerable<string> CardsOnShow(GameRun run)
    {
        var host = run.Host.Overlay.Engine.Scenes.FindAll<HostDialog>().Where(dialog => dialog.Node.Shown && ShowsCard(dialog.Node)).Select(dialog => dialog.Node.Name);
        // A page papers over what lies beneath it.
        var game = OpenStack.TopDown.TakeWhile(opening => opening.Kind != OpeningKind.Page || opening.Closing)
            .Where(opening => opening.Kind is OpeningKind.Card or OpeningKind.Lock && !opening.Closing && opening.Root is { } root && ShowsCard(root)).ToList();
        // A card that shows another on its own sheet, as the prize wheel its prize, is the stage of that one, not a card around it.
        game.RemoveAll(opening => game.Exists(other => other != opening && other.Root!.Descends(opening.Root!)));
        return host.Concat(game.Select(opening => opening.Name));
    }

    // What shows around the top card, and a page that left the eye when a card came over it.
    static IEnumerable<string> Layered(GameRun run)
    {
        var cards = CardsOnShow(run).ToList();
        if (cards.Count > 1) yield return $"{cards[1]} shows around {cards[0]}";
        foreach (var opening in OpenStack.TopDown.Where(opening => opening.Kind == OpeningKind.Card && !opening.Closing && opening.Root is { } root && ShowsCard(root)))
        {
            if (OpenStack.Beneath(opening) is { Kind: OpeningKind.Page, Root: { } page } beneath && !Looks(page).Any(look => look.Shown))
            {
                yield return $"{beneath} went out of sight under {opening}";
            }
        }
    }

    /// <summary>A card is on show while its sheet is, and it does not wait unseen to pop in.</summary>
    static bool ShowsCard(Node root) => root.TryGet<Animator>() is not { State: "Wait" } && Looks(root).Any(look => look.Shown && look.Name == "Sheet" && look.Scale.X > 0.05f);

    static IEnumerable<Node> Looks(Node root) => root.Children.Where(child => SightBeneath.CardLooks.Contains(child.Name));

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

    // Two passing notices, of the game's or the host's, over each other: one hides what the other says.
    static IEnumerable<string> Piled(GameRun run)
    {
        var notices = Notices(run).Where(notice => notice.Shown).ToList();
        return from pair in notices.SelectMany((first, i) => notices.Skip(i + 1).Select(second => (first, second)))
               where !Related(pair.first, pair.second) && Shared(Rect.Of(pair.first), Rect.Of(pair.second)) > Tolerated
               select $"{pair.first.Name} and {pair.second.Name} lie over each other";
    }

    static IEnumerable<Node> Notices(GameRun run) =>
        Sight.Named(run, nameof(Toast)).Concat(run.Engines.SelectMany(OpenStack.NoticesOf).Select(notice => CardOf(notice.Root!))).Distinct();

    // The event's banner drops within a notice that fills the screen.
    static Node CardOf(Node notice) => notice.Children.FirstOrDefault(child => child.Name == EventDoneBanner.Card) ?? notice;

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
