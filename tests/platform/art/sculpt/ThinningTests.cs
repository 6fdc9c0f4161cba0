/*
 * Thins a dense ring and checks that the result is closed, faces outwards, is much smaller and
 * still passes close to the vertices it lost. The ring is computed exactly, so its normals and
 * positions owe nothing to the sculpting code. Distance and its helper measure from a point to a
 * whole triangle, because a removed vertex should lie near a face and need not lie near a
 * remaining vertex.
 */
namespace Miso.Tests;

/// <summary>Thinning a sculpt's skin, which may move it by no more than its tolerance anywhere, however many folds meet there.</summary>
public sealed class ThinningTests
{
    const float Cell = 0.04f, Tolerance = 0.1f * Cell;

    /// <summary>A closed ring, curved tightly around its tube and gently around its hole, as dense as a sculpt's grid.</summary>
    static MeshData Torus(int around = 160, int tube = 48)
    {
        const float Ring = 1, Thickness = 0.3f;
        var vertices = new Vertex[around * tube];
        for (int i = 0; i < around; i++)
        {
            for (int j = 0; j < tube; j++)
            {
                var (u, v) = (i * MathF.Tau / around, j * MathF.Tau / tube);
                var normal = new Vector3(MathF.Cos(u) * MathF.Cos(v), MathF.Sin(v), MathF.Sin(u) * MathF.Cos(v));
                var centre = new Vector3(Ring * MathF.Cos(u), 0, Ring * MathF.Sin(u));
                vertices[i * tube + j] = new(centre + Thickness * normal, normal, new(1, 0.5f, 0.2f, 1), new(0.5f, 0, 0));
            }
        }
        // Wraps both indices, so the last row and column join the first and the ring has no seam
        // of doubled vertices that would count as open edges.
        int At(int i, int j) => (i + around) % around * tube + (j + tube) % tube;
        var indices = Enumerable.Range(0, around).SelectMany(i => Enumerable.Range(0, tube).SelectMany(j =>
            new[] { At(i, j), At(i, j + 1), At(i + 1, j + 1), At(i, j), At(i + 1, j + 1), At(i + 1, j) })).ToArray();
        return new(vertices, indices);
    }

    [Fact]
    public void AThinnedRingStaysClosedAndWithinItsToleranceOfEveryVertexItHad()
    {
        var dense = Torus();
        // Thin gets its own copy of the indices, so the dense count compared at the end can't
        // depend on what Thin does to its input.
        var thin = Simplifier.Thin(dense with { Indices = [.. dense.Indices] }, Cell);
        var triangles = thin.Indices.Chunk(3).Select(t => (A: thin.Vertices[t[0]], B: thin.Vertices[t[1]], C: thin.Vertices[t[2]])).ToArray();

        var edges = thin.Indices.Chunk(3).SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }).ToHashSet();
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
        // Being strict, this also refuses triangles without area, for which the distance below
        // would have no normal to project along.
        Assert.All(triangles, t => Assert.True(Vector3.Dot(Vector3.Cross(t.B.Position - t.A.Position, t.C.Position - t.A.Position), t.A.Normal + t.B.Normal + t.C.Normal) > 0));
        // Tries each of the 160 × 48 = 7680 vertices against all remaining triangles and keeps the
        // worst of the nearest distances.
        float farthest = dense.Vertices.Max(vertex => triangles.Min(t => Distance(vertex.Position, t.A.Position, t.B.Position, t.C.Position)));

        Assert.InRange(farthest, 0, Tolerance * 1.01f);
        Assert.InRange(triangles.Length, 1, dense.Indices.Length / 3 / 5);
    }

    /// <summary>From a point to the nearest point of a triangle.</summary>
    static float Distance(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 ab = b - a, ac = c - a, normal = Vector3.Normalize(Vector3.Cross(ab, ac));
        var onPlane = point - Vector3.Dot(point - a, normal) * normal;
        // The projected point is inside when it lies on the inner side of all three edges;
        // otherwise the nearest point is on an edge.
        bool inside = Vector3.Dot(Vector3.Cross(b - a, onPlane - a), normal) >= 0 && Vector3.Dot(Vector3.Cross(c - b, onPlane - b), normal) >= 0
            && Vector3.Dot(Vector3.Cross(a - c, onPlane - c), normal) >= 0;
        if (inside) return Vector3.Distance(point, onPlane);
        return MathF.Min(ToSegment(point, a, b), MathF.Min(ToSegment(point, b, c), ToSegment(point, c, a)));
    }

    static float ToSegment(Vector3 point, Vector3 a, Vector3 b)
    {
        // Clamping keeps the nearest point between the ends. The ends must differ, or this divides
        // zero by zero.
        float along = Math.Clamp(Vector3.Dot(point - a, b - a) / (b - a).LengthSquared(), 0, 1);
        return Vector3.Distance(point, a + along * (b - a));
    }
}
