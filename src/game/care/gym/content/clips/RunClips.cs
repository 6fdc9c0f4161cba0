/*
 * Holds the cat's clips for standing at the treadmill, getting on, jogging, sprinting, being
 * bonked and falling off. Jogging and sprinting each loop, now and then pass to a "_Look" clip and
 * return from it; a bonk returns to the gait it interrupted. Both falls put the cat on the floor
 * and lead back to RunManager.StandState. The start clip names no successor, so the gait after it
 * has to be chosen from outside.
 */
using static Miso.Game.CatPoses;

namespace Miso.Game;

/// <summary>The cat at the treadmill. The "GymFallFromTape" events carry it onto the belt and off it.</summary>
static class RunClips
{
    /// <summary>
    /// The "_Look" names are built from Jog and Sprint, so renaming either carries through here,
    /// but not to code that asks for a state by its literal name.
    /// </summary>
    const string Carry = "GymFallFromTape", Jog = "Gym_Run_Iddle", Sprint = "Gym_Run_Iddle2";
    /// <summary>
    /// Strides are in seconds and cover two steps. Asked once a loop, a chance of 0.12 gives a
    /// glance about every eight strides: some 5 seconds of jogging, or 3.3 of sprinting.
    /// </summary>
    const float JogStride = 0.6f, SprintStride = 0.4f, GlanceChance = 0.12f;

    static readonly Pose Jogging = Lean(5) + Frown(-0.6f) + Open(0.3f) + Tail(0.5f);
    static readonly Pose Sprinting = Lean(12) + Head(-8) + Worry(0.8f) + Wide(0.5f) + Open(0.7f) + Tongue + Ears(0.7f) + Tail(1);
    static readonly Pose AtThePlayer = Head(0, 26), Bonked = Wincing + SquashHead(0.2f) + Squash(0.08f);

    /// <summary>
    /// Each reading builds the clips anew, so a change made to one returned clip does not reach the
    /// next set.
    /// </summary>
    public static Clip[] All =>
    [
        new Clip(RunManager.StandState).Key(0, PawsOnHips + Beaming * 0.6f + Head(0, 18)).Lasts(2).Wave(Hips(0, 0, 7) + Head(0, 0, -6), 0.5f)
            .Wave(Squash(0.02f), 1).Loop(),
        new Clip("Gym_Run_StandStart").Event(0, Carry, DragAndDrop.NotCarried).Key(0.15f, Crouch + PawsBehind).Says(0.15f, CatVoice.Hup)
            .Key(0.32f, Shift(0, 0.6f) + PawsUp + Beaming + Legs(25), Ease.OutQuad).Event(0.25f, Carry, DragAndDrop.ToBelt).Key(0.5f, Jogging, Ease.InQuad),
        Strides(Jog, Jogging, JogStride, 1).Loop().Then(_ => Rng.Chance(GlanceChance) ? $"{Jog}_Look" : null),
        Strides($"{Jog}_Look", Jogging + AtThePlayer + Winking, JogStride, 2).Then(Jog),
        Strides(Sprint, Sprinting, SprintStride, 1).Loop().Then(_ => Rng.Chance(GlanceChance) ? $"{Sprint}_Look" : null),
        Strides($"{Sprint}_Look", Sprinting + AtThePlayer, SprintStride, 3).Says(0, CatVoice.Pant).Emits(0, CatEffects.Spray).Then(Sprint),
        Strides("Run_HeadPunch", Jogging + Bonked, JogStride, 1).Says(0, Sfx.Bonk).Says(0.05f, CatVoice.MewShort).Emits(0, CatEffects.Stars).Then(Jog),
        Strides("Run_HeadPunch2", Sprinting + Bonked, SprintStride, 2).Says(0, Sfx.Bonk).Says(0.05f, CatVoice.Yelp).Emits(0, CatEffects.Stars).Then(Sprint),
        new Clip("Gym_Run_Tierd_Iddle").Key(0, Hips(16) + Drowsy + Tongue + Open(0.7f) + PawsForward).Emits(0, CatEffects.Sweat).Lasts(2)
            .Wave(Squash(0.03f), 2.5f).Loop(),
        FlungOff("Gym_Run_Fall2", CatVoice.Yowl),
        Tripped("Gym_Run_Hit_in_Leg_Fall"),
    ];

