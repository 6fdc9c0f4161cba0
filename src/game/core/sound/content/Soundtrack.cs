/*
 * Composes a looping tune for each place from chord symbols and strings of notes. Places pairs a
 * Music number with a playing volume and the method that writes the tune. Tracks calls those
 * methods once, when the class is set up, and turns each result into a loop, while Volumes
 * publishes the playing volumes. SoundRig.Manager gives Tracks to the sound manager. The tune
 * methods share no state, so one can be rewritten without touching the others, but a tune is heard
 * of here only through its row in Places.
 */
using static Miso.Platform.Instrument;

namespace Miso.Game;

/// <summary>The game's music: one tune for each place.</summary>
public static class Soundtrack
{
    // Places play their music at very different volumes, so each tune is levelled to come out at about this one.
    const double HeardVolume = 0.22;

    /// <summary>Each place's tune and the volume at which the place plays it: one row a constant of <see cref="Music"/>.</summary>
    static readonly (int Music, double Volume, Func<Tune> Tune)[] Places =
    [
        (Music.Sports, 0.7, StadiumMarch),
        (Music.Gym, 0.2, Workout),
        (Music.LevelPath, 0.6, Ramble),
        (Music.Market, 0.75, AisleBossa),
        (Music.PrizeWheel, 0.9, FairgroundWaltz),
        (Music.BirdSort, 0.2, MorningBranches),
        (Music.CubeRescue, 0.12, Tiptoe),
        (Music.BubbleBlast, 0.2, Calypso),
        (Music.CubeSurf, 0.12, SurfRock),
        (Music.StackJump, 0.2, Hopscotch),
        (Music.Birthday, 0.7, CakeParade),
        (Music.JumpRing, 0.2, AboveTheClouds),
        (Music.Spiral, 0.2, Helter),
        (Music.MergeDrop, 0.2, JamJarRag),
    ];

    /// <summary>
    /// Volumes and Tracks are both built from Places, which must stay above them because static
    /// fields are filled in written order. ToDictionary throws on a repeated Music number, and that
    /// would make the whole class unusable. A volume must not be zero, since Tracks divides by it:
    /// CubeRescue at 0.12 asks for a level of 0.22 / 0.12 = 1.83 and PrizeWheel at 0.9 for 0.24,
    /// and either level times its volume gives 0.22 again.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, double> Volumes = Places.ToDictionary(place => place.Music, place => place.Volume);

    // A tune played softly is mastered louder, as far as its peaks allow.
    public static readonly SoundSciptable Tracks = new(Places.ToDictionary(place => place.Music, place => place.Tune().ToLoop(HeardVolume / place.Volume)));

    /// <summary>
    /// The first string holds one chord entry a bar, and the Melody calls follow one another: four
    /// phrases of four bars cover the 16 chords, so adding a bar means adding to both. A bar is
    /// shared out evenly among its slots, so eight slots are half beats and the bass's four are
    /// whole beats. Bass numbers are degrees of the bar's chord. The closing F7 leads back to the
    /// opening Bb when the tune loops.
    /// </summary>
    static Tune StadiumMarch() => new Tune(132, "Bb | Bb | Eb | Bb | Bb | Gm | C7 | F | Eb | F | Dm | Gm | Eb | F7 | Bb | F7")
        .Melody(Brass, "F4 - Bb4 . D5 - Bb4 . | F5 - - D5 F5 - . . | G5 - Eb5 . Bb4 - Eb5 G5 | F5 - - - D5 - . .")
        .Melody(Brass, "F4 - Bb4 . D5 - F5 . | G5 - - F5 D5 - Bb4 . | C5 . E5 . G5 - E5 C5 | F5 - . F5 F5 - . .")
        .Melody(Xylophone, "G5 G5 Bb5 G5 Eb5 . G5 . | A5 A5 C6 A5 F5 . A5 . | F5 A5 D6 A5 F5 . D5 F5 | G5 . Bb5 . D6 . . .")
        .Melody(Brass, "G5 - Eb5 . G5 - Bb5 . | A5 - F5 . Eb5 - C5 . | D5 - F5 - Bb4 - - . | . . C5 C5 A4 . C5 .")
        .Chords(Piano, ". x . x . x . x").Bass(Tuba, "1 5 1 5").Beat("k h sc h k k sc h | k h sc h k s sc s");

