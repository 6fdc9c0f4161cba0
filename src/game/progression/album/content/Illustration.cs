namespace Miso.Game;

/// <summary>The picture of one page: a drawn backdrop, a cast posed before it, and a drawn foreground where the backdrop's file has one.</summary>
sealed class Illustration
{
    public const float Side = 400;

    const float PixelsPerUnit = 50, Distance = 30;

    /// <param name="name">Names its drawing, "album-" and the name, and its title.</param>
    public Illustration(string name, Hue hue, Func<IEnumerable<Node>> cast)
    {
        (Name, Hue) = (name, hue);
        Whole = new Portrait(name, new(Side), () => Set($"album-{name}", cast()));
        Quarters = [.. Enumerable.Range(0, Stickers.PerPage).Select(slot => new Cutout(Whole, new Vector2(slot % 2, slot / 2) * Side / 2, new(Side / 2)))];
    }

    public string Name { get; }
    public string TitleKey => $"ALBUM_{Name.ToUpperInvariant()}";
    public Hue Hue { get; }
    public Picture Whole { get; }

    /// <summary>In reading order.</summary>
    public IReadOnlyList<Picture> Quarters { get; }

    /// <summary>Stands a model on a point of the drawing, in its pixels from the top left, tipped so that it is seen a little from above.</summary>
    public static Node Stand(Node model, float x, float y, float scale = 1, float turn = 0, float roll = 0, float depth = 0) =>
        new Node("Stand", new Node("Tipped", new Node("Turned", model).Turned(0, turn, 0)).Turned(10, 0, 0))
            .At((x - Side / 2) / PixelsPerUnit, (Side / 2 - y) / PixelsPerUnit, depth).Scaled(scale).Turned(roll);

    static Node Set(string file, IEnumerable<Node> cast) => new Node("Illustration", cast).With(
        Flat($"{file}#back", -Distance / 2),
        Art.Svg(file)?.Has("front") is true ? Flat($"{file}#front", Distance / 2) : null,
        new Node("Camera", new Camera { OrthographicSize = Side / PixelsPerUnit / 2 }).At(0, 0, Distance));

    static Node Flat(string picture, float depth) => Image.Of(Art.Picture(picture), Side / PixelsPerUnit).At(0, 0, depth);
}
