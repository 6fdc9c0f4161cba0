using static Miso.Platform.Synth;

namespace Miso.Game;

/// <summary>The sounds of the doctor's and the dentist's tools. Those that go on are short, and asked for again and again.</summary>
static class ClinicSounds
{
    public static readonly Sound[] Scanner =
    [
        Sfx.Rustle.Repeat(2, 0.14, 2) + Sfx.Pop.After(0.36),
        (Air([700, 1400, 600], 0.4, 3).Swell() + Bubble(320).After(0.1) * 0.4).ToSound(0.9),
        Sfx.Pop.Speed(0.7) + CatVoice.Gulp.After(1.5),
        (Tone([330, 520, 330], 0.7).Tremolo(14, 0.5).Fade(0.08, 0.08) * 0.5 + Bell("E6", 0.2) * 0.5).ToSound(0.75),
    ];

    public static readonly Sound[] Dentist =
    [
        (Sfx.Scrub + Bubble(900).After(0.1) * 0.3).ToSound(0.8),
        Tone([520, 600, 540], 0.6, Wave.Saw).Tremolo(45, 0.5).LowPass(1800).Fade(0.03, 0.03).ToSound(0.75),
        (Air([500, 1100], 0.5, 4).Swell() + Bubble(380).Repeat(3, 0.14, 3) * 0.6).ToSound(0.85),
    ];
}
