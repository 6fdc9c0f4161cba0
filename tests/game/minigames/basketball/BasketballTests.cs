/*
 * Throws balls with Flick at a given speed and angle, waits out the flight and reads score, lives,
 * coins and time scale from the managers. Playing starts a plain run, while the tutorial tests
 * open the scene themselves. A throw must have ended before its result is read or the next one
 * starts, so the waits between flicks are part of each test.
 */
using Miso.Game.Basketball;
using static Miso.Game.MiniGameManager;

namespace Miso.Tests;

/// <summary>Basketball: swipes, baskets and the lesson.</summary>
public sealed class BasketballTests
{
    /// <summary>
    /// Wild is an angle in degrees that serves as a sure miss, and FlightSeconds is the wait after
    /// a throw for its result.
    /// </summary>
    const float FlightSeconds = 2.6f, Wild = 30;

    static BasketballManager Manager => BasketballManager.instance;

    static Play Playing(int seed = 1) => PuzzlePlay.Open(SceneNames.Basketball, seed: seed).StartRun();

    static int WaitingBalls => Scenes.FindAll<Move>().Count(ball => !ball.Thrown);

    [Theory]
    [InlineData(550, 6, true)]
    [InlineData(900, -5, true)]
    [InlineData(1400, 3, true)]
    [InlineData(2200, 0, true)]
    [InlineData(300, 0, false)]
    [InlineData(1400, -20, false)]
    [InlineData(5000, 0, false)]
    [InlineData(800, 180, false)]
    public void AStraightSwipeScoresAndAWildOneCostsALife(float speed, float degrees, bool scores)
    {
        using var game = Playing().Flick(speed, degrees).Wait(4.2f);

        // A run starts with 10 lives: a basket gives (1, 10), a miss (0, 9). At 550 the ball goes
        // in even 6 degrees off, while at 300 a straight swipe falls short of a basket.
        Assert.Equal(scores ? (1, 10) : (0, 9), (CounterScore, Manager.Lifes));
        Assert.Equal(1, WaitingBalls);
    }

    [Fact]
    public void TheFingersLeadToABasketAndTheGameCanThenBeLeft()
    {
        using var game = PuzzlePlay.Open(SceneNames.Basketball, tutorial: true).FollowTutorial();
        Assert.True(Manager.LetsGo.Active);
        game.Wait(FlightSeconds);

        Assert.Equal((1, 1, 1), (CounterScore, game.Store.Int("Tutorial_Basketball"), game.Store.Int("NotInMini")));
        Assert.Empty(game.Fingers);
        game.Back().Wait(1).Tap("Exit").Wait(1);
        Assert.Contains(SceneNames.Main, game.LoadedScenes);
        Assert.Equal((1f, 0, 1), (Time.Scale, game.Store.Int("NotInMini"), game.Store.Int("1HiScore")));
    }

    [Fact]
    public void AClickWithinOneFrameThrowsOnceAndStaysFinite()
    {
        using var game = Playing().Wait(0.5f);
        // The ball is held by reference, since the swipe below must be tried on this same ball
        // after it has been thrown.
        var (ball, point) = (Manager.BallClone!.Get<Move>(), game.PointOf("Ball"));
        game.Run.Push(new(InputKind.Press, point));
        game.Run.Push(new(InputKind.Release, point));
        game.Frames(2);
        float rising = ball.x.Velocity.Y;

        game.Swipe(point, point + new Vector2(0, 200), 0.05f);

        // A second throw would raise the speed above its earlier value. The range also fails on a
        // NaN, which a swipe lasting no time could produce.
        Assert.InRange(ball.x.Velocity.Y, 0, rising);
    }

