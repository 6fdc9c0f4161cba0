using Miso.Game.MergeDrop;

namespace Miso.Playtest;

/// <summary>Merge drop's tutorial, a well filled toy box, and a pile about to stand over the rim.</summary>
sealed class MergeDropTour : Tour
{
    public override void Walk(Guide guide)
    {
        using var game = MiniGamePlay.Launch("MergeDrop", tutorial: true);
        guide.Shot(game.StartRun().Wait(0.9f), "tutorial");
        guide.Shot(game.FollowTutorial().DropBalls(50), "merging");
        guide.Place(game.DropBalls(130), "full-box");
        guide.Shot(game.PileOverTheRim().Wait(1.2f), "over-the-rim");
    }
}
