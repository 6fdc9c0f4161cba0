namespace Miso.Game;

/// <summary>Ends an activity by paying its coins or diamonds, which a video can multiply. The back key collects the plain amount,
/// and a game closed on the panel pays it at the next start.</summary>
public sealed class MultiplyCoinsPanel : NeedlePanel
{
    const int FlyingIcons = 50;

    // "0:30" while thirty coins are on show and unpaid: a kind and an amount.
    const string OwedKey = "MultiplierOwed";
    const float AdmireSeconds = 0.9f, ShowSeconds = 3.1f;

    /// <summary>The panel that was shown last, to which a video's reward goes.</summary>
    /// <summary>The panel that opened last.</summary>
    public static MultiplyCoinsPanel? instance => Singletons.Live<MultiplyCoinsPanel>();

    /// <summary>A panel covers the screen and has not begun to leave; the activity beneath must leave the back key to it.</summary>
    public static bool IsOpen => instance is { Running: true } panel && OpenStack.Shows(panel.Sheet);

    public int HowmuchCoins { get; set; }
    public bool Diamond { get; init; }

    /// <summary>The activity's name in the video's key.</summary>
    public string NameToAd { get; init; } = SceneNames.FindTheDifference;
    public float SpeedOfAnim { get; init; } = 0.8f;
    public Label CoinsText { get; set; } = null!;
    public Action? CallOnClose { get; set; }

    protected override string VideoKey => $"WVMultiplyPanel-{NameToAd}";

    int Kind => Diamond ? RewardKind.Diamonds : RewardKind.Coins;

    // The panel itself, with its card and its clips, beside the confetti.
    Node Sheet => Node.Children[0];

    /// <summary>Shows the panel afresh with that amount.</summary>
    public void Open(int amount)
    {
        Node.Hide();
        HowmuchCoins = amount;
        Node.Show();
    }

    public void ClickCollect(bool ad)
    {
        if (Collect(1) && ad) Ads.ShowInterstitial();
    }

    /// <summary>Pays the plain amount of a panel that the game was closed on. The balance is still to be loaded, or is loaded again.</summary>
    public static void PayOwed()
    {
        if (Store.Text(OwedKey).Split(':') is [var kind, var amount] && int.TryParse(kind, out int owedKind) && int.TryParse(amount, out int owed)
            && owedKind is RewardKind.Coins or RewardKind.Diamonds && owed > 0)
        {
            string balance = owedKind == RewardKind.Coins ? CoinManager.CoinsKey : CoinManager.DiamondsKey;
            Store.Set(balance, (int)Math.Min(int.MaxValue, (long)Math.Max(0, Store.Int(balance)) + owed));
            CoinManager.Live?.LoadBalance(owedKind);
        }
        Store.Delete(OwedKey);
        Store.Save();
    }

    protected override void Pay()
    {
        if (CoinManager.Live is not { } wallet) return;
        wallet.Add(Kind, Multi * HowmuchCoins);
        Store.Delete(OwedKey);
    }

    protected override void ShowAmounts() => CoinsText.Show(Multi * HowmuchCoins);

    // In real time, as the panel moves and the coins fly: the game beneath may be paused, or run at a speed of its own.
    protected override IEnumerable<Wait> Celebrate()
    {
        CoinManager.instance.CallCoinDiamond(FlyingIcons, Node, Kind, null, SpeedOfAnim);
        yield return Wait.RealSeconds(AdmireSeconds);
        Sheet.Get<Animator>().Play("Exit");
        yield return Wait.RealSeconds(ShowSeconds - AdmireSeconds);
        Particle.Hide();
        CallOnClose?.Invoke();
        Node.Hide();
    }

    protected override void OnEnable()
    {
        Singletons.Claim(this);
        base.OnEnable();
        if (HowmuchCoins > 0) Store.Set(OwedKey, $"{Kind}:{HowmuchCoins}");
        Store.Save();
        SoundManager.Live?.PlayUI(UiSound.Reward, 0.7f, 0);
    }

    // The reward has been earned, even if its activity is closed from under the panel.
    protected override void OnDisable()
    {
        if (!Paid) Settle(1);
    }
}
