/*
 * Models the trees, bushes, bench and cottage of the park and places them. The meshes are built
 * once and shared, while Prop gives each use its own node and shadow. Decorations hands factories
 * to the grass strips, which pick from them at random; Home and Start are fixed arrangements, one
 * set on the last cell of the end strip, the other put straight into the scene.
 */
using static Miso.Game.ToyHeads;
using static Miso.Platform.Lump;

namespace Miso.Game.CubeRescue;

/// <summary>What stands on the grass. It is all low or slender, so that it never hides a car.</summary>
public static class RescuePark
{
    const float Tolerance = 0.06f;

    static readonly Mesh AppleTree = Tree(Palette.Forest.Light, Palette.Coral), CherryTree = Tree(Palette.Pink, Colour.White);

    /// <summary>
    /// Each part starts below the top of the one under it (0.6 against 0.8, then 1.7 against 1.9),
    /// so that no gap shows.
    /// </summary>
    static readonly Mesh Fir = Toy.Mesh(Tolerance,
        Drum(Vector3.Zero, 0.8f, 0.28f, 0.28f).Painted(Palette.Cocoa),
        Drum(new(0, 0.6f, 0), 1.3f, 1.3f, 0.5f, 0.2f).Painted(Palette.Teal),
        Drum(new(0, 1.7f, 0), 1.4f, 0.95f, 0.15f, 0.15f).Painted(Palette.Teal.Light));

    /// <summary>
    /// Pair adds the mirror image across x, so the flower given at 0.5 also stands at -0.5.
    /// </summary>
    static readonly Mesh Bush = Toy.Mesh(Tolerance,
    [
        Ball(new(0, 0.5f, 0), 0.95f).Painted(Palette.Forest.Light),
        Ball(new(0, 0.3f, 1), 0.7f).Painted(Palette.Leaf),
        Ball(new(0, 0.3f, -1), 0.7f).Painted(Palette.Leaf),
        .. Pair(Ball(new(0.5f, 1.25f, 0.3f), 0.19f).Painted(Palette.Gold.Light)),
        .. Pair(Ball(new(0.4f, 0.85f, -1.1f), 0.19f).Painted(Palette.Pink)),
    ]);

    static readonly Mesh Toadstool = Toy.Mesh(Tolerance,
    [
        Drum(Vector3.Zero, 1, 0.42f, 0.32f).Painted(Palette.Cream),
        Ball(new(0, 1.1f, 0), new Vector3(0.95f, 0.55f, 0.95f)).Painted(Palette.Red),
        Ball(new(0, 1.55f, -0.2f), 0.19f),
        .. Pair(Ball(new(0.55f, 1.4f, 0.3f), 0.19f)),
    ]);

    static readonly Mesh Bench = Toy.Mesh(Tolerance,
        Box(new(0, 0.7f, 0), new(0.5f, 0.12f, 1.4f), 0.1f).Painted(Palette.Wood.Light),
        Box(new(0.5f, 1.3f, 0), new(0.12f, 0.36f, 1.4f), 0.1f).Painted(Palette.Wood.Light),
        Box(new(0.1f, 0.5f, 1.1f), new(0.55f, 0.5f, 0.12f), 0.1f).Painted(Palette.Teal),
        Box(new(0.1f, 0.5f, -1.1f), new(0.55f, 0.5f, 0.12f), 0.1f).Painted(Palette.Teal));

