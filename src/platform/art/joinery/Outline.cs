/*
 * Builds lists of flat points with unit normals. Rounded replaces corners with short curves
 * through AddBend, while an open line keeps its two ends as they are. Normals point right of the
 * direction of travel, so a closed outline must run anticlockwise for them to face outwards.
 */
namespace Miso.Platform;

/// <summary>Flat curves for joinery: points that each know which way is out.</summary>
static class Outline
{
    const float SmallRadius = 6;

    public readonly record struct Point(Vector2 At, Vector2 Out);

    /// <summary>The line through the corners, each of them rounded as far as its sides allow. Out is to the right of the way.</summary>
    public static List<Point> Rounded((float X, float Y)[] corners, float radius, bool closed)
    {
        Vector2[] at = Array.ConvertAll(corners, corner => new Vector2(corner.X, corner.Y));
        List<Point> line = [];
        for (int i = 0; i < at.Length; i++)
        {
            Vector2 back = at[(i + at.Length - 1) % at.Length] - at[i], ahead = at[(i + 1) % at.Length] - at[i];
            if (!closed && i == 0) line.Add(new(at[i], RightOf(ahead)));
            else if (!closed && i == at.Length - 1) line.Add(new(at[i], RightOf(-back)));
            else AddBend(line, at[i], Shortened(back, radius), Shortened(ahead, radius));
        }
        return line;
    }

    public static List<Point> Circle(Vector2 centre, float radius)
    {
        int steps = radius < SmallRadius ? 5 : 8;
        // The last point repeats the first, which closes the ring: 5 steps give 6 points.
        return [.. Enumerable.Range(0, steps + 1).Select(i => Maths.Direction(360f * i / steps)).Select(way => new Point(centre + way * radius, way))];
    }

    static void AddBend(List<Point> line, Vector2 corner, Vector2 back, Vector2 ahead)
    {
        float reach = MathF.Max(back.Length(), ahead.Length());
        int steps = reach < SmallRadius ? 1 : reach < 4 * SmallRadius ? 2 : 3;
        for (int i = 0; i <= steps; i++)
        {
            float share = i / (float)steps, rest = 1 - share;
            // A quadratic curve from corner + back to corner + ahead, with the corner as control
            // point; the normal comes from its tangent.
            var point = new Point(corner + back * rest * rest + ahead * share * share, RightOf(ahead * share - back * rest));
            // Bends that meet mid-side would otherwise repeat a point.
            if (line.Count == 0 || Vector2.DistanceSquared(line[^1].At, point.At) > 1e-4f) line.Add(point);
        }
    }

    /// <summary>
    /// Taking at most half a side keeps neighbouring bends from overlapping: a side of 10 gives 2
    /// for length 2, but 5 for 1000.
    /// </summary>
    static Vector2 Shortened(Vector2 side, float length) => side * MathF.Min(0.5f, length / side.Length());

    static Vector2 RightOf(Vector2 way) => Vector2.Normalize(new(way.Y, -way.X));
}
