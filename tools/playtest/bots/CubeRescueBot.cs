using Miso.Game.CubeRescue;

namespace Miso.Playtest;

/// <summary>Plays cube rescue by clicking one animal across at a time, going by where the cars are.</summary>
public static class CubeRescueBot
{
    const float CrossingSeconds = 0.5f, PassLength = 54, CarReach = 3.5f;

    static CubeRescueManager Rescue => CubeRescueManager.instance;

    public static Play CrossLevel(this Play game)
    {
        int score = MiniGameManager.CounterScore;
        while (MiniGameManager.CounterScore == score)
        {
            game.Until(() => MiniGameManager.CounterScore > score || WayIsClear(), within: 60);
            if (MiniGameManager.CounterScore == score) game.Tap(Vector2.Zero);
        }
        return game;
    }

    /// <summary>Crosses only while a car is on the crossing, until someone is hit.</summary>
    public static Play WalkIntoTraffic(this Play game)
    {
        while (MiniGameManager.IsPlaying)
        {
            game.Until(() => !MiniGameManager.IsPlaying || !Lanes().Any() || Lanes().Any(lane => Distance(lane) < 1), within: 60).Tap(Vector2.Zero).Wait(0.2f);
        }
        return game;
    }

    static bool WayIsClear() => !CubeRescueManager.IsFinished && Rescue.CanMove() && !Lanes().Any(IsDangerous);

    /// <summary>The lanes of the road ahead that have a car.</summary>
    static IEnumerable<CubeRescueCarCreator> Lanes() => CubeRescueManager.IsFinished
        ? []
        : Rescue.CaseForObs.Children[^(CubeRescueManager.WhichSlot + 1)].Beneath<CubeRescueCarCreator>().Where(lane => lane.SpeedOfCar > 0);

    static float Distance(CubeRescueCarCreator lane) => MathF.Abs(lane.Node.Children[0].Z);

    static bool IsDangerous(CubeRescueCarCreator lane)
    {
        var mover = lane.Node.Children[0];
        bool coming = mover.Z * mover.Scale.X > 0;
        return Distance(lane) < CarReach + (coming ? CrossingSeconds * PassLength / lane.SpeedOfCar : 0);
    }
}
