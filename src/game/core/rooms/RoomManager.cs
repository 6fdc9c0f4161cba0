namespace Miso.Game;

/// <summary>Moves the player between the rooms, and into and out of the activities that open on top of the home.</summary>
public sealed class RoomManager : Behaviour
{
    public const string LastRoomKey = "LastRoom";

    const float LightsAfter = 0.1f, ToiletBelow = 40, ToiletAfterFoodAbove = 90;

    static readonly int[] NeedsByUrgency = [Needs.Toilet, Needs.Food, Needs.Energy, Needs.Happiness, Needs.Activity];

    public static int CurrentRoom { get; set; }

    /// <summary>The last room of the home itself, to which activities return.</summary>
    public static int LastRoom { get; set; }

    /// <summary>The close view of the bed is shown.</summary>
    public static bool InsideBedroom { get; set; }

    /// <summary>Foods eaten in a row.</summary>
    public static int EatItCounter { get; set; }

    /// <summary>A party would interrupt a meal or bedtime, so it waits for the next room.</summary>
    public static bool PostponesBirthday => CurrentRoom == Game.Rooms.Kitchen || InsideBedroom;

    public required IReadOnlyList<Room> Rooms { get; init; }
    public required CharacterManager Character { get; init; }
    public required BedView Bed { get; init; }
    public RoomItems Items => field ??= new(this);
    public DecorationModes Modes => field ??= new(this);
    public IReadOnlyList<ButtonHud> Bttns { get; set; } = null!;
    public Node HUDCase { get; set; } = null!;
    public Collect50k FirstTimeMoneyPanel { get; set; } = null!;

    /// <summary>Shown on the globe while the cat sleeps.</summary>
    public Node? NightModeParticle { get; set; }

    static CoinManager Hud => CoinManager.instance;
    static bool CatIsAvailable => UIManager.IsFree && !ValueManager.IsSleeping;

    /// <summary>While something is open the room stays, but the first and last steps still run.</summary>
    public void GoToRoom(int room)
    {
        DragFood.ApplyPendingInjury();
        Ads.Flurry3("Rooms", "Enter", Rooms[room].RoomObj.Name);
        if (CurrentRoom != Game.Rooms.Bedroom && !ValueManager.IsSleeping) Hud.LevelBttnED(true);
        if (CurrentRoom != Game.Rooms.Bathroom) EatItCounter = 0;
        if (UIManager.IsFree) ChangeRoom(room);
        if (CoinManager.ShowBirthDay && !Ads.AnyTutorial && !PostponesBirthday) Hud.GoToBirthday(true);
        Character.CheckIddleState(0, true);
        MainManager.instance.UiMng.SpecialOutfitVideoMng.CheckSpecialWV();
    }

    public void GoToToilet(bool open)
    {
        if (open)
        {
            bool needsIt = Needs.Of(Needs.Toilet) <= ToiletBelow || Needs.Of(Needs.Food) > ToiletAfterFoodAbove;
            OpenInBathroom(SceneNames.Toilet, needsIt, "Bathroom_toilet");
            return;
        }
        Character.SetAnimator(CatSet.Home);
        CloseInBathroom(SceneNames.Toilet);
    }

    public void GoToBathroom(bool open)
    {
        if (open) OpenInBathroom(SceneNames.Bathroom, Needs.Of(Needs.Toilet) > Needs.LowMark, "Bathroom_bath");
        else CloseInBathroom(SceneNames.Bathroom);
    }

    public void GoToDoctorChoice(bool open)
    {
        if (!open)
        {
            // A visit chosen on the globe may have been for a made-up complaint.
            PrefsSave.IsInjury = PrefsSave.StoredInjury;
            Close(SceneNames.Doctor, LastRoom);
            Character.CheckIdleDirect();
            return;
        }
        if (!CatIsAvailable || PrefsSave.IsInjury == Injuries.None || !Open(SceneNames.Doctor, StateUI.OtherScene)) return;
        Ads.Flurry2("DOCTOR", "Ambulance");
        if (!ValueManager.GymEnabled) return;
        SoundManager.instance.SetFloat(0, 0);
        Scenes.Unload(SceneNames.Gym);
    }

    public void GoToStickers(bool open)
    {
        if (!open)
        {
            CloseStickers();
            return;
        }
        if (Ads.IsTutorial2 || !(UIManager.IsFree || PrefsSave.ClickOnLocked) || !Open(SceneNames.Stickers, StateUI.InUI)) return;
        Character.EDAssets(CharacterManager.NoProp);
    }

    public void GoToCup(bool open)
    {
        if (open)
        {
            if (CatIsAvailable && Open(SceneNames.Cup, StateUI.OtherScene)) DisableLights();
            return;
        }
        Close(SceneNames.Cup, Ads.IsTutorial2 ? Game.Rooms.Globe : LastRoom);
        DailyTasks.MiniGameCheckTask.instance.Check();
    }

    public void GoToGym(bool open)
    {
        if (open)
        {
            if (CatIsAvailable) Open(SceneNames.Gym, StateUI.none);
            return;
        }
        Close(SceneNames.Gym, Game.Rooms.Globe);
    }

