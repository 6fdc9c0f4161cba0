/*
 * Plays a slip in two clips that share one set of times: Act moves the cat, Props the peel. There
 * is one peel to the eye but two in fact. At Plop the prop shrinks away in its own clip while the
 * cat's clip begins to hold Wig, so both must go by the same constant, and the prop must end its
 * flight where the wig sits.
 */
using static Miso.Game.CatPoses;

namespace Miso.Game;

/// <summary>A stroll with eyes shut, a banana skin, a somersault; and what went up comes down.</summary>
static class BananaGag
{
    const float Slip = 2.3f, Launch = 2.9f, Bump = 3.7f, Plop = 5.3f;

    /// <summary>
    /// Sixteen steps of 0.13 last 2.08; begun at 0.1, the tune is over just before Slip at 2.3.
    /// </summary>
    static readonly Sound Whistling = Synth.Notes(Instrument.Flute, "G5 . E5 G5 A5 . G5 . E5 . C5 D5 E5 - - .", 0.13);
    static readonly CatAttachment Wig = Tailoring.OnHead(GagProps.Peel.Turned(14, 0, -8).Moved(0, 338, 26));

    public static readonly Gag Gag = new("Banana", Act, Props) { FreeUses = 3, Stars = 2, Emblem = (GagProps.Peel, 0.28f, 0.66f), Worn = [Wig] };

    static Clip Act(Clip clip)
    {
        Pose strolling = PawsBehind + Lids(1) + Pout + Head(-10) + Tail(0.8f) + Lean(0, 48), stride = LegR(32) + LegL(-32), seated = Sitting + PawsBehind;
        Pose flailing = PawsUp + Shocked + Lean(-10, 20), relieved = seated + Lids(0.4f) + Frown(-0.4f) + Ears(0.2f);
        // Three tracks add up: the poses, the path, and the somersault. The somersault is one full
        // turn, so the step back to Stand just after Bump doesn't show. The rise slows down and
        // the fall speeds up, as a real leap does.
        return clip.Key(0, strolling).Hold(Slip).Key(Slip + 0.1f, flailing).Hold(Launch).Key(3.3f, PawsUp + Shocked + Legs(50, 25)).Key(Bump, seated + Wincing)
            .Key(Bump + 0.08f, seated + Wincing + Squash(0.25f)).Key(4.1f, seated + Dizzy, Ease.OutBack).Hold(4.6f).Key(4.85f, relieved)
            .Key(5.1f, seated + Gaze(0, 1) + Wide(0.7f) + Pout)
            .Hold(Plop).Key(Plop + 0.07f, seated + Wincing + SquashHead(0.16f)).Key(5.7f, seated + Lids(0.5f) + Frown(0.8f) + Ears(0.9f), Ease.OutBack)
            .Hold(6.9f)
            .Track().Key(0, Shift(-3.4f, 0)).Key(Slip, Shift(-0.3f, 0), Ease.Linear).Key(Launch, Shift(0.1f, 0)).Key(3.3f, Shift(0, 1.7f), Ease.OutQuad)
            .Key(Bump, Stand, Ease.InQuad)
            .Track().Hold(Launch).Key(Bump, Tumble(0, 0, 360), Ease.Linear).Key(Bump + 0.01f, Stand, Ease.Step)
            .Shake(0, Slip, stride + Hips(0, 0, 5), 1.75f).Shake(Slip, Launch, stride * 1.8f + Chest(0, 0, 12), 7).Shake(4, 4.7f, Head(0, 0, 12), 2.8f)
            .Hears(0.1f, Whistling).Hears(Slip, Sfx.Squeak.Repeat(5, 0.11, 1)).Hears(Launch, Sfx.SlideUp).Hears(Launch + 0.05f, CatVoice.Yelp)
            .Hears(Bump, Sfx.Thud + CatVoice.Oof)
            .Hears(3.95f, Sfx.Dizzy).Hears(4.7f, Sfx.SlideDown).Hears(Plop, Sfx.Splat).Hears(5.9f, CatVoice.MewGrumpy)
            .Emits(0.6f, CatEffects.Notes).Emits(Bump, CatEffects.Dust).Emits(3.9f, CatEffects.Stars).Holds(Plop, Wig);
    }

    static Node Props()
    {
        // The turn goes on from 540 to 720, two whole turns, so the peel comes down the right way
        // up. From its place at (0.2, 0.02, 0.6) it ends at x 0, height 3.07 and z 0.25, above the
        // middle of the cat.
        var aloft = Pose.Move("Peel", 0.6f, 7.5f) + Pose.Turn("Peel", 540);
        var clip = new Clip("Gag").Hold(Launch).Key(3.5f, aloft, Ease.OutQuad).Hold(4.6f)
            .Key(Plop, Pose.Move("Peel", -0.2f, 3.05f, -0.35f) + Pose.Turn("Peel", 720), Ease.InQuad)
            .Shake(Slip, Launch, Pose.Move("Peel", 0.25f, 0), 7).Loses("Peel", Plop);
        return new Node("BananaGag", new Animator(clip), GagProps.Peel.Model("Peel").At(0.2f, 0.02f, 0.6f));
    }
}
