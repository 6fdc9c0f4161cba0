/*
 * Describes the cat's sounds as recipes, built once when the class is initialised and then shared
 * through static fields. A voice is given by a pitch or a run of pitches, the letters it shapes
 * and a length in seconds, and is then joined with Then, layered with + and scaled with *. Static
 * fields are filled from top to bottom, so a recipe that uses another must stand below it, or it
 * would find null. A method call binds tighter than * and +, so an effect covers a whole mixture
 * only when the mixture is in brackets.
 */
using static Miso.Platform.Synth;

namespace Miso.Game;

/// <summary>Everything that Miso says, and every noise that Miso's body makes.</summary>
public static class CatVoice
{
    // Mews, by mood
    public static readonly Recipe Mew = Voice([560, 760, 720, 500], "mieaaou", 0.55);
    public static readonly Recipe MewShort = Voice([700, 900, 720], "mieu", 0.22);
    public static readonly Recipe MewTiny = Voice([950, 1200, 1050], "mii", 0.16, size: 0.9);
    public static readonly Recipe MewHappy = Voice([520, 620, 900, 980, 800], "mrieaau", 0.5);
    /// <summary>
    /// Two syllables with a short rest between them: 0.16 + 0.04 + 0.38 makes 0.58 seconds.
    /// </summary>
    public static readonly Recipe MewHello = Voice([620, 760], "mia", 0.16).Then(Voice([720, 930, 680], "miaau", 0.38), 0.04);
    public static readonly Recipe MewQuestion = Voice([500, 480, 580, 900], "mreaui", 0.45);
    /// <summary>
    /// Each mew lasts 0.19 seconds and the next starts 0.21 after it began, which leaves a gap of
    /// 0.02.
    /// </summary>
    public static readonly Recipe MewExcited = Voice([720, 1020, 880], "miau", 0.19).Repeat(3, 0.21, 1.5);
    public static readonly Recipe MewHungry = Voice([520, 800, 840, 780, 640, 520], "mieaaaoou", 0.95);
    public static readonly Recipe MewSad = Voice([680, 700, 560, 470, 390], "mieaouu", 0.95, breath: 0.1).Vibrato(6.5, 0.4);
    public static readonly Recipe MewSleepy = Voice([430, 480, 380, 310], "mmraoum", 0.85, size: 1.1, breath: 0.2);
    public static readonly Recipe MewGrumpy = Voice([300, 380, 350, 260], "mrraow", 0.6, size: 1.2, growl: 0.35);
    public static readonly Recipe MewAngry = Voice([380, 720, 820, 700, 400], "rreaaaow", 0.7, growl: 0.6);
    public static readonly Recipe MewScared = Voice([800, 1250, 1200, 950], "ieaaa", 0.55).Vibrato(13, 0.8);
    public static readonly Recipe MewSurprised = Voice([520, 720, 1150], "uoa", 0.22);
    public static readonly Recipe MewDizzy = Voice([620, 560, 420], "uauauau", 1.1).Vibrato(3.6, 2);
    public static readonly Recipe MewProud = Voice([520, 540], "ma", 0.14).Then(Voice([690, 790, 780, 700], "raaau", 0.5), 0.04);

    // Pleasure
    public static readonly Recipe Chirp = Voice([430, 520, 820], "mrrri", 0.28);
    public static readonly Recipe Giggle = Voice([880, 1020, 860], "hii", 0.1).Repeat(5, 0.125, -0.7, 0.92);
    public static readonly Recipe Laugh = Voice([700, 820, 660], "haa", 0.14).Repeat(5, 0.17, -0.8, 0.92);
    public static readonly Recipe Cheer = Voice([600, 680], "ya", 0.15).Then(Voice([850, 1120, 1080, 900], "huuu", 0.42), 0.02);
    public static readonly Recipe Whee = Voice([560, 950, 1200, 1100], "wiiii", 0.8);
    public static readonly Recipe Yum = Voice([420, 620, 560, 400], "nyamm", 0.5);
    public static readonly Recipe Sigh = Voice([560, 470, 340], "haaoh", 0.8, breath: 0.5).Swell(0.2);
    public static readonly Recipe Kiss = Voice([420, 480], "mm", 0.16).Then(Tone([1300, 2600], 0.04).Decay(1)).Then(Voice([720, 620], "wa", 0.16));
    /// <summary>
    /// One breath in and a slower, softer one out. The negative gap lets them overlap by 0.05
    /// seconds, inside their fades, so the purr lasts 1.05 + 0.8 - 0.05 = 1.8 seconds.
    /// </summary>
    public static readonly Recipe Purr = PurrBreath(26, 1.05).Then(PurrBreath(23, 0.8) * 0.65, -0.05);
    /// <summary>
    /// Must stay below Purr, which it reads while the fields are being filled.
    /// </summary>
    public static readonly Sound PurrLoop = Purr.ToLoop(0.8);

