/*
 * Opens a panel for one empty slot and, once it is paid for, places that sticker without using a
 * card. The caller stores the slot with SetPageAndOrderInt before StickerDirectlyBuyED(1), because
 * opening reads it for the picture and the price. Diamonds lead straight to PlaceChosen; a video
 * gets there through StickerMainManager.RewardVideoBuyOneSticker.
 */
namespace Miso.Game;

/// <summary>Sells the one sticker whose empty slot was tapped, for diamonds or for a video.</summary>
public sealed class SingleStickerOffer : Behaviour
{
    public static int WhichPage { get; private set; }
    public static int WhichOrder { get; private set; }

    /// <summary>In diamonds, by page.</summary>
    public required IReadOnlyList<int> BuyOneStickerPrices { get; init; }

    public Animator BuyStickerDirectlyPanel { get; set; } = null!;
    public Node VideoButton { get; set; } = null!;
    public Image ImgToSet { get; set; } = null!;
    public Label HowMuchDiamondsToBuy { get; set; } = null!;
    /// <summary>The offer is open on the stack and has not begun to close.</summary>
    public bool IsOpen => OpenStack.Shows(BuyStickerDirectlyPanel.Node);

    static StickerMainManager Album => StickerMainManager.instance;
    static StickTrigger Chosen => Album.Pages[WhichPage].ListOfStickers[WhichOrder];

    public void SetPageAndOrderInt(int page, int order) => (WhichPage, WhichOrder) = (page, order);

    public void StickerDirectlyBuyED(int open)
    {
        bool opening = open != 0;
        if (IsOpen == opening) return;
        // Closing leaves a timed Hide pending; without this, an offer reopened within
        // Sheets.PopSeconds would be hidden by it.
        CancelCalls();
        SoundManager.instance.PlayUI(opening ? UiSound.Open : UiSound.Close);
        BuyStickerDirectlyPanel.Node.Show();
        BuyStickerDirectlyPanel.Play(opening ? "Enter" : "Exit");
        if (opening) ShowChosen();
        else After(Sheets.PopSeconds, BuyStickerDirectlyPanel.Node.Hide);
    }

    public void BuyOneSticker()
    {
        // The open check comes first, so a tap during the closing animation takes no diamonds.
        // When Add answers false, the offer stays open and nothing is placed.
        if (!IsOpen || !CoinManager.instance.Add(RewardKind.Diamonds, -BuyOneStickerPrices[WhichPage])) return;
        PlaceChosen();
        Ads.Flurry3(StickerMainManager.Analytics, "OneStickerBuyed", Album.Pages[WhichPage].NameOfSticker);
    }

    public void WatchVideoBuyOneSticker()
    {
        if (IsOpen) Ads.ShowVideo("VideoBuyOneSticker");
    }

    public void PlaceChosen()
    {
        // Does nothing if the offer has already closed; the chosen slot outlives the panel, so the
        // sticker still lands.
        StickerDirectlyBuyED(0);
        Chosen.Stick();

        // Cards of that sticker are duplicates from now on.
        Album.Tray.CallOnStart();
    }

    protected override void Update() => VideoButton.Active = Ads.IHaveWW;

    void ShowChosen()
    {
        ImgToSet.Picture = Chosen.Sticker.Picture;
        HowMuchDiamondsToBuy.Show(BuyOneStickerPrices[WhichPage]);
    }
}
