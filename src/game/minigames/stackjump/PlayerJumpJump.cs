namespace Miso.Game.StackJump;

/// <summary>The jumper. Its node is at its feet.</summary>
public sealed class PlayerJumpJump : Behaviour, IContactEnter, IContactStay, IContactExit
{
    const float JumpForce = 620, HitLift = 200;
    const int TutorialJumps = 2;

    /// <summary>Feet within this of a block's top step onto it instead of being hit. Like the next two, in metres.</summary>
    const float Ledge = 0.2f;
    const float RisingSpeed = 1, LongestFall = 25;

    readonly HashSet<Collider> footing = [];
    float feetBefore, lastStood;

    /// <summary>Despite its name, true while the jumper stands on nothing.</summary>
    public static bool isGrounded { get; private set; }

    /// <summary>The jumper has been hit in this run.</summary>
    public static bool gameOver { get; private set; }

    public required Body rb { get; init; }
    public required Animator Anim { get; init; }
    public required Particles Dust { get; init; }
    public required Particles Stars { get; init; }
    public int CountJumpTut { get; private set; }

    // A contact outlasts the take-off by a step, in which a second tap would add a second push.
    public bool CanJump => MiniGameManager.IsPlaying && !gameOver && !isGrounded && rb.Velocity.Y < RisingSpeed;

    static StackJumpManager Game => StackJumpManager.Instance;

    public void StandAt(Vector3 position)
    {
        (gameOver, isGrounded) = (false, false);
        (rb.IsKinematic, rb.Velocity, rb.Locked) = (false, Vector3.Zero, Axes.Turn | Axes.MoveX);
        Node.WorldPosition = position;
        feetBefore = lastStood = position.Y;
        Anim.Play("Idle");
    }

    public void OnContactEnter(Collider other)
    {
        if (!JumpTags.IsFooting(other.Node)) return;
        if (isGrounded && !gameOver) Land();
        footing.Add(other);
        isGrounded = false;
        lastStood = Node.WorldPosition.Y;
        other.Node.TryGet<ObstacleMoveJump>()?.MoveObj = false;
    }

    public void OnContactStay(Collider other)
    {
        if (gameOver || other.Node.Tag != JumpTags.LeadingEdge || other.Node.Above<ObstacleMoveJump>() is not { } block) return;
        if (feetBefore < block.Top - Ledge) TakeHit(block);
    }

    public void OnContactExit(Collider other)
    {
        if (footing.Remove(other)) isGrounded = footing.Count == 0;
    }

    protected override void Start() => (isGrounded, gameOver, CountJumpTut) = (false, false, 0);

    protected override void FixedUpdate()
    {
        feetBefore = Node.WorldPosition.Y;
        if (feetBefore < lastStood - LongestFall) rb.IsKinematic = true;
    }

    protected override void Update()
    {
        if (StackJumpManager.Tapped && CanJump) Jump();
    }

    void Jump()
    {
        Game.PlaySound(StackJumpManager.JumpClip, 0.2f, 0);
        rb.AddForce(new(0, JumpForce, 0));
        Anim.Play("Jump");
        if (MiniGameManager.Tutorial) Game.PassTutorialJump(last: ++CountJumpTut >= TutorialJumps);
    }

    void Land()
    {
        Anim.Play("Land");
        Dust.Play();
        Game.PlaySound(StackJumpManager.LandClip, 0.2f, 0);
    }

    void TakeHit(ObstacleMoveJump block)
    {
        gameOver = true;
        block.MoveObj = false;
        rb.Locked = Axes.Turn;
        rb.AddForce(new(TriggerDetectSide.X, HitLift, 0));
        Anim.Play("Hit");
        Stars.Play();
        // The knock raises a cloud as well as stars, so that the miss reads at a glance.
        Dust.Play();
        Game.Fail();
    }
}
