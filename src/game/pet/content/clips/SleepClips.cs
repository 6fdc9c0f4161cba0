/*
 * Builds the bed clips, which hand over to one another by name. SleepStart and Sleep_HeadPunch
 * both lead into the looping SleepIddle, while Wake_Up and Light_On settle instead. PunchControl
 * plays Sleep_HeadPunch and tests for Light_On by string, so a rename here must be repeated there.
 */
using static Miso.Game.CatPoses;

namespace Miso.Game;

/// <summary>The cat in bed. Its placement there lays it back against the pillow, so the clips only act from the waist up.</summary>
public static class SleepClips
{
    public static readonly Pose Tucked = Paws(0.48f, 1.42f, 0.8f);

    /// <summary>
    /// SleepStart and Sleep_HeadPunch end in this pose, SleepIddle returns to it and Wake_Up begins
    /// from it, so a change here keeps those joins matched.
    /// </summary>
    static readonly Pose Sleeping = Tucked + Asleep + Head(4, 8, -12);

    /// <summary>
    /// Each read builds new clips. In Light_On the order matters: the paw arrives at 1.3, the click
    /// sounds at 1.35 and LightOn is raised at 1.4.
    /// </summary>
    internal static Clip[] All =>
    [
        new Clip("SleepStart").Holds(0, null).Key(0.7f, PawsUp + Yawning).Says(0.2f, CatVoice.Yawn, CatSoundList.Bedroom).Hold(1.3f).Key(1.9f, Tucked + Drowsy)
            .Key(2.6f, Sleeping)
            .Then("SleepIddle"),
        new Clip("SleepIddle").Holds(0, null).Emits(0, CatEffects.Snores).Says(0.1f, CatVoice.Snore, CatSoundList.Bedroom)
            .Key(1.6f, Sleeping + Belly(1.12f) + Chest(-4) + Head(-6) + Open(0.45f) + Pout).Key(3.6f, Sleeping).Shake(2.6f, 3, EarR(0.3f), 8).Loop(),
        new Clip("Sleep_HeadPunch").Says(0, Sfx.Bonk, CatSoundList.Poke).Says(0.25f, CatVoice.MewGrumpy, CatSoundList.Bedroom)
            .Key(0.08f, Tucked + Wincing + SquashHead(0.16f), Ease.OutCubic).Key(0.4f, Tucked + Cross + Pose.Number(FaceNumber.LidL, 1) + Lids(0.2f)).Hold(1.1f)
            .Key(1.7f, Sleeping)
            .Then("SleepIddle"),
        new Clip("Wake_Up").Key(0, Sleeping).Key(0.7f, PawsUp + Yawning + Squash(-0.06f)).Noise(0.1f, CatVoice.Yawn).Hold(1.2f)
            .Key(1.5f, Tucked + Beaming, Ease.OutBack)
            .Emits(1.4f, CatEffects.Sparkles).Hold(1.7f).Settles(1.95f),

        // It cannot sleep, and reaches for the lamp.
        new Clip("Light_On").Holds(0, null).Key(0.3f, Tucked + Drowsy).Key(0.6f, Tucked + Worry(0.8f) + Frown(0.8f)).Shake(0.4f, 1, Head(0, 16), 3.3f)
            .Says(0.4f, CatVoice.No, CatSoundList.Bedroom).Key(1.3f, PawR(1.6f, 2, 0.3f) + Chest(0, 0, -12) + Head(0, 24) + Gaze(1, 0.2f))
            .Noise(1.35f, Sfx.Click)
            .Event(1.4f, "LightOn").Hold(1.5f).Settles(1.9f),
    ];
}
