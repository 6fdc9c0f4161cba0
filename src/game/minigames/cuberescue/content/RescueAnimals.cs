using static Miso.Game.ToyHeads;
using static Miso.Platform.Lump;

namespace Miso.Game.CubeRescue;

/// <summary>
/// The animals of the queue, with Miso at the back seeing them all across. They face the player while they wait, and turn round to dash.
/// </summary>
public static class RescueAnimals
{
    const float Tolerance = 0.03f, HeroScale = 1.35f;

    /// <summary>The turn at which a figure looks at the camera, and the further turn to look across the road.</summary>
    const float Waiting = RescueScene.CameraYaw, AboutFace = 90 - Waiting;

    static readonly Mesh MisoBody = Toy.Mesh(2 * Tolerance,
    [
        Ball(new(0, 0.78f, 0), new Vector3(0.76f, 0.74f, 0.7f)).Painted(ToyMiso.Fur),
        Ball(new(0, 0.7f, 0.3f), new Vector3(0.5f, 0.54f, 0.44f)).Painted(ToyMiso.Cream),
        .. ToyMiso.Collar(new(0, 1.24f, 0.04f), 0.52f, 0.1f),
        .. ToyMiso.BackStripes(new(0, 0.78f, 0), new(0.77f, 0.75f, 0.71f), 0.06f, 28, 2),
        Limb(new(0, 0.42f, -0.6f), 0.16f, new(0.18f, 0.9f, -1.02f), 0.15f).Painted(ToyMiso.Stripes),
        Ball(new(0.2f, 1.02f, -1.05f), 0.19f).Painted(ToyMiso.Cream),
        .. Pair(Ball(new(0.42f, 0.16f, 0.4f), new Vector3(0.3f, 0.2f, 0.42f)).Painted(ToyMiso.Cream)),
        .. Pair(Limb(new(0.62f, 1, 0.1f), 0.22f, new(0.98f, 0.66f, 0.3f), 0.22f).Painted(ToyMiso.Fur)),
        .. Pair(Ball(new(1.02f, 0.62f, 0.33f), 0.2f).Painted(ToyMiso.Cream)),
    ]);

    /// <summary>Miso comes first, so that it is always in the queue, at the back; the others take their turns in front.</summary>
    static readonly (Mesh? Head, Mesh Body)[] Kinds =
    [
        (null, MisoBody),
        Kind(Chick(0xffdf5a), 0xffdf5a, Palette.Sky),
        Kind(Piglet(0xffb9c9), 0xffb9c9, Palette.Leaf),
        Kind(Mouse(0xb9b5e0), 0xb9b5e0, Palette.Gold),
        Kind(Bunny(0xfffaf2), 0xfffaf2, Palette.Berry),
        Kind(Puppy(0xe6ac6e), 0xe6ac6e, Palette.Red),
        Kind(Kitten(0x8fa9e8, 0x6580cc), 0x8fa9e8, Palette.Coral),
        Kind(Hamster(0xf3d7a6), 0xf3d7a6, Palette.Violet),
    ];

    static readonly Pose Effort = Pose.Scale("Open", 1, 0.72f), Shut = Pose.Number(Blinker.ShutNumber, 1);

    static readonly AnimatorSet Clips = new(Idle(), Run(), Hit(), Cheer());

    /// <summary>Miso's own clips add a face to the same moves: a wince on the hop, shut eyes when hit, and delight at home.</summary>
    static readonly AnimatorSet MisoClips = new(Idle(), Run().Track().Key(0, Effort).Hold(0.2f), Hit().Track().Key(0.1f, Shut).Hold(0.5f),
        Cheer().Track().Key(0, Shut).Hold(0.48f));

    public static Func<Node>[] Templates() => [.. Kinds.Select(kind => (Func<Node>)(() => Animal(kind.Head, kind.Body)))];