    /// <summary>From anywhere in the home straight to the close view of the bed.</summary>
    public void GoToBed()
    {
        GoToRoom(Game.Rooms.Bedroom);
        GoToBedroomInside(true);
    }

    public void GoToBedroomInside(bool inside) => Bed.GoToBedroomInside(inside);

    public void GoToSleep(bool asleep) => Bed.GoToSleep(asleep);

    public void ToggleSleep() => Bed.ToggleSleep();

    public bool RulesForSleep() => BedView.RulesForSleep();

    public void InteractableToggle(bool clickable) => Bed.Toggle.Interactable = clickable;

    public void GoToGamesPortal() => Host.OpenLink(Host.Links.GamesPortal);

    public void PrivacyPolicy() => Host.OpenLink(Host.Links.PrivacyPolicy);

    public void FirstTimeMoneyED(bool open)
    {
        if (open) FirstTimeMoneyPanel.Open();
        else FirstTimeMoneyPanel.Close();
    }

    public void CollectMultiply() => FirstTimeMoneyPanel.CollectWVReward();

    /// <summary>From the welcome gift straight to the games.</summary>
    public void GoToFindTheDifference()
    {
        PlayUI(UiSound.Play);
        FirstTimeMoneyED(false);
        MainManager.instance.UiMng.CallMiniGame();
    }

    public void CheckDaily()
    {
        if (CurrentRoom < Game.Rooms.Wardrobe) MainManager.instance.UiMng.CheckDaily();
    }

    public void GoToShop() => Hud.GoToShop(RewardKind.Coins);

    /// <summary>Loads a game in the home's place, to come back to the room rather than to the launcher.</summary>
    public void GoToMiniGame(string name)
    {
        Ads.NameOfGamePlay = name;
        Outing.LeaveFor(name);
    }

    public void DisableRooms()
    {
        foreach (var room in Rooms) room.EDRoom(false);
        EDHud(false);
    }

    /// <summary>Puts a badge on the button of the most urgent low need. A sleeping cat is seeing to its energy already.</summary>
    public void CheckWarnings()
    {
        int urgent = NeedsByUrgency.FirstOrDefault(Needs.IsLow, -1);
        for (int i = 0; i < Bttns.Count; i++) Bttns[i].EDWarn(i == urgent && !(urgent == Needs.Energy && ValueManager.IsSleeping));
    }

    public void SetLights()
    {
        DisableLights();
        After(LightsAfter, LightWhatIsNeeded);
    }

    public void DisableLights()
    {
        CancelCalls(LightWhatIsNeeded);
        Rooms[LastRoom].DisableLights();
    }

    public void EDHud(bool shown) => HUDCase.Active = shown;

    public void EDBttnHUD(int room)
    {
        for (int i = 0; i < Bttns.Count; i++) Bttns[i].EDBttn(i == room);
    }

    public void EDGifts(bool shown) => Rooms[LastRoom].EDGift(shown);

    public void EDBlinkEff(bool blinking) => Rooms[CurrentRoom].EDBlinkEffParent(blinking);

    public void EDListOnSleep() => Rooms[CurrentRoom].EDListOnSleep();

    public void PlayUI(int sound) => SoundManager.instance.PlayUI(sound, 0.7f, 0);

    public void EDListLovePotion(bool on)
    {
        Rooms[Game.Rooms.Kitchen].EDListLovePotion(!on);
        Hud.EDCanvas(!on);
        EDHud(!on);
        Character.EDColliders(!on, 0);

        // The kitchen holds the home while the cat acts the potion out.
        if (on) UIManager.Hold(StateUI.OtherScene, Rooms[Game.Rooms.Kitchen].RoomObj);
        else UIManager.Release(Rooms[Game.Rooms.Kitchen].RoomObj);
    }

    /// <summary>Stands the cat in the room on show; asleep, it is in its bed and nowhere else.</summary>
    public void PlaceCat()
    {
        ValueManager.IsSleeping = Store.Flag(BedView.SleepKey);
        if (!ValueManager.IsSleeping && CurrentRoom != Game.Rooms.Bedroom) InsideBedroom = false;
        if (CurrentRoom == Game.Rooms.Globe || (ValueManager.IsSleeping && CurrentRoom != Game.Rooms.Bedroom)) Character.DisableChar();
        else Character.GoToRoom(ValueManager.IsSleeping ? Placement.Bed : CurrentRoom);
    }

    protected override void Start()
    {
        if (!Ads.IsTutorial2) Restore();
        TimeManager.instance.Check();
        MainManager.instance.CamControl.Zoom(true);
        Items.SetOnStart();
        if (!Ads.AnyTutorial) Ads.ShowBanner("UP");
        FirstTimeMoneyED(true);
    }

    void Restore()
    {
        ValueManager.IsSleeping = Store.Flag(BedView.SleepKey);
        int stored = Store.Int(LastRoomKey);
        LastRoom = ValueManager.IsSleeping ? Game.Rooms.Bedroom : stored is >= Game.Rooms.Living and <= Game.Rooms.Globe ? stored : Game.Rooms.Living;
        GoToRoom(ValueManager.IsSleeping && PrefsSave.MapSecondTime ? Game.Rooms.Globe : LastRoom);
        Bed.Restore();
    }

