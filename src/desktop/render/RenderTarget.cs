using Silk.NET.OpenGL;

namespace Miso.Desktop;

/// <summary>An off-screen picture to draw on: a plain one, or one with depth for the world, multisampled or not.</summary>
sealed class RenderTarget(GL gl, bool forWorld, uint samples = 0)
{
    readonly uint frame = gl.GenFramebuffer(), colour = gl.GenRenderbuffer(), depth = gl.GenRenderbuffer();

    public int Width { get; private set; }
    public int Height { get; private set; }

    public Vector2 Size => new(Width, Height);

    public void Bind(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        if ((width, height) == (Width, Height)) return;
        (Width, Height) = (width, height);
        Attach(colour, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        if (forWorld) Attach(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    /// <summary>Copies the picture to that place of the target that is bound for drawing.</summary>
    public void CopyOut(int x = 0, int y = 0)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, frame);
        gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + Width, y + Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    void Attach(uint buffer, InternalFormat format, FramebufferAttachment slot)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, slot, RenderbufferTarget.Renderbuffer, buffer);
    }
}
