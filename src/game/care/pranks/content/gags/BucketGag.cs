/*
 * Runs the cat's clip and the props' clip on shared times: a first tug at Tug that only rocks the
 * bucket, a second at Heave that tips it, water from Pour to Dry, and the bucket's fall at Clonk.
 * Cord and paw, water and splashes, bucket and hat are each animated apart, in different clips,
 * and look joined only because their times and distances match. Change one side and the other has
 * to follow.
 */
using static Miso.Game.CatPoses;
using static Miso.Platform.Joinery;

namespace Miso.Game;

/// <summary>No cat can leave a dangling cord alone. This one tips a bucket, whose goldfish is some comfort.</summary>
static class BucketGag
{
    /// <summary>
    /// HatY is the height at which the bucket ends on the head; the falling prop and the worn hat
    /// both use it.
    /// </summary>
    const float Tug = 1.5f, Heave = 2.6f, Pour = 2.9f, Dry = 3.9f, Clonk = 4.8f, BucketY = 4.5f, HatY = 3.72f;

    /// <summary>
    /// The origin is the red ball, which the paw takes hold of; the cord runs 4 units up from
    /// there.
    /// </summary>
    static readonly Piece Cord =
        Group(Pipe(Lacquer.Violet, 4.5f, (0, 0, 0), (0, 400, 0)), Ball(Lacquer.Red, (0, 0, 0), 13), Drum(Lacquer.Gold, (0, -34, 0), 28, 14, 6));
    /// <summary>
    /// Hangs down from its origin, from 0 to -90, and widens on the way.
    /// </summary>
    static readonly Piece Stream = Lathe(Lacquer.Aqua, (0, -90, 0), 20, (0, 0), (84, 0), (46, 34), (44, 90), (0, 90));
    /// <summary>
    /// Stands on the floor and wraps the cat. Its top at 3.8 overlaps the lower end of the stream
    /// at 4.15 - 0.9 = 3.25, so the water has no gap.
    /// </summary>
    static readonly Piece Sheet = Lathe(Lacquer.Aqua, (0, 0, 0), 70, (0, 0), (128, 0), (136, 290), (60, 380), (0, 380));
    static readonly Piece Puddle = Group(Ball(Lacquer.Aqua, (0, 4, 0), (128, 3, 100)), Ball(Lacquer.Aqua, (70, 4, 80), (60, 3, 46)),
        Ball(Lacquer.Aqua, (-84, 4, 60), (50, 3, 40)));

    /// <summary>
    /// The bucket upside down, at the height and depth where the prop's fall ends: 3.72 up and 0.1
    /// forward. That hides the change from prop to hat at Clonk.
    /// </summary>
    static readonly CatAttachment Hat = Tailoring.OnHead(GagProps.Bucket.Turned(0, 0, 180).Moved(0, HatY * 100, 10));

    /// <summary>
    /// Lasts as long as the water pours, 3.9 - 2.9 = 1, which at this rate makes about 80 drops.
    /// </summary>
    static readonly CatAttachment Splashes = CatEffects.At(CatBone.Head, new(0, 3.5f, 1.4f), new(Specks.Drop)
    {
        Rate = 80,
        Duration = Dry - Pour,
        Area = new(0.7f, 0.1f, 0),
        Size = (0.16f, 0.34f),
        Speed = (1, 3.5f),
        Heading = (0, 180),
        Gravity = 14,
        Life = (0.7f, 0.9f),
    });

    static readonly CatAttachment Drips = CatEffects.At(CatBone.Chest, new(0, 2, 1), new(Specks.Drop)
    { Rate = 9, Area = new(1.1f, 0.3f, 0), Size = (0.1f, 0.17f), Gravity = 7, Life = (0.6f, 0.7f) });

    public static readonly Gag Gag = new("Bucket", Act, Props)
    {
        FreeUses = 1,
        Stars = 5,
        Emblem = (Group(GagProps.Bucket, GagProps.BucketWater, GagProps.Goldfish.Turned(0, 0, -50).Moved(0, 58, 0)), 0.14f, 0.86f),
        Worn = [Hat],
        Effects = [Splashes, Drips],
    };

