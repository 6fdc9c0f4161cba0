namespace Miso.Platform;

/// <summary>The machine's default microphone. Used from the game's thread only.</summary>
public interface IMicrophoneDevice
{
    bool IsPresent { get; }

    /// <summary>The sample rates that it accepts; both 0 when it takes any, or does not say.</summary>
    (int Lowest, int Highest) Rates => (0, 0);

    bool Open(int rate);

    /// <summary>The mono samples heard since the last frame, <paramref name="seconds"/> ago; none while closed. Valid until the next call.</summary>
    ReadOnlySpan<float> Take(float seconds);

    void Close();
}
