/*
 * Speak renders a whole clip at once: a saw wave and noise pass through three band-pass filters,
 * with a low-pass beside them for body. The letters become mouth shapes on construction, spread
 * evenly over the clip. Every few samples Speak moves the pitch, asks MouthAt for a blend of two
 * neighbouring shapes and has Tune set the filters to it. Filters, oscillator and noise are local
 * to Speak, so each call starts them afresh.
 */
using NWaves.Filters.BiQuad;

namespace Miso.Platform;

/// <summary>A throat and a mouth: a buzz and a breath, sent through three resonances that slide from letter to letter.</summary>
internal sealed class VocalTract(Glide pitch, string letters, double size, double breath, double growl)
{
    const int SamplesPerRetune = 32;
    const double TrillHertz = 27;
    const double WaverHertz = 6.3;
    const double WaverDepth = 0.008;
    /// <summary>
    /// A share of the clip, not seconds: in 44100 samples each retune closes 32 / 2646, about 1.2%,
    /// of the gap to the contour.
    /// </summary>
    const double NoteLag = 0.06;

    static readonly float[] FormantGains = [1, -0.9f, 0.45f];
    static readonly double[] FormantSharpness = [4, 6, 7];

    /// <summary>
    /// An unknown letter throws here, on construction; MouthAt needs at least one letter that is
    /// not a space.
    /// </summary>
    readonly Mouth[] mouths = [.. letters.Where(letter => letter != ' ').Select(MouthOf)];

    public float[] Speak(int count)
    {
        var samples = new float[count];
        // Seeded by the length, so clips of equal length get the same random numbers.
        var random = new Random(count);
        var cords = new Oscillator(Wave.Saw);
        // The 0.1 is never heard, as Tune replaces it at sample 0.
        BandPassFilter[] formants = [new(0.1), new(0.1), new(0.1)];
        var chest = new LowPassFilter(0.1);
        Mouth mouth = default;

        // A throat cannot turn a corner: the note trails its contour a little, which rounds it.
        double agility = Math.Min(1, SamplesPerRetune / (count * NoteLag));
        double note = pitch.HertzAt(0);
        double hertz = note;
        double jitter = 0;
        for (int i = 0; i < count; i++)
        {
            double seconds = (double)i / Samples.Rate;
            if (i % SamplesPerRetune == 0)
            {
                // Wanders but cannot run away: with growl 1 a step adds at most 0.037, and keeping
                // 95% bounds the sum at 0.74.
                jitter = jitter * 0.95 + (random.NextDouble() - 0.5) * (0.004 + 0.07 * growl);
                note = double.Lerp(note, pitch.HertzAt((double)i / count), agility);
                hertz = note * (1 + jitter + WaverDepth * Math.Sin(Math.Tau * WaverHertz * seconds));
                mouth = MouthAt((double)i / count);
                Tune(formants, chest, mouth, hertz);
            }
            // A breath of 1, as for h and s, silences the buzz.
            float air = (float)Math.Max(breath, mouth.Breath);
            float buzz = cords.Next(hertz) * (1 - air);
            float source = buzz + (random.NextSingle() * 2 - 1) * air * 1.5f;
            float voice = chest.Process(buzz) * 0.2f;
            // Only the upper two fade as the mouth closes, so m and n keep their low resonance.
            for (int f = 0; f < formants.Length; f++)
                voice += formants[f].Process(source) * FormantGains[f] * (f == 0 ? 1 : mouth.Open);
            double flutter = Math.Max(growl * 0.7, mouth.Trill) * (0.5 + 0.5 * Math.Sin(Math.Tau * TrillHertz * seconds));
            samples[i] = voice * (float)((0.3 + 0.7 * mouth.Open) * (1 - flutter));
        }
        return samples;
    }

    void Tune(BandPassFilter[] formants, LowPassFilter chest, Mouth mouth, double hertz)
    {
        // A resonance below the note would have nothing to ring with, so the mouth follows a high note up, as a singer's does.
        for (int f = 0; f < formants.Length; f++)
            formants[f].Change(Samples.Fraction(Math.Max(mouth.Formants[f] / size, hertz)), FormantSharpness[f]);
        chest.Change(Samples.Fraction(hertz * 1.5), 0.7);
    }

    Mouth MouthAt(double progress)
    {
        // With three letters, progress 0.75 gives place 1.5, halfway from the second to the third.
        double place = progress * (mouths.Length - 1);
        var (from, to) = (mouths[(int)place], mouths[Math.Min((int)place + 1, mouths.Length - 1)]);
        float between = (float)(place % 1);
        return new Mouth(
            Vector3.Lerp(from.Formants, to.Formants, between),
            float.Lerp(from.Open, to.Open, between),
            float.Lerp(from.Breath, to.Breath, between),
            float.Lerp(from.Trill, to.Trill, between));
    }

    static Mouth MouthOf(char letter) => letter switch
    {
        'a' => new(new(1150, 1850, 3700), 1),
        'e' => new(new(780, 2650, 3700), 0.9f),
        'i' or 'y' => new(new(460, 3200, 4200), 0.75f),
        'o' => new(new(720, 1250, 3500), 0.8f),
        'u' or 'w' => new(new(460, 1000, 3300), 0.45f),
        'm' or 'n' => new(new(360, 1600, 3300), 0.1f),
        'r' => new(new(560, 1700, 3000), 0.45f, Trill: 0.9f),
        'h' => new(new(1050, 2100, 3700), 0.6f, Breath: 1),
        's' => new(new(4500, 6200, 8000), 0.4f, Breath: 1),
        _ => throw new FormatException($"A voice cannot say '{letter}': it knows a e i o u y w m n r h s."),
    };

    readonly record struct Mouth(Vector3 Formants, float Open, float Breath = 0, float Trill = 0);
}
