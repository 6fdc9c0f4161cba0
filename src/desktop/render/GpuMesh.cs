using Silk.NET.OpenGL;

namespace Miso.Desktop;

/// <summary>A baked mesh in the graphics memory, with a ball around it for telling whether it is in sight.</summary>
sealed unsafe class GpuMesh
{
    readonly GL gl;
    readonly uint layout, vertices, indices, count;

    public GpuMesh(GL gl, MeshData data)
    {
        this.gl = gl;
        (layout, vertices, indices, count) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), (uint)data.Indices.Length);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, data.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, data.Indices, BufferUsageARB.StaticDraw);
        DescribeFloats(gl, 3, 3, 4, 3);
        Bytes = data.Vertices.Length * sizeof(Vertex) + data.Indices.Length * sizeof(int);

        var points = data.Vertices.Select(vertex => vertex.Position).DefaultIfEmpty();
        Vector3 min = points.Aggregate(Vector3.Min), max = points.Aggregate(Vector3.Max);
        (Centre, Radius) = ((min + max) / 2, Vector3.Distance(min, max) / 2);
    }

    public long Bytes { get; }
    public Vector3 Centre { get; }
    public float Radius { get; }
    public int Triangles => (int)count / 3;

    /// <summary>Describes the bound buffer as vertices whose attributes have these numbers of floats.</summary>
    public static void DescribeFloats(GL gl, params int[] sizes)
    {
        for (int slot = 0, offset = 0; slot < sizes.Length; offset += sizes[slot++])
        {
            gl.EnableVertexAttribArray((uint)slot);
            gl.VertexAttribPointer((uint)slot, sizes[slot], VertexAttribPointerType.Float, false, (uint)sizes.Sum() * sizeof(float),
                (void*)(offset * sizeof(float)));
        }
    }

    /// <summary>Draws the triangles from the first named on, as many as asked, in the order in which the mesh holds them.</summary>
    public void Draw(int first, int triangles)
    {
        gl.BindVertexArray(layout);
        gl.DrawElements(PrimitiveType.Triangles, (uint)triangles * 3, DrawElementsType.UnsignedInt, (void*)((nint)first * 3 * sizeof(int)));
    }

    public void Free()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertices, indices]);
    }
}
