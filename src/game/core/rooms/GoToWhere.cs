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

    public static void AskForGift()
    {
        if (Ads.AnyTutorial || CoinManager.InShop || !UIManager.IsFree || Scenes.Count != 1 || !Ads.net || !Ads.IHaveWW) return;
        Ads.ShowVideo(GiftVideo);
        MainManager.instance.RoomMng.EDGifts(false);
    }
}
