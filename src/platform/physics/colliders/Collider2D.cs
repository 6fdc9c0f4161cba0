using nkast.Aether.Physics2D.Collision.Shapes;
using FlatTransform = nkast.Aether.Physics2D.Common.Transform;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Miso.Platform;

/// <summary>A collider in the x-y plane, whatever its z. It meets only other 2D colliders.</summary>
public abstract class Collider2D : Collider
{
    /// <summary>Overlaps are tested in 3D, on slabs of this half depth that all lie at z = 0.</summary>
    private protected const float HalfDepth = 1;

    private protected const float Density = 1;

    /// <summary>The solver's shape at the present size, placed on its body.</summary>
    internal abstract Shape CreateShape(FlatTransform onBody);

    private protected static PolygonShape Polygon(ReadOnlySpan<Vector2> corners, FlatTransform onBody)
    {
        var vertices = new Vertices(corners.Length);
        foreach (var corner in corners) vertices.Add(FlatTransform.Multiply(new(corner.X, corner.Y), ref onBody));
        return new PolygonShape(vertices, Density);
    }
}
