/*
 * Describes a rectangle by half extents, which give both the solver's polygon and the farthest
 * corner.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using FlatTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Miso.Platform;

/// <summary>A rectangle.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal override Shape CreateShape(FlatTransform onBody)
    {
        var (x, y) = (Extents.X, Extents.Y);
        // Counter-clockwise from the lower left: extents 2 and 1 give (-2, -1), (2, -1), (2, 1),
        // (-2, 1).
        return Polygon([new(-x, -y), new(x, -y), new(x, y), new(-x, y)], onBody);
    }

    private protected override Vector3 ExtentsAt(Vector3 scale) => new(Size * scale.AsVector2() / 2, HalfDepth);

    internal override Vector3 FarthestPoint(Vector3 direction) => Vector3.CopySign(Extents, direction);
}
