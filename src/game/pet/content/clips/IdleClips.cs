/*
 * Defines the idle loops of the home's cat, with its refusal and the lead-in to the toilet loop.
 * Each clip sums small poses into keys at given seconds; shakes and waves then add movement on
 * top, and sounds and effects are placed on the same clock. The base poses come first and are
 * repeated in key after key, so that parts a key doesn't mention stay where they are. CatSets.Home
 * puts these clips in front of the others, and states are found by clip name, so names must not
 * change lightly.
 */
using static Miso.Game.CatPoses;

namespace Miso.Game;

/// <summary>What the cat does when left alone: one loop for each need.</summary>
static class IdleClips
{
    /// <summary>
    /// Base of both bowl loops: the keys add only head, face and chest to it, so the paws stay at
    /// the bowl.
    /// </summary>
    static readonly Pose Hungry = Paws(0.5f, 1.2f, 0.82f) + Worry(0.8f) + Frown(0.5f) + Ears(0.4f);
    /// <summary>
    /// Sleepy adds to and takes from the lids that Drowsy brings, so its amounts have to be retuned
    /// if Drowsy changes.
    /// </summary>
    static readonly Pose Cuddling = Paws(0.46f, 1.2f, 0.84f) + Drowsy;
    /// <summary>
    /// The last key of WcStart and the first of WcIddle, so that one runs into the other without a
    /// jump.
    /// </summary>
    static readonly Pose Bursting = Paws(0.14f, 0.92f, 0.6f) + Legs(0, -9) + Hips(9) + Head(-10) + Worry(1) + Frown(0.7f) + Ears(0.5f);
    static readonly Pose Moping = Sad + Chest(7) + Head(6) + Paws(0.72f, 0.85f, 0.36f);

    /// <summary>
    /// CheckIddle must stay first, since the home set enters there; it merely settles into the
    /// stance at ease. WcStart names WcIddle as its successor, so the two belong in the same set. A
    /// wave's second number is its rate per second, and times the loop's length it should give a
    /// whole number, or the loop jumps where it starts again: in the 6 s of WcIddle, rates 2 and 4
    /// make 12 and 24 full swings.
    /// </summary>
    public static Clip[] All =>
    [
        new Clip("CheckIddle").Settles(0.2f),
        new Clip("Empty").Lasts(1).Loop(),
        Content, InBed, Sulking, Starving, StarvingAndSleepy, Sleepy, Bored, Daydreaming, Smelly,
        new Clip("WcStart").Holds(0, null).Key(0.2f, Shocked + Squash(-0.06f) + PawsOut, Ease.OutBack).Says(0.1f, CatVoice.MewSurprised, CatSoundList.Wc)
            .Hold(0.5f)
            .Key(0.8f, Bursting).Then("WcIddle"),
        new Clip("WcIddle").Key(0.4f, Bursting).Hold(2.2f).Key(2.4f, Bursting + Wincing - Worry(1) + Squash(0.08f)).Hold(3.4f).Key(3.7f, Bursting).Hold(6)
            .Wave(LegR(0, 0, 0.1f) - LegL(0, 0, 0.1f) + Lean(0, 0, 4) + Head(0, 0, -5), 2).Wave(Squash(0.025f), 4)
            .Emits(0, CatEffects.Sweat).Says(2.3f, CatVoice.Whimper, CatSoundList.Wc).Loop(),
        new Clip("Decline").Key(0.08f, Cross + PawsOnBelly + Squash(0.05f)).Key(0.22f, Lids(1) + Frown(0.8f) + Ears(0.4f) + PawR(0.62f, 1.95f, 0.85f)
                + PawL(0.4f, 1.3f, 0.7f) + Lean(-6) + Squash(-0.04f), Ease.OutBack).Says(0.05f, CatVoice.No).Hold(0.95f)
            .Shake(0.15f, 1, Head(0, 26) + Chest(0, 8), 3.3f).Shake(0.2f, 0.95f, Pose.Turn("PawR", 0, 0, 22), 5).Settles(1.25f),
    ];

