namespace Miso.Game;

/// <summary>The currencies and the level, their counters, and the shop and level path that they open. Every scene that replaces the home has its own.</summary>
public sealed class CoinManager : Singleton<CoinManager>
{
    /// <summary>Which of the two shops the counters open: 1 the tabbed one.</summary>
    public const string WhichShopKey = "WhichShop";

    public const int TopLevel = 30;

    const float FullBar = 100, BarSeconds = 1, ButtonSeconds = 0.15f, FlashSeconds = 0.9f;
    const int BalanceReportStep = 50;

    public const string CoinsKey = "Coins", DiamondsKey = "Diamonds", StarsKey = "Stars";

    static readonly string[] BalanceKeys = [CoinsKey, DiamondsKey, StarsKey];

    readonly List<CoinDiamondFly> flights = [];
    Tween? barTween;
    bool loaded;

    public static int Coins { get; private set; }
    public static int Diamonds { get; private set; }
    public static int Stars { get; private set; }
    public static int Level { get; private set; }
    public static float LevelFloat { get; private set; }

    /// <summary>A level-up has happened and its birthday is still due.</summary>
    public static bool ShowBirthDay { get; set; }

    /// <summary>A birthday has just ended; the next panel to close caps the needs.</summary>
    public static bool CloseBirhtday { get; set; }

    /// <summary>A shop lies over the home or a game, or is on its way. Asked of the scenes alone: the shop's own page bears the name of the other layout.</summary>
    public static bool InShop => OpenStack.IsLaid(SceneNames.NewShop) || OpenStack.IsLaid(SceneNames.Shop);

    public static bool InLevelMap => OpenStack.IsLaid(SceneNames.Level);
    public static bool InStickers => OpenStack.IsLaid(SceneNames.Stickers);

    /// <summary>The level-up reward panel is open, and its closing has not begun.</summary>
    public static bool LevelUpp => LevelPanel.Open is not null;

    /// <summary>The shop's tab to show, a <see cref="RewardKind"/>.</summary>
    public static int GoToShopWhat { get; set; }

    /// <summary>A shop, the album or the level path covers the home.</summary>
    public static bool InOverlayScene => InShop || InStickers || InLevelMap;

    public Node CanvasAll { get; set; } = null!;
    public Button CoinBttn { get; set; } = null!;
    public Button DiamondBttn { get; set; } = null!;
    public Button StarsBttn { get; set; } = null!;
    public Label CoinText { get; set; } = null!;
    public Label DiamondsText { get; set; } = null!;
    public Label StarsText { get; set; } = null!;
    public Animator BlackFX { get; set; } = null!;
    public Func<Node> FlyingIcons { get; set; } = null!;
    public EventDoneNotice EventIsDonePanel { get; set; } = null!;
    public Node? NewItem { get; private set; }

    // Only the home has these.
    public Node? CaseForBttns { get; set; }
    public Button? LevelBttn { get; set; }
    public Button? SettingsBttn { get; set; }
    public Node? SettingsGOBttn { get; set; }
    public Label? LevelText { get; set; }
    public Image? LevelFill { get; set; }
    public BirthdaySequence? Birthday { get; set; }

    public bool InProces { get; private set; }

    /// <summary>The scale that the level and settings buttons have or are heading for.</summary>
    public float Scalee { get; private set; } = 1;

    /// <summary>The open shop, in the one layout or the other.</summary>
    public static NewShopManager? ShopMng1 => NewShopManager.Live;
    public static ShopManager? ShopMng => ShopManager.Live;

    static string ShopScene => Store.Flag(WhichShopKey) ? SceneNames.NewShop : SceneNames.Shop;

    public static int Balance(int kind) => kind switch { RewardKind.Coins => Coins, RewardKind.Diamonds => Diamonds, _ => Stars };

    public void AdCoins(int amount) => Add(RewardKind.Coins, amount);

    public void AdDiamonds(int amount) => Add(RewardKind.Diamonds, amount);

    public void AdStars(int amount) => Add(RewardKind.Stars, amount);

