/*
 * Gives each currency its name, colours and pictures, which the tabs, section headings and shelves
 * read. Illustration turns a pack's grade into one icon of growing richness, or into a heap in a
 * vessel that Heaped builds out of single pieces.
 */
namespace Miso.Game;

/// <summary>How a currency looks in the shop, from a single piece to a wagonload.</summary>
sealed record ShopGoods(int Kind, string NameKey, Hue Card, Hue Accent, Picture Icon, Picture Handful, Picture Sack, Picture Chest)
{
    /// <summary>Marks the nodes that pop in.</summary>
    public const string ItemTag = "ShopItem";

    public static readonly ShopGoods Coins =
        new(RewardKind.Coins, "SHOP_COINS", Palette.Sand, Palette.Orange, Icons.Coin, Icons.Coins, Icons.CoinSack, Icons.CoinChest);

    public static readonly ShopGoods Diamonds =
        new(RewardKind.Diamonds, "SHOP_DIAMONDS", Palette.Ice, Palette.Sky, Icons.Diamond, Icons.Diamonds, Icons.DiamondSack, Icons.DiamondChest);

    public static readonly ShopGoods Stars =
        new(RewardKind.Stars, "SHOP_STARS", Palette.Pink, Palette.Berry, Icons.Star, Icons.Stars, Icons.StarSack, Icons.StarChest);

    /// <summary>
    /// The order must follow the RewardKind values: Tabbed makes one tab per entry, and the shop
    /// picks the highlight by using the kind as a position.
    /// </summary>
    public static readonly IReadOnlyList<ShopGoods> All = [Coins, Diamonds, Stars];

    /// <summary>The picture of a pack, from grade 0, the smallest, to 5.</summary>
    public Node Illustration(int grade, float width) => grade switch
    {
        0 => Kit.Icon(Icon, width * 0.66f),
        1 => Kit.Icon(Handful, width * 0.9f),
        2 => Heaped("bowl", bottomRow: 2, width),
        3 => Kit.Icon(Sack, width),
        4 => Kit.Icon(Chest, width),
        _ => Heaped("wagon", bottomRow: 4, width * 1.15f),
    };

    Node Heaped(string vessel, int bottomRow, float width)
    {
        float piece = width * (bottomRow > 2 ? 0.3f : 0.46f), step = piece * 0.66f;
        // Each row holds one piece fewer than the row below, up to three rows: a bottom row of 2
        // gives 2 + 1 pieces, one of 4 gives 4 + 3 + 2. The offset counts steps from the middle,
        // so four pieces lie at -1.5, -0.5, 0.5 and 1.5, and the outer two lean 21 degrees.
        var heap =
            from row in Enumerable.Range(0, Math.Min(bottomRow, 3)).Reverse()
            from place in Enumerable.Range(0, bottomRow - row)
            let across = place - (bottomRow - row - 1) / 2f
            select Kit.Icon(Icon, piece).At(across * step, width * 0.05f + row * piece * 0.5f).Turned(-14 * across);
        return new Node("Heap", heap).With(Image.Of(Art.Picture($"shop-front#{vessel}"), width));
    }
}
