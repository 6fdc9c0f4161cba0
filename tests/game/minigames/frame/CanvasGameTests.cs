using Miso.Game.BubbleBlast;
using Miso.Game.JumpRing;
using static Miso.Game.MiniGameManager;

namespace Miso.Tests;

/// <summary>What the launcher games share with the frame.</summary>
public sealed class CanvasGameTests
{
    [Fact]
    public void StartingOverKeepsTheScoreAndEndingTheRunShowsIt()
    {
        using var game = MiniGamePlay.Launch("JumpRing").StartRun().Wait(10);
        var ring = JumpRingManager.instance;
        ring.AddPoint();
        ring.CallPrefabs(0);
        Assert.Equal((60, 1), (ring.Timer, CounterScore));

        ring.RestartAll(again: false, end: true);
        game.Wait(1);
        Assert.Equal(MiniGameState.GameOver, CurrentMiniGame);
    }

    [Fact]
    public void AGameThatLoadsItselfAgainCanBePlayedFromItsStartPanel()
    {
        using var game = MiniGamePlay.Launch("BubbleBlast").StartRun();
        BubbleBlastManager.instance.ResetGame();
        game.Wait(1).StartRun();
        Assert.True(BubbleBlastManager.instance.Rules());
    }

    [Fact]
    public void TheFingerAtThePlayButtonStepsAsideForTheShop()
    {
        using var game = MiniGamePlay.Launch("JumpRing", tutorial: true).Wait(1);
        Assert.NotEmpty(game.Fingers);
        game.Tap("GoToShop(0)").Wait(1);
        Assert.Empty(game.Fingers);
        game.Back().Wait(1);
        Assert.NotEmpty(game.Fingers);
    }

    /// <summary>
    /// A lesson hides the pause button, so Esc is its way out: it pauses the lesson at any step, and one ended from that pause, begun again and
    /// followed, reaches its end.
    /// </summary>
    [Theory]
    [InlineData("BubbleBlast")]
    [InlineData("BirdSort")]
    [InlineData("CubeRescue")]
    [InlineData("CubeSurf")]
    [InlineData("StackJump")]
    [InlineData("JumpRing")]
    [InlineData("MergeDrop")]
    [InlineData("Spiral")]
    public void EscPausesALessonAtAnyStepAndOneBegunAgainCanStillBeFollowedToItsEnd(string name)
    {
        using var game = MiniGamePlay.Launch(name, tutorial: true).StartRun();
        for (int steps = 0; steps < 3 && Tutorial; steps++)
        {
            for (int step = 0; step < steps && game.Until(() => !Tutorial || game.Fingers.Count > 0).Frames(1).Fingers is [var finger, ..]; step++)
                game.Follow(finger).Frames(1);
            if (!Tutorial) break;
            game.Back().Wait(MiniGamePlay.PanelSeconds);
            Assert.Equal(MiniGameState.Pause, CurrentMiniGame);
            // A lesson that has scored ends on game over, and starts again from there.
            if (game.Tap("GameOverED(true)").Wait(1).Has("Repeat")) game.Tap("Repeat");
            game.StartRun();
        }
        game.FollowTutorial().Wait(1);
        Assert.True(IsPlaying);
        Assert.Contains("PausePanelED(true)", game.Controls.Select(control => control.Name));
    }
}
