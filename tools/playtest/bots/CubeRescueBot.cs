using Miso.Game.CubeRescue;

namespace Miso.Playtest;

/// <summary>Plays cube rescue by clicking one animal across at a time, going by where the cars are.</summary>
public static class CubeRescueBot
{
    const float CrossingSeconds = 0.5f, PassLength = 54, CarReach = 3.5f;

    /// <summary>How late a person's click comes after they see the way is clear.</summary>
    public const float PlayersReaction = 0.3f;

    static CubeRescueManager Rescue => CubeRescueManager.instance;

    /// <summary>
    /// Crosses the level, clicking each time the way looks clear and, with a reaction, that much later, as a person would.
    /// A car that hits the queue ends the crossing with the offer to continue open.
    /// </summary>
    public static Play CrossLevel(this Play game, float reaction = 0)
    {
        int score = MiniGameManager.CounterScore;
        while (MiniGameManager.CounterScore == score && MiniGameManager.IsPlaying)
        {
            game.Until(() => MiniGameManager.CounterScore > score || !MiniGameManager.IsPlaying || WayIsClear(reaction), within: 60).Wait(reaction);
            if (MiniGameManager.CounterScore == score && MiniGameManager.IsPlaying) game.Tap(Vector2.Zero);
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

    static bool WayIsClear(float reaction) => !CubeRescueManager.IsFinished && Rescue.CanMove() && !Lanes().Any(lane => IsDangerous(lane, reaction));

    /// <summary>The lanes of the road ahead that have a car.</summary>
    static IEnumerable<CubeRescueCarCreator> Lanes() => CubeRescueManager.IsFinished
        ? []
        : Rescue.CaseForObs.Children[^(CubeRescueManager.WhichSlot + 1)].Beneath<CubeRescueCarCreator>().Where(lane => lane.SpeedOfCar > 0);

    static float Distance(CubeRescueCarCreator lane) => MathF.Abs(lane.Node.Children[0].Z);

    /// <summary>Whether the lane's car is near, or would come near during a crossing that starts after the reaction.</summary>
    static bool IsDangerous(CubeRescueCarCreator lane, float reaction)
    {
        var mover = lane.Node.Children[0];
        bool coming = mover.Z * mover.Scale.X > 0;
        return Distance(lane) < CarReach + (coming ? (reaction + CrossingSeconds) * PassLength / lane.SpeedOfCar : 0);
    }
}
