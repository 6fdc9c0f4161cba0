/*
 * Reports no device, refuses to open and hands out no samples, so Microphone.Start returns null.
 */
namespace Miso.Platform;

/// <summary>A machine without a microphone.</summary>
public sealed class NoMicrophone : IMicrophoneDevice
{
    public bool IsPresent => false;

    public bool Open(int rate) => false;

    public ReadOnlySpan<float> Take(float seconds) => [];

    public void Close()
    {
    }
}