    /// <summary>
    /// Lays down two steps a stride, with the bearing held in every key. A jog of one stride has
    /// its footfalls at 0 and 0.3, its high points at 0.15 and 0.45, and ends at 0.6 in the pose it
    /// began with, so it loops without a jump.
    /// </summary>
    static Clip Strides(string name, Pose bearing, float stride, int count)
    {
        // The right leg comes forward with the left paw, and the body rises. The opposite step is
        // this pose mirrored.
        var step = LegR(48, 0, 0.14f) + LegL(-42) + PawL(0.6f, 1.62f, 0.72f) + PawR(0.82f, 1.2f, -0.2f) + Chest(0, 9) + Shift(0, 0.2f) + Squash(-0.03f);
        var down = Paws(0.76f, 1.3f, 0.38f) + Squash(0.05f);
        var clip = new Clip(name).Key(0, bearing + down);
        for (int i = 0; i < 2 * count; i++)
        {
            // Even steps lead with the right leg and odd ones with the left; the count is even, so
            // a loop starts again on the right. The bearing is left unmirrored, or a glance at the
            // player would swing from side to side.
            clip.Noise(i * stride / 2, Sfx.Step).Key((i + 0.5f) * stride / 2, bearing + (i % 2 == 0 ? step : step.Mirrored()), Ease.OutQuad)
                .Key((i + 1) * stride / 2, bearing + down, Ease.InQuad);
        }
        return clip;
    }

    /// <summary>A poked leg trips it: it kicks back, stumbles onto its paws on the floor, and sits nursing the leg before it gets up.</summary>
    static Clip Tripped(string name) => new Clip(name).Says(0, CatVoice.Ouch).Event(0.1f, Carry, DragAndDrop.ToFloor)
        .Key(0.12f, LegR(-35, 0, 0.25f) + Wincing + PawsOut + Lean(12), Ease.OutCubic)
        .Key(0.32f, ThrowClips.Flailing + Shift(0, 0.4f, -0.2f) + Lean(10), Ease.OutQuad)
        .Key(0.55f, Lean(10) + Shift(0, 0, -0.3f) + Squash(0.12f) + Legs(-30, 12) + Paws(0.8f, 0.7f, 0.85f) + Wincing + Head(-6), Ease.InQuad)
        .Says(0.55f, Sfx.Thud).Emits(0.55f, CatEffects.Dust)
        .Hold(0.8f).Key(1.1f, Sitting + LegR(80, 6, 0.15f) + PawR(0.55f, 1, 1) + PawL(0.05f, 1.05f, 1) + Worry(1) + Frown(1) + Head(12, 10), Ease.OutBack)
        .Says(1.1f, CatVoice.Whimper).Emits(1.15f, CatEffects.Tears).Hold(1.9f).Shake(1.1f, 1.9f, Pose.Turn("PawR", 10) + Pose.Turn("PawL", 10), 4)
        .Key(2.15f, Crouch + Lids(1)).Key(2.4f, Stand, Ease.OutBack).Ends(Carry, DragAndDrop.NotCarried).Then(RunManager.StandState);

    /// <summary>
    /// The event at 0.1 sends the cat to the floor before the top of its tumble at 0.2, and the
    /// thud and stars share the landing key at 0.45. NotCarried comes at the end, once it stands
    /// again, as it does in Tripped.
    /// </summary>
    static Clip FlungOff(string name, Sound cry) => new Clip(name).Says(0, cry).Noise(0, Sfx.Whoosh).Event(0.1f, Carry, DragAndDrop.ToFloor)
        .Key(0.2f, ThrowClips.Flailing + Shift(0, 0.7f) + Tumble(50), Ease.OutCubic).Key(0.45f, Sitting + Squash(0.25f) + Wincing + PawsOut, Ease.InQuad)
        .Says(0.45f, Sfx.Thud).Emits(0.45f, CatEffects.Stars).Key(0.75f, Sitting + Dizzy, Ease.OutBack).Hold(1.3f)
        .Key(1.55f, Crouch + Lids(1)).Key(1.8f, Stand, Ease.OutBack).Ends(Carry, DragAndDrop.NotCarried).Then(RunManager.StandState);
}
