/*
 * Plays the cup game through a scripted player and checks score, lives, coins, clock speed and the
 * pet's animation. PuzzlePlay.OpenCups opens it as a plain run, as a lesson or inside the second
 * tutorial, and the tests then read the live state from the static Manager. A cup can be picked
 * once Manager.PickDue holds, so the helpers and tests wait for that before they count or press
 * cups.
 */
using Miso.Game.Cup;
using static Miso.Game.MiniGameManager;

namespace Miso.Tests;

/// <summary>Cup and ball, in the home and in the second tutorial.</summary>
public sealed class CupAndBallTests
{
    static CupBallManager Manager => CupBallManager.instance;

    static int CupsToPress(Play game) => game.Controls.Count(control => control.Name == "Cup");

    /// <summary>Sees where the ball is, and trusts nothing but the cups' movements from then on.</summary>
    static void FollowTheBall(Play game)
    {
        // The cup nearest to the ball is looked up just after the ball has been hidden, before the
        // cups can carry it away. From here on the node is tracked, not its place in the row.
        game.Until(() => !Manager.Ball.Shown);
        var watched = Manager.Cups.MinBy(cup => Vector3.Distance(cup.Node.WorldPosition, Manager.Ball.WorldPosition))!.Node;
        // The last position is renewed after each pass, so a pass compares the movement of a
        // single frame.
        for (var last = watched.WorldPosition; !Manager.PickDue; last = watched.WorldPosition)
        {
            game.Frames(1);
            // A cup that jumped more than 0.5 units in one frame could not be followed by eye,
            // even if the right cup still won.
            Assert.InRange(Vector3.Distance(last, watched.WorldPosition), 0, 0.5f);
        }

        game.Tap(game.ScreenPointOf(watched) + new Vector2(0, 40));
    }

    [Fact]
    public void NineRightPicksPayAndAddAFourthCupWhichANewRunTakesAway()
    {
        using var game = PuzzlePlay.OpenCups().StartRun();
        float[] places = [.. Manager.Cups.Select(cup => cup.Node.WorldPosition.X)];
        for (int turn = 0; turn < 9; turn++) FollowTheBall(game);
        Assert.Equal((9, 3), (CounterScore, Manager.Lifes));
        // The clock's speed grows with the turns: 1.9 after nine of them, and back at 1.1 in the
        // turn after the reward.
        Assert.Equal(1.9f, Time.Scale, 0.01f);

        game.CollectReward().Until(() => Manager.PickDue);
        Assert.Equal((4, 210), (CupsToPress(game), game.Store.Int("Coins")));
        Assert.Equal(1.1f, Time.Scale, 0.01f);

        game.Back().Wait(1).Tap("GameOverED(true)").Wait(1).Tap("Repeat").StartRun().Until(() => Manager.PickDue);
        Assert.Equal(3, CupsToPress(game));
        // The X positions are compared in list order with those noted before the first turn, so
        // the new run must also restore the spacing of three cups.
        Assert.Equal(places, Manager.Cups.Select(cup => cup.Node.WorldPosition.X));
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(2.2f)]
    [InlineData(3.5f)]
    public void APauseNeitherLosesTheTurnNorAllowsAnEarlyPick(float pauseAt)
    {
        // Time passed in the pause must not count for the turn: 4 seconds in it and 0.7 after it
        // still leave no cup to press.
        using var game = PuzzlePlay.OpenCups().StartRun().Wait(pauseAt).Back().Wait(4).Back().Wait(0.7f);
        Assert.Equal(0, CupsToPress(game));

        game.PickCup();

        Assert.Equal((1, 1), (CounterScore, Manager.Counter));
    }

    [Fact]
    public void TheFourthWrongPickOffersAContinueAfterWhichTheNextTurnStarts()
    {
        using var game = PuzzlePlay.OpenCups().StartRun();
        for (int pick = 0; pick < 4; pick++) game.PickCup(right: false);
        Assert.Equal("Cup_Lose", game.Pet);

        game.AwaitOffer(2).Wait(3).TakeOffer().PickCup();

        // The four wrong picks scored nothing, so the one point comes from the pick after the
        // continue, which also filled the lives up to 3 again.
        Assert.Equal((3, 1, 1, "Cup_Win"), (Manager.Lifes, Manager.Counter, CounterScore, game.Pet));
    }

    [Fact]
    public void TheFingerShowsTheBallAndLeavingGivesTheHomeBack()
    {
        using var game = PuzzlePlay.OpenCups(tutorial: true).FollowTutorial();
        Assert.Equal((1, 1), (CounterScore, game.Store.Int("Tutorial_Cup")));

        game.Wait(3).Back().Wait(1).Tap("Exit").Wait(1);

        Assert.Equal([SceneNames.Main], game.LoadedScenes);
        Assert.Equal((1f, "Normal_Iddle", 201), (Time.Scale, game.Pet, game.Store.Int("Coins")));
        Assert.True(game.Has("Head"));
        Assert.Null(MiniGameManager.Live);
    }

    /// <summary>The lesson leaves the player to watch each shuffle, so a wrong pick made before its finger comes costs a whole turn without one.</summary>
    [Fact]
    public void ALessonPickedWrongBeforeItsFingerCameShowsTheFingerAgainAsSoonAsTheCupsWait()
    {
        using var game = PuzzlePlay.OpenCups(tutorial: true).StartRun().PickCup(right: false).Frames(1);
        Assert.Empty(game.Fingers);

        game.Until(() => Manager.PickDue, 15);
        float waited = 0;
        // Real seconds are added up here because the game's own clock may run at another speed.
        for (; game.Fingers.Count == 0; waited += Time.RealDelta) game.Frames(1);
        Assert.InRange(waited, 0, 0.3f);

        Assert.True(MiniGameManager.Tutorial);
        var finger = game.Fingers.Single();
        // The finger's starting point is compared with the cups on the screen; the closest one has
        // to be the cup with the ball.
        Assert.Equal(Manager.Cups.Single(cup => cup.IsRightCup).Node, Manager.Cups.MinBy(cup => Vector2.Distance(game.ScreenPointOf(cup.Node), finger.From))!.Node);

        game.Follow(finger).Wait(1);

        Assert.Equal((false, 1, "Cup_Win"), (MiniGameManager.Tutorial, CounterScore, game.Pet));
    }

    [Fact]
    public void InTheSecondTutorialOnlyTheRightCupAnswersAndThreePicksEndTheRun()
    {
        using var game = PuzzlePlay.OpenCups(secondTutorial: true).PickCup(right: false).Wait(1);
        // A pick still being due shows that the wrong press did not use up the turn.
        Assert.True(Manager.PickDue);

        game.PickCup().PickCup().PickCup().Wait(1.5f).Follow(game.Fingers.Single()).Wait(3);

        // Three points paid tenfold on top of 200 coins make 230.
        Assert.Equal(230, game.Store.Int("Coins"));
        Assert.DoesNotContain(SceneNames.Cup, game.LoadedScenes);
    }
}
