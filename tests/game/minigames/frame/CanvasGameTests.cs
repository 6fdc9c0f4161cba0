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
}
