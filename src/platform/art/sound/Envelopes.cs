namespace Miso.Platform;

/// <summary>How a recipe's volume moves over its length.</summary>
public static class Envelopes
{
    /// <summary>Struck: loud at once, dying away to nothing. A higher <paramref name="sharpness"/> dies sooner.</summary>
    public static Recipe Decay(this Recipe recipe, double sharpness = 3) => recipe.Envelope(progress => Math.Exp(-sharpness * progress) * (1 - progress));

    /// <summary>Rises from nothing to its loudest at <paramref name="peak"/> (0 to 1 of its length) and falls away: a whoosh.</summary>
    public static Recipe Swell(this Recipe recipe, double peak = 0.4) => recipe.Envelope(progress =>
        Math.Pow(Math.Sin(Math.PI / 2 * (progress < peak ? progress / peak : (1 - progress) / (1 - peak))), 2));

    /// <summary>Follows evenly spaced volumes: <c>Shape([0, 1, 0.3, 1, 0])</c>.</summary>
    public static Recipe Shape(this Recipe recipe, Glide levels) => recipe.Envelope(levels.LevelAt);

    public static Recipe Fade(this Recipe recipe, double inSeconds, double outSeconds) => recipe.Change(samples => samples.Fade(inSeconds, outSeconds));

    /// <summary>Flutters <paramref name="hertz"/> times a second: slow for scrubbing, about 25 for a purr or a motor.</summary>
    public static Recipe Tremolo(this Recipe recipe, Glide hertz, double depth = 1) => recipe.Change(samples =>
    {
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= (float)(1 - depth * (0.5 + 0.5 * Math.Cos(phase)));
            phase += Math.Tau * hertz.HertzAt((double)i / samples.Length) / Samples.Rate;
        }
        return samples;
    });

    static Recipe Envelope(this Recipe recipe, Func<double, double> levelAt) => recipe.Change(samples =>
    {
        double before = samples.Loudest();
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= (float)levelAt((double)i / samples.Length);
        return samples.ScaleTo(before);
    });
}
