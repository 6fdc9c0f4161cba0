/*
 * Draws chains and taps special bubbles in the tank, lets it settle and reads the moves left, the
 * score and which bubbles remain. Guided, the bubbles meant for the lesson, gives tests a known
 * chain of three. Bubbles are replaced after a blast, so tests that follow particular ones take a
 * copy of the list beforehand.
 */
using Miso.Game.BubbleBlast;

namespace Miso.Tests;

/// <summary>Bubble blast: chains, bombs and moves.</summary>
public sealed class BubbleBlastTests
{
    const int FullTank = 52;

    static BubbleBlastManager Blast => BubbleBlastManager.instance;

    static IReadOnlyList<BubbleControl> Bubbles => Blast.Tank.Bubbles;

    /// <summary>
    /// Builds a new list at each read, so a kept copy still names the old bubbles after they are
    /// popped.
    /// </summary>
    static List<BubbleControl> Guided => [.. Bubbles.Where(bubble => bubble.CanUseInTutorial)];

    [Fact]
    public void PlaysFromTheTutorialToTheHome()
    {
        using var game = MiniGamePlay.Launch("BubbleBlast", tutorial: true).FollowTutorial().Settle();
        Assert.Equal(9, Blast.Steps);
        game.FailContinueAndGoHome(() => game.SpendMoves(), afterContinue: () => Assert.Equal(5, Blast.Steps));
    }

    [Fact]
    public void TwoBubblesCostNothingAndThreeCostAMoveLessTheirNumber()
    {
        using var game = MiniGamePlay.Launch("BubbleBlast").StartRun();
        var chain = Guided;
        // Clears the numbers of the other bubbles, so that the 4 in the middle of the chain is the
        // only gain the move can bring.
        foreach (var bubble in Bubbles) bubble.HaveNumb = bubble == chain[1] ? 4 : 0;

        game.DrawChain(chain[..2]).Up().Settle();
        Assert.Equal((10, 3), (Blast.Steps, Guided.Count));

        game.Swipe(chain[0].Node.XY, chain[2].Node.XY, seconds: 0).Settle();
        // 10 moves less 1 for the chain plus 4 from the number make 13, and the tank is full
        // again.
        Assert.Equal((13, 0, FullTank), (Blast.Steps, Guided.Count, Bubbles.Count));
        Assert.Single(Bubbles, bubble => bubble.HaveNumb > 0);
    }

    [Fact]
    public void ABombThatADestroyerTouchesGoesOffItselfAndEachBubbleIsReplacedOnce()
    {
        using var game = MiniGamePlay.Launch("BubbleBlast").StartRun();
        var (destroyer, bomb) = (Bubbles.Single(bubble => bubble.IsDestoyer), Bubbles.Single(bubble => bubble.IsColorSelector));
        var neighbour = Bubbles.Where(bubble => bubble.IsNormal).MinBy(bubble => bubble.DistanceTo(destroyer.Node.XY))!;
        (bomb.Node.XY, neighbour.Node.XY) = (neighbour.Node.XY, bomb.Node.XY);
        var before = Bubbles.ToList();

        game.Tap(destroyer.Node.XY).Wait(5);

        int popped = before.Count(bubble => !bubble.Alive);
        Assert.False(bomb.Alive);
        Assert.InRange(popped, 10, 25);
        // Nine popped bubbles make a point and the rest is dropped: 20 popped give 2.
        Assert.Equal((FullTank, popped / 9), (Bubbles.Count, MiniGameManager.CounterScore));
    }

    [Fact]
    public void ANumberThatTheLastMoveBlastsKeepsTheRunAlive()
    {
        using var game = MiniGamePlay.Launch("BubbleBlast").StartRun();
        while (Blast.Steps > 1) game.DrawChain(BubbleBlastBot.LongestChain(bubble => bubble.HaveNumb == 0)).Up().Settle();
        var destroyer = Bubbles.Single(bubble => bubble.IsDestoyer);
        // The 5 sits next to the destroyer, so the last move brings new ones before the run could
        // end.
        Bubbles.Where(bubble => bubble.IsNormal).MinBy(bubble => bubble.DistanceTo(destroyer.Node.XY))!.HaveNumb = 5;

        game.Tap(destroyer.Node.XY).Wait(5);
        Assert.True(MiniGameManager.IsPlaying);
    }

    [Fact]
    public void APauseLetsGoOfTheChainWithoutPoppingIt()
    {
        using var game = MiniGamePlay.Launch("BubbleBlast").StartRun();
        // The first back comes while the chain is still held, the finger is lifted during the
        // pause, and the second back resumes. No move is spent and the three bubbles stay.
        game.DrawChain(Guided).Back().Up().Back().Settle();
        Assert.Equal((10, 0, 3), (Blast.Steps, Blast.Chain.Count, Guided.Count));
    }
}
