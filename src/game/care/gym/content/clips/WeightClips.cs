/*
 * Holds the cat's dumbbell clips: picking them up, the holding idle, a lift for each hand, a
 * dropped dumbbell for each side, and the shared pokes. The pick-up and both lifts lead into the
 * idle, which loops until another clip is asked for. The two drop clips name no successor.
 */
using static Miso.Game.CatPoses;

namespace Miso.Game;

/// <summary>The cat with the dumbbells. Every poke ends in its idle, which picks them up again.</summary>
static class WeightClips
{
    const string Holding = "Gym_Weight_Hold";

    // It holds the dumbbells curled at its chest, legs apart and cheeks puffed, so that it is plainly holding something heavy.
    static readonly Pose Low = PawR(0.95f, 1.5f, 0.62f), Braced = Legs(0, 14) + Squash(0.05f) + Worry(-0.5f) + Frown(-0.4f), Ready = Low.Both() + Braced;
    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below Braced.
    /// </summary>
    static readonly Pose Straining = Braced + Wincing + Blush + Hips(0, 0, 9) + Head(0, 0, 8) + Squash(-0.04f);

    public static Clip[] All =>
    [
        new Clip(WeightManager.StartState).Key(0.3f, Squash(0.26f) + Hips(22) + Head(-10) + Paws(1, 0.8f, 0.5f) + Gaze(0, -1)).Event(0.35f, "EDWeights", 1)
            .Says(0.35f, CatVoice.Hup).Key(0.7f, Ready, Ease.OutBack).Then(Holding),
        new Clip(Holding).Key(0, Ready + Squash(0.04f) + Pout + Blush * 0.6f + Squint(0.5f)).Lasts(2).Wave(Hips(0, 0, 2.5f), 0.5f).Wave(Squash(0.035f), 1)
            .Wave(Pose.Turn("PawR", 6) + Pose.Turn("PawL", -6), 5).Loop(),
        Lift, Lift.Mirrored("Gym_Weight_HandL").Then(Holding),
        Hurt("Gym_Weight_HandR_Fall", WeightManager.DropRight), Hurt("Gym_Weight_HandR_Fall", WeightManager.DropLeft).Mirrored("Gym_Weight_HandL_Fall"),
        PokeClips.Head0, PokeClips.Stomach0, PokeClips.LegR0, PokeClips.LegR0.Mirrored("LegL0"),
    ];

    /// <summary>
    /// The left paw keeps its low hold while the right goes up. Each reading makes a new clip, so
    /// mirroring one for the left hand leaves the right hand's alone.
    /// </summary>
    static Clip Lift => new Clip("Gym_Weight_HandR").Says(0, CatVoice.Hup).Noise(0.2f, Sfx.Clink)
        .Key(0.22f, Low.Mirrored() + PawR(1.5f, 2.05f, 0.5f) + Straining, Ease.OutBack).Hold(0.34f).Key(0.6f, Ready).Then(Holding);

    /// <summary>
    /// Written for the right hand. The left version is this mirrored, but is given DropLeft
    /// outright, because the number in the event decides which dumbbell is meant. It fires at 0, so
    /// the dumbbell goes before the cat looks shocked at 0.15.
    /// </summary>
    static Clip Hurt(string name, int dropped) => new Clip(name).Event(0, "FakeWeight", dropped).Key(0.15f, Shocked + PawsOut, Ease.OutCubic)
        .Says(0.2f, CatVoice.Yowl).Emits(0.2f, CatEffects.Stars).Key(0.4f, Wincing + Open(0.7f) + PawR(0.45f, 1.75f, 0.9f) + PawL(0, 1.4f, 0.8f), Ease.OutBack)
        .Emits(0.6f, CatEffects.Tears).Says(1, CatVoice.Whimper).Shake(0.3f, 2.2f, Pose.Turn("PawR", 16) + Shift(0, 0.05f), 5);
}
