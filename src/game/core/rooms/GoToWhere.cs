namespace Miso.Game;

/// <summary>A thing in a room that leads to the supermarket or to the gift video.</summary>
public sealed class GoToWhere : Behaviour, ITouchable
{
    public const string Supermarket = "Supermarket", GiftVideo = "Gift";

    public required string where { get; init; }

    public string ControlName => where;

    public void OnTap()
    {
        if (where == GiftVideo) AskForGift();
        else if (!Ads.IsTutorial) MainManager.instance.FoodMng.EDSuper(true);
    }

    /// <summary>The video, whose reward is a spin of the wheel; a spin kept from an earlier one needs none.</summary>
    public static void AskForGift()
    {
        if (Ads.AnyTutorial || CoinManager.InShop || !UIManager.IsFree || Scenes.Count != 1) return;
        if (SpinManager.HasKeptSpin) MainManager.instance.UiMng.EDSpinner(true);
        else if (Ads.net && Ads.IHaveWW) Ads.ShowVideo(GiftVideo);
        else return;
        MainManager.instance.RoomMng.EDGifts(false);
    }
}
