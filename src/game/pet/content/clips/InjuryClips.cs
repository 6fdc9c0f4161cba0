/*
 * Makes one 8 second loop for each injury code. Suffer lays down what they share, a held pose with
 * a stab of pain at about 3.2 s, and the entries in All add their own tremble, sway or effect.
 * CatSets.Home takes them in under the names Injury1 to Injury7.
 */
using static Miso.Game.CatPoses;

namespace Miso.Game;

/// <summary>How the cat suffers from each injury.</summary>
static class InjuryClips
{
    /// <summary>
    /// Added to the pose before and after the stab, but left out during it, where Wincing takes
    /// over the face.
    /// </summary>
    static readonly Pose Hurting = Worry(1) + Frown(0.9f) + Ears(0.7f) + Tail(-0.7f);

    /// <summary>
    /// The code becomes part of the clip's name, so it must be unique. Waves have to fit the 8 s: a
    /// rate of 0.5 gives 4 full swings. For code 4 the nod is offset by 0.25 from the tilt, so the
    /// two don't peak together and the head rolls dizzily.
    /// </summary>
    public static Clip[] All =>
    [
        // A paw that it nurses, and a paw that it holds up and blows on.
        Suffer(1, CatProps.SorePawL, PawL(0.3f, 1.5f, 0.9f) + PawR(0.02f, 1.2f, 0.72f) + Head(10, -10, 6) + Gaze(-0.4f, -0.8f), CatVoice.Whimper)
            .Wave(Chest(0, 7, 2), 0.5f),
        Suffer(2, CatProps.SorePawR, PawR(0.95f, 2, 0.85f) + Head(0, 22, -4) + Gaze(0.9f, -0.2f) + Pout + Open(0.3f), CatVoice.Blow)
            .Shake(3.2f, 4.4f, Pose.Turn("PawR", 18), 6),

        Suffer(3, CatProps.SoreFoot, LegR(48, 16, 0.1f) + PawsOut + Lean(0, 0, 6) + Head(12, 10) + Gaze(0.5f, -0.9f), CatVoice.Ouch)
            .Wave(Lean(0, 0, 3) + Chest(0, 0, -5), 1),
        Suffer(4, CatProps.Bump, PawR(1.16f, 2.36f, 0.55f) + Head(4, 0, -10) + CrossEyed + Gaze(0, 0.7f), CatVoice.MewDizzy).Wave(Head(0, 0, 6), 0.5f)
            .Wave(Head(5), 0.5f, 0.25f)
            .Emits(3.2f, CatEffects.Stars),
        Suffer(5, CatProps.Rash, Paws(0.52f, 1.1f, 0.56f) + Head(10) + Gaze(0, -0.8f) + Blush, Sfx.Scrub)
            .Wave(Pose.Turn("PawR", 16) + Pose.Turn("PawL", 16), 5).Wave(Hips(0, 8), 1),
        Suffer(6, CatProps.Fever, PawsOnBelly + Lids(0.45f) + Blush + Hips(7) + Squash(0.03f), CatVoice.Cough).Wave(Shift(0.012f, 0), 9)
            .Emits(0, CatEffects.Sweat),
        Suffer(7, CatProps.Toothache, PawR(0.82f, 1.98f, 0.86f) + Head(2, 0, -12) + Pose.Number(FaceNumber.LidR, 0.5f), CatVoice.Cry).Wave(Hips(0, 0, 4), 0.5f)
            .Emits(3.2f, CatEffects.Tears),
    ];

    /// <summary>Keeps the pose, with a stab of pain half way through.</summary>
    static Clip Suffer(int code, CatAttachment prop, Pose pose, Sound cry) => new Clip($"Injury{code}").Holds(0, prop)
        .Key(3, Hurting + pose).Key(3.2f, pose + Wincing + Squash(0.07f) + Open(0.4f), Ease.OutBack).Says(3.1f, cry).Hold(4.1f).Key(4.7f, Hurting + pose)
        .Hold(8).Loop();
}
