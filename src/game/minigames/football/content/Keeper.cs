/*
 * Builds the keeper as a tree of named nodes, and the clips that move them. "Stand" carries him
 * and his shadow sideways, while "Body" and its limbs take the poses. FootballManager.Jump picks a
 * dive by clip name and records the side on which it ends, and each dive hands over to the ready
 * clip of that side. Clips find their nodes by name, so renaming a node or clip here means
 * changing its users too.
 */
using Miso.Game.Sports;

namespace Miso.Game.Football;

/// <summary>Builds the keeper, a stout puppy in big gloves, and his dives.</summary>
static class Keeper
{
    const float Cell = 0.06f, SideX = 2.2f, Bounce = 0.35f;
    const int Fur = 0xf3d9b4, Patch = 0xa8704a;

    /// <summary>
    /// Poses name the right-hand limb, and Both extends them to the left one.
    /// </summary>
    static readonly Pose Crouch = Pose.Scale("Body", 1.12f, 0.82f, 1.12f) + Pose.Move("Body", 0, -0.2f) + Pose.Turn("ArmR", -25).Both();
    static readonly Pose Stretch = Pose.Scale("Body", 0.94f, 1.08f) + (Pose.Turn("ArmR", 85) + Pose.Turn("EarR", 55) + Pose.Turn("LegR", 16)).Both();
    static readonly Pose Star = Pose.Move("Body", 0, 0.55f) + (Pose.Turn("ArmR", 45) + Pose.Turn("LegR", 38) + Pose.Turn("EarR", 70)).Both();

    /// <summary>
    /// The numbers are the sides where a dive starts and ends. They must agree with the manager's
    /// tables: "JumpRight2" stands in FromLeft with side 1, so here it runs from -1 to 1. Otherwise
    /// he would jump sideways as the clip begins.
    /// </summary>
    static readonly AnimatorSet Clips = new(
        Ready(0), Ready(1), Ready(-1),
        Dive("JumpMiddle", 0, 0), Dive("JumpRight", 0, 1), Dive("JumpLeft", 0, -1),
        Dive("JumpLeft2", 1, -1), Dive("JumpMiddle_L", 1, 0),
        Dive("JumpRight2", -1, 1), Dive("JumpMiddle_R", -1, 0));

    public static Node Build(out Animator animator) => new("Keeper", animator = new Animator(Clips),
        new Node("Stand", SportsParts.Shadow(2.4f).At(0, 0.02f), Body().At(0, 1.15f)));

    /// <summary>
    /// Moves the whole stand, so the shadow travels along the ground while the body leaps
    /// separately.
    /// </summary>
    static Pose At(int side) => Pose.Move("Stand", side * SideX, 0);

    static Clip Ready(int side) => new Clip($"Ready{side}").Key(0, At(side)).Hold(4).Loop()
        .Wave(Pose.Move("Body", 0.16f, 0) + Pose.Turn("Body", -4) + Pose.Turn("Head", 7), 0.25f)
        .Wave(Pose.Move("Body", 0, 0.04f) + (Pose.Turn("ArmR", 12) + Pose.Turn("EarR", 9)).Both(), 0.5f);

    // A shot takes a little over a second of game time to arrive, which is when he is at full stretch.
    static Clip Dive(string name, int from, int to)
    {
        // The sign of the side tips him the right way: -58 degrees for a dive to 1, 58 for one to
        // -1. A dive to the middle has no direction, so he spreads out upright instead.
        var flying = to == 0 ? Star : Stretch + Pose.Turn("Body", -58 * to) + Pose.Move("Body", 0, 0.45f);
        // For the middle this is the same star at 70 percent, with the lift down from 0.55 to
        // 0.385. To a side he tips on to 82 degrees and sinks below his standing height.
        var landing = to == 0 ? Star * 0.7f : Stretch + Pose.Turn("Body", -82 * to) + Pose.Move("Body", 0, -0.42f);
        // Two tracks run side by side. The first slides the stand between 0.2 and 1 second, and
        // the second crouches, flies, lands and gets up by 2.4. The ready clip that follows starts
        // at the same side, so he does not slip.
        return new Clip(name).Key(0, At(from)).Hold(0.2f).Key(1, At(to), Ease.OutQuad)
            .Track().Key(0.25f, Crouch).Key(0.95f, flying, Ease.OutQuad).Key(1.6f, landing, Ease.InQuad).Key(2.05f, Crouch).Key(2.4f, Pose.Rest, Ease.OutBack)
            .Then($"Ready{to}");
    }

