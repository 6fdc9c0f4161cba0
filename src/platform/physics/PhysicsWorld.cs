using Jitter2.Collision;

namespace Miso.Platform;

/// <summary>Every running body and collider: steps them at a fixed rate of game time, and answers rays.</summary>
public sealed class PhysicsWorld : IDisposable
{
    /// <summary>Metres a second squared, downwards.</summary>
    public const float Gravity = 9.81f;

    /// <summary>A canvas counts this many pixels to the metre, so things in it fall at 981 pixels a second squared.</summary>
    public const float PixelsPerMetre = 100;

    const int MostSlices = 32;

    readonly List<Body> bodies = [];
    readonly List<Collider> colliders = [];
    readonly ContactTracker contacts = new();
    readonly Solver[] solvers =
        [new Solver3D(inCanvas: false), new Solver3D(inCanvas: true), new Solver2D(inCanvas: false), new Solver2D(inCanvas: true)];

    // What takes part in the present step; listeners may change the two lists above meanwhile.
    readonly List<Body> moving = [];
    readonly List<Collider> present = [];

    long lastId;

    /// <summary>The nearest 3D collider of the world, solid or trigger, along a ray.</summary>
    public RayHit? Raycast(Ray ray, float maxDistance = float.MaxValue)
    {
        var (origin, direction) = (ray.Origin, Vector3.Normalize(ray.Direction));
        RayHit? nearest = null;
        foreach (var collider in colliders)
        {
            collider.Measure();
            if (collider is not Collider3D { InCanvas: false, IsLeaving: false }) continue;
            if (!NarrowPhase.RayCast(new Hull(collider), collider.Rotation, collider.Origin, origin, direction, out var distance, out _)) continue;
            if (distance <= (nearest?.Distance ?? maxDistance)) nearest = new RayHit(collider, origin + direction * distance, distance);
        }

        return nearest;
    }

    /// <summary>The newest collider that covers a point of the canvases, or of the world's x-y plane; with a tag, only one of that tag.</summary>
    public Collider? ColliderAt(Vector2 point, string? tag = null, bool inCanvas = true)
    {
        for (var i = colliders.Count - 1; i >= 0; i--)
        {
            var collider = colliders[i];
            if (collider.IsLeaving || (tag is not null && collider.Node.Tag != tag)) continue;
            if (collider.Covers(point) && collider.InCanvas == inCanvas) return collider;
        }

        return null;
    }

    public void Dispose()
    {
        foreach (var solver in solvers) solver.Dispose();
    }

    internal static float MetresPerUnit(bool inCanvas) => inCanvas ? 1 / PixelsPerMetre : 1;

    internal void Add(Body body) => bodies.Add(body);

    internal void Remove(Body body) => bodies.Remove(body);

    internal long Add(Collider collider)
    {
        colliders.Add(collider);
        return ++lastId;
    }

    internal void Remove(Collider collider) => colliders.Remove(collider);

    /// <summary>Leaves the moving bodies where the frame should show them: that share of the way through their last step.</summary>
    internal void ShowBetweenSteps(float blend)
    {
        foreach (var body in bodies)
        {
            if (!body.IsKinematic) body.Track.Show(body.Node, blend);
        }
    }

    internal void Step()
    {
        Gather();
        foreach (var solver in solvers) solver.Prepare(moving, present);

        var slices = SlicesNeeded();
        for (var slice = 0; slice < slices; slice++)
        {
            foreach (var solver in solvers) solver.Advance(Engine.FixedStep / slices);
            foreach (var collider in present)
            {
                if (collider.IsMoving) collider.Measure();
            }

            contacts.Look(present);
        }

        contacts.Report();
    }

    void Gather()
    {
        moving.Clear();
        foreach (var body in bodies)
        {
            if (body.IsKinematic) continue;
            body.BeginStep();
            moving.Add(body);
        }

        present.Clear();
        foreach (var collider in colliders)
        {
            if (collider.IsLeaving) continue;
            collider.BeginStep();
            present.Add(collider);
        }
    }

    /// <summary>Cuts the step so that no collider travels beyond its own middle at once: then it passes no wall or trigger, however thin.</summary>
    int SlicesNeeded()
    {
        var slices = 1f;
        foreach (var collider in present)
        {
            if (!collider.IsMoving) continue;
            var travel = collider.Body!.Velocity.Length() * collider.Body.Metres * Engine.FixedStep;
            var thinnest = MathF.Min(collider.Extents.X, MathF.Min(collider.Extents.Y, collider.Extents.Z));
            slices = MathF.Max(slices, travel / (thinnest / 2));
        }

        return (int)MathF.Ceiling(MathF.Min(slices, MostSlices));
    }
}
