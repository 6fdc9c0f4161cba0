/*
 * Fits the layout's shape into a window and maps window points back to the canvas.
 */
namespace Miso.Desktop;

/// <summary>The largest rectangle of the layout's shape in the middle of a window.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public static Letterbox In(int width, int height)
    {
        float scale = MathF.Min((float)width / Layout.Width, (float)height / Layout.Height);
        // At least one pixel a side, even for a window of size 0, so that ToCanvas has something
        // to divide by.
        int fittedWidth = Math.Max(1, (int)MathF.Round(Layout.Width * scale)), fittedHeight = Math.Max(1, (int)MathF.Round(Layout.Height * scale));
        return new((width - fittedWidth) / 2, (height - fittedHeight) / 2, fittedWidth, fittedHeight);
    }

    public Vector2 ToCanvas(float x, float y) => Layout.FromTopLeft((x - X) * Layout.Width / Width, (y - Y) * Layout.Height / Height);
}
