namespace Miso.Platform;

using Flat = (float X, float Y);
using Spot = (float X, float Y, float Z);

/// <summary>Makes <see cref="Piece"/>s: rounded blocks, turned and cut shapes, and pipes.</summary>
public static class Joinery
{
    /// <summary>A corner radius so large that an outline becomes one flowing curve.</summary>
    public const float Flowing = 1000;

    /// <summary>How open to the light the foot of each piece lies; it stands in for the shadow where pieces meet.</summary>
    const float FootLight = 0.62f;

    const float LeastArea = 0.05f;

    public static Piece Group(params Piece[] pieces) => new(() => MeshData.Join(pieces.Select(piece => piece.Shape())));

    public static Piece Block(Colour colour, Spot centre, Spot size, float corner) =>
        Made(colour, centre, () => Surfaces.RoundedBox(Point(size) / 2, MathF.Min(corner, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2)));

    public static Piece Ball(Colour colour, Spot centre, float radius) => Ball(colour, centre, (radius, radius, radius));

    public static Piece Ball(Colour colour, Spot centre, Spot radii) => Made(colour, centre, () => Surfaces.Ellipsoid(Point(radii)));

    /// <summary>An upright cylinder or cone.</summary>
    public static Piece Drum(Colour colour, Spot foot, float height, float footRadius, float topRadius, float corner = 4) =>
        Lathe(colour, foot, corner, (0, 0), (footRadius, 0), (MathF.Max(topRadius, 0.1f), height), (0, height));

    /// <summary>A cylinder that faces the viewer, as wheels, dials and plates on a wall do.</summary>
    public static Piece Disc(Colour colour, Spot back, float radius, float depth) => Drum(colour, back, depth, radius, radius, depth / 2).Turned(90, 0, 0);

    /// <summary>An outline of (radius, height) points, from the bottom and up the outside, spun about the upright through the foot.</summary>
    public static Piece Lathe(Colour colour, Spot foot, float corner, params Flat[] outline) =>
        Made(colour, foot, () => Surfaces.Spun(Outline.Rounded(outline, corner, closed: false)));

    /// <summary>A hoop lying flat.</summary>
    public static Piece Ring(Colour colour, Spot centre, float radius, float thickness) =>
        Made(colour, centre, () => Surfaces.Spun(Outline.Circle(new(radius, 0), thickness)));

    /// <summary>A shape cut from a board that faces the viewer. The outline runs anticlockwise, all of it in sight of the centre.</summary>
    public static Piece Slab(Colour colour, Spot centre, float depth, float corner, params Flat[] outline) =>
        Made(colour, centre, () => Surfaces.Board(Outline.Rounded(outline, corner, closed: true), depth));

    public static Piece Star(Colour colour, Spot centre, float radius, float depth) => Slab(colour, centre, depth, radius / 6,
        [.. Enumerable.Range(0, 10).Select(i => Maths.Direction(90 + 36 * i) * radius * (i % 2 == 0 ? 1 : 0.52f)).Select(point => (point.X, point.Y))]);

    public static Piece Heart(Colour colour, Spot centre, float radius, float depth) =>
        Slab(colour, centre, depth, Flowing, (0, -11), (2, -8), (12, 1), (9, 10), (2, 9), (0, 4), (-2, 9), (-9, 10), (-12, 1), (-2, -8))
            .Scaled(radius / 10, radius / 10, 1);

    /// <summary>A pipe with round ends that curves smoothly through the points.</summary>
    public static Piece Pipe(Colour colour, float radius, params Spot[] path) => Horn(colour, radius, radius, path);

    /// <summary>A pipe so small that it curves smoothly enough in fewer steps than a larger one takes between each two of its points.</summary>
    public static Piece Pipe(Colour colour, float radius, int stepsABend, params Spot[] path) => Swept(colour, radius, radius, stepsABend, path);

    /// <summary>A pipe that tapers.</summary>
    public static Piece Horn(Colour colour, float startRadius, float endRadius, params Spot[] path) =>
        Swept(colour, startRadius, endRadius, Surfaces.StepsABend, path);

    static Piece Swept(Colour colour, float startRadius, float endRadius, int stepsABend, Spot[] path) =>
        Made(colour, path[0], () => Surfaces.Swept([.. path.Select(spot => Point(spot) - Point(path[0]))], startRadius, endRadius, stepsABend));

    static Vector3 Point(Spot spot) => new(spot.X, spot.Y, spot.Z);

    static Piece Made(Colour colour, Spot pivot, Func<MeshData> surface) => new(() => Painted(WithoutSlivers(surface()), colour), Point(pivot));

    // A grid that closes in a point, as at a ball's poles, has triangles of no area there.
    static MeshData WithoutSlivers(MeshData data)
    {
        Vector3 Side(int from, int to) => data.Vertices[to].Position - data.Vertices[from].Position;
        bool HasArea(int[] corners) => Vector3.Cross(Side(corners[0], corners[1]), Side(corners[0], corners[2])).Length() > LeastArea;
        return data with { Indices = [.. data.Indices.Chunk(3).Where(HasArea).SelectMany(corners => corners)] };
    }

    static MeshData Painted(MeshData data, Colour colour)
    {
        float foot = data.Vertices.Min(vertex => vertex.Position.Y), top = data.Vertices.Max(vertex => vertex.Position.Y);
        return data with
        {
            Vertices = Array.ConvertAll(data.Vertices, vertex => vertex with
            {
                Colour = colour.Vector with { W = float.Lerp(FootLight, 1, Maths.Progress(foot, top, vertex.Position.Y)) },
            }),
        };
    }
}