    /// <summary>Changes a balance. What the player cannot afford opens the shop instead, and the answer is false.</summary>
    public bool Add(int kind, int amount)
    {
        long balance = (long)Balance(kind) + amount;
        if (balance < 0)
        {
            GoToShop(kind);
            return false;
        }
        Store.Set(BalanceKeys[kind], (int)Math.Min(balance, int.MaxValue));
        Store.SavePayment();
        LoadBalance(kind);
        if (balance == 0) Ads.Flurry2("NO_MONEY ", $"no_{BalanceKeys[kind].ToLowerInvariant()}");
        return true;
    }

    /// <summary>Takes one balance from the store and shows it.</summary>
    public void LoadBalance(int kind)
    {
        int balance = Math.Max(0, Store.Int(BalanceKeys[kind]));
        if (kind == RewardKind.Coins) CoinText.Text = Gauges.Count(Coins = balance);
        else if (kind == RewardKind.Diamonds) DiamondsText.Text = Gauges.Count(Diamonds = balance);
        else StarsText.Text = Gauges.Count(Stars = balance);
    }

    public void GetPrefs()
    {
        Load();
        loaded = true;
        AddLevelFloat(0);
    }

    public void AddLevelFloat(float amount)
    {
        LevelFloat = Math.Clamp(LevelFloat + amount, 0, FullBar);
        Store.Set("LevelFloat", LevelFloat);
        Store.Save();
        if (LevelFloat == FullBar) LevelUp();
        if (LevelFill is not { } bar) return;
        barTween?.Cancel();
        barTween = Tween.Value(Node, bar.Fill, LevelFloat / FullBar, BarSeconds, fill => bar.Fill = fill).Eased(Ease.OutCubic);
    }

    /// <summary>While the birthday cannot play, the bar stays full, and it is tried again as soon as the home is free.</summary>
    public void LevelUp()
    {
        bool homeAlone = Birthday is not null && Scenes.IsLoaded(SceneNames.Main) && Scenes.Count == 1;
        if (!loaded || !homeAlone || !UIManager.IsFree || ValueManager.GymEnabled) return;
        if (ValueManager.IsSleeping && !Ads.AnyTutorial) return;
        if (ValueManager.IsSleeping) MainManager.instance.RoomMng.GoToSleep(false);
        AdLevel();
        if (Ads.AnyTutorial || !RoomManager.PostponesBirthday) GoToBirthday(true);
    }

    public void AdLevel()
    {
        if (InProces) return;
        InProces = ShowBirthDay = true;
        (Level, LevelFloat) = (Math.Min(Level + 1, TopLevel), 0);
        LevelText?.Show(Level);
        Store.Set("Level", Level);
        AddLevelFloat(0);
        ReportLevel();
        InProces = false;
    }

    public void GoToBirthday(bool begin)
    {
        if (begin) Birthday?.Begin();
        else Birthday?.End();
    }

    public void GoToShop(int tab)
    {
        bool exercising = Scenes.IsLoaded(SceneNames.Gym) && ValueManager.IsInGym != GymExercise.None;
        // A shop on its way out cannot be turned to another tab, nor opened again until it has gone.
        bool shopLeaving = ShopMng1 is { Click: true } || ShopMng is { Click: true };
        if (Ads.AnyTutorial || exercising || Scenes.IsLoaded(SceneNames.Doctor) || shopLeaving)
        {
            // The shop waits until the tutorial or the cat is done; the counter says so rather than seem broken.
            Refusal.Show(Counter(tab)?.Node);
            return;
        }
        GoToShopWhat = tab;
        // A game does not go on behind the shop, and is still paused when the shop closes.
        if (MiniGameManager.IsPlaying) MiniGameManager.Live?.PausePanelED(true);
        if (!InShop) Scenes.Add(ShopScene);
        ShopMng1?.ChangeShopCases(tab);
        ShopMng?.EDCases(tab);
        LevelBttnED(false);
        SoundManager.instance.PlayUI(UiSound.Coins, 0.7f, 0);
    }

    Button? Counter(int tab) => tab switch { RewardKind.Coins => CoinBttn, RewardKind.Diamonds => DiamondBttn, RewardKind.Stars => StarsBttn, _ => null };

