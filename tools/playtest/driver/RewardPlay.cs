namespace Miso.Playtest;

/// <summary>The steps through the reward panels that many tests and tours share.</summary>
public static class RewardPlay
{
    public const string Collect = "ClickCollect(true)";

    /// <summary>Waits for an activity's reward panel, collects the plain amount and sits through the show.</summary>
    public static Play CollectReward(this Play game) =>
        game.WaitFor(Collect).Wait(Sheets.PopSeconds).Tap(Collect).Until(() => MultiplyCoinsPanel.instance is not { Running: true });

    /// <summary>The store of a player who claimed that day of the streak so many hours ago.</summary>
    public static Action<SettingsStore> OnStreakDay(int day, double hoursAgo = 30) => store =>
    {
        store.Set("WhichDay", day);
        store.Set("OldDate", $"{Play.DefaultNow.AddHours(-hoursAgo).ToBinary()}");
    };

    /// <summary>Watches the video for which the living room offers the wheel.</summary>
    public static Play OpenWheel(this Play game) => game.UntilVideoReady().WaitFor("Gift").Tap("Gift").WatchVideo().Wait(0.5f);

    /// <summary>Waits for the wheel's wrapped prize and turns it over.</summary>
    public static Play Unwrap(this Play game) => game.Until(() => TriggerSpin.IsTriggered).Wait(1.2f).Tap(Vector2.Zero).Wait(0.6f);
}
