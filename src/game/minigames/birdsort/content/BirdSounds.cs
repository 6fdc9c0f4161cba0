/*
 * Synthesises bird sort's sound clips from a shared chirp and wing flutter; PlaySound picks them
 * by their place in the list.
 */
using static Miso.Platform.Synth;

namespace Miso.Game.BirdSort;

/// <summary>Wings and birdsong, in the order of <see cref="BirdSortManager"/>'s clip numbers.</summary>
public static class BirdSounds
{
    /// <summary>
    /// Stays above Clips, since static fields are initialised in the order they are written and
    /// Clips reads both recipes.
    /// </summary>
    static readonly Recipe Chirp = Tone([2100, 3100, 2500], 0.08).Swell();
    static readonly Recipe Flutter = Air([700, 1300, 900], 0.45).Tremolo(17).Swell(0.25);

    public static readonly IReadOnlyList<Sound> Clips =
    [
        Flutter + Chirp.After(0.05) * 0.4,
        Chirp.Repeat(4, 0.11, 1.5) + Tone([2800, 3300, 2400], 0.35).Vibrato(22, 1.2).Swell().After(0.48) * 0.8 + Flutter.Repeat(2, 0.3).After(0.45) * 0.7,
        Notes(Instrument.Flute, "C5 E5 G5 C6 - E6 - -", 0.08) + Sfx.Sparkle.After(0.3) * 0.5,
        Tone([950, 620], 0.11, Wave.Triangle).Tremolo(60, 0.5).Swell().Repeat(2, 0.14, -3),
        Chirp.Repeat(2, 0.09, 2),
    ];
}
