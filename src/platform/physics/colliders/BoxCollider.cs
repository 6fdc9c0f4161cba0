/*
 * Halves the scaled Size into extents, from which, once Measure has stored them, the solver's box
 * and the farthest corner are made.
 */
using Jitter2.Collision.Shapes;

namespace Miso.Platform;

/// <summary>A box.</summary>
public sealed class BoxCollider : Collider3D
{
    public Vector3 Size { get; set; } = Vector3.One;

    internal override RigidBodyShape CreateShape() => new BoxShape(Extents * 2);

    private protected override Vector3 ExtentsAt(Vector3 scale) => Size * scale / 2;

    internal override Vector3 FarthestPoint(Vector3 direction) => Vector3.CopySign(Extents, direction);
}
