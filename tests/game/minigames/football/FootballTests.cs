/*
 * Kicks balls at the keeper with flicks of a given speed and angle and checks how each shot is
 * judged. Playing starts a run with a chosen seed, and a test then waits for the verdict before it
 * reads score and lives. A run begins with 10 lives; a goal adds a point and a failed shot takes a
 * life.
 */
using Miso.Game.Football;
using static Miso.Game.MiniGameManager;

namespace Miso.Tests;

/// <summary>Football: the keeper, the shots and the pickups.</summary>
public sealed class FootballTests
{
    /// <summary>
    /// Seconds to wait after a kick until its result can be read; reading sooner would show the old
    /// score and lives.
    /// </summary>
    const float Judged = 2;

    static FootballManager Manager => FootballManager.instance;

    static Play Playing(int seed = 1) => PuzzlePlay.Open(SceneNames.Football, seed: seed).StartRun();

    [Fact]
    public void TheKeeperStopsAStraightShotOnlyWhenHeStaysInTheMiddle()
    {
        HashSet<int> sides = [];
        for (int seed = 1; seed <= 12; seed++)
        {
            using var game = Playing(seed).Flick().Wait(Judged);

            // State 0 is the keeper staying in the middle, where he stops a straight shot. In the
            // other states it is a goal and the lives stay at 10.
            Assert.Equal(Manager.Statee == 0 ? (0, 9) : (1, 10), (CounterScore, Manager.Lifes));
            sides.Add(Manager.Statee);
        }

        // The twelve seeds must bring up all three states, or a branch of the check above might
        // never have run.
        Assert.Equal(3, sides.Count);
    }

    [Theory]
    [InlineData(1800, 40)]
    [InlineData(4000, 0)]
    [InlineData(6000, -85)]
    public void AWildShotCostsOneLife(float speed, float degrees)
    {
        using var game = Playing().Flick(speed, degrees).Wait(4);

        Assert.Equal((0, 9), (CounterScore, Manager.Lifes));
        Assert.False(Scenes.FindAll<MoveBall>().Single().Thrown);
    }

    [Fact]
    public void TheKeeperNeverDivesToTheSideHeIsOnAndEveryShotIsJudgedOnce()
    {
        using var game = Playing();
        for (int shot = 1; shot <= 8; shot++)
        {
            int before = Manager.Statee;
            // The angle goes round 0, 10 and -10 degrees: shot 1 gives 1 * 10 - 10 = 0, and shot 3
            // gives -10.
            game.Flick(1500, shot % 3 * 10 - 10).Wait(Judged);

            Assert.True(before == 0 || Manager.Statee != before);
            // A shot either scores or costs a life, so the two add up to the shots taken: 5 points
            // and 7 lives make 5 + 10 - 7 = 8.
            Assert.Equal(shot, CounterScore + 10 - Manager.Lifes);
            if (MultiplyCoinsPanel.IsOpen) game.CollectReward();
        }
    }

    [Theory]
    [InlineData(true, "Stars", 1)]
    [InlineData(false, "Coins", 201)]
    public void ABallCollectsThePickupInItsWay(bool star, string key, int balance)
    {
        using var game = Playing();
        // The pickups already laid out are removed first, so the balance can change only through
        // the one placed in the ball's way.
        Manager.CaseForCoins.DestroyChildren();
        var pickup = Manager.Balls.Add((star ? Manager.CloneStar : Manager.CloneCoin)().At(0, 1, 7));

        game.Flick().Wait(0.5f);

        Assert.False(pickup.Alive);
        Assert.Equal(balance, game.Store.Int(key));
    }

    [Fact]
    public void TheFingersLeadToTheFirstKick()
    {
        using var game = PuzzlePlay.Open(SceneNames.Football, tutorial: true).FollowTutorial().Wait(Judged);

        Assert.Equal((1, 1), (game.Store.Int("Tutorial_Football"), game.Store.Int("FootballTut")));
        Assert.True(game.Has("PausePanelED(true)"));
    }

    [Fact]
    public void AShotStillInTheAirDoesNotCountForTheNextRun()
    {
        using var game = Playing().Flick(1800, 40).Back().Wait(1).Tap("GameOverED(true)").StartRun().Wait(Judged);

        // The same flick costs a life when it is left to land, so 10 lives show that the abandoned
        // shot was dropped.
        Assert.Equal((10, 1), (Manager.Lifes, Scenes.FindAll<MoveBall>().Count()));
    }
}
