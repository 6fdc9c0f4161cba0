namespace Miso.Platform;

/// <summary>Points of a parent's rectangle to place a child from.</summary>
public static class Anchors
{
    public static readonly Vector2 Top = new(0, 0.5f), Bottom = new(0, -0.5f), Left = new(-0.5f, 0), Right = new(0.5f, 0);
    public static readonly Vector2 TopLeft = Top + Left, TopRight = Top + Right, BottomLeft = Bottom + Left, BottomRight = Bottom + Right;
}
