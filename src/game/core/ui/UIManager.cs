namespace Miso.Game;

/// <summary>Guards the home's input, makes its overlay panels one at a time, and turns the back key into one step back out.</summary>
public sealed class UIManager : Behaviour, IBackKey
{
    /// <summary>1 when the last native-advert panel opened was the sleep cloud's, 0 for the launcher's.</summary>
    public const string WhichPanelClickKey = "WhichPanelClick";

    static Node? panel;

    /// <summary>What has the home's input: the state held by the topmost opening or mode that holds one, or <c>none</c>.</summary>
    public static StateUI UiCurrent => HomeHolds.State;

    /// <summary>Nothing is open, and the home takes input.</summary>
    public static bool IsFree => UiCurrent == StateUI.none;

    /// <summary>The home is the only scene, and nothing in it is open.</summary>
    public static bool HomeIsFree => IsFree && Scenes.Count == 1 && Scenes.IsLoaded(SceneNames.Main);

    /// <summary>
    /// The home is the only scene and nothing is open in it, held by it or showing a mode of its own: its controls, the level badge, the gear, the
    /// counters and the room buttons, belong in sight. The close view of the bed and the tutorials have controls of their own, and while the cat
    /// acts something out with the interface put away, as it lands back from the toilet, the home waits for it.
    /// </summary>
    public static bool HomeIsClear => HomeIsFree && OpenStack.IsClear && !Ads.AnyTutorial && !RoomManager.InsideBedroom
        && MainManager.Live?.UiMng is { UI.Shown: true };

    /// <summary>Something else has the state, and no panel opens over it: one of the home's panels opened over a mode or an activity would leave it open beneath.</summary>
    public static bool RefusesPanels => !IsFree;

    /// <summary>The last panel made from a template, until it is destroyed.</summary>
    public static Node? Panel => panel is { Alive: true } ? panel : null;

    /// <summary>The player is in the home alone and in the middle of nothing, so something may come up unasked.</summary>
    public static bool MayInterrupt => !RefusesPanels && PunchControl.CanDrag && Scenes.Count == 1 && !Ads.AnyTutorial;

    public static int WhichDay => DailyStreak.WhichDay;
    public static bool isDeepLinkCoin { get; set; }

    /// <summary>The prank chosen last.</summary>
    public static int PunchClicked { get; private set; }

    /// <summary>The home's whole interface but for the counters and the tutorial's fingers.</summary>
    public required Node UI { get; init; }

    public required Node CaseForUI { get; init; }
    public required DeepLinkReward DeepLink { get; init; }
    public VoiceModePanel VoiceModes { get; set; } = null!;
    public PrankMode Pranks { get; set; } = null!;
    public SpecialOutfitVideoManager SpecialOutfitVideoMng { get; set; } = null!;
    public DailyTasks.TaskList TaskPanel { get; set; } = null!;
    public WheelPanel Spinner { get; set; } = null!;
    public RateRequest Rating { get; set; } = null!;
    public SleepPotion SleepPotion { get; set; } = null!;

    /// <summary>What the video that is playing will pay.</summary>
    public Action? CallOnVideoEnd { get; set; }
    public Node DoctorIcon { get; set; } = null!;

    /// <summary>Tells that an item is a prize of the second album, which is not open yet.</summary>
    public Node InfoAbautStickerLockWard { get; set; } = null!;

    public Dictionary<PanelKind, Func<Node>> Templates { get; } = [];

    static RoomManager Home => MainManager.instance.RoomMng;

    /// <summary>
    /// Gives the home's input to that state for as long as the node is shown, or until it lets go: a panel, or the node that shows a mode of the
    /// home. Once it is hidden or destroyed, the state goes back to what lies beneath.
    /// </summary>
    public static void Hold(StateUI state, Node node) => HomeHolds.Take(state, node, null);

    /// <summary>Gives the home's input to that state for as long as the scene is laid over it.</summary>
    public static void HoldWhile(StateUI state, string scene) => HomeHolds.Take(state, null, scene);

    /// <summary>Lets go of what the node holds, before it goes.</summary>
    public static void Release(Node node) => HomeHolds.Let(node, null);

    /// <summary>Lets go of what the scene holds, before it is unloaded.</summary>
    public static void Release(string scene) => HomeHolds.Let(null, scene);

    /// <summary>The home starts free, whatever held it in the run of the home before.</summary>
    public static void ReleaseAll() => HomeHolds.Clear();

    /// <summary>False if the state refuses a panel.</summary>
    public bool CreatePanel(Func<Node> template)
    {
        if (RefusesPanels) return false;
        panel = template();
        CaseForUI.Add(panel);
        return true;
    }

    public void CallSleepPanel() => Open(PanelKind.Sleep, hidesLevelButton: true);

    public void CallHearPanel() => Open(PanelKind.Hear, hidesLevelButton: true);

    public void CallInternetPanel() => Open(PanelKind.Internet, hidesLevelButton: true);

    public void CallSettings() => Open(PanelKind.Settings, hidesLevelButton: true);

    public void CallLevelPanel() => Open(PanelKind.Level, hidesLevelButton: true);

    public void CallGymPanel() => Open(PanelKind.Gym, hidesLevelButton: false);

    public void CallDailyRewardPanel() => Open(PanelKind.DailyReward, hidesLevelButton: false);

    public void CallQuit() => Open(PanelKind.Quit, hidesLevelButton: false);

    public void CallRate() => Open(PanelKind.Rate, hidesLevelButton: false);

    /// <summary>Opens over the prank panel, which lets go of the home until the pay panel has gone.</summary>
    public void CallPunchPayPanel()
    {
        Release(Pranks.PunchPanel);
        Open(PanelKind.PunchPay, hidesLevelButton: false);
    }

