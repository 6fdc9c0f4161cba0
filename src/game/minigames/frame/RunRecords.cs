namespace Miso.Game;

/// <summary>What a run leaves behind: the best score, the coins, and the news for the needs and the event cards.</summary>
public static class RunRecords
{
    /// <summary>Football, basketball, and cup and ball count as exercise.</summary>
    const int LastSportsGame = 2;

    const int FlyingCoins = 5;
    const float FlightSpeed = 1.2f;

    /// <summary>What a run has earned and shown, but not yet paid: kept on disk so that closing the game then loses nothing.</summary>
    const string OwedKey = "MiniGameOwedCoins", OwedGameKey = "MiniGameOwedGame";

    /// <summary>Whether this process has settled what an earlier one left owing.</summary>
    static bool settled;

    public static int Best(int game) => Store.Int(BestKey(game));

    /// <summary>Notes the coins that a run on its results, or standing paused, has coming to it.</summary>
    public static void Owe(int game, int coins)
    {
        if (coins <= 0)
        {
            Forgive();
            return;
        }
        Store.Set(OwedKey, coins);
        Store.Set(OwedGameKey, game);
        Store.Save();
    }

    /// <summary>The run went on, or was paid.</summary>
    public static void Forgive()
    {
        if (!Store.Has(OwedKey)) return;
        Store.Delete(OwedKey);
        Store.Delete(OwedGameKey);
        Store.Save();
    }

    /// <summary>Once a process, before the balances are first read: pays what a run left owing when the game was closed on it.</summary>
    public static void SettleOwed()
    {
        if (settled) return;
        settled = true;
        int coins = Store.Int(OwedKey);
        if (coins > 0)
        {
            int game = Store.Int(OwedGameKey, Ads.None);
            if (game is >= 0 and <= LastSportsGame) Store.Set($"{game}CollectRoom", 1);
            Store.Set(CoinManager.CoinsKey, (int)Math.Min((long)Math.Max(0, Store.Int(CoinManager.CoinsKey)) + coins, int.MaxValue));
            Store.SavePayment();
            Log.Info($"Paid {coins} coins that a run had left owing");
        }
        Forgive();
    }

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
        // In the same save as the coins, which are all that a run's debt is.
        Forgive();
        if (coins > 0) CoinManager.instance.CallCoinDiamond(FlyingCoins, flyFrom, RewardKind.Coins, start: null, FlightSpeed);
        CoinManager.instance.AdCoins(coins);
    }

    static string BestKey(int game) => $"{game}HiScore";
}
