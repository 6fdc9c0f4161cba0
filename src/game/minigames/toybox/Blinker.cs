namespace Miso.Game;

/// <summary>Blinks a toy's eyes now and then, and keeps them shut while its clip asks, by swapping the open eyes for the shut ones.</summary>
public sealed class Blinker : Behaviour
{
    /// <summary>A clip that sets this number to 1 shuts the eyes, in delight or in a daze.</summary>
    public const string ShutNumber = "EyesShut";

    const float BlinkSeconds = 0.13f;

    /// <summary>Seconds between blinks, in turn, so that they never come like clockwork.</summary>
    static readonly float[] Gaps = [2.7f, 3.9f, 0.35f, 2.2f, 4.6f];

    Animator? acting;
    float untilNext, stillShut;
    int gap;

    public required Node Open { get; init; }
    public required Node Shut { get; init; }

    /// <summary>Where in the run of gaps this toy begins, so that a crowd does not blink together.</summary>
    public int Phase { get; init; }

    protected override void Start()
    {
        acting = Node.Above<Animator>();
        gap = Phase % Gaps.Length;
        untilNext = Gaps[gap];
    }

    protected override void LateUpdate()
    {
        (untilNext, stillShut) = (untilNext - Time.Delta, stillShut - Time.Delta);
        if (untilNext <= 0)
        {
            gap = (gap + 1) % Gaps.Length;
            (untilNext, stillShut) = (Gaps[gap], BlinkSeconds);
        }
        bool shut = stillShut > 0 || acting?.Number(ShutNumber) > 0.5f;
        if (Open.Active == shut) (Open.Active, Shut.Active) = (!shut, shut);
    }
}
