using System.Runtime.CompilerServices;

namespace Miso.Platform;

/// <summary>
/// Thins a sculpted mesh by folding vertices into a neighbour wherever the triangles that remain would look the same.
/// A grid spends as many triangles on a flat side as on a nose, and software OpenGL pays for each.
/// </summary>
sealed partial class Simplifier
{
    const int Rounds = 7;
    const float PlaceTolerance = 0.13f, NormalTolerance = 0.1f, ColourTolerance = 0.06f, SkinTolerance = 0.06f;

    /// <summary>Light is worked out per vertex, so no edge may span more of a curve than this cosine allows.</summary>
    const float WidestBend = 0.86f;

    const float WorstTilt = 0.55f, LongestEdgeInCells = 14;

    readonly Vertex[] vertices;
    readonly int[] corners;
    readonly List<int>[] fans;
    readonly float cell;

    /// <summary>For each triangle, how far it is already from the true skin, where 1 is the limit.</summary>
    readonly float[] errors;

    readonly List<int> ring = [];

    Simplifier(MeshData mesh, float cell)
    {
        (vertices, corners, this.cell) = (mesh.Vertices, mesh.Indices, cell);
        errors = new float[corners.Length / 3];
        fans = [.. vertices.Select(_ => new List<int>(8))];
        for (int i = 0; i < corners.Length; i++) fans[corners[i]].Add(i / 3);
    }

