using NWaves.Filters.BiQuad;

namespace Miso.Platform;

/// <summary>The ingredients of a <see cref="Recipe"/>. Frequencies are in hertz or note names, times in seconds.</summary>
public static class Synth
{
    const double IngredientLoudness = 0.25;
    const double HighestPartial = 14000;

    /// <summary>A steady or sliding tone: <c>Tone([300, 900], 0.1).Decay()</c> is a pop.</summary>
    public static Recipe Tone(Glide hertz, double seconds, Wave wave = Wave.Sine) => Ingredient(seconds, count =>
    {
        var oscillator = new Oscillator(wave);
        var mellow = new LowPassFilter(Samples.Fraction(6000), 0.6);
        var samples = new float[count];
        for (int i = 0; i < count; i++)
            samples[i] = mellow.Process(oscillator.Next(hertz.HertzAt((double)i / count)));
        return samples;
    });

    /// <summary>Plain hiss, to be filtered.</summary>
    public static Recipe Noise(double seconds) => Ingredient(seconds, count =>
    {
        var random = new Random(count);
        var samples = new float[count];
        for (int i = 0; i < count; i++)
            samples[i] = random.NextSingle() * 2 - 1;
        return samples;
    });

    /// <summary>Rushing air or water around a frequency: <c>Air([400, 2500], 0.3).Swell()</c> is a whoosh.</summary>
    public static Recipe Air(Glide hertz, double seconds, double resonance = 1.5) => Noise(seconds).BandPass(hertz, resonance).LowPass(7500);

    /// <summary>Random tiny snaps around a frequency: crunching, fire, paper, fizz.</summary>
    public static Recipe Crackle(Glide hertz, double seconds, double perSecond = 120) => Ingredient(seconds, count =>
    {
        // Between snaps a faint rustle goes on, so that no snap leaps out of dead silence as a click.
        const float rustle = 0.03f;
        var random = new Random(count);
        var samples = new float[count];
        float snap = 1;
        for (int i = 0; i < count; i++)
        {
            snap = random.NextDouble() < perSecond / Samples.Rate ? 0.3f + 0.7f * random.NextSingle() : Math.Max(snap * 0.99f, rustle);
            samples[i] = snap * (random.NextSingle() * 2 - 1);
        }
        return samples;
    }).BandPass(hertz, 1).LowPass(7500);

    /// <summary>A clear little bell.</summary>
    public static Recipe Bell(Glide hertz, double seconds = 0.6) => Struck(hertz, seconds, (1, 1, 1), (2, 0.25, 1.6), (3.01, 0.14, 2.6), (5.4, 0.06, 5));

    /// <summary>A plucked string.</summary>
    public static Recipe Pluck(Glide hertz, double seconds = 0.5) =>
        Struck(hertz, seconds, (1, 1, 1), (2, 0.6, 1.4), (3, 0.35, 2), (4, 0.16, 2.8), (5, 0.12, 3.8), (6, 0.08, 5), (7, 0.05, 7));

    /// <summary>A knock on wood or plastic: about 200 for a crate, 800 for a block, 2000 for a tick.</summary>
    public static Recipe Knock(Glide hertz, double seconds = 0.1) => Struck(hertz, seconds, (1, 1, 1), (1.58, 0.4, 1.7), (2.57, 0.3, 2.6), (4.2, 0.14, 4));

    /// <summary>Struck metal: about 400 for a pan, 2500 for a coin.</summary>
    public static Recipe Clang(Glide hertz, double seconds = 0.5) =>
        Struck(hertz, seconds, (1, 1, 1), (1.51, 0.6, 1.2), (2.32, 0.6, 1.5), (2.76, 0.4, 1.9), (4.07, 0.25, 2.6), (5.43, 0.15, 3.5));