    /// <summary>Looks about, waves, hums a tune and washes a paw.</summary>
    static Clip Content => new Clip("Normal_Iddle").Holds(0, null)
        .Key(2, Head(0, 0, 3) + Hips(0, 0, -1.5f)).Key(2.5f, Head(-3, -20, -3) + Chest(0, -6) + Gaze(-0.8f, 0.2f) + EarR(-0.3f)).Hold(3.3f)
        .Key(3.9f, Head(-3, 18, 3) + Chest(0, 6) + Gaze(0.8f, 0.2f)).Hold(4.6f).Key(5.1f, Stand).Hold(6.3f)
        .Key(6.7f, Beaming + PawR(1.28f, 2.06f, 0.55f) + Head(0, -4, 7) + Hips(0, 0, 3) + Tail(0.5f), Ease.OutBack).Hold(7.8f).Key(8.3f, Stand).Hold(11)
        .Shake(6.7f, 7.9f, Pose.Turn("PawR", 24), 3)
        .Key(11.4f, Happy + PawsBehind + Pout * 0.7f + Open(0.25f)).Hold(13.8f).Key(14.3f, Stand).Hold(17)
        .Shake(11.4f, 13.9f, Hips(0, 0, 6) + Head(0, 0, 8), 1.2f).Emits(11.5f, CatEffects.Notes).Noise(11.5f, CatVoice.Chirp)
        .Key(17.5f, PawL(0.3f, 1.95f, 1) + Head(12, -8, 6) + Lids(1) + Tongue + Open(0.2f)).Hold(19.2f).Key(19.7f, Stand).Hold(22)
        .Shake(17.5f, 19.2f, Head(7), 2.4f).Noise(17.7f, CatVoice.Lick).Noise(18.5f, CatVoice.Lick).Loop();

    /// <summary>
    /// Every key but the yawn builds on SleepClips.Tucked, so the cat stays in its sleeping pose.
    /// The yawn is heard from 3.9 s, ahead of its widest pose at 4.3 s, because the sound needs
    /// time to swell.
    /// </summary>
    static Clip InBed => new Clip("Normal_Bedroom").Holds(0, null)
        .Key(0.5f, SleepClips.Tucked).Key(2, SleepClips.Tucked + Head(0, 0, 7) + Squint(0.4f)).Key(3.5f, SleepClips.Tucked + Head(0, 0, -6))
        .Key(4.3f, PawsUp + Yawning + Chest(-5)).Says(3.9f, CatVoice.Yawn, CatSoundList.Bedroom).Hold(5).Key(5.8f, SleepClips.Tucked + Lids(0.4f))
        .Key(10, SleepClips.Tucked).Loop();

    /// <summary>
    /// The sigh stretches the body a little at 2.5 s and lets it sink by 3.3 s. The mew starts at
    /// 4.6 s between two nearly equal keys, so that only the mouth seems to open and close. The leg
    /// then swings for 2.4 s at 0.83 a second, which is about two full swings, and so ends near
    /// rest.
    /// </summary>
    static Clip Sulking => new Clip("Sad_Iddle").Holds(0, null)
        .Key(1.5f, Moping + Head(0, 0, 5) + Gaze(0, -0.6f)).Key(2.5f, Moping + Squash(-0.03f) + Head(-10))
        .Key(3.3f, Moping + Squash(0.05f) + Lids(0.9f) + Head(6))
        .Says(2.4f, CatVoice.Sigh).Key(4.4f, Moping + Head(-10, 0, -7)).Says(4.6f, CatVoice.MewSad).Emits(4.6f, CatEffects.Tears)
        .Key(4.8f, Moping + Head(-12, 0, -7) + Open(0.45f)).Key(5.5f, Moping + Head(-8, 0, -7)).Key(9, Moping)
        .Shake(6, 8.4f, LegR(16), 0.83f).Loop();

