/*
 * Frames the goods of either layout and supplies the animators that pop them in. ShopScenes first
 * calls Section to fill the shop's Clases, then Build, which sets the Canv and InfoStarPanel that
 * Shop relies on when it closes, shows a toast or explains the stars.
 */
namespace Miso.Game;

/// <summary>What surrounds the goods in either layout: the awning, the shopkeeper, the way out and the word on stars.</summary>
static class ShopFront
{
    const float PopInterval = 0.04f;

    public static Node Build<T>(string scene, T shop, params IEnumerable<Node> goods) where T : Shop<T>
    {
        var sign = Sheets.Ribbon("SHOP_TITLE", Palette.Teal).Scaled(0.8f).At(0, 352);
        // The 0 makes Close skip its wait. If a star pack's delayed close is still pending, that
        // one later finds Click set and stops.
        shop.Canv = Kit.Page("Shop", new PanelLook { Hue = Palette.Violet, RealTime = true, Close = Kit.CloseButton().Calls(shop.CloseShop, 0f) },
            [.. goods, Image.Of(Art.Picture("shop-front#awning")).At(0, 382), sign, Image.Of(Faces.Wink, 112).At(-212, 410).Swaying(4, 3)]);
        shop.InfoStarPanel = StarInfo(shop).Hidden();
        return new Node(scene, Canvas.Of("Shop", Layers.Shop, shop.Canv, shop.InfoStarPanel), new Node("Keeper", shop));
    }

    /// <summary>Makes the items beneath a node pop in one after another.</summary>
    public static ClassShop Section(Node shelves, float top) =>
        new(top, [.. shelves.Tree().Where(node => node.Tag == ShopGoods.ItemTag).Select((item, place) => item.Attach(PopIn(place * PopInterval)))]);

    /// <summary>
    /// The item stays at scale 0 until delay + 0.04 and reaches full size at delay + PopSeconds:
    /// the third item has a delay of 0.08 and starts to grow at 0.12. PopSeconds must exceed
    /// PopInterval to keep the keys in order.
    /// </summary>
    static Animator PopIn(float delay) =>
        new(new Clip("Pop").Key(0, Pose.Scale("", 0)).Hold(delay + PopInterval).Key(delay + Sheets.PopSeconds, Pose.Rest, Ease.OutBack)) { RealTime = true };

    static Node StarInfo<T>(T shop) where T : Shop<T> =>
        Kit.Panel("StarInfo",
            new PanelLook("SHOP_STARS") { Peeker = Faces.Wow, RealTime = true, Close = Kit.CloseButton().Calls(shop.CallInfoStarPanel, false) },
            Kit.Row(Kit.Icon(Icons.Stars, 120).Bobbing(), Kit.Icon(Icons.LevelUp, 56).Turned(-90), Kit.Icon(Icons.Mask, 120).Swaying()),
            Kit.Text("SHOP_STARS_INFO", lines: 4));
}