    /// <summary>
    /// The piano strikes slots 1, 4 and 7, a grouping of 3 + 3 + 2, and the brass phrases mostly
    /// move on the same slots. Shifting one without the other loosens the rhythm.
    /// </summary>
    static Tune Workout() => new Tune(128, "Am | F | C | G | Am | F | C | G | F | G | Em | Am | F | G | Am | E7")
        .Melody(SynthPluck, "A4 . C5 E5 . E5 D5 C5 | A4 . C5 F5 . F5 E5 C5 | G4 . C5 E5 . G5 E5 C5 | D5 - . B4 D5 - . .")
        .Melody(SynthPluck, "A4 . C5 E5 . A5 G5 E5 | F5 . A5 F5 . C5 D5 F5 | E5 . G5 E5 . C5 D5 E5 | D5 - - - . . G4 B4")
        .Melody(Brass, "C5 - - A4 - - C5 . | D5 - - B4 - - D5 . | E5 - - G5 - - E5 D5 | C5 - A4 - - - . .")
        .Melody(Brass, "F5 - - E5 - - C5 . | G5 - - F5 - - D5 . | E5 - A5 - E5 - C5 . | B4 . B4 . E5 - . .")
        .Chords(Piano, "x . . x . . x .").Bass(SynthBass, "1 8 1 8 1 8 1 8").Beat("k o kc o k o kc o");

    /// <summary>
    /// Bar 11 holds two chords, half a bar each, and the melody follows: C6 and A5 belong to Am,
    /// then F#5 and A5 to D. In the last line the second Bass is the instrument, the first the
    /// method.
    /// </summary>
    static Tune Ramble() => new Tune(104, "G | C | G | D | Em | C | Am | D | C | G | Am D | G", swing: 0.25)
        .Melody(Whistle, "D5 - G5 A5 B5 - G5 . | E5 - G5 - C6 - B5 A5 | B5 - G5 - D5 - G5 B5 | A5 - - - - - . .")
        .Melody(Whistle, "G5 - B5 - E6 - D6 B5 | C6 - G5 - E5 - G5 . | A5 - C6 B5 A5 - E5 G5 | F#5 - A5 - D5 - . .")
        .Melody(Bells, "E5 G5 C6 - E6 - C6 . | D6 - B5 - G5 - B5 . | C6 - A5 - F#5 - A5 . | G5 - - - . . . .", 0.8)
        .Chords(Ukulele, "x - x x . x x x").Bass(Bass, "1 . 5 .").Beat("k z w z k z w z", 0.8);

    /// <summary>
    /// Chords and drums are patterns of two bars, which fit the 16 bars eight times. A dash at the
    /// start of a bar carries the last note over the bar line, as with the G5 held into bar 14.
    /// Letters written together, such as kzw, sound in one slot.
    /// </summary>
    static Tune AisleBossa() => new Tune(122, "Fmaj7 | Fmaj7 | Gm7 | C7 | Am7 | Dm7 | Gm7 | C7 | Bbmaj7 | C7 | Am7 | D7 | Gm7 | C7 | F6 | C7")
        .Melody(Marimba, "A5 - - G5 A5 - C6 - | . E5 - F5 A5 - . . | Bb5 - - A5 Bb5 - D6 - | . G5 - E5 C5 - . .")
        .Melody(Marimba, "E5 - - G5 C6 - A5 - | . F5 - A5 D6 - C6 - | Bb5 - - G5 D5 - F5 - | E5 - G5 - - - . .")
        .Melody(Flute, "D5 - F5 - A5 - - F5 | G5 - - E5 - - . . | C5 - E5 - G5 - - E5 | F#5 - - D5 - - . .")
        .Melody(Flute, "Bb4 - D5 - F5 - A5 G5 | - - E5 - D5 - E5 - | F5 - - - - - . . | . . . . G5 - E5 .")
        .Chords(Piano, "x - . x - . x - | . . x - . x - .", 0.9).Bass(Bass, "1 - - 5 5 - - 1").Beat("kzw z z kzw kz z zw kz | kz z zw kz kz zw z kz", 0.7);

