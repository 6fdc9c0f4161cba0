namespace Miso.Game;

/// <summary>The item catalogue of one room, and the stored state of every room's items: owned, selected, revealed.</summary>
public sealed class ChangeItemsScriptable(params IReadOnlyList<ClassOfRoom> classes)
{
    public const string SpecialKey = "IsSpecial";

    /// <summary>A special full outfit is worn.</summary>
    public static bool IsSpecial { get; set; }

    public IReadOnlyList<ClassOfRoom> Classes => classes;

    public static ClassOfRoom ClassOf(int room, int what) => MainManager.instance.RoomMng.Rooms[room].Asset!.Classes[what];

    public static Item ItemOf(int room, int what, int which) => ClassOf(room, what).ItemCollection[which];

    /// <summary>The index of the class's selected item; a stored one that the class does not have reads as the default.</summary>
    public static int Selection(int room, int what) =>
        Store.Int(SelectionKey(room, what)) is var which && which > 0 && which < LenghtOfClass(room, what) ? which : 0;

    public static Item Selected(int room, int what) => ItemOf(room, what, Selection(room, what));

    public static bool IsBuyed(int room, int what, int which) => Store.Int(OwnedKey(room, what, which)) == 1;

    public static bool IsSelected(int room, int what, int which) => Selection(room, what) == which;

    public static bool IsLocked(int room, int what, int which) => ItemOf(room, what, which).Card.Length > 0;

    public static bool IsHide(int room, int what, int which) => ItemOf(room, what, which).Hide && !Store.Flag(RevealedKey(room, what, which));

    public static int LenghtOfClass(int room, int what) => ClassOf(room, what).ItemCollection.Count;

    public static Picture SpriteCurrent(int room, int what, int which) => ItemOf(room, what, which).SpriteOfItem;

    /// <summary>The first item after the default that is neither owned nor an album's prize, or -1.</summary>
    public static int WhatsFree(int room, int what) =>
        Enumerable.Range(1, LenghtOfClass(room, what) - 1).FirstOrDefault(which => !IsBuyed(room, what, which) && !IsLocked(room, what, which), -1);

    public static void Buy(int room, int what, int which)
    {
        Write(OwnedKey(room, what, which), 1);
        Log.Info($"{ClassOf(room, what).ClassName} : {which}");
    }

    public static void TakeBack(int room, int what, int which) => Write(OwnedKey(room, what, which), 0);

    public static void SelectIt(int room, int what, int which, bool setspecial)
    {
        Write(SelectionKey(room, what), which);
        if (setspecial) SetSpecial(room, what);
    }

    /// <summary>Takes off what cannot be worn together with an item of that class.</summary>
    public static void SetSpecial(int room, int what)
    {
        if (room != Rooms.Wardrobe || what is OutfitClass.Eyes or OutfitClass.Fur) return;
        SetSpecialFlag(what == OutfitClass.Special);
        foreach (int rival in OutfitClass.RivalsOf(what)) SelectIt(room, rival, 0, false);
    }

    /// <summary>True reveals a hidden item, false hides it again.</summary>
    public static void HideUnhide(int room, int what, int which, bool hideunhide) => Write(RevealedKey(room, what, which), hideunhide ? 1 : 0);

    /// <summary>Makes the album open at the page that unlocks the item.</summary>
    public static void ClickOnLock(int room, int what, int which) => PrefsSave.CurrentSticker = ItemOf(room, what, which).Card[0];

    /// <summary>Takes a wardrobe item off the cat, if it is worn.</summary>
    public static void CheckIsSelectedWWAsset(int what, int which) => CheckIsSelectedWWAsset(what, which, []);

    /// <summary>Takes a wardrobe item off the cat, if it is worn, and puts back the items that were worn before it, where they still fit.</summary>
    public static void CheckIsSelectedWWAsset(int what, int which, IEnumerable<(int Class, int Item)> wornBefore)
    {
        if (!IsSelected(Rooms.Wardrobe, what, which)) return;
        SelectIt(Rooms.Wardrobe, what, 0, false);
        if (what == OutfitClass.Special) SetSpecialFlag(false);
        foreach (var (other, item) in wornBefore.Where(worn => CanPutBack(worn.Class, worn.Item))) SelectIt(Rooms.Wardrobe, other, item, true);
        MainManager.instance.RoomMng.Items.CreateAllWardrobe();
    }

    public void SetDefaultOnStart(int room)
    {
        for (int what = 0; what < classes.Count; what++)
        {
            Write(OwnedKey(room, what, 0), 1);
            SelectIt(room, what, 0, false);
        }
    }

    static void SetSpecialFlag(bool worn)
    {
        IsSpecial = worn;
        Write(SpecialKey, worn ? 1 : 0);
    }

    /// <summary>An item goes back into a class left empty, and only where it takes off nothing that was put on since.</summary>
    static bool CanPutBack(int what, int which) =>
        which > 0 && which < LenghtOfClass(Rooms.Wardrobe, what) && Selection(Rooms.Wardrobe, what) == 0
        && OutfitClass.RivalsOf(what).All(rival => Selection(Rooms.Wardrobe, rival) == 0);

    static string SelectionKey(int room, int what) => $"Room{room}Class{ClassOf(room, what).ClassName}";

    static string OwnedKey(int room, int what, int which) => $"{SelectionKey(room, what)}Asset{which}";

    static string RevealedKey(int room, int what, int which) => $"Hide{OwnedKey(room, what, which)}";

    static void Write(string key, int value)
    {
        Store.Set(key, value);
        Store.Save();
    }
}
