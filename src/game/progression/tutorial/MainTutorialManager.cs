namespace Miso.Game;

/// <summary>
/// Leads a new player through care at home, then through the world outside and a purchase in the wardrobe (<see cref="TutorialSteps"/>).
/// The features raise the steps; each step points at the next thing to do and closes every other way.
/// </summary>
public sealed class MainTutorialManager : Singleton<MainTutorialManager>
{
    public const string FirstDoneKey = "IsTutorial", SecondDoneKey = "IsTutorial2";

    /// <summary>Held while the first tutorial runs, so that a launch can tell that the game was killed in it.</summary>
    const string FirstBegunKey = "IsTutorialBegun";
    const string FirstName = "Tutorial1", SecondName = "Tutorial2";
    const int NoRoom = -1, ClothesToBuy = 1;
    const float StepProgress = 25, FullProgress = 100, NeedsAfterSkip = 30, NeedsAtTheEnd = 50;
    const float NapSeconds = 6, WakingSeconds = 2, PresentFingerAfter = 1, FarewellSeconds = 2.5f, ButtonPopSeconds = 0.3f;
    const float FootballTurn = -87, CupTurn = -185, GymTurn = 70;

    /// <summary>These pay level progress, and raised again they would also send the player back.</summary>
    readonly HashSet<int> stepsThatRunOnce = [TutorialSteps.Cuddled, TutorialSteps.Fed, TutorialSteps.BackFromToilet, TutorialSteps.WokeUp], stepsRun = [];
    int openRoom = NoRoom;

    /// <summary>The analytics label of the last step shown.</summary>
    public static string FlurryStep { get; private set; } = "";

    /// <summary>The manager while the first tutorial runs, else null.</summary>
    public static MainTutorialManager? First => Ads.IsTutorial ? Live : null;

    /// <summary>The manager while the second tutorial runs, else null.</summary>
    public static MainTutorialManager? Second => Ads.IsTutorial2 ? Live : null;

    /// <summary>The groups of controls that the steps hide, since they lead off the path.</summary>
    public required IReadOnlyList<TutStep> Tutorials { get; init; }

    /// <summary>By <see cref="TutorialFinger"/>.</summary>
    public required FingerHints FingerTuts { get; init; }
    public required PropLock Props { get; init; }
    public required IReadOnlyList<DelayAnimator> ListOfAnimatorsToEnable { get; init; }
    public required IReadOnlyList<ButtonHud> HUDBttns { get; init; }
    public required Node Farewell { get; init; }
    public Button SkipBttn { get; set; } = null!;
    public Node SkipBttn2 { get; set; } = null!;

    static MainManager Hub => MainManager.instance;
    static RoomManager Home => Hub.RoomMng;

    public void GoToStep(int i)
    {
        // Trying on the level-up panel's present is a visit to the wardrobe that is none of the tutorial's.
        if (Ads.IsTutorial2 && CoinManager.LevelUpp) return;
        if (stepsRun.Add(i) || !stepsThatRunOnce.Contains(i)) Steps[i]();
    }

    /// <summary>By <see cref="TutorialSteps"/>.</summary>
    Action[] Steps =>
    [
        Step0, Step1, Step2, Step3, Step4, Step5, Step6, Step7, Step8, Step9, Step10, Step11, Step12,
        Step13, Step14, Step15, Step16, Step17, Step18, Step19, Step20, Step21, Step22,
    ];

    /// <summary>Raises the step that belongs to a room which has just been entered.</summary>
    public void CheckTut(int room)
    {
        int? step = room switch
        {
            Rooms.Kitchen when Ads.IsTutorial => TutorialSteps.InKitchen,
            Rooms.Bathroom when Ads.IsTutorial => ValueManager.IsInToilet ? TutorialSteps.BackFromToilet
                : ValueManager.IsInBathroom ? TutorialSteps.BackFromBath : TutorialSteps.InBathroom,
            Rooms.Bedroom => Ads.IsTutorial2 ? TutorialSteps.BackInBedroom : RoomManager.InsideBedroom ? TutorialSteps.InBed : TutorialSteps.InBedroom,
            Rooms.Globe when !Store.Flag("Tutorial_Basketball") => TutorialSteps.AtGlobe,
            Rooms.Wardrobe when Ads.IsTutorial2 => TutorialSteps.InWardrobe,
            _ => null,
        };
        if (step is { } due) GoToStep(due);
    }