    /// <summary>The mesh's indices are used up.</summary>
    public static MeshData Thin(MeshData mesh, float cell) => new Simplifier(mesh, cell).Run();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    MeshData Run()
    {
        var rested = new bool[vertices.Length];
        for (int round = 0; round < Rounds; round++)
        {
            Array.Clear(rested);
            for (int vertex = 0; vertex < vertices.Length; vertex++)
            {
                // A vertex that has just grown sits this round out, which keeps the thinning even.
                if (!rested[vertex] && FoldAway(vertex) is { } into) rested[into] = true;
            }
        }
        return Compact();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    int? FoldAway(int vertex)
    {
        if (!GatherRing(vertex)) return null;
        float before = 0;
        foreach (int triangle in fans[vertex]) before = MathF.Max(before, errors[triangle]);
        foreach (int into in ring)
        {
            float error = Cost(vertex, into);
            if ((error = MathF.Max(before, error) + MathF.Min(before, error) / 2) >= 1 || SharedNeighbours(into) != 4) continue;
            Fold(vertex, into, error);
            return into;
        }
        return null;
    }

    /// <summary>Lists the neighbours, nearest first. False on a rim or where skins pinch together, which must stay as they are.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool GatherRing(int vertex)
    {
        ring.Clear();
        var here = vertices[vertex].Position;
        foreach (int triangle in fans[vertex])
        {
            for (int i = 3 * triangle; i < 3 * triangle + 3; i++)
            {
                if (corners[i] == vertex || ring.Contains(corners[i])) continue;
                float distance = Vector3.DistanceSquared(here, vertices[corners[i]].Position);
                int place = 0;
                while (place < ring.Count && Vector3.DistanceSquared(here, vertices[ring[place]].Position) < distance) place++;
                ring.Insert(place, corners[i]);
            }
        }
        return ring.Count >= 3 && ring.Count == fans[vertex].Count;
    }

    /// <summary>Each neighbour that both share is met in two triangles; more than two such neighbours would pinch the skin.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    int SharedNeighbours(int other)
    {
        int met = 0;
        foreach (int triangle in fans[other])
        {
            for (int i = 3 * triangle; i < 3 * triangle + 3; i++) met += corners[i] != other && ring.Contains(corners[i]) ? 1 : 0;
        }
        return met;
    }

    /// <summary>How badly the new triangle beneath the vertex would stand in for it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    float Cost(int vertex, int into)
    {
        ref readonly Vertex gone = ref vertices[vertex], a = ref vertices[into];
        (float Inside, Vector3 Shares, int B, int C) best = (float.MinValue, default, 0, 0);
        foreach (int triangle in fans[vertex])
        {
            int first = corners[3 * triangle] == vertex ? 0 : corners[3 * triangle + 1] == vertex ? 1 : 2;
            int b = corners[3 * triangle + (first + 1) % 3], c = corners[3 * triangle + (first + 2) % 3];
            if (b == into || c == into) continue;
            if (Shares(gone.Position, a, vertices[b], vertices[c]) is not { } shares) return 1;
            float inside = MathF.Min(shares.X, MathF.Min(shares.Y, shares.Z));
            if (inside > best.Inside) best = (inside, shares, b, c);
        }
        return best.Inside < -0.3f ? 1 : Difference(gone, a, vertices[best.B], vertices[best.C], best.Shares);
    }

    /// <summary>The point as shares of the three corners; null for a triangle that would be too long, too curved or turned over.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Vector3? Shares(Vector3 point, in Vertex a, in Vertex b, in Vertex c)
    {
        Vector3 ab = b.Position - a.Position, ac = c.Position - a.Position, face = Vector3.Cross(ab, ac), towards = point - a.Position;
        float area = face.Length(), longest = MathF.Max(ab.Length(), ac.Length());
        if (longest > LongestEdgeInCells * cell || area < 0.06f * longest * longest
            || Vector3.Dot(face, a.Normal + b.Normal + c.Normal) < 3 * WorstTilt * area) return null;
        if (Vector3.Dot(a.Normal, b.Normal) < WidestBend || Vector3.Dot(a.Normal, c.Normal) < WidestBend) return null;
        var shares = new Vector2(Vector3.Dot(Vector3.Cross(towards, ac), face), Vector3.Dot(Vector3.Cross(ab, towards), face)) / (area * area);
        return new(1 - shares.X - shares.Y, shares.X, shares.Y);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    float Difference(in Vertex gone, in Vertex a, in Vertex b, in Vertex c, Vector3 shares)
    {
        float place = Vector3.Distance(gone.Position, a.Position * shares.X + b.Position * shares.Y + c.Position * shares.Z) / (PlaceTolerance * cell);
        float normal = Vector3.Distance(gone.Normal, a.Normal * shares.X + b.Normal * shares.Y + c.Normal * shares.Z) / NormalTolerance;
        float colour = Vector4.Distance(gone.Colour, a.Colour * shares.X + b.Colour * shares.Y + c.Colour * shares.Z) / ColourTolerance;
        int bone = (int)gone.Skin.X;
        float skin = MathF.Abs(Hold(gone, bone) - Vector3.Dot(shares, new(Hold(a, bone), Hold(b, bone), Hold(c, bone)))) / SkinTolerance;
        return MathF.Max(MathF.Max(place, normal), MathF.Max(colour, skin));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Hold(in Vertex vertex, int bone)
    {
        for (int i = 0; i < 3; i++)
        {
            if ((int)vertex.Skin[i] == bone) return 2 * (vertex.Skin[i] - bone);
        }
        return 0;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Fold(int vertex, int into, float error)
    {
        foreach (int triangle in fans[vertex])
        {
            var own = corners.AsSpan(3 * triangle, 3);
            if (!own.Contains(into))
            {
                own.Replace(vertex, into);
                fans[into].Add(triangle);
                errors[triangle] = error;
                continue;
            }
            foreach (int corner in own)
            {
                if (corner != vertex) fans[corner].Remove(triangle);
            }
            own.Fill(-1);
        }
        fans[vertex].Clear();
    }

    MeshData Compact()
    {
        List<Vertex> kept = [];
        List<int> indices = [];
        int[] numbers = new int[vertices.Length];
        foreach (int corner in corners)
        {
            if (corner < 0) continue;
            if (numbers[corner] == 0) kept.Add(vertices[corner]);
            if (numbers[corner] == 0) numbers[corner] = kept.Count;
            indices.Add(numbers[corner] - 1);
        }
        return new([.. kept], [.. indices]);
    }
}
