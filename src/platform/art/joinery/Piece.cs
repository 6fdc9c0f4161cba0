namespace Miso.Platform;

using Spot = (float X, float Y, float Z);

/// <summary>
/// A part of a piece of furniture, or a whole one, measured in hundredths of a unit. Unlike sculpted lumps, pieces do not melt together,
/// but they keep crisp edges and thin details with very few triangles. <see cref="Joinery"/> makes them.
/// </summary>
public sealed class Piece
{
    const float Unit = 100;

    readonly Func<MeshData> shape;
    readonly Vector3 pivot;

    internal Piece(Func<MeshData> shape, Vector3 pivot = default)
    {
        (this.shape, this.pivot) = (shape, pivot);
        Mesh = new(() => Transformed(Shape(), Matrix4x4.CreateScale(1 / Unit)));
    }

    public Mesh Mesh { get; }

    /// <summary>A node that shows the piece.</summary>
    public Node Model(string name, Material? material = null) => Platform.Model.Of(name, Mesh, material);

    public Piece Moved(float x, float y, float z) => new(shape, pivot + new Vector3(x, y, z));

    /// <summary>In degrees, about the point at which the piece was placed.</summary>
    public Piece Turned(float x, float y, float z) => new(() => Transformed(shape(), Matrix4x4.CreateFromQuaternion(Maths.Turn(new(x, y, z)))), pivot);

    /// <summary>About the point at which the piece was placed.</summary>
    public Piece Scaled(float x, float y, float z) => new(() => Transformed(shape(), Matrix4x4.CreateScale(x, y, z)), pivot);

    public Piece Scaled(float scale) => Scaled(scale, scale, scale);

    /// <summary>The piece and its twin on the other side of x = 0.</summary>
    public Piece Paired() => Copies(2, i => Matrix4x4.CreateScale(1 - 2 * i, 1, 1));

    /// <summary>That many of the piece, each one step from the last.</summary>
    public Piece Row(int count, Spot step) => Copies(count, i => Matrix4x4.CreateTranslation(new Vector3(step.X, step.Y, step.Z) * i));

    /// <summary>That many of the piece, evenly around the y axis.</summary>
    public Piece Around(int count) => Copies(count, i => Matrix4x4.CreateRotationY(MathF.Tau * i / count));

    /// <summary>That many of the piece, each turned further about the z axis.</summary>
    public Piece Fanned(int count, float first, float step) => Copies(count, i => Matrix4x4.CreateRotationZ(float.DegreesToRadians(first + step * i)));

    internal MeshData Shape() => Transformed(shape(), Matrix4x4.CreateTranslation(pivot));

    Piece Copies(int count, Func<int, Matrix4x4> place) => new(() =>
    {
        var one = Shape();
        return MeshData.Join(Enumerable.Range(0, count).Select(i => Transformed(one, place(i))));
    });

    static MeshData Transformed(MeshData data, Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var vertices = Array.ConvertAll(data.Vertices, vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals)),
        });

        // A reflection turns every triangle inside out.
        return new(vertices, matrix.GetDeterminant() < 0 ? [.. Enumerable.Reverse(data.Indices)] : data.Indices);
    }
}
