/*
 * Plays basketball through its tutorial and on to a score of 3, with a fixed seed.
 */
using Miso.Game.Basketball;

namespace Miso.Playtest;

/// <summary>Basketball from its lesson to a turned court.</summary>
sealed class BasketballTour : Tour
{
    public override void Walk(Guide guide)
    {
        using var game = PuzzlePlay.Open(SceneNames.Basketball, tutorial: true, seed: 3);
        guide.Shot(game, "start");
        guide.Shot(game.StartRun().Wait(0.5f), "tutorial");
        guide.Strip(game.FollowTutorial(), "throw", 2);
        game.Flick().Until(() => MiniGameManager.CounterScore == 2);
        guide.Shot(game.Wait(0.2f), "basket");
        // The waits run in turn: the score has to reach 3 before howmuchgot is checked for 0.
        game.Flick().Until(() => MiniGameManager.CounterScore == 3).Until(() => BasketballManager.instance.howmuchgot == 0);
        guide.Place(game, "turned");
    }
}
