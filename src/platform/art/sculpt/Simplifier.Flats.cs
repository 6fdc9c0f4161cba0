using System.Runtime.CompilerServices;

namespace Miso.Platform;

sealed partial class Simplifier
{
    /// <summary>How far attributes may differ and still count as the same; well below what a pixel can show.</summary>
    const float SameAttribute = 1e-4f;

    /// <summary>How far from the plane a neighbour may lie, as a share of its distance.</summary>
    const float SamePlane = 1e-4f;

    /// <summary>The least area of a triangle that a fold leaves, as a share of its longest side squared.</summary>
    const float Slimmest = 0.01f;

    readonly List<(int Vertex, int Met)> meetings = [];

    /// <summary>
    /// Folds away the vertices in the middle of flat, evenly lit stretches: where every triangle about a vertex lies in one plane and every
    /// neighbour carries the same normal, colour and skin, the triangles that remain draw exactly the same pixels. Corners, creases, the
    /// outline of an open sheet and every change of colour or light stay where they are. The mesh's indices are used up.
    /// </summary>
    public static MeshData Flatten(MeshData mesh) => new Simplifier(mesh, 0).MergeFlats();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    MeshData MergeFlats()
    {
        for (bool more = true; more;)
        {
            more = false;
            for (int vertex = 0; vertex < vertices.Length; vertex++) more |= FoldFlat(vertex);
        }
        return Compact();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool FoldFlat(int vertex)
    {
        if (fans[vertex].Count == 0 || !GatherMeetings(vertex, out int ends) || Plane(vertex) is not { } plane) return false;
        ref readonly var here = ref vertices[vertex];
        foreach (var (other, _) in meetings)
        {
            if (!Same(here, vertices[other])) return false;
        }
        if (ends == 2 && !OnStraightEdge(vertex)) return false;
        int best = -1;
        float bestSlimness = Slimmest;
        foreach (var (into, met) in meetings)
        {
            // On an outline the vertex may only slide along it, into one of its two neighbours there.
            if (ends == 2 && met != 1) continue;
            if (SharedMeetings(into) != (ends == 0 ? 2 : 1)) continue;
            float slimness = Slimness(vertex, into, plane);
            if (slimness > bestSlimness) (best, bestSlimness) = (into, slimness);
        }
        if (best < 0) return false;
        Fold(vertex, best);
        return true;
    }

    /// <summary>
    /// The neighbours with how many of the vertex's triangles meet each. Inside a sheet each is met twice; on its outline two are met once,
    /// which <paramref name="ends"/> counts. False anywhere else, where the skin is pinched or torn.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool GatherMeetings(int vertex, out int ends)
    {
        meetings.Clear();
        foreach (int triangle in fans[vertex])
        {
            for (int i = 3 * triangle; i < 3 * triangle + 3; i++)
            {
                int corner = corners[i];
                if (corner == vertex) continue;
                int place = meetings.FindIndex(entry => entry.Vertex == corner);
                if (place < 0) meetings.Add((corner, 1));
                else meetings[place] = (corner, meetings[place].Met + 1);
            }
        }
        ends = 0;
        foreach (var (_, met) in meetings)
        {
            if (met > 2) return false;
            ends += met == 1 ? 1 : 0;
        }
        return meetings.Count >= 3 && (ends == 0 || ends == 2);
    }

    /// <summary>The way out of the plane in which all the vertex's triangles lie, or null if they do not.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Vector3? Plane(int vertex)
    {
        var sum = Vector3.Zero;
        foreach (int triangle in fans[vertex]) sum += Face(triangle);
        if (sum == Vector3.Zero) return null;
        var plane = Vector3.Normalize(sum);
        foreach (int triangle in fans[vertex])
        {
            var face = Face(triangle);
            if (Vector3.Dot(face, plane) < (1 - SamePlane * SamePlane) * face.Length()) return null;
        }
        var here = vertices[vertex].Position;
        foreach (var (other, _) in meetings)
        {
            var away = vertices[other].Position - here;
            if (MathF.Abs(Vector3.Dot(away, plane)) > SamePlane * away.Length()) return null;
        }
        return plane;
    }

    /// <summary>A vertex of the outline may go only where the outline runs straight through it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool OnStraightEdge(int vertex)
    {
        var here = vertices[vertex].Position;
        Vector3 a = default, b = default;
        bool first = true;
        foreach (var (other, met) in meetings)
        {
            if (met != 1) continue;
            if (first) a = vertices[other].Position - here;
            else b = vertices[other].Position - here;
            first = false;
        }
        return Vector3.Dot(a, b) < 0 && Vector3.Cross(a, b).Length() <= SamePlane * a.Length() * b.Length();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static bool Same(in Vertex a, in Vertex b) =>
        Near(a.Normal, b.Normal) && Near(a.Colour.AsVector3(), b.Colour.AsVector3()) && MathF.Abs(a.Colour.W - b.Colour.W) <= SameAttribute && Near(a.Skin, b.Skin);

    static bool Near(Vector3 a, Vector3 b) => Vector3.Abs(a - b) is var gap && MathF.Max(gap.X, MathF.Max(gap.Y, gap.Z)) <= SameAttribute;

    /// <summary>Each neighbour that both share is met in two triangles; on a sheet two vertices side by side share two, on its outline one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    int SharedMeetings(int other)
    {
        int shared = 0;
        foreach (var (neighbour, _) in meetings)
        {
            if (neighbour == other) continue;
            foreach (int triangle in fans[other])
            {
                if (corners[3 * triangle] == neighbour || corners[3 * triangle + 1] == neighbour || corners[3 * triangle + 2] == neighbour)
                {
                    shared++;
                    break;
                }
            }
        }
        return shared;
    }

    /// <summary>The slimmest triangle that the fold would leave, as its area over its longest side squared; 0 if one turns over.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    float Slimness(int vertex, int into, Vector3 plane)
    {
        float slimmest = float.MaxValue;
        var moved = vertices[into].Position;
        foreach (int triangle in fans[vertex])
        {
            int a = corners[3 * triangle], b = corners[3 * triangle + 1], c = corners[3 * triangle + 2];
            if (a == into || b == into || c == into) continue;
            Vector3 pa = a == vertex ? moved : vertices[a].Position, pb = b == vertex ? moved : vertices[b].Position,
                pc = c == vertex ? moved : vertices[c].Position;
            float area = Vector3.Dot(Vector3.Cross(pb - pa, pc - pa), plane) / 2;
            float longest = MathF.Max(Vector3.DistanceSquared(pa, pb), MathF.Max(Vector3.DistanceSquared(pb, pc), Vector3.DistanceSquared(pc, pa)));
            slimmest = MathF.Min(slimmest, area / longest);
        }
        return slimmest;
    }

    Vector3 Face(int triangle)
    {
        Vector3 a = vertices[corners[3 * triangle]].Position, b = vertices[corners[3 * triangle + 1]].Position, c = vertices[corners[3 * triangle + 2]].Position;
        return Vector3.Cross(b - a, c - a);
    }
}
