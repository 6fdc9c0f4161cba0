using static Miso.Game.ChangeItemsScriptable;

namespace Miso.Game;

/// <summary>The stored rental of one wardrobe item, whether or not it is running.</summary>
public readonly record struct Rental(int Class, int Item)
{
    public static IEnumerable<Rental> Running =>
        from what in Enumerable.Range(0, OutfitClass.Special + 1)
        from which in Enumerable.Range(1, LenghtOfClass(Rooms.Wardrobe, what) - 1)
        let rental = new Rental(what, which)
        where rental.IsRunning
        select rental;

    public string Name => ItemOf(Rooms.Wardrobe, Class, Item).NameOfAsset;

    /// <summary>Only what is for sale can be rented.</summary>
    public bool IsOffered => Item > 0 && !IsBuyed(Rooms.Wardrobe, Class, Item) && !IsLocked(Rooms.Wardrobe, Class, Item);

    public bool IsRunning => Store.Has(ClassKey);

    /// <summary>The item has been put on since it was rented.</summary>
    public bool WasPutOn => Store.Int(PutOnKey) == Item;

    /// <summary>Nothing is left of a rental whose end is missing.</summary>
    public TimeSpan Left => EndDate is { } end ? StoredMoment.Between(Time.Now, end) : TimeSpan.Zero;

    DateTime? EndDate => StoredMoment.Read(EndKey);
    string Place => $"{ClassOf(Rooms.Wardrobe, Class).ClassName}{Item}";
    string ClassKey => $"clasww{Name}";
    string ItemKey => $"itemww{Name}";
    string EndKey => $"WvWardrobe{Name}";
    string PutOnKey => $"WvWard{Name}";
    string[] RentedKeys => [$"SetItemWW{Place}", $"SetClassWW{Place}"];

    /// <summary>What the item took off as it went on.</summary>
    public WornBefore Before => new($"WornBeforeWW{Name}", Class);

    public void Begin(TimeSpan length)
    {
        foreach (string key in RentedKeys) Store.Set(key, Item);
        Store.Set(ClassKey, Class);
        Store.Set(ItemKey, Item);
        SetEndDate(length);
        Save();
    }

    /// <summary>Notes, as the item goes on, what it takes off, so that the end of the rental can put that back.</summary>
    public void NotePutOn()
    {
        if (!IsSelected(Rooms.Wardrobe, Class, Item)) Before.Note();
        Store.Set(PutOnKey, Item);
        Store.Save();
    }

    /// <summary>Forgets the rental and, unless it has been bought meanwhile, takes the item off and puts back what was worn before it.</summary>
    public void End()
    {
        var wornBefore = Before.StillOwned();
        foreach (string key in (string[])[.. RentedKeys, ClassKey, ItemKey, EndKey, PutOnKey]) Store.Delete(key);
        Before.Forget();
        Save();
        if (!IsBuyed(Rooms.Wardrobe, Class, Item)) CheckIsSelectedWWAsset(Class, Item, wornBefore);
    }

    void SetEndDate(TimeSpan length) => StoredMoment.Write(EndKey, (Time.Now.ToUniversalTime() + length).ToLocalTime());

    static void Save()
    {
        Store.Set("ActiveTimer", Running.Any());
        Store.Save();
    }
}
