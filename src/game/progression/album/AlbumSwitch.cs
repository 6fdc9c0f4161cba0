namespace Miso.Game;

/// <summary>Closes one album, slides the other in and opens it.</summary>
public sealed class AlbumSwitch : Behaviour
{
    public const float CoverSeconds = 1.1f;

    const string WentBackKey = "OldFromNewAlbum";
    const float OffStage = 962, SlideSeconds = 1, ArrivalSeconds = 0.6f, AdmireSeconds = 1, OpeningSeconds = 1.13f;

    public Node OldAlbum { get; set; } = null!;
    public Node NewAlbum { get; set; } = null!;
    public Animator Anim { get; set; } = null!;
    public Node Arrow { get; set; } = null!;
    public Node BackArrow { get; set; } = null!;

    /// <summary>Opens the second album while it lies closed.</summary>
    public Node OpenBttn { get; set; } = null!;

    public Node GoToNewAlbumFromLastPage { get; set; } = null!;
    public Node GoToOldAlbumFromLastPage { get; set; } = null!;
    public IReadOnlyList<Node> BtnsForED { get; set; } = null!;

    /// <summary>Keeps presses from the pages while the albums change.</summary>
    public Node PageGuard { get; set; } = null!;

    /// <summary>An album lies open and takes cards.</summary>
    public bool IsOpen { get; private set; } = true;

    /// <summary>Cards of the first album that the second is to be dealt, and to say so as it opens.</summary>
    int carried;

    static StickerMainManager Album => StickerMainManager.instance;

    /// <summary>Lays out the active album, open, as the scene begins.</summary>
    public void ShowActive()
    {
        bool second = Stickers.InSecondAlbum;
        (OldAlbum.Active, OldAlbum.X) = (!second, second ? -OffStage : 0);
        (NewAlbum.Active, NewAlbum.X) = (second, second ? 0 : OffStage);
        ShowWayToOtherAlbum();
    }

    /// <summary>Moves on to the second album once every page of the first has been completed.</summary>
    public void CheckOnStartSticker()
    {
        if (!Stickers.InSecondAlbum && Stickers.FirstAlbumIsComplete) CallToCloseAlbum();
    }

    public void CallToCloseAlbum()
    {
        // The cards still in the tray would wait unseen for an album that is done with: they go on into the second one.
        carried += Stickers.CarryOverFirstAlbum();
        Stickers.InSecondAlbum = true;
        Run(CloseOld());
    }

    public void ArrowSticker() => Run(BringNew());

    public void OpenNewAlbum() => Run(OpenActive("NextStrickeOpen 1"));

    public void CloseNewAlbum() => Run(CloseNew());

    public void MoveToOldAlbum() => Run(BringOld());

    IEnumerable<Wait> CloseOld()
    {
        Shut();
        yield return Wait.Seconds(AdmireSeconds);
        MoveCover("NextStrickeClose");
        yield return Wait.Seconds(CoverSeconds);
        Arrow.Show();
    }

    IEnumerable<Wait> BringNew()
    {
        Arrow.Hide();
        Slide(NewAlbum, OldAlbum, -OffStage);
        yield return Wait.Seconds(ArrivalSeconds);
        Anim.Play("CompleteAlbum 1");
        OpenBttn.Show();
    }

    IEnumerable<Wait> CloseNew()
    {
        Shut();
        MoveCover("NextStrickeClose 1");
        yield return Wait.Seconds(CoverSeconds);
        BackArrow.Active = OpenBttn.Active = true;
    }

    IEnumerable<Wait> BringOld()
    {
        BackArrow.Active = OpenBttn.Active = false;
        Slide(OldAlbum, NewAlbum, OffStage);
        yield return Wait.Seconds(ArrivalSeconds);
        Anim.Play("CompleteAlbum");
        yield return Wait.Seconds(CoverSeconds);
        Store.Set(WentBackKey, true);
        Stickers.InSecondAlbum = false;
        Run(OpenActive("NextStrickeOpen"));
    }

    IEnumerable<Wait> OpenActive(string state)
    {
        BackArrow.Active = OpenBttn.Active = false;
        Album.ShowPage(PrefsSave.CurrentSticker);
        Album.Pages[StickerMainManager.PageCurrent].RefreshPage();
        MoveCover(state);
        yield return Wait.Seconds(OpeningSeconds);
        IsOpen = true;
        Stickers.DealPending();
        Album.Tray.CallOnStart();
        if (carried > 0 && Stickers.InSecondAlbum) Toast.Show(TextManager.Format("ALBUM_CARDS_CARRIED", carried), Album.Canv.Node, NoticeRow.OverPage(Toast.Height), NoticeRow.Width);
        carried = 0;
        yield return Wait.Seconds(CoverSeconds);
        PageGuard.Hide();
        ShowWayToOtherAlbum();
        BtnsForED.SetActive(true);
    }

    void Shut()
    {
        IsOpen = false;
        PageGuard.Show();
        BtnsForED.SetActive(false);
        Album.Tray.Clear();
    }

    void ShowWayToOtherAlbum()
    {
        GoToOldAlbumFromLastPage.Active = Stickers.InSecondAlbum;
        GoToNewAlbumFromLastPage.Active = !Stickers.InSecondAlbum && Store.Flag(WentBackKey);
    }

    void MoveCover(string state)
    {
        Anim.Play(state);
        SoundManager.instance.PlayUI2(UiSound2.PageTurn);
    }

    static void Slide(Node coming, Node going, float awayTo)
    {
        coming.Show();
        coming.CancelTweens().MoveX(0, SlideSeconds).Eased(Ease.InOutCubic);
        going.CancelTweens().MoveX(awayTo, SlideSeconds).Eased(Ease.InOutCubic).Then(going.Hide);
        SoundManager.instance.PlayUI(UiSound.PanelWhoosh);
    }
}
