using static Miso.Game.ChangeItemsScriptable;

namespace Miso.Game;

/// <summary>What an item of the wardrobe took off as it went on, noted under keys of its own so that taking it off can put that back.</summary>
/// <remarks>Two looks are noted: the one just before, which may hold other rentals, and the player's own beneath every rental, handed on
/// from one lent item (a rental, the season's outfit) to the next that takes it off. The first comes back while all of it is still the
/// player's; otherwise the second does, so that the player's own clothes are back once the last rental is over.</remarks>
public readonly record struct WornBefore(string Prefix, int Class)
{
    const string OwnKeys = "Own";

    static readonly int[] Classes = [.. Enumerable.Range(0, OutfitClass.Special + 1)];

    /// <summary>The item's own class, then those that it cannot be worn with.</summary>
    int[] Displaced => [Class, .. OutfitClass.RivalsOf(Class)];

    /// <summary>Every class, since the player's own look may hold classes that this item does not touch.</summary>
    public IEnumerable<string> Keys
    {
        get
        {
            string prefix = Prefix;
            return [.. Classes.Select(what => Key(prefix, what)), .. Classes.Select(what => Key(prefix + OwnKeys, what))];
        }
    }

    public void Note()
    {
        var before = Displaced.ToDictionary(what => what, what => Selection(Rooms.Wardrobe, what));
        var own = new Dictionary<int, int>(before);
        foreach (int what in Displaced)
        {
            if (Lent(what, before[what]) is not { } earlier || earlier.Prefix == Prefix) continue;
            var theirs = earlier.Own().ToDictionary();
            own[what] = theirs.GetValueOrDefault(what);
            foreach (var (other, item) in theirs)
            {
                if (own.GetValueOrDefault(other) == 0) own[other] = item;
            }
        }
        Forget();
        foreach (var (what, item) in before) Store.Set(Key(Prefix, what), item);
        foreach (var (what, item) in own) Store.Set(Key(Prefix + OwnKeys, what), item);
    }

    /// <summary>What is to go back on: the look just before, while all of it is still the player's, or else the player's own.</summary>
    public List<(int Class, int Item)> StillOwned()
    {
        var justBefore = Entries(Prefix).Where(worn => worn.Item > 0).ToList();
        var look = justBefore.All(worn => Had(worn.Class, worn.Item)) ? justBefore : Own();
        return [.. look.Where(worn => Had(worn.Class, worn.Item))];
    }

    public void Forget()
    {
        foreach (string key in Keys) Store.Delete(key);
    }

    /// <summary>The player's own look; a record from before it was kept has only the look just before.</summary>
    List<(int Class, int Item)> Own()
    {
        var own = Entries(Prefix + OwnKeys).ToList();
        return own.Count > 0 ? own : [.. Entries(Prefix)];
    }

    static IEnumerable<(int Class, int Item)> Entries(string prefix)
    {
        foreach (int what in Classes)
        {
            if (Store.Has(Key(prefix, what))) yield return (what, Store.Int(Key(prefix, what)));
        }
    }

    /// <summary>Owned, or rented and not yet over, and not put away with its season.</summary>
    static bool Had(int what, int which) =>
        which > 0 && which < LenghtOfClass(Rooms.Wardrobe, what) && !IsHide(Rooms.Wardrobe, what, which)
        && (IsBuyed(Rooms.Wardrobe, what, which) || new Rental(what, which) is { IsRunning: true, Left.Ticks: > 0 });

    /// <summary>The record of a worn item that the player has only for a while, where it keeps one.</summary>
    static WornBefore? Lent(int what, int which)
    {
        if (which <= 0 || which >= LenghtOfClass(Rooms.Wardrobe, what)) return null;
        if (new Rental(what, which) is { IsRunning: true } rental && !IsBuyed(Rooms.Wardrobe, what, which)) return rental.Before;
        var season = HalloweenEvent.BeforeOutfit;
        return what == OutfitClass.Special && which == HalloweenEvent.Outfit && Entries(season.Prefix).Any() ? season : null;
    }

    static string Key(string prefix, int what) => $"{prefix}{ClassOf(Rooms.Wardrobe, what).ClassName}";
}
