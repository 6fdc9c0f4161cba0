/*
 * Runs a gag on two timelines that have to start together: Act keys the cat's poses, sounds and
 * effects, while Props builds the server and the clip that moves it. They share no state, only
 * times. Splat is common to both, but other moments are repeated as plain numbers, such as 4.62,
 * when the pie comes down in Props and the clang sounds in Act. A change to one timeline therefore
 * has to be carried over to the other by hand.
 */
using static Miso.Game.CatPoses;
using static Miso.Platform.Joinery;

namespace Miso.Game;

/// <summary>A cream pie is served on a spring. The cat takes it in the face, and finds that it tastes just as good that way.</summary>
static class PieGag
{
    /// <summary>
    /// In seconds. It has to stay between 2.85, when the spring lets go, and 3.24, because Act sets
    /// a key at Splat + 0.06 and its next one is fixed at 3.3.
    /// </summary>
    const float Splat = 3;

    static readonly Piece Foot = Drum(Lacquer.Teal, (0, 0, 0), 16, 46, 34, 6), Coil = GagProps.Spring(100, 5);

    static readonly CatAttachment Cream = new(CatBone.Head, () => Model.Of("Cream", 0.04f,
        Lump.Ball(new(0, 2.72f, 0.46f), new Vector3(0.9f, 0.6f, 0.52f)).Painted(Lacquer.White),
        Blob(-0.5f, 3.16f, 0.6f, 0.2f), Blob(0.1f, 3.26f, 0.66f, 0.22f), Blob(0.62f, 3.1f, 0.56f, 0.17f), Blob(-0.86f, 2.6f, 0.52f, 0.19f),
        Blob(0.88f, 2.68f, 0.5f, 0.18f),
        Lump.Limb(new(-0.56f, 2.4f, 0.72f), 0.11f, new(-0.58f, 1.92f, 0.68f), 0.12f).Painted(Lacquer.White).Melted(0.1f),
        Lump.Limb(new(0.52f, 2.4f, 0.74f), 0.12f, new(0.54f, 2.08f, 0.72f), 0.11f).Painted(Lacquer.White).Melted(0.1f),
        Hole(-0.43f, 2.76f, 0.27f), Hole(0.43f, 2.76f, 0.27f), Hole(0, 2.2f, 0.24f),
        Lump.Ball(new(0, 2.56f, 1.04f), 0.14f).Painted(Lacquer.Red)));

    static readonly CatAttachment Splatter = CatEffects.At(CatBone.Head, new(0, 2.6f, 1.1f), new(Specks.Dot)
    {
        Burst = 34,
        Tints = [Colour.White, Palette.Pink.Light],
        Area = new(0.5f, 0.5f, 0),
        Size = (0.14f, 0.4f),
        Speed = (3, 7),
        Drag = 2,
        Gravity = 9,
        Life = (0.6f, 1.1f),
    });

    /// <summary>
    /// Static fields are initialised from top to bottom, so Cream and Splatter have to stay above
    /// this one, or the two lists would hold null.
    /// </summary>
    public static readonly Gag Gag = new("Pie", Act, Props)
    {
        FreeUses = 2, Stars = 4, Emblem = (GagProps.Pie, 0.22f, 0.82f), Worn = [Cream],
        Effects = [Splatter]
    };

    static Lump Blob(float x, float y, float z, float radius) => Lump.Ball(new(x, y, z), radius).Painted(Lacquer.White).Melted(0.12f);

    /// <summary>
    /// The cutter runs from z 0.5 to 1.3. The big ball of cream ends at 0.46 + 0.52 = 0.98, so the
    /// cut comes out through its front.
    /// </summary>
    static Lump Hole(float x, float y, float radius) => Lump.Limb(new(x, y, 0.5f), radius, new(x, y, 1.3f), radius).Cut().Melted(0.05f);

