/*
 * Maps the numbers in UiSound and UiSound2 to sounds, in two separate dictionaries, so the same
 * number may stand in both without a clash. SoundRig.Manager hands First to the sound manager as
 * UISound and Second as UISound2. An entry is either a ready effect from Sfx or a mix made on the
 * spot from Synth's building blocks with + and *. Both lists are static fields of one class, so
 * they are filled together, once, and reading one also builds the other.
 */
using static Miso.Platform.Synth;

namespace Miso.Game;

/// <summary>The two lists of interface sounds.</summary>
public static class InterfaceSounds
{
    /// <summary>
    /// Method calls bind tighter than *, and * tighter than +, so a trailing * scales its own layer
    /// only: in Confirm the 0.8 goes to the delayed marimba note and leaves the bubble alone.
    /// Diamond needs its brackets, since without them ToSound(0.8) would apply to the second bell
    /// only. In this indexer form a repeated key replaces the earlier entry without an error, so a
    /// new row needs a number of its own. Unlock's parts start at 0, 0.07 and 0.14, which spaces
    /// the two knocks and the first bell evenly.
    /// </summary>
    public static readonly SoundSciptable First = new(new Dictionary<int, Sound>
    {
        [UiSound.Accept] = Notes(Instrument.Marimba, "G5 C6", 0.08),
        [UiSound.Confirm] = Bubble(520, 0.07) + Notes(Instrument.Marimba, "A5").After(0.03) * 0.8,
        [UiSound.Leap] = Tone([300, 420, 900], 0.2, Wave.Triangle).Vibrato(22, 1).Decay(1) + Bell("B5", 0.3).After(0.14) * 0.5,
        [UiSound.Play] = Notes(Instrument.Xylophone, "C5 E5 G5 C6", 0.06),
        [UiSound.Close] = Notes(Instrument.Marimba, "G5 C5", 0.07),
        [UiSound.Tick] = Sfx.Tick,
        [UiSound.Refuse] = Sfx.Wrong,
        [UiSound.Open] = Notes(Instrument.Marimba, "C5 G5", 0.07) + Air([900, 2600], 0.16).Swell() * 0.15,
        [UiSound.Success] = Sfx.Correct,
        [UiSound.Purchase] = Sfx.Till,
        [UiSound.Toggle] = Knock(900, 0.05) + Knock(1300, 0.06).After(0.05),
        [UiSound.Slide] = Sfx.Swish,
        [UiSound.PanelWhoosh] = (Air([350, 1600], 0.24).Swell(0.55) + Tone([220, 520], 0.24).Swell(0.6) * 0.25).ToSound(0.75),
        [UiSound.Coins] = (Sfx.Coin + Sfx.Clink.After(0.16) * 0.5).ToSound(0.8),
        [UiSound.Coin] = Sfx.Clink.ToSound(0.75),
        [UiSound.Diamond] = (Bell("E7", 0.3) + Bell("B6", 0.35).After(0.03)).ToSound(0.8),
        [UiSound.Star] = Notes(Instrument.Bells, "G6 D7", 0.04).ToSound(0.8),
        [UiSound.Sparkle] = Sfx.Sparkle,
        [UiSound.Pop] = Sfx.Pop,
        [UiSound.Unlock] = Knock(700, 0.06) + Knock(1100, 0.06).After(0.07) + Notes(Instrument.Bells, "D6 F#6 A6", 0.06).After(0.14),
        [UiSound.Reward] = (Notes(Instrument.Bells, "C5 E5 G5 C6 E6+G6 - -", 0.07) + Sfx.Sparkle.After(0.25) * 0.35).Reverb(),
        [UiSound.Click] = Sfx.Click.ToSound(0.8),
        [UiSound.Lift] = Knock(420, 0.07) * 0.6 + Tone([330, 440, 880], 0.28).Swell(0.6),
        [UiSound.Bubble] = Bubble(420, 0.1) + Bubble(700, 0.09).After(0.07) * 0.8,
        [UiSound.Drop] = Thump(140, 0.12) + Knock(520, 0.08) * 0.6,
        [UiSound.Yum] = Voice([520, 640, 760], "haaa", 0.32, breath: 0.15),
    });

