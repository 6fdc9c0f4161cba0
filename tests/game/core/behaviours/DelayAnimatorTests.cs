/*
 * Checks that DelayAnimator holds its animation back for the delay and then plays it only if the
 * UI state and the tutorial allow it, or a flag overrides them.
 */
namespace Miso.Tests;

/// <summary>An animator that waits before it plays.</summary>
public sealed class DelayAnimatorTests
{
    [Theory]
    [InlineData(StateUI.none, false, false, false, true)]
    [InlineData(StateUI.Arrang, false, false, true, false)]
    [InlineData(StateUI.Arrang, false, true, false, true)]
    [InlineData(StateUI.none, true, true, false, false)]
    [InlineData(StateUI.none, true, false, true, true)]
    public void TheAnimatorRestsForTheDelayAndThenPlaysUnlessItWouldDistract(StateUI state, bool tutorial, bool canUse, bool ignoreTutorial, bool plays)
    {
        var delay = new DelayAnimator { Delay = 1, CanUse = canUse, IgnoreTutorial = ignoreTutorial };
        var toy = new Node("Toy", new Animator(new Clip("Hop").Key(0.1f, Pose.Move("", 0, 5))), delay);
        using var game = Play.Sandbox(() => new Node("Room", toy)).Wait(2);
        UIManager.Hold(state, toy);
        Ads.IsTutorial2 = tutorial;

        // Starts the delay afresh under the state set above. At 0.9 seconds it still holds; at 1.4
        // the delay of 1 and the clip of 0.1 are both over.
        delay.Refresh();
        game.Wait(0.9f);
        Assert.Equal(0, toy.Y);

        game.Wait(0.5f);
        Assert.Equal(plays ? 5 : 0, toy.Y);
    }
}
