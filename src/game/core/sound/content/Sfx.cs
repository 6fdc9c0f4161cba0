/*
 * Builds short effects by layering Synth's tones, noises, knocks and notes: + adds a layer, *
 * weights it and After delays it. InterfaceSounds and DoorstepShot take the results whole or mix
 * them further. The effects stay Recipes, which can still be reshaped, except for the three loops
 * at the end, which ToLoop has already made into Sounds.
 */
using static Miso.Platform.Synth;

namespace Miso.Game;

/// <summary>Everyday effects. Each serves as a <see cref="Sound"/> as it is, or as an ingredient: <c>Sfx.Pop.Speed(0.7) + Sfx.Sparkle * 0.5</c>.</summary>
public static class Sfx
{
    // Taps and knocks
    public static readonly Recipe Click = Knock(1100, 0.045) + Tone([700, 500], 0.04).Decay() * 0.6;
    public static readonly Recipe Tick = Knock(1900, 0.035);
    public static readonly Recipe Pop = Tone([260, 620, 980], 0.085).Decay(1.5) + Knock(1200, 0.025) * 0.25;
    public static readonly Recipe Thud = Thump(85, 0.24) + Knock(190, 0.1) * 0.5;
    public static readonly Recipe Bounce = Thump(130, 0.14) + Knock(330, 0.12) * 0.5;
    public static readonly Recipe Bonk = Tone([620, 330, 240], 0.2).Decay() + Knock(760, 0.09) * 0.7;
    public static readonly Recipe Punch = Thump(105, 0.17) + Air([1800, 500], 0.09, 0.8).Decay() * 0.7;
    public static readonly Recipe Slap = Air([2600, 1200], 0.08, 0.9).Decay(4) + Thump(190, 0.07) * 0.5;
    public static readonly Recipe Step = Thump(150, 0.1) + Air(900, 0.05).Decay() * 0.25;
    /// <summary>
    /// Scatter hands a pitch to the lambda for each grain it places: here 7 knocks spread over 0.4,
    /// pitched between 250 and 900 hertz.
    /// </summary>
    public static readonly Recipe Crash = Thump(70, 0.4) + Air([2200, 500], 0.45, 0.7).Decay() * 0.6 + Scatter(7, 0.4, 250, 900, hertz => Knock(hertz)) * 0.7;
    public static readonly Recipe Shatter = Air(4200, 0.12).Decay() * 0.6 + Scatter(11, 0.3, 1800, 4200, hertz => Clang(hertz, 0.16)).Decay(1);
    public static readonly Recipe Boom = Thump(55, 0.6) + Noise(0.8).LowPass([2400, 400, 120]).Decay();

    // Air and cartoon motion
    public static readonly Recipe Whoosh = Air([350, 1900, 600], 0.38).Swell(0.45);
    public static readonly Recipe Swish = Air([1100, 3200], 0.15).Swell();
    public static readonly Recipe Poof = Air([1500, 300], 0.3, 0.8).Swell(0.1) + Thump(120, 0.12) * 0.5;
    public static readonly Recipe Boing = Tone([150, 290, 340, 360], 0.5, Wave.Saw).Vibrato(17, 2.5).LowPass([700, 1700, 600], 4).Decay(2);
    public static readonly Recipe Jump = Tone([280, 420, 820], 0.16, Wave.Triangle).Decay(0.8);
    public static readonly Recipe SlideUp = Tone([450, 700, 1500], 0.45).Vibrato(8, 0.3).Fade(0.04, 0.1);
    public static readonly Recipe SlideDown = Tone([1500, 900, 380], 0.65).Vibrato(8, 0.3).Fade(0.04, 0.2);
    public static readonly Recipe Squeak = Tone([1100, 1750, 1500], 0.11, Wave.Triangle).Tremolo(70, 0.4).Swell();
    public static readonly Recipe Zap = Tone([1700, 500, 160], 0.22, Wave.Saw).Tremolo(55, 0.6).LowPass(3500).Decay(1.5);
    /// <summary>
    /// Seven chirps of 0.09 start 0.15 apart, which leaves a gap of 0.06 between them.
    /// </summary>
    public static readonly Recipe Dizzy = Tone([2100, 2900, 2300], 0.09).Swell().Repeat(7, 0.15, -0.4, 0.88);

