using System.Runtime.InteropServices;

namespace Miso.Platform;

/// <summary>Mirrors the moving bodies and solid colliders of one space into a library's world, and copies the results back.</summary>
/// <remarks>The nodes are the truth. The library holds nothing that the next step could not rebuild from them.</remarks>
abstract class Solver(bool inCanvas, bool isFlat) : IDisposable
{
    readonly Dictionary<Behaviour, SolverBody> mirrors = [];
    readonly List<(Body Body, SolverBody Mirror)> moving = [];
    long step;

    /// <summary>Brings the library's world up to date. With nothing moving in this space, it is left empty.</summary>
    public void Prepare(List<Body> bodies, List<Collider> colliders)
    {
        step++;
        moving.Clear();
        foreach (var body in bodies)
        {
            if (body.InCanvas == inCanvas && body.IsFlat == isFlat) MirrorMoving(body);
        }

        for (var i = 0; moving.Count > 0 && i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (!collider.IsTrigger && !collider.IsMoving && collider.InCanvas == inCanvas && collider is Collider2D == isFlat) MirrorFixed(collider);
        }

        foreach (var (owner, mirror) in mirrors)
        {
            if (mirror.LastStep == step) continue;
            mirror.Remove();
            mirrors.Remove(owner);
        }
    }

    public void Advance(float seconds)
    {
        if (moving.Count == 0) return;
        foreach (var (body, mirror) in moving)
        {
            body.ApplyGravityAndDrag(seconds);
            mirror.Drive(body.Motion, body.Locked);
        }

        StepWorld(seconds);
        foreach (var (body, mirror) in moving) body.Follow(mirror.Result(body.Motion));
    }

    public abstract void Dispose();

    protected abstract SolverBody CreateBody(float? mass);

    protected abstract void StepWorld(float seconds);

    void MirrorMoving(Body body)
    {
        var mirror = MirrorOf(body, body.Mass);
        mirror.Shape(CollectionsMarshal.AsSpan(body.Solids), body.Motion);
        moving.Add((body, mirror));
    }

    void MirrorFixed(Collider collider)
    {
        var mirror = MirrorOf(collider, mass: null);
        var pose = new Motion(collider.Origin, collider.Rotation);
        mirror.Place(pose);
        mirror.Shape([collider], pose);
    }

    SolverBody MirrorOf(Behaviour owner, float? mass)
    {
        if (!mirrors.TryGetValue(owner, out var mirror)) mirrors[owner] = mirror = CreateBody(mass);
        mirror.LastStep = step;
        return mirror;
    }
}
