/*
 * Makes the cards for packs, videos and the star explanation, and ties their buttons to the shop
 * it is given. Every card comes from Item, whose tag lets ShopFront.Section find it and animate
 * it. Video and Poster both end in VideoButton, which also enters the button in the shop's ListWW,
 * so that the shop can show or hide it as videos come and go.
 */
namespace Miso.Game;

/// <summary>Builds the cards that a shop's shelves hold.</summary>
sealed class ShopShelves<T>(T shop) where T : Shop<T>
{
    /// <summary>
    /// A full shelf is 3 * 164 + 2 * 10 = 512 wide and a half (512 - 10) / 2 = 251, so three packs,
    /// two halves or one poster all fill the same width.
    /// </summary>
    const float Gap = 10, PackWidth = 164, PackHeight = 222, FullWidth = 3 * PackWidth + 2 * Gap, HalfWidth = (FullWidth - Gap) / 2, OfferHeight = 186;

    public Node CoinPacks() => Packs(shop.CoinSlot, ShopGoods.Coins, Icons.Diamond, shop.CollectCoinPackage);

    public Node StarPacks() => Packs(shop.StarsSlot, ShopGoods.Stars, Icons.Coin, shop.CollectStarPackage);

    public Node StarOffers()
    {
        // This card carries no video, so its button stays out of ListWW and remains when no video
        // is ready.
        var info = Item(HalfWidth, OfferHeight, Palette.Cream).With(
            Kit.Icon(Icons.Mask, 100).At(0, 36).Swaying(),
            Kit.Button("SHOP_WHAT_FOR", Palette.Sky, Glyphs.Info, 210, 60).Calls(shop.CallInfoStarPanel, true).At(0, -50));
        return Kit.Row(Gap, Video(ShopGoods.Stars, 1, Shop<T>.VideoStars, button => button.Calls(shop.WWStars)), info);
    }

    /// <summary>A video's reward on half a shelf.</summary>
    public Node Video(ShopGoods goods, int grade, int amount, Func<Node, Node> calls) =>
        Item(HalfWidth, OfferHeight, Palette.Cream).With(
            Lit(goods.Illustration(grade, 104), 130, goods.Accent.Light).At(-52, 34),
            Kit.Literal($"+{amount}", Kit.Outlined(44), 110).At(56, 36),
            VideoButton(calls, 210, 60).At(0, -50));

    /// <summary>A video's reward on a whole shelf.</summary>
    public Node Poster(ShopGoods goods, int grade, int amount, Func<Node, Node> calls) =>
        Item(FullWidth, 290, goods.Card).With(
            Lit(goods.Illustration(grade, 200).Bobbing(), 280, goods.Accent.Light).At(-116, 0),
            Effects.Emitter(Effects.Twinkle(220, 220)).At(-116, 0),
            Kit.Literal($"+{amount}", Kit.Outlined(76), 200).At(126, 50),
            VideoButton(calls, 216, 76).At(126, -62));

    /// <summary>
    /// The index i picks the picture's grade and is also what the buy button passes on, so the
    /// cards must keep the order of the shop's own list. The last pack alone gets the tag.
    /// </summary>
    static Node Packs(IReadOnlyList<StarPackages> packs, ShopGoods goods, Picture currency, Action<int> buy) =>
        Kit.Grid(3, Gap, packs.Select((pack, i) => Item(PackWidth, PackHeight, goods.Card).With(
            Lit(goods.Illustration(i, 108), 156, Colour.White).At(0, 16),
            Kit.Number(pack.HowMuchGot, 30, 130).At(0, 86),
            Kit.PriceButton(currency, pack.HowMuchPay, width: 146, height: 58).Calls(buy, i).At(0, -70),
            i == packs.Count - 1 ? Gauges.Tag("SHOP_BEST", Palette.Red, 76).At(-46, 50) : null)));

    static Node Item(float width, float height, Hue hue) => Kit.Card(width, height, hue).Tagged(ShopGoods.ItemTag);

    static Node Lit(Node picture, float size, Colour light) => new("Picture", Effects.Rays(size, light), picture);

    // The button covers the note that says why it is missing; a tap on the note looks again.
    Node VideoButton(Func<Node, Node> calls, float width, float height)
    {
        // The callback attaches the shop's method and must return the button itself, since its
        // result is what gets listed and piled. Without the entry in ListWW the button would stay
        // visible with no video ready.
        var button = calls(Kit.VideoButton(width: width, height: height));
        shop.ListWW.Add(button);
        var note = Kit.Captioned(Kit.Icon(Icons.Hourglass, 32).Swaying(12), Kit.Text("SHOP_SOON", 20, width - 70, lines: 1));
        return Kit.Pile(Kit.Pressable(Kit.Well(width - 10, height - 10, radius: height).With(note)).Calls(shop.CheckVideo), button);
    }
}
