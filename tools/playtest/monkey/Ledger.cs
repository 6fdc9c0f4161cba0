using static Miso.Game.ChangeItemsScriptable;

namespace Miso.Playtest;

/// <summary>
/// What must hold from one look to the next, besides what <see cref="Umpire"/> sees at a glance: a wash is paid as the dirt comes off, in the
/// same save, so that no quit loses it; and a rental that runs out puts back what the player owned and wore before it.
/// </summary>
sealed class Ledger
{
    const string DirtKey = "IsDirty", CoinsKey = "Coins";
    const string Washed = "a dirty cat washed clean", RentalOver = "a rental ran out while it was worn";

    /// <summary>What the ledger notes as it goes, for <see cref="Sights"/>.</summary>
    public static IEnumerable<string> Moments => [Washed, RentalOver];

    /// <summary>
    /// Each rental that went on, with what was worn before it and with it, until the player changes the outfit. A rental put on over another
    /// takes on what that one had taken off, so that the player's own clothes are looked for once the last of them runs out.
    /// </summary>
    readonly Dictionary<Rental, (int[] Before, int[] With, HashSet<int> Classes)> rentals = [];

    GameRun? run;
    bool wasDirty;
    int coins;
    int[] worn = [];

    static int[] Worn => [.. Enumerable.Range(0, OutfitClass.Special + 1).Select(what => Selection(Rooms.Wardrobe, what))];

    /// <summary>Looks after a command, and answers the moments that it saw.</summary>
    public IEnumerable<string> Check(GameRun current)
    {
        // A new run may begin from a new store, as after quitting the first tutorial.
        if (current != run) (run, wasDirty) = (current, false);
        var seen = new List<string>();
        if (CheckWash()) seen.Add(Washed);
        if (MainManager.Live is not null && Scenes.IsLoaded(SceneNames.Main) && CheckRentals()) seen.Add(RentalOver);
        return seen;
    }

    bool CheckWash()
    {
        var (dirty, stored) = (Store.Flag(DirtKey), Store.Int(CoinsKey));
        bool washed = wasDirty && !dirty && !Ads.AnyTutorial;
        // A purse stops at the largest integer, and a full one has no room for the pay.
        if (washed && stored <= coins && coins < int.MaxValue) throw new PlayException("The cat was washed clean, and the wash was not paid with it.");
        (wasDirty, coins) = (dirty, stored);
        return washed;
    }

    /// <summary>True when a rental that was worn ran out.</summary>
    bool CheckRentals()
    {
        bool over = false;
        int[] now = Worn;
        var running = Rental.Running.ToHashSet();
        foreach (var rental in running.Where(rental => !rentals.ContainsKey(rental) && worn.Length > 0))
        {
            if (now[rental.Class] == rental.Item && worn[rental.Class] != rental.Item) rentals[rental] = PutOn(rental);
        }
        foreach (var (rental, outfit) in rentals.ToList())
        {
            if (running.Contains(rental) && now.SequenceEqual(outfit.With)) continue;
            rentals.Remove(rental);
            if (running.Contains(rental) || IsBuyed(Rooms.Wardrobe, rental.Class, rental.Item)) continue;
            // Another rental back on in its place carries what is to come back when it ends.
            if (running.Any(other => now[other.Class] == other.Item)) continue;
            CheckPutBack(rental, outfit.Before, now, outfit.Classes);
            over = true;
        }
        worn = now;
        return over;
    }

    (int[] Before, int[] With, HashSet<int> Classes) PutOn(Rental rental)
    {
        var (before, classes) = (worn.ToArray(), new HashSet<int>([rental.Class, .. OutfitClass.RivalsOf(rental.Class)]));
        foreach (var (_, earlier) in rentals.Where(entry => worn.SequenceEqual(entry.Value.With)))
        {
            foreach (int what in earlier.Classes.Where(what => worn[what] == 0 || !IsBuyed(Rooms.Wardrobe, what, worn[what]))) before[what] = earlier.Before[what];
            classes.UnionWith(earlier.Classes);
        }
        return (before, Worn, classes);
    }

    static void CheckPutBack(Rental rental, int[] before, int[] now, HashSet<int> classes)
    {
        foreach (int what in classes)
        {
            if (before[what] > 0 && IsBuyed(Rooms.Wardrobe, what, before[what]) && now[what] != before[what])
                throw new PlayException($"A rental of {rental.Name} ran out and left off item {before[what]} of class {what}, which it had taken off.");
        }
    }
}
