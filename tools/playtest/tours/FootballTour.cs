/*
 * Plays football from its tutorial to a goal, with strips of the first two shots.
 */
namespace Miso.Playtest;

/// <summary>Football from its lesson to a goal.</summary>
sealed class FootballTour : Tour
{
    public override void Walk(Guide guide)
    {
        using var game = PuzzlePlay.Open(SceneNames.Football, tutorial: true);
        guide.Shot(game, "start");
        guide.Shot(game.StartRun().Wait(0.5f), "tutorial");
        guide.Strip(game.FollowTutorial(), "shot", 1.3f);
        guide.Strip(game.Flick(2000, 10), "next-shot", 1.3f);
        // The score is noted first, and the same flick is repeated until it changes, however many
        // tries that takes.
        for (int score = MiniGameManager.CounterScore; MiniGameManager.CounterScore == score;) game.Flick(1800, -12).Wait(0.9f);
        guide.Shot(game, "goal");
        guide.Place(game.Wait(2), "waiting");
    }
}
