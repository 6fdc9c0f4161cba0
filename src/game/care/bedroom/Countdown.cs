namespace Miso.Game;

/// <summary>The wait until the sleeping cat is rested, shown as minutes and seconds.</summary>
public abstract class Countdown : Behaviour
{
    public const string VideoKey = "ClockBedroom";
    Routine? counting;

    /// <summary>Seconds left.</summary>
    public float Timer { get; private set; }

    /// <summary>The wait as the cat's energy has it now.</summary>
    protected abstract float SecondsToGo { get; }

    /// <summary>Shows the time that is left, once a second.</summary>
    protected abstract void Tick(string left);

    protected abstract void RunOut();

    protected void StartCounting()
    {
        counting?.Stop();
        counting = Run(Count());
    }

    protected override void OnEnable() => StartCounting();

    IEnumerable<Wait> Count()
    {
        // The time away is charged after the sleep is restored, so the wait can shorten by more than a second.
        for (Timer = SecondsToGo; Timer > 0; Timer = MathF.Min(Timer - 1, SecondsToGo))
        {
            Tick($"{TimeSpan.FromSeconds(MathF.Ceiling(Timer)):mm\\:ss}");
            yield return Wait.Seconds(1);
        }

        RunOut();
    }
}
