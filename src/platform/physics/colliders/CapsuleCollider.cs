/*
 * Keeps a capsule as a box of extents, from which the shaft between its round ends is worked out
 * again when needed.
 */
using Jitter2.Collision.Shapes;

namespace Miso.Platform;

/// <summary>An upright cylinder with round ends.</summary>
public sealed class CapsuleCollider : Collider3D
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip, along the node's y.</summary>
    public float Height { get; set; } = 2;

    float HalfShaft => Extents.Y - Extents.X;

    internal override RigidBodyShape CreateShape() => new CapsuleShape(Extents.X, HalfShaft * 2);

    private protected override Vector3 ExtentsAt(Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        // Height never falls below the diameter, so HalfShaft cannot be negative: radius 0.5 with
        // height 0.6 becomes a ball.
        return new Vector3(radius, MathF.Max(Height * scale.Y / 2, radius), radius);
    }

    internal override Vector3 FarthestPoint(Vector3 direction) =>
        OnSphere(direction, Extents.X) + new Vector3(0, MathF.CopySign(HalfShaft, direction.Y), 0);
}
