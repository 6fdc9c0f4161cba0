/*
 * Plays the seven pranks one after another in a single game, then photographs the panel and the
 * refusals for a locked and an unpaid prank.
 */
namespace Miso.Playtest;

/// <summary>The prank panels, and every prank from start to end.</summary>
public sealed class PranksTour : Tour
{
    const int Pranks = 7, Frames = 16;
    /// <summary>
    /// Sixteen frames of 0.45 s cover 7.2 s of each prank; anything later is not on its sheet.
    /// </summary>
    const float FrameSeconds = 0.45f;

    public override void Walk(Guide guide)
    {
        using var game = Play.AtHome(level: 2, store: store => store.Set("LockLevelsEnable", 1));
        guide.Shot(game.UntilVideoReady(), "living-room");
        for (int prank = 0; prank < Pranks; prank++)
        {
            game.Tap("EDPunchPanel(true)").Wait(0.5f).Tap($"CallPrank({prank})").Wait(0.5f);
            guide.Sheet(game, $"gag{prank}", Frames, frame => $"{game.Wait(FrameSeconds).Cat.Anim.Progress:0%}");
            // The button's return shows that the prank is over, and the next round begins by
            // tapping it.
            game.WaitFor("EDPunchPanel(true)");
        }
        guide.Shot(game.Tap("EDPunchPanel(true)").Wait(1), "panel");
        guide.Shot(game.Tap("ClickOnPunchAnim(0)").Wait(0.6f), "locked");
        guide.Shot(game.Back().Tap("ClickOnPunchAnim(2)").Wait(0.6f), "pay");
    }
}