    // Water, paper and crowds
    public static readonly Recipe Drip = Bubble(750, 0.07).Echo(0.09, 0.15);
    public static readonly Recipe Bubbles = Scatter(11, 0.65, 320, 1100, hertz => Bubble(hertz));
    public static readonly Recipe Splash = Air([900, 2800, 1700], 0.5, 0.8).Swell(0.08) + Scatter(9, 0.45, 450, 1500, hertz => Bubble(hertz, 0.06)) * 0.7;
    public static readonly Recipe Splat = Air([1900, 350], 0.16, 3).Decay(2) + Thump(110, 0.12) * 0.7 + Bubble(260).After(0.04) * 0.4;
    /// <summary>
    /// The air lasts 2.2. The bubbles start at 0.9 and spread over 1.3, which also comes to 2.2, so
    /// a change to one of these lengths needs the others moved with it.
    /// </summary>
    public static readonly Recipe Flush =
        Knock(500) * 0.6 + Air([500, 1500, 1000, 380], 2.2, 1).Tremolo([5, 11], 0.35).Swell(0.2)
        + Scatter(16, 1.3, 160, 520, hertz => Bubble(hertz, 0.11)).After(0.9) * 0.7;
    /// <summary>
    /// The second stroke starts at 0.17, just as the first one ends.
    /// </summary>
    public static readonly Recipe Scrub = Air([1700, 2700, 1800], 0.17).Swell().Repeat(2, 0.17, -2);
    public static readonly Recipe Crunch = Crackle([2300, 1100], 0.14, 260).Decay(1.5) + Thump(160, 0.06) * 0.4;
    public static readonly Recipe Rustle = Crackle(3200, 0.25, 170).Swell();
    /// <summary>
    /// The brackets put one swell over air and crackle together. The knock stays outside it and
    /// lands at 0.2, just before those two end at 0.22.
    /// </summary>
    public static readonly Recipe Page = (Air([1200, 3400], 0.22) + Crackle(3000, 0.22) * 0.5).Swell(0.7) + Knock(300, 0.05).After(0.2) * 0.4;
    /// <summary>
    /// A clap's length grows with its pitch: 900 hertz gives 0.03 + 0.009 = 0.039, and 2400 hertz
    /// gives 0.054.
    /// </summary>
    public static readonly Recipe Applause = Scatter(90, 1.8, 900, 2400, hertz => Air(hertz, 0.03 + hertz / 1e5).Decay()).Shape([0.4, 1, 1, 0.7, 0]).Reverb();

    // Money, magic and verdicts
    public static readonly Recipe Coin = Bell("B5", 0.12) + Bell("E6", 0.45).After(0.07);
    public static readonly Recipe Clink = Clang(2350, 0.14) + Bell("E6", 0.16) * 0.6;
    /// <summary>
    /// The two bells share one bracket so that a single delay and weight keep them striking
    /// together.
    /// </summary>
    public static readonly Recipe Till = Crackle(1800, 0.08, 200).Decay(1) * 0.7 + Knock(420) * 0.6 + (Bell("E6", 0.7) + Bell("A6", 0.7)).After(0.1) * 0.7;
    public static readonly Recipe Ding = Bell("A5", 0.8);
    public static readonly Recipe Chime = Notes(Instrument.Bells, "C6 E6 G6", 0.08).Reverb();
    public static readonly Recipe Sparkle = Notes(Instrument.Bells, "G6 C7 E7 D7 G7", 0.045).Decay(1);
    public static readonly Recipe Magic = Notes(Instrument.Harp, "C5 D5 E5 G5 A5 C6 D6 E6 G6 A6 C7", 0.04).Reverb(0.35);
    /// <summary>
    /// Notes come 0.06 apart, so the third, C6, falls at 0.12, where the bell strikes the same C6
    /// on top of it.
    /// </summary>
    public static readonly Recipe Correct = Notes(Instrument.Marimba, "E5 G5 C6", 0.06) + Bell("C6").After(0.12) * 0.6;
    public static readonly Recipe Wrong = Notes(Instrument.Clarinet, "Eb4 . C4 - -", 0.07);
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Pop, or it
    /// would read Pop before it has a value.
    /// </summary>
    public static readonly Recipe Confetti = Pop.Speed(0.7) + Air(1800, 0.07, 0.7).Decay() + Crackle(4200, 0.7, 70).Decay(1.5).After(0.05) * 0.4;
    public static readonly Recipe Whistle = Tone([2300, 2450, 2400], 0.4).Tremolo(34, 0.55).Fade(0.02, 0.06) + Air(2400, 0.4, 6).Swell() * 0.25;
    /// <summary>
    /// At 0.1 a step, the seventh step, the G5+C6+E5 chord, falls at 0.6, when the bells come in. A
    /// new step length, or more notes before the chord, means a new delay.
    /// </summary>
    public static readonly Recipe Fanfare =
        (Notes(Instrument.Brass, "G4 C5 E5 G5+E5 - E5 G5+C6+E5 - - - -", 0.1) + Notes(Instrument.Bells, "C6+G6").After(0.6) * 0.5).Reverb();

    // For sources that loop
    public static readonly Sound WaterLoop = (Air(2600, 2.5, 0.6) + Scatter(45, 2.4, 600, 2000, hertz => Bubble(hertz, 0.04)) * 0.5).ToLoop(0.85);
    /// <summary>
    /// The pitch path starts and ends at 420, so the end of the loop meets its beginning.
    /// </summary>
    public static readonly Sound WindLoop = Air([420, 760, 500, 880, 420], 4, 3).ToLoop(0.85);
    /// <summary>
    /// In 1.08 seconds the 100 hertz tone makes 108 whole cycles and the 25 hertz tremolo 27, so
    /// both reach the join in the phase they began with. A length of 1.05 would leave the tremolo a
    /// quarter of the way through a cycle.
    /// </summary>
    public static readonly Sound MotorLoop = (Tone(100, 1.08, Wave.Saw).LowPass(700).Tremolo(25, 0.4) + Air(900, 1.08) * 0.2).ToLoop(0.85);
}
