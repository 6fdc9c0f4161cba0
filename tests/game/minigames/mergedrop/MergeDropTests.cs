/*
 * Drops toys into the merge box and checks what is left there, how many drops remain and when a
 * run ends. Tests either drop through the player's controls with DropAt and DropBalls, or put toys
 * in place with CreateBallDirect to set up an exact case. They then wait for the toys to fall and
 * merge, and read the box through Toys and KindsInBox, so the waits must come before the checks.
 */
using Miso.Game.MergeDrop;

namespace Miso.Tests;

/// <summary>Merge drop: its lesson and its drops.</summary>
public sealed class MergeDropTests
{
    static ShooterManager Toys => ShooterManager.instance;

    /// <summary>
    /// Sorted, so that a comparison does not depend on the order in which the toys were added.
    /// </summary>
    static int[] KindsInBox => [.. Toys.CaseFall.Beneath<ShooterBall>().Select(ball => ball.What).Order()];

    [Fact]
    public void PlaysFromTheTutorialToTheHome()
    {
        using var game = MiniGamePlay.Launch("MergeDrop", tutorial: true).FollowTutorial().Wait(3);
        // A merge turns two toys into one and scores one point, so toys plus points stay at the
        // number dropped, here 4, however many have merged.
        Assert.Equal((199, 4), (Toys.counter, KindsInBox.Length + MiniGameManager.CounterScore));
        game.FailContinueAndGoHome(() => game.DropBalls(), afterContinue: () => Assert.InRange(Toys.counter, 10, 90));
    }

    [Fact]
    public void TheTutorialDropsNothingAwayFromItsTarget()
    {
        using var game = MiniGamePlay.Launch("MergeDrop", tutorial: true).StartRun().DropAt(-100).Wait(1);
        Assert.Empty(KindsInBox);
        // Finishing the lesson afterwards shows that the refused drop did not upset it.
        game.FollowTutorial();
    }

    [Fact]
    public void ClicksOnTheFramesButtonsDropNoBall()
    {
        using var game = MiniGamePlay.Launch("MergeDrop").StartRun();
        game.Tap("PausePanelED(true)").Wait(1).Tap("PausePanelED(false)").Wait(1);
        Assert.Empty(KindsInBox);

        game.DropAt(265).Wait(1);
        // The drop asked for at 265 is made at ShooterDrag.Range, where the case is held, and it
        // takes the counter from 199 to 198.
        Assert.Equal((1, 198, ShooterDrag.Range), (KindsInBox.Length, Toys.counter, Toys.CaseDrag.WorldPosition.X));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AWholeAllowanceDroppedAnyhowStaysInTheBox(int seed)
    {
        const float Rim = 115;
        using var game = MiniGamePlay.Launch("MergeDrop", seed: seed).StartRun();
        var dice = new Dice(seed);
        // The 199 drops are the full count a run starts with, and the seed makes both the toys and
        // the places repeatable.
        for (int drop = 0; drop < 199; drop++) game.DropAt(dice.Range(-ShooterDrag.Range, ShooterDrag.Range)).Wait(0.4f);
        game.Wait(2);
        Assert.All(Toys.CaseFall.Beneath<CircleCollider2D>(), toy => Assert.True(toy.Node.Y + toy.Radius < Rim));
    }

    [Theory]
    [InlineData(3, -ShooterDrag.Range, 0.4f)]
    [InlineData(10, ShooterDrag.Range, 0.2f)]
    [InlineData(11, -ShooterDrag.Range, 0.3f)]
    public void TheBoxFilledAtOneWallKeepsItsToysUntilTheRunEnds(int seed, float wall, float pace)
    {
        // A heavy pile may press a toy a little into the wall, which is drawn 22 wide beyond the inside of the box.
        const float WallOuterEdge = 241, MisosChin = 210;
        using var game = MiniGamePlay.Launch("MergeDrop", seed: seed).StartRun();
        // The loop ends with the run; 800 drops is only a cap. An offered continue is taken on the
        // way, so that the box goes on filling.
        for (int drop = 0; drop < 800 && MiniGameManager.CurrentMiniGame != MiniGameManager.MiniGameState.GameOver; drop++)
        {
            if (MiniGameManager.CurrentMiniGame == MiniGameManager.MiniGameState.Continue) game.AwaitOffer().TakeOffer();
            game.DropAt(wall).Wait(pace);
            // The distance from the middle plus the radius is the toy's outermost point, which
            // tests both walls at once.
            Assert.All(Toys.CaseFall.Beneath<CircleCollider2D>(), toy => Assert.InRange(MathF.Abs(toy.Node.X) + toy.Radius, 0, WallOuterEdge));
            // Checked only during play, because a toy resting that high is allowed once the run
            // has stopped.
            if (MiniGameManager.IsPlaying) Assert.DoesNotContain(Toys.CaseFall.Beneath<ShooterBall>(), toy => toy.RestsAbove(MisosChin));
        }
    }

    [Fact]
    public void APileStandingAboveTheRimEndsTheRun()
    {
        using var game = MiniGamePlay.Launch("MergeDrop").StartRun();
        foreach (float x in (float[])[-100, -76]) Toys.CreateBallDirect(new(x, -340), 0);
        game.Wait(1).PileOverTheRim().Wait(1);
        // The warning has to show while the run still lasts; the run then has up to 4 seconds to
        // end.
        Assert.True(Toys.BrimWarning.Active);

        game.Until(() => MiniGameManager.CurrentMiniGame == MiniGameManager.MiniGameState.GameOver, within: 4).WaitFor("Repeat").Tap("Repeat").StartRun();
        Assert.Empty(KindsInBox);
        Assert.False(Toys.BrimWarning.Active);
    }

    [Fact]
    public void ThreeOfAKindMakeOneMerge()
    {
        using var game = MiniGamePlay.Launch("MergeDrop").StartRun();
        foreach (float x in (float[])[-33, 0, 33]) Toys.CreateBallDirect(new(x, -330), 2);
        game.Wait(2);
        // Two of the three toys of kind 2 become one of kind 3 and the third is left over, for a
        // single point.
        Assert.Equal([2, 3], KindsInBox);
        Assert.Equal(1, MiniGameManager.CounterScore);
    }

    [Fact]
    public void EachRefillIsSmallerButAContinueStillGivesTenDrops()
    {
        using var game = MiniGamePlay.Launch("MergeDrop").StartRun();
        List<int> refills = [];
        for (int i = 0; i < 11; i++)
        {
            // Two toys of kind 7 vanish when they merge and set the counter anew. The first refill
            // gives 190 and each later one 10 less, until the tenth gives 100; the eleventh round
            // shows that it goes no lower.
            Toys.CreateBallDirect(new(-60, -250), 7);
            Toys.CreateBallDirect(new(60, -250), 7);
            game.Wait(2);
            refills.Add(Toys.counter);
        }
        Assert.Equal([190, 180, 170, 160, 150, 140, 130, 120, 110, 100, 100], refills);
        Assert.Empty(KindsInBox);

        // The drops are used up to bring on the offer, and the continue then gives 10, not another
        // refill of 100.
        game.DropBalls().AwaitOffer().TakeOffer();
        Assert.Equal(10, Toys.counter);
    }
}
