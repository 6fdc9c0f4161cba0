/*
 * Builds a five-second film in which the stage's node names tie everything together: poses move
 * nodes by name, and events reach CartoonCues, which changes the face or shows and hides a node.
 * The cat is acted on the clip's first track, and the props on further tracks that run beside it.
 * Five moments in seconds, from Bite to Catch, time the picture, the music and the effects alike.
 * A renamed node or a shifted moment must therefore be followed through the stage, both acting
 * methods and the sounds.
 */
using static Miso.Platform.Pose;
using static Miso.Platform.Synth;

namespace Miso.Desktop;

/// <summary>Miso dozes over a fishing rod and hooks a whale, which pays for its freedom with a present.</summary>
public static class FishingCartoon
{
    /// <summary>
    /// Keep these in rising order: keys lie at small offsets around them, such as Spout - 0.12 and
    /// Catch - 0.12, and must not cross their neighbours.
    /// </summary>
    const float Bite = 0.85f, Tug = 1.35f, Breach = 2.35f, Spout = 3, Catch = 3.85f;

    static readonly CutOuts Sheet = new("cartoon-pier");

    public static readonly Cartoon Film = new(Stage, Acting(), Music(), Effects());

    /// <summary>
    /// The rod's tip and the bobber are caught in out variables before the twine that joins them.
    /// The present exists twice: "Gift" flies across the bay, and "Hugged" waits hidden in the
    /// cat's arms until Catch swaps the two.
    /// </summary>
    static Node Stage() => new("Bay",
        Sheet.Drawing("bay"),
        Sheet.Joint("Clouds", "cloud", Sheet.Drawing("cloud").At(300, -150).Scaled(0.7f)).At(-140, 320),
        Sheet.Joint("FarWaves", "waves-back").At(0, -185),
        Sheet.Joint("Pier", "pier").At(-12, -88),
        Sheet.Joint("Spout", "spout").At(105, -50),
        Sheet.Joint("Whale", "whale", Sheet.Joint("Flipper", "flipper").At(64, -30)).At(104, -152).Scaled(0.82f),
        new Node("Sparks", new Particles(Sparks())).At(-110, 20).Hidden(),
        Puppet.Build("doze",
            Sheet.Joint("Rod", "rod", new Node("Tip").At(208, 0).Out(out var tip)).At(34, 48).Turned(28),
            Sheet.Joint("Hugged", "gift").At(0, 40).Hidden()).At(-105, -92).Scaled(0.9f),
        Sheet.Joint("Bobber", "bobber").At(120, -212).Out(out var bobber),
        Twine.Between(tip, bobber, Colour.White),
        Sheet.Joint("Gift", "gift").At(105, -20).Hidden(),
        Sheet.Joint("Waves", "waves").At(0, -228),
        new Node("Snores", new Particles(Snores())).At(-10, 130),
        Sheet.Joint("Alarm", "alarm").At(40, 215).Turned(-12),
        new Node("Splash", new Particles(Splash())).At(105, -215).Hidden());

    static ParticleStyle Snores() =>
        new(Sheet.Picture("snore")) { Burst = 1, Rate = 4, Life = (0.9f, 0.9f), Size = (30, 34), Speed = (170, 180), Heading = (55, 65), Growth = 1.8f };

    /// <summary>
    /// The drops start in an upward fan, 45 to 135 degrees, and gravity brings them down again.
    /// </summary>
    static ParticleStyle Splash() =>
        new(Sheet.Picture("drop")) { Burst = 26, Size = (16, 34), Speed = (500, 1100), Heading = (45, 135), Area = new(110, 10, 0), Gravity = 1500 };

    static ParticleStyle Sparks() =>
        new(Sheet.Picture("spark")) { Burst = 12, Rate = 12, Size = (24, 52), Speed = (420, 640), Drag = 2, Area = new(60, 60, 0), Spin = 120 };

