namespace Miso.Platform;

/// <summary>Captures the microphone into a clip that grows as it is filled. One capture runs at a time.</summary>
public sealed class Microphone(IMicrophoneDevice device)
{
    Sound? capture;

    public bool IsPresent => device.IsPresent;
    public bool IsRecording => capture is not null;

    /// <summary>The sample rates that the device accepts; both 0 when it does not say.</summary>
    public (int Lowest, int Highest) Rates => device.Rates;

    /// <summary>Starts a capture that ends by itself after <paramref name="seconds"/>; null when the microphone cannot be opened.</summary>
    public Sound? Start(int seconds, int rate)
    {
        Stop();
        return capture = device.Open(rate) ? Sound.Capture(seconds, rate) : null;
    }

    public void Stop()
    {
        if (capture is null) return;
        device.Close();
        capture.EndCapture();
        capture = null;
    }

    internal void Advance(float seconds)
    {
        var heard = device.Take(seconds);
        if (capture is null) return;
        capture.Append(heard);
        if (capture.Captured == capture.SampleCount) Stop();
    }
}
