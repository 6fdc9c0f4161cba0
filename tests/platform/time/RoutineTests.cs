/*
 * Drives one script on one node frame by frame and checks what its routines, timed calls and
 * tweens have written to Story. Each test schedules work, moves the clocks with Frames or Seconds,
 * then asks Happened for what was added since the last look. xUnit builds the class anew for each
 * test case, so owner and node are never shared between cases.
 */
namespace Miso.Tests;

/// <summary>Routines, timed calls and tweens: when they run, and that they end with their owner.</summary>
public sealed class RoutineTests : Rig
{
    readonly Script owner = new();
    readonly Node node;

    public RoutineTests() => Open(node = new Node("Owner", owner));

    [Fact]
    public void ARoutineTakesItsFirstStepAtOnceAndEachWaitKeepsToItsOwnClock()
    {
        owner.Run(Steps(Wait.EndOfFrame, Wait.Frame, Wait.RealSeconds(1), Wait.Seconds(1)));
        Happened("0");
        Time.Scale = 0;
        Frames(1);
        Happened("1");
        // Sixty frames make a second. Step 2 runs in the first of these, so its real second ends
        // one frame after them, although the game's clock stands still.
        Frames(60);
        Happened("2");
        Frames(1);
        Happened("3");

        Seconds(5);
        Time.Scale = 2;
        // At double speed 29 frames give 58/60 of a game second, and the thirtieth completes it.
        Frames(29);
        Happened("");
        Frames(1);
        Happened("4");
    }

    [Theory]
    [InlineData("disabled", "1 call tween")]
    [InlineData("hidden for a moment", "call tween")]
    [InlineData("destroyed", "")]
    [InlineData("unloaded", "")]
    [InlineData("cancelled", "")]
    public void WhatIsLeftToRunWhenTheOwnerIs(string fate, string expected)
    {
        owner.Run(Steps(Wait.Seconds(1)));
        owner.After(1, () => Story.Add("call"));
        node.MoveX(1, 1).Then(() => Story.Add("tween"));
        // Drops the "0" that the routine wrote as soon as it was run, so that only what happens
        // after the owner's fate counts.
        Story.Clear();

        Action befall = fate switch
        {
            "disabled" => () => owner.Enabled = false,
            "hidden for a moment" => new Action(node.Hide) + node.Show,
            "destroyed" => node.Destroy,
            "unloaded" => () => Scenes.Unload("Test"),
            _ => new Action(owner.StopRoutines) + (() => owner.CancelCalls()) + (() => node.CancelTweens()),
        };
        befall();
        Seconds(2);
        Happened(expected);
    }

    [Fact]
    public void ARepeatingCallKeepsItsRateBetweenFramesAndCanCancelItself()
    {
        var calls = 0;
        void Count()
        {
            if (++calls == 150) owner.CancelCalls(Count);
        }

        owner.Every(0.11f, 0.11f, Count);
        // 11.05 / 0.11 is 100.45, hence 100 calls. Rounding each wait up to 7 whole frames would
        // give only 94.
        Seconds(11.05f);
        Assert.Equal(100, calls);
        Seconds(20);
        Assert.Equal(150, calls);
    }

    [Fact]
    public void ATweenStartsFromWhereItsDelayFindsTheNodeAndEndsExactlyOnce()
    {
        node.MoveX(20, 1).Delayed(1).Eased(Ease.InQuad).Then(() => Story.Add("done"));
        Seconds(0.5f);
        node.X = 10;
        // The tween is now halfway: InQuad makes 0.5 into 0.25, and a quarter of the way from 10
        // to 20 is 12.5. Starting from 0 would give 5.
        Seconds(1);
        Assert.Equal(12.5f, node.X, 0.01f);

        node.PauseTweens();
        Seconds(1);
        Assert.Equal(12.5f, node.X, 0.01f);

        node.PauseTweens(false);
        Seconds(1);
        Assert.Equal((20, false), (node.X, node.IsTweening()));
        Happened("done");
    }

    [Fact]
    public void OnlyRealTimeTweensMoveWhileTheGameIsPaused()
    {
        Time.Scale = 0;
        node.MoveX(1, 0.5f);
        node.MoveY(1, 0.5f).InRealTime().PingPong(1);
        Seconds(0.5f);
        Assert.Equal(1, node.Y, 0.001f);
        Seconds(1);
        // Y has gone out and back in one second, and X has not moved at all.
        Assert.Equal(Vector3.Zero, node.Position);
    }

    IEnumerable<Wait> Steps(params Wait[] waits)
    {
        // One step more than there are waits, so the end of the last wait shows in Story too.
        for (var step = 0; step <= waits.Length; step++)
        {
            Story.Add($"{step}");
            if (step < waits.Length) yield return waits[step];
        }
    }
}
