/*
 * Turns a key and a length into a recipe for one note, through the function that each instance
 * wraps. Play supplies the pitch in hertz, and samples are computed only when the recipe is
 * rendered. Some instruments stack decaying partials, given as ratio, level and damping; others
 * filter and fade steady waves. A recipe may be longer or shorter than the length asked for, so
 * notes must be mixed by their start times.
 */
using static Miso.Platform.Synth;

namespace Miso.Platform;

/// <summary>Makes a note of any frequency and length, for jingles and tunes. Struck ones ring on past the note's length.</summary>
public sealed class Instrument(Func<double, double, Recipe> note)
{
    public static readonly Instrument Bells = new((hertz, seconds) => Bell(hertz, seconds + 0.6));

    public static readonly Instrument MusicBox = new((hertz, seconds) => Struck(hertz, seconds + 1, (1, 1, 1), (2, 0.12, 2), (4, 0.1, 4), (6.27, 0.08, 12)));

    /// <summary>
    /// Outlasts the note only while that is under 0.9 s: 0.2 s gives 0.55 s, but 2 s gives 1.45 s.
    /// </summary>
    public static readonly Instrument Marimba = new((hertz, seconds) => Struck(hertz, seconds / 2 + 0.45, (1, 1, 1), (4, 0.3, 4), (9.2, 0.06, 12)));

    public static readonly Instrument Xylophone = new((hertz, _) => Struck(hertz, 0.35, (1, 1, 1), (3, 0.45, 2.5), (6.1, 0.12, 6)));

    /// <summary>
    /// The partials at 2 and 2.012 drift in and out of step: for a 440 Hz note they lie 5.28 Hz
    /// apart, heard as a shimmer.
    /// </summary>
    public static readonly Instrument SteelDrum = new((hertz, seconds) =>
        Struck(hertz, seconds + 0.45, (1, 1, 1), (2, 0.7, 1.1), (2.012, 0.25, 1), (3, 0.3, 2), (4.02, 0.14, 3)).Fade(0.008, 0.05));

    /// <summary>
    /// A damping of 0.4 leaves the fundamental at e^-2, about 14%, by the end, so it is the closing
    /// fade in Struck that silences it.
    /// </summary>
    public static readonly Instrument Piano = new((hertz, seconds) =>
        Struck(hertz, seconds + 0.25, (1, 1, 0.4), (1.002, 0.3, 0.4), (2, 0.5, 0.7), (3, 0.2, 1.1), (4.005, 0.12, 1.7), (5.01, 0.05, 2.5), (7.02, 0.03, 5)));

    public static readonly Instrument Ukulele = new((hertz, seconds) => Pluck(hertz, seconds + 0.25));

    public static readonly Instrument Harp = new((hertz, seconds) => Struck(hertz, seconds + 0.9, (1, 1, 1), (2, 0.35, 1.8), (3, 0.14, 3), (4, 0.05, 5)));

    public static readonly Instrument Flute = new((hertz, seconds) =>
        (Tone(hertz, seconds) + Tone(hertz * 2, seconds) * 0.22 + Tone(hertz * 3, seconds) * 0.07 + Air(hertz * 2, seconds, 5) * 0.05)
        .Vibrato(5.2, 0.12).Fade(0.035, 0.06) * 0.7);

    /// <summary>
    /// Eight points make seven equal spans, so the pitch rises from 3% flat within the first
    /// seventh: 0.1 s of a 0.7 s note.
    /// </summary>
    public static readonly Instrument Whistle = new((hertz, seconds) =>
        Tone([hertz * 0.97, hertz, hertz, hertz, hertz, hertz, hertz, hertz], seconds).Vibrato(6, 0.2).Fade(0.025, 0.06) * 0.65);

    public static readonly Instrument Clarinet = new((hertz, seconds) =>
        Tone(hertz, seconds, Wave.Square).LowPass(hertz * 3).Vibrato(5, 0.07).Fade(0.025, 0.06) * 0.7);

    public static readonly Instrument Brass = new((hertz, seconds) =>
        Detuned(hertz, seconds).LowPass([hertz * 2, hertz * 5, hertz * 4, hertz * 3.4, hertz * 2.6]).Fade(0.02, 0.06) * 0.75);

    /// <summary>
    /// The cutoff is fixed, not tied to the pitch, so higher notes keep fewer overtones.
    /// </summary>
    public static readonly Instrument Accordion = new((hertz, seconds) =>
        (Detuned(hertz, seconds) + Tone(hertz, seconds, Wave.Square) * 0.4).LowPass(2400).Fade(0.03, 0.05) * 0.55);

    public static readonly Instrument Chip = new((hertz, seconds) => Tone(hertz, seconds, Wave.Square).LowPass(3200).Shape([1, 0.6, 0.5, 0.3]) * 0.75);

    public static readonly Instrument SynthPluck = new((hertz, seconds) =>
        Detuned(hertz, seconds + 0.12).LowPass([hertz * 7, hertz * 2.5, hertz * 1.5], 1.3).Decay(1.5));

    public static readonly Instrument Strings = new((hertz, seconds) => Detuned(hertz, seconds + 0.25).LowPass(hertz * 3).Fade(0.2, 0.35) * 0.55);

    public static readonly Instrument Bass = new((hertz, seconds) =>
        Struck(hertz, seconds + 0.05, (1, 1, 0.3), (2, 0.6, 0.5), (3, 0.28, 0.8), (4, 0.12, 1.4), (5, 0.05, 2)).Fade(0.006, 0.03));

    /// <summary>
    /// Sounds for 80% of the length, which leaves a gap before the next note.
    /// </summary>
    public static readonly Instrument Tuba = new((hertz, seconds) =>
        Tone(hertz, seconds * 0.8, Wave.Saw).LowPass([hertz * 3, hertz * 6, hertz * 3.5, hertz * 2.5]).Fade(0.02, 0.06) * 0.85);

    public static readonly Instrument SynthBass = new((hertz, seconds) =>
        Tone(hertz, seconds * 0.9, Wave.Saw).LowPass([hertz * 10, hertz * 4, hertz * 3], 1.6).Shape([1, 0.8, 0.5]) * 0.9);

    internal Recipe Play(int key, double seconds) => note(Notation.Hertz(key), seconds);

    // The second voice is the softer, so that the two never cancel each other as they beat.
    static Recipe Detuned(double hertz, double seconds) => Tone(hertz, seconds, Wave.Saw) * 0.8 + Tone(hertz * 1.005, seconds, Wave.Saw) * 0.35;
}
