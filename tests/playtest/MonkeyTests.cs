namespace Miso.Tests;

/// <summary>A few seeds of impatient random play, judged by the umpire.</summary>
public sealed class MonkeyTests
{
    /// <summary>A middling and a rich player, and a new one who sits through both tutorials.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(6)]
    public void RandomPlayMeetsNoErrorAndNoDeadEnd(int seed)
    {
        using var monkey = new Monkey(seed);
        monkey.Run(minutes: 6);
        Assert.True(monkey.Seen.Count > 3);
    }

    /// <summary>
    /// A game closed on an activity's reward panel is paid its plain amount at the next start: the books expect it, after a quit and after a
    /// kill on a full disk that kept the panel's last save.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBooksExpectTheCoinsOfARewardPanelThatTheGameWasClosedOn(bool killOnAFullDisk)
    {
        using var game = PuzzlePlay.Open(SceneNames.FindTheDifference).UntilVideoReady().Tap("SellectImg(0)").Solve();
        game.WaitFor(RewardPlay.Collect).Wait(0.5f);
        var earnings = new Earnings();
        if (killOnAFullDisk) game.FillDisk(true).Wait(0.5f);
        earnings.BeforeRestart(game.Store);
        if (killOnAFullDisk)
        {
            game.Kill().FillDisk(false);
            earnings.AfterRefusal(game.Store);
        }
        else game.Quit();

        game.StartAtHome().Frames(5);
        Assert.Equal(210, game.Store.Int("Coins"));
        earnings.Check(game.Store);
    }

    /// <summary>
    /// A run closed on its pause leaves its coins owing; a start closed again on the loading screen pays nothing, and the one after it pays the
    /// debt: the books carry it over the start that never came home.
    /// </summary>
    [Fact]
    public void TheBooksCarryADebtOverAStartClosedBeforeItCameHome()
    {
        using var game = MiniGamePlay.Launch("CubeRescue").StartRun();
        MiniGameManager.instance.AdScore(3);
        game.Back().Wait(1);
        var earnings = new Earnings();
        earnings.BeforeRestart(game.Store);
        game.Kill().Start().Wait(0.5f);
        earnings.Check(game.Store);
        Assert.Equal(0, CoinManager.Level);
        earnings.BeforeRestart(game.Store);

        game.Kill().StartAtHome();
        Assert.Equal(203, game.Store.Int("Coins"));
        earnings.Check(game.Store);
    }
}
