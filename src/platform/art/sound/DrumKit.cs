/*
 * Builds each drum once from synthesised tones, noise and knocks, and hands out the same shared
 * recipe whenever its letter is asked for.
 */
using static Miso.Platform.Synth;

namespace Miso.Platform;

/// <summary>The drums of a tune's beat, each known by a letter.</summary>
internal static class DrumKit
{
    static readonly Recipe Kick = Tone([170, 70, 55, 48], 0.2).Decay(2) * 1.1;
    static readonly Recipe Snare = Air(2600, 0.15, 0.6).Decay() * 0.5 + Tone([240, 180], 0.09).Decay() * 0.45;
    /// <summary>
    /// The 0.022 delay is twice the 0.011 passed to Repeat, so change them together to keep the
    /// longer burst in step.
    /// </summary>
    static readonly Recipe Clap = Air(1500, 0.012).Decay(1).Repeat(2, 0.011) * 0.2 + Air(1600, 0.13).Decay().After(0.022) * 0.5;
    /// <summary>
    /// BandPass and Decay both scale back to the loudness they were given, so the closing factor
    /// sets this drum's balance in the kit.
    /// </summary>
    static readonly Recipe HiHat = Noise(0.05).BandPass(8000, 1.5).Decay() * 0.15;
    static readonly Recipe OpenHat = Noise(0.22).BandPass(7500, 1.5).Decay(2) * 0.16;
    static readonly Recipe Shaker = Air(6000, 0.08).Swell(0.25) * 0.15;
    static readonly Recipe WoodBlock = Knock(950, 0.07) * 0.35;
    static readonly Recipe Tom = Tone([210, 150, 135], 0.2).Decay() * 0.8;
    static readonly Recipe Bongo = Tone([420, 350, 340], 0.1).Decay() * 0.5;

    public static Recipe Drum(char letter) => letter switch
    {
        'k' => Kick,
        's' => Snare,
        'c' => Clap,
        'h' => HiHat,
        'o' => OpenHat,
        'z' => Shaker,
        'w' => WoodBlock,
        't' => Tom,
        'b' => Bongo,
        _ => throw new FormatException($"'{letter}' is not a drum: the kit has k s c h o z w t b."),
    };
}
