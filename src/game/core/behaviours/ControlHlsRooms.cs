/*
 * Lights the first child of one holder at a time, for ChangeHLTime seconds, then passes the turn
 * on in a loop that runs while the room is enabled.
 */
namespace Miso.Game;

/// <summary>Highlights the things in a room's holders one after another.</summary>
public sealed class ControlHlsRooms : Behaviour
{
    const float SettleSeconds = 0.1f;

    public required IReadOnlyList<Node> Cases { get; init; }
    public float ChangeHLTime { get; init; } = 30;

    /// <summary>The holder whose turn it is.</summary>
    public int count { get; private set; }

    public ControllerHL? HL { get; private set; }

    public void AdCount() => count = count + 1 < Cases.Count ? count + 1 : 0;

    protected override void OnEnable() => Run(Rotate());

    protected override void Start() => count = Rng.Range(0, Cases.Count - 1);

    /// <summary>
    /// Disabling also passes the turn on, so the thing lit now goes dark.
    /// </summary>
    protected override void OnDisable()
    {
        MoveOn();
        StopRoutines();
    }

    IEnumerable<Wait> Rotate()
    {
        while (true)
        {
            yield return Wait.Seconds(SettleSeconds);
            // An empty holder gives null and its turn passes with nothing lit.
            HL = Cases.ElementAtOrDefault(count)?.Children.FirstOrDefault()?.TryGet<ControllerHL>();
            HL?.Call(true);
            yield return Wait.Seconds(ChangeHLTime);
            MoveOn();
        }
    }

    void MoveOn()
    {
        if (HL is { Alive: true }) HL.Call(false);
        AdCount();
    }
}
