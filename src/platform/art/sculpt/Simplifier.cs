using System.Runtime.CompilerServices;

namespace Miso.Platform;

/// <summary>
/// Thins a sculpted mesh by folding vertices into a neighbour wherever the triangles that remain would look the same.
/// A grid spends as many triangles on a flat side as on a nose, and software OpenGL pays for each.
/// </summary>
sealed partial class Simplifier
{
    const int Rounds = 7;
    const float PlaceTolerance = 0.1f, NormalTolerance = 0.1f, ColourTolerance = 0.06f, SkinTolerance = 0.06f;

    /// <summary>Light is worked out per vertex, so no edge may span more of a curve than this cosine allows.</summary>
    const float WidestBend = 0.86f;

    const float WorstTilt = 0.55f, LongestEdgeInCells = 14;

    readonly Vertex[] vertices;
    readonly int[] corners;
    readonly List<int>[] fans;
    readonly float cell;

    /// <summary>For each triangle, the vertices folded away beneath it, each of which it must still stand in for.</summary>
    List<int>?[] covered = [];

    /// <summary>The vertex being folded away and those folded away beneath its triangles, and the new triangle that each would fall in.</summary>
    readonly List<int> points = [], landing = [];

    /// <summary>The triangles about the vertex as they would be once it folds away.</summary>
    readonly List<Proposal> proposed = [];

    readonly List<int> ring = [];

    Simplifier(MeshData mesh, float cell)
    {
        (vertices, corners, this.cell) = (mesh.Vertices, mesh.Indices, cell);
        fans = [.. vertices.Select(_ => new List<int>(8))];
        for (int i = 0; i < corners.Length; i++) fans[corners[i]].Add(i / 3);
    }

    /// <summary>The mesh's indices are used up.</summary>
    public static MeshData Thin(MeshData mesh, float cell) => new Simplifier(mesh, cell).Run();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    MeshData Run()
    {
        covered = new List<int>?[corners.Length / 3];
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
        points.Clear();
        points.Add(vertex);
        foreach (int triangle in fans[vertex])
        {
            if (covered[triangle] is { } beneath) points.AddRange(beneath);
        }
        foreach (int into in ring)
        {
            if (SharedNeighbours(into) != 4 || !StandsIn(vertex, into)) continue;
            foreach (int triangle in fans[vertex]) covered[triangle]?.Clear();
            for (int i = 0; i < points.Count; i++) (covered[landing[i]] ??= []).Add(points[i]);
            Fold(vertex, into);
            return into;
        }
        return null;
    }

    /// <summary>
    /// Whether the triangles left once the vertex folds into its neighbour stay near enough to it and to every vertex folded away before it:
    /// each is measured against the new triangle that it falls in, so that errors never add up.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool StandsIn(int vertex, int into)
    {
        if (!Propose(vertex, into)) return false;
        landing.Clear();
        foreach (int point in points)
        {
            ref readonly Vertex gone = ref vertices[point];
            (float Inside, Vector3 Shares, Proposal Under) best = (float.MinValue, default, default);
            foreach (var proposal in proposed)
            {
                var shares = proposal.SharesOf(gone.Position);
                float inside = MathF.Min(shares.X, MathF.Min(shares.Y, shares.Z));
                if (inside > best.Inside) best = (inside, shares, proposal);
            }
            if (best.Inside < -0.3f || Difference(gone, vertices[into], vertices[best.Under.B], vertices[best.Under.C], best.Shares) >= 1) return false;
            landing.Add(best.Under.Triangle);
        }
        return true;
    }

    /// <summary>Lists the triangles that would stay about the vertex once it folds; false if one would be too long, too curved or turned over.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool Propose(int vertex, int into)
    {
        proposed.Clear();
        ref readonly Vertex a = ref vertices[into];
        foreach (int triangle in fans[vertex])
        {
            int first = corners[3 * triangle] == vertex ? 0 : corners[3 * triangle + 1] == vertex ? 1 : 2;
            int b = corners[3 * triangle + (first + 1) % 3], c = corners[3 * triangle + (first + 2) % 3];
            if (b == into || c == into) continue;
            Vector3 ab = vertices[b].Position - a.Position, ac = vertices[c].Position - a.Position, face = Vector3.Cross(ab, ac);
            float area = face.Length(), longest = MathF.Max(ab.Length(), ac.Length());
            if (longest > LongestEdgeInCells * cell || area < 0.06f * longest * longest
                || Vector3.Dot(face, a.Normal + vertices[b].Normal + vertices[c].Normal) < 3 * WorstTilt * area) return false;
            if (Vector3.Dot(a.Normal, vertices[b].Normal) < WidestBend || Vector3.Dot(a.Normal, vertices[c].Normal) < WidestBend) return false;
            proposed.Add(new(triangle, b, c, a.Position, ab, ac, face / (area * area)));
        }
        return true;
    }

    /// <summary>A triangle that would stay once a vertex folds into its first corner.</summary>
    readonly record struct Proposal(int Triangle, int B, int C, Vector3 A, Vector3 Ab, Vector3 Ac, Vector3 FaceOverAreaSquared)
    {
        /// <summary>The point, brought into the triangle's plane, as shares of the first corner, B and C.</summary>
        public Vector3 SharesOf(Vector3 point)
        {
            var towards = point - A;
            var shares = new Vector2(Vector3.Dot(Vector3.Cross(towards, Ac), FaceOverAreaSquared), Vector3.Dot(Vector3.Cross(Ab, towards), FaceOverAreaSquared));
            return new(1 - shares.X - shares.Y, shares.X, shares.Y);
        }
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
    void Fold(int vertex, int into)
    {
        foreach (int triangle in fans[vertex])
        {
            var own = corners.AsSpan(3 * triangle, 3);
            if (!own.Contains(into))
            {
                own.Replace(vertex, into);
                fans[into].Add(triangle);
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
