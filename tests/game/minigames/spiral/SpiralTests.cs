/*
 * Rolls the spiral tower past the character and checks scoring, speed, the tutorial, pausing and
 * continuing. Time.Scale carries the game's speed and is 0 during a pause, so many checks read it
 * together with the tower's height and turn in Spiral.CaseFor. The static Spiral property gives
 * the running manager and needs a launched game.
 */
using Miso.Game.Spiral;

namespace Miso.Tests;

/// <summary>Spiral: its lesson, its obstacles and its runs.</summary>
public sealed class SpiralTests
{
    static SpiralManager Spiral => SpiralManager.instance;

    [Fact]
    public void ANewPlayerLearnsScoresFailsContinuesAndIsPaid()
    {
        using var game = MiniGamePlay.Launch("Spiral", tutorial: true).FollowTutorial();
        // The goal is counted from the score the tutorial left behind, so five further points are
        // needed whatever that was.
        game.RollTo(MiniGameManager.CounterScore + 5).FailContinueAndGoHome(() => game.Tap("Jump"), afterContinue: () =>
        {
            game.Wait(1);
            // A continue starts from a tower back at the origin with three pieces, the character
            // at its normal size and the speed at 0.53.
            Assert.Equal((Vector3.Zero, 3), (Spiral.CaseFor.Position, Spiral.CaseFor.Children.Count));
            Assert.Equal(new Vector3(SpiralManager.CharacterScale), Spiral.MainChar.Node.Scale);
            Assert.Equal(0.53f, Time.Scale, 0.001f);
        });
    }

    [Fact]
    public void EveryObstacleCanBeJumpedUpToTheTopSpeedAndTheSlideStaysUnderTheCharacter()
    {
        using var game = MiniGamePlay.Launch("Spiral").StartRun();
        game.Roll(() => Spiral.CaseFor.Y > 100 * SpiralManager.RiseStep).Frames(1);

        Assert.Equal(1.31f, Time.Scale, 0.001f);
        Assert.True(game.Store.Int("Stars") > 0);
        Assert.Equal(7, Spiral.CaseFor.Children.Count);
        // Passing the tower's turn with its sign reversed cancels the rotation, so the point on
        // this piece should come out in the world at angle 0, beneath the character.
        var underfoot = Spiral.CaseFor.Children[3].ToWorld(SpiralTower.On(-Spiral.CaseFor.Euler.Y));
        Assert.True(Vector3.Distance(SpiralTower.On(0), underfoot) < 0.01f);
    }

    [Fact]
    public void TapsBetweenTheTutorialsMarkersDoNothing()
    {
        using var game = MiniGamePlay.Launch("Spiral", tutorial: true).StartRun();
        for (int tap = 0; tap < 5; tap++) game.Tap("Jump");
        Assert.Equal(("Normal", true, 0.5f), (Spiral.MainChar.State, MiniGameManager.Tutorial, Time.Scale));
    }

    [Fact]
    public void AJumpWhileThePauseClosesSetsTheTowerGoingOnlyOnceThePanelHasGone()
    {
        // The first Back opens the pause and the second closes it; the tap comes 0.4 seconds into
        // the closing, while time still stands.
        using var game = MiniGamePlay.Launch("Spiral").StartRun().Back().Wait(1).Back().Wait(0.4f).Tap("Jump");
        Assert.Equal((true, true, 0f), (MiniGameManager.IsPaused, SpiralManager.FirstClick, Time.Scale));

        game.Wait(MiniGamePlay.PanelSeconds);
        Assert.Equal((false, Spiral.SpeedTime), (MiniGameManager.IsPaused, Time.Scale));
        Assert.True(Spiral.Turning);
    }

    [Fact]
    public void ARunEndedFromPauseScoresNoMore()
    {
        using var game = MiniGamePlay.Launch("Spiral").StartRun().RollTo(1);
        game.Back().Wait(MiniGamePlay.PanelSeconds);
        float height = Spiral.CaseFor.Y;
        // Eight seconds would let a tower that was still moving rise or score, so both values are
        // compared with those from before.
        game.Tap("GameOverED(true)").Wait(8);
        Assert.Equal((1, height), (MiniGameManager.CounterScore, Spiral.CaseFor.Y));
    }
}
