namespace Miso.Game;

/// <summary>The two seasons with their dates, and what each puts where.</summary>
public static class Seasons
{
    const float Large = 1, Small = 0.7f, Tiny = 0.45f;

    /// <param name="sets">The living room, kitchen, bathroom and bedroom.</param>
    public static Christmass Christmas(IReadOnlyList<Node> sets) => new()
    {
        StartDate = (10, 12),
        EndDate = (7, 1),
        Assetss = Decorate(sets, "garland",
            ("wreath", SeasonOrnaments.Tree, Large), ("wreath", SeasonOrnaments.Tree, Tiny),
            ("stocking", SeasonOrnaments.Snowman, Small), ("stocking", SeasonOrnaments.Presents, Small)),
    };

    /// <inheritdoc cref="Christmas"/>
    public static HalloweenEvent Halloween(IReadOnlyList<Node> sets) => new()
    {
        StartDate = (20, 10),
        EndDate = (5, 11),
        Assetss = Decorate(sets, "bats",
            ("web", SeasonOrnaments.Pumpkin, Large), ("web", SeasonOrnaments.Cauldron, Small),
            ("web", SeasonOrnaments.Ghost, Small), ("web", SeasonOrnaments.Pumpkin, Small)),
    };

    /// <param name="rooms">For each room in turn, what hangs on its wall and what stands on its floor.</param>
    static HalloweenAsset[] Decorate(IReadOnlyList<Node> sets, string garland, params (string OnWall, Piece Standing, float Scale)[] rooms) =>
        [.. rooms.Zip(sets, (room, set) => Decorate(set, garland, room.OnWall, room.Standing, room.Scale)).SelectMany(assets => assets)];

    static HalloweenAsset[] Decorate(Node set, string garland, string onWall, Piece standing, float scale) =>
    [
        new(set.Find(Staging.Garland), () => Flats.Hanging($"season-hangings#{garland}")),
        new(set.Find(Staging.WallOrnament), () => Flats.Hanging($"season-hangings#{onWall}").Swaying(3, 3.5f)),
        new(set.Find(Staging.Ornament), () => new Node("Standing", standing.Model("Shape"), Flats.RoundShadow(1.5f, 1.3f)).Scaled(scale)),
    ];
}
