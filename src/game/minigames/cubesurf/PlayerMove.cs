namespace Miso.Game.CubeSurf;

/// <summary>Steers the stack by drag, and ends the run when its rider meets a wall or the ground.</summary>
public sealed class PlayerMove : Behaviour, ITouchable, IContactEnter
{
    public const float TopSpeed = 7, Limit = 1.3f;

    Vector3 mOffset;
    float mZcord;

    /// <summary>The pointer in the world, as if it always ran along the bottom of the screen.</summary>
    Vector3 mousePoint => Camera.Main.ToWorld(new(Input.Pointer.X, -Layout.Height / 2f), mZcord);

    public void OnPress()
    {
        mZcord = Camera.Main.ToScreen(Node.WorldPosition).Z;
        mOffset = Node.WorldPosition - mousePoint;
    }

    public void OnDrag()
    {
        // Sideways alone: the camera draws back as the stack grows, which moves the pointer's point in the world up and along the track, and
        // a stack that followed it there would stand off its lane, out of reach of the spots and the boxes that come down it.
        if (CubeSurfManager.CanSteer)
            Node.WorldPosition = Node.WorldPosition with { X = Maths.MoveTowards(Node.WorldPosition.X, mousePoint.X + mOffset.X, TopSpeed * Time.RealDelta) };
    }

    public void OnContactEnter(Collider other)
    {
        if (other.Node.Tag is SurfTags.Obstacle or SurfTags.Ground) CubeSurfManager.Instance.Fail();
    }

    protected override void Update() => Node.X = Math.Clamp(Node.X, -Limit, Limit);
}
