/*
 * Assembles a complete shop scene for each layout. Both methods create the shop with its packs
 * first, because ShopShelves reads the packs and wires buttons to the shop's methods. They then
 * build the shelves, derive Clases from the finished nodes, put everything in a scroll window,
 * hand its scroll to the shop and let ShopFront add the frame.
 */
namespace Miso.Game;

/// <summary>Builds the two layouts of the shop.</summary>
static class ShopScenes
{
    const float Gap = 10, TabsY = 248;

    /// <summary>
    /// Price in diamonds, then coins received. The position serves as picture grade and as the
    /// index that buying uses, and the last pack wears the "best" tag, so the value must rise along
    /// the list: 10 coins per diamond in the first, 15 in the last.
    /// </summary>
    static readonly StarPackages1[] CoinPacks = [new(5, 50), new(10, 110), new(25, 300), new(50, 650), new(100, 1400), new(200, 3000)];
    /// <summary>
    /// Price in coins, then stars received, in the same rising order: a star costs 10 coins in the
    /// first pack and 6 in the last.
    /// </summary>
    static readonly StarPackages1[] StarPacks = [new(50, 5), new(100, 12), new(200, 25), new(400, 55), new(750, 110), new(1500, 250)];

    public static Node Tabbed()
    {
        const float Height = 680;
        var shop = new NewShopManager { CoinSlot = CoinPacks, StarsSlot = StarPacks };
        var shelves = new ShopShelves<NewShopManager>(shop);
        // Coins, diamonds, stars: a page's position must equal its RewardKind, as ShowPage and
        // Clases look it up that way.
        shop.ShopCases =
        [
            Kit.Column(Gap, Kit.Row(Gap, shelves.Video(ShopGoods.Coins, 0, NewShopManager.VideoCoins, button => button.Calls(shop.WWCoin)),
                shelves.Video(ShopGoods.Coins, 1, NewShopManager.BigVideoCoins, button => button.Calls(shop.WatchVideo, false))), shelves.CoinPacks()),
            Kit.Column(Gap, shelves.Poster(ShopGoods.Diamonds, 1, NewShopManager.VideoDiamonds, button => button.Calls(shop.WWDiamond)),
                shelves.Poster(ShopGoods.Diamonds, 4, NewShopManager.BigVideoDiamonds, button => button.Calls(shop.WatchVideo, true))),
            Kit.Column(Gap, shelves.StarOffers(), shelves.StarPacks()),
        ];
        // The pages lie over one another in the same window, so each begins at scroll offset 0.
        shop.Clases = [.. shop.ShopCases.Select(page => ShopFront.Section(page, 0))];

        Node[] tabs = [.. ShopGoods.All.Select(goods => Tab(goods).Calls(shop.ChangeShopCases, goods.Kind))];
        // The name must match the surface that Tab creates.
        shop.UpButtonsClickedImg = [.. tabs.Select(tab => tab.Find("Chosen"))];
        var window = Gauges.Scroll(Layout.Width, Height, Kit.Space(Layout.Width, Height).With(shop.ShopCases), out var scroll);
        shop.Scroll = scroll;
        // Centred at -130, the 680-high window reaches up to 210, just below the tab highlights,
        // which end at 248 - 33 = 215.
        return ShopFront.Build(SceneNames.NewShop, shop, Kit.Row(Gap, tabs).At(0, TabsY), window.At(0, -130));
    }

    public static Node Listed()
    {
        const float Height = 770;
        var shop = new ShopManager { CoinSlot = CoinPacks, StarsSlot = StarPacks };
        var shelves = new ShopShelves<ShopManager>(shop);
        Node[] sections =
        [
            Section(ShopGoods.Coins, shelves.Poster(ShopGoods.Coins, 1, ShopManager.VideoCoins, button => button.Calls(shop.WWCoin)), shelves.CoinPacks()),
            Section(ShopGoods.Diamonds, shelves.Poster(ShopGoods.Diamonds, 1, ShopManager.VideoDiamonds, button => button.Calls(shop.WWDiamond))),
            Section(ShopGoods.Stars, shelves.StarOffers(), shelves.StarPacks(), Kit.Space(1, Gap)),
        ];
        // A section starts below the heights of those above it plus a gap for each: after sections
        // 800 and 400 high, the third starts at 1220. The gap must be the one used by the column
        // in the window, or EDCases scrolls to the wrong place.
        shop.Clases = [.. sections.Select((section, i) => ShopFront.Section(section, sections.Take(i).Sum(above => above.Size.Y + Gap)))];

        var window = Gauges.Scroll(Layout.Width, Height, Kit.Column(Gap, sections), out var scroll);
        shop.Scroll = scroll;
        // Puts the window's lower edge at -Layout.Height / 2, whatever its height.
        return ShopFront.Build(SceneNames.Shop, shop, window.At(0, (Height - Layout.Height) / 2));
    }

    static Node Section(ShopGoods goods, params IEnumerable<Node> shelves) =>
        Kit.Column(Gap, [Kit.Space(1, 80).With(Sheets.Ribbon(goods.NameKey, goods.Accent).At(0, -10)), .. shelves]);

    static Node Tab(ShopGoods goods)
    {
        const float Width = 164, Height = 62;
        var caption = Kit.Captioned(Kit.Icon(goods.Icon, 38), Kit.Text(goods.NameKey, Kit.Outlined(21), 108));
        return Kit.Pressable(Kit.Plate(Width, Height, Palette.Navy.Base.Faded(0.35f), 20).With(
            Kit.Surface("Chosen", Surfaces.Candy(new(Width, Height + 4), goods.Accent, 20)), caption.At(0, 2)));
    }
}
