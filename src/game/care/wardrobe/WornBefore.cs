using static Miso.Game.ChangeItemsScriptable;

namespace Miso.Game;

/// <summary>What an item of the wardrobe took off as it went on, noted under keys of its own so that taking it off can put that back.</summary>
public readonly record struct WornBefore(string Prefix, int Class)
{
    /// <summary>The item's own class, then those that it cannot be worn with.</summary>
    int[] Displaced => [Class, .. OutfitClass.RivalsOf(Class)];

    public IEnumerable<string> Keys => Displaced.Select(Key);

    public void Note()
    {
        foreach (int what in Displaced) Store.Set(Key(what), Selection(Rooms.Wardrobe, what));
    }

    /// <summary>What was noted and is still the player's: owned, or rented and not yet over.</summary>
    public List<(int Class, int Item)> StillOwned()
    {
        var worn = new List<(int, int)>();
        foreach (int what in Displaced)
        {
            if (!Store.Has(Key(what))) continue;
            int which = Store.Int(Key(what));
            if (which <= 0 || which >= LenghtOfClass(Rooms.Wardrobe, what)) continue;
            if (IsBuyed(Rooms.Wardrobe, what, which) || new Rental(what, which) is { IsRunning: true, Left.Ticks: > 0 }) worn.Add((what, which));
        }
        return worn;
    }

    public void Forget()
    {
        foreach (string key in Keys) Store.Delete(key);
    }

    string Key(int what) => $"{Prefix}{ClassOf(Rooms.Wardrobe, what).ClassName}";
}