    /// <summary>
    /// Three beats a bar, with three phrases of eight bars for the 24 chords. The flute's pattern
    /// has six slots, so its strikes on slots 3 and 5 are beats two and three, after the tuba on
    /// beat one.
    /// </summary>
    static Tune FairgroundWaltz() => new Tune(172, "C | C | G7 | G7 | G7 | G7 | C | C | C | C7 | F | F | C | G7 | C | C | F | F | C | C | D7 | D7 | G | G7", 3)
        .Melody(Accordion, "G4 C5 E5 | G5 - E5 | F5 - D5 | B4 - . | G4 B4 D5 | F5 - A5 | G5 - E5 | C5 - .", 1.3)
        .Melody(Accordion, "E5 F5 F#5 | G5 - Bb5 | A5 - F5 | C5 F5 A5 | G5 - E5 | F5 D5 B4 | C5 - - | . . .", 1.3)
        .Melody(Bells, "A5 C6 F6 | C6 - A5 | G5 C6 E6 | C6 - G5 | F#5 A5 D6 | C6 - A5 | B5 D6 B5 | G5 F5 D5", 0.8)
        .Chords(Flute, ". . x . x .", 1.3).Bass(Tuba, "1 . . | 5 . .").Beat("k h h");

    /// <summary>
    /// Also in three, but with six melody slots a bar, each half a beat. The harp's numbers pick
    /// single chord notes where an x would strike the chord. The final D5 is held into bar 16.
    /// </summary>
    static Tune MorningBranches() => new Tune(108, "D | G | D | A | Bm | G | Em | A | G | A | F#m | Bm | G | A | D | D", 3)
        .Melody(Flute, "F#5 - A5 - D6 - | B5 - - A5 G5 - | A5 - F#5 - D5 F#5 | E5 - - - . .")
        .Melody(Flute, "F#5 - B5 - D6 - | D6 - B5 - G5 - | E5 G5 B5 - G5 - | A5 - - - . .")
        .Melody(Whistle, "B5 D6 B5 D6 G6 . | E6 - C#6 - A5 . | A5 C#6 A5 C#6 F#6 . | D6 - B5 - F#5 .", 0.7)
        .Melody(Flute, "G5 - B5 - D6 - | C#6 - A5 - E5 G5 | F#5 - E5 - D5 - | - - - - . .")
        .Chords(Harp, "1 5 8 5 3 5", 1.5).Bass(Bass, "1 - -", 0.7).Beat(". z z", 0.7);

    /// <summary>
    /// Bar 15 is split between Gm and A7, and its melody splits too: Bb5 and G5, then E5 and C#5.
    /// G#4 and C#5 in the first phrase are steps up into A4 and D5.
    /// </summary>
    static Tune Tiptoe() => new Tune(116, "Dm | Dm | Gm | A7 | Dm | Bb | A7 | Dm | F | C | Dm | A7 | Bb | F | Gm A7 | Dm", swing: 0.3)
        .Melody(Clarinet, "D4 . F4 . A4 . G#4 A4 | . . F4 . D4 . . . | G4 . Bb4 . D5 . C#5 D5 | E5 . C#5 . A4 . . .", 0.9)
        .Melody(Clarinet, "D5 . A4 . F4 . A4 D5 | F5 . D5 . Bb4 . D5 . | C#5 . E5 . G4 . A4 C#5 | D5 - . . D4 . . .", 0.9)
        .Melody(Xylophone, "A5 . C6 A5 F5 . A5 . | G5 . C6 G5 E5 . G5 . | F5 . A5 F5 D5 . F5 A5 | G5 . E5 . C#5 . . .")
        .Melody(Xylophone, "D5 F5 Bb5 . D6 . Bb5 . | C6 . A5 . F5 . A5 . | Bb5 . G5 . E5 . C#5 . | D5 . . . . . . .")
        .Chords(Ukulele, ". . x . . . x .").Bass(Bass, "1 . 3 . 5 . 3 .").Beat("k . w h k . w h", 0.6);

    /// <summary>
    /// The drum pattern runs for two bars, and its second bar differs only at the end, as a small
    /// fill. G4 and C5 in the last bar lead into the E5 that opens the loop again.
    /// </summary>
    static Tune Calypso() => new Tune(118, "C | F | G | C | C | F | G7 | C | Am | Em | F | C | Dm | C | G7 | C")
        .Melody(SteelDrum, "E5 . G5 E5 . C5 E5 . | F5 . A5 F5 . C5 F5 . | D5 . G5 B5 . A5 G5 F5 | E5 - - C5 - - . .")
        .Melody(SteelDrum, "E5 . G5 C6 . G5 E5 . | A5 . C6 A5 . F5 A5 . | G5 . F5 D5 . B4 D5 . | C5 - - C5 - - . .")
        .Melody(Marimba, "A5 A5 . C6 . E6 C6 . | G5 G5 . B5 . E6 B5 . | A5 A5 . C6 . A5 F5 . | G5 - - E5 - - . .")
        .Melody(SteelDrum, "F5 . A5 F5 . D5 F5 . | E5 . G5 E5 . C5 E5 . | D5 . F5 G5 . B5 D6 . | C6 - - . . . G4 C5")
        .Chords(Ukulele, ". x . x . x x x").Bass(Bass, "1 - . 3 - . 5 .").Beat("kz z z bz kz z bz z | kz z z bz kz b tz t");

