using Miso.Game.Sports;

namespace Miso.Game.Basketball;

/// <summary>The trigger inside the rim, or the one on the floor.</summary>
public sealed class EnterToRim : BallTrigger<Move>
{
    const float FloorVolume = 0.6f, NetPull = 3, NetBrake = 0.45f;

    protected override void Entered(Move ball)
    {
        if (ball.Landed) return;
        BasketballManager.instance.EnterToBasket();
        ball.isEnterRim = true;

        // The net has no colliders: this is it catching the ball and letting it drop through its middle.
        var inwards = (Node.WorldPosition - ball.Node.WorldPosition) * NetPull;
        ball.x.Velocity = inwards with { Y = -MathF.Abs(ball.x.Velocity.Y) * NetBrake };
    }

    protected override void CameDown(Move ball)
    {
        BasketballManager.instance.PlaySound(BallSound.Floor, FloorVolume);
        ball.Land();
    }
}
