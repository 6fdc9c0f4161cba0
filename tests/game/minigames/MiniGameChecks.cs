namespace Miso.Tests;

/// <summary>The ending that every launcher game must get right.</summary>
static class MiniGameChecks
{
    /// <summary>
    /// From a run that has scored: fails, continues, fails again, declines, and goes home to the launcher with the coins and the best score.
    /// </summary>
    /// <param name="fail">Plays badly until the offer opens; without it, doing nothing must lose.</param>
    /// <param name="afterContinue">Checks what the continue gave.</param>
    public static void FailContinueAndGoHome(this Play game, Action? fail = null, Action? afterContinue = null)
    {
        int number = Ads.CurrentMiniGame;
        Assert.Equal(1, game.Store.Int($"Tutorial{number}"));

        fail?.Invoke();
        game.AwaitOffer().TakeOffer();
        afterContinue?.Invoke();
        fail?.Invoke();
        game.AwaitOffer().DeclineOffer();

        var (score, coins) = (MiniGameManager.CounterScore, game.Store.Int("Coins"));
        Assert.Contains($"+{score}", game.Texts);
        Assert.Contains(("SendToLeaderboard", $"{number}_{score}"), game.Sent);
        game.Tap(MiniGamePlay.HomeButton).Until(() => game.LoadedScenes.Contains(SceneNames.Main)).WaitFor("GoToMiniGame(0)");
        Assert.Equal((coins + score, score), (game.Store.Int("Coins"), game.Store.Int($"{number}HiScore")));
    }
}