    public void CloseShop()
    {
        Scenes.Unload(SceneNames.NewShop);
        Scenes.Unload(SceneNames.Shop);
        CoinBttn.Interactable = DiamondBttn.Interactable = StarsBttn.Interactable = true;
        SoundManager.instance.PlayUI(UiSound.Close, 0.7f, 0);
        bool covered = Scenes.IsLoaded(SceneNames.Level) || Scenes.IsLoaded(SceneNames.Gym) || Scenes.IsLoaded(SceneNames.Doctor);
        if (!covered && UIManager.IsFree && !RoomManager.InsideBedroom && Ads.CurrentMiniGame == Ads.None) LevelBttnED(true);
    }

    public void GoToLevelED(bool open)
    {
        // The level button stays in sight over the shop and the album, but the path would open beneath them.
        bool refused = Scenes.IsLoaded(SceneNames.Level) || InShop || InStickers || Ads.AnyTutorial || UIManager.UiCurrent is not (StateUI.none or StateUI.InUI);
        if (open && refused)
        {
            Refusal.Show(LevelBttn?.Node);
            return;
        }
        if (open) MakeWayFor(SceneNames.Level);
        else Scenes.Unload(SceneNames.Level);
        // A shop or the album opened while the path was on its way out keeps the level button hidden, as LevelBttnED sees to.
        LevelBttnED(!open && UIManager.IsFree);
    }

    /// <summary>What opens goes on top: a home's panel that would lie over the scene closes as it comes.</summary>
    static void MakeWayFor(string scene)
    {
        Scenes.Add(scene);
        foreach (var panel in OpenStack.TopDown.Select(opening => opening.Root?.TryGet<BasePanel>()).OfType<BasePanel>()) panel.ExitPanel();
    }

    public void GoToSettings()
    {
        if (Ads.AnyTutorial || UIManager.RefusesPanels || InOverlayScene) return;
        MainManager.instance.UiMng.CallSettings();
        SoundManager.instance.PlayUI(UiSound.Open, 0.7f, 0);
    }

    public void EventDonePanelED(bool shown)
    {
        if (shown) EventIsDonePanel.Announce();
        else EventIsDonePanel.Dismiss();
    }

    public void GoToTaskToCollectReward() => EventIsDonePanel.GoToTaskToCollectReward();

    public void SetInjury(int code)
    {
        PrefsSave.IsInjury = code;
        Store.Set(PrefsSave.InjuryKey, code);
        Store.Save();
        MainManager.Live?.UiMng.DoctorIconED(code > Injuries.None);
    }

    /// <summary>Flies icons of a <see cref="RewardKind"/> to their counter. It is only a show: the reward is paid apart from it.</summary>
    public void CallCoinDiamond(int amount, Node parent, int kind, Node? start, float speed)
    {
        if (!parent.Shown) return;
        NewItem = parent.Add(FlyingIcons());
        var flight = NewItem.Get<CoinDiamondFly>();
        flight.Fly(amount, kind, start, speed);
        flights.RemoveAll(landed => !landed.Node.Alive);
        flights.Add(flight);
        CanvasAll.Show();
    }

    /// <summary>The buttons stay away while a shop or the album lies over the home, whoever asks for them.</summary>
    public void LevelBttnED(bool shown)
    {
        Scalee = shown && !InShop && !InStickers ? 1 : 0;
        // In real time: a break that stops the game's time must not leave them half way over what has just opened.
        LevelBttn?.Node.CancelTweens().ScaleTo(Scalee, ButtonSeconds).Eased(Ease.InOutCubic).InRealTime();
        SettingsBttn?.Node.CancelTweens().ScaleTo(Scalee, ButtonSeconds).Eased(Ease.InOutCubic).InRealTime();
    }

    public void LevelClickable(bool clickable)
    {
        LevelBttn?.Interactable = clickable;
        SettingsBttn?.Interactable = clickable;
    }

    public void ButtonsSet() => LevelBttnED(false);

