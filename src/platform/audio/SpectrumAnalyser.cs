using NWaves.Transforms;

namespace Miso.Platform;

/// <summary>Reads the spectrum of the stretch of a clip that ends at a position, through a rectangular window.</summary>
internal sealed class SpectrumAnalyser
{
    public const int Bins = 1024;
    const int WindowSize = Bins * 2;

    readonly RealFft transform = new(WindowSize);
    readonly float[] window = new float[WindowSize];
    readonly float[] magnitudes = new float[Bins + 1];

    public void Read(Sound clip, int position, Span<float> bins)
    {
        clip.Peek(position - WindowSize, window);
        transform.MagnitudeSpectrum(window, magnitudes, normalize: false);
        for (int i = 0; i < Bins; i++)
            bins[i] = magnitudes[i] / WindowSize;
    }
}
