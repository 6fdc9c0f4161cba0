namespace Miso.Game.DailyTasks;

/// <summary>The ways from the task list to where the tasks are done.</summary>
public static class TaskTrips
{
    static RoomManager Home => MainManager.instance.RoomMng;

    public static void ToKitchen() => Home.GoToRoom(Rooms.Kitchen);

    public static void ToWardrobe() => IfAwake(Home.Modes.WardrobeED);

    public static void ToCups() => IfAwake(Home.GoToCup);

    public static void ToDecorating()
    {
        if (RoomManager.CurrentRoom == Rooms.Globe) Home.GoToRoom(Rooms.Living);
        Home.Modes.GoToArr(true);
    }

    /// <summary>Starts a game in the home's place. As at the launcher, a tired cat would rather sleep.</summary>
    public static void ToGame(int number, string scene)
    {
        if (Needs.Of(Needs.Energy) <= Needs.LowMark)
        {
            MainManager.instance.UiMng.CallSleepPanel();
            return;
        }
        MiniGameCheckTask.SetLastGame(number);
        Home.GoToMiniGame(scene);
    }

    static void IfAwake(Action<bool> open)
    {
        if (ValueManager.IsSleeping) SoundManager.instance.PlayUI2(UiSound2.Asleep);
        else open(true);
    }
}
