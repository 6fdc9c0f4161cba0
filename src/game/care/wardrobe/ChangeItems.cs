using static Miso.Game.ChangeItemsScriptable;

namespace Miso.Game;

/// <summary>The carousel: steps through one class of items, previews each at once, and selects or buys it.</summary>
public sealed class ChangeItems : Singleton<ChangeItems>
{
    const int NoButton = -1, SelectButton = 0, BuyButton = 1, LockButton = 2;
    const float SlideVolume = 0.2f, SlideDelay = 0.1f;

    /// <summary>The player has stepped to another item, which is now on show.</summary>
    public event Action? Stepped;

    /// <summary>The player has selected or bought the item on show.</summary>
    public event Action? Taken;

    /// <summary>The item on show has changed, or what can be done with it.</summary>
    public event Action? Checked;

    /// <summary>The class on show.</summary>
    public static int ClassCount { get; set; }

    /// <summary>The item on show.</summary>
    public static int Counter { get; set; }

    /// <summary>The class's last item.</summary>
    public static int Limit { get; private set; }

    /// <summary>The name of the item last stepped to, in the player's language.</summary>
    public static string? nameForShop { get; private set; }

    /// <summary>Select, buy and sticker lock.</summary>
    public IReadOnlyList<Node> ListOfButtons { get; set; } = null!;

    /// <summary>Stands in for the buttons while the item is the selected one.</summary>
    public Node InUse { get; set; } = null!;

    public Image Icon { get; set; } = null!;
    public tx_LOC NameOfAsset { get; set; } = null!;
    public Label PriceOfAsset { get; set; } = null!;
    public IReadOnlyList<Node> CoinDiamond { get; set; } = null!;

    public ChangeItemsScriptable? CurrentItem { get; private set; }
    public string ClassName => CurrentItem?.Classes[ClassCount].ClassName ?? "";

    public static Item OnShow => ItemOf(Room, ClassCount, Counter);

    static int Room => RoomManager.CurrentRoom;
    static RoomManager Home => MainManager.instance.RoomMng;

    public void SetSelectedAsset(ChangeItemsScriptable catalogue, int ClassCountt)
    {
        (CurrentItem, ClassCount) = (catalogue, ClassCountt);
        Counter = Selection(Room, ClassCount);
        Limit = catalogue.Classes[ClassCount].ItemCollection.Count - 1;
        CheckState();
        SetFields();
    }

    /// <summary>Steps left for 0 and right for anything else, past hidden items.</summary>
    public void LR(int i)
    {
        int count = Limit + 1;
        for (int tries = 0; tries < count; tries++)
        {
            Counter = (Counter + (i == 0 ? Limit : 1)) % count;
            if (!IsHide(Room, ClassCount, Counter)) break;
        }
        nameForShop = TextManager.GetText(OnShow.NameOfAsset);
        CheckState();
        SetFields();
        Preview();
        if (i != 0) MainTutorialManager.Second?.GoToStep(TutorialSteps.ItemChosen);
    }

    public void Select()
    {
        Choose();
        ShowTaken(UiSound.Success);
    }

    public void Buy()
    {
        int currency = OnShow.IsDiamond ? RewardKind.Diamonds : RewardKind.Coins;

        // A purse that is too light opens the shop by itself.
        if (!CoinManager.instance.Add(currency, -OnShow.Price))
        {
            SoundManager.instance.PlayUI(UiSound.Leap);
            CheckState();
            return;
        }
        BuyInWardRobeOnTimer();
        RoomItems.SetFlurryForAssetIWard(ClassCount, Counter, Room);
        ShowTaken(UiSound.Purchase);
        if (currency == RewardKind.Coins) MainTutorialManager.Second?.GoToStep(TutorialSteps.Bought);
    }

    /// <summary>Takes the item on show without payment.</summary>
    public void BuyInWardRobeOnTimer()
    {
        ChangeItemsScriptable.Buy(Room, ClassCount, Counter);
        Choose();
    }

    public void ClickLocked()
    {
        if (!Stickers.InSecondAlbum && OnShow.Card[0] >= Stickers.SecondAlbumStart)
        {
            MainManager.instance.UiMng.InfoAbautStickerLockWard.Show();
            return;
        }
        ClickOnLock(Room, ClassCount, Counter);
        PrefsSave.ClickOnLocked = true;

        // During a try-on the album is open already, behind this mode.
        if (StickerMainManager.Live is { TryingOn: true } album) album.LeaveMode();
        else Home.GoToStickers(true);
    }

    /// <summary>Shows the one action that the item on show allows.</summary>
    public void CheckState()
    {
        if (IsBuyed(Room, ClassCount, Counter) || Counter == 0) SetState(IsSelected(Room, ClassCount, Counter) ? NoButton : SelectButton);
        else SetState(IsLocked(Room, ClassCount, Counter) ? LockButton : BuyButton);
        Checked?.Invoke();
    }

    public void SetState(int i)
    {
        ListOfButtons.ShowOnly(i);
        InUse.Active = i < 0;
    }

    public void SetFields()
    {
        var item = OnShow;
        Icon.Picture = item.SpriteOfItem;
        NameOfAsset.Show(item.NameOfAsset);
        if (item.Price <= 0) return;
        PriceOfAsset.Show(item.Price);
        CoinDiamond.ShowOnly(item.IsDiamond ? 1 : 0);
    }

    static void Choose()
    {
        SelectIt(Room, ClassCount, Counter, true);
        DailyTasks.TaskCurrect.ReportSelection(Room, ClassCount);
    }

    void Preview()
    {
        Home.Items.CreateAllAsset(ClassCount, Counter, Room);
        if (Room == Rooms.Wardrobe && Home.Character.Anim.State != "Arrow_Iddle2") Home.Character.PlayAnim("ArrowIddle", 0);
        SoundManager.instance.PlayUI(UiSound.Confirm);
        SoundManager.instance.PlayUI(UiSound.Slide, SlideVolume, SlideDelay);
        Stepped?.Invoke();
    }

    void ShowTaken(int sound)
    {
        if (Room == Rooms.Wardrobe) Home.Character.PlayAnim("Buy_Iddle", 0);
        SoundManager.instance.PlayUI(sound);
        CheckState();
        Taken?.Invoke();
    }
}
