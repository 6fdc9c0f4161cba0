namespace Miso.Game;

/// <summary>The stopwatch that runs once round while a remedy works.</summary>
public sealed class TreatmentClock : Behaviour
{
    public required Image Elapsed { get; init; }
    public required Node Hand { get; init; }

    protected override void Update()
    {
        Elapsed.Fill = Maths.MoveTowards(Elapsed.Fill, 1, Time.Delta / DrScenerManager.ClockSeconds);
        Hand.Angle = -360 * Elapsed.Fill;
    }
}
