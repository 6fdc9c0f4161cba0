using Miso.Game.Spiral;

namespace Miso.Playtest;

/// <summary>Plays spiral by jumping when an obstacle is near.</summary>
public static class SpiralBot
{
    const float JumpDistance = 1.35f;

    static SpiralManager Spiral => SpiralManager.instance;

    public static Play RollTo(this Play game, int score) => game.Roll(() => MiniGameManager.CounterScore >= score);

    /// <summary>Sets the tower going if it stands, and jumps every obstacle until it is done.</summary>
    public static Play Roll(this Play game, Func<bool> done)
    {
        while (!done())
        {
            game.Until(() => done() || (MiniGameManager.IsPlaying && (!SpiralManager.FirstClick || MustJump())));
            if (!done()) game.Tap(Vector2.Zero);
        }
        return game;
    }

    static bool MustJump() => Spiral.MainChar.State == "Normal" && Spiral.CaseFor.Children.SelectMany(segment => segment.Children).Any(thing =>
        thing is { Tag: SpiralPlayer.ObstacleTag, WorldPosition.X: > 0 }
        && Vector3.Distance(thing.WorldPosition, Spiral.MainChar.Node.WorldPosition) < JumpDistance);
}
