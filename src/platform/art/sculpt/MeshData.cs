namespace Miso.Platform;

/// <summary>Vertices and the triangles between them, anticlockwise from outside.</summary>
public sealed record MeshData(Vertex[] Vertices, int[] Indices)
{
    public static MeshData Join(IEnumerable<MeshData> parts)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var part in parts)
        {
            int first = vertices.Count;
            indices.AddRange(part.Indices.Select(index => first + index));
            vertices.AddRange(part.Vertices);
        }
        return new([.. vertices], [.. indices]);
    }

    /// <summary>A sheet of columns by rows of vertices; its outside is the one from which columns run rightwards and rows upwards.</summary>
    public static MeshData Grid(int columns, int rows, Func<int, int, Vertex> vertex) => new(
        [.. Enumerable.Range(0, columns * rows).Select(i => vertex(i % columns, i / columns))],
        [.. Enumerable.Range(0, columns * (rows - 1)).Where(i => i % columns < columns - 1)
            .SelectMany(i => new[] { i, i + 1, i + 1 + columns, i, i + 1 + columns, i + columns })]);
}
