/*
 * Plays cube rescue through a first crossing, then crosses levels until level 8 or until play
 * stops, and ends by walking into the traffic.
 */
using Miso.Game.CubeRescue;

namespace Miso.Playtest;

/// <summary>Cube rescue from its tutorial to a long queue and a crash.</summary>
sealed class CubeRescueTour : Tour
{
    public override void Walk(Guide guide)
    {
        using var game = MiniGamePlay.Launch("CubeRescue", tutorial: true);
        guide.Shot(game, "start");
        guide.Shot(game.StartRun().Wait(0.5f), "tutorial");
        guide.Shot(game.Down(Vector2.Zero).Wait(0.45f), "crossing");
        // The finger put down for the crossing is lifted only once IsFinished is true.
        guide.Shot(game.Until(() => CubeRescueManager.IsFinished).Up().Wait(0.7f), "home");
        guide.Shot(game.Wait(3.5f), "traffic");
        while (CubeRescueManager.Level < 8 && MiniGameManager.IsPlaying) game.CrossLevel();
        guide.Place(game.Wait(2.7f), "long-queue");
        guide.Shot(game.WalkIntoTraffic().Wait(0.2f), "hit");
    }
}
