using Jitter2.Collision;

namespace Miso.Platform;

/// <summary>A shape that follows its node's position, rotation, scale and activation. It needs no <see cref="Body"/> to touch others.</summary>
/// <remarks>Sizes are in the node's own units. Colliders in canvases meet each other, and never those of the world.</remarks>
public abstract class Collider : Behaviour
{
    // The solvers cannot work with a shape that has shrunk to nothing. In metres.
    const float SmallestExtent = 0.005f;

    /// <summary>A trigger reports contacts and stops nothing.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>The shape's centre on its node.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>From 0, a dead stop, to 1. Of two surfaces the bouncier decides.</summary>
    public float Bounce { get; init; }

    /// <summary>0 slides on anything.</summary>
    public float Friction { get; init; } = 0.4f;

    /// <summary>New each time the collider is switched on, which makes its contacts new ones. 0 while it is off.</summary>
    internal long Id { get; private set; }

    /// <summary>The body on the node or on its nearest ancestor that has one.</summary>
    internal Body? Body { get; private set; }

    internal bool IsMoving { get; private set; }

    internal bool InCanvas { get; private set; }

    /// <summary>Whether any behaviour listens to this collider's contacts.</summary>
    internal bool IsHeard { get; private set; }

    /// <summary>The node, besides its own, that hears of this collider's contacts: the solid parts of a body speak for all of it.</summary>
    internal Node? BodyNode => !IsTrigger && Body is { } body && body.Node != Node ? body.Node : null;

    /// <summary>What is about to be destroyed touches nothing more, or a slow frame's second step would collect a coin twice.</summary>
    internal bool IsLeaving
    {
        get
        {
            var node = Node;
            while (node is { Doomed: false }) node = node.Parent;
            return node is not null;
        }
    }

    // The shape as it was last measured, in its space and in metres.
    internal Vector3 Origin { get; private set; }

    internal Quaternion Rotation { get; private set; }

    internal Vector3 Extents { get; private set; }

    internal Vector3 Min { get; private set; }

    internal Vector3 Max { get; private set; }

    /// <summary>Whether the shape covers a point of its space, seen along z.</summary>
    public bool Covers(Vector2 point)
    {
        Measure();
        var offset = new Vector3(point * PhysicsWorld.MetresPerUnit(InCanvas) - Origin.AsVector2(), 0);
        return NarrowPhase.PointTest(new Hull(this), Vector3.Transform(offset, Quaternion.Conjugate(Rotation)));
    }

    internal void BeginStep()
    {
        Body = Node.Above<Body>();
        IsMoving = Body is { IsKinematic: false, Running: true };
        IsHeard = Node.TryGet<IContactListener>() is not null || BodyNode?.TryGet<IContactListener>() is not null;
        if (IsMoving && !IsTrigger) Body!.Solids.Add(this);
        Measure();
    }

    internal void Measure()
    {
        InCanvas = Node.Above<Canvas>() is not null;
        var metres = PhysicsWorld.MetresPerUnit(InCanvas);
        var origin = Node.ToWorld(Offset) * metres;
        Origin = this is Collider2D ? origin with { Z = 0 } : origin;
        Rotation = Node.WorldRotation;
        Extents = Vector3.Max(ExtentsAt(Vector3.Abs(Node.WorldScale) * metres), new Vector3(SmallestExtent));

        var turn = Matrix4x4.CreateFromQuaternion(Rotation);
        var reach = Vector3.Abs(turn.X.AsVector3()) * Extents.X + Vector3.Abs(turn.Y.AsVector3()) * Extents.Y + Vector3.Abs(turn.Z.AsVector3()) * Extents.Z;
        (Min, Max) = (Origin - reach, Origin + reach);
    }

    /// <summary>The shape's outermost point in a direction, about its own centre and in its own axes.</summary>
    internal abstract Vector3 FarthestPoint(Vector3 direction);

    protected override void OnEnable() => Id = Physics.Add(this);

    protected override void OnDisable()
    {
        Id = 0;
        Physics.Remove(this);
    }

    private protected static Vector3 OnSphere(Vector3 direction, float radius) =>
        direction.Length() is > 0 and var length ? direction * (radius / length) : Vector3.UnitX * radius;

    /// <summary>Half the size of the box around the shape, at a scale.</summary>
    private protected abstract Vector3 ExtentsAt(Vector3 scale);
}
