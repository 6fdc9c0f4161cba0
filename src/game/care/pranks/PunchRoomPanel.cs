/*
 * Sells the prank picked in UIManager.PunchClicked, either for stars or for a video. PayToPlay
 * takes the price and starts the prank, or leads to the star shop when the stars fall short; after
 * a video, RewardVideoPunchRoom starts it without payment.
 */
namespace Miso.Game;

/// <summary>Offers the chosen prank for stars or for a video. It opens over the prank panel.</summary>
public sealed class PunchRoomPanel : BasePanel
{
    public required PunchRoomScriptable Punches { get; init; }
    public Label PriceText { get; set; } = null!;
    public Node WvBtn { get; set; } = null!;
    public Node Or { get; set; } = null!;

    static UIManager Ui => MainManager.instance.UiMng;
    int Price => Punches.PunchAssets[UIManager.PunchClicked].Price;

    public void PayToPlay()
    {
        if (Called) return;
        // Having exactly the price is enough.
        if (CoinManager.Stars < Price)
        {
            PlaySound(UiSound.Leap);
            CoinManager.instance.GoToShop(RewardKind.Stars);
            return;
        }
        ExitPanel();
        CoinManager.instance.AdStars(-Price);
        Ui.GoToPunch();
        Node.Hide();
    }

    public void WatchVideoPunchRoom()
    {
        if (Called) return;
        ExitPanel();
        Ads.ShowVideo("WvideoPunchRoom");
    }

    public void RewardVideoPunchRoom() => Ui.GoToPunch();

    protected override void OnEnable()
    {
        base.OnEnable();
        PlayEntrySounds();
        PriceText.Show(Price);
        // Without a video to show, the button goes and so does the "or" beside it.
        WvBtn.Active = Or.Active = Ads.IHaveWW;
    }

    /// <summary>
    /// Lets the prank panel beneath take hold of the home again if it is still open. With no
    /// MainManager alive, nothing happens.
    /// </summary>
    protected override void OnDisable() => MainManager.Live?.UiMng.Pranks.Resume();
}