    /// <summary>Shows or hides the counters; rewards on their way to them keep them in sight until they land.</summary>
    public void EDCanvas(bool shown)
    {
        CountersWanted = shown;
        CanvasAll.Active = shown || RewardsInFlight;
    }

    /// <summary>The counters are to show even once every reward has landed.</summary>
    public bool CountersWanted { get; private set; } = true;

    /// <summary>Some reward icon has yet to reach its counter.</summary>
    public bool RewardsInFlight => flights.Any(flight => flight.Node.Alive && flight.InFlight);

    public void EDCaseForBttns(bool shown) => CaseForBttns?.Active = shown;

    public void EDSettings(bool shown) => SettingsGOBttn?.Active = shown;

    /// <summary>The star counter always shows.</summary>
    public void EDStarsSlot(bool shown) { }

    public void InternetConnectionBtnInteractable(bool offline)
    {
        foreach (var button in CaseForBttns?.Beneath<Button>() ?? []) button.Interactable = !offline;
        LevelClickable(!offline);
        if (Ads.AnyTutorial) MainTutorialManager.Live?.LockRoomButtons();
    }

    public void CallBlack()
    {
        BlackFX.Node.Show();
        BlackFX.Restart();
        CancelCalls(EndFlash);
        AfterReal(FlashSeconds, EndFlash);
    }

    // Loaded this early, progress credited during the other managers' starts is added to the stored one and cannot replace it.
    protected override void Awake()
    {
        Load();
        LevelFill?.Fill = LevelFloat / FullBar;
    }

    protected override void Start() => Run(LoadOnceSettled());

    // Counters put away while rewards flew to them go once the last has landed.
    protected override void LateUpdate()
    {
        if (!CountersWanted && CanvasAll.Active && !RewardsInFlight) CanvasAll.Hide();
        if (LevelBttn is not null && UIManager.HomeIsClear) BringBackButtons();

        // A level earned in an activity or behind a panel comes as that closes, not at the next credit.
        if (loaded && LevelFloat == FullBar && Birthday is not null && UIManager.HomeIsFree && !ValueManager.IsSleeping) LevelUp();
    }

    // Whatever hid them, the level and settings buttons are back once nothing is open in the home.
    void BringBackButtons()
    {
        if (Scalee == 0) LevelBttnED(true);
        if (LevelBttn is { Interactable: false } || SettingsBttn is { Interactable: false }) LevelClickable(true);
    }

    IEnumerable<Wait> LoadOnceSettled()
    {
        for (int i = 0; i < 3; i++) yield return Wait.EndOfFrame;
        GetPrefs();
        ReportBalances();
    }

    void Load()
    {
        if (!Store.Flag(MainTutorialManager.FirstDoneKey))
        {
            foreach (string key in (string[])[DiamondsKey, StarsKey, "Level", "LevelFloat"]) Store.Delete(key);
        }
        RunRecords.SettleOwed();
        for (int kind = 0; kind < BalanceKeys.Length; kind++) LoadBalance(kind);
        // A damaged level reads as the nearest one that exists, as a damaged balance reads as nothing.
        (Level, LevelFloat) = (Math.Clamp(Store.Int("Level", 1), 1, TopLevel), Math.Clamp(Store.Float("LevelFloat"), 0, FullBar));
        LevelText?.Show(Level);
    }

    void EndFlash() => BlackFX.Node.Hide();

    static void ReportLevel()
    {
        if (Level > 1) Ads.Flurry2("Level_Up", $"{Level}");
        if (Level is < 2 or > 4) return;
        Ads.FirebaseMessage($"CPA_LV{Level}_Reached");
        Ads.Flurry($"CPA_LV{Level}_Reached");
    }

    static void ReportBalances()
    {
        if (Store.Flag("FlurryCoinsOnStart"))
        {
            Ads.Flurry2("COINS_START", $"{Coins - Coins % BalanceReportStep}");
            Ads.Flurry2("DIAMONDS_START", $"{Diamonds - Diamonds % BalanceReportStep}");
        }
        Store.Set("FlurryCoinsOnStart", 1);
        Store.Save();
    }
}
