/*
 * Sells food for coins, diamonds or a watched video, and runs the shop's opening, paging and
 * closing. EDSuper opens and closes it, and ArrowSuper turns the pages. Paid and video purchases
 * alike end in Receive, which adds the unit to the stock, lays the kitchen's table again and,
 * while the shop is open, drops the picture into the basket. A video request leaves its food id in
 * a static property, which the reward call reads later. EnabledSuper, closing and Moving hold back
 * calls that come at the wrong moment.
 */
namespace Miso.Game;

/// <summary>The kitchen's shop: shelves of five foods that slide past, bought for coins, diamonds or a video.</summary>
public sealed class Supermarket : Behaviour
{
    public const int LovePotionLevel = 5;
    /// <summary>
    /// The last pages that the opening draw leaves out: with seven pages, Range(0, 5) gives 0 to 4.
    /// </summary>
    const int NeverFirst = 2;
    const float CloseSeconds = 0.3f, SlideFrom = 2000, SlideSeconds = 0.4f, RefreshSeconds = 30, InfoSeconds = 1.5f, InfoExitSeconds = 0.2f;
    Routine? refresher;
    /// <summary>
    /// True for CloseSeconds after Close begins. EnabledSuper stays true in that time, so it is
    /// this flag that turns away purchases and a second Close.
    /// </summary>
    bool closing;

    public static bool IsLocked => CoinManager.Level < LovePotionLevel;
    public static int WhatVideoPotion { get; private set; }
    public static int WVVideoClicked { get; private set; }

    public required FoodManager Kitchen { get; init; }
    public required Basket Basket { get; init; }
    public required Func<Node> PrefabWV { get; init; }
    public Animator SuperMark { get; set; } = null!;
    public IReadOnlyList<Node> CasesSuper { get; set; } = null!;
    public Node LovePotion { get; set; } = null!;
    public Animator LockedInfo { get; set; } = null!;
    public List<Node> ListOfLocked { get; } = [];
    public List<FoodWV> ListOfWV { get; } = [];

    /// <summary>The potions' video buttons and buy buttons, of which one kind shows.</summary>
    public List<Node> WWPotionsBtns { get; } = [];
    public List<Node> PotionsBtns { get; } = [];

    public bool EnabledSuper { get; private set; }

    /// <summary>A shelf is sliding in.</summary>
    public bool Moving { get; private set; }

    /// <summary>The shelf on show.</summary>
    public int CaseFood { get; private set; }

    /// <summary>The shelves' video offers have been drawn.</summary>
    public bool IsCreated { get; private set; }

    bool IsCalledLockInfo => LockedInfo.Node.Active;
    static SoundManager Sounds => SoundManager.instance;

    public void EDSuper(bool i)
    {
        if (i) Open();
        else Close();
    }

    /// <summary>
    /// Adding Count - 1 steps back without going below zero: of seven pages, page 0 goes to (0 + 6)
    /// % 7 = 6.
    /// </summary>
    public void ArrowSuper(bool i) => GoToCaseSuper((CaseFood + (i ? 1 : CasesSuper.Count - 1)) % CasesSuper.Count, fromLeft: i);

    public void BuyFood(int i)
    {
        var food = Kitchen.FoodCollection.FoodCollection[i];
        // The closing test comes first, so no money is taken while the shop shuts. The price goes
        // in as a negative amount, and when Add returns false nothing is received or logged.
        if (closing || !CoinManager.instance.Add(food.IsDiamond ? RewardKind.Diamonds : RewardKind.Coins, -food.Price)) return;
        Receive(i);
        Ads.Flurry3("Food", $"{food.Shelf}", $"{i}");
        Sounds.PlayUI2(UiSound2.FoodBought);
    }

    public void CallLockedInfo()
    {
        if (!IsCalledLockInfo) Run(ShowLockedInfo());
    }

    public void WatchVideoPotion(int i)
    {
        WhatVideoPotion = i;
        AskForVideo("WatchVideoPotion");
    }

    public void WVVideoFood(int i)
    {
        WVVideoClicked = i;
        Log.Info($"WVVideoFood {i}");
        AskForVideo("WVVideoFood");
    }

    public void RewardWatchVideoPotion()
    {
        // An id that has no video, such as the initial 0, yields nothing, but the buttons are
        // still refreshed.
        if (FoodIds.HasVideo(WhatVideoPotion)) Receive(WhatVideoPotion);
        RestartRefresher();
    }

    public void CollectFoodFromWV()
    {
        Receive(WVVideoClicked);
        RestartRefresher();
    }

