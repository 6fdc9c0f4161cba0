namespace Miso.Playtest;

/// <summary>The steps through the events panel and the task list that tests and tours share.</summary>
public static class EventPlay
{
    public const string OpenTasks = "EDToDoList(true)";

    /// <summary>Long enough for the last card or row to have popped in.</summary>
    const float DealSeconds = 1.3f;

    const int PastEveryGoal = 99;

    public static List<WhichEvent> Cards => EventManager.instance.EventPanel!.EventClones;

    public static WhichEvent Card(string key) => Cards.Single(card => card.Challenge.KeyName == key);

    /// <summary>Writes the store of a board that holds these cards, from its first slot on.</summary>
    public static void Deal(this SettingsStore store, params string[] keys)
    {
        foreach (var (slot, key) in keys.Index())
        {
            store.Set($"ActiveEvent{EventCards.All.Index().Single(card => card.Item.Challenge.KeyName == key).Index}", slot);
        }
    }

    /// <summary>With the day's tasks done, their list does not pop up in play that is about something else.</summary>
    public static void FinishTasks(this SettingsStore store) => store.SetTaskProgress(PastEveryGoal);

    /// <summary>Writes the store of a day with that set, and nothing of it done.</summary>
    public static void OfferTasks(this SettingsStore store, int set = 0)
    {
        store.Set("CurrectTask", set);
        store.SetTaskProgress(0);
    }

    public static Play OpenEvents(this Play game) => game.WaitFor("CallEventBttn").Tap("CallEventBttn").Wait(DealSeconds);

    public static Play OpenTaskList(this Play game) => game.Tap(OpenTasks).Wait(DealSeconds);

    /// <summary>Presses whichever of its three buttons a card shows.</summary>
    public static Play PressCard(this Play game, string key) => game.Tap(game.ScreenPointOf(Card(key).BtnGo)).Frames(2);

    static void SetTaskProgress(this SettingsStore store, int progress)
    {
        for (int order = 0; order < Game.DailyTasks.TaskSets.MostRows; order++) store.Set($"Task{order}", progress);
    }
}
