namespace Miso.Game.Difference;

/// <summary>One difference of a picture: the rings that mark it, one in each half. A ring's rectangle is where a tap finds it.</summary>
public sealed record Differences(IReadOnlyList<Image> DifferencePic)
{
    /// <summary>How far a point of the screen lies from the middle of the ring that covers it, or null if neither does.</summary>
    public float? DistanceFrom(Vector2 point)
    {
        foreach (var ring in DifferencePic)
        {
            var area = Rect.Of(ring.Node);
            if (area.Contains(point)) return Vector2.Distance(area.Centre, point);
        }

        return null;
    }
}
