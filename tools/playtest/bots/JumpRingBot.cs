using Miso.Game.JumpRing;

namespace Miso.Playtest;

/// <summary>Plays jump ring by flapping towards the firefly whenever the ring sinks below it.</summary>
public static class JumpRingBot
{
    public static Node Ring => Scenes.Find("Ring")!;

    public static Play Flap(this Play game, bool left) => game.Tap(new Vector2(left ? -150 : 150, -100));

    public static Play CatchFireflies(this Play game, int count)
    {
        var (ring, ball) = (Ring, JumpRingManager.instance.Ball);
        int goal = MiniGameManager.CounterScore + count;
        while (MiniGameManager.CounterScore < goal && MiniGameManager.IsPlaying)
        {
            if (ring.Y < ball.Y - 50) game.Flap(left: ball.X < ring.X).Wait(0.2f);
            else game.Frames(1);
        }
        return game;
    }
}