    /// <summary>Puts the current finger aside for the length of a touch, or brings it back.</summary>
    public void EDAllFingers(bool shown) => FingerTuts.Node.Active = shown;

    public void EDSkipBttn(bool shown) => SkipBttn.Node.Active = shown;
    public void EDSkipBttn2(bool shown) => SkipBttn2.Active = shown;

    /// <summary>The player has done what the finger showed: unlike a finger put aside, it stays away until the next step.</summary>
    public void DismissFinger()
    {
        EDFingerTut(TutorialFinger.None);
        EDAllFingers(false);
    }

    /// <summary>Clears the screen for a scene that has its own guidance.</summary>
    public void StandAside()
    {
        DismissFinger();
        EDSkipBttn(false);
        EDSkipBttn2(false);
    }

    /// <summary>Leaves only the room button clickable that the current step needs.</summary>
    public void LockRoomButtons()
    {
        for (int room = 0; room < HUDBttns.Count; room++) HUDBttns[room].Bttn.Interactable = room == openRoom;
    }

    // The first tutorial

    public void Step0()
    {
        EDSkipBttn(true);
        Empty(Needs.Happiness);
        Home.GoToRoom(Rooms.Living);
        SetHowMuchHUD(Rooms.Living);
        OpenOnly(NoRoom);
        Tutorials[0].SetED(false);
        Prompt(TutorialFinger.Stomach, "Cuddle");
    }

    public void Step1()
    {
        Store.Set(FoodScriptable.KeyOf(FoodIds.FirstMeal), 1);
        Store.Save();
        CoinManager.instance.AddLevelFloat(StepProgress);
        AskFor(Needs.Food);
        Prompt(TutorialFinger.KitchenButton, "Go To Kitchen");
    }

    public void Step2() => Arrive(0, 1, TutorialFinger.Food, "Eat Food");

    public void Step3()
    {
        CoinManager.instance.AddLevelFloat(StepProgress);
        AskFor(Needs.Toilet);
        Prompt(TutorialFinger.BathroomButton, "Go To WC");
    }

    public void Step4() => Arrive(1, 2, TutorialFinger.Toilet, "Go Toilet Shell");

    public void Step5()
    {
        CoinManager.instance.AddLevelFloat(StepProgress);
        Prompt(TutorialFinger.Bath, "Go Bath");
    }

    public void StepSoap() => Prompt(TutorialFinger.Soap, "Soap Drag");
    public void StepShower() => Prompt(TutorialFinger.Shower, "Shower Drag");

    public void Step6()
    {
        AskFor(Needs.Energy);
        Prompt(TutorialFinger.BedroomButton, "Go To Bedroom");
    }

    public void Step7() => Arrive(2, 3, TutorialFinger.Bed, "Go Inside Bed");
    public void Step8() => Arrive(3, 4, TutorialFinger.SleepToggle, "Toggle Sleep");

    public void Step9()
    {
        SkipBttn.Interactable = false;
        Home.InteractableToggle(false);
        DismissFinger();
        Run(Nap());
        Report("Go To Map");
    }

    public void Step10()
    {
        StopRoutines();
        Report("Level Up");
        CoinManager.instance.AddLevelFloat(FullProgress);
    }

    public void Step11()
    {
        Home.InteractableToggle(true);
        StopRoutines();
        Run(PointAtPresent());
        SkipBttn.Interactable = true;
    }

    public void Step12()
    {
        StopRoutines();
        FinishFirstTutorial(callflurry: true);
        AskFor(Needs.Activity);
        Hub.CharMng.CheckIdleDirect();
        Prompt(TutorialFinger.GlobeButton, "Go To Map");
    }

