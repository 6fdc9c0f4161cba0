namespace Miso.Platform;

/// <summary>Moves its node by gravity, pushes and collisions. Its shape is the solid colliders on and beneath the node, all 3D or all 2D.</summary>
/// <remarks>Lengths are those of the node's space: metres in the world, pixels in a canvas. Setting the node's position moves the body there.</remarks>
public sealed class Body : Behaviour
{
    /// <summary>Whether only the game moves it. Switching this on stops it dead.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value != field) Track.Forget();
            if (value) Velocity = AngularVelocity = Vector3.Zero;
            field = value;
        }
    }

    public bool UseGravity { get; set; } = true;

    public float GravityScale { get; set; } = 1;

    public float Mass { get; init; } = 1;

    /// <summary>Roughly the share of its speed that it loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public Axes Locked { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about each of the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    internal BodyTrack Track { get; } = new();

    /// <summary>The solid colliders that make up the body in this step.</summary>
    internal List<Collider> Solids { get; } = [];

    internal bool InCanvas { get; private set; }

    internal bool IsFlat => Solids.Count > 0 && Solids[0] is Collider2D;

    internal float Metres => PhysicsWorld.MetresPerUnit(InCanvas);

    /// <summary>Where the solver should have it.</summary>
    internal Motion Motion => new(Node.WorldPosition * Metres, Node.WorldRotation, Velocity * Metres, AngularVelocity);

    Vector3 FreeMoves => new(Free(Axes.MoveX), Free(Axes.MoveY), Free(Axes.MoveZ));

    Vector3 FreeTurns => new(Free(Axes.TurnX), Free(Axes.TurnY), Free(Axes.TurnZ));

    /// <summary>A force that acts for one physics step. Like every push, it does nothing to a kinematic body.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Engine.FixedStep);

    /// <summary>An acceleration that acts for one physics step, whatever the mass.</summary>
    public void AddAcceleration(Vector3 acceleration) => AddForce(acceleration * Mass);

    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic) Velocity += impulse / Mass;
    }

    /// <summary>A twist that acts for one physics step, as on a body whose whole mass lies a unit from its centre.</summary>
    public void AddTorque(Vector3 torque)
    {
        if (!IsKinematic) AngularVelocity += torque * Engine.FixedStep / Mass;
    }

    internal void BeginStep()
    {
        InCanvas = Node.Above<Canvas>() is not null;
        Solids.Clear();
        Track.BeginStep(Node);
    }

    internal void ApplyGravityAndDrag(float seconds)
    {
        var fall = UseGravity ? PhysicsWorld.Gravity * GravityScale / Metres : 0;
        Velocity = (Velocity - Vector3.UnitY * fall * seconds) * FreeMoves / (1 + Drag * seconds);
        AngularVelocity = AngularVelocity * FreeTurns / (1 + AngularDrag * seconds);
    }

    /// <summary>Takes over what the solver worked out.</summary>
    internal void Follow(Motion motion)
    {
        Node.WorldPosition = motion.Position / Metres * FreeMoves + Node.WorldPosition * (Vector3.One - FreeMoves);
        if (FreeTurns != Vector3.Zero) Node.WorldRotation = motion.Rotation;
        Velocity = motion.Velocity / Metres * FreeMoves;
        AngularVelocity = motion.AngularVelocity * FreeTurns;
        Track.EndStep(Node);
    }

    protected override void OnEnable()
    {
        Track.Forget();
        Physics.Add(this);
    }

    protected override void OnDisable() => Physics.Remove(this);

    float Free(Axes axis) => (Locked & axis) == 0 ? 1 : 0;
}
