/*
 * Runs the tabbed layout, showing one page and one tab highlight at a time, while Shop handles
 * buying, granting and closing. Opening the shop and tapping a tab both go through ShowPage and
 * then EDCases, which scrolls the page back to its top. Pages, highlights and Clases share one
 * index, so their order must agree.
 */
namespace Miso.Game;

/// <summary>The shop with a tab for each currency.</summary>
public sealed class NewShopManager : Shop<NewShopManager>
{
    public const int BigVideoCoins = 50, BigVideoDiamonds = 10;

    /// <summary>The pages and the highlights of their tabs, by <see cref="RewardKind"/>.</summary>
    public IReadOnlyList<Node> ShopCases { get; set; } = null!;
    public IReadOnlyList<Node> UpButtonsClickedImg { get; set; } = null!;

    public void ChangeShopCases(int tab)
    {
        ShowPage(tab);
        PopIn(tab);
        EDCases(tab);
    }

    public void WatchVideo(bool diamonds) => AskForVideo(diamonds ? "ShopVideo-Diamonds" : "ShopVideo-Coins");

    public void CollectVideo(bool diamonds)
    {
        int amount = diamonds ? BigVideoDiamonds : BigVideoCoins;
        Grant(diamonds ? RewardKind.Diamonds : RewardKind.Coins, amount, amount);
    }

    /// <summary>
    /// A player short of diamonds is moved to their tab inside this shop; any other shortage goes
    /// on to the wallet's GoToShop.
    /// </summary>
    protected override void PointTo(int kind)
    {
        if (kind == RewardKind.Diamonds) ChangeShopCases(kind);
        else base.PointTo(kind);
    }

    protected override void ReportPack(int kind, string amount) => Ads.Flurry3("SHOP", kind == RewardKind.Stars ? "Shop_Stars" : "Shop_coins", amount);

    protected override void OnEnable()
    {
        // The base pops items in and scrolls but turns no page, so the page is set first.
        ShowPage(CoinManager.GoToShopWhat);
        base.OnEnable();
    }

    void ShowPage(int tab)
    {
        ShopCases.ShowOnly(tab);
        UpButtonsClickedImg.ShowOnly(tab);
    }
}
