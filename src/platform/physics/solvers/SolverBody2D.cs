/*
 * Carries a pose and speeds into an Aether body before a step and reads them back after it; only
 * x, y and the turn about z cross over. Depth is kept from the caller's motion. When the base
 * class finds that the colliders have changed, Rebuild replaces the fixtures and spreads the mass
 * over them.
 */
using nkast.Aether.Physics2D.Dynamics;
using FlatBody = nkast.Aether.Physics2D.Dynamics.Body;
using FlatTransform = nkast.Aether.Physics2D.Common.Transform;
using FlatVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Miso.Platform;

/// <summary>A body in Aether's world; one without a mass stands fast.</summary>
sealed class SolverBody2D : SolverBody
{
    readonly FlatBody body;
    readonly float? mass;

    public SolverBody2D(World world, float? mass)
    {
        this.mass = mass;
        body = world.CreateBody(bodyType: mass is null ? BodyType.Static : BodyType.Dynamic);
        body.SleepingAllowed = false;

        // Short steps keep fast bodies from tunnelling. The library's own remedy would bounce them unseen, inside a step.
        body.IgnoreCCD = true;
    }

    Quaternion Rotation => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, body.Rotation);

    public override void Place(in Motion pose)
    {
        // The body's position borrows the pose's z here, so a difference in depth alone moves
        // nothing.
        var inPlace = Tolerance.Same(Deepen(body.Position, pose.Position.Z), pose.Position) && Tolerance.Same(Rotation, pose.Rotation);
        if (!inPlace) body.SetTransform(Flatten(pose.Position), AngleOf(pose.Rotation));
    }

    public override void Drive(in Motion motion, Axes locked)
    {
        var upright = (locked & Axes.TurnZ) != 0;
        // Comes before the speeds, because Aether clears the spin when this setting changes.
        if (body.FixedRotation != upright) body.FixedRotation = upright;
        Place(motion);
        body.LinearVelocity = Flatten(motion.Velocity);
        body.AngularVelocity = motion.AngularVelocity.Z;
    }

    public override Motion Result(in Motion before) =>
        new(Deepen(body.Position, before.Position.Z), Rotation, Deepen(body.LinearVelocity, 0), Vector3.UnitZ * body.AngularVelocity);

    public override void Remove() => body.World.Remove(body);

    protected override void Rebuild(List<Part> parts)
    {
        while (body.FixtureList.Count > 0) body.Remove(body.FixtureList[0]);
        var area = 0f;
        foreach (var part in parts)
        {
            var shape = ((Collider2D)part.Collider).CreateShape(new FlatTransform(Flatten(part.Offset), AngleOf(part.Rotation)));
            var fixture = body.CreateFixture(shape);
            (fixture.Friction, fixture.Restitution) = (part.Collider.Friction, part.Collider.Bounce);
            area += shape.MassData.Area;
        }

        if (mass is not { } kilograms) return;
        // One density for all fixtures makes their masses add up to the body's: areas of 1 and 3
        // with 8 kg get a density of 2, hence 2 kg and 6 kg.
        foreach (var fixture in body.FixtureList) fixture.Shape.Density = kilograms / area;
        body.ResetMassData();
    }

    static FlatVector Flatten(Vector3 vector) => new(vector.X, vector.Y);

    static Vector3 Deepen(FlatVector vector, float z) => new(vector.X, vector.Y, z);

    static float AngleOf(Quaternion rotation)
    {
        // The angle is that of the turned x axis as seen in the plane, from -π to π: a quarter
        // turn about z takes it to (0, 1), which gives π/2.
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        return MathF.Atan2(right.Y, right.X);
    }
}
