namespace Miso.Playtest;

/// <summary>The steps through the events panel and the task list that tests and tours share.</summary>
public static class EventPlay
{
    public const string OpenTasks = "EDToDoList(true)";

    /// <summary>Long enough for the last card or row to have popped in.</summary>
    const float DealSeconds = 1.3f;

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

    public static Play OpenEvents(this Play game) => game.WaitFor("CallEventBttn").Tap("CallEventBttn").Wait(DealSeconds);

    public static Play OpenTaskList(this Play game) => game.Tap(OpenTasks).Wait(DealSeconds);

    /// <summary>Presses whichever of its three buttons a card shows.</summary>
    public static Play PressCard(this Play game, string key) => game.Tap(game.ScreenPointOf(Card(key).BtnGo)).Frames(2);
}