    void Open()
    {
        if (!UIManager.IsFree || Ads.IsTutorial2) return;
        SuperMark.Node.Show();
        UIManager.Hold(StateUI.InUI, SuperMark.Node);
        // Sets EnabledSuper, without which RestartRefresher below would start no timer.
        ShowHome(false);
        GoToCaseSuper(Rng.Range(0, CasesSuper.Count - NeverFirst), fromLeft: false);
        Sounds.PlayUI2(UiSound2.ShopDoor);
        Sounds.PlayBG(Music.Market, SoundManager.UsualVolume);
        CheckLock();
        // Must come before RestartRefresher, which calls Offer on each shelf and needs the buttons
        // that Draw makes.
        if (!IsCreated) DrawOffers();
        RestartRefresher();
        Ads.ShowInterstitial();
        Ads.Flurry3("Rooms", "Enter", "Kitchen_supermarket");
    }

    void Close()
    {
        if (!EnabledSuper || closing) return;
        (closing, Moving) = (true, false);
        SuperMark.Play("Exit");
        Sounds.PlayUI(UiSound.Close);
        Ads.ShowInterstitial();
        refresher?.Stop();
        After(CloseSeconds, () =>
        {
            closing = false;
            SuperMark.Node.Hide();
            Basket.Empty();
            UIManager.Release(SuperMark.Node);
            ShowHome(true);
            Sounds.StopBG();
        });
    }

    void CheckLock()
    {
        LovePotion.Active = !IsLocked;
        ListOfLocked.SetActive(IsLocked);
    }

    void ShowHome(bool shown)
    {
        EnabledSuper = !shown;
        MainManager.instance.RoomMng.EDHud(shown);
        CoinManager.instance.LevelBttnED(shown);
    }

    void GoToCaseSuper(int shelf, bool fromLeft)
    {
        // A turn asked for during a slide is dropped, not queued. The end of the tween clears
        // Moving, and so does Close.
        if (Moving) return;
        (Moving, CaseFood) = (true, shelf);
        CasesSuper.ShowOnly(shelf);
        CasesSuper[shelf].X = fromLeft ? -SlideFrom : SlideFrom;
        CasesSuper[shelf].CancelTweens().MoveX(0, SlideSeconds).Eased(Ease.OutCubic).Then(() => Moving = false);
        Basket.Bucket.Play(fromLeft ? "L" : "R");
        Sounds.PlayUI(UiSound.PanelWhoosh, 0.7f, 0.05f);
        Sounds.PlayUI(UiSound.Pop, 0.4f, 0.15f);
        Sounds.PlayUI2(UiSound2.Trolley, 0.2f);
    }

    void Receive(int id)
    {
        Kitchen.FoodCollection.BuyElement(id);
        Kitchen.CheckFood();
        if (EnabledSuper) Basket.CreateFallObj(Kitchen.FoodCollection.FoodCollection[id].Spritee[0], Kitchen.FoodCollection.SlotOf(id));
    }

    void DrawOffers()
    {
        IsCreated = true;
        // Draw hands over a slot number, and Ids turns it into the food id that WVVideoFood
        // expects.
        foreach (var offers in ListOfWV) offers.Draw(slot => PrefabWV().Calls(WVVideoFood, offers.Ids[slot]));
    }

    // Even a video that is closed early is used up, and its buttons must give way to the prices.
    void AskForVideo(string key)
    {
        Ads.ShowVideo(key);
        RestartRefresher();
    }

    void RestartRefresher()
    {
        // Stopping the old timer first keeps a single one running and starts the 30 seconds
        // afresh.
        refresher?.Stop();
        CheckVideoButtons();
        if (EnabledSuper) refresher = Every(RefreshSeconds, RefreshSeconds, CheckVideoButtons);
    }

    void CheckVideoButtons()
    {
        CheckPotionBttns();
        foreach (var shelf in ListOfWV) shelf.Offer(Ads.IHaveWW);
    }

    void CheckPotionBttns()
    {
        WWPotionsBtns.SetActive(Ads.IHaveWW);
        PotionsBtns.SetActive(!Ads.IHaveWW);
    }

    IEnumerable<Wait> ShowLockedInfo()
    {
        // Showing the node makes IsCalledLockInfo true, so further calls are ignored until it is
        // hidden 1.7 seconds later.
        LockedInfo.Node.Show();
        Sounds.PlayUI(UiSound.Refuse);
        yield return Wait.RealSeconds(InfoSeconds);
        if (LockedInfo.Running) LockedInfo.Play("Exit");
        yield return Wait.RealSeconds(InfoExitSeconds);
        LockedInfo.Node.Hide();
    }
}
