/*
 * Holds the cat's clips for the clinic: two reactions for after the treatment, and the whole set
 * for the scanner's room. Callers start clips by name, as the dentist's manager does with
 * "Afther_Teeth", so a name has to change in both places. In the scanner's set, Then links the
 * clips: entering and being found both lead to the uneasy idle loop, and Pill_Start leads to
 * Pill_Wait, which loops until another clip is played. Pill_End runs on through relief into the
 * resting loop. The "Nerves" layer keeps the tail's tip and the ears twitching on top of these.
 */
using static Miso.Game.CatPoses;

namespace Miso.Game;

/// <summary>The cat as a patient.</summary>
static class DoctorClips
{
    /// <summary>
    /// The two moods that the scanner's clips start from or come back to. Both are built on
    /// PawsOut, so going from one to the other changes the face, ears and tail but leaves the arms
    /// spread, as the picture of the skeleton needs. Most clips add small offsets to Uneasy, such
    /// as a turn of the head, and then key plain Uneasy again so that the next clip begins from the
    /// same pose. A change to the arms here would therefore show in nearly every scanner clip and
    /// put the cat out of line with its bones.
    /// </summary>
    static readonly Pose Uneasy = PawsOut + Worry(0.9f) + Frown(0.6f) + Ears(0.35f), Soothed = PawsOut + Happy + Blush * 0.6f + Tail(0.5f);

    /// <summary>Back in the waiting room; these belong to the home's set.</summary>
    public static Clip[] Healed =>
    [
        new Clip("Heald_Iddle").Holds(0, null).Key(0.35f, PawsForward + Wide(0.6f) + Head(12) + Gaze(0, -0.8f)).Says(0.2f, CatVoice.MewQuestion).Hold(0.7f)
            .Key(0.95f, Crouch + Happy).Key(1.3f, Shift(0, 0.9f) + PawsUp + Laughing + Legs(10, 26) + Squash(-0.08f), Ease.OutCubic)
            .Says(1, CatVoice.Cheer).Emits(1.2f, CatEffects.Hearts).Key(1.6f, Crouch + Laughing + PawsOut, Ease.InQuad).Noise(1.6f, Sfx.Step)
            .Key(1.9f, Beaming + PawR(1.28f, 2.06f, 0.55f) + Head(0, 0, 7), Ease.OutBack).Shake(1.9f, 3, Pose.Turn("PawR", 22), 3).Hold(3.1f).Settles(3.5f),
        new Clip("Afther_Teeth").Holds(0, null).Key(0.3f, PawsOnCheeks + Wide(0.5f) + Pout).Hold(0.6f)
            .Key(0.9f, PawsOnHips + Beaming + Head(-6, 16, 6), Ease.OutBack).Says(0.8f, CatVoice.MewProud).Emits(0.9f, CatEffects.Sparkles).Hold(1.3f)
            .Key(1.6f, PawsOnHips + Winking + Open(0.6f) + Head(-6, -16, -6), Ease.OutBack).Noise(1.6f, Sfx.Sparkle).Hold(2.4f).Settles(2.8f),
    ];

    /// <summary>The arms stay spread and the body still, in line with the skeleton on the scanner's screen.</summary>
    public static AnimatorSet Set() => new AnimatorSet(
        new Clip("Scaner_Enter").Key(0, Crouch + Worry(1)).Key(0.3f, Shift(0, 0.35f) + PawsUp + Shocked, Ease.OutCubic).Says(0.1f, CatVoice.Hup)
            .Key(0.55f, Uneasy + Squash(0.1f), Ease.InQuad).Noise(0.55f, Sfx.Step).Key(0.8f, Uneasy).Then("Scaner_Iddle"),
        new Clip("Scaner_Iddle").Key(0, Uneasy).Hold(2).Key(2.4f, Uneasy + Head(0, 7) + EarR(0.4f)).Hold(3.2f).Key(3.7f, Uneasy + Head(0, -7)).Hold(4.5f)
            .Key(5, Uneasy).Says(3.4f, CatVoice.Whimper).Lasts(7).Loop(),
        new Clip("Scaner_Found").Key(0.1f, Uneasy + Lids(0.5f) + Squash(0.06f) + Head(8)).Key(0.28f, PawsOut + Shocked + Ears(-0.4f) + Squash(-0.1f)
                + Shift(0, 0.12f) + Head(-6), Ease.OutBack).Says(0.15f, CatVoice.MewSurprised).Emits(0.2f, CatEffects.Sweat)
            .Key(0.5f, PawsOut + Shocked + Ears(-0.3f) + Squash(-0.03f)).Hold(0.9f).Shake(0.45f, 0.95f, Head(0, 6, 3), 7).Key(1.3f, Uneasy)
            .Then("Scaner_Iddle"),
        new Clip("Scaner_Tickled").Key(0, PawsOut + Laughing + Ears(-0.2f)).Says(0.1f, CatVoice.Giggle).Says(0.85f, CatVoice.Laugh).Lasts(1.5f)
            .Wave(Head(0, 0, 10) + Belly(1.05f), 4).Wave(Squash(0.035f) + Open(0.2f), 8, 0.25f).Wave(Chest(0, 0, 3) + Tail(0.4f), 2).Loop(),
        new Clip("Scaner_Relief").Key(0.4f, Soothed + Head(-6) + Open(0.4f)).Says(0.4f, CatVoice.Sigh).Emits(0.3f, CatEffects.Sparkles).Key(1.4f, Soothed)
            .Then("Scaner_Rest"),
        new Clip("Scaner_Rest").Key(0, Soothed).Lasts(4).Says(0.2f, CatVoice.Purr).Emits(0.5f, CatEffects.Notes)
            .Wave(Head(0, 0, 7) + Hips(0, 0, -3), 0.5f).Wave(Pose.Turn("PawR", 12) + Pose.Turn("PawL", 12), 1).Loop(),
        new Clip("Pill_Start").Holds(0, null).Key(0.15f, Uneasy + Lids(0.6f) + Pout + Head(8)).Says(0.1f, CatVoice.Gulp)
            .Key(0.4f, PawsOut + Open(1.15f) + Wide(0.5f) + Worry(0.6f) + Head(-12) + SquashHead(-0.05f), Ease.OutBack).Then("Pill_Wait"),
        new Clip("Pill_Wait").Key(0, PawsOut + Open(1.1f) + Wide(0.4f) + Worry(0.6f) + Head(-10)).Lasts(2).Wave(Head(2.5f, 0, 4), 3)
            .Wave(Gaze(0, 1.2f) + Open(0.05f), 0.5f).Loop(),
        new Clip("Pill_End").Key(0, PawsOut + Open(1.1f) + CrossEyed).Hold(1.3f).Key(1.55f, PawsOut + Lids(1) + Pout + SquashHead(0.08f))
            .Key(1.9f, PawsOut + Lids(1) + Head(-10) + Belly(1.12f)).Key(2.2f, PawsOnBelly + Wincing + Tongue).Says(2.2f, CatVoice.Yuck).Hold(2.9f)
            .Shake(2.2f, 2.9f, Head(0, 9), 6).Then("Scaner_Relief"))
        .Layer(0, new Clip("Nerves").Key(0, Pose.Rest).Lasts(1).Wave(Pose.Turn("Tail3", 0, 0, 7) + EarR(0.05f).Both(), 3).Loop());
}
