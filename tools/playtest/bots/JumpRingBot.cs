using Miso.Game.JumpRing;

namespace Miso.Playtest;

/// <summary>Plays jump ring by flapping towards the firefly whenever the ring sinks below it.</summary>
public static class JumpRingBot
{
    const float Reach = 110, Slack = 45;

    /// <summary>Where a flap to the right is at its highest.</summary>
    static readonly Vector2 TopOfFlap = new(120, 100);

    public static Node Ring => Scenes.Find("Ring")!;

    public static Play Flap(this Play game, bool left) => game.Tap(new Vector2(left ? -150 : 150, -100));

    public static Play CatchFireflies(this Play game, int count)
    {
        var (ring, ball) = (Ring, JumpRingManager.instance.Ball);
        int goal = MiniGameManager.CounterScore + count;
        while (MiniGameManager.CounterScore < goal && MiniGameManager.IsPlaying)
        {
            var way = ball.XY - ring.XY;
            if (way.Y > Reach || Vector2.Distance(way with { X = MathF.Abs(way.X) }, TopOfFlap) < Slack) game.Flap(left: way.X < 0).Wait(0.25f);
            else game.Frames(1);
        }
        return game;
    }
}