    [Fact]
    public void ABallThatNeverLandsIsAMissAndTheNextOneComes()
    {
        using var game = Playing().Flick(degrees: Wild).Wait(0.3f);
        // A kinematic body is no longer moved by forces, so the ball hangs in the air and no
        // landing can end the throw.
        Manager.BallClone!.Get<Body>().IsKinematic = true;

        game.Wait(7);

        Assert.Equal((9, 1), (Manager.Lifes, Scenes.FindAll<Move>().Count()));
    }

    [Fact]
    public void TheEleventhMissOffersAContinueWorthThreeLives()
    {
        using var game = Playing();
        // Ten misses bring the lives from 10 to 0 with the run still in play; the next one opens
        // the offer.
        for (int miss = 0; miss < 10; miss++) game.Flick(degrees: Wild);
        game.WaitFor("Ball");
        Assert.Equal((0, MiniGameState.Gameplay), (Manager.Lifes, CurrentMiniGame));

        game.Flick(degrees: Wild).AwaitOffer();
        Assert.Equal(0, WaitingBalls);

        game.TakeOffer().WaitFor("Ball");
        Assert.Contains("3x", game.Texts);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void BasketsTurnTheCourtAndAFullBarPaysItsLength(int seed)
    {
        using var game = Playing(seed);
        for (int basket = 0; basket < 5; basket++) game.Flick(1000).Wait(FlightSeconds);

        // The two rotations match when their dot product is near 1 or -1, as a quaternion and its
        // negative are the same turn.
        Assert.True(MathF.Abs(Quaternion.Dot(Manager.Scene.Rotation, Maths.Turn(new(0, Manager.randomrot, 0)))) > 0.9999f);
        // CollectReward runs first, because tuple items are evaluated from left to right, so the
        // level and the emptied counter are read after the payment.
        Assert.Equal((205, 1, 0), (game.CollectReward().Store.Int("Coins"), Manager.CurrentLevel, Manager.Counter));
    }

    [Fact]
    public void ARewardCollectedOverTheShopsPauseLeavesThePausedGameToItsPanel()
    {
        using var game = Playing();
        // Kept because a run need not go at scale 1, and closing the pause panel must restore this
        // very value.
        float speed = Time.Scale;
        for (int basket = 0; basket < 5; basket++) game.Flick(1000).Wait(FlightSeconds);
        game.WaitFor(RewardPlay.Collect).Tap("GoToShop(0)").Wait(1).Tap("CloseShop(0)").Wait(1);
        Assert.Equal((MiniGameState.Pause, 0, true), (CurrentMiniGame, Time.Scale, MultiplyCoinsPanel.IsOpen));

        game.Tap(RewardPlay.Collect).Wait(4);
        // The reward has to finish while the time scale is 0, and must leave it at 0 for the pause
        // panel to lift.
        Assert.Equal((205, false, 0), (game.Store.Int("Coins"), MultiplyCoinsPanel.IsOpen, Time.Scale));

        game.Tap("PausePanelED(false)").Wait(1);
        Assert.Equal((MiniGameState.Gameplay, speed), (CurrentMiniGame, Time.Scale));
    }

    /// <summary>
    /// Each basket is worth 10 coins. One basket and then three misses end it with 10, but three
    /// misses before any basket do not: the three baskets after them still pay 30.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f, 0, 0 }, 30)]
    [InlineData(new[] { 0, Wild, Wild, Wild }, 10)]
    [InlineData(new[] { Wild, Wild, Wild, 0, 0, 0 }, 30)]
    public void TheSecondTutorialEndsAtThreeBasketsOrThreeMisses(float[] throws, int coins)
    {
        using var game = PuzzlePlay.Open(SceneNames.Basketball, tutorial: true, secondTutorial: true);
        foreach (float degrees in throws) game.Flick(1000, degrees).Wait(FlightSeconds);

        // Misses in this tutorial cost no lives, even in the rows with three of them.
        Assert.Equal(10, Manager.Lifes);
        game.Wait(1).Follow(game.Fingers.Single());
        Assert.Equal(200 + coins, game.Store.Int("Coins"));
    }
}
