/*
 * Shops for food in the kitchen's supermarket, with coins, diamonds and adverts, and checks both
 * the purse and the stored Food{id} counts. Most tests reach their shelf through AtShelf, which
 * turns the pages as a player would. Where a video is to pay, the test waits for one to be ready
 * before it opens the shelf, since that decides whether a price or an offer is shown.
 */
namespace Miso.Tests;

/// <summary>Getting food, for money and for videos.</summary>
public sealed class SupermarketTests
{
    static Supermarket Market => FoodManager.instance.Market;

    /// <summary>
    /// The shelf must be one that exists, or the loop would not end. Each half second lets the
    /// slide finish, as an arrow tapped during it is ignored.
    /// </summary>
    static Play AtShelf(Play game, int shelf)
    {
        game.Tap("EDSuper(true)").Wait(0.5f);
        while (Market.CaseFood != shelf) game.Tap("ArrowSuper(true)").Wait(0.5f);
        return game;
    }

    [Fact]
    public void AFoodIsBoughtWithTheLastCoinsAndThenStandsOnTheTable()
    {
        // Food 5 costs ten coins: ten leave none here, and nine are too few in the next test.
        using var game = AtShelf(Play.AtHome(Rooms.Kitchen, coins: 10), 1);
        game.Tap("BuyFood(5)").Back().Wait(1);
        Assert.Equal((0, 1, Rooms.Kitchen), (CoinManager.Coins, game.Store.Int("Food5"), RoomManager.CurrentRoom));
        Assert.True(UIManager.IsFree && game.Has("Food5") && game.Has("GoToRoom(0)"));
    }

    [Fact]
    public void OneCoinShortBuysNothing()
    {
        using var game = AtShelf(Play.AtHome(Rooms.Kitchen, coins: 9), 1);
        game.Tap("BuyFood(5)").Wait(1);
        Assert.True(CoinManager.InShop);
        // GoToShopWhat tells the shop which currency ran short.
        Assert.Equal((9, 0, RewardKind.Coins), (CoinManager.Coins, game.Store.Int("Food5"), CoinManager.GoToShopWhat));
        Assert.True(game.Back().Wait(1).Has("BuyFood(5)"));
    }

    [Fact]
    public void AnArrowDoesNothingWhileAShelfSlidesAndTheShelvesWrapRound()
    {
        using var game = AtShelf(Play.AtHome(Rooms.Kitchen), 0);
        // The second tap falls within the first slide. From shelf 0 one step back wraps to the
        // last shelf; two would end on the one before it.
        game.Tap("ArrowSuper(false)").Tap("ArrowSuper(false)").Wait(0.5f);
        Assert.Equal(Market.CasesSuper.Count - 1, Market.CaseFood);
    }

    [Theory]
    [InlineData(4, "CallLockedInfo")]
    [InlineData(5, "BuyFood(27)")]
    public void TheLovePotionIsSoldFromLevelFive(int level, string control)
    {
        // Five diamonds are exactly the price, so at level 4 only the level stands in the way.
        using var game = AtShelf(Play.AtHome(Rooms.Kitchen, level: level, store: store => store.Set("Diamonds", 5)), 5);
        game.Tap(control).Wait(2);
        Assert.Equal(level >= 5 ? (1, 0) : (0, 5), (game.Store.Int("Food27"), CoinManager.Diamonds));
    }

    [Theory]
    [InlineData(2, "WVVideoFood", 2)]
    [InlineData(5, "WatchVideoPotion", 4)]
    public void AVideoPaysForAFoodAndThenThePricesAreBack(int shelf, string operation, int offers)
    {
        using var game = AtShelf(Play.AtHome(Rooms.Kitchen).UntilVideoReady(), shelf);
        var videos = game.Controls.FindAll(control => control.Name.StartsWith(operation));
        // Cuts the id out of the control's name: "WVVideoFood(10)" gives "10".
        string id = videos[0].Name[(operation.Length + 1)..^1];
        Assert.Equal(offers, videos.Count);
        Assert.False(game.Has($"BuyFood({id})"));
        game.Tap(videos[0].Name).WatchVideo().Wait(0.5f);
        Assert.Equal((1, 200), (game.Store.Int($"Food{id}"), CoinManager.Coins));
        Assert.True(game.Has($"BuyFood({id})"));
    }

    [Fact]
    public void TheFreePlateGivesAFoodForAVideoAndOtherwiseLeadsToTheSupermarket()
    {
        using var game = Play.AtHome().UntilVideoReady();
        game.Tap("GoToRoom(1)").Wait(1).Tap("WatchVideoPlate").WatchVideo().Wait(1);
        // The table began without food, so the two plates are the food just won and the free
        // plate.
        Assert.Equal(2, FoodManager.instance.CountOfPlates);
        Assert.False(FoodManager.instance.FoodWatchVideoButton.Active);
        Assert.True(game.Tap("WatchVideoPlate").Wait(0.5f).Has("EDSuper(false)"));

        // One food for each of the two videos makes a sum of 2.
        game.Back().Wait(1).UntilVideoReady().Wait(0.1f).Tap("WatchVideoPlate").WatchVideo().Wait(1);
        Assert.Equal(2, FoodManager.instance.FoodCollection.FoodCollection.Sum(food => food.HowMuch));
    }
}
