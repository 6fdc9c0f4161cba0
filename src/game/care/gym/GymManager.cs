namespace Miso.Game;

/// <summary>The gym hall: its energy bar, the ways into the four exercises, and the effort that it pays into the activity need when it closes.</summary>
public sealed class GymManager : Singleton<GymManager>, IBackKey
{
    public const float FullEnergy = 100;
    public const string TreadmillLock = "LockGymTrack", RopeLock = "LockGymVijaca", TutorialKey = "Tutorial_Gym";

    /// <summary>Set from a shake until the energy next runs out, which the event cards count.</summary>
    public const string RefilledKey = "IsFilledSliderEnergy";

    public const int ShakeFinger = 0, WeightsFinger = 1, RightLiftFinger = 2, LeftLiftFinger = 3, CollectFinger = 4;

    const float MusicVolume = 0.2f, MostEffort = 100, ActivityPerEffort = 0.25f;
    const string EnergyKey = "SliderEnergy";

    /// <summary>The gym's own energy, apart from the cat's need.</summary>
    public static float GymSliderValue { get; set; } = FullEnergy;

    /// <summary>The effort gathered since the hall opened.</summary>
    public static float ValueToAd { get; set; }

    public FingerHints FingerTuts { get; set; } = null!;

    /// <summary>What the second tutorial hides: 0 until the shake is drunk, 1 after it.</summary>
    public IReadOnlyList<TutStep> Tutorials { get; set; } = null!;

    public Node Canv { get; set; } = null!;
    public Canvas SliderCanv { get; set; } = null!;
    public Image GymSlider { get; set; } = null!;

    /// <summary>The first shows the hall with no energy, the others the hall at work.</summary>
    public IReadOnlyList<Animator> ListOfSceneAnimators { get; set; } = null!;

    public IReadOnlyList<Node> ListToDisable { get; set; } = null!;

    /// <summary>0 for the treadmill, 1 for the rope.</summary>
    public IReadOnlyList<Node> LockPanels { get; set; } = null!;

    /// <summary>Tells why an injured cat will not exercise, and leads to the doctor.</summary>
    public Node InjuryNotice { get; set; } = null!;

    static MainManager Hub => MainManager.instance;

    public static bool IsLocked(string lockKey) => Store.Int(Ads.LevelLocksKey) == 1 && CoinManager.Level < Store.Int(lockKey);

    public void GoToJump(int open)
    {
        if (open == 0) Finish(SceneNames.Jump);
        else if (IsLocked(RopeLock)) ShowLock(1);
        else Begin(SceneNames.Jump);
    }

    public void GoToRun(int open)
    {
        if (open == 0) Finish(SceneNames.Run);
        else if (IsLocked(TreadmillLock)) ShowLock(0);
        else Begin(SceneNames.Run);
    }

    public void GoToWeight(int open)
    {
        if (open != 0)
        {
            Begin(SceneNames.Weight);
            return;
        }
        Finish(SceneNames.Weight);
        CallOnExitTutorial();
    }

    public void GoToShake(int open)
    {
        if (open != 0)
        {
            Begin(SceneNames.Shake);
            return;
        }
        ReturnFrom(SceneNames.Shake);
        if (!Ads.IsTutorial2) return;
        EDFingerTut(WeightsFinger);
        Tutorials[0].SetED(true);
        Tutorials[1].SetED(false);
    }

    public void Exit()
    {
        if (!ValueManager.GymEnabled) return;
        SoundManager.instance.StopBG();
        Hub.RoomMng.GoToGym(false);
    }

    public void CallOnExitTutorial()
    {
        if (!Ads.IsTutorial2) return;
        Store.Set(TutorialKey, 1);
        Store.Save();
        EDAllFingers(false);
        Exit();
        MainTutorialManager.Second?.GoToStep(TutorialSteps.GymDone);
    }

    public void CallOnStart()
    {
        Hub.RoomMng.DisableRooms();
        Hub.CharMng.SetAnimator(CatSet.Home);
        CharacterClass.CurrentAnimState = AnimState.none;
        Hub.CharMng.GoToRoom(Placement.GymHall);
        Hub.CharMng.EDAssetCharacter(false);
        SetSliderCanv(null);
        ListToDisable.SetActive(true);
        InjuryNotice.Active = PrefsSave.IsInjury != Injuries.None;
    }

