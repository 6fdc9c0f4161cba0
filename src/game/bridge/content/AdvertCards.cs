/*
 * Builds the node trees for adverts and for the cards that take their place, leaving most pictures
 * and texts blank for a behaviour to fill. Advert and Dream return a NativeAlignment, whose parts
 * Fill sets when an advert is shown. Substitute, Featured and DreamApp attach a promo behaviour
 * instead, which binds the two buttons on waking and shows the one that suits whether the app is
 * installed. Without other apps to recommend, Substitute falls back on the greeting, while
 * Featured and DreamApp return null.
 */
namespace Miso.Game;

/// <summary>The looks of adverts and recommendations: cards of one size, with a picture at one end and a button at the other.</summary>
public static class AdvertCards
{
    public const float Width = Kit.PanelRoom, Height = 104;

    /// <summary>
    /// Picture, text and button come to 80 + 176 + 104 = 360 before any gaps, so widening one takes
    /// room from the others within Width.
    /// </summary>
    const float PictureSize = 80, ButtonWidth = 104, ButtonHeight = 56, TextWidth = 176, DreamPicture = 88, DreamTextWidth = 200;

    /// <summary>
    /// Matched to Host.Apps by position alone, so the order here has to follow the order of the
    /// apps there.
    /// </summary>
    static readonly Picture[] AppIcons = [.. new[] { "puppy", "bunny", "chick" }.Select(name => Art.Picture($"bridge-apps#{name}"))];

    /// <param name="mirrored">Puts the picture on the right.</param>
    public static NativeAlignment Advert(Hue hue, bool mirrored = false)
    {
        // Stays blank when the advert brings no images, because Fill sets it only from the first
        // of them.
        var body = new Image();
        var icon = new Image();
        var choices = new Image();
        var headline = Kit.Literal("", Kit.Inked(21), TextWidth, lines: 2);
        var advertiser = Kit.Literal("", Kit.Inked(20) with { Colour = hue.Deep }, TextWidth);
        var action = Kit.Literal("", Kit.Outlined(22, hue.Deep), ButtonWidth - 24);
        var button = Kit.Surface("Action", Surfaces.Candy(new(ButtonWidth, ButtonHeight), hue, ButtonHeight / 2)).With(action.At(0, Surfaces.Lip / 2));
        // The choices mark goes into the top corner at the button's end, right normally and left
        // when mirrored, which keeps it off the picture.
        var card = Card(Square(icon, PictureSize), Kit.Column(0, advertiser, headline), button, mirrored, new Node("Body", body).Sized(Width - 10, Height - 12))
            .With(Square(choices, 26).Docked(mirrored ? Anchors.TopLeft : Anchors.TopRight, mirrored ? 10 : -10, -8));
        var panel = Kit.Pressable(card).Named("Advert");
        return new(panel, icon, choices, headline.Get<Label>(), action.Get<Label>(), advertiser.Get<Label>()) { BodyImage = body };
    }

    /// <summary>An advert as a dream: hardly more than its picture, and until it arrives a fish.</summary>
    public static NativeAlignment Dream()
    {
        var icon = new Image(Icons.Fish);
        var choices = new Image();
        var headline = Kit.Literal("", Kit.Inked(18), DreamTextWidth, lines: 2);
        // Fill writes to all five views and registers each for clicks, so the call to action and
        // the advertiser need labels even here, where neither is to be seen.
        Node unspoken = Kit.Literal("", Kit.Inked(18)).Hidden(), unsigned = Kit.Literal("", Kit.Inked(18)).Hidden();
        var picture = Square(icon, DreamPicture).With(Square(choices, 26).Docked(Anchors.TopRight, -4, -4)).Swaying();
        var panel = Kit.Pressable(Kit.Column(2, picture, headline).With(unspoken, unsigned)).Named("Advert");
        // BodyImage is left null, so Fill skips the advert's large image.
        return new(panel, icon, choices, headline.Get<Label>(), unspoken.Get<Label>(), unsigned.Get<Label>());
    }

