namespace Miso.Game;

/// <summary>Counts the days in a row on which the player came for the daily reward. A day runs from the moment the panel last opened.</summary>
public static class DailyStreak
{
    public const int Length = 7;

    const string DateKey = "OldDate", DayKey = "WhichDay", UnclaimedKey = "DailyUnclaimed";

    /// <summary>From 1 to <see cref="Length"/>.</summary>
    public static int WhichDay => Math.Clamp(Store.Int(DayKey, 1), 1, Length);

    /// <summary>How long the next reward is still away; zero while one can be claimed.</summary>
    public static TimeSpan UntilDue => differencee is { Days: <= 0 } since && !Store.Flag(UnclaimedKey) ? TimeSpan.FromDays(1) - since : TimeSpan.Zero;

    static DateTime currentDatee => Time.Now;

    // The next three are null until the panel has opened once.
    static DateTime? OldDatee => StoredMoment.Read(DateKey);
    static TimeSpan? differencee => OldDatee is { } opened ? StoredMoment.Between(opened, currentDatee) : null;
    static int? DifferenceDays => differencee?.Days;

    /// <summary>Opens the panel if a day is due, or if the game was closed on an unclaimed one.</summary>
    public static void CheckDaily()
    {
        if (!UIManager.MayInterrupt || !Collect50k.Collected || UntilDue > TimeSpan.Zero) return;
        if (DifferenceDays is null or > 0) Begin(DifferenceDays == 1 ? WhichDay % Length + 1 : 1);
        MainManager.instance.UiMng.CallDailyRewardPanel();
    }

    public static void MarkClaimed() => Store.Delete(UnclaimedKey);

    static void Begin(int day)
    {
        Store.Set(DayKey, day);
        Store.Set(UnclaimedKey, 1);
        StoredMoment.Write(DateKey, currentDatee);
        Store.Save();
    }
}
