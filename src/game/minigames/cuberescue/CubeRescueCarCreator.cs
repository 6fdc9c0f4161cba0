namespace Miso.Game.CubeRescue;

/// <summary>A lane. Most have a car, which drives up and down it for ever.</summary>
public sealed class CubeRescueCarCreator : Behaviour
{
    const int CarPercent = 70, ReversedPercent = 50;
    const float TurningPoint = 27;

    public required IReadOnlyList<Func<Node>> ListOfCars { get; init; }

    /// <summary>The least and the most seconds that a pass takes in a level of one road.</summary>
    public Vector2 SpeedLimits { get; init; }

    /// <summary>The seconds that this lane's car takes for a pass.</summary>
    public float SpeedOfCar { get; private set; }

    Node Mover => Node.Children[0];

    public void StopCar() => Mover.PauseTweens();

    protected override void OnEnable()
    {
        if (MiniGameManager.Tutorial || Rng.Range(0, 100) >= CarPercent) return;
        Mover.Add(Rng.Pick(ListOfCars)());
        if (Rng.Range(0, 100) < ReversedPercent) Node.Scale *= new Vector3(1, 1, -1);
        SpeedOfCar = Rng.Range(SpeedLimits.X, SpeedLimits.Y) / CubeRescueManager.Level;
        Drive(1);
    }

    void Drive(int heading)
    {
        Mover.Scale = new(heading, 1, 1);
        Mover.MoveZ(-heading * TurningPoint, SpeedOfCar).Then(() => Drive(-heading));
    }
}
