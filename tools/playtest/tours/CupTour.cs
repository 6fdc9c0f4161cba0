/*
 * Plays the cup game from its tutorial through a right and a wrong pick to a board of five cups,
 * then opens a second game at home to reach the globe.
 */
using Miso.Game.Cup;

namespace Miso.Playtest;

/// <summary>Cup and ball from its lesson to a fifth cup.</summary>
sealed class CupTour : Tour
{
    public override void Walk(Guide guide)
    {
        using var game = PuzzlePlay.OpenCups(tutorial: true);
        guide.Shot(game, "start");
        guide.Shot(game.StartRun().Wait(0.5f), "ball-shown");
        guide.Strip(game.Wait(2), "shuffle", 1.1f);
        guide.Place(game.Until(() => game.Fingers.Count > 0).Wait(0.5f), "tutorial");
        guide.Strip(game.PickCup(), "found", 1.8f);
        guide.Strip(game.PickCup(right: false), "missed", 1.8f);
        // A reward panel does not follow every pick, so it is collected only where its button is
        // found. The loop ends once HowMuch is 4.
        while (CupBallManager.instance.HowMuch < 4)
        {
            if (game.PickCup().Wait(4).Has(RewardPlay.Collect)) game.CollectReward();
        }

        guide.Shot(game.PickCup().Wait(0.5f), "five-cups");

        // The globe's landmark, where the counters had been hidden.
        using var fromGlobe = Play.AtHome().Tap("GoToRoom(4)").Wait(1);
        RotateEarth.instance.RotateObjManual(-185);
        guide.Shot(fromGlobe.Wait(2.2f).Tap(new Vector2(0, 230)).Wait(1.5f), "from-globe");
    }
}
