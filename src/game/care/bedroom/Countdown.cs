namespace Miso.Game;

/// <summary>The wait until the sleeping cat is rested, shown as minutes and seconds.</summary>
public abstract class Countdown : Behaviour
{
    public const string VideoKey = "ClockBedroom";

    public required Label TimerText { get; init; }

    /// <summary>Seconds left.</summary>
    public float Timer { get; private set; }

    /// <summary>The wait as the cat's energy has it now.</summary>
    protected abstract float SecondsToGo { get; }

    protected virtual void Tick() { }
    protected abstract void RunOut();

    protected override void OnEnable() => Run(Count());

    IEnumerable<Wait> Count()
    {
        // The time away is charged after the sleep is restored, so the wait can shorten by more than a second.
        for (Timer = SecondsToGo; Timer > 0; Timer = MathF.Min(Timer - 1, SecondsToGo))
        {
            TimerText.Text = $"{TimeSpan.FromSeconds(MathF.Ceiling(Timer)):mm\\:ss}";
            Tick();
            yield return Wait.Seconds(1);
        }

        RunOut();
    }
}