    /// <summary>Trades energy for effort.</summary>
    public void Spend(float energy, float effort)
    {
        GymSliderValue -= energy;
        ValueToAd += effort;
        SetSliderGym();
    }

    public void SetSliderGym()
    {
        GymSlider.Fill = Maths.Clamp01(GymSliderValue / FullEnergy);
        Store.Set(EnergyKey, GymSliderValue);
        RefreshAnimators();
        if (GymSliderValue <= 0 && Store.Flag(RefilledKey))
        {
            EventManager.Live?.CheckAllEvents(Ads.CurrentEvent, 1);
            Store.Set(RefilledKey, 0);
        }
        Store.Save();
    }

    public void FillSliderFull()
    {
        GymSliderValue = FullEnergy;
        SetSliderGym();
    }

    /// <summary>Lays the energy bar just over that camera's picture, or over the hall's.</summary>
    public void SetSliderCanv(Camera? camera) => SliderCanv.Restack((camera?.Order ?? Layers.Activity) + 1);

    public void EDFingerTut(int i) => FingerTuts.Show(i);

    public void EDAllFingers(bool on) => FingerTuts.Node.Active = on;

    public void CallEventBttn() => EventManager.instance.EDPanel(true);

    public void PlaySound(int i) => SoundManager.instance.PlayUI(i);

    protected override void OnEnable()
    {
        Ads.CurrentEvent = Activities.Gym;
        CoinManager.instance.EDCanvas(true);
        CallOnStart();
        (GymSliderValue, ValueToAd) = (Ads.IsTutorial2 ? 0 : Store.Float(EnergyKey), 0);
        if (Ads.IsTutorial2)
        {
            EDFingerTut(ShakeFinger);
            Tutorials[0].SetED(false);
        }
        SetSliderGym();
        FillSliderFull();
    }

    protected override void Start() => SoundManager.instance.PlayBG(Music.Gym, MusicVolume);

    /// <summary>The back key leaves the hall, or takes the home's step back out while the home's state is held.</summary>
    public bool Back()
    {
        if (!ValueManager.GymEnabled || Ads.IsTutorial2) return true;
        if (UIManager.IsFree) Exit();
        else Hub.UiMng.ExitClick();
        return true;
    }

    // The doctor and the sleep panel close the hall too, without going through Exit.
    protected override void OnDisable()
    {
        if (Ads.CurrentEvent == Activities.Gym) Ads.CurrentEvent = Ads.None;
        if (MainManager.Live is not { } hub) return;
        hub.CharMng.EDAssetCharacter(true);
        hub.ValueMng.AdToRoom(Needs.Activity, Math.Clamp(ValueToAd, 0, MostEffort) * ActivityPerEffort);
    }

    void Begin(string scene)
    {
        if (!UIManager.IsFree || Scenes.IsLoaded(scene) || !ValueManager.GymEnabled) return;
        if (!Ads.AnyTutorial && Needs.Of(Needs.Energy) <= Needs.LowMark) Hub.UiMng.CallSleepPanel();
        else if (PrefsSave.IsInjury != Injuries.None || ValueManager.IsSleeping) return;
        else if (scene != SceneNames.Shake && GymSliderValue <= 0) Hub.UiMng.CallGymPanel();
        else Open(scene);
    }

    void Open(string scene)
    {
        Scenes.Add(scene);
        UIManager.HoldWhile(StateUI.OtherScene, scene);
        ListToDisable.SetActive(false);
        LockPanels.SetActive(false);
        EDAllFingers(false);
        Ads.Flurry3("Map", "Enter", $"Gym_{scene}");
    }

    void Finish(string scene)
    {
        FillSliderFull();
        ReturnFrom(scene);
    }

    void ReturnFrom(string scene)
    {
        Scenes.Unload(scene);
        UIManager.Release(scene);
        CallOnStart();
    }

    void ShowLock(int notice)
    {
        LockPanels.SetActive(false);
        LockPanels[notice].Show();
        PlaySound(UiSound.Refuse);
    }

    void RefreshAnimators()
    {
        bool empty = GymSliderValue == 0;
        for (int i = 0; i < ListOfSceneAnimators.Count; i++) ListOfSceneAnimators[i].Enabled = i == 0 ? empty : !empty && !Ads.IsTutorial2;
    }
}