    // Pain and protest
    public static readonly Recipe Ouch = Voice([880, 1080, 620], "aaow", 0.28, growl: 0.1);
    public static readonly Recipe Yelp = Voice([950, 1400, 1000], "yia", 0.16);
    public static readonly Recipe Oof = Voice([420, 270], "ouh", 0.2, size: 1.15, breath: 0.25);
    public static readonly Recipe Yowl = Voice([620, 1150, 1100, 900, 560], "miaaaaow", 1, growl: 0.2).Vibrato(9, 0.5);
    /// <summary>
    /// The brackets put the swell on voice and air together, so the two rise and fall as one.
    /// </summary>
    public static readonly Recipe Hiss = (Voice(500, "hhsh", 0.65, breath: 1) + Air(4200, 0.65) * 0.6).Swell(0.12);
    public static readonly Recipe Growl = Voice([150, 180, 140], "rrorr", 0.8, size: 1.3, growl: 0.8);
    public static readonly Recipe Whimper = Voice([820, 940, 700], "miu", 0.24, breath: 0.15).Vibrato(11, 0.5).Repeat(3, 0.32, -1, 0.8);
    /// <summary>
    /// Uses Whimper and so has to follow it. The tremolo shakes only the wail, since the whimper is
    /// joined on afterwards.
    /// </summary>
    public static readonly Recipe Cry = Voice([640, 860, 800, 600], "waaaa", 0.7).Tremolo(7, 0.5).Then(Whimper * 0.7, 0.08);
    public static readonly Recipe No = Voice([560, 580], "ma", 0.15).Then(Voice([470, 390], "mam", 0.2), 0.07);
    public static readonly Recipe Yuck = Voice([480, 540, 330], "ieeeu", 0.5, growl: 0.5);
    /// <summary>
    /// Only the knocks are repeated and softened, not the voice. The tenth starts at 9 × 0.085 =
    /// 0.765 seconds, so the chatter ends within the voice's 0.9.
    /// </summary>
    public static readonly Recipe Shiver = Voice([470, 520, 450], "mrrrrr", 0.9).Tremolo(11, 0.6) + Knock(1700, 0.03).Repeat(10, 0.085) * 0.4;
    public static readonly Recipe Strain = Voice([380, 430, 520], "mmne", 0.65, growl: 0.4);
    public static readonly Recipe Hup = Voice([520, 760], "hau", 0.14);

