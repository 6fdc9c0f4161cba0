namespace Miso.Game;

/// <summary>What a run leaves behind: the best score, the coins, and the news for the needs and the event cards.</summary>
public static class RunRecords
{
    /// <summary>Football, basketball, and cup and ball count as exercise.</summary>
    const int LastSportsGame = 2;

    const int FlyingCoins = 5;
    const float FlightSpeed = 1.2f;

    public static int Best(int game) => Store.Int(BestKey(game));

    public static void SaveBest(int game, int score)
    {
        Store.Set(BestKey(game), score);
        Store.Save();
    }

    /// <summary>One coin a point.</summary>
    public static void Pay(int game, int score, Node flyFrom)
    {
        if (score > 0 && game is >= 0 and <= LastSportsGame)
        {
            Store.Set($"{game}CollectRoom", 1);
            Store.Save();
        }
        GiveCoins(score, flyFrom);
        EventManager.instance.CheckAllEvents(game, score);
    }

    public static void GiveCoins(int coins, Node flyFrom)
    {
        if (coins > 0) CoinManager.instance.CallCoinDiamond(FlyingCoins, flyFrom, RewardKind.Coins, start: null, FlightSpeed);
        CoinManager.instance.AdCoins(coins);
    }

    static string BestKey(int game) => $"{game}HiScore";
}
