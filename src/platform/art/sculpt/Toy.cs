namespace Miso.Platform;

/// <summary>Sticks lumps together as they are, neither melted nor cut. It takes a tenth of a sculpture's triangles, so it suits crowds and scenery.</summary>
public static class Toy
{
    /// <summary>A quarter circle of radius 1 in n straight pieces strays from the curve by about this much over n squared.</summary>
    const float Stray = 0.31f;
    const int MostSteps = 8;

    /// <summary>A mesh that strays from the lumps' curves by no more than <paramref name="tolerance"/>. Keep it: each call makes a new one.</summary>
    public static Mesh Mesh(float tolerance, params Lump[] lumps) => new(() => MeshData.Join(lumps.Select(lump => Skin(lump, tolerance))));

    static MeshData Skin(Lump lump, float tolerance)
    {
        var (clay, curves) = (new Clay([lump]), lump.Curves());
        var (meridians, parallels) = (Meridians(Steps(curves.Around, tolerance)), Parallels(Steps(curves.Upwards, tolerance)));
        var grid = MeshData.Grid(meridians.Count, parallels.Count, (column, row) =>
        {
            var point = lump.Skin(meridians[column].Angle, parallels[row].Angle, meridians[column].Side * parallels[row].Side);
            return new(point, clay.Normal(point, tolerance / 8), lump.Colour.Vector with { W = 1 }, new(lump.Bone + 0.5f, 0, 0));
        });
        return grid with { Indices = [.. grid.Indices.Chunk(3).Where(triangle => HasArea(grid, triangle, tolerance)).SelectMany(triangle => triangle)] };
    }

    static int Steps(float radius, float tolerance) => Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(Stray * radius / tolerance)), 1, MostSteps);

    // Each quarter has both of its ends, so that a box's flat faces can open between them.
    static List<(float Angle, Vector3 Side)> Meridians(int steps)
    {
        Vector3[] quarters = [new(1, 1, 1), new(1, 1, -1), new(-1, 1, -1), new(-1, 1, 1)];
        return [.. quarters.SelectMany((side, quarter) => Quarter(90 * quarter, steps, side)), (0, quarters[0])];
    }

    static List<(float Angle, Vector3 Side)> Parallels(int steps) =>
        [(-90, -Vector3.UnitY), .. Quarter(-90, steps, new(1, -1, 1)), .. Quarter(0, steps, Vector3.One), (90, Vector3.UnitY)];

    static IEnumerable<(float Angle, Vector3 Side)> Quarter(float from, int steps, Vector3 side) =>
        Enumerable.Range(0, steps + 1).Select(step => (from + 90f * step / steps, side));

    static bool HasArea(MeshData grid, int[] triangle, float tolerance)
    {
        var corner = grid.Vertices[triangle[0]].Position;
        return Vector3.Cross(grid.Vertices[triangle[1]].Position - corner, grid.Vertices[triangle[2]].Position - corner).Length() > tolerance * tolerance / 20;
    }
}
