/*
 * Checks the frame that surrounds a minigame: its start, pause, continue, result and double
 * panels, the coins it pays and the clock it stops. The constructor builds a scene around a
 * RecordingGame, which creates the real frame and notes each call in Heard, so a test can compare
 * both what the player sees and what the game was told. Most tests reach a failed run through
 * Lose, which returns while the continue offer is open, and then decline it, take it or let it run
 * out. Coins are measured through Earned, as the change since the start.
 */
using static Miso.Game.MiniGameManager;

namespace Miso.Tests;

/// <summary>The frame's panels, payments and offers, around a game that only listens.</summary>
public sealed class MiniGameFrameTests : IDisposable
{
    /// <summary>
    /// Number is the game's key: it leads the leaderboard message "4_7" and the store's "4HiScore".
    /// Price is what a continue costs in coins.
    /// </summary>
    const int Number = 4, Price = 20, StartCoins = 200;

    readonly RecordingGame told = new();
    readonly Play game;

    /// <summary>
    /// The test runner makes a new instance for each test case, so each one has its own game and
    /// its own notes, and Dispose closes the game again.
    /// </summary>
    public MiniGameFrameTests()
    {
        game = new Play().Settled(coins: StartCoins);
        game.Start("Game", new() { ["Game"] = () => GameScene.Of("Game", new Node(Managers, told)) }).Wait(MiniGamePlay.PanelSeconds);
    }

    static MiniGameManager Frame => MiniGameManager.instance;

    /// <summary>
    /// Negative once more has been spent than earned: a bought continue gives -20.
    /// </summary>
    int Earned => game.Store.Int("Coins") - StartCoins;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARunIsReportedPaidOnceAndItsBestKept()
    {
        Lose(score: 7).DeclineOffer();
        Assert.Contains(("FlurryCall3", "Minigame***Play***Game"), game.Sent);
        Assert.Contains(("SendToLeaderboard", "4_7"), game.Sent);
        Assert.Contains("New best!", game.Texts);

        // The second click falls on whatever lies under the pointer after the first, and must not
        // pay the run again.
        DoubleClick("Repeat").Wait(1);
        Assert.Equal(7, Earned);

        Lose(score: 3).DeclineOffer();
        Assert.DoesNotContain("New best!", game.Texts);
        game.Back().Wait(1);
        // Both runs are paid, 7 + 3 = 10, but the lower second score leaves the best at 7.
        Assert.Equal((10, 7), (Earned, game.Store.Int("4HiScore")));
        Assert.Equal(["Start", "Play", "Start", "Play", "Start"], told.Heard);
    }

    [Fact]
    public void AFailureInTheFrameOfAPauseIsOfferedAfterIt()
    {
        game.StartRun().Tap("PausePanelED(true)");
        // The failure is reported right after the pause was pressed, before another frame has
        // passed.
        Frame.ContinueED(true);
        // The wait is longer than the offer lasts, so an offer that had begun to count down during
        // the pause would be gone by now.
        game.Wait(ContinueOffer.Seconds + 1).Tap("PausePanelED(false)").Wait(1);
        Assert.Equal((MiniGameState.Continue, 1), (CurrentMiniGame, Time.Scale));
    }

