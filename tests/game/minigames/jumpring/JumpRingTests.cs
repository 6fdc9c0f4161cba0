/*
 * Plays the jump ring game through a launched MiniGamePlay, sending flaps and then reading the
 * score, the timer and where the ring and its wings are drawn. Each test launches a game of its
 * own and disposes it at the end. Sky reads the manager's static instance, so it is of use only
 * after a launch.
 */
using Miso.Game.JumpRing;

namespace Miso.Tests;

/// <summary>Jump ring: its lesson and its ring.</summary>
public sealed class JumpRingTests
{
    static JumpRingManager Sky => JumpRingManager.instance;

    [Fact]
    public void PlaysFromTheTutorialToTheHome()
    {
        using var game = MiniGamePlay.Launch("JumpRing", tutorial: true).FollowTutorial();
        float began = Time.Game;
        game.CatchFireflies(5);
        Assert.Equal(5, MiniGameManager.CounterScore);
        // The timer should stand at 60 seconds plus 5 for each of 5 fireflies, which is 85, less
        // the game time spent since began.
        Assert.Equal(60 + 5 * 5 - (Time.Game - began), Sky.Timer, 0.2f);
        game.FailContinueAndGoHome(afterContinue: () => Assert.InRange(Sky.Timer, 14, 15));
    }

    [Fact]
    public void TheTutorialWaitsForTheSideItShows()
    {
        using var game = MiniGamePlay.Launch("JumpRing", tutorial: true).StartRun();
        // Two flaps right and two left leave the lesson waiting; only one more flap to the right
        // ends it.
        game.Flap(left: false).Flap(left: false).Flap(left: true).Flap(left: true).Wait(90);
        Assert.True(MiniGameManager.Tutorial && MiniGameManager.IsPlaying);
        game.Flap(left: false);
        Assert.False(MiniGameManager.Tutorial);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRingCannotBeFlappedOffTheScreen(bool left)
    {
        using var game = MiniGamePlay.Launch("JumpRing").StartRun();
        for (int flap = 0; flap < 100; flap++)
        {
            game.Flap(left).Frames(3);
            AssertWingsOnScreen();
        }

        // The sign of X shows that the ring did travel to the flapped side, since a ring that
        // never moved would pass the screen check too.
        Assert.Equal(left, JumpRingBot.Ring.X < 0);
        game.Wait(10);
        AssertWingsOnScreen();
    }

    /// <summary>The wings reach well past the ring, so the ring's middle being on the screen is not enough.</summary>
    static void AssertWingsOnScreen()
    {
        foreach (string wing in (string[])["WingL", "WingR"])
        {
            var drawn = Rect.Of(JumpRingBot.Ring.Find(wing).Children[0]);
            Assert.True(Layout.Screen.Holds(drawn), $"{wing} reaches {drawn}");
        }
    }
}