    /// <summary>The launcher, or the sleep panel for a tired cat.</summary>
    public void CallMiniGame()
    {
        bool locks = Store.Int(Ads.LevelLocksKey) == 1;
        if (locks && !Store.Flag(Ads.HaveNetKey)) return;
        if (Needs.Of(Needs.Energy) <= Needs.LowMark)
        {
            CallSleepPanel();
            return;
        }
        if (Ads.IsTutorial2 || !Open(PanelKind.MiniGame, hidesLevelButton: true) || !locks) return;
        Store.Set(WhichPanelClickKey, 0);
        Store.Save();
        Ads.ShowInterstitial();
    }

    public void EDUICanvas(bool shown) => UI.Active = shown;

    public void EDSpeakPanel(bool open) => VoiceModes.EDSpeakPanel(open);

    public void ClickSpeakMode(int mode) => VoiceModes.ClickSpeakMode(mode);

    public void EDToDoList(bool shown) => TaskPanel.EDToDoList(shown);

    public void CallEventBttn() => EventManager.instance.EDPanel(true);

    public void WhatReward(int kind) => EventManager.instance.EventReward?.WhatReward(kind);

    public void EDPunchPanel(bool open) => Pranks.EDPunchPanel(open);

    public void LockedPunchPanelED(bool shown) => Pranks.LockedPuchOnLevelPanel.Active = shown;

    public void ClickOnPunchAnim(int prop)
    {
        if (!Pranks.IsOpen) return;
        PunchClicked = prop;
        if (PrankMode.IsLocked(prop)) LockedPunchPanelED(true);
        else CallPunchPayPanel();
    }

    public void GoToPunchDirect(int prop) => Pranks.Play(PunchClicked = prop);

    public void GoToPunch() => Pranks.Play(PunchClicked);

    public void EDSpinner(bool open) => Spinner.EDSpinner(open);

    public void CheckDaily() => DailyStreak.CheckDaily();

    public void RateCall() => Rating.RateCall();

    public void CollectSleep() => SleepPotion.CollectSleep();

    public void CollectVideoData()
    {
        var reward = CallOnVideoEnd;
        CallOnVideoEnd = null;
        reward?.Invoke();
    }

    public void DoctorIconED(bool shown) => DoctorIcon.Active = shown;

    /// <summary>The template panel that is on its way out lets go of the home at once, to make way for the next.</summary>
    public void ResetStateEvent()
    {
        if (Panel is { } open) Release(open);
    }

    public void GoToSettings() => CoinManager.instance.GoToSettings();

    public void CallCoinDiamond(int amount, Node? parent, int kind, Node? start) =>
        CoinManager.instance.CallCoinDiamond(amount, parent ?? CaseForUI, kind, start, 1);

    public void CallDeepLink()
    {
        if (Ads.DeepLink != Ads.None) DeepLink.Coin200DeepLink();
    }

    /// <summary>One step back out.</summary>
    public void ExitClick()
    {
        // These three states end by an event of the cat's clip, which a step back would cut short.
        var state = UiCurrent;
        if (Ads.AnyTutorial || !UI.Active || state is StateUI.OtherScene or StateUI.PunchRoom or StateUI.Birthday) return;
        if (state == StateUI.InUI && CloseOverlay()) return;
        if (state == StateUI.InTask) EDToDoList(false);
        else if (InfoAbautStickerLockWard.Active) InfoAbautStickerLockWard.Hide();
        else if (RoomManager.InsideBedroom && !ValueManager.IsSleeping) Home.GoToBedroomInside(false);
        else if (state == StateUI.Ward) Home.Modes.WardrobeED(false);
        else if (state == StateUI.Arrang) Home.Modes.GoToArr(false);
        else if (RoomManager.CurrentRoom != Rooms.Living) Home.GoToRoom(Rooms.Living);
        else Ads.ShowExitPanel();
    }

    protected override void Start()
    {
        DoctorIconED(PrefsSave.IsInjury > Injuries.None);
        if (!PrefsSave.CalledGame) Rating.StartRateTime();
        bool reopensLauncher = PrefsSave.CalledGame && ReturnFromGame();
        CallDeepLink();
        if (reopensLauncher) CallMiniGame();
    }

    /// <summary>
    /// The home's back key, once nothing that is open over the home has taken it: the deep-link coins, then one step back out. An activity on top
    /// answers for itself, and leaves the home's steps alone.
    /// </summary>
    public bool Back()
    {
        if (isDeepLinkCoin) DeepLink.Collect200CoinsDeepLink();
        else if (Scenes.Count == 1) ExitClick();
        return true;
    }

    /// <summary>True if the game came from the launcher, false if from the globe.</summary>
    static bool ReturnFromGame()
    {
        PrefsSave.CalledGame = RoomManager.InsideBedroom = false;
        bool toGlobe = PrefsSave.CalledFromMapNew && Ads.CurrentMiniGame == Activities.FindTheDifference;
        Home.GoToRoom(toGlobe ? Rooms.Globe : Rooms.Living);
        return !toGlobe;
    }

    // The topmost of the home's own panels answers for itself, as it would on top; one lies beneath an activity that hands the step back here.
    bool CloseOverlay() =>
        OpenStack.TopDown.Find(opening => !opening.Closing && opening.Root?.Scene == Node.Scene) is { Root: { } panel } && BackKey.Answer(panel);

    bool Open(PanelKind kind, bool hidesLevelButton)
    {
        if (!Templates.TryGetValue(kind, out var template)) Log.Dangling($"panel {kind}");
        if (template is null || !CreatePanel(template)) return false;
        if (hidesLevelButton) CoinManager.instance.LevelBttnED(false);
        else CoinManager.instance.LevelClickable(false);
        return true;
    }
}
