/*
 * Finds where a ray enters a box or ball fixed to a node: Meet restates the ray in units of
 * Extent, and ThroughBox or ThroughBall gives entry and exit against a shape of half-size 1.
 */
namespace Miso.Platform;

/// <summary>The box or ball in which a node of the world takes the pointer.</summary>
public sealed class TouchArea : Behaviour
{
    public Vector3 Extent { get; set; } = Vector3.One;
    public Vector3 Centre { get; set; }
    public bool Round { get; init; }

    public static TouchArea Box(Vector3 size, Vector3 centre = default) => new() { Extent = size / 2, Centre = centre };

    public static TouchArea Ball(Vector3 radii, Vector3 centre = default) => new() { Extent = radii, Centre = centre, Round = true };

    /// <summary>How far along the ray the area begins, or null for a miss.</summary>
    internal float? Meet(Ray ray)
    {
        if (!Matrix4x4.Invert(Node.WorldMatrix, out var toLocal)) return null;
        var origin = (Vector3.Transform(ray.Origin, toLocal) - Centre) / Extent;
        // Left unnormalised, so that the result still counts lengths of the world ray's direction.
        var direction = Vector3.TransformNormal(ray.Direction, toLocal) / Extent;
        var (enter, leave) = Round ? ThroughBall(origin, direction) : ThroughBox(origin, direction);
        // A ray that starts inside gets a negative distance; a shape wholly behind it is a miss.
        return enter <= leave && leave >= 0 ? enter : null;
    }

    static (float, float) ThroughBox(Vector3 origin, Vector3 direction)
    {
        Vector3 a = (-Vector3.One - origin) / direction, b = (Vector3.One - origin) / direction;
        Vector3 near = Vector3.Min(a, b), far = Vector3.Max(a, b);
        // Inside means between all three pairs of faces: from the last entry to the first exit.
        return (MathF.Max(near.X, MathF.Max(near.Y, near.Z)), MathF.Min(far.X, MathF.Min(far.Y, far.Z)));
    }

    static (float, float) ThroughBall(Vector3 origin, Vector3 direction)
    {
        float speed = direction.LengthSquared(), middle = -Vector3.Dot(origin, direction) / speed;
        // A line that misses takes the root of a negative number, and the NaN fails Meet's
        // comparison.
        float half = MathF.Sqrt(middle * middle - (origin.LengthSquared() - 1) / speed);
        return (middle - half, middle + half);
    }
}
