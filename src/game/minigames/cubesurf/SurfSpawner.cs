namespace Miso.Game.CubeSurf;

/// <summary>Sends boxes, walls and scenery down the track on timers.</summary>
public sealed class SurfSpawner : Behaviour
{
    /// <summary>Two sets of timers may fall due together; walls keep this far apart, so that there is time to steer between them.</summary>
    public const float WallGap = 11;

    const float BoxInterval = 0.8f, SceneryInterval = 1, WallInterval = 4;

    /// <summary>No box is put this near to a wall, where it would be lost as soon as it was taken.</summary>
    const float WallClearing = 1.6f;

    static readonly float[] SceneryPauses = [0.5f, 0.2f, 0.1f, 0];

    public required Func<Node> Box { get; init; }
    public required IReadOnlyList<Node> PosInstaBox { get; init; }
    /// <summary>The walls by how far the run has come, from its start.</summary>
    public required IReadOnlyList<WallStage> Obstacles { get; init; }
    public required Node PosInstaObstacles { get; init; }
    public required IReadOnlyList<Func<Node>> EnvironmentObst { get; init; }
    public required IReadOnlyList<Node> EnvironmentObstPos { get; init; }

    /// <summary>Starts one more set of timers.</summary>
    public void StartSet()
    {
        Every(0, BoxInterval, InstaBoxes);
        Every(0, SceneryInterval, InstaEnvironmentObjects);
        Every(WallInterval, WallInterval, InstaObstacles);
    }

    public void InstaBoxDirect(int lane) => PosInstaBox[lane].Add(Box());

    /// <summary>Removes the boxes and walls; the scenery stays.</summary>
    public void ClearTrack()
    {
        foreach (var lane in PosInstaBox) lane.DestroyChildren();
        PosInstaObstacles.DestroyChildren();
    }

    void InstaBoxes()
    {
        int lane = Rng.Range(0, PosInstaBox.Count);
        float z = PosInstaBox[lane].WorldPosition.Z;
        if (!PosInstaObstacles.Children.Any(wall => MathF.Abs(wall.WorldPosition.Z - z) < WallClearing)) InstaBoxDirect(lane);
    }

    void InstaObstacles()
    {
        float z = PosInstaObstacles.Children is [.., var last] ? MathF.Min(0, last.Z - WallGap) : 0;
        PosInstaObstacles.Add(Rng.Pick(WallStage.At(Obstacles, MiniGameManager.CounterScore).Walls)().At(0, 0, z));
    }

    void InstaEnvironmentObjects() => Run(PlaceScenery());

    IEnumerable<Wait> PlaceScenery()
    {
        for (int i = 0; i < EnvironmentObstPos.Count; i++)
        {
            EnvironmentObstPos[i].Add(Rng.Pick(EnvironmentObst)());
            yield return Wait.Seconds(SceneryPauses[i]);
        }
    }
}
