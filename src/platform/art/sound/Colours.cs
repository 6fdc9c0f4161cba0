using NWaves.Effects;
using NWaves.Filters.BiQuad;

namespace Miso.Platform;

/// <summary>Filters and effects for recipes. Filters keep the loudness, so layers stay in balance.</summary>
public static class Colours
{
    const int SamplesPerRetune = 16;
    const double Faint = 0.01;

    /// <summary>Muffles what lies above; a <paramref name="resonance"/> of 3 or more makes a moving filter say "wow".</summary>
    public static Recipe LowPass(this Recipe recipe, Glide hertz, double resonance = 0.7) =>
        recipe.Sweep(hertz, () => new LowPassFilter(0.1), (filter, at) => filter.Change(at, resonance));

    /// <summary>Thins out what lies below.</summary>
    public static Recipe HighPass(this Recipe recipe, Glide hertz, double resonance = 0.7) =>
        recipe.Sweep(hertz, () => new HighPassFilter(0.1), (filter, at) => filter.Change(at, resonance));

    /// <summary>Keeps one band; the higher the <paramref name="resonance"/>, the more it whistles.</summary>
    public static Recipe BandPass(this Recipe recipe, Glide hertz, double resonance = 2) =>
        recipe.Sweep(hertz, () => new BandPassFilter(0.1), (filter, at) => filter.Change(at, resonance));

    /// <summary>Wobbles the pitch <paramref name="hertz"/> times a second: a spring, a tremble, a siren.</summary>
    public static Recipe Vibrato(this Recipe recipe, double hertz, double semitones = 1) => recipe.Change(source =>
    {
        double turn = Math.Tau * hertz / Samples.Rate;
        double reach = (Math.Pow(2, semitones / 12) - 1) / turn;
        var samples = new float[source.Length];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = source.At(i - reach * (1 - Math.Cos(turn * i)));
        return samples.Fade(0);
    });

    /// <summary>Roughens it, like a small speaker turned up too far.</summary>
    public static Recipe Drive(this Recipe recipe, double amount = 3) => recipe.Change(samples =>
    {
        double before = samples.Loudest();
        return Array.ConvertAll(samples.ScaleTo(amount / 2), MathF.Tanh).ScaleTo(before);
    });

    public static Recipe Echo(this Recipe recipe, double seconds = 0.12, double feedback = 0.35)
    {
        double repeats = Math.Ceiling(Math.Log(Faint) / Math.Log(Math.Clamp(feedback, Faint, 0.9)));
        return recipe.Change(samples =>
        {
            var echo = new EchoEffect(Samples.Rate, (float)seconds, (float)feedback);
            return Array.ConvertAll(samples, echo.Process).Fade(0);
        }, seconds * repeats);
    }

    /// <summary>Lets it ring in a room, which makes chimes and jingles shimmer.</summary>
    public static Recipe Reverb(this Recipe recipe, double amount = 0.25) =>
        recipe.Change(samples => Reverberation.Add(samples, amount).Fade(0, Reverberation.TailSeconds / 2), Reverberation.TailSeconds);

    static Recipe Sweep<T>(this Recipe recipe, Glide hertz, Func<T> create, Action<T, double> tune) where T : BiQuadFilter => recipe.Change(samples =>
    {
        double before = samples.Loudest();
        var filter = create();
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % SamplesPerRetune == 0) tune(filter, Samples.Fraction(hertz.HertzAt((double)i / samples.Length)));
            samples[i] = filter.Process(samples[i]);
        }
        return samples.Fade(0, 0.004).ScaleTo(before);
    });
}
