using Miso.Game.CubeSurf;

namespace Miso.Playtest;

/// <summary>Plays cube surf with one long drag.</summary>
public static class CubeSurfBot
{
    static CubeSurfManager Surf => CubeSurfManager.Instance;

    /// <summary>The nearest wall that the stack has yet to pass.</summary>
    public static Node? NextWall => Surf.Spawner.PosInstaObstacles.Children.FirstOrDefault(wall => wall.WorldPosition.Z < 1);

    /// <summary>Steers through the gaps until the score is reached.</summary>
    public static Play SurfTo(this Play game, int score) => game.Steer(() => LaneOf("Gap"), () => MiniGameManager.CounterScore >= score);

    /// <summary>Steers at the walls until the run is lost.</summary>
    public static Play SurfIntoWalls(this Play game) => game.Steer(() => LaneOf("Barrier"), () => !MiniGameManager.IsPlaying);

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

    static float? LaneOf(string part) => NextWall?.Children.FirstOrDefault(child => child.Name == part)?.X;
}
