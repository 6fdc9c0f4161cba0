namespace Miso.Tests;

/// <summary>Merging a mesh's flat stretches, which must leave every pixel as it was.</summary>
public sealed class FlatsTests
{
    const int Side = 7;

    static readonly Vector4 Red = new(1, 0, 0, 1), Blue = new(0, 0, 1, 1);

    /// <summary>A square sheet across x and y from 0 to 1, facing +z, with the vertex that each place gives.</summary>
    static MeshData Sheet(Func<float, float, Vertex> vertex) => MeshData.Grid(Side, Side, (column, row) => vertex(column / (Side - 1f), row / (Side - 1f)));

    static Vertex Flat(float x, float y) => new(new(x, y, 0), Vector3.UnitZ, Red, new(0.5f, 0, 0));

    /// <summary>A closed cube of six sheets, each with its own vertices and its own face's normal, as hard-edged parts are.</summary>
    static MeshData Cube() => MeshData.Join(new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitY, -Vector3.UnitZ }.Select(facing =>
    {
        var across = MathF.Abs(facing.Y) > 0.5f ? Vector3.UnitZ : Vector3.UnitY;
        var up = Vector3.Cross(facing, across);
        return Sheet((x, y) => new(facing / 2 + across * (x - 0.5f) + up * (y - 0.5f), facing, Red, new(0.5f, 0, 0)));
    }));

    /// <summary>A sheet bent along x = 0.5, the crease's vertices shared by both halves with the normal between theirs.</summary>
    static MeshData Folded() => Sheet((x, y) =>
    {
        var slope = Vector3.Normalize(new(-0.8f, 0, 1));
        var (bent, normal) = x < 0.5f ? (0f, Vector3.UnitZ) : ((x - 0.5f) * 0.8f, x > 0.5f ? slope : Vector3.Normalize(Vector3.UnitZ + slope));
        return new(new(x, y, bent), normal, Red, new(0.5f, 0, 0));
    });

    static MeshData Dome() => Sheet((x, y) =>
    {
        var point = new Vector3(x - 0.5f, y - 0.5f, 1 - (x - 0.5f) * (x - 0.5f) - (y - 0.5f) * (y - 0.5f));
        return new(point, Vector3.Normalize(new(2 * point.X, 2 * point.Y, 1)), Red, new(0.5f, 0, 0));
    });

    /// <summary>A flat disc whose outline curves, so that every vertex of its rim is a corner.</summary>
    static MeshData Disc()
    {
        const int Rim = 16;
        List<Vertex> vertices = [Flat(0, 0)];
        List<int> indices = [];
        foreach (float radius in new[] { 0.5f, 1 })
        {
            vertices.AddRange(Enumerable.Range(0, Rim).Select(i => Flat(radius * MathF.Cos(i * MathF.Tau / Rim), radius * MathF.Sin(i * MathF.Tau / Rim))));
        }
        for (int i = 0; i < Rim; i++)
        {
            var (inner, next, outer, outerNext) = (1 + i, 1 + (i + 1) % Rim, 1 + Rim + i, 1 + Rim + (i + 1) % Rim);
            indices.AddRange([0, inner, next, inner, outer, outerNext, inner, outerNext, next]);
        }
        return new([.. vertices], [.. indices]);
    }

    public static TheoryData<string, Func<MeshData>, int, Func<Vertex, bool>> Shapes => new()
    {
        // Name, shape, triangles left (0 for "fewer, but not to a known count"), which vertices must stay.
        { "flat sheet", () => Sheet(Flat), 2, vertex => vertex.Position is { X: 0 or 1, Y: 0 or 1 } },
        { "cube", Cube, 12, vertex => MathF.Abs(vertex.Position.X) == 0.5f && MathF.Abs(vertex.Position.Y) == 0.5f && MathF.Abs(vertex.Position.Z) == 0.5f },
        { "crease", Folded, 0, vertex => MathF.Abs(vertex.Position.X - 0.5f) < 1e-4f || vertex.Position is { X: 0 or 1, Y: 0 or 1 } },
        { "dome", Dome, 2 * (Side - 1) * (Side - 1), _ => true },
        { "colour border", () => Sheet((x, y) => Flat(x, y) with { Colour = x < 0.4f ? Red : Blue }), 0, vertex => vertex.Position.X is > 0.25f and < 0.6f },
        { "light border", () => Sheet((x, y) => Flat(x, y) with { Colour = Red with { W = x < 0.4f ? 1 : 0.99f } }), 0, vertex => vertex.Position.X is > 0.25f and < 0.6f },
        { "curved outline", Disc, 0, vertex => vertex.Position.Length() > 0.9f },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void OnlyFlatEvenStretchesLoseVerticesAndTheSurfaceStaysTheSame(string name, Func<MeshData> shape, int triangles, Func<Vertex, bool> stays)
    {
        var before = shape();
        var after = Simplifier.Flatten(shape());

        Assert.True(triangles == 0 ? after.Indices.Length < before.Indices.Length : after.Indices.Length / 3 == triangles,
            $"The {name} was left with {after.Indices.Length / 3} of {before.Indices.Length / 3} triangles.");
        Assert.All(before.Vertices.Where(stays), vertex => Assert.Contains(vertex, after.Vertices));
        Assert.Equal(Area(before), Area(after), 1e-4f);
        Assert.All(after.Indices.Chunk(3), triangle => Assert.True(Vector3.Dot(Face(after, triangle), after.Vertices[triangle[0]].Normal) > 1e-6f,
            $"A triangle of the {name} is turned over or has no area."));
    }

    static Vector3 Face(MeshData mesh, int[] triangle) => Vector3.Cross(mesh.Vertices[triangle[1]].Position - mesh.Vertices[triangle[0]].Position,
        mesh.Vertices[triangle[2]].Position - mesh.Vertices[triangle[0]].Position);

    static float Area(MeshData mesh) => mesh.Indices.Chunk(3).Sum(triangle => Face(mesh, triangle).Length() / 2);
}
