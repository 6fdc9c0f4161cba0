/*
 * Keeps the corners as given and scales them to the current extents on demand, both for the
 * solver's shape and for the overlap tests.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using FlatTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Miso.Platform;

/// <summary>A convex shape of three to eight corners. A hollow one, such as a bowl, is made of several.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    readonly Vector2[] corners;
    readonly Vector2 reach;

    public PolygonCollider2D(params Vector2[] corners)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(corners.Length, 3);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(corners.Length, nkast.Aether.Physics2D.Settings.MaxPolygonVertices);
        this.corners = corners;
        reach = corners.Select(Vector2.Abs).Aggregate(Vector2.Max);
    }

    /// <summary>
    /// Reach holds the largest absolute x and y among the corners: (-1, 0), (3, 0) and (0, 2) give
    /// (3, 2), so extents of (6, 2) scale x by 2 and y by 1.
    /// </summary>
    Vector2 CornerScale => Extents.AsVector2() / reach;

    internal override Shape CreateShape(FlatTransform onBody) => Polygon(Array.ConvertAll(corners, corner => corner * CornerScale), onBody);

    private protected override Vector3 ExtentsAt(Vector3 scale) => new(reach * scale.AsVector2(), HalfDepth);

    internal override Vector3 FarthestPoint(Vector3 direction)
    {
        // Scaling the direction instead of each corner gives the same dot products, so the corners
        // can be compared unscaled.
        var along = direction.AsVector2() * CornerScale;
        var farthest = corners[0];
        foreach (var corner in corners)
        {
            if (Vector2.Dot(corner, along) > Vector2.Dot(farthest, along)) farthest = corner;
        }

        return new Vector3(farthest * CornerScale, MathF.CopySign(HalfDepth, direction.Z));
    }
}
