/*
 * Builds the two purchase panels, hidden, and wires them to the components that do the selling.
 * Packs and Pack give StickerShop its panel and its offers; Single gives SingleStickerOffer its
 * panel, picture, price label and video button. The buttons only call back into those components,
 * so no payment is decided here.
 */
namespace Miso.Game;

/// <summary>The album's two little shops: packs of random cards, and one chosen sticker.</summary>
static class AlbumPanels
{
    const float ButtonWidth = 156, ButtonHeight = 66;

    /// <summary>The first is also what a video gives.</summary>
    static readonly (int Cards, int Price, Hue Wrapper)[] Offers = [(2, 4, Palette.Coral), (5, 9, Palette.Sky), (12, 20, Palette.Violet)];

    public static Node Packs(StickerShop shop)
    {
        var look = new PanelLook("ALBUM_PACKS") { Hue = Palette.Violet, Peeker = Faces.Wow, Close = Kit.CloseButton().Calls(shop.StickerShopED, 0) };
        var panel = Kit.Panel("Packs", look, [.. Enumerable.Range(0, Offers.Length).Select(pack => Pack(shop, pack))]).Hidden();
        shop.StickShopPanel = panel.Get<Animator>();
        return panel;
    }

    public static Node Single(SingleStickerOffer offer)
    {
        var sticker = Image.Of(Picture.Blank, 220);
        var buy = Kit.PriceButton(Icons.Diamond, out var price, height: 72).Calls(offer.BuyOneSticker);
        offer.VideoButton = Kit.VideoButton(width: 190, height: 72).Calls(offer.WatchVideoBuyOneSticker);
        var look = new PanelLook("ALBUM_BUY_ONE") { Hue = Palette.Violet, Gap = 24, Close = Kit.CloseButton().Calls(offer.StickerDirectlyBuyED, 0) };
        var card = Kit.Card(244, 244, Palette.Snow, 14).With(sticker).Swaying(2, 3);
        var panel = Kit.Panel("Single", look, card, Kit.Row(buy, offer.VideoButton).ClosingGaps()).Hidden();
        (offer.BuyStickerDirectlyPanel, offer.ImgToSet, offer.HowMuchDiamondsToBuy) = (panel.Get<Animator>(), sticker.Get<Image>(), price);
        return panel;
    }

    static Node Pack(StickerShop shop, int pack)
    {
        var (cards, price, wrapper) = Offers[pack];
        var buy = Kit.PriceButton(Icons.Diamond, price, width: ButtonWidth, height: ButtonHeight).Calls(shop.BuySticker, pack);
        var video = pack == 0 ? Kit.VideoButton(width: ButtonWidth, height: ButtonHeight).Calls(shop.WWSticker) : null;
        // This list must keep the order of Offers, because the buy button passes the same index to
        // BuySticker. Each call of Packs appends to it again, so a shop gets its panel built once.
        shop.ShopValuess.Add(new(price, cards, video is null ? [] : [buy, video]));
        // Pack n shows n + 1 packets fanned about the middle: for pack 2 the spreads -1, 0, 1 give
        // x of -20, 0, 20 and turns of 14, 0, -14. Pack 1 needs the float division to get -0.5 and
        // 0.5.
        var packets = Enumerable.Range(0, pack + 1).Select(i => i - pack / 2f)
            .Select(spread => Image.Of(Art.Picture("album-parts#pack", wrapper), 82).At(20 * spread, 0).Turned(-14 * spread));
        return Kit.Well(Kit.PanelRoom, 128).With(
            new Node("Packets", packets).At(-126, 0), Kit.Literal($"×{cards}", Kit.Outlined(36), 80).At(-14, 0), new Node("Buttons", buy, video).At(110, 0));
    }
}
