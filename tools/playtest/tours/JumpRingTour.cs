/*
 * Launches jump ring with its tutorial and photographs one run in order: the tutorial, the
 * catching of three fireflies, the sky.
 */
namespace Miso.Playtest;

/// <summary>Jump ring's tutorial and a catch.</summary>
sealed class JumpRingTour : Tour
{
    public override void Walk(Guide guide)
    {
        using var game = MiniGamePlay.Launch("JumpRing", tutorial: true);
        guide.Shot(game.StartRun().Wait(0.5f), "tutorial");
        guide.Shot(game.FollowTutorial().CatchFireflies(3).Wait(0.2f), "catch");
        guide.Place(game.Wait(1), "sky");
    }
}
