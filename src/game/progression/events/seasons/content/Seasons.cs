namespace Miso.Game;

/// <summary>The two seasons with their dates, and what each puts where.</summary>
public static class Seasons
{
    const float Large = 1, Small = 0.7f;

    /// <param name="sets">The living room, kitchen, bathroom and bedroom.</param>
    public static Christmass Christmas(IReadOnlyList<Node> sets) => new()
    {
        StartDate = (10, 12),
        EndDate = (7, 1),
        Assetss =
        [
            .. Decorate(sets[0], "garland", "wreath", SeasonOrnaments.Tree, Large),
            .. Decorate(sets[1], "garland", "wreath", SeasonOrnaments.Presents, Small),
            .. Decorate(sets[2], "garland", "stocking", SeasonOrnaments.Snowman, Small),
            .. Decorate(sets[3], "garland", "stocking", SeasonOrnaments.Presents, Small),
        ],
    };

    /// <inheritdoc cref="Christmas"/>
    public static HalloweenEvent Halloween(IReadOnlyList<Node> sets) => new()
    {
        StartDate = (20, 10),
        EndDate = (5, 11),
        Assetss =
        [
            .. Decorate(sets[0], "bats", "web", SeasonOrnaments.Pumpkin, Large),
            .. Decorate(sets[1], "bats", "web", SeasonOrnaments.Cauldron, Small),
            .. Decorate(sets[2], "bats", "web", SeasonOrnaments.Ghost, Small),
            .. Decorate(sets[3], "bats", "web", SeasonOrnaments.Pumpkin, Small),
        ],
    };

    static HalloweenAsset[] Decorate(Node set, string garland, string onWall, Piece standing, float scale) =>
    [
        new(set.Find(Staging.Garland), () => Flats.Hanging($"season-hangings#{garland}")),
        new(set.Find(Staging.WallOrnament), () => Flats.Hanging($"season-hangings#{onWall}").Swaying(3, 3.5f)),
        new(set.Find(Staging.Ornament), () => new Node("Standing", standing.Model("Shape"), Flats.RoundShadow(1.5f, 1.3f)).Scaled(scale)),
    ];
}