    /// <summary>
    /// The gable is a square box turned by 45 degrees: its half side of 2.05 reaches about 2.9 from
    /// the centre, nearly the walls' 3, and its lower half is hidden inside them. The two slabs
    /// lean together at a ridge near height 7. Door and windows are on negative x, the side from
    /// which the queue arrives.
    /// </summary>
    static readonly Mesh Cottage = Toy.Mesh(Tolerance,
        Box(new(0, 1.9f, 0), new(2.2f, 2, 3), 0.3f).Painted(Palette.Cream),
        Box(new(0, 3.7f, 0), new(2.15f, 2.05f, 2.05f), 0.2f).Turned(45, 0, 0).Painted(Palette.Cream),
        Box(new(0, 5.1f, 1.75f), new(2.5f, 0.28f, 2.7f), 0.25f).Turned(45, 0, 0).Painted(Palette.Coral),
        Box(new(0, 5.1f, -1.75f), new(2.5f, 0.28f, 2.7f), 0.25f).Turned(-45, 0, 0).Painted(Palette.Coral),
        Box(new(0.6f, 6.2f, 1.8f), new(0.45f, 0.9f, 0.45f), 0.12f).Painted(Palette.Peach),
        Box(new(-2.1f, 1.2f, 0), new(0.3f, 1.4f, 0.85f), 0.28f).Painted(Palette.Teal),
        Ball(new(-2.45f, 1.2f, 0.45f), 0.16f).Painted(Palette.Gold),
        Ball(new(-2.15f, 4.2f, 0), new Vector3(0.2f, 0.7f, 0.7f)).Painted(Palette.Sky.Light),
        Box(new(-2.15f, 2, 1.9f), new(0.15f, 0.6f, 0.55f), 0.14f).Painted(Palette.Sky.Light),
        Box(new(-2.15f, 2, -1.9f), new(0.15f, 0.6f, 0.55f), 0.14f).Painted(Palette.Sky.Light));

    public static Func<Node>[] Decorations() =>
        [.. new[] { AppleTree, CherryTree, Fir, Bush, Toadstool, Bench }.Select(mesh => (Func<Node>)(() => Prop(mesh)))];

    /// <summary>The home at the end of the way, in its garden.</summary>
    public static Node Home() => new("Home",
        Prop(Cottage, shadow: 10).At(6, 0, 0),
        Prop(AppleTree).At(5, 0, 6.5f).Scaled(1.4f), Prop(CherryTree).At(5.5f, 0, -6.5f).Scaled(1.4f),
        Prop(Fir).At(10, 0, 9).Scaled(1.6f), Prop(Fir).At(11, 0, -5).Scaled(1.6f), Prop(AppleTree).At(15, 0, 3).Scaled(1.5f),
        Prop(Bush).At(-3, 0, 5.5f), Prop(Bush).At(-6, 0, -5.5f), Prop(Toadstool).At(-9, 0, 6.5f), Prop(Toadstool).At(0, 0, -7));

    /// <summary>The park behind the first strip.</summary>
    public static Node Start() => new("Park",
        ToyStage.Flat(Art.Picture("rescue-ground#pond"), 6.6f, 8.4f).At(-6, 0.02f, 2.5f),
        Prop(CherryTree).At(-4.5f, 0, -5), Prop(Bush).At(-8, 0, -4), Prop(Fir).At(-4, 0, 9));

    /// <summary>
    /// The shadow is a child of the prop, so it is scaled along with it: a tree at 1.4 has one 4.76
    /// wide.
    /// </summary>
    static Node Prop(Mesh mesh, float shadow = 3.4f) => new("Prop", new Model(mesh), ToyStage.Shadow(shadow, shadow));

    /// <summary>
    /// The fruits sit on the surface of the leaves: the one at (0.85, 2.7, 0.4) is about 1.1 from
    /// the centre of a ball of radius 1.15, so roughly half of it sticks out. If the leaves change
    /// size, these must move too.
    /// </summary>
    static Mesh Tree(Colour leaves, Colour fruit) => Toy.Mesh(Tolerance,
    [
        Drum(Vector3.Zero, 1.4f, 0.36f, 0.26f).Painted(Palette.Cocoa.Light),
        Ball(new(0, 2.1f, 0), 1.15f).Painted(leaves),
        Ball(new(0, 1.7f, 0.85f), 0.75f).Painted(leaves),
        Ball(new(0, 1.7f, -0.85f), 0.75f).Painted(leaves),
        .. Pair(Ball(new(0.85f, 2.7f, 0.4f), 0.19f).Painted(fruit)),
        .. Pair(Ball(new(0.55f, 2.2f, -1.05f), 0.19f).Painted(fruit)),
        Ball(new(0, 3.2f, -0.3f), 0.19f).Painted(fruit),
    ]);
}
