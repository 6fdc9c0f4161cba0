namespace Miso.Game.CubeSurf;

/// <summary>Gives a point, or a star, to the rider who passes through it.</summary>
public sealed class PointTrigger : Behaviour, IContactEnter
{
    public bool IsStar { get; init; }

    public void OnContactEnter(Collider other)
    {
        if (other.Node.Tag != SurfTags.Rider) return;
        if (!IsStar)
        {
            CubeSurfManager.Instance.PassWall();
            return;
        }
        CubeSurfManager.Instance.TakeStar();
        Node.Parent?.Destroy();
    }
}
