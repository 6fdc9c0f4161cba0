/*
 * Moves the player between the bedroom and the close view of the bed, and puts the cat to sleep or
 * wakes it. GoToSleep leads to FallAsleep or WakeUp, and both change the shared sleeping flag
 * through SetSleeping, which stores it and has ShowNight redraw the night from it. Waking goes on
 * to GetUp if the bed is on show and the home is free, or to TurnUpElsewhere if the bed is out of
 * sight. Flags must be set before the drawing methods run, since those read them afresh.
 */
namespace Miso.Game;

/// <summary>The close view of the bed, and the cat's sleep in it, which outlasts the run.</summary>
public sealed class BedView : Behaviour
{
    public const string SleepKey = "IsSleeping";

    /// <summary>
    /// The first runs through Wait.Seconds and the second through AfterReal, so only the cloud's
    /// exit keeps going while game time is stopped.
    /// </summary>
    const float GettingUpSeconds = 2, CloudExitSeconds = 0.5f;

    /// <summary>0 the bedroom's own set, 1 the bed view's; the controls likewise.</summary>
    public IReadOnlyList<Node> BedroomCases { get; set; } = null!;

    public IReadOnlyList<Node> BedroomUICases { get; set; } = null!;

    /// <summary>The night's veil. Its first child is the sleep marks.</summary>
    public Node NightMode { get; set; } = null!;

    public Animator CloudBedroom { get; set; } = null!;
    public Node ClockBedroom { get; set; } = null!;
    public SkipSleepPanelControl SkipSleepPanelCntrl { get; set; } = null!;
    public Admob NativeHolderInside { get; set; } = null!;
    public Button Toggle { get; set; } = null!;

    /// <summary>The toggle's pictures: 0 awake, 1 asleep.</summary>
    public IReadOnlyList<Node> ListOfImgToggles { get; set; } = null!;

    public Node BackInsideBttn { get; set; } = null!;

    /// <summary>The player closed the cloud; it stays closed until the next bedtime.</summary>
    public bool DirectCloseCl { get; private set; }

    static RoomManager Home => MainManager.instance.RoomMng;
    static CharacterManager Cat => MainManager.instance.CharMng;
    static bool OnShow => RoomManager.InsideBedroom && RoomManager.CurrentRoom == Rooms.Bedroom;

    /// <summary>
    /// Chooses the animation only; the cat counts as asleep either way. The bounds are strict: food
    /// at exactly 20 fails here, though Needs.IsLow is not yet true of it.
    /// </summary>
    public static bool RulesForSleep() =>
        Needs.Of(Needs.Food) > Needs.LowMark && Needs.Of(Needs.Toilet) > Needs.LowMark && Needs.Of(Needs.Energy) < Needs.Full
            && PrefsSave.IsInjury == Injuries.None;

    public void ToggleSleep()
    {
        if (!Ads.IsTutorial2) GoToSleep(!ValueManager.IsSleeping);
        Home.PlayUI(UiSound.Open);
        MainManager.instance.CloudsMng.RemoveClouds();
    }

    public void GoToSleep(bool asleep)
    {
        // While the state is InUI the sleep does not change, but the toggle is still redrawn below
        // to match the real flag.
        if (UIManager.UiCurrent != StateUI.InUI)
        {
            if (asleep) FallAsleep();
            else WakeUp();
        }
        SetStateSleepToggle();
        Home.CheckWarnings();
        if (!Ads.AnyTutorial) Home.EDListOnSleep();
    }

    public void GoToBedroomInside(bool inside)
    {
        // Only going in can be refused; coming out must work whatever the home is doing.
        if (inside && (!UIManager.IsFree || RoomManager.CurrentRoom != Rooms.Bedroom)) return;
        // Asking to go in when already inside redraws the controls but does not move the cat or
        // report the entry again.
        bool entering = inside && !RoomManager.InsideBedroom;
        RoomManager.InsideBedroom = inside;
        BedroomCases.ShowOnly(inside ? 1 : 0);
        BedroomUICases.ShowOnly(inside ? 1 : 0);
        CoinManager.instance.LevelBttnED(!inside);
        if (entering) Ads.Flurry3("Rooms", "Enter", "Bedroom_bed");
        if (entering || !inside) MoveCat(inside ? Placement.Bed : Placement.Bedroom);
        if (entering) MainTutorialManager.First?.GoToStep(TutorialSteps.InBed);
        if (inside) EDCloudBedroom(ValueManager.IsSleeping);
        else Home.CheckWarnings();
    }

    /// <summary>Shows the stored sleep, or its absence, when the home starts.</summary>
    public void Restore()
    {
        SetStateSleepToggle();
        ShowNight();
        if (ValueManager.IsSleeping) Cat.PlayAnim(RulesForSleep() ? "SleepIddle" : "Light_On", 0, 0, 0);
    }

