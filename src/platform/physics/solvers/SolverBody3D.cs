/*
 * Carries a pose and speeds into a Jitter2 body before a step and reads all of them back after it.
 * Drive also turns the locked axes into the set of motions left to the body. When the base class
 * finds that the colliders have changed, Rebuild replaces the shapes and then sets the mass.
 */
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Miso.Platform;

/// <summary>A body in Jitter2's world; one without a mass stands fast. Its whole surface is that of its first collider.</summary>
sealed class SolverBody3D : SolverBody
{
    static readonly (Axes Ours, MotionAxes Theirs)[] AxisPairs =
    [
        (Axes.MoveX, MotionAxes.LinearX), (Axes.MoveY, MotionAxes.LinearY), (Axes.MoveZ, MotionAxes.LinearZ),
        (Axes.TurnX, MotionAxes.AngularX), (Axes.TurnY, MotionAxes.AngularY), (Axes.TurnZ, MotionAxes.AngularZ),
    ];

    readonly RigidBody body;
    readonly float? mass;

    public SolverBody3D(World world, float? mass)
    {
        this.mass = mass;
        body = world.CreateRigidBody();
        body.MotionType = mass is null ? MotionType.Static : MotionType.Dynamic;
        body.Damping = (0, 0);
        // Sets the friction of each new contact pair: 0.25 against 1 gives 0.5. Where both bodies
        // have this handler they write the same value, as the mix is symmetric.
        body.BeginCollide += arbiter => arbiter.Handle.Data.Friction = MixFriction(arbiter.Body1.Friction, arbiter.Body2.Friction);
    }

    public override void Place(in Motion pose)
    {
        if (!Tolerance.Same(body.Position, pose.Position)) body.Position = pose.Position;
        if (!Tolerance.Same(body.Orientation, pose.Rotation)) body.Orientation = pose.Rotation;
    }

    public override void Drive(in Motion motion, Axes locked)
    {
        // Starts from all six motions and strikes out the locked ones, so with no locks everything
        // stays allowed.
        var allowed = MotionAxes.All;
        foreach (var (ours, theirs) in AxisPairs)
        {
            if ((locked & ours) != 0) allowed &= ~theirs;
        }

        if (body.AllowedMotion != allowed) body.AllowedMotion = allowed;
        Place(motion);
        body.Velocity = motion.Velocity;
        body.AngularVelocity = motion.AngularVelocity;
    }

    public override Motion Result(in Motion before) => new(body.Position, body.Orientation, body.Velocity, body.AngularVelocity);

    public override void Remove() => body.World.Remove(body);

    protected override void Rebuild(List<Part> parts)
    {
        // Preserve puts off mass and inertia until SetMassInertia below, when all the shapes are
        // in place.
        body.ClearShapes(MassInertiaUpdateMode.Preserve);
        foreach (var part in parts)
        {
            var shape = ((Collider3D)part.Collider).CreateShape();
            body.AddShape(new TransformedShape(shape, part.Offset, JMatrix.CreateFromQuaternion(part.Rotation)), MassInertiaUpdateMode.Preserve);
        }

        // Without parts there is no first collider to take the surface from.
        if (parts.Count == 0) return;
        (body.Friction, body.Restitution) = (parts[0].Collider.Friction, parts[0].Collider.Bounce);
        if (mass is { } kilograms) body.SetMassInertia(kilograms);
    }
}
