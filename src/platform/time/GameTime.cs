namespace Miso.Platform;

/// <summary>The clocks: game time, which the time scale stretches; real time, which it does not; and the date.</summary>
public sealed class GameTime(Func<DateTime> wallClock)
{
    public float Scale { get; set; } = 1;

    /// <summary>This frame's length in game time; during a physics step and its contacts, that step's length.</summary>
    public float Delta { get => InFixedStep ? Engine.FixedStep : field; private set; }

    public float RealDelta { get; private set; }

    /// <summary>Seconds of game time since the launch.</summary>
    public float Game => (float)ExactGame;

    public float Real => (float)ExactReal;
    public long Frame { get; private set; }
    public DateTime Now => wallClock();

    internal bool InFixedStep { get; set; }
    internal double ExactGame { get; private set; }
    internal double ExactReal { get; private set; }

    internal void Advance(float seconds)
    {
        (RealDelta, Delta) = (seconds, seconds * Scale);
        ExactReal += RealDelta;
        ExactGame += Delta;
        Frame++;
    }
}