    void ChangeRoom(int room)
    {
        Time.Scale = 1;
        CurrentRoom = room;

        // Once the player has walked in from the globe, nothing that they close may send them out again.
        if (room != Game.Rooms.Globe && Rooms[Game.Rooms.Globe].RoomObj.Active) PrefsSave.CalledFromMapNew = false;
        DisableRooms();
        MainManager.instance.CloudsMng.RemoveClouds();
        MainManager.instance.CamControl.StandBefore(Rooms[room]);
        PlaceCat();
        if (room != Game.Rooms.Wardrobe) Furnish(room);
        TimerWardrobeManager.Instance.CheckWardrobe();
        Items.CreateAllAsetsRoom(room);
        Rooms[room].EDRoom(true);
        Bed.CheckZAnim();
        Store.Set(LastRoomKey, LastRoom);
        Store.Save();
        if (Ads.AnyTutorial)
        {
            MainTutorialManager.instance.CheckTut(room);
            return;
        }

        if (Ads.FirstEnterToMain) Ads.ShowInterstitial();
        Ads.FirstEnterToMain = true;
    }

    void Furnish(int room)
    {
        bool outside = room == Game.Rooms.Globe;
        if (!outside) LastRoom = room;
        Hud.EDCanvas(!outside);
        EDHud(true);

        // On the globe it is the globe's button that is marked, or the last room's could not be pressed to go back.
        if (!Ads.AnyTutorial) EDBttnHUD(room);
        if (room == Game.Rooms.Bedroom) GoToBedroomInside(ValueManager.IsSleeping);
        else if (!ValueManager.IsSleeping) Hud.LevelBttnED(true);
        NightModeParticle?.Active = outside && ValueManager.IsSleeping;
        SetLights();
        CheckWarnings();
        if (!Ads.AnyTutorial) EDListOnSleep();
        EDGifts(true);
        MainManager.instance.UiMng.RateCall();
    }

    void LightWhatIsNeeded()
    {
        var room = Rooms[LastRoom];
        bool relieved = Needs.Of(Needs.Toilet) > Needs.LowMark, inUse = ValueManager.IsInToilet || ValueManager.IsInBathroom;
        switch (LastRoom)
        {
            case Game.Rooms.Living:
            case Game.Rooms.Bedroom when relieved && Needs.Of(Needs.Food) > Needs.LowMark && Needs.IsLow(Needs.Energy):
            case Game.Rooms.Bathroom when !inUse && Needs.IsLow(Needs.Toilet):
                room.EnableLight(0);
                break;
            case Game.Rooms.Bathroom when !inUse && ValueManager.IsDirty && relieved:
                room.EnableLight(1);
                break;
        }
    }

    void OpenInBathroom(string scene, bool willing, string label)
    {
        if (!CatIsAvailable || Ads.IsTutorial2) return;
        if (!willing) Character.Decline();
        if (!willing || !Open(scene, StateUI.OtherScene)) return;
        DisableLights();
        EDGifts(false);
        MainManager.instance.ShowSeasons(false);
        Character.EDAssets(CharacterManager.NoProp);
        if (scene == SceneNames.Bathroom && !Ads.AnyTutorial) Items.CreateAllAsset(OutfitClass.Clothes, 0, Game.Rooms.Wardrobe);
        Ads.Flurry3("Rooms", "Enter", label);
    }

    // The scene stands to the end of the frame, so through the room change the tutorial still reads where the cat has been.
    void CloseInBathroom(string scene)
    {
        if (scene == SceneNames.Bathroom) Items.CreateAllWardrobe();
        Close(scene, LastRoom);
        MainManager.instance.ShowSeasons(true);
        Character.CheckIdleDirect();
    }

    void CloseStickers()
    {
        bool fromLockedItem = PrefsSave.ClickOnLocked;
        PrefsSave.ClickOnLocked = false;
        Close(SceneNames.Stickers, PrefsSave.CalledFromMapNew && !fromLockedItem ? Game.Rooms.Globe : null);
        // The wardrobe or the decoration mode beneath holds the home again.
        if (!fromLockedItem) return;
        Hud.LevelBttnED(false);

        // The page may have been completed meanwhile.
        Modes.ChangeItemHolder.CheckState();
    }

    bool Open(string scene, StateUI state)
    {
        if (Scenes.IsLoaded(scene)) return false;
        Scenes.Add(scene);
        if (!Scenes.IsLoaded(scene)) return false;
        UIManager.HoldWhile(state, scene);
        Hud.LevelBttnED(false);
        MainManager.instance.CloudsMng.RemoveClouds();
        if (Ads.AnyTutorial) MainTutorialManager.instance.StandAside();
        PlayUI(UiSound.Open);
        return true;
    }

    void Close(string scene, int? backTo)
    {
        Scenes.Unload(scene);
        UIManager.Release(scene);
        Hud.LevelBttnED(true);
        if (backTo is { } room) GoToRoom(room);
        PlayUI(UiSound.Close);
    }
}