    // The second tutorial

    public void Step13()
    {
        Ads.IsTutorial2 = true;
        Empty(Needs.Activity);
        Home.CheckWarnings();
        Hub.CharMng.CheckIdleDirect();
        if (ValueManager.IsSleeping) Home.GoToSleep(false);
        Arrive(4, 5, TutorialFinger.Basketball, "Go To Basketball");
        EDSkipBttn2(true);
    }

    public void Step14() => TurnTo(FootballTurn, 5, 6, TutorialFinger.Football, "Go To Football");
    public void Step15() => TurnTo(CupTurn, 6, 7, TutorialFinger.Cup, "Go To Cup");
    public void Step16() => TurnTo(GymTurn, 7, 8, TutorialFinger.Gym, "Go To Gym");

    public void Step17()
    {
        PutClothesOnSale();
        SetHowMuchHUD(Rooms.Globe);
        OpenOnly(Rooms.Bedroom);
        Tutorials[13].SetED(false);
        EDSkipBttn2(true);
        EDFingerTut(TutorialFinger.BackToBedroom);
    }

    public void Step18()
    {
        Tutorials[13].SetED(true);
        Arrive(8, 9, TutorialFinger.Wardrobe, "Go To Wardrobe");
        EDSkipBttn2(true);
    }

    public void Step19()
    {
        Arrive(9, 10, TutorialFinger.ClothesTab, "Click On Cloth");
        EDSkipBttn2(false);
    }

    public void Step20()
    {
        Tutorials[11].SetED(false);
        Prompt(TutorialFinger.NextItem, "Next Cloth");
    }

    public void Step21() => Arrive(11, 12, TutorialFinger.Buy, "Buy Cloth");

    public void Step22()
    {
        FinishSecondTutorial();
        Ads.Flurry3(SecondName, "Finish", FlurryStep = "Finished Second Tutorial");
        for (int need = 0; need < Needs.Count; need++) Refill(need, NeedsAtTheEnd);
        Hub.ValueMng.SavePrefs();
        Home.CheckWarnings();
        Ads.InfoTutorialISDoneAS();
        // Those needs may have filled the level's bar, and a birthday ends with the welcome coins by itself.
        if (UIManager.IsFree) Run(SayFarewell());
    }

    // Skipping

    /// <summary>Skips both tutorials.</summary>
    public void SkipTutorial()
    {
        if (!Ads.net) return;
        ToiletManager.Live?.Close();
        BathroomManager.Live?.Close();
        for (int need = 0; need < Needs.Count; need++) Refill(need, need == Needs.Activity ? 0 : NeedsAfterSkip);
        Hub.CharMng.DirtyTex(0);
        StopRoutines();
        FinishFirstTutorial(callflurry: false);
        CoinManager.instance.AdLevel();
        Ads.Flurry3(FirstName, "Skip", FlurryStep);
        SkipSecond();
        if (!ValueManager.IsSleeping) return;
        Hub.CharMng.PlayAnim("Light_On", 0.02f);
        Home.GoToRoom(Rooms.Bedroom);
    }

    /// <summary>Skips the second tutorial. Its end would have brought the welcome coins, so they come now.</summary>
    public void Skip2Tutorial()
    {
        if (!Ads.net) return;
        SkipSecond();
        Home.FirstTimeMoneyED(true);
    }

    // Skipping both ends in the level's birthday, which brings the welcome coins by itself.
    void SkipSecond()
    {
        Hub.ValueMng.AdToRoom(Needs.Activity, NeedsAtTheEnd);
        FinishSecondTutorial();
        Ads.Flurry3(SecondName, "Skip", FlurryStep);
        Ads.InfoTutorialISDoneAS();
    }

    /// <summary>Goes out to the globe, to the first outing that has not been made yet.</summary>
    public void ResumeSecond() => Run(Resume());

