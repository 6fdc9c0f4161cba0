namespace Miso.Game.JumpRing;

/// <summary>The hole of the ring, which catches the ball.</summary>
public sealed class TriggerBallIn : Behaviour, IContactEnter
{
    public const string BallTag = "ball";

    public void OnContactEnter(Collider other)
    {
        if (other.Node.Tag == BallTag) JumpRingManager.instance.Catch(Node.WorldPosition.XY());
    }
}
