/*
 * Models six toy vehicles out of simple lumps and offers them as factories for car nodes. Vehicle
 * joins a common chassis and a top into one mesh, once, when the class is initialised; Car wraps
 * that mesh with a trigger, a rumble and the tag that CubeMovement checks on contact. A lane's
 * CubeRescueCarCreator picks a factory and drives the result.
 */
using static Miso.Platform.Lump;

namespace Miso.Game.CubeRescue;

/// <summary>The traffic. Every vehicle heads along x.</summary>
public static class RescueCars
{
    const float Tolerance = 0.06f;
    /// <summary>
    /// Must stay above Kinds: static fields are set in the order they are written, and Cabin reads
    /// this one while Kinds is being filled.
    /// </summary>
    static readonly Colour Glass = 0xbfeaff;

    static readonly (Mesh Mesh, float Length)[] Kinds =
    [
        Vehicle(4, Palette.Coral, Cabin(-0.25f, 1.1f, Palette.Coral)),
        Vehicle(4, Palette.Gold, [.. Cabin(-0.2f, 1.1f, Palette.Gold), Box(new(-0.2f, 2.4f, 0), new(0.22f, 0.2f, 0.5f), 0.1f).Painted(Palette.Ink)]),
        Vehicle(3.4f, Palette.Violet.Light, Cabin(-0.2f, 0.95f, Palette.Cream)),
        Vehicle(5, Palette.Sky, [.. Cabin(0, 2.25f, Palette.Cream), .. Luggage()]),
        Vehicle(4.6f, Palette.Pink, [.. Cabin(-0.3f, 1.75f, Palette.Mint), .. IceCream()]),
        Vehicle(4.6f, Palette.Leaf, [.. Cabin(0.9f, 0.8f, Palette.Leaf), .. Pumpkins()]),
    ];

    /// <summary>
    /// The poses find their node by the name "Body", so the model in Car must keep that name.
    /// </summary>
    static readonly AnimatorSet Rumble = new(
        new Clip("Drive").Lasts(0.5f).Wave(Pose.Scale("Body", 1, 1.04f), 4).Wave(Pose.Turn("Body", 1.2f), 2).Loop());

    public static Func<Node>[] Templates() => [.. Kinds.Select(kind => (Func<Node>)(() => Car(kind.Mesh, kind.Length)))];

    // The trigger is a little smaller than the car, so that a near miss is a miss.
    static Node Car(Mesh mesh, float length) => new Node("Car",
        new BoxCollider { IsTrigger = true, Size = new(length - 0.8f, 2, 1.9f), Offset = Vector3.UnitY },
        new Animator(Rumble),
        ToyStage.Shadow(length + 1.6f, 3.6f),
        Model.Of("Body", mesh)).Tagged(CubeMovement.CarTag);

    /// <summary>
    /// Hands the length back with the mesh so that Car can size the trigger and the shadow: a
    /// length of 4 gives a nose at 2, a trigger 3.2 long and a shadow 5.6 long.
    /// </summary>
    static (Mesh, float) Vehicle(float length, Colour paint, Lump[] top)
    {
        float nose = length / 2;
        Lump[] body =
        [
            Box(new(0, 0.9f, 0), new(nose, 0.55f, 1.05f), 0.45f).Painted(paint),
            Box(new(nose, 0.55f, 0), new(0.16f, 0.16f, 0.95f), 0.15f).Painted(Palette.Snow),
            .. Side(nose, 1), .. Side(nose, -1),
        ];
        return (Toy.Mesh(Tolerance, [.. body, .. top]), length);
    }

    /// <summary>
    /// The side is 1 or -1 and mirrors z. The front is at positive x: with a nose of 2 the wheels
    /// stand at 1.05 and -1.05, the gold lamps at 1.85 and the red ones at -1.9.
    /// </summary>
    static Lump[] Side(float nose, float side) =>
    [
        .. Wheel(nose - 0.95f, side), .. Wheel(0.95f - nose, side),
        Ball(new(nose - 0.15f, 1.1f, 0.58f * side), 0.27f).Painted(Palette.Gold.Light),
        Ball(new(0.1f - nose, 1.1f, 0.62f * side), 0.18f).Painted(Palette.Red),
    ];

    /// <summary>
    /// The turn follows the side, so that the drum lies down and grows outwards from 0.75 to its
    /// hub. Its height and radius are both 0.5, so it just touches the ground.
    /// </summary>
    static Lump[] Wheel(float x, float side) =>
    [
        Drum(new(x, 0.5f, 0.75f * side), 0.42f, 0.5f, 0.5f, 0.14f).Turned(90 * side, 0, 0).Painted(Palette.Plum),
        Ball(new(x, 0.5f, 1.15f * side), new Vector3(0.24f, 0.24f, 0.1f)).Painted(Palette.Cream),
    ];

    static Lump[] Cabin(float x, float halfLength, Colour roof) =>
    [
        Box(new(x, 1.65f, 0), new(halfLength, 0.48f, 0.92f), 0.35f).Painted(Glass),
        Box(new(x - 0.05f, 2.1f, 0), new(halfLength - 0.12f, 0.15f, 0.86f), 0.14f).Painted(roof),
        Box(new(x - 0.05f, 1.7f, 0), new(0.13f, 0.45f, 0.96f), 0.1f).Painted(roof),
    ];

    static Lump[] Luggage() =>
    [
        Box(new(-0.9f, 2.45f, 0), new(0.65f, 0.25f, 0.55f), 0.15f).Painted(Palette.Coral),
        Box(new(0.6f, 2.4f, 0), new(0.5f, 0.2f, 0.45f), 0.15f).Painted(Palette.Gold),
    ];

    static Lump[] IceCream() =>
    [
        Limb(new(-1.5f, 2.4f, 0), 0.1f, new(-0.1f, 2.75f, 0), 0.5f).Painted(Palette.Wood.Light),
        Ball(new(0.3f, 2.85f, 0), 0.62f).Painted(Palette.Berry.Light),
        Ball(new(0.95f, 3.1f, 0), 0.2f).Painted(Palette.Red),
    ];

    /// <summary>
    /// The bed ends at x -0.05, just behind the cab, which begins at 0.1. The last ball is a stalk
    /// on top of the first pumpkin.
    /// </summary>
    static Lump[] Pumpkins() =>
    [
        Box(new(-1.1f, 1.5f, 0), new(1.05f, 0.25f, 0.95f), 0.12f).Painted(Palette.Wood),
        Ball(new(-0.65f, 2, 0.25f), 0.55f).Painted(Palette.Orange),
        Ball(new(-1.55f, 1.95f, -0.25f), 0.5f).Painted(Palette.Orange.Light),
        Ball(new(-0.65f, 2.55f, 0.25f), 0.14f).Painted(Palette.Forest),
    ];
}
