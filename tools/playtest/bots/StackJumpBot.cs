using Miso.Game.StackJump;

namespace Miso.Playtest;

/// <summary>Plays stack jump by jumping when a block is near.</summary>
public static class StackJumpBot
{
    /// <summary>From the middle of the tower to the middle of the block, in the stage's units.</summary>
    const float JumpDistance = 265;

    public static IEnumerable<ObstacleMoveJump> Blocks => StackJumpManager.Instance.ObstacleInstaPos.SelectMany(holder => holder.Beneath<ObstacleMoveJump>());

    public static Play AwaitBlock(this Play game, float distance = JumpDistance) => game.Until(() =>
        StackJumpManager.Instance.Player.CanJump && Blocks.Any(block => block.MoveObj && MathF.Abs(block.Node.X + block.Node.Parent!.X) < distance));

    public static Play JumpTo(this Play game, int score)
    {
        while (MiniGameManager.CounterScore < score) game.AwaitBlock().Tap(Vector2.Zero).Wait(0.75f);
        return game;
    }
}
