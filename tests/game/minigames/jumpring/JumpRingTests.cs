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
        Assert.Equal(60 + 5 * 5 - (Time.Game - began), Sky.Timer, 0.2f);
        game.FailContinueAndGoHome(afterContinue: () => Assert.InRange(Sky.Timer, 14, 15));
    }

    [Fact]
    public void TheTutorialWaitsForTheSideItShows()
    {
        using var game = MiniGamePlay.Launch("JumpRing", tutorial: true).StartRun();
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
        for (int flap = 0; flap < 100; flap++) game.Flap(left).Frames(3);
        Assert.True(Layout.Screen.Contains(JumpRingBot.Ring.XY));
        Assert.Equal(left, JumpRingBot.Ring.X < 0);
        game.Wait(10);
        Assert.True(Layout.Screen.Contains(JumpRingBot.Ring.XY));
    }
}
