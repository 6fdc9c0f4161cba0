namespace Miso.Game;

/// <summary>
/// The row of the screen where a passing notice may drop in without hiding a button: under the counters, the pause button and Miso's thought,
/// and between the home's two columns of buttons.
/// </summary>
public static class NoticeRow
{
    public const float Top = 266, Width = 380;

    /// <summary>The height in the canvas of the middle of a notice that high.</summary>
    public static float Middle(float height) => Layout.Height / 2f - Top - height / 2;
}
