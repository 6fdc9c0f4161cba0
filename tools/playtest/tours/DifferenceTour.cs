/*
 * Plays one run of the picture game from its lesson through a solved picture, a miss and a game
 * over, then starts again and goes through the remaining pictures.
 */
using Miso.Game.Difference;

namespace Miso.Playtest;

/// <summary>Find the difference: its lesson, its panels and every picture.</summary>
sealed class DifferenceTour : Tour
{
    public override void Walk(Guide guide)
    {
        using var game = PuzzlePlay.Open(SceneNames.FindTheDifference, tutorial: true);
        var manager = FindTheDifference.Instance;
        guide.Shot(game, "selection");
        guide.Shot(game.Follow(game.Fingers[0]).Wait(0.5f), "lesson");
        // The finger is read anew at each step, since following one hint may move it.
        for (int step = 0; step < 3; step++) game.Follow(game.Fingers[0]).Wait(0.5f);
        guide.Shot(game, "hint");
        guide.Shot(game.Solve().Wait(0.6f), "solved");
        guide.Shot(game.Wait(1.2f), "reward");
        guide.Shot(game.CollectReward().WaitFor("NextPic").Wait(0.5f), "next");
        guide.Shot(game.Tap("NextPic").Back().Wait(0.5f), "pause");
        game.Back().Wait(0.5f).TapDifference(0).Tap(new Vector2(-220, 40));
        guide.Place(game.Wait(0.3f), "miss");
        guide.Shot(game.UntilVideoReady().Tap(game.Pointer).Tap(game.Pointer).Wait(2), "game-over");
        game.Tap("CallOnPlay");
        // The first picture was solved before the sheet, so one cell fewer is needed. Cell 0
        // starts on the picture already open, and each later cell solves its predecessor; the last
        // picture is thus still unsolved afterwards and is left to the next shot.
        guide.Sheet(game, "pictures", manager.Imgs.Count - 1, cell =>
        {
            if (cell > 0) game.Solve().CollectReward().WaitFor("NextPic").Wait(0.5f).Tap("NextPic");
            game.Wait(0.5f).TapDifference(0).TapDifference(1).Wait(1);
            return "";
        }, columns: 5);
        guide.Shot(game.Solve().Wait(2), "all-solved");
        guide.Shot(game.Tap("BackBTNlastLevel").Wait(0.5f), "all-open");
    }
}