    /// <summary>
    /// Many delays follow from the length of another layer, so change them together. In TimerBell
    /// four knocks 0.2 apart fill 0 to 0.8, six short bells 0.05 apart fill 0.8 to 1.1, and the
    /// long bell comes in at 1.1. GameOver's marimba and bass lines both have nine steps of 0.12,
    /// or 1.08 in all, so they end together, and a step added to one calls for a step in the other.
    /// FoodBought's rustle waits 0.08, the length of the tone before it.
    /// </summary>
    public static readonly SoundSciptable Second = new(new Dictionary<int, Sound>
    {
        [UiSound2.CountdownBeep] = Notes(Instrument.Chip, "A4 -"),
        [UiSound2.CountdownGo] = Notes(Instrument.Chip, "A5+E5 - - -"),
        [UiSound2.ShopTill] = Sfx.Till,
        [UiSound2.Flash] = Air([3000, 500], 0.4).Swell(0.15) + Sfx.Sparkle * 0.4,
        [UiSound2.NewRecord] = Sfx.Fanfare,
        [UiSound2.OhNo] = Notes(Instrument.Clarinet, "G4 F#4 F4", 0.17).Then(Notes(Instrument.Clarinet, "E4", 0.55).Vibrato(6, 0.5)),
        [UiSound2.DoubleCoins] = Sfx.Coin + Sfx.Coin.Speed(1.335).After(0.2) + Notes(Instrument.Marimba, "E5 . A5+E5", 0.1) * 0.7,
        [UiSound2.Celebrate] = Sfx.Fanfare + Sfx.Confetti.After(0.3) * 0.5,
        [UiSound2.GameOver] =
            (Notes(Instrument.Marimba, "G5 E5 C5 D5 . B4 C5+E5+G5 - -", 0.12) + Notes(Instrument.Bass, "C3 - - G2 - - C3 - -", 0.12) * 0.7).Reverb(),
        [UiSound2.Healed] = (Notes(Instrument.Harp, "F4 A4 C5 F5 A5 C6 F6", 0.06) + Notes(Instrument.Flute, "A5+C6", 0.5).After(0.4) * 0.7).Reverb(),
        [UiSound2.LevelUp] = (Notes(Instrument.Chip, "C5 E5 G5 C6 . G5 C6+E6 - - -", 0.08) + Sfx.Sparkle.After(0.45) * 0.5).Reverb(),
        [UiSound2.Notice] = Notes(Instrument.Bells, "A5 D6", 0.13),
        [UiSound2.Ambulance] = Notes(Instrument.Clarinet, "B5 G5 B5 G5 B5 G5", 0.3).Shape([0.4, 1, 1, 0.3]).Reverb().ToSound(0.8),
        [UiSound2.AlbumOpen] = Sfx.Page.Speed(0.8) + Notes(Instrument.Harp, "D5 G5 B5 D6", 0.07).After(0.15),
        [UiSound2.PageTurn] = Sfx.Page.ToSound(0.7),
        [UiSound2.TimerBell] = Knock(1500, 0.04).Repeat(4, 0.2) * 0.5 + Bell("A6", 0.2).Repeat(6, 0.05).After(0.8) * 0.6 + Bell("A6", 0.8).After(1.1),
        [UiSound2.Asleep] = CatVoice.Snore.Speed(1.3) + Notes(Instrument.MusicBox, "E5 C5", 0.3) * 0.6,
        [UiSound2.Flush] = Sfx.Flush,
        [UiSound2.ShopDoor] = Notes(Instrument.Bells, "E6 - C6 - -", 0.13).Reverb().ToSound(0.7),
        [UiSound2.DailyVisit] = (Notes(Instrument.Harp, "G4 B4 D5 G5 B5 D6", 0.06) + Notes(Instrument.Bells, "G6+D6 -").After(0.4)).Reverb().ToSound(0.8),
        [UiSound2.Gift] = (Sfx.Pop + Notes(Instrument.SteelDrum, "F5 A5 C6 . A5 C6+F6 - -", 0.08).After(0.05) + Sfx.Sparkle.After(0.4) * 0.4).Reverb(),
        [UiSound2.CardFly] = Air([700, 3200], 0.4).Swell(0.7) * 0.6 + Notes(Instrument.Bells, "A5 C#6 E6", 0.07).After(0.25),
        [UiSound2.Bath] = Sfx.Bubbles + Sfx.Splash * 0.4,
        [UiSound2.Clean] = Sfx.Squeak.Repeat(2, 0.13, 3) * 0.6 + Sfx.Sparkle.After(0.25),
        [UiSound2.Confetti] = Sfx.Confetti,
        [UiSound2.FoodBought] = Tone("B6", 0.08) * 0.45 + Sfx.Rustle.After(0.08) * 0.4 + Sfx.Pop.After(0.14),
        [UiSound2.Trolley] = (Crackle(900, 0.45, 70) + Air(220, 0.45) * 0.7 + Tone([1500, 1750, 1500], 0.45).Tremolo(9) * 0.2).Swell(),
        [UiSound2.GiftOpen] = Sfx.Rustle + Sfx.Magic.After(0.1),
        [UiSound2.Applause] = Sfx.Applause,
        [UiSound2.Heart] = Notes(Instrument.Harp, "E5 G#5 B5 E6", 0.05).Vibrato(7, 0.2),
        [UiSound2.Poof] = Sfx.Poof,
        [UiSound2.CoinShower] = Scatter(22, 1.3, 2100, 3600, hertz => Clang(hertz, 0.18)) + Notes(Instrument.Marimba, "C5 E5 G5 C6 E6 G6", 0.1),
    });
}