    static Clip Act(Clip clip)
    {
        Pose sniffing = PawsBehind + Hips(12) + Head(10) + Lids(1) + Frown(-0.6f), struck = PawsOut + Shift(0, 0, -0.2f) + Ears(-0.3f) + Tail(1) + Lids(1);
        Pose deadpan = Shift(0, 0, -0.2f) + Lids(0.45f) + Frown(0.5f) + Ears(0.7f), tasting = Shift(0, 0, -0.2f) + Tongue + Open(0.3f) + CrossEyed;
        // The blink at 4.8 adds 0.55 to deadpan's 0.45, which brings the lids to the 1 that shuts
        // them in the other poses.
        return clip.Key(0.5f, Head(6, 22) + Gaze(1, -0.5f) + Wide(0.4f)).Hold(0.8f).Key(1.15f, PawsOnCheeks + InLove + Head(10) + Tail(0.8f), Ease.OutBack)
            .Hold(1.6f)
            .Key(1.9f, sniffing).Hold(2.35f).Key(2.7f, PawsOut + Lids(1) + Open(1.1f) + Head(4)).Hold(Splat - 0.02f)
            .Key(Splat + 0.06f, struck + Squash(0.08f), Ease.OutQuad).Key(3.3f, struck).Hold(3.7f).Key(4.3f, deadpan).Hold(4.7f)
            .Key(4.8f, deadpan + Lids(0.55f)).Key(4.9f, deadpan).Hold(5.2f).Key(5.4f, tasting).Hold(5.8f)
            .Key(6.1f, PawsOnBelly + Laughing + Head(0, 0, 8), Ease.OutBack).Hold(7.1f).Shake(1.9f, 2.35f, Head(3), 7).Shake(6.1f, 7.1f, Hips(0, 0, 5), 2)
            .Hears(0.25f, Sfx.SlideUp).Hears(1, CatVoice.MewExcited).Hears(1.9f, CatVoice.Sniff).Hears(2.85f, Sfx.Boing).Hears(Splat, Sfx.Splat.Speed(0.7))
            .Hears(3.8f, Sfx.SlideDown).Hears(4.62f, Synth.Clang(520)).Hears(4.8f, Sfx.Squeak).Hears(5.35f, CatVoice.Lick).Hears(6, CatVoice.Yum)
            .Holds(Splat, Cream).Emits(Splat, Splatter).Emits(6.1f, CatEffects.Hearts);
    }

    static Node Props()
    {
        // The pie is turned to face the cat and squeezed along its own height, which after the
        // turn is its depth.
        Pose Upright(float y, float z) => Pose.Move("Pie", 0, y, z) + Pose.Turn("Pie", -90, 0, 0) + Pose.Scale("Pie", 1.1f, 0.5f, 1.1f);

        // Each Track counts from zero again, so server, coil and pie move independently. At 4.1
        // only the foot leaves, taking the coil along; the pie is its sibling under the server and
        // stays on the face.
        var clip = new Clip("Gag").Key(0, Pose.Move("Server", 3, 0)).Hold(0.2f).Key(0.9f, Pose.Rest, Ease.OutBack).Hold(3.5f)
            .Key(4.1f, Pose.Move("Foot", -3, 0), Ease.InBack)
            .Track().Hold(2.2f).Key(2.85f, Pose.Scale("Coil", 1, 0.4f)).Key(Splat, Pose.Scale("Coil", 1, 1.6f), Ease.OutQuad)
            .Key(3.6f, Pose.Rest, Ease.OutElastic)
            .Track().Hold(2.2f).Key(2.85f, Pose.Move("Pie", 0, -0.6f)).Key(Splat, Upright(1.38f, -0.42f), Ease.Linear)
            .Key(Splat + 0.06f, Upright(1.38f, -0.6f)).Hold(3.8f)
            .Key(4.35f, Upright(0.75f, -0.55f), Ease.InQuad)
            .Key(4.62f, Pose.Move("Pie", 0.2f, -1.1f, -0.4f) + Pose.Turn("Pie", -180, 0, 0) + Pose.Scale("Pie", 1, 0.4f), Ease.InQuad);
        return new Node("PieGag", new Animator(clip), new Node("Server",
            new Node("Foot", Foot.Model("Plinth"), Coil.Model("Coil").At(0, 0.14f)), GagProps.Pie.Model("Pie").At(0, 1.28f)).At(0, 0, 1.6f));
    }
}
