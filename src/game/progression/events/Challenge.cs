namespace Miso.Game;

/// <summary>What an event card asks and pays. Its state lives in the store alone, so it counts in scenes where no card is on show.</summary>
public sealed record Challenge(string KeyName, int HowMuch, IReadOnlyList<int> ListOfGames, params IReadOnlyList<WhatGetEvent> WhatToGetReward)
{
    public int Days { get; init; }
    public int Hours { get; init; }
    public int Minutes { get; init; }

    public int HowMuchCollect => Store.Int(ProgressKey);
    public bool IsStarted => Store.Flag(StartKey);
    public bool IsDone => Store.Flag(DoneKey);
    public bool IsExpired => IsStarted && Remaining <= TimeSpan.Zero;

    /// <summary>The whole duration, until the countdown has begun.</summary>
    public TimeSpan Remaining => IsStarted && EndDate is { } end ? StoredMoment.Between(Time.Now, end) : Duration;

    DateTime? EndDate => StoredMoment.Read(EndKey);
    TimeSpan Duration => new(Days, Hours, Minutes, 0);

    string EndKey => $"Event{KeyName}";
    string StartKey => $"{EndKey}isGo";
    string ProgressKey => $"{EndKey}HowMuchCollect";
    string DoneKey => $"{EndKey}Collected";

    /// <summary>Begins the countdown, unless it runs already.</summary>
    public void Begin()
    {
        if (IsStarted && EndDate is not null) return;
        Store.Set(StartKey, 1);
        StoredMoment.Write(EndKey, (Time.Now.ToUniversalTime() + Duration).ToLocalTime());
        Store.Save();
    }

    /// <summary>Counts a report that it lists. True if that has reached the goal.</summary>
    public bool CheckIsForMe(int which, int howmuch)
    {
        if (howmuch <= 0 || !ListOfGames.Contains(which) || !IsStarted || IsDone || IsExpired) return false;
        Store.Set(ProgressKey, HowMuchCollect + howmuch);
        if (HowMuchCollect >= HowMuch) Store.Set(DoneKey, 1);
        Store.Save();
        return IsDone;
    }

    public void Forget()
    {
        foreach (string key in (string[])[EndKey, ProgressKey, DoneKey, StartKey]) Store.Delete(key);
        Store.Save();
    }
}
