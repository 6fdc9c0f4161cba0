namespace Miso.Platform;

/// <summary>The size of the screen as the game sees it, whatever the size of the window.</summary>
public static class Layout
{
    public const int Width = 540, Height = 960;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Rect Screen = Rect.Around(Vector2.Zero, Size);

    /// <summary>From a position counted from the top left, as windows and drawings count, to canvas space.</summary>
    public static Vector2 FromTopLeft(float x, float y) => new(x - Width / 2f, Height / 2f - y);

    public static Vector2 ToTopLeft(Vector2 point) => new(point.X + Width / 2f, Height / 2f - point.Y);
}
