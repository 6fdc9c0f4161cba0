namespace Miso.Game;

/// <summary>
/// The row of the screen where a passing notice may drop in without hiding a button: under the counters, the pause button and Miso's thought,
/// and between the home's two columns of buttons. Over a page, such as the album or the shop, whose own buttons fill that row, a notice drops onto
/// the page's title instead, between its corner buttons. In a game it waits while the run is in play, since wherever it lay it would hide the field
/// or what the player reads, and then drops onto the frame's own row beneath the counters. Over a card or an activity it waits until that has closed.
/// </summary>
public static class NoticeRow
{
    public const float Top = 266, Width = 380;

    /// <summary>The top of the row beneath a game's counters and pause button.</summary>
    public const float InGameTop = 96;

    /// <summary>The height of a page's title ribbon, from the top.</summary>
    public const float PageTitle = 122;

    /// <summary>The highest that a notice over a page may reach, from the top: beneath the counters.</summary>
    public const float PageTop = 76;

    /// <summary>The height in the canvas of the middle of a notice that high.</summary>
    public static float Middle(float height) => Layout.Height / 2f - Top - height / 2;

    /// <summary>The height in the canvas of the middle of a notice that high over a page's title, kept beneath the counters.</summary>
    public static float OverPage(float height) => Layout.Height / 2f - MathF.Max(PageTitle, PageTop + height / 2);

    /// <summary>The height in the canvas of the middle of a notice that high in a game.</summary>
    public static float InGame(float height) => Layout.Height / 2f - InGameTop - height / 2;

    /// <summary>
    /// A notice waits: in a game while its run is in play, until it pauses or ends; elsewhere while a card or an activity is open, whose buttons
    /// may lie anywhere, until it closes.
    /// </summary>
    public static bool Waits => MiniGameManager.Live is not null ? InPlay : !Unfocused() && TopKind() is OpeningKind.Card or OpeningKind.Lock or OpeningKind.Scene;

    /// <summary>A game's run is in play, which nothing may lie over.</summary>
    public static bool InPlay => MiniGameManager.Live is not null && MiniGameManager.IsPlaying;

    // The window without focus lies over everything and takes every press: a notice due meanwhile shows in it at once, where the player will
    // look, over whatever is open.
    static bool Unfocused()
    {
        foreach (var opening in OpenStack.TopDown)
        {
            if (CoverWatch.IsAway(opening)) return true;
        }
        return false;
    }

    static OpeningKind? TopKind()
    {
        foreach (var opening in OpenStack.TopDown)
        {
            if (!opening.Closing && !CoverWatch.IsAway(opening)) return opening.Kind;
        }
        return null;
    }

    /// <summary>Where the middle of a notice that high lies on the screen as it is now.</summary>
    public static float Spot(float height) =>
        CoinManager.InOverlayScene || TopKind() == OpeningKind.Page ? OverPage(height) : MiniGameManager.Live is not null ? InGame(height) : Middle(height);
}
