using Miso.Game.Sports;

namespace Miso.Game.Football;

/// <summary>The trigger behind the goal line, or the one over the far end of the pitch.</summary>
public sealed class EnterToGoal : BallTrigger<MoveBall>
{
    const float FloorVolume = 0.5f;

    protected override void Entered(MoveBall ball)
    {
        if (ball.isEnterGoal || ball.Collected) return;
        FootballManager.instance.EnterToGoal();
        ball.isEnterGoal = true;
    }

    protected override void CameDown(MoveBall ball)
    {
        FootballManager.instance.PlaySound(BallSound.Floor, FloorVolume);
        ball.DisableIt();
    }
}