    /// <summary>
    /// The rumble is heard at 1.8 s and the belly quivers from 1.9 s, so the wide-eyed look at 2 s
    /// reads as an answer to it. Chest(7) stays in all the begging keys to keep the cat leaning
    /// forward while its mouth moves.
    /// </summary>
    static Clip Starving => new Clip("Kitchen_Iddle").Holds(0, CatProps.Bowl)
        .Key(0.8f, Hungry + Head(14) + Gaze(0, -0.9f)).Hold(1.8f).Says(1.8f, CatVoice.TummyRumble, CatSoundList.Kitchen)
        .Key(2, Hungry + Head(10) + Wide(0.8f) + Pout).Hold(2.9f).Shake(1.9f, 2.9f, Belly(1.09f) + Chest(0, 0, 1.5f), 8)
        .Key(3.5f, Hungry + Chest(7) + Head(-14, 0, 8)).Key(3.8f, Hungry + Chest(7) + Head(-17, 0, 8) + Open(0.8f))
        .Says(3.6f, CatVoice.MewHungry, CatSoundList.Kitchen)
        .Key(4.6f, Hungry + Chest(7) + Head(-14, 0, 8)).Key(5.6f, Hungry + Tongue).Hold(6.2f).Key(6.6f, Hungry).Hold(9).Loop();

    /// <summary>
    /// The lids close fully by 3 s; the rumble at 3.8 s then comes before the start at 4.2 s, as
    /// its cause. The last key repeats the first one's pose, and the sway makes 0.25 × 8 = 2 full
    /// swings, so the loop closes smoothly.
    /// </summary>
    static Clip StarvingAndSleepy => new Clip("SleepyKitchenIddle").Holds(0, CatProps.Bowl)
        .Key(1, Hungry + Lids(0.55f)).Key(3, Hungry + Lids(1) + Head(22, 0, 8) + Chest(6) + Open(0.3f), Ease.InQuad).Emits(2.2f, CatEffects.Snores).Hold(4)
        .Says(3.8f, CatVoice.TummyRumble, CatSoundList.Kitchen).Shake(3.8f, 4.7f, Belly(1.1f), 8)
        .Key(4.2f, Hungry + Wide(1) + Head(-8) + Squash(-0.05f), Ease.OutBack).Hold(4.7f).Key(5.6f, Hungry + Lids(0.45f) + Head(10) + Gaze(0, -0.8f))
        .Key(8, Hungry + Lids(0.55f)).Wave(Lean(0, 0, 2.5f), 0.25f).Loop();

    /// <summary>
    /// Snores begin at 4.6 s, while the head is still sinking towards its lowest point at 6 s.
    /// InQuad makes it sink ever faster, and the quick key at 7.2 s is the jerk awake.
    /// </summary>
    static Clip Sleepy => new Clip("Bedroom_Iddle").Holds(0, CatProps.Pillow)
        .Key(1, Cuddling + Head(4, 0, 6)).Key(2, Cuddling - Lids(0.58f) + Yawning + Squash(-0.05f)).Says(1.4f, CatVoice.Yawn, CatSoundList.Bedroom).Hold(2.7f)
        .Key(3.4f, Cuddling)
        .Key(6, Cuddling + Lids(0.42f) + Head(18, 0, -14) + Lean(0, 0, -6), Ease.InQuad).Emits(4.6f, CatEffects.Snores).Hold(7)
        .Key(7.2f, Cuddling - Lids(0.5f) + Head(-5) + Squash(-0.04f), Ease.OutBack).Key(9, Cuddling).Loop();

