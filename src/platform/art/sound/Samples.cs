using NWaves.Filters.BiQuad;

namespace Miso.Platform;

/// <summary>The arithmetic on buffers of samples that recipes and tunes share. Buffers are changed in place.</summary>
internal static class Samples
{
    public const int Rate = Sound.StandardRate;

    const double AttackSeconds = 0.003;
    const double ReleaseSeconds = 0.012;
    const float HighestPeak = 0.89f;

    public static int In(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>A frequency as the filters want it: a fraction of the sample rate, kept inside their stable range.</summary>
    public static double Fraction(double hertz) => Math.Clamp(hertz, 20, Rate * 0.45) / Rate;

    public static float[] Scale(this float[] samples, double gain)
    {
        foreach (ref float sample in samples.AsSpan())
            sample *= (float)gain;
        return samples;
    }

    public static void Add(this float[] samples, float[] other, int start, double gain = 1)
    {
        int count = Math.Min(other.Length, samples.Length - start);
        for (int i = 0; i < count; i++)
            samples[start + i] += other[i] * (float)gain;
    }

    public static float[] Fade(this float[] samples, double inSeconds = AttackSeconds, double outSeconds = ReleaseSeconds)
    {
        int rise = Math.Min(In(inSeconds), samples.Length / 2);
        int fall = Math.Min(In(outSeconds), samples.Length - rise);
        for (int i = 0; i < rise; i++)
            samples[i] *= HalfCosine(i, rise);
        for (int i = 0; i < fall; i++)
            samples[^(i + 1)] *= HalfCosine(i, fall);
        return samples;
    }

    /// <summary>The root mean square of the loudest stretch of that length.</summary>
    public static double Loudest(this float[] samples, double seconds = 0.04)
    {
        int window = In(seconds);
        double energy = 0;
        double most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i >= window ? samples[i - window] * samples[i - window] : 0);
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / window);
    }

    public static float[] ScaleTo(this float[] samples, double loudness) => samples.Loudest() is > 0 and var now ? samples.Scale(loudness / now) : samples;

    /// <summary>Sets how loud the sound seems over <paramref name="seconds"/>, as far as it can without clipping.</summary>
    public static float[] Master(this float[] samples, double loudness, double seconds)
    {
        // The ear makes little of rumble and much of treble.
        var bassCut = new HighPassFilter(Fraction(110), 0.6);
        var trebleLift = new HighShelfFilter(Fraction(1800), 0.7, 6);
        float[] asHeard = Array.ConvertAll(samples, sample => trebleLift.Process(bassCut.Process(sample)));
        double now = asHeard.Loudest(seconds);
        return now > 0 ? samples.Scale(Math.Min(loudness / now, HighestPeak / samples.Max(MathF.Abs))) : samples;
    }

    /// <summary>
    /// Bends the tips of the strongest peaks, where drum, bass and melody strike together, so the whole can be louder; the more
    /// <paramref name="louder"/> it has to be, the lower the bend begins.
    /// </summary>
    public static float[] RoundPeaks(this float[] samples, double louder = 1)
    {
        const double kneeOverLoudness = 3;
        float knee = (float)(samples.Loudest(1) * kneeOverLoudness / Math.Pow(Math.Max(1, louder), 0.75));
        return Array.ConvertAll(samples, sample => Bend(sample, knee, knee * 1.5f));
    }

    /// <summary>Leaves a sample alone up to the knee, and beyond it curves smoothly towards the ceiling.</summary>
    public static float Bend(float sample, float knee, float ceiling)
    {
        float excess = MathF.Abs(sample) - knee;
        return excess <= 0 ? sample : MathF.CopySign(knee + (ceiling - knee) * MathF.Tanh(excess / (ceiling - knee)), sample);
    }

    /// <summary>The value between two samples; silence outside the buffer.</summary>
    public static float At(this float[] samples, double position) =>
        position >= 0 && position + 1 < samples.Length ? float.Lerp(samples[(int)position], samples[(int)position + 1], (float)(position % 1)) : 0;

    static float HalfCosine(int step, int steps) => 0.5f - 0.5f * MathF.Cos(MathF.PI * step / steps);
}