    /// <summary>The first of our other apps as a dream, for a cloud whose advert does not come; null if there are none.</summary>
    public static Node? DreamApp()
    {
        if (Host.Apps is not [var app, ..]) return null;
        // Two nodes that look alike, because AppPromo expects a store button at 0 and an open
        // button at 1 and shows one of them. The sleeper sees the same dream either way; only the
        // click differs.
        Node[] buttons = [Dreamt(app.Name), Dreamt(app.Name)];
        return Kit.Pile(buttons).Named("App").With(new OurAppPromo { Package = app.Package, Buttons = buttons });
    }

    /// <summary>What stands in for a missing advert: one of our other apps, or a greeting if there are none.</summary>
    public static Node Substitute()
    {
        // With an empty list OurAppPromoMulti would draw nothing and leave the card without name
        // or picture.
        if (Host.Apps.Count == 0) return Greeting();
        // The order is fixed by AppPromo: index 0 leads to the store page, index 1 starts the app.
        Node[] buttons = [InstallButton(), OpenButton()];
        return App(out var icon, out var name, buttons).With(new OurAppPromoMulti
        {
            promoList = [.. Host.Apps.Select((app, index) => new PromoApp(app.Package, AppIcon(index), app.Name))],
            Buttons = buttons,
            ImgIco = icon,
            NameText = name,
        });
    }

    /// <summary>The first of our other apps, or null if there are none.</summary>
    public static Node? Featured()
    {
        if (Host.Apps is not [var app, ..]) return null;
        Node[] buttons = [InstallButton(), OpenButton()];
        // Name and picture are set here once, since OurAppPromo only deals with the buttons and
        // never fills them in.
        var card = App(out var icon, out var name, buttons);
        (icon.Picture, name.Text) = (AppIcon(0), app.Name);
        return card.With(new OurAppPromo { Package = app.Package, Buttons = buttons });
    }

    /// <summary>
    /// Hands out an empty image and label that the caller must fill. The buttons share one place,
    /// so with two of them something has to show only one at a time.
    /// </summary>
    public static Node App(out Image icon, out Label name, params IReadOnlyList<Node> buttons)
    {
        var title = Kit.Literal("", Kit.Inked(22), TextWidth, lines: 2);
        (icon, name) = (new Image(), title.Get<Label>());
        var invitation = Kit.Text("PROMO_ALSO", Kit.Inked(18) with { Colour = Palette.SoftInk }, TextWidth);
        return Card(Square(icon, PictureSize), Kit.Column(0, invitation, title), Kit.Pile(buttons));
    }

    public static Node Greeting() => Kit.Card(Width, Height, Palette.Mint).Named("Greeting").With(
        Kit.Row(8, Kit.Icon(Faces.Love, 92).Swaying(4), Kit.Text("PROMO_GREETING", width: 270)).At(0, 2));

    public static Node InstallButton() => SmallButton("INSTALL", Palette.Leaf);

    /// <summary>
    /// Wraps round when there are more apps than icons: with three icons, index 3 gives the first
    /// again. The index must not be negative.
    /// </summary>
    public static Picture AppIcon(int index) => AppIcons[index % AppIcons.Length];

    static Node OpenButton() => SmallButton("PROMO_OPEN", Palette.Sky);

    static Node SmallButton(string key, Hue hue) => Kit.Pill(hue, ButtonWidth, ButtonHeight, Kit.Text(key, Kit.Outlined(21, hue.Deep), ButtonWidth - 16));

    /// <summary>
    /// Takes icon 0 because DreamApp recommends the first app only.
    /// </summary>
    static Node Dreamt(string name) =>
        Kit.Pressable(Kit.Column(2, Square(new Image(AppIcon(0)), DreamPicture).Swaying(), Kit.Literal(name, Kit.Inked(18), DreamTextWidth)));

    static Node Square(Image image, float size) => new Node("Picture", image).Sized(size, size);

    /// <summary>
    /// Mirroring reverses the row and leaves the backdrop alone. Without a backdrop a null goes to
    /// With.
    /// </summary>
    static Node Card(Node picture, Node text, Node button, bool mirrored = false, Node? backdrop = null) =>
        Kit.Card(Width, Height, Palette.Snow).With(backdrop?.At(0, 2), Kit.Row(8, mirrored ? [button, text, picture] : [picture, text, button]).At(0, 2));
}
