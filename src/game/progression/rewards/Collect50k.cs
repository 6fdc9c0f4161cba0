/*
 * Shows the gift panel, pays it and plays the flight of coins and diamonds to the counters. Open
 * holds the interface and stops the level from being clicked, and Close undoes both, so the two
 * must stay paired. Payment goes through Pay, which also stores the flag that keeps Open from
 * showing the panel again. Closing before payment settles the plain amount first.
 */
namespace Miso.Game;

/// <summary>The welcome gift of coins and diamonds, offered once per installation. Nothing closes it unpaid.</summary>
public sealed class Collect50k : NeedlePanel, IBackKey
{
    public const string CollectedKey = "Collect50k";
    const int FlyingIcons = 500;
    const float FlightSeconds = 2.1f, ClosingSeconds = 1;

    public static bool Collected => Store.Flag(CollectedKey);

    public int StartCoins { get; init; } = 500;
    public int StartDiamonds { get; init; } = 500;
    public Label HowmuchCollectCoin { get; set; } = null!;
    public Label HowmuchCollectDiamond { get; set; } = null!;

    /// <summary>Where the coins and the diamonds fly from.</summary>
    public IReadOnlyList<Node> WhichTransformCoinDiamond { get; set; } = null!;

    protected override string VideoKey => "WVMultiplyCoins";

    public void ClickCollect() => Collect(1);

    /// <summary>The back key collects, and a second one cuts the show short.</summary>
    public bool Back()
    {
        if (!Collect(1)) Close();
        return true;
    }

    public void Open()
    {
        if (Ads.AnyTutorial || Collected || UIManager.RefusesPanels) return;
        SoundManager.instance.PlayUI2(UiSound2.Gift, 0.7f, 0);
        CoinManager.instance.LevelClickable(false);

        // The sleep cloud hides the counters, but the gift flies to them.
        CoinManager.instance.EDCanvas(true);
        Node.Show();
        UIManager.Hold(StateUI.InUI, Node);
    }

    public void Close()
    {
        if (!Running) return;
        if (!Paid) Settle(1);
        SoundManager.instance.PlayUI(UiSound.Accept, 0.7f, 0);
        CoinManager.instance.LevelClickable(true);
        UIManager.Release(Node);
        Node.Hide();
    }

    protected override void Pay()
    {
        Store.Set(CollectedKey, 1);
        CoinManager.instance.AdCoins(Multi * StartCoins);
        CoinManager.instance.AdDiamonds(Multi * StartDiamonds);
    }

    protected override void ShowAmounts()
    {
        HowmuchCollectCoin.Show(Multi * StartCoins);
        HowmuchCollectDiamond.Show(Multi * StartDiamonds);
    }

    protected override IEnumerable<Wait> Celebrate()
    {
        var hub = MainManager.instance;
        // The kind also indexes the list of starting points, so that list must hold the coins'
        // node first and the diamonds' next.
        for (int kind = RewardKind.Coins; kind <= RewardKind.Diamonds; kind++)
        {
            hub.UiMng.CallCoinDiamond(FlyingIcons, null, kind, WhichTransformCoinDiamond[kind]);
            yield return Wait.Seconds(FlightSeconds);
        }

        // The wait is shortened by the time given to the exit clip, so the panel is gone one
        // second after the last flight: 2.1 + 2.1 + 1 makes 5.2 seconds in all.
        yield return Wait.Seconds(ClosingSeconds - Sheets.PopSeconds);
        Node.Get<Animator>().Play("Exit");
        yield return Wait.Seconds(Sheets.PopSeconds);
        hub.RoomMng.FirstTimeMoneyED(false);
        Ads.ShowInterstitial();
    }
}
