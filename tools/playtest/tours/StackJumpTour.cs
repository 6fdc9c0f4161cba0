/*
 * Photographs stack jump's themes in short games of their own, then plays one run with the
 * tutorial until the player is hit.
 */
using Miso.Game.StackJump;

namespace Miso.Playtest;

/// <summary>Stack jump's tutorial, a tower in each theme, and a fall.</summary>
sealed class StackJumpTour : Tour
{
    public override void Walk(Guide guide)
    {
        ShowThemes(guide);
        using var game = MiniGamePlay.Launch("StackJump", tutorial: true);
        guide.Shot(game, "start");
        guide.Shot(game.StartRun().Until(() => game.Fingers.Count > 0).Wait(0.4f), "tutorial");
        guide.Place(game.FollowTutorial().Wait(0.75f).JumpTo(9), "climbed");
        guide.Shot(game.Until(() => PlayerJumpJump.gameOver).Wait(0.3f), "hit");
    }

    static void ShowThemes(Guide guide)
    {
        HashSet<int> seen = [];
        // Tries seeds in turn until three different themes have come up; a repeated theme is
        // closed without a picture. With fewer than three themes the loop would not end.
        for (int seed = 1; seen.Count < 3; seed++)
        {
            using var game = MiniGamePlay.Launch("StackJump", seed: seed);
            int theme = StackJumpManager.Instance.whichObst;
            // Height and delay grow with the theme: theme 2 climbs to 5 and waits 0.7 s after the
            // tap.
            if (seen.Add(theme)) guide.Shot(game.StartRun().JumpTo(3 + theme).AwaitBlock().Tap(Vector2.Zero).Wait(0.1f + 0.3f * theme), $"theme-{theme}");
        }
    }
}
