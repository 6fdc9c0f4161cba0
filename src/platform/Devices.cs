namespace Miso.Platform;

/// <summary>Everything outside the game that an engine is handed, so that it runs with or without a window.</summary>
public sealed record Devices
{
    public required SettingsStore Store { get; init; }
    public required IHost Host { get; init; }
    public ISpeakers Speakers { get; init; } = new NoSpeakers();
    public IMicrophoneDevice Microphone { get; init; } = new NoMicrophone();

    /// <summary>The local date and time.</summary>
    public Func<DateTime> WallClock { get; init; } = () => DateTime.Now;

    public int Seed { get; init; } = Environment.TickCount;
    public TextWriter LogOutput { get; init; } = TextWriter.Null;
}
