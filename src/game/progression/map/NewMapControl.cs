namespace Miso.Game;

/// <summary>The destination panel beneath the globe: a button for every place outside the home.</summary>
public sealed class NewMapControl : Behaviour
{
    /// <summary>Shows the level reached in find the difference.</summary>
    public Label LevelText { get; set; } = null!;

    static MainManager Hub => MainManager.instance;

    public void FindDiffrence()
    {
        if (!SetOff()) return;
        Ads.NameOfGamePlay = SceneNames.FindTheDifference;
        Ads.CurrentMiniGame = Ads.CurrentEvent = Difference.FindTheDifference.GameNumber;
        PrefsSave.CalledGame = true;
        Scenes.Load(SceneNames.FindTheDifference);
    }

    /// <summary>A cat with nothing for the doctor to treat is given a complaint for the length of the visit.</summary>
    public void Doctor()
    {
        int stored = PrefsSave.StoredInjury;
        Consult(stored is Injuries.None or Injuries.BadTooth ? Rng.Range(1, Injuries.Ointment + 1) : stored);
    }

    public void Teeth() => Consult(Injuries.BadTooth);

    public void Football() => PlayBall(SceneNames.Football);

    public void Basketball() => PlayBall(SceneNames.Basketball);

    public void Cup() => Visit(Hub.RoomMng.GoToCup);

    public void Gym() => Visit(Hub.RoomMng.GoToGym);

    public void MiniGames()
    {
        if (SetOff()) Hub.UiMng.CallMiniGame();
    }

    public void Stickers()
    {
        if (SetOff()) Hub.RoomMng.GoToStickers(true);
    }

    public void ClosePanel()
    {
        PrefsSave.CalledFromMapNew = false;
        Hub.RoomMng.GoToRoom(Rooms.Living);
        CoinManager.instance.EDCanvas(true);
        Hub.UiMng.CheckDaily();
    }

    public void RefreshLevelFD() => LevelText.Show(Difference.PuzzleProgress.Level);

    protected override void OnEnable() => RefreshLevelFD();

    /// <summary>Marks the way back to the globe. False if the trip is refused, which then leaves no trace.</summary>
    static bool SetOff(bool needsCatAwake = false)
    {
        if (!UIManager.IsFree) return false;
        if (needsCatAwake && ValueManager.IsSleeping)
        {
            SoundManager.instance.PlayUI2(UiSound2.Asleep);
            return false;
        }
        RoomManager.LastRoom = Rooms.Globe;
        PrefsSave.CalledFromMapNew = true;
        CoinManager.instance.EDCanvas(true);
        return true;
    }

    static void Consult(int complaint)
    {
        if (!SetOff(needsCatAwake: true)) return;
        int before = PrefsSave.IsInjury;
        PrefsSave.IsInjury = complaint;
        Hub.RoomMng.GoToDoctorChoice(true);
        if (!Scenes.IsLoaded(SceneNames.Doctor)) PrefsSave.IsInjury = before;
    }

    static void PlayBall(string scene)
    {
        if (!SetOff()) return;
        PrefsSave.MapSecondTime = true;

        // The home that is loaded after the game knows only the stored room.
        Store.Set(RoomManager.LastRoomKey, RoomManager.LastRoom);
        Hub.CharMng.DirtyTex(1);
        Outing.LeaveFor(scene);
    }

    static void Visit(Action<bool> open)
    {
        if (!SetOff(needsCatAwake: true)) return;
        PrefsSave.MapSecondTime = true;
        open(true);
    }
}
