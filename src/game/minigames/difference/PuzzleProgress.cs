namespace Miso.Game.Difference;

/// <summary>What is remembered of find the difference: the lesson, and which pictures are open.</summary>
public static class PuzzleProgress
{
    const string TutorialKey = "TutFindTheD", LevelKey = "FindDifference_Level";

    public static bool TutorialDone
    {
        get => Store.Int(TutorialKey) == 1;
        set
        {
            Store.Set(TutorialKey, value ? 1 : 0);
            Store.Save();
        }
    }

    /// <summary>How many pictures are open.</summary>
    public static int Level => Store.Int(LevelKey, 1);

    public static bool IsUnlocked(int picture) => Store.Int(LockKey(picture)) != 0;

    public static void Unlock(int picture)
    {
        if (IsUnlocked(picture)) return;
        if (picture > 0) Store.Set(LevelKey, Math.Max(Level, picture + 1));
        Store.Set(LockKey(picture), 1);
        Store.Save();
    }

    static string LockKey(int picture) => $"LockPic{picture}";
}