    public void EDCloudBedroom(bool open)
    {
        // A hide still pending from an earlier exit would otherwise put away a cloud that has just
        // reopened.
        CancelCalls(HideCloud);
        // A request to open that fails any of these tests closes the cloud instead.
        if (open && OnShow && !DirectCloseCl && !Ads.AnyTutorial) OpenCloud();
        else if (!CloudBedroom.Node.Shown) HideCloud();
        else
        {
            CloudBedroom.Play("Exit");
            AfterReal(CloudExitSeconds, HideCloud);
        }
    }

    public void DirectCloseCloud()
    {
        // Set before the close, and kept when the bed is left, so coming back to a sleeping cat
        // does not reopen the cloud.
        DirectCloseCl = true;
        EDCloudBedroom(false);
        Home.PlayUI(UiSound.Close);
    }

    public void SetStateSleepToggle()
    {
        ListOfImgToggles.ShowOnly(ValueManager.IsSleeping ? 1 : 0);
        BackInsideBttn.Active = !ValueManager.IsSleeping;
    }

    /// <summary>The marks drift through the rooms from which the sleeper is missing. The globe has a night sky of its own.</summary>
    public void CheckZAnim()
    {
        NightMode.Active = ValueManager.IsSleeping && RoomManager.CurrentRoom != Rooms.Globe;
        // Depends on the order of the room numbers: only rooms numbered below the bedroom show the
        // marks.
        NightMode.Children[0].Active = ValueManager.IsSleeping && RoomManager.CurrentRoom < Rooms.Bedroom;
    }

    static void MoveCat(int placement)
    {
        CharacterClass.CurrentAnimState = AnimState.none;
        Cat.GoToRoom(placement);
    }

    void FallAsleep()
    {
        // Must come before SetSleeping, which reaches EDCloudBedroom through ShowNight; a flag
        // left from the last night would keep the cloud shut.
        DirectCloseCl = false;
        SetSleeping(true);
        NativeHolderInside.ShowAD();
        Cat.PlayAnim(RulesForSleep() ? "SleepStart" : "Light_On", 0.01f, 0, 0);
        MainTutorialManager.First?.GoToStep(TutorialSteps.FellAsleep);
    }

    void WakeUp()
    {
        if (!ValueManager.IsSleeping) return;
        SetSleeping(false);
        // A cat lying there with Light_On never dozed off, so it has no waking to play.
        if (Cat.Anim.State is "SleepIddle" or "SleepStart" or "Sleep_HeadPunch") Cat.PlayAnim("Wake_Up", 0.03f, 0, 0);
        if (Ads.AnyTutorial) return;
        Home.EDListOnSleep();
        if (OnShow && UIManager.IsFree) Run(GetUp());
        else if (!OnShow) TurnUpElsewhere();
    }

    IEnumerable<Wait> GetUp()
    {
        // The bed's own controls hold the home while the cat gets up, and the hold goes with them.
        var inside = BedroomUICases[1];
        UIManager.Hold(StateUI.InUI, inside);
        yield return Wait.Seconds(GettingUpSeconds);
        UIManager.Release(inside);
        // The player may have changed rooms during the wait, so the view is checked again.
        if (OnShow) GoToBedroomInside(false);
    }

    static void TurnUpElsewhere()
    {
        // Cleared even when a panel is open and the rest is skipped, so the home no longer counts
        // as inside the bed view.
        RoomManager.InsideBedroom = false;
        if (!UIManager.IsFree) return;
        CharacterClass.CurrentAnimState = AnimState.none;
        Home.PlaceCat();
        Home.NightModeParticle?.Hide();
        if (Scenes.Count == 1) CoinManager.instance.LevelBttnED(true);
    }

    void SetSleeping(bool asleep)
    {
        ValueManager.IsSleeping = asleep;
        Store.Set(SleepKey, asleep);
        Store.Save();
        ShowNight();
    }

    void ShowNight()
    {
        bool skippable = ValueManager.IsSleeping && !Ads.AnyTutorial;
        ClockBedroom.Active = skippable;
        SkipSleepPanelCntrl.EDPanel(skippable);
        CheckZAnim();
        EDCloudBedroom(ValueManager.IsSleeping);
    }

    void OpenCloud()
    {
        CoinManager.instance.EDCanvas(false);
        CloudBedroom.Node.Show();
        CloudBedroom.Play("Enter");
        Store.Set(UIManager.WhichPanelClickKey, 1);
        Store.Save();
    }

    void HideCloud()
    {
        CloudBedroom.Node.Hide();
        // Also reached when no cloud was showing, so every refused or finished cloud gives the
        // counters back, except in the globe.
        if (RoomManager.CurrentRoom != Rooms.Globe) CoinManager.instance.EDCanvas(true);
    }
}
