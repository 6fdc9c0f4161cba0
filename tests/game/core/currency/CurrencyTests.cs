/*
 * Checks the limits of the purse, the icons that fly to it, and the level bar with its birthday.
 * The bar's tests put LevelFloat just below or at 100 and then look at when the level rises and
 * when the celebration may play, since a panel, another room or another scene can hold it back.
 */
namespace Miso.Tests;

/// <summary>The coins, diamonds and stars, and the level bar.</summary>
public sealed class CurrencyTests
{
    static CoinManager Purse => CoinManager.instance;

    [Fact]
    public void ABalanceStopsAtZeroAndAtTheLargestInteger()
    {
        using var game = Play.AtHome(coins: 9);
        // Spending the last coin exactly is enough to send the event.
        Purse.AdCoins(-9);
        Assert.Contains(("FlurryCall2", "NO_MONEY ***no_coins"), game.Sent);
        Purse.AdCoins(int.MaxValue);
        // The balance already stands at the largest integer, so 5 more would overflow an int.
        Purse.AdCoins(5);
        Assert.Equal(int.MaxValue, game.Store.Int("Coins"));
    }

    [Theory]
    [InlineData(40, 15)]
    [InlineData(0, 0)]
    public void AtMostFifteenIconsFlyAndAreClearedAway(int amount, int icons)
    {
        using var game = Play.AtHome();
        MainManager.instance.UiMng.CallCoinDiamond(amount, null, RewardKind.Stars, null);
        // Kept in a variable so that the same group can still be asked whether it is alive after
        // its removal.
        var group = Purse.NewItem!;
        game.Wait(1.58f);
        Assert.Equal(icons, group.Get<CoinDiamondFly>().CaseFor.Children.Count);
        game.Wait(10);
        Assert.False(group.Alive);
    }

    /// <summary>
    /// Level 30 is the last one: the birthday still plays, but the level stays at 30.
    /// </summary>
    [Theory]
    [InlineData(7, 8)]
    [InlineData(30, 30)]
    public void StrokingFillsTheBarAndTheBirthdayPlaysThroughWhateverIsPressed(int level, int next)
    {
        using var game = Play.AtHome(happiness: 30, level: level, store: store => store.Set("LevelFloat", 99f));
        // The bar starts at 99, so stroking has only one point to add. The finger stays down until
        // the birthday begins.
        game.Down("Stomach").Until(() => UIManager.UiCurrent == StateUI.Birthday).Up();
        // The quit panel, the back button and a tap on the head must all have no effect while the
        // birthday plays.
        MainManager.instance.UiMng.CallQuit();
        Assert.Null(UIManager.Panel);
        game.Back().WaitFor("SpeedUp").Wait(1).Back().Tap("Head").Tap("SpeedUp");
        Assert.Equal("Birthday", game.Pet);

        game.Until(() => UIManager.IsFree, within: 3).Wait(0.5f);
        Assert.Equal([SceneNames.Main], game.LoadedScenes);
        Assert.Equal((next, 1f, "Normal_Iddle"), (game.Store.Int("Level"), Time.Scale, game.Pet));
        Assert.True(game.Has("GoToRoom(1)"));

        game.Back().Wait(0.5f).Tap("No").Wait(1);
        Assert.Equal(60, Needs.Of(Needs.Food), 0.1f);
    }

    [Fact]
    public void ALevelUpInTheKitchenIsCelebratedInTheNextRoom()
    {
        // The level already rises to 8 in the kitchen; only the celebration waits for the change
        // of room.
        using var game = Play.AtHome(Rooms.Kitchen, store: store => store.Set("LevelFloat", 100f)).Wait(3);
        Assert.Equal((8, StateUI.none), (CoinManager.Level, UIManager.UiCurrent));
        game.Tap("GoToRoom(2)").WaitFor("SpeedUp", within: 2);
    }

    [Fact]
    public void AFullBarWaitsBehindAPanelAndInAGameAndIsTriedAgainAtHome()
    {
        using var game = Play.AtHome();
        // First the open panel holds the full bar back, then the other scene does. Adding 0 there
        // makes the game try again without changing the amount.
        MainManager.instance.UiMng.CallQuit();
        Purse.AddLevelFloat(100);
        Scenes.Load("BirdSort");
        game.Wait(1);
        Purse.AddLevelFloat(0);
        Assert.Equal((7, 100f), (CoinManager.Level, CoinManager.LevelFloat));

        Scenes.Load(SceneNames.Main);
        game.WaitFor("SpeedUp", within: 2);
        Assert.Equal(8, CoinManager.Level);
    }

    /// <summary>
    /// Stored levels are held to the range from 1 to 30, and the label shows the corrected number.
    /// </summary>
    [Theory]
    [InlineData(-4, 1)]
    [InlineData(0, 1)]
    [InlineData(31, 30)]
    public void ADamagedLevelLoadsAsTheNearestOneThatExists(int stored, int shown)
    {
        using var game = Play.AtHome(level: stored).Wait(0.5f);
        Assert.Equal((shown, $"{shown}"), (CoinManager.Level, Purse.LevelText!.Text));
    }
}
