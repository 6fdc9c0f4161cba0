/*
 * Animates the cat and the music box in two clips tied by four shared times: the tune begins,
 * falls silent, the glove strikes, the cat sits down. MusicBox builds the shut box alone, because
 * PrankContent uses it for the toy in the room as well; Props adds the spring and glove. Both
 * places move the box by its node names, so a new name has to reach their clips too.
 */
using static Miso.Game.CatPoses;
using static Miso.Platform.Joinery;

namespace Miso.Game;

/// <summary>A music box stops one note short. The cat bends down to see why.</summary>
static class GloveGag
{
    const float Tune = 0.7f, Hush = 2.9f, Pow = 3.9f, Down = 5.6f;

    /// <summary>
    /// Its 22 steps of 0.1 last 2.2, which fills the time from Tune at 0.7 to Hush at 2.9.
    /// </summary>
    static readonly Sound Melody = Synth.Notes(Instrument.Bells, "C5 . C5 D5 . D5 E5 G5 E5 C5 . G4 C5 . C5 D5 . D5 E5 - - C5", 0.1);

    /// <summary>
    /// One unit tall on the stage, so that scaling its height by a number gives just that length.
    /// </summary>
    static readonly Piece Coil = GagProps.Spring(100, 5);

    public static readonly Gag Gag = new("Glove", Act, Props)
    {
        FreeUses = 1,
        Stars = 6,
        Emblem = (Group(GagProps.Box, GagProps.Spring(44, 2).Moved(0, 84, 0), GagProps.Glove.Turned(0, 0, -14).Moved(0, 122, 0)), 1.02f, 1.2f),
    };

    /// <summary>The shut box, with the nodes "Lid" and "Crank".</summary>
    public static Node MusicBox() =>
        new("Box", GagProps.Box.Model("Case"), GagProps.Lid.Model("Lid").At(-0.48f, 0.88f), GagProps.Crank.Model("Crank").At(0.46f, 0.48f));

    static Clip Act(Clip clip)
    {
        Pose dancing = PawsTogether + Happy + Open(0.4f) + Tail(0.8f), peering = PawsBehind + Hips(15) + Head(12, 0, 10) + Gaze(0, -1) + Pout + Wide(0.3f);
        Pose reeling = Dizzy + PawsOut;
        // The head tilts against the lean while the cat reels, hence the minus in the second
        // shake. The boing sounds 0.06 before the blow, when the spring is already on its way.
        return clip.Key(0.5f, Head(14) + Gaze(0, -1) + Wide(0.5f)).Hold(0.8f).Key(1.1f, dancing).Hold(Hush)
            .Key(3.1f, PawsTogether + Gaze(0, -1) + Worry(0.5f) + EarR(0.6f))
            .Key(3.55f, peering).Hold(Pow).Key(Pow + 0.08f, PawsUp + Wincing + Head(-30) + SquashHead(0.25f) + Shift(0, 0.3f), Ease.OutQuad)
            .Key(4.25f, PawsUp + Wincing + Head(-16) + Shift(0, 0.8f, -0.3f) + Legs(30, 20), Ease.OutQuad).Key(4.5f, reeling + Squash(0.14f), Ease.InQuad)
            .Key(4.7f, reeling).Hold(Down - 0.25f).Key(Down, Sitting + reeling + Squash(0.1f) + Shift(0, 0, -0.3f), Ease.InQuad)
            .Key(5.9f, Sitting + reeling + Head(0, 0, 14) + Shift(0, 0, -0.3f), Ease.OutBack).Hold(6.9f)
            .Shake(1, Hush, Hips(0, 0, 6) + Head(0, 0, 8), 1.6f).Shake(4.5f, Down, Lean(0, 0, 9) - Head(0, 0, 12), 1.8f)
            .Hears(0.3f, Sfx.Thud).Hears(Tune, Melody).Hears(3.15f, CatVoice.MewQuestion).Hears(Pow - 0.06f, Sfx.Boing).Hears(Pow, Sfx.Punch + CatVoice.Ouch)
            .Hears(4.6f, Sfx.Dizzy).Hears(Down, Sfx.Thud).Hears(5.9f, Sfx.Ding.Repeat(3, 0.18))
            .Emits(Tune, CatEffects.Notes).Emits(Pow, CatEffects.Stars).Emits(Down, CatEffects.Dust).Emits(5.8f, CatEffects.Stars);
    }

    static Node Props()
    {
        // Keeps the glove on the end of the spring. The glove rests at height 1, the spring's own
        // length, so Sprung(1.35) stretches the spring to 1.35 and lifts the glove by 0.35.
        Pose Sprung(float length) => Pose.Scale("Coil", 1, length) + Pose.Move("Glove", 0, length - 1);

        // The lid starts to open at 3.8 and the jack appears at 3.82. Until then it has to be out
        // of sight: even with the spring pressed to 0.05, the glove would stick out through the
        // shut lid. The crank makes four whole turns during the tune.
        var clip = new Clip("Gag").Key(0, Pose.Move("Toy", 0, 5)).Key(0.3f, Pose.Rest, Ease.InQuad).Key(0.38f, Pose.Scale("Toy", 1.2f, 0.7f, 1.2f))
            .Key(Tune, Pose.Rest, Ease.OutBack)
            .Track().Hold(Tune).Key(Hush, Pose.Turn("Crank", 1440, 0, 0), Ease.Linear)
            .Track().Hold(Pow - 0.1f).Key(Pow, Pose.Turn("Lid", 150), Ease.OutQuad)
            .Track().Key(0, Sprung(0.05f)).Hold(Pow - 0.08f).Key(Pow + 0.04f, Sprung(1.35f), Ease.Linear).Key(5, Sprung(0.42f), Ease.OutElastic)
            .Shows("Jack", Pow - 0.08f, 7.5f).Shake(Tune, Hush, Pose.Turn("Toy", 4), 3.2f).Shake(4.3f, 6.9f, Pose.Turn("Jack", 22), 1.6f);
        // Spring and glove share a node, so they show, sway and hide together, from a base inside
        // the box.
        var jack = new Node("Jack", Coil.Model("Coil"), GagProps.Glove.Model("Glove").At(0, 1)).At(0, 0.7f);
        // "Toy" holds the box and the jack, so the fall from above, the squash on landing and the
        // rocking move them as one.
        return new Node("GloveGag", new Animator(clip), new Node("Toy", MusicBox(), jack).At(0, 0, 1.4f).Scaled(0.85f));
    }
}
