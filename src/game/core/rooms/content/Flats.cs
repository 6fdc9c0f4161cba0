namespace Miso.Game;

/// <summary>The flat parts of a room, whose pictures are drawn at 100 pixels a unit.</summary>
static class Flats
{
    public const float WallZ = -4;

    const float PixelsAUnit = 100, Side = 9, Gap = 0.015f;
    const int DecalOrder = -3, ShadowOrder = -2;

    /// <summary>Stands on its parent's origin.</summary>
    public static Node Wall(string picture) => new("Wall", Sheet(new Image(Art.Picture(picture)) { Solid = true }).At(0, Side / 2));

    /// <summary>Runs forward from the foot of the wall.</summary>
    public static Node Floor(string symbol) =>
        new("Floor", Sheet(new Image(Art.Picture($"room-floors#{symbol}")) { Solid = true }).At(0, 0, WallZ + Side / 2).Turned(-90, 0, 0));

    public static Node Hanging(string picture) => new("Hanging", Decal(picture).At(0, 0, Gap));

    public static Node Lying(string picture) => new("Lying", Decal(picture).At(0, Gap).Turned(-90, 0, 0));

    public static Node RoundShadow(float width, float depth) => Shadow("round-shadow", width, depth).Turned(-90, 0, 0);

    public static Node BoxShadow(float width, float depth) => Shadow("box-shadow", width, depth).Turned(-90, 0, 0);

    /// <summary>Warm light that a lamp throws on the wall behind it.</summary>
    public static Node Lamplight(float size) =>
        new Node("Lamplight", new Image(Specks.Halo) { Tint = new(1, 0.95f, 0.65f, 0.7f), SortOrder = ShadowOrder }).Sized(size, size);

    static Node Shadow(string symbol, float width, float depth) =>
        new Node("Shadow", new Image(Art.Picture($"room-effects#{symbol}")) { Stretch = true, SortOrder = ShadowOrder }).Sized(width, depth).At(0, 2 * Gap);

    static Node Decal(string picture) => Sheet(new Image(Art.Picture(picture)) { SortOrder = DecalOrder });

    static Node Sheet(Image image) => new Node("Sheet", image).Sized(image.Picture!.Size / PixelsAUnit);
}
