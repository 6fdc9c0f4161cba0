/*
 * Plays one run of spiral, from the tutorial through a crash to the offer that continues it.
 */
namespace Miso.Playtest;

/// <summary>Spiral from its tutorial to a crash and a new tower.</summary>
sealed class SpiralTour : Tour
{
    public override void Walk(Guide guide)
    {
        using var game = MiniGamePlay.Launch("Spiral", tutorial: true);
        guide.Shot(game, "start");
        guide.Shot(game.StartRun().Tap(Vector2.Zero).Until(() => game.Fingers.Count > 0).Wait(0.4f), "tutorial");
        guide.Shot(game.FollowTutorial().Wait(0.4f), "jump");
        guide.Place(game.RollTo(14).Wait(0.1f), "rolling");
        // Nothing steers after the roll to 14, so the run ends by itself.
        guide.Shot(game.Until(() => !MiniGameManager.IsPlaying).Wait(0.25f), "crash");
        guide.Shot(game.AwaitOffer().TakeOffer(), "new-tower");
    }
}