    /// <summary>A soft heavy bump, with enough knock in it to be heard on small speakers.</summary>
    public static Recipe Thump(double hertz = 90, double seconds = 0.2) =>
        Tone([hertz * 2.4, hertz * 1.1, hertz * 0.8, hertz * 0.7], seconds).Decay() + Noise(seconds / 3).LowPass(hertz * 8).Decay() * 0.4;

    /// <summary>One bubble or drop: the lower, the bigger.</summary>
    public static Recipe Bubble(double hertz = 600, double seconds = 0.08) => Tone([hertz, hertz * 1.25, hertz * 2.2], seconds).Decay(1.5);

    /// <summary>
    /// A voice that slides through <paramref name="letters"/> (a e i o u y w m n r h s; double one to dwell on it):
    /// <c>Voice([550, 780, 480], "miaau", 0.6)</c> is a mew. <paramref name="size"/> 1 is a kitten's throat and 1.5 a man's;
    /// <paramref name="breath"/> (1 is a whisper) and <paramref name="growl"/> go from 0 to 1.
    /// </summary>
    public static Recipe Voice(Glide hertz, string letters, double seconds, double size = 1, double breath = 0.04, double growl = 0)
    {
        var tract = new VocalTract(hertz, letters, size, breath, growl);
        return Ingredient(seconds, count => tract.Speak(count).Fade(Math.Min(0.03, seconds * 0.15), seconds * 0.35)).LowPass(6500);
    }

    /// <summary>A jingle, one word a <paramref name="step"/>: <c>Notes(Instrument.Bells, "C5 E5 G5 C6+E6 - -")</c>. "-" holds and "." rests.</summary>
    public static Recipe Notes(Instrument instrument, string notes, double step = 0.09)
    {
        double seconds = Notation.Words(notes).Length * step;
        return Recipe.Arrange([..
            from written in Notation.Steps(notes)
            let together = written.Word.Split('+')
            from note in together
            select (instrument.Play(Notation.Key(note), written.Length * seconds) * (1 / Math.Sqrt(together.Length)), written.Start * seconds)]);
    }

    /// <summary>
    /// Many grains strewn over a time, each made from its own random frequency between <paramref name="lowest"/> and <paramref name="highest"/>:
    /// <c>Scatter(12, 0.5, 400, 1200, hertz => Bubble(hertz))</c>.
    /// </summary>
    public static Recipe Scatter(int count, double seconds, double lowest, double highest, Func<double, Recipe> grain)
    {
        var random = new Random(count + (int)lowest);
        return Recipe.Arrange([..
            from i in Enumerable.Range(0, count)
            let hertz = lowest * Math.Pow(highest / lowest, random.NextDouble())
            select (grain(hertz) * (0.5 + 0.5 * random.NextDouble()), i == 0 ? 0 : (i + random.NextDouble() - 0.5) * seconds / count)]);
    }

    public static Recipe Silence(double seconds) => Ingredient(seconds, count => new float[count]);

    /// <summary>Anything that is hit and rings. Each partial has its ratio to the note, its level, and how much faster than the note it dies.</summary>
    public static Recipe Struck(Glide hertz, double seconds, params (double Ratio, double Level, double Damping)[] partials) => Ingredient(seconds, count =>
    {
        const double decayOverLength = 5;
        var samples = new float[count];
        foreach (var (ratio, level, damping) in partials)
        {
            double frequency = hertz.HertzAt(0) * ratio;
            if (frequency > HighestPartial) continue;
            var turn = Complex.FromPolarCoordinates(Math.Exp(-decayOverLength * damping / count), Math.Tau * frequency / Samples.Rate);
            var partial = new Complex(level, 0);
            for (int i = 0; i < count; i++, partial *= turn)
                samples[i] += (float)partial.Imaginary;
        }
        return samples.Fade(0, seconds / 4);
    });

    static Recipe Ingredient(double seconds, Func<int, float[]> make)
    {
        int count = Math.Max(1, Samples.In(seconds));
        return new Recipe(count, () => make(count).Fade().ScaleTo(IngredientLoudness));
    }
}
