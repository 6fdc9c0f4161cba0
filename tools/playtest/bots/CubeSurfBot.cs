using Miso.Game.CubeSurf;

namespace Miso.Playtest;

/// <summary>Plays cube surf with one long drag: through the cheapest lane of each wall, and between walls to the nearest box.</summary>
public static class CubeSurfBot
{
    /// <summary>A wall this near is steered for; lanes are a sixth of a second apart, and the track comes at eight units a second.</summary>
    const float WallAhead = 5;

    /// <summary>Boxes farther than this are left for later.</summary>
    const float BoxAhead = 9;

    static CubeSurfManager Surf => CubeSurfManager.Instance;

    /// <summary>The nearest wall that the stack has yet to pass.</summary>
    public static Node? NextWall => Surf.Spawner.PosInstaObstacles.Children.FirstOrDefault(wall => wall.WorldPosition.Z < 1);

    /// <summary>Rides until the score is reached.</summary>
    public static Play SurfTo(this Play game, int score) => game.Ride(() => MiniGameManager.CounterScore >= score);

    /// <summary>Rides until the stack is so high.</summary>
    public static Play GatherTo(this Play game, int boxes) => game.Ride(() => Surf.BoxCount >= boxes);

    /// <summary>Steers for the boxes and through the cheapest lanes until it is done.</summary>
    public static Play Ride(this Play game, Func<bool> done) => game.Steer(BestLane, done);

    /// <summary>Steers at the highest part of each wall until the run is lost.</summary>
    public static Play SurfIntoWalls(this Play game) =>
        game.Steer(() => NextWall?.Children.Where(part => part.Name == "Barrier").MaxBy(SurfTrack.Cost)?.X, () => !MiniGameManager.IsPlaying);

    /// <summary>Keeps the stack at the x that is wanted, if any, until it is done.</summary>
    public static Play Steer(this Play game, Func<float?> wanted, Func<bool> done)
    {
        game.Down(game.ScreenPointOf(Surf.PlayerBoxPos));
        return game.Until(() =>
        {
            if (wanted() is { } x) game.Move(Camera.Main.ToScreen(new(x, 0, 0)).XY(), 0);
            return done();
        }, within: 120).Up();
    }

    static float? BestLane()
    {
        var wall = NextWall;
        if (wall is not null && wall.WorldPosition.Z > -WallAhead) return CheapestLane(wall);
        return NearestBox()?.WorldPosition.X ?? (wall is null ? null : CheapestLane(wall));
    }

    /// <summary>Of lanes that cost the same, the nearest.</summary>
    static float CheapestLane(Node wall) => wall.Children.Where(part => part.Name is "Gap" or "Pool" or "Barrier")
        .OrderBy(SurfTrack.Cost).ThenBy(part => MathF.Abs(part.WorldPosition.X - Surf.PlayerBoxPos.X)).First().WorldPosition.X;

    static Node? NearestBox() => Surf.Spawner.PosInstaBox.SelectMany(lane => lane.Beneath<BoxMove>()).Select(box => box.Node)
        .Where(box => box.WorldPosition.Z is > -BoxAhead and < 0).MaxBy(box => box.WorldPosition.Z);
}
