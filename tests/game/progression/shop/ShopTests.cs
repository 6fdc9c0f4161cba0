/*
 * Buys packs and watches videos in the shop, then checks the wallet and the ways the shop closes.
 * InShop starts a home with a chosen wallet and a ready video, picks one of two shop layouts and
 * opens a tab. A star pack closes the shop after a delay, and several tests press back or open the
 * info panel around that moment. The last test runs the shop over a paused activity.
 */
namespace Miso.Tests;

/// <summary>The shop's packs, its videos and its ways out.</summary>
public sealed class ShopTests
{
    static Play InShop(int tab, bool tabbed = true, int coins = 200, int diamonds = 0)
    {
        var game = Play.AtHome(coins: coins, store: store => store.Set("Diamonds", diamonds)).UntilVideoReady();
        // Written before the tap so that it is in force when the shop opens.
        game.Store.Set("WhichShop", tabbed);
        return game.Tap($"GoToShop({tab})").Wait(1.2f);
    }

    static (int, int, int) Wallet(Play game) => (game.Store.Int("Coins"), game.Store.Int("Diamonds"), game.Store.Int("Stars"));

    [Theory]
    [InlineData(true, "SHOP***Shop_Stars***25")]
    [InlineData(false, "Shop_Stars***25")]
    public void AStarPackTakesTheLastCoinAndClosesTheShop(bool tabbed, string report)
    {
        using var game = InShop(RewardKind.Stars, tabbed).Tap("CollectStarPackage(2)").Wait(1.4f);
        // The shop is still open 1.4 seconds after the purchase and gone half a second later,
        // which brackets the delayed close. The pack takes all 200 coins, so a price equal to the
        // wallet is accepted.
        Assert.True(CoinManager.InShop);
        Assert.Equal([SceneNames.Main], game.Wait(0.5f).LoadedScenes);
        Assert.Equal((0, 0, 25), Wallet(game));
        Assert.Single(game.Sent, sent => sent.Argument == report);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APackThatCostsTooMuchLeadsToTheMissingCurrency(bool tabbed)
    {
        // With 49 coins the star pack is out of reach and the shop moves to coins. The first coin
        // pack turns 5 of the 9 diamonds into 50 coins, making 99 and 4; the second cannot be paid
        // and leads to the diamonds.
        using var game = InShop(RewardKind.Stars, tabbed, coins: 49, diamonds: 9).Tap("CollectStarPackage(0)").Wait(1.2f);
        game.Tap("CollectCoinPackage(0)").Wait(2).Tap("CollectCoinPackage(0)").Wait(1.2f);
        Assert.True(game.Has("WWDiamond"));
        Assert.Equal((99, 4, 0), Wallet(game));
    }

    [Theory]
    [InlineData(true, 0, "WWCoin", 210, 0, 0)]
    [InlineData(true, 0, "WatchVideo(false)", 250, 0, 0)]
    [InlineData(true, 1, "WatchVideo(true)", 200, 10, 0)]
    [InlineData(true, 2, "WWStars", 200, 0, 5)]
    [InlineData(false, 1, "WWDiamond", 200, 2, 0)]
    public void AVideoPaysAndItsButtonWaitsForTheNext(bool tabbed, int tab, string button, int coins, int diamonds, int stars)
    {
        using var game = InShop(tab, tabbed).Tap(button).WatchVideo().Wait(0.5f);
        // The button must be gone right after paying, as the next video is not ready yet.
        Assert.Equal(((coins, diamonds, stars), false), (Wallet(game), game.Has(button)));

        // The note in the button's place looks again at a tap, without waiting for the next round.
        game.Until(() => Ads.IHaveWW, within: 35).Tap("CheckVideo");
        Assert.True(game.Has(button));
    }

    [Fact]
    public void TheBackKeyAndTheDelayedCloseEndTheShopOnce()
    {
        // The back press is tried at steps of a tenth of a second around the delayed close. The
        // shop is then reopened at once, and a close left over from the first visit would shut it
        // within the two seconds.
        for (float overlap = 1.2f; overlap < 1.65f; overlap += 0.1f)
        {
            using var game = InShop(RewardKind.Stars).Tap("CollectStarPackage(0)").Wait(overlap).Back().Until(() => !CoinManager.InShop).Frames(1);
            game.Tap("GoToShop(0)").Wait(2);
            Assert.True(game.Has("CollectCoinPackage(0)"));
        }
    }

    [Fact]
    public void TheInfoOpenedAfterAStarPackCallsOffTheShopsDelayedCloseAndEscThenClosesOnlyIt()
    {
        // By the check, 2.2 seconds have passed since the purchase, longer than the delayed close
        // takes, so an open shop proves that it was called off.
        using var game = InShop(RewardKind.Stars).Tap("CollectStarPackage(0)").Wait(1.2f).Tap("CallInfoStarPanel(true)").Wait(1);
        Assert.Equal((true, true), (CoinManager.InShop, game.Has("CallInfoStarPanel(false)")));

        game.Back().Wait(1);
        Assert.Equal((true, false, true), (CoinManager.InShop, game.Has("CallInfoStarPanel(false)"), game.Has("CollectStarPackage(0)")));
        game.Back().Wait(1);
        Assert.False(CoinManager.InShop);
    }

    [Fact]
    public void TheShopWorksOverAPausedGameAndLeavesItPaused()
    {
        using var game = PuzzlePlay.Open(SceneNames.Basketball).StartRun().Back().Wait(1);
        game.Tap("GoToShop(0)").Wait(1).Tap("GoToShop(2)").Wait(1).Tap("CallInfoStarPanel(true)").Wait(1).Tap("CallInfoStarPanel(false)").Wait(1);
        game.Tap("CollectStarPackage(0)").Back().Wait(1);
        // Tabs, info panel and purchase all worked with the time scale at 0, and leaving the shop
        // must not set the paused run going.
        Assert.Equal((false, 0f, 5), (CoinManager.InShop, Time.Scale, game.Store.Int("Stars")));
    }
}