    /// <summary>
    /// ActCat comes first because it keys the track that is current at the start; after ActProps
    /// its keys would land on a prop's track. The clouds need a new track for the same reason, and
    /// drift 50 over the whole film.
    /// </summary>
    static Clip Acting()
    {
        var clip = new Clip("Fishing").Lasts(Cartoon.Seconds);
        ActCat(clip);
        ActProps(clip);
        return clip
            .Track().Key(Cartoon.Seconds, Move("Clouds", 50, 0), Ease.Linear)
            .Wave(Move("Waves", 26, 5) + Move("FarWaves", -20, -3) + Move("Bobber", 0, 5) + Turn("Whale", 3), 0.7f)
            .Wave(Puppet.Wag + Puppet.Kick * 0.4f, 1.2f);
    }

    static void ActCat(Clip clip)
    {
        // A key holds a whole pose, and a joint it leaves out goes back to rest. Each pose with
        // the rod in hand therefore repeats the grip, and the first one without it comes as the
        // rod flies off after Breach.
        var grip = Turn("ArmL", 78) + Turn("ArmR", -8);
        var doze = grip + Turn("Head", -11) + Move("Head", 4, -8) + Turn("EarL", 16).Both();
        var heave = grip + Turn("Cat", 16) + Turn("Head", 8) + Turn("EarL", 26).Both() + Turn("LegL", 45) + Turn("LegR", 55) + Turn("Rod", 10);
        var dragged = grip + Move("Cat", 42, 0) + Turn("Cat", -14) + Turn("Rod", -22) + Turn("LegL", -25) + Turn("LegR", -15);
        // The struggle swings between heave at 1.5, dragged at 1.8 and heave again at 2.05, then
        // leans 9 degrees further back until the whale breaches at 2.35.
        clip.Key(0, doze).Key(0.5f, doze + Turn("Head", -6) + Move("Head", 0, -6)).Key(Bite, doze + Puppet.Squash * 0.5f)
            .Key(Bite + 0.14f, grip + Puppet.Stretch + Move("Cat", 0, 44), Ease.OutQuad).Key(Bite + 0.34f, grip + Puppet.Squash * 0.6f, Ease.InQuad)
            .Key(Tug + 0.15f, heave, Ease.OutBack).Key(Tug + 0.45f, dragged).Key(Tug + 0.7f, heave, Ease.OutBack).Key(Breach, heave + Turn("Cat", 9))
            .Key(Breach + 0.22f, Puppet.ArmsUp + Puppet.Stretch + Move("Cat", -16, 120) + Turn("Cat", 10), Ease.OutQuad)
            .Key(Breach + 0.5f, Puppet.Squash, Ease.InQuad).Key(Spout + 0.1f, Turn("Head", 10), Ease.OutBack)
            .Key(Catch - 0.12f, Puppet.ArmsUp + Puppet.Stretch * 0.6f).Key(Catch + 0.08f, Puppet.Hug + Puppet.Squash, Ease.OutQuad)
            .Key(Catch + 0.35f, Puppet.Hug, Ease.OutBack)
            .Shake(Tug, Breach, Move("Cat", 3, 0) + Turn("Rod", 4), 11)
            .Shake(Catch + 0.2f, Cartoon.Seconds, Turn("Cat", 6) + Turn("Head", 7) + Puppet.Kick, 2.2f)
            .Event(Bite, "Hide", "Snores").Event(Bite, "Face", "shock").Event(Tug, "Face", "strain").Event(Breach, "Face", "shock")
            .Event(Spout, "Face", "calm").Event(Catch, "Face", "joy")
            .Event(Catch, "Hide", "Gift").Event(Catch, "Show", "Hugged").Event(Catch, "Show", "Sparks");
    }

