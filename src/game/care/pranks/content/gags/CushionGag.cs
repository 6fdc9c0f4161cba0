/*
 * Seats the cat on a cushion that slowly goes flat, using one clip for the cat and one for the
 * cushion. The time from Sit to Empty sets the length of the noise, the cloud, the shaking and the
 * sinking, so they begin and end as one. Encore is a second, shorter round, with a small cloud and
 * a brief shake of the cushion.
 */
using static Miso.Game.CatPoses;
using static Miso.Platform.Synth;

namespace Miso.Game;

/// <summary>A sleepy cat is offered a soft cushion, of the kind that has something to say.</summary>
static class CushionGag
{
    const float Sit = 2.7f, Empty = 4.1f, Encore = 5.6f, SeatZ = 0.75f;

    /// <summary>
    /// Made exactly as long as the cushion takes to empty: 4.1 - 2.7 = 1.4.
    /// </summary>
    static readonly Sound Raspberry =
        Tone([130, 95, 110, 78, 150], Empty - Sit, Wave.Saw).Tremolo([34, 17], 0.85).LowPass([1100, 600, 1300], 3).Fade(0.02, 0.1);

    /// <summary>
    /// The look that both clouds start from; it must stand above them, as static fields are set in
    /// written order.
    /// </summary>
    static readonly ParticleStyle Fumes = new(Specks.Puff)
    {
        Tints = [Palette.Lime.Light, Palette.Lime],
        Size = (0.35f, 0.7f),
        Speed = (0.8f, 2),
        Heading = (50, 130),
        Drag = 1,
        Growth = 2,
        Life = (0.9f, 1.5f),
        Spin = 70,
    };

    /// <summary>
    /// Flows while the cushion empties: 16 a second for 1.4 makes about 22 puffs.
    /// </summary>
    static readonly CatAttachment Cloud = CatEffects.At(CatBone.Hips, new(1.15f, 0.5f, 0.7f), Fumes with { Rate = 16, Duration = Empty - Sit });
    /// <summary>
    /// Three puffs at once, for the encore.
    /// </summary>
    static readonly CatAttachment Puff = CatEffects.At(CatBone.Hips, new(1.1f, 0.5f, 0.7f), Fumes with { Burst = 3 });

    public static readonly Gag Gag = new("Cushion", Act, Props)
    {
        FreeUses = 3, Stars = 3, Emblem = (GagProps.Cushion.Moved(-14, 0, 0), 0.24f, 1.15f),
        Effects = [Cloud, Puff]
    };

    static Clip Act(Clip clip)
    {
        // Sitting at a given height, moved forward on to the cushion. The heights follow the
        // cushion's top, which is 0.5 at rest: squashed to 0.9 it is 0.45, where the cat lands,
        // and at 0.25 it is about 0.13, close to the final 0.1.
        Pose Seated(float height) => Sitting + Shift(0, height, SeatZ);

        // A step back, which leaves room for the cushion to slide in before the cat hops forward
        // on to it.
        Pose behind = Shift(0, 0, -0.4f), ashamed = Seated(0.1f) + PawsTogether + Blush + Worry(0.8f) + Frown(0.4f) + Ears(0.7f);
        return clip.Key(0, behind).Key(0.6f, behind + PawsUp + Yawning).Hold(1.1f)
            .Key(1.5f, behind + Head(16) + Gaze(0, -1) + Beaming + PawsTogether, Ease.OutBack).Hold(1.9f)
            .Key(2.1f, behind + Crouch + Happy).Key(2.42f, Seated(1.1f) + PawsUp + Happy, Ease.OutQuad).Key(Sit, Seated(0.45f) + PawsOut + Happy, Ease.InQuad)
            .Key(Sit + 0.12f, Seated(0.42f) + PawsOut + Shocked).Key(Empty, Seated(0.1f) + PawsOut + Shocked + CrossEyed, Ease.Linear).Key(4.4f, ashamed)
            .Key(4.6f, ashamed + Gaze(-1, 0) + Head(0, -18)).Hold(4.85f).Key(5.05f, ashamed + Gaze(1, 0) + Head(0, 18)).Hold(5.3f)
            .Key(5.5f, ashamed + Lids(0.5f)).Hold(Encore)
            .Key(Encore + 0.1f, Seated(0.3f) + PawsOnCheeks + Shocked + Blush).Key(5.9f, Seated(0.1f) + PawsOnCheeks + Shocked + Blush).Hold(6.15f)
            .Key(6.4f, Seated(0.1f) + PawsOnBelly + Laughing + Head(-10)).Hold(7.4f).Shake(Sit, Empty, Lean(0, 0, 2) + Ears(0.25f), 14)
            .Shake(6.4f, 7.4f, Squash(0.03f), 6)
            .Hears(0.25f, CatVoice.Yawn).Hears(1, Sfx.Swish).Hears(1.45f, CatVoice.Chirp).Hears(2.15f, CatVoice.Hup).Hears(Sit, Raspberry)
            .Hears(4.55f, Sfx.Tick).Hears(5, Sfx.Tick).Hears(Encore, CatVoice.Toot).Hears(6.3f, CatVoice.Laugh).Emits(Sit, Cloud).Emits(Encore, Puff);
    }

    static Node Props()
    {
        // The cushion arrives at 1.4, well before the cat sits. Its height then shrinks evenly,
        // with the same Linear easing as the cat's sinking, so that neither leaves the other
        // behind. It has no later scale key and so isn't puffed up again.
        var clip = new Clip("Gag").Key(0, Pose.Move("Cushion", -3.4f, 0)).Hold(0.8f).Key(1.4f, Pose.Rest, Ease.OutBack).Hold(Sit)
            .Key(Sit + 0.1f, Pose.Scale("Cushion", 1.1f, 0.9f, 1.1f)).Key(Empty, Pose.Scale("Cushion", 1.08f, 0.25f, 1.08f), Ease.Linear)
            .Shake(Sit, Empty, Pose.Turn("Cushion", 0, 4, 0), 14).Shake(Encore, Encore + 0.3f, Pose.Turn("Cushion", 0, 4, 0), 14);
        return new Node("CushionGag", new Animator(clip), GagProps.Cushion.Model("Cushion").At(0, 0.02f, SeatZ + 0.1f));
    }
}
