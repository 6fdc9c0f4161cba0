using Silk.NET.OpenGL;
using SkiaSharp;

namespace Miso.Desktop;

/// <summary>
/// Draws frames with OpenGL. Only the world is multisampled; the canvases above it are drawn after it is resolved, which is far cheaper.
/// Nothing beneath a pass that a solid picture fills is drawn at all, and a world that a panel's shade darkens is drawn without smoothing.
/// Meshes reach the rasteriser in batches, which it fills while the next is shaped, and small pictures share the pages of an atlas, so that
/// a panel's many pieces are drawn in a call or two.
/// </summary>
public sealed class Renderer
{
    static readonly Colour Surround = 0x2b1826;

    const uint WorldSamples = 4;

    /// <summary>
    /// How many triangles are drawn before they are handed to the rasteriser (<see cref="HandOver"/>). Fewer, and the passes that the
    /// rasteriser makes over the whole picture for each hand-over cost more than working side by side gains; more, and its threads wait
    /// longer for the first batch.
    /// </summary>
    public const int TrianglesPerHandOver = 8000;

    readonly GL gl;
    readonly Bakery bakery;
    readonly MeshPainter meshes;
    readonly QuadPainter quads;
    readonly RenderTarget world, dimmedWorld, screen, portraitWorld, portrait;
    (bool Blended, bool Culled)? mode;

    /// <param name="packSmallPictures">Whether the canvases' small pictures share the pages of an atlas (<see cref="Atlas"/>).</param>
    public Renderer(GL gl, int trianglesPerHandOver = TrianglesPerHandOver, bool packSmallPictures = true)
    {
        this.gl = gl;
        Art.Register(typeof(Renderer).Assembly);
        bakery = new(gl, DrawPortrait, packSmallPictures);
        (meshes, quads) = (new(gl, bakery, new(gl, trianglesPerHandOver)), new(gl, bakery));
        (world, dimmedWorld, screen) = (new(gl, true, WorldSamples), new(gl, true), new(gl, false));
        (portraitWorld, portrait) = (new(gl, true, WorldSamples), new(gl, false));
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>In the meshes of the last frame.</summary>
    public int Triangles => meshes.Triangles;

    /// <summary>Draws a frame off screen, where <see cref="Capture"/> can read it.</summary>
    public void Draw(Frame frame, int width, int height) => Draw(frame, new Letterbox(0, 0, width, height), toWindow: false, clearAround: false);

    /// <summary>
    /// Draws a frame straight into the window's own picture, within the letterbox: the world is resolved into it and the canvases are drawn over
    /// it there, so a frame is copied once on its way to the screen.
    /// </summary>
    public void DrawToWindow(Frame frame, Letterbox box, bool clearAround) => Draw(frame, box, toWindow: true, clearAround);

    void Draw(Frame frame, Letterbox box, bool toWindow, bool clearAround)
    {
        var (width, height) = (box.Width, box.Height);
        bakery.Scale = (float)height / Layout.Height;
        bakery.Prepare(frame);
        meshes.Triangles = 0;
        int first = LowestSeen(frame), flatFrom = frame.Count;
        while (flatFrom > first && !frame[flatFrom - 1].IsWorld) flatFrom--;

        bool anyWorld = flatFrom > first, dimmed = false;
        for (int i = flatFrom; i < frame.Count; i++) dimmed |= frame[i].DimsBeneath;
        var worldTarget = dimmed ? dimmedWorld : world;
        var background = frame.Count > first ? frame[first].Background ?? Surround : Surround;
        if (anyWorld)
        {
            worldTarget.Bind(width, height);
            Clear(background);
            for (int i = first; i < flatFrom; i++) Draw(frame[i], worldTarget.Size);
        }

        BindOutput(box, toWindow, clearAround);
        if (anyWorld) worldTarget.CopyOut(toWindow ? box.X : 0, toWindow ? box.Y : 0);
        else ClearWithin(box, toWindow, background);
        for (int i = flatFrom; i < frame.Count; i++) Draw(frame[i], new(width, height));
        bakery.EndFrame();
    }

    void BindOutput(Letterbox box, bool toWindow, bool clearAround)
    {
        if (!toWindow)
        {
            screen.Bind(box.Width, box.Height);
            return;
        }
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        // A clear fills the whole window, whatever the viewport.
        if (clearAround) Clear(Surround);
        gl.Viewport(box.X, box.Y, (uint)box.Width, (uint)box.Height);
    }

    // The window around the letterbox keeps its surround.
    void ClearWithin(Letterbox box, bool toWindow, Colour colour)
    {
        if (!toWindow)
        {
            Clear(colour);
            return;
        }
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(box.X, box.Y, (uint)box.Width, (uint)box.Height);
        Clear(colour);
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>The last frame drawn.</summary>
    public unsafe SKBitmap Capture()
    {
        screen.Bind(screen.Width, screen.Height);
        var shot = new SKBitmap(screen.Width, screen.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (int row = 0; row < screen.Height; row++)
        {
            gl.ReadPixels(0, screen.Height - 1 - row, (uint)screen.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)shot.GetAddress(0, row));
        }
        return shot;
    }

    // Upside down, since a texture's first row is its top.
    void DrawPortrait(Pass pass, int width, int height)
    {
        portraitWorld.Bind(width, height);
        Clear(pass.Background ?? Colour.Clear);
        Draw(pass, portraitWorld.Size, upsideDown: true);
        portrait.Bind(width, height);
        portraitWorld.CopyOut();
        portrait.Bind(width, height);
    }

    void Clear(Colour colour)
    {
        var clear = colour.Premultiplied;
        gl.ClearColor(clear.X, clear.Y, clear.Z, clear.W);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    void Draw(Pass pass, Vector2 targetSize, bool upsideDown = false)
    {
        if (pass.Count == 0) return;
        var projection = pass.Projection * Matrix4x4.CreateScale(1, upsideDown ? -1 : 1, 1);
        mode = null;
        gl.DepthMask(true);
        Switch(EnableCap.DepthTest, pass.IsWorld);
        if (pass.IsWorld) gl.Clear(ClearBufferMask.DepthBufferBit);
        quads.Begin(pass, pass.View * projection, targetSize);
        for (int turn = 0; turn < pass.Count; turn++)
        {
            var (isSolid, index) = pass[turn];
            if (isSolid) Draw(pass.Solids[index], pass.View, projection);
            else Draw(pass.Quads[index], index);
        }
        quads.Flush();
    }

    void Draw(in Solid solid, Matrix4x4 view, Matrix4x4 projection)
    {
        quads.Flush();
        SetMode(blended: solid.Tint.A < 1 || solid.Material.SeeThrough, culled: true);
        meshes.Draw(solid, view, projection);
    }

    void Draw(in Quad quad, int index)
    {
        SetMode(blended: !quad.Solid, culled: false);
        quads.Add(quad, index);
    }

    void SetMode(bool blended, bool culled)
    {
        if (mode == (blended, culled)) return;
        quads.Flush();
        mode = (blended, culled);
        Switch(EnableCap.Blend, blended);
        Switch(EnableCap.CullFace, culled);
        gl.DepthMask(!blended);
    }

    void Switch(EnableCap capability, bool on)
    {
        if (on) gl.Enable(capability);
        else gl.Disable(capability);
    }

    /// <summary>The lowest pass that can be seen: the highest that hides all beneath it, or the first.</summary>
    static int LowestSeen(Frame frame)
    {
        for (int i = frame.Count - 1; i > 0; i--)
        {
            if (frame[i].HidesBeneath) return i;
        }
        return 0;
    }
}
