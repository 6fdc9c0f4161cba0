namespace Miso.Game.CubeSurf;

/// <summary>A loose box or a wall coming down the track.</summary>
public sealed class BoxMove : Behaviour, IContactEnter
{
    public bool Obstacle { get; init; }

    public void OnContactEnter(Collider other)
    {
        // Two boxes of a falling stack can reach the same loose box in one step.
        if (Node.Doomed) return;
        if (other.Node.Tag == SurfTags.Sweeper)
        {
            Node.Destroy();
            CubeSurfManager.Instance.CheckHowMuchHave();
        }
        else if (other.Node.Tag == SurfTags.Collector && !Obstacle)
        {
            Node.Destroy();
            CubeSurfManager.Instance.Collect();
        }
    }

    protected override void Update() => Node.Z += CubeSurfManager.TrackTravel;
}
