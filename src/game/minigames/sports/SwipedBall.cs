namespace Miso.Game.Sports;

/// <summary>A ball that waits on its spot until it is swiped away, once.</summary>
public abstract class SwipedBall : Behaviour, ITouchable, IContactEnter
{
    public const string Tag = "Player";

    const float LingerSeconds = 1.3f, ShrinkSeconds = 0.5f, FrameVolume = 0.5f;

    bool held, vanishing;
    Routine? removal;

    public float factor { get; init; } = 100;
    public float zseparate { get; init; } = 2.5f;
    public required Body x { get; init; }
    public required Animator BallAnim { get; init; }

    /// <summary>The turn that it leaves with, in radians a second.</summary>
    public Vector3 Spin { get; init; }

    public float startTime { get; private set; }
    public Vector3 startPos { get; private set; }
    public bool Thrown { get; private set; }

    /// <summary>Thrown and clear of its spot.</summary>
    public bool isdragged { get; private set; }

    public bool TakesTouches => !Thrown && Game.InPlay;

    protected abstract IBallGame Game { get; }

    /// <summary>The name of the part of the hoop or goal that rings when it is hit.</summary>
    protected abstract string FrameName { get; }

    protected abstract string ThrownKey { get; }
    protected abstract float ClearSeconds { get; }

    public void OnPress() => (held, startTime, startPos) = (true, Time.Game, AtBallDepth(Input.PressPoint));

    public void OnRelease()
    {
        // A swipe cut short by the window losing the focus throws nothing.
        bool swiped = held && TakesTouches && !Input.BrokenOff;
        held = false;
        if (!swiped) return;

        Thrown = true;
        Node.Get<TouchArea>().Enabled = false;
        x.IsKinematic = false;
        x.AddForce(ForceOf(Swipe.Of(AtBallDepth(Input.Pointer) - startPos, Time.Game - startTime)) * new Vector3(1, 1, -1) * factor);
        x.AngularVelocity = Spin;
        After(ClearSeconds, Cleared);
        Released();
        Game.DisableTut();
    }

    public void OnContactEnter(Collider other)
    {
        if (other.Node.Name == FrameName) Game.PlaySound(BallSound.Frame, FrameVolume);
    }

    /// <summary>Starts the wait for its removal, or starts it again.</summary>
    public void DisableIt()
    {
        if (vanishing) return;
        removal?.Stop();
        removal = Run(Removal());
    }

    /// <summary>Sideways, upwards and away from the player, before <see cref="factor"/>.</summary>
    protected abstract Vector3 ForceOf(Swipe swipe);

    protected abstract void Released();

    protected virtual void Vanishing() { }

    Vector3 AtBallDepth(Vector2 point) => Game.Cam.ToWorld(point, Game.Cam.ToScreen(Node.WorldPosition).Z);

    void Cleared()
    {
        isdragged = true;
        Store.Set(ThrownKey, 1);
        Store.Save();
    }

    IEnumerable<Wait> Removal()
    {
        yield return Wait.Seconds(LingerSeconds);
        vanishing = true;
        BallAnim.Play("Disable");
        Vanishing();
        yield return Wait.Seconds(ShrinkSeconds);
        Node.Destroy();
    }
}
