/*
 * Plays the stack jump game with StackJumpBot, which supplies the blocks and jumps, and checks
 * landings, hits, continues and the clearing of old blocks. Heights gives the blocks' positions
 * from the lowest up, so one comparison shows which levels are filled. Several tests step in by
 * hand, holding a block back, pushing the jumper or adding a foothold, to reach moments that
 * ordinary play seldom meets.
 */
using Miso.Game.StackJump;

namespace Miso.Tests;

/// <summary>Stack jump: the tower, the jumper and the blocks.</summary>
public sealed class StackJumpTests
{
    static StackJumpManager Stack => StackJumpManager.Instance;

    static float[] Heights => [.. StackJumpBot.Blocks.Select(block => block.Node.Y).Order()];

    [Fact]
    public void ANewPlayerLearnsScoresFailsContinuesAndIsPaid()
    {
        using var game = MiniGamePlay.Launch("StackJump", tutorial: true).FollowTutorial().Wait(0.75f);
        Assert.Equal(2, MiniGameManager.CounterScore);
        game.JumpTo(5).FailContinueAndGoHome(afterContinue: () => Assert.Empty(Heights));
    }

    [Fact]
    public void TheJumperStaysInSightUpATallTowerWhoseFootIsClearedAway()
    {
        using var game = MiniGamePlay.Launch("StackJump").StartRun();
        for (int score = 1; score <= 40; score++)
        {
            game.JumpTo(score).Until(() => Stack.Player.CanJump);
            Assert.InRange(game.ScreenPointOf(Stack.Player.Node).Y, -420, 220);
        }
        // The topmost block lies at 40 block heights, yet fewer than 25 blocks remain and the
        // ground is gone, so the foot was cleared as the tower grew.
        Assert.Contains(40 * ObstacleMoveJump.Height, Heights);
        Assert.True(Heights.Length < 25);
        Assert.Empty(Stack.HolderGround.Children);
    }

    [Fact]
    public void ABlockLandedOnEarlyStopsWithoutAPoint()
    {
        using var game = MiniGamePlay.Launch("StackJump").StartRun().AwaitBlock();
        var block = StackJumpBot.Blocks.Single();
        // Held back a while, it is beneath the jumper at the landing but not yet in the middle.
        game.Tap(Vector2.Zero).Wait(0.15f);
        block.CanMove = false;
        game.Wait(0.55f);
        block.CanMove = true;
        game.Until(() => Stack.Player.CanJump);
        // The landing stops the block, but one that has not reached the middle earns no point.
        Assert.Equal((false, 0), (block.MoveObj, MiniGameManager.CounterScore));
    }

    [Fact]
    public void AHitPushesTheJumperAlongAndAQuickContinueLeavesOneRunOfBlocks()
    {
        using var game = MiniGamePlay.Launch("StackJump").StartRun().Until(() => PlayerJumpJump.gameOver).Wait(0.1f);
        // With no jump made, the block hits the jumper, who must end up on the side towards which
        // the block was moving.
        Assert.Equal(MathF.Sign(StackJumpBot.Blocks.Single().SideSpeed), MathF.Sign(Stack.Player.Node.X));

        // The continue is collected directly, 0.1 seconds after the hit, so that it overlaps with
        // whatever the lost run still had under way.
        MiniGameManager.instance.CollectContinue();
        game.Wait(0.6f + 2.3f);
        Assert.Empty(Heights);
        game.JumpTo(2).Until(() => Heights.Length >= 3);
        // After two landings the third block is on its way, one on each level of 80. A second run
        // of blocks would add others to the list.
        Assert.Equal([80, 160, 240], Heights);
    }

    [Fact]
    public void LosingOneOfTwoFootholdsStillAllowsAJumpButTappingInTheAirDoesNot()
    {
        using var game = MiniGamePlay.Launch("StackJump").StartRun();
        // The jumper stands on two grounds at once; removing one must not count as having left the
        // floor.
        var second = Stack.HolderGround.Add(Stack.Themes[0].Ground());
        game.Wait(0.1f);
        second.Destroy();
        game.Wait(0.1f).Tap(Vector2.Zero).Tap(Vector2.Zero).Wait(0.1f).Tap(Vector2.Zero);
        // The lower bound shows that the jump happened, and the upper one that the later taps in
        // the air gave no further push.
        Assert.InRange(Stack.Player.rb.Velocity.Y, 5, 10);
    }

    [Fact]
    public void TheTutorialDoesNotStopTimeWhileTheJumperIsInTheAir()
    {
        using var game = MiniGamePlay.Launch("StackJump", tutorial: true).StartRun();
        game.Until(() => Heights.Length > 0).Wait(0.1f);
        // The force lifts the jumper without a tap, so it is in the air when the block arrives.
        Stack.Player.rb.AddForce(new(0, 750, 0));
        game.Until(() => !StackJumpBot.Blocks.First().MoveObj, within: 3);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void APauseInTheFrameInWhichABlockFallsDueDoesNotEndTheBlocks()
    {
        using var game = MiniGamePlay.Launch("StackJump").StartRun().Until(() => Heights.Length == 1);
        // The second block falls due 96 frames after the first appears. Stopping one frame short
        // puts the pause in that very frame, and JumpTo(3) then needs blocks to keep coming.
        long due = Time.Frame + 96;
        game.JumpTo(1).Until(() => Time.Frame == due - 1).Back();
        Assert.Equal(2, Heights.Length);
        game.Wait(1).Back().JumpTo(3);
    }
}
