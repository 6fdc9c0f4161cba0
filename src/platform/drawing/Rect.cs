/*
 * Keeps two opposite corners, on which Pass builds its clipping and its test for quads that fill
 * the screen.
 */
namespace Miso.Platform;

/// <summary>An upright rectangle.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Centre => (Min + Max) / 2;
    public Vector2 Size => Max - Min;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>The upright bounds of a node's rectangle in its world or canvas.</summary>
    public static Rect Of(Node node)
    {
        var m = node.WorldMatrix;
        // Each axis adds its absolute reach, so a node of 100 by 20 turned by 90 degrees gives 20
        // by 100.
        return Around(m.Translation.XY(), Vector2.Abs(new(m.M11, m.M12)) * node.Size.X + Vector2.Abs(new(m.M21, m.M22)) * node.Size.Y);
    }

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Holds(Rect other) => Min.X <= other.Min.X && Min.Y <= other.Min.Y && Max.X >= other.Max.X && Max.Y >= other.Max.Y;

    /// <summary>
    /// Touching edges do not count here, while Holds accepts equal ones.
    /// </summary>
    public bool Overlaps(Rect other) => Min.X < other.Max.X && Max.X > other.Min.X && Min.Y < other.Max.Y && Max.Y > other.Min.Y;

    public Rect Within(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