    /// <summary>
    /// The accordion phrases lean across the bar line: A5 in bar 9 is still held as bar 10 begins.
    /// Bars 15 and 16 thin out over E and B7, which leads back to the opening E.
    /// </summary>
    static Tune SurfRock() => new Tune(152, "E | E | A | E | B | A | E | B7 | A | A | E | C#m | A | B | E | B7")
        .Melody(Ukulele, "E5 E5 G#5 . B5 - G#5 E5 | C#6 - B5 - G#5 - . . | A5 A5 C#6 . E6 - C#6 A5 | B5 - G#5 - E5 - . .")
        .Melody(Ukulele, "F#5 F#5 B5 . D#6 - B5 . | E5 E5 A5 . C#6 - A5 . | B5 G#5 E5 G#5 B5 - E5 . | F#5 - D#5 - B4 - . .")
        .Melody(Accordion, "C#5 - - E5 - - A5 - | - - F#5 - E5 - C#5 - | B4 - - E5 - - G#5 - | - - E5 - C#5 - . .", 1.3)
        .Melody(Accordion, "A5 - - F#5 - - E5 - | B5 - - F#5 - - D#5 - | E5 - G#5 - E5 - . . | . . B4 B4 D#5 . F#5 .", 1.3)
        .Chords(Ukulele, "x . x x . x x .").Bass(Bass, "1 1 3 3 5 5 3 5").Beat("kh h s s kh kh s h | kh h s s kh t st t", 0.7);

    /// <summary>
    /// Bar 7 is shared by Gm and C, so G5 and Bb5 fill its first half and G5 and E5 its second. The
    /// last two bars, C and C7, prepare the return to F.
    /// </summary>
    static Tune Hopscotch() => new Tune(138, "F | Dm | Bb | C | F | Dm | Gm C | F | Bb | C | Am | Dm | Bb | G7 | C | C7", swing: 0.15)
        .Melody(Chip, "F5 . C5 . F5 G5 A5 . | D5 . A4 . D5 E5 F5 . | Bb4 . D5 . F5 . Bb5 A5 | G5 - E5 . C5 . . .")
        .Melody(Chip, "F5 . A5 . C6 . A5 F5 | D5 . F5 . A5 . F5 D5 | G5 . Bb5 . G5 . E5 . | F5 - . C5 F5 . . .")
        .Melody(Xylophone, "D5 F5 Bb5 . D5 F5 Bb5 . | E5 G5 C6 . E5 G5 C6 . | C6 . A5 . E5 . A5 C6 | D6 . A5 . F5 . . .")
        .Melody(Chip, "F5 . F5 G5 F5 . D5 . | G5 . G5 A5 B5 . G5 . | C6 - G5 . E5 . G5 . | Bb5 . G5 . E5 . C5 .")
        .Chords(Marimba, ". x . x . x . x").Bass(SynthBass, "1 . 8 . 5 . 8 .").Beat("k h s h k k s h");

    /// <summary>
    /// The two Chords calls sound together and interlock: accordion on the even slots, bells on the
    /// odd ones. The last bar runs down D5, C5, B4, A4 and so lands on the G4 that starts the tune.
    /// </summary>
    static Tune CakeParade() => new Tune(144, "G | G | C | G | C | G | A7 | D7 | G | G7 | C | Am | G | D7 | G | D7")
        .Melody(Brass, "G4 B4 D5 . G5 - D5 . | B4 D5 G5 . B5 - . . | C6 - G5 . E5 - G5 . | D5 - B4 - G4 - . .")
        .Melody(Bells, "E5 G5 C6 . C6 . E6 . | D6 . B5 . G5 . B5 . | C#6 . A5 . E5 G5 A5 C#6 | D6 - A5 . F#5 . D5 .", 0.8)
        .Melody(Brass, "G4 B4 D5 . G5 - D5 . | B4 D5 F5 . G5 - . . | E5 - G5 . C6 - G5 . | A5 - E5 - C5 - E5 .")
        .Melody(Brass, "D5 . G5 . B5 - G5 . | A5 . F#5 . D5 E5 F#5 . | G5 - D5 B4 G4 - . . | . . . . D5 C5 B4 A4")
        .Chords(Accordion, ". x . x . x . x", 1.3).Chords(Bells, "8 . 5 . 3 . 5 .", 0.6, octave: 2).Bass(Tuba, "1 5 1 5").Beat("k z c z k z c c");

