/*
 * Builds a five-second film from parts that meet only through names and times: a tree of named
 * nodes, a clip whose poses and events address those nodes, and two sounds. Picture, music and
 * effects are set by the same constants, so shifting one moves its beat in all that use it.
 * Blowing is keyed first, then flight and bird on tracks of their own. The clip's events go to
 * CartoonCues, which swaps faces and shows or hides nodes.
 */
using static Miso.Platform.Pose;
using static Miso.Platform.Synth;

namespace Miso.Desktop;

/// <summary>Miso blows up a balloon and floats off, a bird pops it, and the fall ends where every cat wants to be: in a box.</summary>
public static class BalloonCartoon
{
    /// <summary>
    /// Moments in seconds, except Breath, which is the time between puffs. The puffs start at 0.25,
    /// 0.61 and 0.97, and the last is full at 1.17, which has to come before Tied.
    /// </summary>
    const float FirstPuff = 0.25f, Breath = 0.36f, Tied = 1.35f, LiftOff = 1.7f, Peck = 3, Drop = 3.45f, Landing = 3.8f, Peek = 4.15f;
    const int Puffs = 3;

    static readonly CutOuts Sheet = new("cartoon-meadow"), Pier = new("cartoon-pier");

    /// <summary>
    /// Stage goes in as a method, so each call builds fresh nodes, while the clip and the sounds
    /// are made once.
    /// </summary>
    public static readonly Cartoon Film = new(Stage, Acting(), Music(), Effects());

    /// <summary>
    /// The cat and the balloon come before the twine because their out variables feed it.
    /// </summary>
    static Node Stage() => new("Meadow",
        Sheet.Drawing("sky"),
        Pier.Joint("Clouds", "cloud", Pier.Drawing("cloud").At(310, 270).Scaled(1.2f), Pier.Drawing("cloud").At(-20, 420).Scaled(0.8f)).At(-160, 290),
        Sheet.Joint("Ground", "ground"),
        new Node("Hearts", new Particles(Hearts())).At(-30, -60).Hidden(),
        Puppet.Build("calm").At(-30, -265).Out(out var cat),
        Sheet.Joint("Balloon", "balloon").At(75, 170).Scaled(0.85f).Out(out var balloon),
        Twine.Between(cat.Find("Paw"), balloon, 0x8f5a33).Hidden(),
        Sheet.Joint("Box", "box").At(-30, -340).Scaled(1.2f).Hidden(),
        Sheet.Joint("Pop", "pop").At(75, 275),
        Sheet.Joint("Bird", "bird", Sheet.Joint("Wing", "wing").At(8, -2)).At(218, 280).Scaled(0.85f));

    static ParticleStyle Hearts() =>
        new(Sheet.Picture("heart")) { Burst = 7, Rate = 8, Size = (34, 60), Speed = (300, 420), Heading = (10, 170), Drag = 1.5f, Area = new(90, 10, 0) };

    static Clip Acting()
    {
        var clip = new Clip("Balloon").Lasts(Cartoon.Seconds);
        ActBlowing(clip);
        ActFlight(clip);
        ActBird(clip);
        return clip.Wave(Puppet.Wag, 1.4f);
    }

    /// <summary>
    /// Keys the clip's first track, so it must run before the other methods open theirs.
    /// </summary>
    static void ActBlowing(Clip clip)
    {
        var atMouth = Move("Balloon", -100, -288) + Turn("Balloon", -92);
        clip.Key(0, atMouth + Scale("Balloon", 0.14f));
        for (int puff = 0; puff < Puffs; puff++)
        {
            // Each puff adds 0.3 and the next starts 0.02 lower: 0.14 to 0.44, 0.42 to 0.72, then
            // 0.70 to 1.00, the balloon's full size.
            float time = FirstPuff + puff * Breath, before = 0.14f + puff * 0.28f;
            clip.Key(time, atMouth + Scale("Balloon", before) + Puppet.Stretch * 0.4f)
                .Key(time + 0.2f, atMouth + Scale("Balloon", before + 0.3f) + Puppet.Squash * 0.4f + Puppet.Hug, Ease.OutBack);
        }

        clip.Hold(Tied).Key(LiftOff, Move("Balloon", 0, -130)).Key(LiftOff + 0.6f, Rest)
            .Event(FirstPuff, "Face", "puff").Event(Tied, "Face", "calm").Event(Tied + 0.1f, "Show", nameof(Twine));
    }

