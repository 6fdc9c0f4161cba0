/*
 * Models the kitten from meshes built once and shared, and gives it four clips. Build nests the
 * figure in a springy node, and the clips pose its parts by node name, so a renamed node must be
 * renamed in them too. CubeSurfManager starts the clips by name, and BoxStack feeds the lean that
 * Ride blends in.
 */
using static Miso.Game.ToyHeads;
using static Miso.Platform.Lump;

namespace Miso.Game.CubeSurf;

/// <summary>Miso in a swimming ring, riding the stack. It faces the player until the ride begins.</summary>
public static class SurfKitten
{
    const float Tolerance = 0.008f, Scale = 0.29f;
    static readonly Colour Fur = ToyMiso.Fur, Stripes = ToyMiso.Stripes;
    static readonly Vector3 Middle = new(0, 0.95f, 0), Round = new(0.7f, 0.8f, 0.62f);

    static readonly Mesh Body = Toy.Mesh(Tolerance,
    [
        Ball(Middle, Round).Painted(Fur),
        Ball(new(0, 1.05f, 0.2f), new Vector3(0.5f, 0.62f, 0.46f)).Painted(ToyMiso.Cream),
        .. ToyMiso.BackStripes(Middle, Round * 1.01f, 0.07f, 22, 42),
        Ring(new(0, 0.8f, 0), 0.8f, 0.26f).Painted(Palette.Berry),
        .. Enumerable.Range(0, 6).Select(i => Maths.Direction(60 * i) * 0.86f).Select(at => Ball(new(at.X, 0.9f, at.Y), 0.19f)),
        .. ToyMiso.Collar(new(0, 1.55f, 0), 0.44f, 0.1f),
        .. Pair(Limb(new(0.32f, 0.6f, 0), 0.28f, new(0.52f, 0.2f, 0), 0.24f).Painted(Fur)),
        .. Pair(Ball(new(0.55f, 0.14f, 0.1f), new Vector3(0.3f, 0.18f, 0.38f)).Painted(ToyMiso.Cream)),
    ]);

    static readonly Mesh Arm = Toy.Mesh(Tolerance,
        Limb(Vector3.Zero, 0.21f, new(0.75f, 0, 0), 0.19f).Painted(Fur),
        Limb(new(0.3f, 0.1f, 0), 0.06f, new(0.34f, -0.1f, 0), 0.06f).Painted(Stripes),
        Ball(new(0.8f, 0, 0), 0.23f).Painted(ToyMiso.Cream));

    static readonly Mesh Tail = Toy.Mesh(Tolerance,
    [
        Limb(Vector3.Zero, 0.16f, new(0, 0.15f, -0.8f), 0.17f).Painted(Fur),
        Limb(new(0, 0.15f, -0.8f), 0.17f, new(0, 0.75f, -1.05f), 0.19f).Painted(Fur),
        .. ((float[])[0.3f, 0.65f]).Select(along => Ring(new(0, 0.06f * along, -0.8f * along), 0.165f, 0.05f).Turned(80, 0, 0).Painted(Stripes)),
        Ring(new(0, 0.45f, -0.95f), 0.18f, 0.05f).Turned(20, 0, 0).Painted(Stripes),
        Ball(new(0, 0.85f, -1.07f), 0.22f).Painted(ToyMiso.Cream),
    ]);

    /// <summary>
    /// Static fields are set in the order written, and Clips calls methods that read these two, so
    /// they must stay above it. At rest the figure faces the camera; Ahead turns it by 180 degrees
    /// to look down the track.
    /// </summary>
    static readonly Pose Ahead = Pose.Turn("Figure", 8, 180, 0), Shut = Pose.Number(Blinker.ShutNumber, 1);
    static readonly AnimatorSet Clips = new(Wait(), Ride(), Cheer(), Tumble());

    /// <summary>
    /// One arm mesh serves both sides. The mirroring scale sits on an inner node, which leaves ArmR
    /// itself free for the clips to turn.
    /// </summary>
    public static Node Build() => new("Kitten",
        new Animator(Clips),
        new Node("Spring", new Springy()).With(new Node("Figure",
            new Model(Body),
            ToyMiso.Face().At(0, 2.35f).Turned(-10, 0, 0),
            new Node("ArmL", new Model(Arm)).At(0.5f, 1.32f),
            new Node("ArmR", Model.Of("Mirror", Arm).Scaled(-1, 1)).At(-0.5f, 1.32f),
            Model.Of("Tail", Tail).At(0, 0.4f, -0.5f)).Scaled(Scale)));

    static Clip Wait() => new Clip("Wait").Key(2, Pose.Turn("ArmL", 45) + Pose.Turn("ArmR", 15))
        .Wave(Pose.Turn("ArmL", 22), 2).Wave(Pose.Turn("Head", 6) + Pose.Turn("Tail", 0, 30, 0), 0.5f).Loop();

    /// <summary>
    /// BoxStack sets the blend's parameter after each settling, from -1 to 1, so the swerve is laid
    /// over the looping ride without a clip of its own.
    /// </summary>
    static Clip Ride() => new Clip("Ride").Key(1, Ahead + Pose.Turn("ArmL", 12).Both())
        .Wave(Pose.Turn("ArmL", 12) + Pose.Turn("ArmR", 12) + Pose.Turn("Tail", 0, 35, 0), 1).Wave(Pose.Scale("Figure", 1, 1.03f), 3)
        .Blend(BoxStack.LeanParameter, Pose.Turn("Figure", 0, -35, 18) + Pose.Turn("Head", 0, -25, 0)).Loop();

    /// <summary>
    /// The figure spins once: it starts at 180 degrees, faces the player at 360 in mid-hop, and
    /// lands at 540, which is ahead again, so Ride takes over without a jump. The second track
    /// shuts the eyes meanwhile.
    /// </summary>
    static Clip Cheer() => new Clip("Cheer").Key(0, Ahead)
        .Key(0.25f, Pose.Turn("Figure", 0, 360, 0) + Pose.Move("Figure", 0, 0.08f) + Pose.Turn("ArmL", 55).Both(), Ease.OutQuad)
        .Key(0.55f, Ahead + Pose.Turn("Figure", 0, 360, 0), Ease.InQuad).Track().Key(0.05f, Shut).Hold(0.5f).Key(0.55f, Pose.Rest).Then("Ride");

    static Clip Tumble()
    {
        // Sitting leaves out the half turn of Ahead, so the kitten comes down facing the player.
        // The pose at 0.2 seconds is half of it, thrown 0.7 up. Nothing follows this clip by
        // itself; PlayAgain fades to Ride if the run goes on.
        var sitting = Pose.Turn("Figure", -8, 0, 0) + Pose.Turn("ArmL", -25).Both() + Pose.Scale("Figure", 1.1f, 0.9f);
        return new Clip("Tumble").Key(0, Ahead)
            .Key(0.2f, sitting * 0.5f + Pose.Move("Figure", 0, 0.7f) + Pose.Turn("ArmL", 70).Both(), Ease.OutQuad).Key(0.6f, sitting, Ease.OutBounce)
            .Shake(0.5f, 7, Pose.Turn("Head", 14), 1.5f).Track().Key(0.1f, Shut).Hold(7);
    }
}
