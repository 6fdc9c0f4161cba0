namespace Miso.Game;

/// <summary>What the rooms' sets are put together from.</summary>
static class Staging
{
    /// <summary>The holders that the seasons fill, by name.</summary>
    public const string Garland = "Garland", WallOrnament = "WallOrnament", Ornament = "Ornament";

    /// <summary>Where the items of the class of that name are placed.</summary>
    public static Node Anchor(string className, float x = 0, float y = 0, float z = 0) => new Node(className).At(x, y, z);

    public static Node OnWall(string name, float x, float y) => new Node(name).At(x, y, Flats.WallZ);

    /// <summary>Things that stand together on one spot of the floor, such as a piece of furniture, its shadow and what is on it.</summary>
    public static Node Spot(float x, float z, params IEnumerable<INodePart?> parts) => new Node("Spot", parts).At(x, 0, z);

    public static Node Seasons(Vector2 onWall, Vector3 standing) => new("Seasons",
        new Node(Garland).At(0, 5.72f, Flats.WallZ + 0.1f),
        new Node(WallOrnament).At(onWall.X, onWall.Y, Flats.WallZ + 0.1f),
        new Node(Ornament).At(standing));
}