    /// <summary>
    /// Twelve bars, so three phrases. The strings' single x is a bar with one slot, which makes one
    /// chord fill the whole bar under the harp's eight separate notes.
    /// </summary>
    static Tune AboveTheClouds() => new Tune(112, "Eb | Gm | Ab | Bb | Eb | Cm | Ab | Bb | Cm | Ab | Eb | Bb")
        .Melody(MusicBox, "Bb5 - - G5 Eb6 - Bb5 - | D6 - - Bb5 G5 - . . | C6 - - Ab5 Eb6 - C6 - | Bb5 - F5 - D6 - . .")
        .Melody(MusicBox, "Eb6 - - Bb5 G5 - Bb5 - | C6 - Eb6 - G6 - Eb6 - | C6 - - Eb6 C6 - Ab5 - | Bb5 - - - . . . .")
        .Melody(Flute, "G5 - - - Eb5 - G5 - | Ab5 - - - C6 - Ab5 - | G5 - Bb5 - G5 - Eb5 - | F5 - - - - - . .")
        .Chords(Strings, "x").Chords(Harp, "1 5 8 5 1 5 8 3").Bass(Bass, "1 - - 1 - - 5 -", 0.8).Beat("k z z k c z z z", 0.7);

    /// <summary>
    /// Sixteen slots a bar make the plucked chord notes run twice as fast as the melody. The bass
    /// plays on the even slots, between the kicks on the odd ones. Over Bsus the tune has E5, which
    /// gives way to D#5 once B7 arrives.
    /// </summary>
    static Tune Helter() => new Tune(124, "Em | C | G | D | Em | C | Am | B7 | C | D | G | Em | C | D | Bsus | B7")
        .Melody(Marimba, "E6 B5 G5 E5 . G5 B5 . | E6 C6 G5 E5 . G5 C6 . | D6 B5 G5 D5 . G5 B5 D6 | A5 - - F#5 - - D5 .")
        .Melody(Marimba, "E6 B5 G5 E5 . G5 B5 . | G6 E6 C6 G5 . C6 E6 . | C6 A5 E5 C5 . E5 A5 C6 | B5 - - F#5 - - D#5 .")
        .Melody(SynthPluck, "G5 - - E5 - - C5 E5 | F#5 - - A5 - - F#5 D5 | B5 - - G5 - - D5 G5 | E5 - - - . . . .")
        .Melody(SynthPluck, "E5 - - G5 - - C6 B5 | A5 - - F#5 - - D5 . | E5 - F#5 - B5 - . . | A5 - F#5 - D#5 - B4 .")
        .Chords(SynthPluck, "8 5 3 1 8 5 3 1 8 5 3 1 8 5 3 1").Chords(Strings, "x", 0.7).Bass(SynthBass, ". 1 . 1 . 1 . 8").Beat("k h kc h k h kc o");

    /// <summary>
    /// Twelve bars in three phrases. The melody marks the change from F to Fm by opening bar 7 on
    /// A5 and bar 8 on Ab5. In bar 11 D5 and F#5 go with D7, then F5 and B4 with G7.
    /// </summary>
    static Tune JamJarRag() => new Tune(100, "C | A7 | D7 | G7 | C | C7 | F | Fm | C | A7 | D7 G7 | C", swing: 0.33)
        .Melody(Piano, "E5 G5 . E5 C6 - G5 . | A5 - E5 C#5 . E5 G5 . | F#5 A5 . F#5 D5 - C5 . | B4 D5 F5 G5 - - . .")
        .Melody(Piano, "E5 G5 . E5 C6 - E6 . | C6 - Bb5 G5 . E5 G5 . | A5 C6 . A5 F5 - A5 . | Ab5 - F5 C5 - - . .")
        .Melody(Clarinet, "G4 C5 E5 G5 - E5 C5 . | C#5 E5 A5 - G5 - E5 . | D5 - F#5 - F5 - B4 . | C5 - - - . . . .", 1.1)
        .Chords(Piano, ". . x . . . x .").Bass(Bass, "1 3 5 3").Beat("k . zw z k . zw z", 0.7);
}