    static Clip Act(Clip clip)
    {
        // The paw goes from 2.05 down to 1.6, the same 0.45 by which the cord moves in Props.
        Pose curious =
            Head(-6, 20, -6) + Gaze(1, 0.2f) + Wide(0.4f) + Tail(0.7f), holding = curious + PawR(1.25f, 2.05f, 0.55f), pulled = PawR(1.2f, 1.6f, 0.55f);
        Pose soaked = Lids(0.5f) + Frown(0.9f) + Ears(1.2f) + Tail(-1) + Squash(0.04f) + Paws(1.05f, 1, 0.3f);
        // The poses from 4.3 on build on soaked, so the wet look stays until the cat falls in love
        // with the fish.
        return clip.Key(0.7f, curious).Key(1.2f, holding + Frown(-0.6f), Ease.OutBack).Hold(Tug - 0.15f).Key(Tug, curious + pulled).Key(Tug + 0.2f, holding)
            .Key(2, PawR(1.25f, 2.05f, 0.55f) + Head(0, 0, 10) + Worry(0.6f) + Pout).Hold(2.25f).Key(2.45f, holding + Cross + Squash(-0.04f))
            .Key(Heave, pulled + Cross + Squash(0.08f), Ease.InQuad).Key(Pour - 0.05f, pulled + Shocked + Gaze(0, 1) + Head(-18))
            .Key(Pour + 0.12f, PawsOut + Wincing + Squash(0.12f), Ease.OutQuad).Hold(Dry).Key(4.3f, soaked).Hold(Clonk - 0.02f)
            .Key(Clonk + 0.07f, PawsOut + Wincing + Squash(0.14f)).Key(5.3f, soaked, Ease.OutBack).Hold(5.7f)
            .Key(5.9f, soaked + Gaze(-0.8f, -1) + Head(10, -14) + Lids(-0.4f))
            .Hold(6.2f).Key(6.5f, PawsOnCheeks + InLove + Head(10, -14) + Tail(1), Ease.OutBack).Hold(7.4f).Shake(Pour, Dry, Lean(0, 0, 2), 12)
            .Hears(0.5f, CatVoice.Chirp).Hears(Tug, Sfx.Ding).Hears(1.9f, CatVoice.MewQuestion).Hears(Heave, Sfx.Ding.Speed(0.8))
            .Hears(Pour, Sfx.Splash.Speed(0.45)).Hears(3.1f, CatVoice.Yowl).Hears(4.3f, Sfx.Drip).Hears(Clonk, Synth.Clang(310, 0.7) + Sfx.Bonk)
            .Hears(5.7f, Sfx.Slap.Repeat(3, 0.4, 1)).Hears(6.45f, CatVoice.MewHappy)
            .Emits(Pour, Splashes).Emits(Dry, Drips).Holds(Clonk, Hat);
    }

    static Node Props()
    {
        // The fish waits at 5.55 and drops 5.3, so it lies 0.25 above the floor.
        Pose down = Pose.Move("Cord", 0, -0.45f), tipped = Pose.Turn("Bucket", 180), landed = Pose.Move("Fish", 0, -5.3f);
        // Cord, bucket, puddle and fish have tracks of their own. The bucket is fully turned by
        // Pour, waits until 4.55, and drops 0.78 on to the head, where Loses removes it. The fish
        // bounces twice, 0.6 and then 0.4 high.
        var clip = new Clip("Gag").Key(0, Pose.Move("Cord", 0, 3)).Key(0.7f, Pose.Rest, Ease.OutBack).Hold(Tug - 0.15f).Key(Tug, down)
            .Key(Tug + 0.2f, Pose.Rest)
            .Hold(2.45f).Key(Heave, down, Ease.InQuad).Hold(Pour).Key(3.3f, Pose.Move("Cord", 0, 4))
            .Track().Hold(Heave).Key(Pour, tipped, Ease.InQuad).Hold(4.55f).Key(Clonk, tipped + Pose.Move("Bucket", 0, HatY - BucketY), Ease.InQuad)
            .Shake(Tug, 2.3f, Pose.Turn("Bucket", 12), 3).Loses("Bucket", Clonk).Loses("Water", Pour).Shows("Gush", Pour, Dry)
            .Shake(Pour, Dry, Pose.Scale("Sheet", 1.04f, 1), 9)
            .Track().Key(0, GagCues.Gone("Puddle")).Hold(Pour).Key(4.2f, Pose.Rest, Ease.OutQuad)
            .Track().Hold(5.3f).Key(5.7f, landed, Ease.InQuad).Key(5.9f, landed + Pose.Move("Fish", 0, 0.6f), Ease.OutQuad).Key(6.1f, landed, Ease.InQuad)
            .Key(6.3f, landed + Pose.Move("Fish", 0, 0.4f), Ease.OutQuad).Key(6.5f, landed, Ease.InQuad).Shake(5.3f, 7.4f, Pose.Turn("Fish", 24), 4);
        // Stream and sheet share the node "Gush", so one track shows and hides both, while the
        // shimmer scales the sheet alone.
        return new Node("BucketGag", new Animator(clip),
            Cord.Model("Cord").At(1.25f, 2.15f, 0.6f),
            GagProps.Bucket.Model("Bucket").With(GagProps.BucketWater.Model("Water")).At(0, BucketY, 0.1f),
            new Node("Gush", Stream.Model("Stream").At(0, 4.15f, 0.1f), Sheet.Model("Sheet", Tailoring.Glass)),
            Puddle.Model("Puddle"),
            GagProps.Goldfish.Model("Fish").At(-0.85f, 5.55f, 1.1f));
    }
}
