namespace Miso.Playtest;

/// <summary>
/// What a sound measures, in decibels of full scale where it is a level. <see cref="Loudness"/> is the root mean square of its loudest
/// <see cref="LoudnessSeconds"/>, weighted as the ear hears, so that a short click and a long note compare fairly; <see cref="Sustained"/>
/// weighs the whole length so, which is what counts for music that plays on and on.
/// </summary>
public sealed record SoundFigures(
    double Seconds, double Peak, double Rms, double Loudness, double Sustained, double Offset, double Onset, double Ending, double Seam)
{
    /// <summary>The ear sums a sound's energy over about this long, so a click is heard as softer than a note of the same level.</summary>
    public const double LoudnessSeconds = 0.1;

    const double SilentBelow = 1e-4;
    const double AttackSeconds = 0.0003;
    const double QuietBefore = 0.003;
    const double EdgeSeconds = 0.001;
    const double SeamSeconds = 0.01;
    const double LoopStartSeconds = 0.0002;
    const double LoopStartLevel = 0.001;

    /// <summary>True for a sound that starts in full flow, which only a loop may.</summary>
    public bool IsLoop => Seam < double.PositiveInfinity;

    public static SoundFigures Of(Sound sound)
    {
        float[] samples = sound.Read(0, sound.SampleCount);
        double peak = samples.Max(MathF.Abs);
        bool loops = samples.Take(SamplesIn(LoopStartSeconds)).Max(MathF.Abs) >= LoopStartLevel * peak;
        float[] weighted = Weighted(samples);
        return new SoundFigures(
            sound.Seconds,
            Decibels(peak),
            Decibels(RootMeanSquare(samples)),
            Decibels(LoudestStretch(weighted, SamplesIn(LoudnessSeconds))),
            Decibels(RootMeanSquare(weighted)),
            samples.Average(sample => (double)sample),
            SteepestOnset(samples, peak, loops),
            Decibels(samples.TakeLast(SamplesIn(EdgeSeconds)).Max(MathF.Abs) / peak),
            loops ? LoopSeam(samples) : double.PositiveInfinity);
    }

    public static double Decibels(double level) => level > 0 ? 20 * Math.Log10(level) : double.NegativeInfinity;

    /// <summary>
    /// The loudest that the sound gets within <see cref="AttackSeconds"/> of rising out of silence, against its peak: the softer the
    /// attack, the lower. A click from nothing is near 0 dB; a ramp of a few milliseconds is below -20.
    /// </summary>
    static double SteepestOnset(float[] samples, double peak, bool loops)
    {
        int quiet = SamplesIn(QuietBefore), attack = SamplesIn(AttackSeconds);
        double steepest = 0;
        int silentRun = loops ? 0 : quiet;
        for (int i = 0; i < samples.Length; i++)
        {
            if (MathF.Abs(samples[i]) < SilentBelow * peak)
            {
                silentRun++;
                continue;
            }
            if (silentRun >= quiet)
            {
                for (int j = i; j < Math.Min(samples.Length, i + attack); j++) steepest = Math.Max(steepest, MathF.Abs(samples[j]));
            }
            silentRun = 0;
        }
        return Decibels(steepest / peak);
    }

    /// <summary>For a loop: the step from its last sample round to its first, against the steepest step near either side. Above 1 is a click.</summary>
    static double LoopSeam(float[] samples)
    {
        int near = Math.Min(SamplesIn(SeamSeconds), samples.Length / 2);
        double Steepest(int from) => Enumerable.Range(from, near - 1).Max(i => Math.Abs(samples[i + 1] - samples[i]));
        return Math.Abs(samples[0] - samples[^1]) / Math.Max(Math.Max(Steepest(0), Steepest(samples.Length - near)), 1e-9);
    }

    // Rumble counts for little and presence for much, as in the game's own mastering.
    static float[] Weighted(float[] samples)
    {
        var bassCut = new NWaves.Filters.BiQuad.HighPassFilter(110.0 / Sound.StandardRate, 0.6);
        var trebleLift = new NWaves.Filters.BiQuad.HighShelfFilter(1800.0 / Sound.StandardRate, 0.7, 6);
        return Array.ConvertAll(samples, sample => trebleLift.Process(bassCut.Process(sample)));
    }

    static double RootMeanSquare(float[] samples) => Math.Sqrt(samples.Average(sample => (double)sample * sample));

    static double LoudestStretch(float[] samples, int window)
    {
        double energy = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i >= window ? samples[i - window] * samples[i - window] : 0);
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / window);
    }

    static int SamplesIn(double seconds) => (int)(seconds * Sound.StandardRate);
}
