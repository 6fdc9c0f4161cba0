namespace Miso.Game;

/// <summary>Makes the rooms' catalogue items from pictures and joinery.</summary>
static class Furnishings
{
    static readonly Vector2 IconSize = new(160);

    public static ClassOfRoom Class(string name, params IReadOnlyList<Item> items) => new(name, Art.Picture($"decor-icons#{name}"), items);

    public static Item Wallpaper(string name, string picture) => Swatch(name, () => Flats.Wall(picture), new(-1.5f, 2.2f, 0), radius: 2.2f, pitch: 0);

    public static Item Flooring(string name, string symbol) => Swatch(name, () => Flats.Floor(symbol), Vector3.Zero, radius: 1.6f, pitch: 80);

    public static Item Rug(string name, string symbol) => Flat(name, $"room-rugs#{symbol}", Flats.Lying);

    public static Item Hanging(string name, string picture) => Flat(name, picture, Flats.Hanging);

    public static Item Furniture(string name, Piece piece, float middle, float radius) => Solid(name, () => piece.Model(name), middle, radius);

    /// <summary>An item whose icon shows a ball of that radius around the height of its middle.</summary>
    public static Item Solid(string name, Func<Node> template, float middle, float radius) => new()
    {
        NameOfAsset = EditTexts.Normalise(name),
        AssetPrefab = [template],
        SpriteOfItem = Portrait.Of(name, IconSize, template, new(0, middle, 0), radius, yaw: -18, pitch: 16),
    };

    static Item Flat(string name, string picture, Func<string, Node> place) =>
        new() { NameOfAsset = EditTexts.Normalise(name), AssetPrefab = [() => place(picture)], SpriteOfItem = Art.Picture(picture) };

    static Item Swatch(string name, Func<Node> template, Vector3 centre, float radius, float pitch) => new()
    {
        NameOfAsset = EditTexts.Normalise(name),
        AssetPrefab = [template],
        SpriteOfItem = Portrait.Of(name, IconSize, template, centre, radius, pitch: pitch),
    };
}
