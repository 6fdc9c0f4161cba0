namespace Miso.Game;

/// <summary>The swing of the intro: pulled back and let go, it shoots forward, flings the pet and returns.</summary>
public sealed class IntroDrag : Behaviour, ITouchable
{
    /// <summary>Where it pulls itself to for a player who does not.</summary>
    public const float AutoDragX = 0.03f;

    const float AutoDragSeconds = 0.2f, CameraDelay = 0.5f, FlingSpeed = 38, ReturnSpeed = 25;
    const int PressClip = 0, ReleaseClip = 1;

    static readonly Vector2 ReachMin = new(-1.5f, -2.9f), ReachMax = new(0.2f, -2.3f);

    readonly PointerDrag drag = new();

    /// <summary>The player, or the swing itself, has begun to pull.</summary>
    public event Action? Pulled;

    public required IntroManager intmag { get; init; }
    public required Camera cam { get; init; }
    public required Node IntroPet { get; init; }
    public required Vector3 EndPos { get; init; }
    public required SoundSource AudioSrc { get; init; }
    public required IReadOnlyList<Sound> Clips { get; init; }
    public Animator Anim { get; set; } = null!;
    public Node Finger { get; set; } = null!;

    public Vector3 StartPos { get; private set; }

    /// <summary>It has been let go.</summary>
    public bool UpMouse { get; private set; }

    /// <summary>It has reached <see cref="EndPos"/> and is on its way back.</summary>
    public bool canback { get; private set; }

    public bool TakesTouches => !UpMouse;

    public void OnPress()
    {
        drag.Grab(Node, cam);
        AudioSrc.Play(Clips[PressClip]);
        Pulled?.Invoke();
    }

    public void OnDrag()
    {
        if (!UpMouse) Node.XY = Vector2.Clamp(drag.Position.XY(), ReachMin, ReachMax);
    }

    // The player may still be holding on when the swing lets go by itself, and the other way round: only the first release counts.
    public void OnRelease()
    {
        if (UpMouse) return;
        UpMouse = true;
        Node.CancelTweens();
        Finger.Hide();
        Anim.Play("Intro_Trees");
        intmag.After(CameraDelay, intmag.PlayCameraAnim);
        AudioSrc.Play(Clips[ReleaseClip]);
    }

    public void CallAutoDrag()
    {
        if (UpMouse) return;
        Finger.Hide();
        Pulled?.Invoke();
        Node.MoveX(AutoDragX, AutoDragSeconds).Then(CompleteAutoDrag);
    }

    public void CompleteAutoDrag()
    {
        Node.Get<TouchArea>().Enabled = false;
        OnRelease();
    }

    protected override void Start() => StartPos = Node.Position;

    protected override void Update()
    {
        if (!UpMouse) return;
        Node.Position = Maths.MoveTowards(Node.Position, canback ? StartPos : EndPos, (canback ? ReturnSpeed : FlingSpeed) * Time.Delta);
        if (canback || Node.X != EndPos.X) return;
        canback = true;
        IntroPet.Hide();
    }
}