    [Fact]
    public void ARunWithoutPointsGoesStraightBackToTheStartPanel()
    {
        // With no points there is no result to show or to send, so the game over panel is skipped.
        Lose(score: 0).Wait(ContinueOffer.Seconds + 1);
        Assert.Equal(MiniGameState.Start, CurrentMiniGame);
        Assert.DoesNotContain(game.Sent, request => request.Method == "SendToLeaderboard");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.3f)]
    [InlineData(1)]
    public void PausingAgainAfterAResumeKeepsTheGamesSpeed(float gap)
    {
        game.StartRun();
        Time.Scale = 1.3f;
        // With a gap of 0 the second pause comes while the resume may still be under way. The
        // speed to return to must then remain 1.3, not whatever the clock shows in between.
        game.Back().Wait(1).Back().Wait(gap).Back().Wait(2);
        // Pausing a paused game finds the clock at 0, which must not be kept as the speed to
        // restore.
        Frame.PausePanelED(true);
        Assert.Equal(0, Time.Scale);

        game.Tap("PausePanelED(false)").Wait(1);
        Assert.Equal(1.3f, Time.Scale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAdvertBreakLeavesAPausedGamePaused(bool reportedBegin)
    {
        game.StartRun();
        Time.Scale = 1.3f;
        game.Back().Wait(1);
        // The end of a break can arrive without its beginning, and has to be harmless to a pause
        // in both cases.
        if (reportedBegin) game.Call("StopSoundFxEDfromAS");
        game.Call("PlaySoundFxEDfromAS").Wait(1);
        // The sound comes back with the end of the break, but the clock stays at 0 because the
        // player's pause still holds.
        Assert.Equal((MiniGameState.Pause, 0, 1), (CurrentMiniGame, Time.Scale, Audio.ListenerVolume));

        game.Back().Wait(1);
        Assert.Equal((MiniGameState.Gameplay, 1.3f), (CurrentMiniGame, Time.Scale));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGameResumedInAnAdvertBreakStandsStillUntilTheBreakEnds(bool pausedInTheBreak)
    {
        game.StartRun();
        Time.Scale = 1.3f;
        // Pause and break overlap in either order; the clock may run again only when both are
        // over.
        if (pausedInTheBreak) game.Call("StopSoundFxEDfromAS").Back().Wait(1);
        else game.Back().Wait(1).Call("StopSoundFxEDfromAS");
        game.Back().Wait(1);
        // The state already says gameplay while the clock is held by the break alone.
        Assert.Equal((MiniGameState.Gameplay, 0), (CurrentMiniGame, Time.Scale));

        game.Call("PlaySoundFxEDfromAS").Frames(1);
        Assert.Equal(1.3f, Time.Scale);
    }

    [Fact]
    public void ThePausesWayToEndTheRunWearsAFinishFlagAndEndsIt()
    {
        game.StartRun();
        // A run without points would go back to the start panel, so some score is needed to reach
        // game over.
        Frame.AdScore(3);
        game.Back().Wait(1);
        var end = game.Controls.Single(control => control.Name == "GameOverED(true)");
        string[] pictures = [.. end.Node.Beneath<Image>().Select(image => image.Picture?.Name ?? "")];
        Assert.Contains(Glyphs.Finish.Name, pictures);
        Assert.DoesNotContain(Glyphs.Replay.Name, pictures);

        game.Tap("GameOverED(true)").Wait(1);
        Assert.Equal(MiniGameState.GameOver, CurrentMiniGame);
    }

    [Fact]
    public void PlayReachesTheGameOnceAndNeverDuringAPause()
    {
        // Back follows the double click at once, so the pause comes before the game has been told
        // to play. Three seconds later it still must not have been told.
        DoubleClick(MiniGamePlay.PlayButton).Back().Wait(3);
        Assert.Equal(["Start"], told.Heard);

        game.Back().Wait(1);
        // The call held back by the pause arrives after the resume, and once despite the two
        // clicks.
        Assert.Equal(["Start", "Play"], told.Heard);
    }

    [Fact]
    public void AContinueForCoinsIsChargedOnce()
    {
        Lose(score: 1, video: false);
        DoubleClick("CollectWithCoin").Wait(ContinueOffer.Seconds + 1);
        // Waiting past the offer's end also shows that its countdown stopped with the purchase;
        // otherwise the run would be over.
        Assert.Equal((-Price, MiniGameState.Gameplay), (Earned, CurrentMiniGame));
        Assert.Equal(["Start", "Play", "Continue"], told.Heard);
    }

    [Fact]
    public void TheVeryPriceInCoinsPaysForAContinue()
    {
        var lost = Lose(score: 1, video: false);
        // Adding the difference sets the purse to exactly the price: from 200 coins this adds 20 -
        // 200 = -180.
        CoinManager.instance.AdCoins(Price - CoinManager.Coins);
        lost.Tap("CollectWithCoin").Wait(1);
        Assert.Equal((false, 0, MiniGameState.Gameplay), (CoinManager.InShop, CoinManager.Coins, CurrentMiniGame));
    }

    [Fact]
    public void AContinueThatCostsMoreThanThePurseOpensTheShopInsteadAndTheOfferWaitsForThePlayerThere()
    {
        var lost = Lose(score: 1, video: false);
        // One coin short of the price, 19, is the largest purse that cannot pay.
        CoinManager.instance.AdCoins(Price - 1 - CoinManager.Coins);
        lost.Tap("CollectWithCoin").Wait(1);
        Assert.Equal((true, Price - 1), (CoinManager.InShop, CoinManager.Coins));
        // The full length of the offer passes in the shop, and the offer is still there after it,
        // so its countdown stands still meanwhile.
        lost.Wait(ContinueOffer.Seconds).Back().Wait(2);
        Assert.Equal((false, MiniGameState.Continue), (CoinManager.InShop, CurrentMiniGame));

        CoinManager.instance.AdCoins(1);
        lost.Tap("CollectWithCoin").Wait(1);
        Assert.Equal((0, MiniGameState.Gameplay), (CoinManager.Coins, CurrentMiniGame));
    }

    [Fact]
    public void AnOfferLeftAloneRunsOutAfterItsSeconds()
    {
        Lose(score: 1, video: false).Wait(ContinueOffer.Seconds + 1);
        Assert.Equal(MiniGameState.GameOver, CurrentMiniGame);
    }

    [Fact]
    public void AContinueThatComesAfterTheOfferIsIgnored()
    {
        // The message that a video has ended comes twice: right after the offer was declined,
        // while panels are still changing, and again two seconds later on the result. Neither may
        // revive the run.
        Lose(score: 1).Tap("ContinueED(false)").Call("VideoEndedGood", "MiniContinueGame_Game").Wait(2).Call("VideoEndedGood", "MiniContinueGame_Game").Wait(2);
        Assert.Equal(MiniGameState.GameOver, CurrentMiniGame);
        Assert.DoesNotContain("Continue", told.Heard);
    }

    [Theory]
    [InlineData("WWDoubleCoins", 10)]
    [InlineData("DoubleCoins(true) WWDoubleCoins", 10)]
    [InlineData("DoubleCoins(true) DoubleCoins(false) WWDoubleCoins", 10)]
    [InlineData("DoubleCoins(true) DoubleCoins(false) OhNo(false)", 5)]
    public void EveryWayOutOfTheDoubleOfferPaysAndLetsTheNextRunEnd(string taps, int coins)
    {
        Lose(score: 5).DeclineOffer();
        // Each name is a control to tap, in order; the wait lets one panel give way to the next
        // before the following tap.
        foreach (string control in taps.Split(' ')) game.Tap(control).Wait(1.5f);
        if (taps.EndsWith("WWDoubleCoins")) game.WatchVideo().Wait(1);
        // A watched video turns 5 coins into 10 and giving it up leaves 5. The best score stays 5
        // either way, since coins are doubled and points are not.
        Assert.Equal((coins, 5), (Earned, game.Store.Int("4HiScore")));

        // A double panel that had not closed properly would get in the way here, so a second run
        // is lost and must reach its result.
        Lose(score: 1, video: false).DeclineOffer();
        Assert.True(game.Has("Repeat"));
    }

    [Fact]
    public void AGameOverAtScoreZeroLeavesNoPanelBehind()
    {
        game.StartRun();
        Frame.DirectGameOverED(true);
        game.Wait(1).Back().Wait(1);
        Assert.False(game.Has("Repeat"));

        // The next run with a point must show the result panel again, so skipping it before has
        // not spoiled it.
        Lose(score: 1).DeclineOffer();
        Assert.True(game.Has("Repeat"));
    }

    [Fact]
    public void TheMainTutorialsCollectPaysTenfoldOnce()
    {
        Lose(score: 3);
        // The flag is set after the loss but before the offer is declined, so the result panel
        // already opens as the tutorial's.
        Ads.IsTutorial2 = true;
        game.DeclineOffer();
        DoubleClick("CollectCoins");
        Assert.Equal(30, Earned);
        // The second click may neither pay another 30 nor tell the game to leave twice.
        Assert.Single(told.Heard, "Exit");
    }

    [Fact]
    public void GoingHomeFromThePausePaysAndKeepsTheSecondsPlayed()
    {
        game.StartRun().Wait(10);
        Frame.AdScore(4);
        game.Back().Wait(1).Tap("Exit").Frames(2);
        Assert.Equal([SceneNames.Main], game.LoadedScenes);
        // Leaving from a pause has to pay the 4 points, set the stopped clock going and forget
        // which minigame was open.
        Assert.Equal((4, 1f, Ads.None), (Earned, Time.Scale, Ads.CurrentMiniGame));
        // A range is accepted because the waits around the ten seconds of play count as well.
        Assert.InRange(game.Store.Int("TimerMini"), 13, 15);
    }

    /// <summary>Closing the game on a result that it shows pays it at the next start, and no start after pays it again.</summary>
    [Theory]
    [InlineData("results", "quit", 5)]
    [InlineData("results", "kill", 5)]
    [InlineData("doubled", "kill", 10)]
    [InlineData("offer", "kill", 5)]
    [InlineData("paused", "quit", 4)]
    [InlineData("paused", "kill", 4)]
    [InlineData("paused", "kill, and again on the loading screen", 4)]
    [InlineData("resumed", "kill", 0)]
    [InlineData("repeated", "kill", 5)]
    [InlineData("late point", "quit", 5)]
    [InlineData("late point in the offer", "kill", 5)]
    public void CoinsShownWhenTheGameIsClosedArePaidOnce(string where, string how, int coins)
    {
        // Brings the game to the state in which it will be closed; the names that match no case
        // are the paused and resumed runs.
        switch (where)
        {
            case "results" or "doubled" or "repeated":
                Lose(score: 5).DeclineOffer();
                // Two frames after the video the game is killed, so the doubled amount must have
                // been stored by then.
                if (where == "doubled") game.Tap("WWDoubleCoins").WatchVideo().Frames(2);
                if (where == "repeated") game.Tap("Repeat").Wait(1);
                break;
            case "offer":
                Lose(score: 5);
                break;
            // A merge or a bounce that lands once the run has ended scores nothing: the results show what was owed.
            case "late point":
                Lose(score: 5).DeclineOffer();
                Frame.AdScore(1);
                game.Wait(1);
                Assert.Equal(5, CounterScore);
                Assert.Contains("+5", game.Texts);
                break;
            case "late point in the offer":
                Lose(score: 5);
                Frame.AdScore(1);
                Assert.Equal(5, CounterScore);
                break;
            default:
                game.StartRun();
                Frame.AdScore(4);
                game.Back().Wait(1);
                // A resumed run shows no result any more, so the row for it expects no coins.
                if (where == "resumed") game.Tap("PausePanelED(false)").Wait(1);
                break;
        }

        // Anything but "quit" kills the game, including the text that goes on to the loading
        // screen.
        _ = how == "quit" ? game.Quit() : game.Kill();
        // A start that never comes home pays nothing, and keeps the debt for the next.
        if (how.Contains("loading")) Assert.Equal(0, game.Start().Wait(0.5f).Kill().Store.Int("Coins") - StartCoins);
        game.StartAtHome();
        Assert.Equal(coins, Earned);
        // Another start from the same store must find the debt settled.
        game.Kill().StartAtHome();
        Assert.Equal(coins, Earned);
    }

    /// <summary>
    /// A counter pressed while a panel is on its way out opens the shop over the game, and the panel that would come next waits beneath nothing: it
    /// comes when the shop has closed, on top.
    /// </summary>
    [Theory]
    [InlineData(0, "ContinueED(false)", "start")]
    [InlineData(5, "ContinueED(false)", "results")]
    [InlineData(5, "ContinueED(false) Repeat", "start")]
    [InlineData(5, "ContinueED(false) DoubleCoins(true)", "double")]
    [InlineData(5, "ContinueED(false) DoubleCoins(true) DoubleCoins(false)", "oh no")]
    public void APanelDueWhileAShopOpenedFromACounterLiesOverTheGameComesOnTopOnceItCloses(int score, string taps, string next)
    {
        Lose(score);
        var steps = taps.Split(' ');
        // All taps but the last get time for their panels to settle; the last one is the one to be
        // interrupted.
        foreach (string control in steps.SkipLast(1)) game.Tap(control).Wait(1.5f);
        // Three frames after the tap the old panel is still going out and the next has not come,
        // which is when the counter opens the shop.
        game.Tap(steps[^1]).Frames(3).Tap("GoToShop(0)").Wait(2);
        Assert.True(CoinManager.InShop);
        var panel = next switch
        {
            "start" => Frame.StartPanel,
            "results" => Frame.GameOver.Panel,
            "double" => Frame.DoubleCoinsPanel,
            _ => Frame.OhNoPanel,
        };
        // Two seconds in the shop are ample for the panel to have come, so it is being held back.
        Assert.False(panel.Active);

        game.Back().Wait(2);
        Assert.False(CoinManager.InShop);
        Assert.True(panel.Active);
        // Being active is not enough: the panel also has to be the top entry of the stack.
        Assert.Same(panel, OpenStack.Top?.Root);
    }

    /// <summary>
    /// Plays a run to its failure with the given score and returns with the continue offer open, so
    /// the caller decides how it ends. With video false no advert is available and the offer asks
    /// for coins.
    /// </summary>
    Play Lose(int score, bool video = true)
    {
        game.StartRun();
        if (video) game.UntilVideoReady();
        else Ads.IHaveWW = false;
        Frame.AdScore(score);
        Frame.ContinueED(true);
        return game.AwaitOffer();
    }

    /// <summary>
    /// The second tap goes to the same point, not to the control, so it hits whatever has taken its
    /// place.
    /// </summary>
    Play DoubleClick(string control) => game.Tap(control).Tap(game.Pointer);

    /// <summary>A game that only notes what the frame tells it.</summary>
    public sealed class RecordingGame : Behaviour, IFramedGame
    {
        public List<string> Heard { get; } = [];

        public void CallOnStart() => Heard.Add("Start");

        public void CallOnPlay() => Heard.Add("Play");

        public void CallOnContinue() => Heard.Add("Continue");

        public void CallOnExit() => Heard.Add("Exit");

        /// <summary>
        /// The number and name are set before the frame is built, and the frame gets this game
        /// before its start panel opens; opened earlier, the panel could not have told it "Start".
        /// </summary>
        protected override void Start()
        {
            (Ads.CurrentMiniGame, Ads.NameOfGamePlay) = (Number, "Game");
            // The template gives a function that builds the frame, called here at once. The cover
            // is borrowed from the first launcher game.
            var frame = Node.Add(FrameTemplate.For(LauncherGames.All[0].Cover)()).Get<MiniGameManager>();
            frame.Game = this;
            frame.SetValues(exit: false);
            frame.StartPanelED(true);
        }
    }
}