    static void ActFlight(Clip clip)
    {
        var hold = Turn("ArmR", 100) + Turn("Head", 9);
        var aloft = Move("Cat", 0, 130);
        // The ground sinks 520 while the cat rises only 130, which makes the climb look high. The
        // box sinks too, so that once shown at Peck it comes up with the ground instead of popping
        // into view there.
        var sky = Move("Ground", 0, -520) + Move("Box", 0, -520) + Move("Clouds", 0, -520);
        // The cat's fall and the ground's return share Drop, Landing and easing; change them
        // together, or the cat lands before or after the ground arrives.
        clip.Track().Hold(Tied).Key(LiftOff - 0.1f, hold).Key(LiftOff + 0.1f, hold + Puppet.Stretch).Key(LiftOff + 0.6f, hold + aloft).Hold(Peck)
            .Key(Peck + 0.12f, aloft + Puppet.ArmsUp + Puppet.Stretch, Ease.OutBack).Hold(Drop)
            .Key(Landing, Puppet.ArmsUp + Puppet.Stretch * 1.5f, Ease.InQuad).Key(Landing + 0.08f, Scale("Cat", 1, 0.27f)).Hold(Peek)
            .Key(Peek + 0.25f, Puppet.ArmsUp + Move("Cat", 0, 14), Ease.OutBack)
            .Track().Hold(LiftOff).Key(Peck, sky).Hold(Drop).Key(Landing, Rest, Ease.InQuad)
            .Track().Hold(Landing).Key(Landing + 0.08f, Scale("Box", 1.18f, 0.82f)).Key(Peek + 0.2f, Rest, Ease.OutElastic)
            .Shake(LiftOff + 0.2f, Peck, Turn("Cat", 6) + Move("Cat", 14, 0) + Puppet.Kick, 1.8f)
            .Shake(Peck + 0.1f, Landing, Puppet.Scamper, 9)
            .Shake(Peek + 0.2f, Cartoon.Seconds, Turn("Head", 6) + Turn("ArmL", 16).Both(), 2.5f)
            .Event(LiftOff, "Face", "shock").Event(LiftOff + 0.45f, "Face", "joy").Event(Peck, "Face", "shock").Event(Peek, "Face", "joy")
            .Event(Peck, "Show", "Box").Event(Peek, "Show", "Hearts");
    }

    static void ActBird(Clip clip)
    {
        var noPop = Scale("Pop", 0);
        // The last key repeats the turn of -360, since without it the bird would spin back on its
        // way to x -30, over the cat.
        clip.Track().Key(0, Move("Bird", 160, 90)).Hold(Peck - 0.75f).Key(Peck - 0.3f, Move("Bird", 8, 0), Ease.OutQuad)
            .Key(Peck - 0.08f, Move("Bird", 30, 10) + Turn("Bird", -22)).Key(Peck, Move("Bird", -8, 0) + Turn("Bird", 14), Ease.InQuad)
            .Key(Peck + 0.4f, Move("Bird", -50, 50) + Turn("Bird", -360), Ease.OutQuad).Hold(Landing)
            .Key(Peek + 0.45f, Move("Bird", -248, -244) + Turn("Bird", -360))
            .Track().Key(0, noPop).Hold(Peck).Key(Peck + 0.08f, Scale("Pop", 1.2f), Ease.OutQuad).Key(Peck + 0.3f, Scale("Pop", 1.4f) + Fade("Pop", 0))
            .Wave(Turn("Wing", 40), 7)
            .Event(Peck, "Hide", "Balloon").Event(Peck, "Hide", nameof(Twine));
    }

    /// <summary>
    /// Six notes of half a breath take 1.08 seconds, just as long as three puffs. The eight steps
    /// of the flight take 1.24 and end at 2.94, right before the peck.
    /// </summary>
    static Sound Music() => (
        Notes(Instrument.Marimba, "C4 E4 D4 F4 E4 G4", Breath / 2).After(FirstPuff)
        + (Notes(Instrument.Flute, "G5 A5 C6 - E6 D6 C6 D6", 0.155) + Notes(Instrument.Harp, "C4 G4 E5 G4 F4 A4 G4 B4", 0.155)).After(LiftOff)
        + (Notes(Instrument.Xylophone, "G5 E5 G5 C6", 0.12) + Notes(Instrument.Ukulele, "B3+D4+G4 . . C4+E4+G4 -", 0.12)).After(Peek)).ToSound(0.6);

    static Sound Effects() =>
        Air([900, 1500], 0.22).Swell().Repeat(Puffs, Breath, 2).After(FirstPuff) * 0.7 + Sfx.Squeak.After(Tied) * 0.6 + CatVoice.Whee.After(LiftOff + 0.3)
        + Tone([2200, 3000], 0.07).Swell().Repeat(3, 0.1).After(Peck - 0.5) * 0.4 + (Sfx.Pop.Speed(0.6) + Sfx.Slap).After(Peck)
        + CatVoice.Yelp.After(Peck + 0.15) + Sfx.SlideDown.Speed(1.7).After(Drop) * 0.7 + Sfx.Thud.After(Landing) + CatVoice.MewHappy.After(Peek + 0.05);
}
