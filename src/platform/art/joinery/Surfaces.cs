/*
 * Builds white meshes by handing MeshData.Grid a rule that places the vertex at each column and
 * row. Columns go round the shape, the last repeating the first to close the seam, and rows go
 * from bottom to top, back to front or start to end, so triangles face outwards. Heading supplies
 * the directions and At finishes each vertex.
 */
namespace Miso.Platform;

/// <summary>The unpainted surfaces of joinery, each with no more triangles than its size needs.</summary>
static class Surfaces
{
    const float WidestBevel = 6;
    public const int StepsABend = 4;

    public static MeshData RoundedBox(Vector3 half, float corner)
    {
        // A ball cut into eighths, which are pulled apart to the corners.
        int steps = corner < 9 ? 1 : corner < 24 ? 2 : 3, points = steps + 1;
        // The corner must not exceed the smallest half, or the eighths would cross.
        var core = half - new Vector3(corner);
        return MeshData.Grid(4 * points + 1, 2 * points + 2, (column, row) =>
        {
            // With corner 10, steps is 2 and points 3: columns 0 to 2 turn through 0, 45 and 90
            // degrees, then column 3 repeats 90 on the next side, which spans a flat face.
            int quarter = column / points % 4, band = Math.Clamp(row - 1, 0, 2 * points - 1), upper = band / points;
            var normal = Heading(90f * (quarter + column % points / (float)steps), 90f * (upper - 1 + band % points / (float)steps));
            var side = new Vector3(quarter < 2 ? 1 : -1, 2 * upper - 1, quarter is 0 or 3 ? 1 : -1);
            // The first and last rows gather at the middle of the bottom and top, closing them.
            bool lid = band != row - 1;
            return At(core * (lid ? side * Vector3.UnitY : side) + normal * corner, normal);
        });
    }

    public static MeshData Ellipsoid(Vector3 radii)
    {
        int sides = SidesFor(MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z))), bands = Math.Max(4, sides / 2);
        return MeshData.Grid(sides + 1, bands + 1, (column, row) =>
        {
            var way = Heading(360f * column / sides, 180f * row / bands - 90);
            // Dividing by the radii keeps the normal square to the stretched skin.
            return At(way * radii, way / radii);
        });
    }

    /// <summary>
    /// X is the distance from the upright axis and Y the height; the outline must run upwards to
    /// face outwards.
    /// </summary>
    public static MeshData Spun(List<Outline.Point> outline)
    {
        int sides = SidesFor(outline.Max(point => point.At.X));
        return MeshData.Grid(sides + 1, outline.Count, (column, row) =>
        {
            var (way, (at, normal)) = (Heading(360f * column / sides, 0), outline[row]);
            return At(way * at.X + Vector3.UnitY * at.Y, way * normal.X + Vector3.UnitY * normal.Y);
        });
    }

    public static MeshData Board(List<Outline.Point> outline, float depth)
    {
        // Depth 20 and nearest 16 give min(10, 6, 4) = 4, so the inset never reaches the centre.
        float half = depth / 2, nearest = outline.Min(point => point.At.Length()), bevel = MathF.Min(MathF.Min(half, WidestBevel), nearest / 4);
        return MeshData.Grid(outline.Count + 1, 6, (column, row) =>
        {
            var (at, normal) = outline[column % outline.Count];
            float side = row < 3 ? -1 : 1;
            return Math.Min(row, 5 - row) switch
            {
                0 => At(new(0, 0, side * half), new(0, 0, side)),
                1 => At(new(at * (1 - bevel / at.Length()), side * half), new(0, 0, side)),
                _ => At(new(at, side * (half - bevel)), new(normal, 0)),
            };
        });
    }

    public static MeshData Swept(Vector3[] path, float startRadius, float endRadius, int stepsABend)
    {
        int steps = path.Length == 2 ? 1 : stepsABend * (path.Length - 1), sides = SidesFor(MathF.Max(startRadius, endRadius));
        int capRows = sides > 8 ? 3 : 2;
        var across = MathF.Abs(Vector3.Normalize(path[1]).Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX;
        return MeshData.Grid(sides + 1, steps + 1 + 2 * capRows, (column, row) =>
        {
            int step = Math.Clamp(row - capRows, 0, steps);
            float along = step / (float)steps;
            var heading = Vector3.Normalize(Along(path, along + 0.01f) - Along(path, along - 0.01f));
            // Carried from row to row to keep the tube from twisting, which relies on Grid asking
            // for rows in order.
            across = Vector3.Normalize(across - heading * Vector3.Dot(across, heading));
            // Tilts from -90 to 0 over the first cap, stays 0 along the tube, then rises to 90,
            // rounding both ends.
            var way = Heading(360f * column / sides, 90f * (row - capRows - step) / capRows);
            var normal = across * way.Z + Vector3.Cross(heading, across) * way.X + heading * way.Y;
            return At(Along(path, along) + normal * float.Lerp(startRadius, endRadius, along), normal);
        });
    }

    /// <summary>The point at a share of the Catmull-Rom curve through the path.</summary>
    static Vector3 Along(Vector3[] path, float share)
    {
        float place = Maths.Clamp01(share) * (path.Length - 1);
        // Share 1 stays on the last stretch with t = 1, so path[i + 1] exists; the path needs two
        // points.
        int i = Math.Min((int)place, path.Length - 2);
        Vector3 a = path[Math.Max(i - 1, 0)], b = path[i], c = path[i + 1], d = path[Math.Min(i + 2, path.Length - 1)];
        float t = place - i;
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    static int SidesFor(float radius) => radius switch { < 5.5f => 6, < 12 => 8, < 21 => 12, < 43 => 16, < 70 => 20, _ => 28 };

    static Vector3 Heading(float around, float up)
    {
        Vector2 level = Maths.Direction(around), rise = Maths.Direction(up);
        return new(level.Y * rise.X, rise.Y, level.X * rise.X);
    }

    /// <summary>
    /// Skin 0.5 is bone 0 with the whole hold, as Clay.Skin packs it.
    /// </summary>
    static Vertex At(Vector3 position, Vector3 normal) => new(position, Vector3.Normalize(normal), Vector4.One, new(0.5f, 0, 0));
}
