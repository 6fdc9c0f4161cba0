/*
 * Plays bird sort through its tutorial to the first point, then clears boards until Level is at
 * least 6 and takes the last picture with a branch pressed.
 */
namespace Miso.Playtest;

/// <summary>Bird sort from its tutorial to its largest board.</summary>
sealed class BirdSortTour : Tour
{
    public override void Walk(Guide guide)
    {
        using var game = MiniGamePlay.Launch("BirdSort", tutorial: true);
        guide.Shot(game, "start");
        guide.Shot(game.StartRun().Wait(0.5f), "tutorial");
        guide.Shot(game.FollowTutorial().Wait(0.5f), "lets-go");
        game.Until(() => MiniGameManager.CounterScore == 1);
        guide.Shot(game.Wait(0.5f), "cleared");
        while (Game.BirdSort.BirdSortManager.instance.Level < 6) game.ClearBoard();
        guide.Place(game.Wait(2.5f).PressBranch(1).Wait(0.3f), "six-branches");
    }
}
