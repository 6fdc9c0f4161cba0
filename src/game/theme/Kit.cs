namespace Miso.Game;

/// <summary>
/// The basic pieces of every screen: texts, plates, buttons, rows and panels. A button gets its action from <c>.Calls(method)</c>.
/// Bars, counters and switches are in <see cref="Gauges"/>; see also <see cref="Fingers"/> and <see cref="Effects"/>.
/// </summary>
public static class Kit
{
    /// <summary>The width that the rows of a panel may fill.</summary>
    public const float PanelRoom = 400;

    const float Gap = 16, ButtonWidth = 220, ButtonHeight = 76, Round = float.MaxValue, LineHeight = 1.25f;

    /// <summary>White with a dark outline: it reads on anything.</summary>
    public static TextStyle Outlined(float size, Colour? outline = null) => new(size, Colour.White) { Outline = outline ?? Palette.Ink };

    /// <summary>Plain ink, for cream and other pale grounds.</summary>
    public static TextStyle Inked(float size) => new(size, Palette.Ink);

    /// <summary>A large outlined text, by its key.</summary>
    public static Node Title(string key, float size = 36, float width = PanelRoom, int lines = 1) => Text(key, Outlined(size), width, lines);

    /// <summary>A text in ink, by its key.</summary>
    public static Node Text(string key, float size = 24, float width = PanelRoom, int lines = 2) => Text(key, Inked(size), width, lines);

    public static Node Text(string key, TextStyle style, float width = PanelRoom, int lines = 1) =>
        Literal("", style, width, lines).Named(key).With(new tx_LOC { STRING = key });

    /// <summary>A text that is no key: a name, a sign, or one that a rule fills in.</summary>
    public static Node Literal(string text, TextStyle style, float width = PanelRoom, int lines = 1) =>
        new Node("Text", new Label(text, style)).Sized(width, style.Size * LineHeight * lines);

    /// <summary>An outlined number that a rule fills in.</summary>
    public static Node Number(out Label label, float size = 30, float width = 120)
    {
        var node = Literal("0", Outlined(size), width).Named("Number");
        label = node.Get<Label>();
        return node;
    }

    public static Node Number(int value, float size = 30, float width = 120) => Literal($"{value}", Outlined(size), width).Named("Number");

    public static Node Icon(Picture picture, float width = 64) => Image.Of(picture, width);

    /// <summary>An icon with a text after it; the pair stays close and centred however short the text turns out.</summary>
    public static Node Captioned(Node icon, Node text) => Row(IconCaption.Gap, icon, text).With(new IconCaption(icon, text.Get<Label>()));

    /// <summary>A raised tile, cream unless told otherwise.</summary>
    public static Node Card(float width, float height, Hue? hue = null, float radius = 22) =>
        Surface("Card", Surfaces.Card(new(width, height), hue ?? Palette.Cream, radius));

    /// <summary>A hollow that groups things on a panel or a card.</summary>
    public static Node Well(float width, float height, Colour? colour = null, float radius = 22) =>
        Surface("Well", Surfaces.Well(new(width, height), colour ?? 0xf8e2bf, radius));

    /// <summary>A flat rounded patch of one colour, which may be see-through.</summary>
    public static Node Plate(float width, float height, Colour colour, float radius = 22) =>
        Surface("Plate", Surfaces.Flat(new(width, height), colour, radius));

    /// <summary>A node of the size of one of the <see cref="Surfaces"/>; its child "Face" shows the picture with its shadow.</summary>
    public static Node Surface(string name, Picture surface) =>
        new Node(name, Image.Of(surface).Named("Face")).Sized(surface.Size - new Vector2(2 * Surfaces.Margin));

    /// <summary>A glossy pill with a text, and an icon before it if one is given.</summary>
    public static Node Button(string key, Hue hue, Picture? icon = null, float width = ButtonWidth, float height = ButtonHeight)
    {
        float iconSize = icon is null ? 0 : height * 0.6f;
        var text = Text(key, Outlined(height * 0.38f, hue.Deep), width - iconSize - height * 0.65f);
        return Pill(hue, width, height, icon is null ? text : Captioned(Icon(icon, iconSize), text)).Named(key);
    }

    public static Node Button(string key, Hue hue, Action operation, Picture? icon = null, float width = ButtonWidth) =>
        Button(key, hue, icon, width).Calls(operation);

    /// <summary>A glossy pill around anything.</summary>
    public static Node Pill(Hue hue, float width, float height, params IEnumerable<Node?> content) => Candy(hue, new(width, height), Round, content);

    public static Node RoundButton(Picture picture, Hue hue, float size = 68) => Candy(hue, new(size), Round, Embossed(picture, hue, size * 0.6f));