    static void ActProps(Clip clip)
    {
        var noAlarm = Scale("Alarm", 0);
        // Flattened to no height and kept 400 lower until Spout. There a stepped key drops the
        // offset in one jump, so the spout grows in its place instead of sliding up to it.
        var noSpout = Scale("Spout", 0.2f, 0) + Move("Spout", 0, -400);
        // The present's arc is split over two tracks that add up, one for height and one for the
        // way across. From (105, -20) it rises to y 320 at 3.5 and reaches (-105, -40) at Catch,
        // close to where "Hugged" appears, so the swap hardly shows. The rod and the bobber fly
        // off from Breach, the twine is hidden 0.2 later, and the rod is hidden at Spout, after
        // its flight has ended at 2.85.
        clip.Track().Key(0, noAlarm).Hold(Bite).Key(Bite + 0.2f, Rest, Ease.OutBack).Hold(Tug).Key(Tug + 0.1f, noAlarm)
            .Track().Hold(Bite - 0.2f).Key(Bite - 0.1f, Move("Bobber", 0, -34)).Key(Bite + 0.1f, Rest).Key(Tug, Move("Bobber", 20, -60))
            .Hold(Breach).Key(Breach + 0.5f, Move("Bobber", 60, 800), Ease.OutQuad)
            .Track().Hold(Breach).Key(Breach + 0.5f, Move("Rod", 160, 760) + Turn("Rod", 300), Ease.OutQuad)
            .Track().Key(0, Move("Whale", 0, -260)).Hold(Breach - 0.05f).Key(Breach + 0.22f, Move("Whale", 0, 70) + Scale("Whale", 0.92f, 1.1f), Ease.OutQuad)
            .Key(Spout - 0.12f, Move("Whale", 0, -14) + Scale("Whale", 1.1f, 0.86f)).Key(Spout + 0.2f, Rest, Ease.OutBack)
            .Track().Key(0, noSpout).Hold(Spout - 0.02f).Key(Spout, Scale("Spout", 0.2f, 0), Ease.Step).Key(Spout + 0.25f, Rest, Ease.OutBack)
            .Track().Key(0, Scale("Gift", 0.2f)).Hold(Spout).Key(Spout + 0.5f, Move("Gift", 0, 340), Ease.OutQuad).Key(Catch, Move("Gift", 0, -20), Ease.InQuad)
            .Track().Hold(Spout + 0.2f).Key(Catch, Move("Gift", -210, 0) + Turn("Gift", 360))
            .Shake(Spout + 0.2f, Cartoon.Seconds, Turn("Flipper", 38) + Scale("Spout", 1.06f, 0.92f), 3)
            .Event(Breach, "Show", "Splash").Event(Breach + 0.2f, "Hide", nameof(Twine)).Event(Spout, "Show", "Gift").Event(Spout, "Hide", "Rod");
    }

    /// <summary>
    /// The phrases fill the gaps between the moments: four steps of 0.2 end at 0.8, before Bite;
    /// the tuba's eight of 0.125 last exactly from Tug to Breach; the harp's eight of 0.1 end at
    /// 3.8, before Catch.
    /// </summary>
    static Sound Music() => (
        Notes(Instrument.Ukulele, "C4+E4+G4 . E4+G4 .", 0.2)
        + Notes(Instrument.Tuba, "C3 G2 C#3 G#2 D3 A2 D#3 A#2", 0.125).After(Tug)
        + Notes(Instrument.Harp, "F4 A4 C5 F5 G4 B4 D5 G5", 0.1).After(Spout)
        + Notes(Instrument.Flute, "E5 G5 C6 - G5 C6 - -", 0.13).After(Catch)
        + Notes(Instrument.Ukulele, "C4+E4+G4 . C4+F4+A4 . C4+E4+G4 - -", 0.15).After(Catch)).ToSound(0.6);

    /// <summary>
    /// The drip falls with the bobber's first dip at 0.65, and fourteen ticks 0.07 apart cover the
    /// second between Tug and Breach.
    /// </summary>
    static Sound Effects() =>
        Voice([260, 220], "hrrr", 0.6, breath: 0.5, growl: 0.6) * 0.4 + Sfx.Drip.After(Bite - 0.2) + CatVoice.MewSurprised.After(Bite)
        + CatVoice.Strain.After(Tug) + Sfx.Tick.Repeat(14, 0.07, 0.5).After(Tug) * 0.4 + (Sfx.Splash + Sfx.Boing * 0.7).After(Breach)
        + Voice([170, 260, 210], "uoou", 0.5, size: 1.5).After(Breach + 0.25) * 0.7 + (Sfx.Pop + Sfx.SlideUp * 0.6).After(Spout)
        + (Sfx.Sparkle * 0.6 + CatVoice.MewHappy.After(0.1)).After(Catch);
}
