namespace Miso.Game;

/// <summary>
/// The row of the screen where a passing notice may drop in without hiding a button: under the counters, the pause button and Miso's thought,
/// and between the home's two columns of buttons. Over a page, such as the album or the shop, whose own buttons fill that row, a notice drops onto
/// the page's title instead, between its corner buttons.
/// </summary>
public static class NoticeRow
{
    public const float Top = 266, Width = 380;

    /// <summary>The height in the canvas of the middle of a notice that high.</summary>
    public static float Middle(float height) => Layout.Height / 2f - Top - height / 2;

    /// <summary>The height of a page's title ribbon, from the top.</summary>
    public const float PageTitle = 122;

    /// <summary>The height in the canvas of the middle of a notice over a page's title.</summary>
    public static float OverPage => Layout.Height / 2f - PageTitle;
}
