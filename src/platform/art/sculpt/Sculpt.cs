using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Miso.Platform;

/// <summary>Turns lumps into one smooth mesh with baked occlusion and skin weights.</summary>
public static class Sculpt
{
    const int MostRemembered = 4096;

    sealed record Recipe(float Cell, Lump[] Lumps)
    {
        public bool Equals(Recipe? other) => Cell == other?.Cell && Lumps.AsSpan().SequenceEqual(other.Lumps);

        public override int GetHashCode() => HashCode.Combine(Cell, Lumps.Length, Lumps[0], Lumps[^1]);
    }

    static readonly ConcurrentDictionary<Recipe, Mesh> Known = [];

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
        return MeshData.Join(Shells(lumps).AsParallel().AsOrdered().Select(shell => Skin(new Clay([.. shell]), whole, cell)));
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

    static MeshData Skin(Clay shell, Clay whole, float cell)
    {
        var net = new SurfaceNet(shell, cell);
        var (vertices, buried) = (new Vertex[net.Points.Count], new bool[net.Points.Count]);
        Parallel.For(0, vertices.Length, i =>
        {
            vertices[i] = Settle(shell, whole, net.Points[i], cell);
            buried[i] = whole.Distance(vertices[i].Position) < -cell / 2;
        });
        int[] seen = [.. net.Indices.Chunk(3).Where(triangle => !Array.TrueForAll(triangle, corner => buried[corner])).SelectMany(triangle => triangle)];
        return Simplifier.Thin(new(vertices, seen), cell);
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
