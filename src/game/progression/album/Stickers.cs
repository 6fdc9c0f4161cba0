namespace Miso.Game;

/// <summary>What the store knows of the albums: which one is active, the cards that wait and the stickers that are placed.</summary>
public static class Stickers
{
    public const int PerPage = 4;

    /// <summary>The first album ends with a page that takes no cards.</summary>
    public const int ClosingPage = 15, SecondAlbumStart = 16, PageCount = 24;

    public const string PendingKey = "HowMuchStickers";

    /// <summary>Cards earned and not yet dealt.</summary>
    public static int Pending => Store.Int(PendingKey);

    public static bool InSecondAlbum
    {
        get => Store.Flag("CollectAlbum");
        set => Save("CollectAlbum", value ? 1 : 0);
    }

    public static int FirstPage => InSecondAlbum ? SecondAlbumStart : 0;
    public static int LastPage => InSecondAlbum ? PageCount - 1 : ClosingPage;
    public static IEnumerable<int> ActivePages => Enumerable.Range(FirstPage, LastPage - FirstPage + 1);
    public static bool FirstAlbumIsComplete => Enumerable.Range(0, ClosingPage).All(WasCompleted);

    public static bool IsActive(int page) => page >= FirstPage && page <= LastPage;

    public static int Waiting(int page, int slot) => Store.Int(WaitingKey(page, slot));

    public static bool IsPlaced(int page, int slot) => Store.Flag(PlacedKey(page, slot));

    public static bool WasCompleted(int page) => Store.Flag(CompletedKey(page));

    public static void Place(int page, int slot) => Save(PlacedKey(page, slot), 1);

    public static void MarkCompleted(int page) => Save(CompletedKey(page), 1);

    public static void DealPending()
    {
        if (Pending <= 0) return;
        Deal(Pending);
        Save(PendingKey, 0);
    }

    /// <summary>Hands the cards still waiting for the first album on to be dealt over the second, in one save; answers how many.</summary>
    public static int CarryOverFirstAlbum()
    {
        int carried = 0;
        for (int page = 0; page <= ClosingPage; page++)
        {
            for (int slot = 0; slot < PerPage; slot++)
            {
                int waiting = Waiting(page, slot);
                if (waiting <= 0) continue;
                carried += waiting;
                Store.Set(WaitingKey(page, slot), 0);
            }
        }
        if (carried > 0) Save(PendingKey, Math.Max(0, Pending) + carried);
        return carried;
    }

    public static void Deal(int cards)
    {
        for (int i = 0; i < cards; i++) AdCardRandom();
    }

    /// <summary>Takes one waiting card out of the tray; false if there is none.</summary>
    public static bool Take(int page, int slot)
    {
        int waiting = Waiting(page, slot);
        if (waiting > 0) Save(WaitingKey(page, slot), waiting - 1);
        return waiting > 0;
    }

    static void AdCardRandom()
    {
        int page = Rng.Range(FirstPage, InSecondAlbum ? PageCount : ClosingPage), slot = Rng.Range(0, PerPage);
        Save(WaitingKey(page, slot), Waiting(page, slot) + 1);
    }

    static string WaitingKey(int page, int slot) => $"{page}SlotCard{slot}";

    static string PlacedKey(int page, int slot) => $"Page{page}order{slot}";

    static string CompletedKey(int page) => $"StickerCollected{page}";

    static void Save(string key, int value)
    {
        Store.Set(key, value);
        Store.Save();
    }
}