    static Node Animal(Mesh? head, Mesh body)
    {
        var animator = new Animator(head is null ? MisoClips : Clips) { Speed = Rng.Range(0.9f, 1.1f) };
        var face = head is null ? ToyMiso.Face() : Model.Of("Head", head);
        return new Node("Animal",
            animator,
            new BoxCollider { Size = new(1.2f, 2, 1.2f), Offset = Vector3.UnitY },
            ToyStage.Shadow(2.6f, 2.6f),
            Hero(head is null, new Node("Figure", Model.Of("Body", body), face.At(0, 2, 0.1f).Turned(-24, 0, 0)).Turned(0, Waiting, 0)),
            ToyStage.Effect(Effects.Puff with { Burst = 4 }, 0.022f, out var dust).At(0, 0.6f),
            ToyStage.Effect(ToyStage.Knock, 0.035f, out var stars).At(0, 2).Turned(0, Waiting, 0),
            new CubeMovement { Anim = animator, Dust = dust, Stars = stars });
    }

    /// <summary>Miso stands a head taller than the friends it sees across, so that the player finds it at once.</summary>
    static Node Hero(bool isMiso, Node figure) => isMiso ? new Node("Hero", figure).Scaled(HeroScale) : figure;

    static (Mesh?, Mesh) Kind(Lump[] head, Colour fur, Colour scarf) => (Toy.Mesh(Tolerance, head), Toy.Mesh(2 * Tolerance,
    [
        Ball(new(0, 0.78f, 0), new Vector3(0.76f, 0.74f, 0.7f)).Painted(fur),
        Ball(new(0, 0.68f, 0.32f), 0.46f).Painted(Palette.Cream),
        Ring(new(0, 1.22f, 0.05f), 0.6f, 0.17f).Painted(scarf),
        Ball(new(0, 0.5f, -0.76f), 0.27f).Painted(Palette.Cream),
        .. Pair(Ball(new(0.42f, 0.16f, 0.4f), new Vector3(0.3f, 0.2f, 0.42f)).Painted(Palette.Cream)),
        .. Pair(Limb(new(0.62f, 1, 0.1f), 0.22f, new(0.98f, 0.66f, 0.3f), 0.22f).Painted(fur)),
    ]));

    static Clip Idle() => new Clip("Idle").Lasts(1.2f).Wave(Pose.Scale("Figure", 0.97f, 1.05f, 0.97f), 2 / 1.2f).Wave(Pose.Turn("Head", 7), 1 / 1.2f).Loop();

    static Clip Run()
    {
        var away = Pose.Turn("Figure", 18, AboutFace, 0);
        var flying = away + Pose.Move("Figure", 0, 0.9f) + Pose.Scale("Figure", 0.88f, 1.1f, 1.15f);
        return new Clip("Run").Key(0.1f, flying, Ease.OutQuad).Key(0.2f, away + Pose.Scale("Figure", 1.15f, 0.8f, 1.15f), Ease.InQuad).Loop();
    }

    static Clip Hit()
    {
        var dazed = Pose.Turn("Figure", -38, 720, 0) + Pose.Scale("Figure", 1.2f, 0.8f, 1.1f);
        return new Clip("Hit")
            .Key(0.25f, dazed * 0.6f + Pose.Move("Figure", 0, 4), Ease.OutQuad).Key(0.5f, dazed, Ease.InQuad)
            .Shake(0.5f, 7, Pose.Turn("Head", 16), 1.5f);
    }

    static Clip Cheer() => new Clip("Cheer")
        .Key(0.2f, Pose.Move("Figure", 0, 1.8f) + Pose.Scale("Figure", 0.9f, 1.15f, 0.9f) + Pose.Turn("Head", -12, 0, 0), Ease.OutQuad)
        .Key(0.4f, Pose.Rest, Ease.InQuad).Key(0.48f, Pose.Scale("Figure", 1.2f, 0.78f, 1.2f)).Loop();
}
