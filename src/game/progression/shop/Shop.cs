namespace Miso.Game;

/// <summary>What both layouts of the shop share: packs, videos, the word on stars, and closing. It runs in real time, so it works over a paused game.</summary>
public abstract class Shop<T> : Singleton<T> where T : Shop<T>
{
    public const int VideoCoins = 10, VideoDiamonds = 2, VideoStars = 5;

    const int PackIcons = 10;
    const float FlightSpeed = 1.1f, ScrollSeconds = 0.8f, RefreshSeconds = 5, StarPackClosesAfter = 1.5f, ExitSeconds = 0.2f;

    // A refusal speaks over the shop's title, between the shopkeeper and the close button, where it hides no pack and no button.
    const float ToastWidth = 330;

    /// <summary>Carries the animator with "Exit".</summary>
    public Node Canv { get; set; } = null!;

    /// <summary>By <see cref="RewardKind"/>.</summary>
    public IReadOnlyList<ClassShop> Clases { get; set; } = null!;

    /// <summary>Stars for coins.</summary>
    public required IReadOnlyList<StarPackages> StarsSlot { get; init; }

    /// <summary>Coins for diamonds.</summary>
    public required IReadOnlyList<StarPackages> CoinSlot { get; init; }
    public Node InfoStarPanel { get; set; } = null!;
    public ScrollView Scroll { get; set; } = null!;
    public Node CaseToMove => Scroll.Content;

    /// <summary>The controls that show only while a video is ready.</summary>
    public List<Node> ListWW { get; } = [];

    /// <summary>The first section has popped in.</summary>
    public bool SecondTime { get; private set; }

    /// <summary>The closing has begun.</summary>
    public bool Click { get; private set; }

    /// <summary>A star pack has set the shop's close going, which pays for nothing more unless the player calls it off.</summary>
    public bool ClosesSoon { get; private set; }

    static CoinManager Wallet => CoinManager.instance;
    static SoundManager Sounds => SoundManager.instance;

    public void EDCases(int tab)
    {
        if (!SecondTime) PopIn(tab);
        SecondTime = true;
        Tween.Value(CaseToMove.CancelTweens(), Scroll.Offset.Y, Clases[tab].YAsix, ScrollSeconds, y => Scroll.Offset = new(0, y))
            .Eased(Ease.OutCubic).InRealTime();
    }

    public void CollectStarPackage(int i)
    {
        if (Buy(StarsSlot[i], RewardKind.Coins, RewardKind.Stars)) CloseShop(StarPackClosesAfter);
    }

    public void CollectCoinPackage(int i) => Buy(CoinSlot[i], RewardKind.Diamonds, RewardKind.Coins);

    public void WWCoin() => AskForVideo("ShopCoins");

    public void WWDiamond() => AskForVideo("ShopDiamond");

    public void WWStars() => AskForVideo("ShopStars");

    public void CollectCoin() => Grant(RewardKind.Coins, VideoCoins, VideoCoins);

    public void CollectDiamond() => Grant(RewardKind.Diamonds, VideoDiamonds, VideoDiamonds);

    public void CollectStars() => Grant(RewardKind.Stars, VideoStars, VideoStars);

    public void CallInfoStarPanel(bool on)
    {
        Sounds.PlayUI(UiSound.PanelWhoosh, 0.7f, 0.05f);
        Sounds.PlayUI(UiSound.Pop, 0.4f, 0.15f);
        if (on)
        {
            (InfoStarPanel.Active, Scroll.Enabled) = (true, false);
            CallOffClose();
            return;
        }

        Sounds.PlayUI(UiSound.Close, 0.7f, 0);
        InfoStarPanel.Get<Animator>().Play("Exit");
        AfterReal(Sheets.PopSeconds, () => (InfoStarPanel.Active, Scroll.Enabled) = (false, true));
    }

    public void CloseShop(float delay)
    {
        ClosesSoon = true;
        Run(Close(delay));
    }

    public void CheckVideo() => Run(RefreshVideos());

    protected virtual void PopIn(int tab) => Clases[tab].EnableList(true);

    /// <summary>Leads to where more of a currency can be had.</summary>
    protected virtual void PointTo(int kind) => Wallet.GoToShop(kind);

    protected abstract void ReportPack(int kind, string amount);

    /// <summary>A video's reward needs the shop, so asking for one calls off a delayed close, and a shop that is closing asks for none.</summary>
    protected void AskForVideo(string key)
    {
        if (Click || !Ads.IHaveWW) return;
        StopRoutines();
        ClosesSoon = false;
        Ads.ShowVideo(key);
        CheckVideo();
    }

    // The close that a star pack sets going must not take the shop away from under what the player opens in it meanwhile.
    void CallOffClose()
    {
        if (Click) return;
        StopRoutines();
        ClosesSoon = false;
        CheckVideo();
    }

    protected void Grant(int kind, int amount, int icons)
    {
        Wallet.Add(kind, amount);
        Wallet.CallCoinDiamond(icons, Canv, kind, null, FlightSpeed);
        Effects.Burst(Effects.Confetti, Canv);
    }

    protected override void OnEnable()
    {
        EDCases(CoinManager.GoToShopWhat);
        Sounds.PlayUI2(UiSound2.ShopTill, 0.6f, 0.25f);
        Sounds.PlayUI2(UiSound2.ShopDoor, 1, 0);
        Sounds.PauseBG(true);
        CheckVideo();
    }

    bool Buy(StarPackages pack, int paidIn, int kind)
    {
        if (Click || ClosesSoon) return false;
        if (CoinManager.Balance(paidIn) < pack.HowMuchPay)
        {
            Sounds.PlayUI(UiSound.Refuse, 0.7f, 0);
            PointTo(paidIn);
            Toast.Show(TextManager.Format(paidIn == RewardKind.Coins ? "SHOP_NEED_COINS" : "SHOP_NEED_DIAMONDS"), Canv, NoticeRow.OverPage(Toast.Height), ToastWidth);
            return false;
        }

        Wallet.Add(paidIn, -pack.HowMuchPay);
        Grant(kind, pack.HowMuchGot, PackIcons);
        Sounds.PlayUI(UiSound.Purchase, 0.7f, 0);
        ReportPack(kind, $"{pack.HowMuchGot}");
        return true;
    }

    IEnumerable<Wait> Close(float delay)
    {
        if (delay > 0) yield return Wait.RealSeconds(delay);
        if (Click) yield break;
        Click = true;
        Canv.Get<Animator>().Play("Exit");
        yield return Wait.RealSeconds(ExitSeconds);

        Wallet.CloseShop();
        Sounds.PauseBG(false);
    }

    IEnumerable<Wait> RefreshVideos()
    {
        while (true)
        {
            ListWW.SetActive(Ads.IHaveWW);
            yield return Wait.RealSeconds(RefreshSeconds);
        }
    }
}