    /// <summary>
    /// The capsule hangs on the body's own node, so it leans and lifts with each dive and blocks
    /// where he is seen to be.
    /// </summary>
    static Node Body() => Model.Of("Body", Cell,
            Lump.Ball(new(0, -0.1f, 0), new Vector3(0.6f, 0.62f, 0.5f)).Painted(Palette.Gold),
            Lump.Ball(new(0, -0.42f, 0), new Vector3(0.58f, 0.38f, 0.48f)).Painted(Palette.Navy.Light),
            Lump.Ring(new(0, 0.42f, 0), 0.33f, 0.08f).Painted(Palette.Red),
            Lump.Limb(new(0, 0.2f, 0.45f), 0.055f, new(0, -0.14f, 0.5f), 0.055f).Painted(Palette.Red))
        .With(new CapsuleCollider { Radius = 0.56f, Height = 2.5f, Offset = new(0, 0.2f, 0), Bounce = Bounce },
            Head().At(0, 0.92f, 0.05f), Arm(1), Arm(-1), Leg(1), Leg(-1));

    static Node Head() => Model.Of("Head", 0.04f, [
            Lump.Ball(Vector3.Zero, new Vector3(0.68f, 0.56f, 0.55f)).Painted(Fur),
            Lump.Ball(new(0.26f, 0.13f, 0.28f), new Vector3(0.27f, 0.29f, 0.25f)).Painted(Patch),
            Lump.Ball(new(0, -0.36f, 0.52f), new Vector3(0.11f, 0.15f, 0.09f)).Painted(Palette.Berry),
            Lump.Ball(new(0, -0.04f, 0.66f), new Vector3(0.13f, 0.09f, 0.09f)).Painted(Palette.Ink),
            .. HalfFace().SelectMany(lump => new[] { lump, lump.Mirrored() })])
        .With(Ear(1), Ear(-1));

    /// <summary>
    /// Modelled for positive x only, as Head adds a mirrored copy of each lump. The last lump
    /// reaches z = 0.59 against 0.56 for the white one, so it shows in front.
    /// </summary>
    static Lump[] HalfFace() =>
    [
        Lump.Ball(new(0.14f, -0.18f, 0.46f), new Vector3(0.22f, 0.17f, 0.2f)).Painted(Palette.Cream.Light),
        Lump.Ball(new(0.25f, 0.14f, 0.44f), new Vector3(0.15f, 0.17f, 0.12f)).Painted(Colour.White),
        Lump.Ball(new(0.235f, 0.13f, 0.52f), new Vector3(0.09f, 0.11f, 0.07f)).Painted(Palette.Plum.Edge),
    ];

    static string Side(int side) => side > 0 ? "R" : "L";

    /// <summary>
    /// The limb starts at the node's origin, so that a turn swings the ear from its root; arms and
    /// legs are built likewise.
    /// </summary>
    static Node Ear(int side) => Model.Of($"Ear{Side(side)}", Cell, Lump.Limb(Vector3.Zero, 0.13f, new(side * 0.24f, -0.46f, 0), 0.21f, 1.6f).Painted(Patch))
        .At(side * 0.52f, 0.34f, 0.08f);

    static Node Arm(int side)
    {
        // Mesh and collider share this point, so the glove that is seen is the one that saves, in
        // whatever pose the arm takes. The sleeve stops at 70 percent of the way, inside the
        // glove.
        var glove = new Vector3(side * 0.66f, -0.08f, 0.2f);
        return Model.Of($"Arm{Side(side)}", Cell,
                Lump.Limb(Vector3.Zero, 0.19f, glove * 0.7f, 0.15f).Painted(Palette.Gold),
                Lump.Ball(glove, new Vector3(0.3f, 0.27f, 0.16f)).Painted(Palette.Coral),
                Lump.Ball(glove + new Vector3(side * -0.1f, 0.26f, 0), 0.11f).Painted(Palette.Coral).Melted(0.05f))
            .With(new SphereCollider { Radius = 0.3f, Offset = glove, Bounce = Bounce }).At(side * 0.45f, 0.2f);
    }

    static Node Leg(int side) => Model.Of($"Leg{Side(side)}", Cell,
            Lump.Limb(Vector3.Zero, 0.21f, new(side * 0.06f, -0.36f, 0), 0.17f).Painted(Fur),
            Lump.Ball(new(side * 0.1f, -0.44f, 0.1f), new Vector3(0.25f, 0.16f, 0.32f)).Painted(Palette.Red))
        .At(side * 0.28f, -0.56f);
}
