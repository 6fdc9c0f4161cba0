/*
 * Turns a swipe into a kick, sets the keeper diving and the next ball on its timer once this one
 * is released, and settles a miss when it vanishes. EnterToGoal marks a scoring ball through
 * isEnterGoal, which must happen before Vanishing runs, or the goal costs a life.
 */
using Miso.Game.Sports;

namespace Miso.Game.Football;

/// <summary>The football.</summary>
public sealed class MoveBall : SwipedBall
{
    public const string PostName = "frame2";

    const float KickVolume = 0.5f, NextBallSeconds = 1.3f;

    public bool isEnterGoal { get; set; }

    /// <summary>It has been counted as a miss.</summary>
    public bool Collected { get; private set; }

    protected override IBallGame Game => FootballManager.instance;
    protected override string FrameName => PostName;
    protected override string ThrownKey => "FootballTut";
    protected override float ClearSeconds => 0.2f;

    /// <summary>
    /// The added 1 and 4 remain when the swipe's own terms are zero; an upward swipe of 12 gives 12
    /// / 6 + 1 = 3.
    /// </summary>
    protected override Vector3 ForceOf(Swipe swipe) => new(swipe.Sideways / 2.3f, swipe.Upwards / 6 + 1, swipe.Speed / zseparate / 10 + 4);

    protected override void Released()
    {
        Game.PlaySound(BallSound.Release, KickVolume);
        FootballManager.instance.Jump();
        After(NextBallSeconds, FootballManager.instance.InstantiateBall);
    }

    protected override void Vanishing()
    {
        // Once this is true, EnterToGoal ignores the ball, so a counted miss cannot score
        // afterwards.
        Collected = !isEnterGoal;
        if (Collected) FootballManager.instance.RemoveLife();
    }
}
