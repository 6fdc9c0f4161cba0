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

    /// <summary>
    /// The typical pitch of the stretches that are loud enough to have one: the geometric mean of the middle half of them, so
    /// that neither a stray octave nor the wandering of a spoken phrase between its higher and lower notes can swing it. The stretches
    /// overlap closely, so that where a sound happens to begin does not decide which of its moments are measured.
    /// </summary>
    public static double Hertz(float[] samples, int rate = Sound.StandardRate)
    {
        const int StretchesASecond = 20, StepsASecond = 100;
        const double Kept = 0.5;
        int length = rate / StretchesASecond, step = rate / StepsASecond;
        float loud = samples.Max(MathF.Abs) / 4;
        double[] pitches = [.. Enumerable.Range(0, Math.Max(0, (samples.Length - length) / step + 1))
            .Select(index => samples.AsMemory(index * step, length))
            .Where(stretch => Loudest(stretch.Span) > loud)
            .Select(stretch => (double)Pitch.FromYin(stretch.ToArray(), rate, 0, length, 60, 1200))
            .Where(hertz => hertz > 0)
            .Order()];
        int dropped = (int)(pitches.Length * (1 - Kept) / 2);
        return Math.Exp(pitches[dropped..^dropped].Average(Math.Log));
    }

    static float Loudest(ReadOnlySpan<float> stretch)
    {
        float loudest = 0;
        foreach (float sample in stretch) loudest = Math.Max(loudest, sample);
        return loudest;
    }
}