    /// <summary>
    /// Legs swing 2.2 times a second and the body bounces 4.4 times, once for each foot. The step
    /// sounds lie 0.9 s apart, close to two swings (2 / 2.2 = 0.91), so they must be moved if the
    /// rate changes. It ends in the jogging pose with which it began.
    /// </summary>
    static Clip Bored => new Clip("Gym_Iddle").Holds(0, null)
        .Key(0.4f, Jogging).Hold(3)
        .Shake(0.3f, 3, LegR(22, 0, 0.12f) - LegL(22, 0, 0.12f) + Pose.Turn("ArmR", 0, 22, 0) + Pose.Turn("ArmL", 0, 22, 0) + Chest(0, 8), 2.2f)
        .Shake(0.3f, 3, Shift(0, 0.05f) + Squash(-0.03f), 4.4f).Noise(0.6f, Sfx.Step).Noise(1.5f, Sfx.Step).Noise(2.4f, Sfx.Step)
        .Key(3.7f, SideStretch).Hold(4.2f).Key(5, SideStretch.Mirrored()).Hold(5.5f).Says(3.5f, CatVoice.Hup)
        .Key(6.1f, PawsOnHips + Head(0, 0, 8) + Lids(0.35f) + Frown(0.5f)).Hold(8).Shake(6.2f, 8, Pose.Turn("FootR", -14, 0, 0), 3).Key(8.4f, Jogging).Loop();

    /// <summary>
    /// Only the stance; the running comes from the shakes in Bored.
    /// </summary>
    static Pose Jogging => Paws(0.62f, 1.35f, 0.62f) + Worry(-0.4f) + Open(0.25f) + Tail(0.5f);

    /// <summary>
    /// Written for one side, as Bored gets the other through Mirrored.
    /// </summary>
    static Pose SideStretch => PawR(1.3f, 2.3f, 0.4f) + PawL(0.76f, 1.06f, 0.16f) + Hips(0, 0, 12) + Chest(0, 0, 10) + Lids(1) + Pout;

    /// <summary>
    /// The ball paw comes from Wistful in each key, and its 14 degree shake from 1 to 2.4 s adds
    /// the play with the ball.
    /// </summary>
    static Clip Daydreaming => new Clip("Cloud_Idle").Holds(0, CatProps.Ball)
        .Key(1, Wistful + Head(8, 18, -5) + Gaze(0.9f, -0.4f)).Hold(2.2f).Shake(1, 2.4f, Pose.Turn("PawR", 14), 2)
        .Key(3, Wistful + Head(-14, 10, 8) + Gaze(0.6f, 0.9f) + Pout * 0.6f).Hold(4.8f).Says(3.4f, CatVoice.MewQuestion)
        .Key(5.6f, Wistful + Head(0, 0, -10) + Worry(0.7f) + Open(0.3f)).Key(8, Wistful).Wave(Hips(0, 5), 0.25f).Loop();

    static Pose Wistful => PawR(0.95f, 1.3f, 0.7f) + PawL(0.2f, 1.85f, 0.85f) + Ears(0.2f);

    /// <summary>
    /// Sniffing comes first, then the recoil at 2.05 s, with its cry at 2 s so that both land
    /// together. The scrubbing sound at 5.5 s falls inside the paw's shake from 5.4 to 6.8 s.
    /// </summary>
    static Clip Smelly => new Clip("DirtyIddle").Holds(0, null).Emits(0, CatEffects.Stink)
        .Key(1, PawR(1.3f, 1.95f, 0.5f) + Head(14, 30, -10) + Lids(0.6f) + Pout).Says(1, CatVoice.Sniff).Hold(1.8f).Shake(1, 1.8f, Head(3), 5)
        .Key(2.05f, PawR(1.3f, 1.7f, 0.2f) + PawL(0.2f, 2.2f, 1.05f) + Wincing + Tongue + Head(-8, -20, 6) + Lean(0, 0, 5), Ease.OutBack).Says(2, CatVoice.Yuck)
        .Hold(3.3f)
        .Key(4, PawsOut + Head(14) + Gaze(0, -0.9f) + Frown(0.9f) + Worry(0.8f)).Hold(5).Key(5.4f, PawR(0.4f, 1.1f, 0.62f) + Cross).Hold(6.8f)
        .Shake(5.4f, 6.8f, Pose.Turn("PawR", 16), 6).Noise(5.5f, Sfx.Scrub).Key(7.4f, Frown(0.8f) + Ears(0.4f)).Hold(9).Loop();
}
