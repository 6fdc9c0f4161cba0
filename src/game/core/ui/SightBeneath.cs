namespace Miso.Game;

/// <summary>
/// What an opening sends out of sight of the card or page beneath it, kept so that it comes back whole as the opening leaves. A card over a card
/// hides that one's shade and card, with its title, cat and close button, so that only one card shows; a card over a page leaves the page in sight,
/// dimmed by the card's own shade, but hides its ribbon and close button, so that one title and one way out show at a time.
/// </summary>
public sealed class SightBeneath
{
    /// <summary>The shade and the card of a panel, or the wallpaper and the sheet of a page.</summary>
    public static readonly string[] CardLooks = ["Dim", "Sheet"];

    /// <summary>A page's title and way out, on its sheet.</summary>
    public static readonly string[] PageLooks = ["Ribbon", "Close"];

    readonly List<Node> hidden;

    SightBeneath(Opening beneath, List<Node> hidden) => (Beneath, this.hidden) = (beneath, hidden);

    /// <summary>The opening whose looks went out of sight.</summary>
    public Opening Beneath { get; }

    /// <summary>Sends out of sight what <paramref name="over"/> hides of the opening beneath it, or does nothing and gives none.</summary>
    public static SightBeneath? Hide(Opening over)
    {
        if (!Hides(over) || OpenStack.Beneath(over) is not { Root: { } root } beneath) return null;
        var looks = LooksOf(beneath.Kind, root).Where(look => look.Active && over.Root?.Descends(look) != true).ToList();
        if (looks.Count == 0) return null;
        foreach (var look in looks) look.Hide();
        return new(beneath, looks);
    }

    /// <summary>The shade and the card that an opening over it may have hidden come back, as it opens again.</summary>
    public static void ShowWhole(Node root)
    {
        foreach (var look in LooksOf(OpeningKind.Card, root)) look.Show();
    }

    public void BringBack()
    {
        foreach (var look in hidden) look.Show();
        hidden.Clear();
    }

    /// <summary>A panel on a shade hides what it was opened from; a page, a scene or the window without focus paper over it or leave it be.</summary>
    static bool Hides(Opening over) => over.Kind == OpeningKind.Card || (over.Kind == OpeningKind.Lock && over.Root is not null);

    static IEnumerable<Node> LooksOf(OpeningKind kind, Node root) => kind == OpeningKind.Page
        ? root.Children.Where(child => child.Name == "Sheet").SelectMany(sheet => sheet.Children).Where(child => PageLooks.Contains(child.Name))
        : root.Children.Where(child => CardLooks.Contains(child.Name));
}
