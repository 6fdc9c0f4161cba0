namespace Miso.Game.DailyTasks;

/// <summary>Reports the last game's score to the tasks once the player is home again.</summary>
public sealed class MiniGameCheckTask : Singleton<MiniGameCheckTask>
{
    // Stored, so that quitting inside a game loses nothing.
    const string GameKey = "TaskLastGame", PointsKey = "TaskLastPoints";
    const float CheckSeconds = 0.3f;

    /// <summary>By game number.</summary>
    public required IReadOnlyList<MiniCollection> MiniCollections { get; init; }

    /// <summary>Keeps the best score of a visit to a game, so that a poor last run spoils nothing.</summary>
    public static void Remember(int game, int points)
    {
        int best = Store.Int(GameKey, Ads.None) == game ? Store.Int(PointsKey) : 0;
        if (points <= best || Ads.AnyTutorial) return;
        Store.Set(GameKey, game);
        Store.Set(PointsKey, Ads.HowMuchPoints = points);
        Store.Save();
    }

    public static void SetLastGame(int i) => Ads.CurrentMiniGame = Ads.CurrentEvent = i;

    public void Check()
    {
        if (!Store.Has(GameKey)) return;
        Ads.HowMuchPoints = Store.Int(PointsKey);
        if (MiniCollections.ElementAtOrDefault(Store.Int(GameKey)) is { } game)
        {
            foreach (var (points, kind) in game.HowMuch.Zip(game.SendTo))
            {
                if (Ads.HowMuchPoints >= points) TaskCurrect.instance.SendMessagee(kind, 1);
            }
        }
        Ads.HowMuchPoints = 0;
        Store.Delete(GameKey);
        Store.Delete(PointsKey);
        Store.Save();
    }

    protected override void Start() => After(CheckSeconds, Check);
}