    /// <summary>
    /// Quitting the first tutorial empties the store, so that it begins again with nothing of its presents paid. A launch after the game was
    /// killed in it empties the store too, before anything reads it.
    /// </summary>
    public static void ForgetAKilledFirstTutorial()
    {
        if (!Store.Flag(FirstBegunKey) || Store.Flag(FirstDoneKey)) return;
        Store.DeleteAll();
        Store.Save();
    }

    // Saves from before the store told of a tutorial under way may still hold a cat asleep, dirty or in another room.
    protected override void Awake()
    {
        if (Store.Flag(FirstDoneKey)) return;
        foreach (string key in (string[])[BedView.SleepKey, RoomManager.LastRoomKey, "IsDirty"]) Store.Delete(key);
    }

    protected override void Start()
    {
        CoinManager.instance.EDSettings(!Ads.AnyTutorial);
        if (Ads.IsTutorial) BeginFirst();
        else if (Ads.IsTutorial2) ResumeSecond();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused && Ads.AnyTutorial) Ads.Flurry3(Ads.IsTutorial ? FirstName : SecondName, "Exit", FlurryStep);
    }

    static void Report(string label) => Ads.Flurry3(Ads.IsTutorial ? FirstName : SecondName, "Play", FlurryStep = label);

    static void Empty(int need) => Hub.ValueMng.AdToRoom(need, -Needs.Full);

    static void Refill(int need, float percent)
    {
        Empty(need);
        Hub.ValueMng.AdToRoom(need, percent);
    }

    // The last step needs this purchase, with the shop, the skip button and the way back all closed.
    static void PutClothesOnSale()
    {
        ChangeItemsScriptable.SelectIt(Rooms.Wardrobe, OutfitClass.Clothes, 0, true);
        ChangeItemsScriptable.TakeBack(Rooms.Wardrobe, OutfitClass.Clothes, ClothesToBuy);
        Home.Items.CreateAllWardrobe();
        int missing = ChangeItemsScriptable.ItemOf(Rooms.Wardrobe, OutfitClass.Clothes, ClothesToBuy).Price - CoinManager.Coins;
        if (missing > 0) CoinManager.instance.AdCoins(missing);
    }

    IEnumerable<Wait> Resume()
    {
        // A link's coins may be waiting to be collected, and no room can be entered until then.
        while (!UIManager.IsFree) yield return Wait.Frame;
        ShowAllGroups();
        SetHowMuchHUD(Rooms.Globe);
        // Until basketball has been played, entering the globe raises the step for it.
        Home.GoToRoom(Rooms.Globe);
        if (!Store.Flag("Tutorial_Basketball")) yield break;
        GoToStep(!Store.Flag("Tutorial_Football") ? TutorialSteps.BasketballPlayed : !Store.Flag("Tutorial_Cup") ? TutorialSteps.FootballPlayed
            : !Store.Flag(GymManager.TutorialKey) ? TutorialSteps.CupPlayed : TutorialSteps.GymDone);
    }

    IEnumerable<Wait> Nap()
    {
        yield return Wait.Seconds(NapSeconds);
        Hub.ValueMng.AdToRoom(Needs.Energy, Needs.Full);
        Hub.ValueMng.RemoveAll(0);
        Hub.CharMng.PlayAnim("Light_On", 0.02f);

        // That clip's event wakes the cat, which stops this routine. If the clip is cut short, nothing else could.
        yield return Wait.Seconds(WakingSeconds);
        while (!UIManager.IsFree) yield return Wait.Frame;
        Home.GoToSleep(false);
        GoToStep(TutorialSteps.WokeUp);
    }

    IEnumerable<Wait> PointAtPresent()
    {
        EDFingerTut(TutorialFinger.None);
        yield return Wait.RealSeconds(PresentFingerAfter);
        EDFingerTut(TutorialFinger.Present);
    }

    IEnumerable<Wait> SayFarewell()
    {
        Farewell.Show();
        Hub.CharMng.PlayAnim("Patting_Start", 0.1f);
        SoundManager.instance.PlayUI2(UiSound2.Applause, 0.7f, 0);
        yield return Wait.Seconds(FarewellSeconds);
        Farewell.Hide();

        // The back key may have opened the quit panel meanwhile.
        while (!UIManager.IsFree) yield return Wait.Frame;
        Hub.CharMng.PlayAnim("Patting_End", 0.1f);
        Home.FirstTimeMoneyED(true);
    }

    void BeginFirst()
    {
        Store.Set(FirstBegunKey, 1);
        Store.Save();
        GoToStep(TutorialSteps.Begin);
    }

    void FinishFirstTutorial(bool callflurry)
    {
        (Ads.IsTutorial, Ads.IsTutorial2) = (false, true);
        Store.Set(FirstDoneKey, 1);
        Store.Delete(FirstBegunKey);
        if (Store.Int(Stickers.PendingKey) == 0) Store.Set(Stickers.PendingKey, LevelPanel.StickerCards);
        Store.Save();
        if (callflurry) Ads.Flurry3(FirstName, "Finish", FlurryStep = "Finished First Tutorial");
        EDSkipBttn(false);
        EDSkipBttn2(true);
    }

    void FinishSecondTutorial()
    {
        Ads.IsTutorial2 = false;
        Store.Set(SecondDoneKey, 1);
        Store.Save();
        ReopenEverything();

        Ads.DisableAds = true;
        if (RoomManager.CurrentRoom == Rooms.Wardrobe) Home.Modes.WardrobeED(false);
        Home.GoToRoom(Rooms.Living);
        Ads.DisableAds = false;

        // A fresh stamp comes first, or the clock would charge for the time that the tutorials took.
        TimeManager.instance.SavePrefs();
        TimeManager.instance.Check();
        foreach (var animator in ListOfAnimatorsToEnable.Where(animator => animator.Running)) animator.Refresh();
        Ads.ShowBanner("UP");
    }

    void ReopenEverything()
    {
        StandAside();
        ShowAllGroups();
        SetHowMuchHUD(Rooms.Globe);
        Props.Unlock();
        Home.InteractableToggle(true);
        CoinManager.instance.EDSettings(true);
    }

    void ShowAllGroups()
    {
        foreach (var group in Tutorials) group.SetED(true);
    }

    /// <summary>Empties a need and offers the button of the room that sees to it.</summary>
    void AskFor(int need)
    {
        Empty(need);
        SetHowMuchHUD(need);
        Home.CheckWarnings();
    }

    void TurnTo(float degrees, int shownGroup, int hiddenGroup, int finger, string label)
    {
        RotateEarth.instance.RotateObjManual(degrees);
        Arrive(shownGroup, hiddenGroup, finger, label);
        EDSkipBttn2(true);
    }

    /// <summary>The player is where the last step sent them, and stays until this one is done.</summary>
    void Arrive(int shownGroup, int hiddenGroup, int finger, string label)
    {
        Tutorials[shownGroup].SetED(true);
        Tutorials[hiddenGroup].SetED(false);
        OpenOnly(NoRoom);
        Prompt(finger, label);
    }

    void Prompt(int finger, string label)
    {
        EDFingerTut(finger);
        Report(label);
    }

    void EDFingerTut(int i)
    {
        FingerTuts.Show(i);
        Props.LockAllBut(i < 0 ? null : FingerTuts[i].Get<TutorialHint>().Prop);
    }

    /// <summary>Only the room buttons up to that one show, and only that one works.</summary>
    void SetHowMuchHUD(int i)
    {
        for (int room = 0; room < HUDBttns.Count; room++)
        {
            var slot = HUDBttns[room].Anim.Node.CancelTweens();
            if (room > i) slot.Scaled(0);
            else slot.ScaleTo(1, ButtonPopSeconds).Eased(Ease.OutBack);
        }
        OpenOnly(i);
    }

    void OpenOnly(int room)
    {
        openRoom = room;
        LockRoomButtons();
    }
}
