namespace Miso.Game;

/// <summary>
/// The words in which the cat's clips are written. They add up; <c>Mirrored()</c> and <c>Both()</c> give the other side. Angles are in degrees.
/// </summary>
public static class CatPoses
{
    public static readonly Pose Stand = Pose.Rest;

    // The face

    public static Pose Lids(float shut) => Pose.Number(FaceNumber.LidR, shut).Both();
    public static Pose Squint(float amount) => Pose.Number(FaceNumber.Squint, amount);
    public static Pose Wide(float amount) => Pose.Number(FaceNumber.Wide, amount);
    public static Pose Worry(float amount) => Pose.Number(FaceNumber.Worry, amount);
    public static Pose Gaze(float right, float up) => Pose.Number(FaceNumber.GazeX, right) + Pose.Number(FaceNumber.GazeY, up);
    public static Pose Open(float amount) => Pose.Number(FaceNumber.Open, amount);

    /// <summary>Negative for a broad smile.</summary>
    public static Pose Frown(float amount) => Pose.Number(FaceNumber.Frown, amount);

    public static readonly Pose Pout = Pose.Number(FaceNumber.Pout, 1), Tongue = Pose.Number(FaceNumber.Tongue, 1), Blush = Pose.Number(FaceNumber.Blush, 1);
    public static readonly Pose CrossEyed = Pose.Number(FaceNumber.Cross, 1);

    // The body. A positive nod or bow goes forwards, a positive turn to the player's right, a positive tilt to the player's left.

    public static Pose Head(float nod, float turn = 0, float tilt = 0) => Pose.Turn("Head", nod, turn, tilt);
    public static Pose Chest(float bow, float turn = 0, float tilt = 0) => Pose.Turn("Chest", bow, turn, tilt);

    /// <summary>Bends the body from the hips while the legs stay planted.</summary>
    public static Pose Hips(float bow, float turn = 0, float tilt = 0) =>
        Pose.Turn("Hips", bow, turn, tilt) - Pose.Turn("LegL", bow, turn, tilt) - Pose.Turn("LegR", bow, turn, tilt);

    public static Pose Shift(float x, float y, float z = 0) => Pose.Move(CatRig.Root, x, y, z);

    /// <summary>Tips the whole cat about its feet.</summary>
    public static Pose Lean(float forwards, float turn = 0, float tilt = 0) => Pose.Turn(CatRig.Root, forwards, turn, tilt);

    /// <summary>Tumbles the whole cat about its middle.</summary>
    public static Pose Tumble(float forwards, float turn = 0, float tilt = 0) => Pose.Turn(CatRig.Middle, forwards, turn, tilt);

    /// <summary>Lower and wider by that share; negative stretches.</summary>
    public static Pose Squash(float share) => Pose.Scale(CatRig.Root, 1 + share * 0.6f, 1 - share, 1 + share * 0.6f);

    public static Pose SquashHead(float share) => Pose.Scale("Head", 1 + share * 0.6f, 1 - share);
    public static Pose Belly(float scale) => Pose.Scale("Belly", scale);

    /// <summary>1 hangs flat, -0.3 is pricked.</summary>
    public static Pose EarR(float droop) => Pose.Turn("EarR", 10 * droop, 0, -38 * droop);

    public static Pose Ears(float droop) => EarR(droop).Both() + Pose.Turn("WhiskersR", -12 * droop).Both();

    /// <summary>1 is raised, -1 lies on the floor.</summary>
    public static Pose Tail(float lift) =>
        Pose.Turn("Tail1", 12 * lift) + Pose.Turn("Tail2", 16 * lift) + Pose.Turn("Tail3", 20 * lift) + Pose.Turn("Tail4", 24 * lift);

    /// <summary>The right paw at a point of the standing cat. Use one such pose an arm.</summary>
    public static Pose PawR(float x, float y, float z) => CatArms.Reach(new(x, y, z));

    /// <summary>The left paw; x still counts outwards.</summary>
    public static Pose PawL(float x, float y, float z) => PawR(x, y, z).Mirrored();

    public static Pose Paws(float x, float y, float z) => PawR(x, y, z).Both();

    public static Pose LegR(float forwards, float outwards = 0, float lift = 0) => Pose.Turn("LegR", -forwards, 0, outwards) + Pose.Move("LegR", 0, lift);
    public static Pose LegL(float forwards, float outwards = 0, float lift = 0) => LegR(forwards, outwards, lift).Mirrored();
    public static Pose Legs(float forwards, float outwards = 0) => LegR(forwards, outwards).Both();

    // Moods

    public static readonly Pose Happy = Lids(1) + Squint(1) + Frown(-0.6f);
    public static readonly Pose Beaming = Squint(0.5f) + Frown(-0.7f) + Open(0.6f) + Ears(-0.15f);
    public static readonly Pose Laughing = Happy + Open(0.9f) + Blush * 0.5f;
    public static readonly Pose Sad = Worry(1) + Lids(0.1f) + Frown(1) + Ears(0.9f) + Tail(-0.9f);
    public static readonly Pose Cross = Worry(-1) + Lids(0.15f) + Frown(0.9f) + Ears(0.45f);
    public static readonly Pose Shocked = Wide(1) + Open(0.8f) + Pout + Ears(-0.3f) + Tail(0.8f);
    public static readonly Pose Wincing = Pose.Number(FaceNumber.Wince, 1) + Worry(0.6f) + Frown(0.8f) + Ears(0.7f);
    public static readonly Pose Dizzy = Pose.Number(FaceNumber.Dizzy, 1) + Frown(0.4f) + Tongue + EarR(0.8f);
    public static readonly Pose InLove = Pose.Number(FaceNumber.Love, 1) + Blush + Frown(-0.7f) + Open(0.35f);
    public static readonly Pose Drowsy = Lids(0.58f) + Ears(0.55f) + Tail(-0.7f) + Frown(0.3f);
    public static readonly Pose Asleep = Lids(1) + Ears(0.4f) + Tail(-0.6f);
    public static readonly Pose Yawning = Lids(1) + Open(1.1f) + Pout * 0.4f + Ears(0.6f) + Head(-14);
    public static readonly Pose Winking = Pose.Number(FaceNumber.LidR, 1) + Squint(0.6f) + Frown(-0.7f);

    // Gestures

    public static readonly Pose PawsOnBelly = Paws(0.32f, 1.06f, 0.72f), PawsTogether = Paws(0.2f, 1.5f, 0.78f), PawsOnCheeks = Paws(0.74f, 2.04f, 0.74f);
    public static readonly Pose PawsUp = Paws(1.42f, 2.12f, 0.4f), PawsOut = Paws(1.27f, 1.5f, 0.2f), PawsOnHips = Paws(0.76f, 1.06f, 0.16f);
    public static readonly Pose PawsForward = Paws(0.5f, 1.5f, 0.88f), PawsBehind = Paws(0.68f, 1.02f, -0.42f);

    public static readonly Pose Crouch = Squash(0.13f) + Hips(10) + Head(-6);
    public static readonly Pose Sitting = Shift(0, -0.33f) + Legs(72, 22);

    /// <summary>On its back, with its feet towards the player.</summary>
    public static readonly Pose Flat = Lean(-74) + Shift(0, 0.3f, 0.9f) + Legs(30, 18) + PawsOut + Head(22) + Pose.Turn("Tail1", 0, -40, 0);
}
