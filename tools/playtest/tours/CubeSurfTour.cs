namespace Miso.Playtest;

/// <summary>Cube surf from its tutorial, through a tall stack and the harder walls of a long run, to a tumble.</summary>
sealed class CubeSurfTour : Tour
{
    public override void Walk(Guide guide)
    {
        using var game = MiniGamePlay.Launch("CubeSurf", tutorial: true);
        guide.Shot(game, "start");
        guide.Shot(game.StartRun().Wait(1.5f), "tutorial");
        guide.Shot(game.FollowTutorial().Wait(0.5f), "lets-go");
        guide.Shot(game.SurfTo(1).Wait(0.15f), "point");
        guide.Place(game.SurfTo(4).Until(() => CubeSurfBot.NextWall?.WorldPosition.Z > -5), "walls");
        guide.Shot(game.GatherTo(9).Until(() => CubeSurfBot.NextWall?.WorldPosition.Z > -9), "tall-stack");
        guide.Shot(game.SurfTo(16).Until(() => CubeSurfBot.NextWall?.WorldPosition.Z > -9), "late-walls");
        guide.Shot(game.SurfIntoWalls().Wait(0.45f), "tumble");
    }
}
