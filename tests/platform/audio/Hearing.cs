using NWaves.Features;

namespace Miso.Tests;

/// <summary>Measures samples as an ear would.</summary>
internal static class Hearing
{
    public static float[] All(this Sound sound) => sound.Read(0, sound.SampleCount);

    /// <summary>A pure tone at half of full scale.</summary>
    public static Sound Sine(float hertz, float seconds, int rate = Sound.StandardRate) =>
        Sound.FromSamples([.. Enumerable.Range(0, (int)(seconds * rate)).Select(i => (float)Math.Sin(Math.Tau * hertz * i / rate) / 2)], rate);

    public static double Decibels(float[] samples, double seconds = 0.12) => 20 * Math.Log10(samples.Loudest(seconds));

    /// <summary>The middle pitch of the stretches that are loud enough to have one.</summary>
    public static double Hertz(float[] samples, int rate = Sound.StandardRate)
    {
        float loud = samples.Max(MathF.Abs) / 4;
        double[] pitches = [.. samples.Chunk(rate / 20).SkipLast(1)
            .Where(stretch => stretch.Max() > loud)
            .Select(stretch => (double)Pitch.FromYin(stretch, rate, 0, stretch.Length, 60, 1200))
            .Where(hertz => hertz > 0)
            .Order()];
        return pitches[pitches.Length / 2];
    }
}
