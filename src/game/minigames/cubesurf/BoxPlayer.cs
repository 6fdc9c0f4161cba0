/*
 * Takes its box out of the stack at a wall or a pool; both go through Lose for an effect and a
 * sound, and once knocked it ignores further contacts.
 */
namespace Miso.Game.CubeSurf;

/// <summary>A box of the stack, which a wall knocks off and a pool swallows.</summary>
public sealed class BoxPlayer : Behaviour, IContactEnter
{
    const float BreakSeconds = 0.1f;

    bool knocked;

    public required Func<Node> Wreck { get; init; }
    public required Func<Node> Splash { get; init; }

    public void OnContactEnter(Collider other)
    {
        if (knocked) return;
        if (other.Node.Tag == SurfTags.Obstacle)
        {
            knocked = true;
            Lose(Wreck, CubeSurfManager.KnockClip);
            Node.DestroyAfter(BreakSeconds);
            // The check waits 0.15 seconds, longer than BreakSeconds, so this box is gone before
            // the count.
            CubeSurfManager.Instance.CheckHowMuchHave();
        }
        else if (other.Node.Tag == SurfTags.Pool)
        {
            Lose(Splash, CubeSurfManager.SplashClip);
            Node.Destroy();
        }
    }

    protected override void Update()
    {
        if (knocked) Node.Z += CubeSurfManager.TrackTravel;
    }

    void Lose(Func<Node> effect, int clip)
    {
        // The effect hangs from the root, since a child of this box would vanish with it.
        Node.Scene!.Root.Add(effect().At(Node.ToWorld(new(0, BoxStack.BoxHeight, 0.5f))));
        CubeSurfManager.Instance.PlaySound(clip, 0.3f, 0);
    }
}
