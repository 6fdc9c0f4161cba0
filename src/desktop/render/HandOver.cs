using Silk.NET.OpenGL;

namespace Miso.Desktop;

/// <summary>
/// Hands what has been drawn so far over to the rasteriser every few thousand triangles. A software driver shapes the triangles on the drawing
/// thread and only begins to fill their pixels, on all its threads, once it is handed them: drawn all at once, a world is first shaped while
/// those threads wait and then filled while this one waits. In batches, one fills while the next is shaped. The picture is the same, since the
/// triangles reach it in the same order.
/// </summary>
sealed class HandOver(GL gl, int every)
{
    int drawn;

    /// <summary>How many triangles may be drawn before the next hand-over.</summary>
    public int Room => every - drawn;

    public void Drew(int triangles)
    {
        drawn += triangles;
        if (drawn < every) return;
        gl.Flush();
        drawn = 0;
    }
}
