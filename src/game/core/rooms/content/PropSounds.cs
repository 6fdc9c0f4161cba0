/*
 * Builds each prop's sound as layers that are delayed with After, weakened by a factor and summed
 * with +. Delays count in seconds from the start of the clip and follow key times in Props, so the
 * two have to be retimed together: Yarn bounces at 0.8 and 1.2, when its clip lands.
 */
using static Miso.Platform.Synth;

namespace Miso.Game;

/// <summary>What the rooms' props sound like; each sound is timed to its prop's clip.</summary>
static class PropSounds
{
    public static readonly Sound Yarn = Sfx.Jump.After(0.08) + Sfx.Bounce.After(0.8) + Sfx.Bounce.After(1.2) * 0.5;
    public static readonly Sound Radio =
        Notes(Instrument.Chip, "C5 E5 G5 E5 A5 - G5 . F5 E5 D5 G5 C5 - -", 0.125) + Notes(Instrument.Bass, "C3 G3 F3 C3 F3 G3 C3", 0.25);
    /// <summary>
    /// At 0.1 seconds a step the notes fall on 0.2, 0.4, 0.8 and 1; the low ones meet the bird's
    /// bows at 0.4 and 1.
    /// </summary>
    public static readonly Sound CuckooClock = Notes(Instrument.Flute, ". . G5 . E5 - . . G5 . E5 -", 0.1);
    public static readonly Sound Kettle = Tone([1300, 1900, 2000], 1.1).Vibrato(9, 0.3).Fade(0.3, 0.15) + Air(3000, 1.1).Swell() * 0.4;
    public static readonly Sound Toaster = Sfx.Click + (Sfx.Boing + Sfx.Ding * 0.6).After(0.3);
    public static readonly Sound Duck = Sfx.Squeak.Repeat(2, 0.5, 2).After(0.05);
    public static readonly Sound PaperRoll = Sfx.Rustle.Repeat(3, 0.2, -1) + Sfx.Swish.After(1.15);
    public static readonly Sound Teddy = Voice([420, 520, 380], "muum", 0.4, 1.2) + Sfx.Chime.After(0.25) * 0.5;
    public static readonly Sound AlarmClock = Clang(1900, 0.12).Repeat(14, 0.07);
    public static readonly Sound HatBox = Sfx.Pop.After(0.12) + Sfx.Magic.After(0.2) * 0.7;
}
