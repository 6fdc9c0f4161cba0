namespace Miso.Playtest;

/// <summary>What must hold whatever the player does: needs, balances and level within bounds, counters that match the store, nothing lost, and words that can be read.</summary>
static class Umpire
{
    const float FullProgress = 100;

    static readonly string[] Balances = ["Coins", "Diamonds", "Stars"], KeptOnQuit = [.. Balances, "Level"];

    /// <summary>Looks at the running game between two frames.</summary>
    public static void Check()
    {
        var needs = MainManager.Live?.ValueMng.Values.Select(need => need.Valuee) ?? [];
        var storedNeeds = Enumerable.Range(0, Needs.Count).Select(need => Store.Float($"Value{need}", Needs.Full));
        if (needs.Concat(storedNeeds).Any(need => need is not (>= 0 and <= Needs.Full))) throw new PlayException("A need is outside 0 to 100.");

        int[] counted = [CoinManager.Coins, CoinManager.Diamonds, CoinManager.Stars], stored = [.. Balances.Select(key => Store.Int(key))];
        if (counted.Concat(stored).Any(balance => balance < 0)) throw new PlayException("A balance is negative.");
        // The level reads nought until the first home has loaded the balances.
        bool loaded = CoinManager.Level > 0;
        if (loaded && !counted.SequenceEqual(stored))
        {
            throw new PlayException($"The game counts {string.Join(", ", counted)} and stores {string.Join(", ", stored)}.");
        }

        if (CoinManager.Level is not (>= 0 and <= CoinManager.TopLevel) || CoinManager.LevelFloat is not (>= 0 and <= FullProgress))
        {
            throw new PlayException($"Level {CoinManager.Level} with progress {CoinManager.LevelFloat}.");
        }
    }

    /// <summary>What the player sees: no text too small to read, and no finger over the words it points at.</summary>
    public static void CheckLooks(Play game)
    {
        if (game.SmallTexts.FirstOrDefault() is { } small) throw new PlayException($"\"{small.Text}\" is drawn smaller than {TextStyle.Smallest} px.");
        if (game.CoveredWords.FirstOrDefault() is { } covered) throw new PlayException($"A hint finger covers \"{covered.Text}\".");
    }

    /// <summary>The store's entries, or only its balances and level, one a line.</summary>
    public static string Keeping(SettingsStore store, bool everything) =>
        string.Join('\n', store.Entries.Where(entry => everything || KeptOnQuit.Contains(entry.Key)).Select(entry => $"{entry.Key} {entry.Value}"));

    /// <summary>After a kill every key is on the disk as the game held it; after a quit at least the balances and the level.</summary>
    public static void CheckKept(string held, SettingsStore disk, bool everything)
    {
        string kept = Keeping(disk, everything);
        if (kept != held) throw new PlayException($"The game held {Difference(held, kept)} and left {Difference(kept, held)} on the disk.");
    }

    static string Difference(string these, string others) => string.Join(", ", these.Split('\n').Except(others.Split('\n')));
}
