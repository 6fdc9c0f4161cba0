/*
 * Claims daily rewards on a simulated clock and checks the streak, the amounts and what survives a
 * killed game. Opened taps the home's daily button and gives the panel a second to appear. Streaks
 * are either built up day by day with Away or seeded with RewardPlay.OnStreakDay.
 */
namespace Miso.Tests;

/// <summary>The daily reward's week of prizes and its streak.</summary>
public sealed class DailyRewardTests
{
    const double Hour = 3600;

    static Play Opened(Play game) => game.Tap("CheckDaily").Wait(1);

    [Fact]
    public void TheStreakRunsThroughItsWeekAndStartsOver()
    {
        using var game = Play.AtHome(store: store => store.Delete("OldDate"));
        foreach (int day in (int[])[1, 2, 3, 4, 5, 6, 7, 1])
        {
            // The second tap at the same point must not claim again; a double payment would show
            // in the final totals.
            Opened(game).Tap("Claim(false)").Tap(game.Pointer).Wait(3);
            Assert.Equal(day, game.Store.Int("WhichDay"));
            Assert.False(Opened(game).Has("Claim(false)"));
            // Thirty hours lie between the 24 that open the next day and the 50 that break the
            // streak.
            game.Away(30 * Hour);
        }

        Assert.Equal((200 + 1200 + 50, 85), (game.Store.Int("Coins"), game.Store.Int("Diamonds")));
    }

    /// <summary>
    /// The stored streak is at day 3, and an expected 0 means that no claim is offered. An opening
    /// 30 hours in the future or 20 hours ago gives nothing, 24 and 47.9 hours give day 4, and 50
    /// hours start again at day 1.
    /// </summary>
    [Theory]
    [InlineData(-30, 0)]
    [InlineData(20, 0)]
    [InlineData(24, 4)]
    [InlineData(47.9, 4)]
    [InlineData(50, 1)]
    public void ADayCountsFromTheLastOpening(double hoursAgo, int day)
    {
        using var game = Opened(Play.AtHome(store: RewardPlay.OnStreakDay(3, hoursAgo)));
        Assert.Equal(day, game.Has("Claim(false)") ? UIManager.WhichDay : 0);
    }

    [Fact]
    public void TheVideoDoublesBothRewardsOfTheLastDay()
    {
        using var game = Opened(Play.AtHome(store: RewardPlay.OnStreakDay(6)).UntilVideoReady());
        game.Tap("WVDailyDouble").WatchVideo().Call("VideoEndedGood", "DailyDouble").Until(() => UIManager.IsFree);
        // The home starts with 200 coins, so the doubled day adds 1000 coins and 100 diamonds.
        Assert.Equal((1200, 100), (game.Store.Int("Coins"), game.Store.Int("Diamonds")));
    }

    [Fact]
    public void AnUnclaimedDayWaitsAndAClaimedOneIsKeptWhenTheGameDies()
    {
        using var game = Opened(Play.AtHome(store: RewardPlay.OnStreakDay(1))).Back().Wait(1);
        Assert.True(game.Has("Claim(false)"));

        // A tap on the week stamps its days again, one after the other.
        var markers = UIManager.Panel!.Get<DailyReward>().ListOfSelected;
        game.Tap("CollectDay").Wait(0.5f);
        Assert.InRange(markers.Count(marker => marker.Shown), 1, 3);
        game.Wait(2);
        Assert.Equal(7, markers.Count(marker => marker.Shown));

        // The game is killed straight after the claim, so coins and day must be stored at the
        // click and not when the show ends.
        Opened(game.Kill().StartAtHome()).Tap("Claim(false)").Kill().StartAtHome();
        Assert.False(Opened(game).Has("Claim(false)"));
        Assert.Equal((300, 2), (game.Store.Int("Coins"), game.Store.Int("WhichDay")));
    }
}
