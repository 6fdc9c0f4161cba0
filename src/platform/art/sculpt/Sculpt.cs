using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Miso.Platform;

/// <summary>Turns lumps into one smooth mesh with baked occlusion and skin weights.</summary>
public static class Sculpt
{
    const int MostRemembered = 4096;

    /// <summary>
    /// In cells, how deep within other lumps a triangle must lie all over to be left out: a thinned skin strays from its lumps by no more than
    /// about a tenth of a cell, and its straight edges cut inside a curve by less than another.
    /// </summary>
    const float HiddenDepth = 0.3f;

    sealed record Recipe(float Cell, Lump[] Lumps)
    {
        public bool Equals(Recipe? other) => Cell == other?.Cell && Lumps.AsSpan().SequenceEqual(other.Lumps);

        public override int GetHashCode() => HashCode.Combine(Cell, Lumps.Length, Lumps[0], Lumps[^1]);
    }

    static readonly ConcurrentDictionary<Recipe, Mesh> Known = [];

    /// <summary>Bakes skins with their flat stretches and hidden triangles kept, for a picture to compare with.</summary>
    internal static bool KeepsEveryTriangle { get; set; }

    /// <summary>Equal lumps give the very same mesh, so a builder may ask each time it runs. No detail thinner than about two cells survives.</summary>
    public static Mesh Mesh(float cell, params Lump[] lumps)
    {
        if (Known.Count > MostRemembered) Known.Clear();
        return Known.GetOrAdd(new(cell, lumps), _ => new Mesh(() => Bake(cell, lumps)));
    }

    /// <summary>A sheet that hugs the front of the lumps, a little above them, for a shading to draw on.</summary>
    public static Mesh Decal(Lump[] lumps, Vector2 centre, Vector2 size, float lift) => new(() =>
    {
        const int Side = 14, Approaches = 30;
        var clay = new Clay(lumps);
        var bounds = lumps.Select(lump => lump.Bounds()).ToList();
        float front = bounds.Max(box => box.Max.Z) + lift, middle = (front + bounds.Min(box => box.Min.Z)) / 2;
        return MeshData.Grid(Side + 1, Side + 1, (column, row) =>
        {
            var point = new Vector3(centre + size * (new Vector2(column, row) / Side - new Vector2(0.5f)), front);
            for (int i = 0; i < Approaches; i++) point.Z = MathF.Max(middle, point.Z - clay.Distance(point) + lift);
            return new(point, clay.Normal(point, lift), Vector4.One, clay.Skin(point));
        });
    });

    static MeshData Bake(float cell, Lump[] lumps)
    {
        var whole = new Clay(lumps);
        Clay[] shells = [.. Shells(lumps).Select(shell => new Clay([.. shell]))];
        return MeshData.Join(shells.AsParallel().AsOrdered().Select(shell => Skin(shell, whole, [.. shells.Where(other => other != shell)], cell)));
    }

    // Each colour gets a skin of its own, since an edge between colours is only crisp where two skins cross.
    static List<List<Lump>> Shells(Lump[] lumps)
    {
        List<List<Lump>> shells = [];
        List<Lump>? last = null;
        foreach (var lump in lumps)
        {
            if (lump.Cuts)
            {
                shells.ForEach(shell => shell.Add(lump));
                continue;
            }
            if (lump.Melt == 0 || last is null) last = shells.Find(shell => shell.TrueForAll(other => other.Cuts || other.Colour == lump.Colour));
            if (last is null) shells.Add(last = []);
            last.Add(lump);
        }
        return shells;
    }

    static MeshData Skin(Clay shell, Clay whole, Clay[] others, float cell)
    {
        var net = new SurfaceNet(shell, cell);
        var (vertices, buried) = (new Vertex[net.Points.Count], new bool[net.Points.Count]);
        Parallel.For(0, vertices.Length, i =>
        {
            vertices[i] = Settle(shell, whole, net.Points[i], cell);
            buried[i] = whole.Distance(vertices[i].Position) < -cell / 2;
        });
        int[] seen = [.. net.Indices.Chunk(3).Where(triangle => !Array.TrueForAll(triangle, corner => buried[corner])).SelectMany(triangle => triangle)];
        var thinned = Simplifier.Thin(new(vertices, seen), cell);
        return KeepsEveryTriangle ? thinned : Simplifier.Flatten(Unseen(thinned, others, cell));
    }

    /// <summary>
    /// Leaves out the triangles that lie all over deeper within the other skins than any thinned skin strays from its lumps, so that those
    /// skins hide them from every side. Each skin is measured alone: where lumps of two colours melt together, the whole body has a fillet
    /// that neither skin draws.
    /// </summary>
    static MeshData Unseen(MeshData mesh, Clay[] others, float cell)
    {
        if (others.Length == 0) return mesh;
        var hidden = new bool[mesh.Indices.Length / 3];
        Parallel.For(0, hidden.Length, triangle => hidden[triangle] = Buried(mesh, triangle, others, cell));
        return mesh with { Indices = [.. mesh.Indices.Where((_, corner) => !hidden[corner / 3])] };
    }

    /// <summary>Whether every point of the triangle, tried a cell or less apart, lies deep within the other skins.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static bool Buried(MeshData mesh, int triangle, Clay[] others, float cell)
    {
        Vector3 a = mesh.Vertices[mesh.Indices[3 * triangle]].Position, b = mesh.Vertices[mesh.Indices[3 * triangle + 1]].Position,
            c = mesh.Vertices[mesh.Indices[3 * triangle + 2]].Position;
        float depth = -HiddenDepth * cell;
        if (Within(others, a) > depth || Within(others, b) > depth || Within(others, c) > depth) return false;
        int steps = (int)MathF.Ceiling(MathF.Max(Vector3.Distance(a, b), MathF.Max(Vector3.Distance(b, c), Vector3.Distance(c, a))) / cell);
        for (int i = 0; i <= steps; i++)
        {
            for (int j = 0; i + j <= steps; j++)
            {
                if (Within(others, a + (b - a) * i / steps + (c - a) * j / steps) > depth) return false;
            }
        }
        return true;
    }

    /// <summary>How far a point lies outside all of the skins; negative within any.</summary>
    static float Within(Clay[] skins, Vector3 point)
    {
        float nearest = float.MaxValue;
        foreach (var skin in skins) nearest = MathF.Min(nearest, skin.Distance(point));
        return nearest;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Vertex Settle(Clay shell, Clay whole, Vector3 point, float cell)
    {
        for (int i = 0; i < 4; i++) point -= Math.Clamp(0.8f * shell.Distance(point), -cell, cell) * shell.Normal(point, cell / 8);
        var normal = shell.Normal(point, cell / 4);
        float near = 2 * cell, far = MathF.Max(0.35f, 4 * cell);
        float open = Maths.Clamp01((whole.Distance(point + near * normal) / near + whole.Distance(point + far * normal) / far) / 2);
        return new(point, normal, new(shell.Paint(point, cell / 2), open), shell.Skin(point));
    }
}