    /// <summary>A rounded square, which suits the full-colour icons.</summary>
    public static Node TileButton(Picture icon, Hue hue, float size = 80) => Candy(hue, new(size), size * 0.3f, Icon(icon, size * 0.72f));

    public static Node CloseButton() => RoundButton(Glyphs.Close, Palette.Red, 64).Named("Close");

    public static Node BackButton() => RoundButton(Glyphs.Back, Palette.Coral).Named("Back");

    /// <summary>A pill with a currency's icon and a price that a rule fills in.</summary>
    public static Node PriceButton(Picture currency, out Label price, Hue? hue = null, float width = 170, float height = 68)
    {
        var shade = hue ?? Palette.Leaf;
        var number = Number(out price, height * 0.44f, width - height * 1.25f);
        price.Style = price.Style with { Outline = shade.Deep };
        return Pill(shade, width, height, Captioned(Icon(currency, height * 0.62f), number)).Named("Price");
    }

    public static Node PriceButton(Picture currency, int price, Hue? hue = null, float width = 170, float height = 68)
    {
        var button = PriceButton(currency, out var label, hue, width, height);
        label.Show(price);
        return button;
    }

    /// <summary>The button that offers a video; it is orange everywhere, so that players know it.</summary>
    public static Node VideoButton(string key = "KIT_FREE", float width = ButtonWidth, float height = ButtonHeight) =>
        Button(key, Palette.Orange, Icons.Video, width, height);

    /// <summary>Makes anything a button that squashes and clicks. The returned node is the button; the looks are its child.</summary>
    public static Node Pressable(Node looks) => new Node(looks.Name, new Button(), new ButtonFeel { Body = looks }, looks).Sized(looks.Size);

    public static Node Row(params IEnumerable<Node?> items) => Row(Gap, items);

    public static Node Row(float gap, params IEnumerable<Node?> items) => Lineup.Of("Row", Vector2.UnitX, gap, items);

    public static Node Column(params IEnumerable<Node?> items) => Column(Gap, items);

    public static Node Column(float gap, params IEnumerable<Node?> items) => Lineup.Of("Column", -Vector2.UnitY, gap, items);

    /// <summary>Rows of so many items each; a short last row is centred.</summary>
    public static Node Grid(int columns, float gap, params IEnumerable<Node> items) =>
        Column(gap, items.Chunk(columns).Select(row => Row(gap, row))).Named("Grid");

    /// <summary>Things that share one place in a row or column, such as two buttons of which one shows.</summary>
    public static Node Pile(params IReadOnlyList<Node> items) => new Node("Pile", items).Sized(items.Select(item => item.Size).Aggregate(Vector2.Max));

    /// <summary>Empty room in a row or column.</summary>
    public static Node Space(float width, float height) => new Node("Space").Sized(width, height);

    /// <summary>Makes a row or column that closes its gaps begin at its origin.</summary>
    public static Node FromItsStart(this Node lineup)
    {
        lineup.Get<Lineup>().FromStart = true;
        return lineup;
    }

    /// <summary>Makes a row or column close up around its hidden items.</summary>
    public static Node ClosingGaps(this Node lineup)
    {
        lineup.Get<Lineup>().Enabled = true;
        return lineup;
    }

    /// <summary>
    /// A card over a dimmed screen, as tall as its rows, with a title and a close button unless they are null. It goes under a canvas.
    /// The root's animator plays "Enter" whenever it is shown, and has "Exit".
    /// </summary>
    public static Node Panel(string name, string? titleKey, Action? close, params IEnumerable<Node?> rows) =>
        Panel(name, new PanelLook(titleKey) { Close = close is null ? null : CloseButton().Calls(close) }, rows);

    public static Node Panel(string name, PanelLook look, params IEnumerable<Node?> rows) => Sheets.Panel(name, look, Column(look.Gap, rows));

    /// <summary>A whole screen of wallpaper with a title and a close button; the parts are placed from its centre, below y = 300.</summary>
    public static Node Page(string name, PanelLook look, params IEnumerable<INodePart?> parts) => Sheets.Page(name, look, parts);

    static Node Candy(Hue hue, Vector2 size, float radius, params IEnumerable<Node?> content) =>
        Pressable(Surface("Button", Surfaces.Candy(size, hue, MathF.Min(radius, size.Y / 2))).With(new Node("Content", content).At(0, Surfaces.Lip / 2)));

    static Node Embossed(Picture picture, Hue hue, float size) =>
        new("Sign", new Node("Shade", new Image(picture) { Tint = hue.Edge.Faded(0.7f) }).Sized(size, size).At(0, -2), Icon(picture, size));
}
