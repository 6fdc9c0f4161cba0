namespace Miso.Game;

/// <summary>The sticker album's scene: opening and leaving it, turning its pages, and stepping aside while a prize is tried on.</summary>
public sealed class StickerMainManager : Singleton<StickerMainManager>, IBackKey
{
    public const string Analytics = "STICKERS";
    public const float TurnSeconds = 0.35f;

    const float ExitSeconds = 0.2f;

    public static bool IsTutorialSticker { get; set; }

    /// <summary>The page on show. It alone takes cards and taps, and the arrows step from it.</summary>
    public static int PageCurrent { get; private set; }

    public static int TempCounter => PageCurrent;

    public Animator Canv { get; set; } = null!;
    public required IReadOnlyList<StickPage> Pages { get; init; }
    public required StickerTray Tray { get; init; }
    public required StickerShop Shop { get; init; }
    public required SingleStickerOffer Offer { get; init; }
    public required AlbumSwitch Albums { get; init; }

    /// <summary>The album waits unseen behind the wardrobe or a room's decoration mode.</summary>
    public bool TryingOn => !Canv.Node.Active;

    /// <summary>The exit has begun.</summary>
    public bool called { get; private set; }

    static RoomManager Home => MainManager.instance.RoomMng;

    /// <summary>Shows the album again, or steps aside for a try-on; meanwhile the album, laid beneath the mode, holds nothing.</summary>
    public void EDAll(bool shown)
    {
        Canv.Node.Active = shown;
        if (shown) UIManager.Hold(StateUI.InUI, Canv.Node);
        else UIManager.Release(Canv.Node);
        if (!shown) UIManager.Release(SceneNames.Stickers);
        if (!shown)
        {
            Tray.Clear();
            return;
        }
        Open(PrefsSave.ClickOnLocked ? PrefsSave.CurrentSticker : PageCurrent);
        CoinManager.instance.LevelBttnED(false);
        PrefsSave.ClickOnLocked = false;
    }

    /// <summary>Ends a try-on, if one is going on.</summary>
    public void ComeBack()
    {
        if (TryingOn) EDAll(true);
    }

    /// <summary>Leaves the wardrobe or the decoration mode, whichever the room on show has.</summary>
    public void LeaveMode()
    {
        if (RoomManager.CurrentRoom == Rooms.Wardrobe) Home.Modes.WardrobeED(false);
        else Home.Modes.GoToArr(false);
    }

    public void Exit()
    {
        if (called) return;
        called = true;
        Canv.Play("Exit");
        After(ExitSeconds, () => Home.GoToStickers(false));
    }

    /// <summary>One page on, or with 0 one page back, within the active album.</summary>
    public void PagesLR(int forward)
    {
        GoToPage(Math.Clamp(PageCurrent + (forward == 0 ? -1 : 1), Stickers.FirstPage, Stickers.LastPage));
        SoundManager.instance.PlayUI2(UiSound2.PageTurn);
        SoundManager.instance.PlayUI(UiSound.Open);
    }

    /// <summary>Turns to a card's page, however far away that is.</summary>
    public void GoToPageDirect(int page)
    {
        if (page == PageCurrent) return;
        GoToPage(page);
        SoundManager.instance.PlayUI2(UiSound2.PageTurn);
    }

    /// <summary>Lays the active album open at that page without turning to it, or at its first if the page is the other album's.</summary>
    public void ShowPage(int page)
    {
        PageCurrent = Stickers.IsActive(page) ? page : Stickers.FirstPage;
        HideOtherPages();
        Pages[PageCurrent].Play("OneKeyStart");
        CheckButtonsOnStart();
    }

    public void SetLights(int page, int slot, bool on) => Pages[page].ListOfStickers[slot].Highlight.Active = on;

    public void CollectStickers(int pack) => Shop.CollectStickers(pack);

    public void RewardVideoBuyOneSticker() => Offer.PlaceChosen();

    protected override void OnEnable()
    {
        Albums.ShowActive();
        Open(PrefsSave.CurrentSticker);
    }

    protected override void OnDisable() => (Ads.CurrentEvent, IsTutorialSticker) = (Ads.None, false);

    /// <summary>The back key, for the album and its page.</summary>
    public bool Back()
    {
        // The first visit keeps the player in the album, but not in what lies over it or where a prize is being tried on.
        if (UIManager.UiCurrent is StateUI.Arrang or StateUI.Ward) LeaveMode();
        else if (Offer.IsOpen) Offer.StickerDirectlyBuyED(0);
        else if (IsTutorialSticker) return true;
        else if (Shop.InStickerShop) Shop.StickerShopED(0);
        else if (UIManager.UiCurrent == StateUI.InUI) Exit();
        return true;
    }

    void Open(int page)
    {
        Ads.CurrentEvent = Activities.Album;
        // A save from before the cards went on with the album may still hold some for the finished first one.
        if (Stickers.InSecondAlbum) Stickers.CarryOverFirstAlbum();
        Stickers.DealPending();
        Ads.Flurry2(Analytics, Tray.BeginTutorialIfDue() ? "Tutorial" : "Enter Stickers");
        ShowPage(page);
        Tray.CallOnStart();
        SoundManager.instance.PlayUI2(UiSound2.AlbumOpen);
    }

    // A later page lies on top of an earlier one, so it is always the later one that moves.
    void GoToPage(int page)
    {
        if (page == PageCurrent) return;
        HideOtherPages();
        bool forward = page > PageCurrent;
        Pages[PageCurrent].Play(forward ? "OneKeyStart" : "Exit");
        Pages[page].Play(forward ? "Enter" : "OneKeyStart");
        PageCurrent = page;
        CheckButtonsOnStart();
        After(TurnSeconds, HideOtherPages);
    }

    // Only what is on show is ever baked and drawn.
    void HideOtherPages()
    {
        CancelCalls(HideOtherPages);
        foreach (var page in Pages) page.Node.Active &= page.Page == PageCurrent;
    }

    void CheckButtonsOnStart()
    {
        foreach (var page in Pages)
        {
            foreach (var slot in page.ListOfStickers) slot.SetLive(page.Page == PageCurrent);
        }
    }
}
