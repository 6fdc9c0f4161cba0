/*
 * Goes through the shop's tabs in one game, buying and watching a video on the way, and then
 * reopens it in its other layout.
 */
namespace Miso.Playtest;

/// <summary>Every tab of the shop, and its other layout.</summary>
sealed class ShopTour : Tour
{
    public override void Walk(Guide guide)
    {
        using var game = Play.AtHome(store: store => store.Set("Diamonds", 30)).UntilVideoReady();
        guide.Place(game.Tap("GoToShop(0)").Wait(1), "coins");
        guide.Shot(game.Tap("CollectCoinPackage(2)").Wait(0.6f), "bought");
        guide.Shot(game.Wait(3).Tap("CollectCoinPackage(5)").Wait(0.5f), "diamonds");
        guide.Shot(game.Tap("WWDiamond").WatchVideo().Wait(3).Tap("ChangeShopCases(2)").Wait(1), "stars");
        guide.Shot(game.Tap("CallInfoStarPanel(true)").Wait(1), "star-info");

        // Stored after leaving the shop and before opening it again, so that the new visit uses
        // this layout.
        game.Back().Wait(1).Store.Set("WhichShop", 0);
        guide.Shot(game.Tap("GoToShop(1)").Wait(1.5f), "list");
    }
}
