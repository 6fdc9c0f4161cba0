/*
 * Showing the gift holds the home's input and raises a static flag; collecting lowers the flag,
 * pays and lets the input go.
 */
namespace Miso.Game;

/// <summary>The coins that a link brought, shown when the home starts and paid once.</summary>
public sealed class DeepLinkReward : Behaviour
{
    const int FlyingCoins = 10;

    bool overPanel;

    public Node CoinDeepLink { get; set; } = null!;
    public Label HowMuchCoinText { get; set; } = null!;

    public void Coin200DeepLink()
    {
        // Read before the hold below, which would itself make the state InUI.
        overPanel = UIManager.UiCurrent == StateUI.InUI;
        HowMuchCoinText.Show(Ads.HowMuchRewardDeepLink);
        CoinDeepLink.BringToFront();
        CoinDeepLink.Show();
        UIManager.Hold(StateUI.InUI, CoinDeepLink);
        UIManager.isDeepLinkCoin = true;
        CoinManager.instance.LevelClickable(false);
        SoundManager.instance.PlayUI2(UiSound2.Gift, 0.7f, 0);
    }

    public void Collect200CoinsDeepLink()
    {
        // The flag falls before the coins are paid, so a second press returns here.
        if (!UIManager.isDeepLinkCoin) return;
        (UIManager.isDeepLinkCoin, Ads.DeepLink) = (false, Ads.None);
        CoinDeepLink.Hide();
        CoinManager.instance.AdCoins(Ads.HowMuchRewardDeepLink);
        UIManager.Release(CoinDeepLink);
        // Stays unclickable if a panel was already open when the gift appeared.
        CoinManager.instance.LevelClickable(!overPanel);
        MainManager.instance.UiMng.CallCoinDiamond(FlyingCoins, null, RewardKind.Coins, null);
    }

    /// <summary>
    /// Being static, the flag would otherwise outlast this behaviour.
    /// </summary>
    protected override void Awake() => UIManager.isDeepLinkCoin = false;
}
