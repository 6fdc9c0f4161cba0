namespace Miso.Platform;

/// <summary>
/// How to make a sound: start from <see cref="Synth"/>, shape it, layer with <c>+</c>, balance with <c>*</c>, and assign it to a
/// <see cref="Sound"/>. All ingredients are equally loud, and so are all finished sounds. Nothing is computed until it is heard.
/// <code>static readonly Sound Bonk = Tone([500, 180], 0.2).Decay() + Knock(700) * 0.5;</code>
/// </summary>
public sealed class Recipe
{
    const double FinishedLoudness = 0.17;
    const double LoudnessSeconds = 0.12;
    const double LoopBlendSeconds = 0.08;

    readonly Func<float[]> render;
    Sound? finished;

    internal Recipe(int sampleCount, Func<float[]> render)
    {
        SampleCount = sampleCount;
        this.render = render;
    }

    public double Seconds => (double)SampleCount / Samples.Rate;

    internal int SampleCount { get; }

    public static implicit operator Sound(Recipe recipe) => recipe.finished ??= recipe.ToSound();

    /// <summary>Both at once.</summary>
    public static Recipe operator +(Recipe first, Recipe second) => Arrange([(first, 0), (second, 0)]);

    /// <summary>Louder or softer against the other layers. For a whole sound that is soft, use <see cref="ToSound"/>.</summary>
    public static Recipe operator *(Recipe recipe, double gain) => recipe.Change(samples => samples.Scale(gain));

    /// <summary>Starts late, for layering: <c>thud + chime.After(0.1)</c>.</summary>
    public Recipe After(double seconds) => Arrange([(this, seconds)]);

    /// <summary>This, then <paramref name="next"/>; a negative gap overlaps them.</summary>
    public Recipe Then(Recipe next, double gap = 0) => Arrange([(this, 0), (next, Math.Max(0, Seconds + gap))]);

    /// <summary>Several times, so many seconds apart, each <paramref name="semitones"/> higher and <paramref name="gain"/> times as loud.</summary>
    public Recipe Repeat(int times, double every, double semitones = 0, double gain = 1) =>
        Arrange([.. Enumerable.Range(0, times).Select(i => (Speed(Math.Pow(2, i * semitones / 12)) * Math.Pow(gain, i), i * every))]);

    /// <summary>Faster and higher (above 1), or slower and deeper.</summary>
    public Recipe Speed(double ratio)
    {
        if (ratio == 1) return this;
        int count = (int)(SampleCount / ratio);
        return new Recipe(count, () =>
        {
            float[] source = Render();
            var samples = new float[count];
            for (int i = 0; i < count; i++)
                samples[i] = source.At(i * ratio);
            return samples;
        });
    }

    public Recipe Reverse() => Change(samples => [.. Enumerable.Reverse(samples)]);

    /// <summary>The finished sound, <paramref name="level"/> times as loud as the usual.</summary>
    public Sound ToSound(double level = 1) => Sound.Synthesised(SampleCount, () => Render().Fade(0.001).Master(FinishedLoudness * level, LoudnessSeconds));

    /// <summary>The finished sound with its end blended into its start, for a source that loops.</summary>
    public Sound ToLoop(double level = 1)
    {
        int blend = Math.Min(Samples.In(LoopBlendSeconds), SampleCount / 2);
        int count = SampleCount - blend;
        return Sound.Synthesised(count, () =>
        {
            float[] samples = Render();
            for (int i = 0; i < blend; i++)
            {
                var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / blend);
                samples[i] = samples[i] * rising + samples[count + i] * falling;
            }
            return samples[..count].Master(FinishedLoudness * level, LoudnessSeconds);
        });
    }

    /// <summary>A fresh buffer of <see cref="SampleCount"/> samples, the caller's to change.</summary>
    internal float[] Render() => render();

    internal Recipe Change(Func<float[], float[]> change, double tailSeconds = 0)
    {
        int count = SampleCount + Samples.In(tailSeconds);
        return new Recipe(count, () =>
        {
            float[] samples = Render();
            Array.Resize(ref samples, count);
            return change(samples);
        });
    }

    internal static Recipe Arrange(IReadOnlyList<(Recipe Part, double Start)> parts)
    {
        int count = parts.Max(each => Samples.In(each.Start) + each.Part.SampleCount);
        return new Recipe(count, () =>
        {
            var samples = new float[count];
            foreach (var (part, start) in parts)
                samples.Add(part.Render(), Samples.In(start));
            return samples;
        });
    }
}
