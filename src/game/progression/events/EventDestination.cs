namespace Miso.Game;

/// <summary>The places to which an event card leads.</summary>
public static class EventDestination
{
    public const int Basketball = 0, Cup = 1, Football = 2, Gym = 3, Album = 4, Wheel = 5, Launcher = 6;

    static MainManager Hub => MainManager.instance;

    public static void GoTo(int destination)
    {
        if ((destination == Gym && ValueManager.GymEnabled) || (destination == Album && CoinManager.InStickers)) return;
        if (destination is Cup or Gym && ValueManager.IsSleeping)
        {
            SoundManager.instance.PlayUI2(UiSound2.Asleep);
            return;
        }
        LeaveActivity();

        // The way back may have begun a birthday that was due.
        if (!UIManager.IsFree) return;
        switch (destination)
        {
            case Basketball: Outing.LeaveFor(SceneNames.Basketball); break;
            case Cup: Hub.RoomMng.GoToCup(true); break;
            case Football: Outing.LeaveFor(SceneNames.Football); break;
            case Gym: Hub.RoomMng.GoToGym(true); break;
            case Album: Hub.RoomMng.GoToStickers(true); break;
            case Wheel: Hub.UiMng.EDSpinner(true); break;
            case Launcher: Hub.UiMng.CallMiniGame(); break;
        }
    }

    // The panel also opens over the gym and the album, and no activity may start on top of those.
    static void LeaveActivity()
    {
        if (ValueManager.GymEnabled) GymManager.instance.Exit();
        if (CoinManager.InStickers) Hub.RoomMng.GoToStickers(false);

        // The globe hides the counters.
        if (RoomManager.CurrentRoom == Rooms.Globe) Hub.RoomMng.GoToRoom(Rooms.Living);
    }
}