    // Sleep and breath
    public static readonly Recipe Yawn = Voice([480, 760, 700, 480, 330], "hiaaaaoum", 1.35, breath: 0.25);
    /// <summary>
    /// The breath in is rough air over a low buzz, and the breath out a faint whistle: 0.85 + 0.15
    /// + 0.75 = 1.75 seconds. The swell of each half is inside its own brackets, so each has its
    /// own rise and fall.
    /// </summary>
    public static readonly Recipe Snore =
        (Air([380, 620], 0.85, 2.5) + Tone([75, 95], 0.85, Wave.Saw).LowPass(500) * 0.7).Tremolo(30, 0.8).Swell(0.7)
        .Then((Tone([1150, 950, 640], 0.75) * 0.3 + Air([1500, 800], 0.75, 3) * 0.4).Swell(0.25), 0.15);
    /// <summary>
    /// The added silence is the rest between two snores; without it the breath out would run
    /// straight into the next breath in.
    /// </summary>
    public static readonly Sound SnoreLoop = Snore.Then(Silence(0.7)).ToLoop(0.85);
    /// <summary>
    /// One pant is a breath out and a weaker one that starts at 0.17 and ends at 0.27, just before
    /// the next pant at 0.31.
    /// </summary>
    public static readonly Recipe Pant = (Voice(480, "ha", 0.14, breath: 0.8) + Voice(560, "he", 0.1, breath: 0.95).After(0.17) * 0.5).Repeat(4, 0.31);
    public static readonly Recipe Gasp = Voice([500, 800], "hha", 0.22, breath: 0.7).Swell(0.7);
    public static readonly Recipe Sniff = Air([2300, 3600], 0.08, 3).Swell(0.7).Repeat(3, 0.13, 1);
    public static readonly Recipe Blow = Air([1100, 700], 0.7, 1).Swell(0.15);
    /// <summary>
    /// The decay comes before the repeat, so each of the two coughs dies away by itself.
    /// </summary>
    public static readonly Recipe Cough = Voice([420, 300], "hah", 0.15, breath: 0.55, growl: 0.6).Decay(1.5).Repeat(2, 0.22, -1);
    /// <summary>
    /// Two half-loud gasps, the second ending at 0.3 + 0.2 = 0.5 seconds, then a rest of 0.14
    /// before the burst. In the burst the air comes first and the voice 0.06 later.
    /// </summary>
    public static readonly Recipe Sneeze =
        (Voice([560, 680], "haa", 0.2, breath: 0.35) * 0.5).Repeat(2, 0.3, 3)
        .Then(Air(4500, 0.11).Decay(1) + Voice([1050, 620], "iuu", 0.22).After(0.06), 0.14);

    // Eating, and what follows
    public static readonly Recipe Bite = Sfx.Crunch + Voice([520, 420], "am", 0.13) * 0.7;
    /// <summary>
    /// The voice ends at 0.02 + 0.17 = 0.19 seconds, so one bite's voice is over when the next bite
    /// starts at 0.24.
    /// </summary>
    public static readonly Recipe Munch = (Sfx.Crunch * 0.6 + Voice([470, 410], "nom", 0.17).After(0.02)).Repeat(3, 0.24, -0.6);
    public static readonly Recipe Lick = Air([900, 2600], 0.13, 5).Swell(0.7) + Bubble(620, 0.05).After(0.1) * 0.6;
    /// <summary>
    /// Six bubbles, pitched between 400 and 900 hertz, are spread under the rising stream of air;
    /// the lambda makes one for each pitch it is given.
    /// </summary>
    public static readonly Recipe Slurp = Air([700, 1300, 2600], 0.5, 6).Tremolo(28, 0.7).Swell(0.7) + Scatter(6, 0.45, 400, 900, hertz => Bubble(hertz)) * 0.4;
    public static readonly Recipe Gulp = Tone([380, 170], 0.08).Swell(0.3).Then(Bubble(190, 0.13), 0.02);
    public static readonly Recipe Burp = Voice([125, 105, 112, 80], "uoaarm", 0.48, size: 1.5, growl: 0.9);
    public static readonly Recipe Hiccup = Voice([600, 1250], "hi", 0.09).Then(Knock(800, 0.03) * 0.4);
    public static readonly Recipe Toot = Tone([135, 105, 120, 175], 0.36, Wave.Saw).Tremolo([34, 22], 0.7).LowPass([600, 1000], 3).Fade(0.02, 0.08);
    /// <summary>
    /// The swell shapes only the growling tone. The bubbles are a separate layer that starts 0.15
    /// seconds later at half strength.
    /// </summary>
    public static readonly Recipe TummyRumble =
        Tone([75, 115, 68, 96, 58], 1.2, Wave.Saw).Tremolo([13, 21, 9], 0.8).LowPass([260, 620, 300, 480, 220], 5).Swell(0.3)
        + Scatter(6, 1, 130, 300, hertz => Bubble(hertz, 0.11)).After(0.15) * 0.5;

    /// <summary>
    /// One breath of the purr: noise and a low buzz beating at the same flutter. The buzz is tuned
    /// to four times the flutter, 104 hertz for 26, so tone and beat keep in step. The tremolo is
    /// applied twice to deepen the beat, and the fades leave soft ends for Purr to overlap.
    /// </summary>
    static Recipe PurrBreath(double flutter, double seconds) =>
        (Noise(seconds).LowPass(520, 1.5) * 0.7 + Tone(flutter * 4, seconds, Wave.Saw).LowPass(420)).Tremolo(flutter).Tremolo(flutter, 0.6).Fade(0.2, 0.25);
}
