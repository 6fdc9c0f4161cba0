/*
 * Turns a name, an id and a picture or model into a catalogue item with a template and an icon.
 * Solid things and surfaces get a rendered portrait, while flat things use their own picture as
 * the icon. The items come out free, and the caller adds a price or album page.
 */
namespace Miso.Game;

/// <summary>Makes the rooms' catalogue items from pictures and joinery.</summary>
static class Furnishings
{
    static readonly Vector2 IconSize = new(160);

    /// <summary>
    /// The class name also picks the tab's icon, so "rug" needs a picture at decor-icons#rug.
    /// </summary>
    public static ClassOfRoom Class(string name, params IReadOnlyList<Item> items) => new(name, Art.Picture($"decor-icons#{name}"), items);

    public static Item Wallpaper(int id, string name, string picture) => Swatch(id, name, () => Flats.Wall(picture), new(-1.5f, 2.2f, 0), radius: 2.2f, pitch: 0);

    /// <summary>
    /// Seen at a pitch of 80, almost from above, where a wall is seen straight on at 0.
    /// </summary>
    public static Item Flooring(int id, string name, string symbol) => Swatch(id, name, () => Flats.Floor(symbol), Vector3.Zero, radius: 1.6f, pitch: 80);

    public static Item Rug(int id, string name, string symbol) => Flat(id, name, $"room-rugs#{symbol}", Flats.Lying);

    public static Item Hanging(int id, string name, string picture) => Flat(id, name, picture, Flats.Hanging);

    /// <summary>
    /// The model is made inside the template, so it is built when the template is called and not
    /// when the item is listed.
    /// </summary>
    public static Item Furniture(int id, string name, Piece piece, float middle, float radius) => Solid(id, name, () => piece.Model(name), middle, radius);

    /// <summary>An item whose icon shows a ball of that radius around the height of its middle.</summary>
    public static Item Solid(int id, string name, Func<Node> template, float middle, float radius) => new()
    {
        Id = id,
        NameOfAsset = EditTexts.Normalise(name),
        AssetPrefab = [template],
        SpriteOfItem = Portrait.Of(name, IconSize, template, new(0, middle, 0), radius, yaw: -18, pitch: 16),
    };

    static Item Flat(int id, string name, string picture, Func<string, Node> place) =>
        new() { Id = id, NameOfAsset = EditTexts.Normalise(name), AssetPrefab = [() => place(picture)], SpriteOfItem = Art.Picture(picture) };

    /// <summary>
    /// Unlike Solid, this takes a free centre and gives no yaw, since a surface has no side to turn
    /// to the viewer.
    /// </summary>
    static Item Swatch(int id, string name, Func<Node> template, Vector3 centre, float radius, float pitch) => new()
    {
        Id = id,
        NameOfAsset = EditTexts.Normalise(name),
        AssetPrefab = [template],
        SpriteOfItem = Portrait.Of(name, IconSize, template, centre, radius, pitch: pitch),
    };
}
