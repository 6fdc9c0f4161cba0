namespace Miso.Game;

/// <summary>A page of an album: four slots, and the item that is won by filling them.</summary>
public sealed class StickPage : Behaviour
{
    public required int Page { get; init; }
    public required string NameOfSticker { get; init; }

    /// <summary>Empty on the first album's closing page.</summary>
    public IReadOnlyList<StickTrigger> ListOfStickers { get; init; } = [];

    public Node? TryBttn { get; set; }

    /// <summary>Shown in place of <see cref="TryBttn"/> until the page is complete.</summary>
    public Node? Unfinished { get; set; }

    public Label? Tally { get; set; }

    /// <summary>The prize's place in the catalogues.</summary>
    public int Room { get; init; }

    public int Class { get; init; }
    public int Counter { get; init; }
    public int HowMuchHave { get; private set; }

    static StickerMainManager Album => StickerMainManager.instance;
    static RoomManager Home => MainManager.instance.RoomMng;

    public void Play(string state)
    {
        Node.Show();
        Node.Get<Animator>().Play(state);
    }

    public void RefreshPage()
    {
        foreach (var slot in ListOfStickers) slot.Refresh();
        HowMuchHave = ListOfStickers.Count(slot => slot.IsBuyed);
        bool complete = HowMuchHave == Stickers.PerPage;
        TryBttn?.Active = complete;
        Unfinished?.Active = !complete;
        Tally?.Text = $"{HowMuchHave}/{Stickers.PerPage}";
        if (!complete) return;
        CollectAsset();
        if (!Stickers.WasCompleted(Page)) CompleteFirstTime();
    }

    public void BuyStickerDirectly(int slot)
    {
        if (Stickers.IsPlaced(Page, slot)) return;
        Album.Offer.SetPageAndOrderInt(Page, slot);
        Album.Offer.StickerDirectlyBuyED(1);
    }

    /// <summary>Puts the prize in its place and opens the picker on it; leaving the picker leads back to the album.</summary>
    public void TryAsset()
    {
        // A sleeping cat cannot be dressed, and the bed view hides its bedroom.
        if (Album.called || (ValueManager.IsSleeping && Room is Rooms.Wardrobe or Rooms.Bedroom))
        {
            SoundManager.instance.PlayUI(UiSound.Refuse);
            return;
        }
        if (PrefsSave.ClickOnLocked) Album.LeaveMode();
        PrefsSave.ClickOnLocked = false;
        Album.EDAll(false);
        CollectAsset();
        ChangeItemsScriptable.SelectIt(Room, Class, Counter, true);
        if (!EnterMode())
        {
            // A birthday that was due has begun instead, and nothing would bring the album back after it.
            Scenes.Unload(SceneNames.Stickers);
            return;
        }
        Home.Modes.ClickOnBttnArr(Class);
        Ads.Flurry2(StickerMainManager.Analytics, $"TryAsset{Page}");
        SoundManager.instance.PlayUI(UiSound.Purchase);
    }

    void CollectAsset() => ChangeItemsScriptable.Buy(Room, Class, Counter);

    bool EnterMode()
    {
        if (Room == Rooms.Wardrobe)
        {
            Home.Modes.WardrobeED(true);
            Home.Items.CreateAllWardrobe();
        }
        else
        {
            Home.GoToRoom(Room);
            Home.Modes.GoToArr(true);
        }
        return UIManager.UiCurrent is StateUI.Ward or StateUI.Arrang;
    }

    void CompleteFirstTime()
    {
        Stickers.MarkCompleted(Page);
        Album.Albums.CheckOnStartSticker();
        Ads.Flurry2(StickerMainManager.Analytics, "CollectPicture");
        SoundManager.instance.PlayUI2(UiSound2.Celebrate);
        Effects.Burst(Effects.Confetti, Album.Canv.Node, scale: 1.4f);
        EventManager.instance.CheckAllEvents(Activities.Album, 1);
    }
}
