/*
 * Draws a pass's quads in runs from one vertex buffer. Begin looks up each quad's texture and
 * uploads six corners per quad in turn order, passing over the solids. Add then writes no corners:
 * it only counts them onto the current run, so it must be called once per quad in that same order.
 * Flush draws the run and moves past it; the caller also flushes before it changes blending or
 * draws a solid, and after the last quad.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Miso.Desktop;

/// <summary>Draws the quads of a pass; neighbours that share a texture, a picture's own or a page of the atlas, go in one call.</summary>
sealed class QuadPainter
{
    const int CornersOfQuad = 6;

    readonly record struct Corner(Vector3 Position, Vector2 Uv, Vector4 Tint, Vector4 Within);

    readonly GL gl;
    readonly Bakery bakery;
    readonly ShaderProgram program;
    readonly uint layout, buffer;
    readonly List<Corner> corners = new(Pass.RoomForQuads * CornersOfQuad);

    /// <summary>Where each quad's picture is, by its index in the pass, found once as the corners are written.</summary>
    readonly List<Atlas.Spot> spots = new(Pass.RoomForQuads);
    (uint Texture, Rect Clip) batch;
    int first, count;
    Vector2 pixels;

    public QuadPainter(GL gl, Bakery bakery)
    {
        (this.gl, this.bakery) = (gl, bakery);
        program = new(gl, ShaderProgram.Source("quad-vertex"), ShaderProgram.Source("quad-pixel"));
        (layout, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // The counts follow the fields of Corner, 3 + 2 + 4 + 4 = 13 floats, and must change with
        // them.
        GpuMesh.DescribeFloats(gl, 3, 2, 4, 4);
    }

    /// <summary>Hands over all quads of the pass, in the order in which <see cref="Add"/> will then name them.</summary>
    public void Begin(Pass pass, Matrix4x4 camera, Vector2 targetSize)
    {
        (first, count, pixels) = (0, 0, targetSize);
        corners.Clear();
        spots.Clear();
        foreach (var quad in pass.Quads) spots.Add(bakery.SpotOf(quad, pass.IsWorld));
        for (int turn = 0; turn < pass.Count; turn++)
        {
            if (pass[turn] is (false, var index)) Write(pass.Quads[index], spots[index].Within);
        }
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
        program.Use();
        program.Set("camera", camera);
    }

    /// <summary>The quad of the pass at that index.</summary>
    public void Add(in Quad quad, int index)
    {
        var wanted = (spots[index].Texture, quad.Clip);
        // The waiting corners belong to the old batch, so they are drawn before it is replaced.
        if (wanted != batch) Flush();
        batch = wanted;
        count += CornersOfQuad;
    }

    public void Flush()
    {
        if (count == 0) return;
        bool clipped = batch.Clip != Layout.Screen;
        if (clipped) Clip(batch.Clip);
        program.Use();
        gl.BindVertexArray(layout);
        gl.BindTexture(TextureTarget.Texture2D, batch.Texture);
        gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
        if (clipped) gl.Disable(EnableCap.ScissorTest);
        (first, count) = (first + count, 0);
    }

    void Clip(Rect clip)
    {
        // Rounding both corners, rather than the size, lets clips that share an edge meet on one
        // pixel. The size stops at zero, since a negative one has no meaning as uint.
        Vector2 corner = Vector2.Round(ToPixels(clip.Min)), size = Vector2.Max(Vector2.Zero, Vector2.Round(ToPixels(clip.Max)) - corner);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
    }

    /// <summary>
    /// The layout's origin is its middle: on a target 1920 pixels wide, x = 0 gives 960.
    /// </summary>
    Vector2 ToPixels(Vector2 point) => (point / Layout.Size + new Vector2(0.5f)) * pixels;

    /// <summary>
    /// Round sends halves to the even number, so the 0.01 tips them upwards: 10.5 becomes 10.51 and
    /// then 11, not 10. Depth is dropped.
    /// </summary>
    Vector3 Snapped(Vector3 point) => new((Vector2.Round(ToPixels(point.XY()) + new Vector2(0.01f)) / pixels - new Vector2(0.5f)) * Layout.Size, 0);

    void Write(Quad quad, Vector4 within)
    {
        // Only a quad whose diagonal matches its Detail, so neither turned nor stretched, is moved
        // to whole pixels and given its texture key's size in pixels.
        if (quad.Snaps && Vector2.Distance((quad.C - quad.A).XY(), quad.Detail) < 0.1f)
        {
            var key = TextureKey.Of(quad, false, bakery.Scale);
            var size = new Vector2(key.Width, key.Height) / pixels * Layout.Size;
            quad.A = Snapped(quad.A);
            (quad.B, quad.C, quad.D) = (quad.A + new Vector3(size.X, 0, 0), quad.A + new Vector3(size, 0), quad.A + new Vector3(0, size.Y, 0));
        }
        Corner a = new(quad.A, quad.UvA, quad.Tint, within), c = new(quad.C, quad.UvC, quad.Tint, within);
        ReadOnlySpan<Corner> triangles = [a, new(quad.B, quad.UvB, quad.Tint, within), c, a, c, new(quad.D, quad.UvD, quad.Tint, within)];
        corners.AddRange(triangles);
    }
}
