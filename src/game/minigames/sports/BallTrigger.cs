namespace Miso.Game.Sports;

/// <summary>One of the two triggers of a hoop or a goal; its node's name says which.</summary>
public abstract class BallTrigger<TBall> : Behaviour, IContactEnter where TBall : SwipedBall
{
    public const string Enter = "ColliderEnter", Down = "ColliderDown";

    public void OnContactEnter(Collider other)
    {
        if (other.Node.Tag != SwipedBall.Tag) return;
        var ball = other.Node.Get<TBall>();
        if (Node.Name == Enter) Entered(ball);
        else if (ball.isdragged) CameDown(ball);
    }

    protected abstract void Entered(TBall ball);

    protected abstract void CameDown(TBall ball);
}
