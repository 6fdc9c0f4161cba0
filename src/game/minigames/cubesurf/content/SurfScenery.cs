/*
 * Makes the pier, whose deck runs on a conveyor, and the templates from which SurfSpawner and
 * SurfScene stock the sea. A template is a function, since every piece needs a node of its own,
 * while the meshes are shared. Each piece is wrapped by Piece, which lets it travel with the track
 * until the sweeper removes it.
 */
using static Miso.Game.ToyHeads;
using static Miso.Platform.Lump;

namespace Miso.Game.CubeSurf;

/// <summary>The pier and what drifts past it on the sea.</summary>
public static class SurfScenery
{
    public const float SeaLevel = -0.9f, PierWidth = 3.6f;

    /// <summary>
    /// A section is 4 * 2.4 = 9.6 long. The conveyor takes this as its period, so when the deck
    /// jumps back, each section lands where the one behind it had been.
    /// </summary>
    const float Tolerance = 0.03f, PlanksLength = 2.4f, SectionLength = PlanksPerSection * PlanksLength;
    const int Sections = 8, NearSections = 2, PlanksPerSection = 4;

    /// <summary>
    /// The mesh runs from 0 back to -SectionLength, with posts at its start and middle. One at the
    /// far end would double the next section's first; as it is, posts stay 4.8 apart across the
    /// joints.
    /// </summary>
    static readonly Mesh Rails = Toy.Mesh(Tolerance / 2,
    [
        .. Pair(Box(new(PierWidth / 2, 0, -SectionLength / 2), new(0.09f, 0.1f, SectionLength / 2), 0.04f).Painted(Palette.Teal)),
        .. Post(0), .. Post(-SectionLength / 2),
    ]);

    static readonly Mesh Buoy = Toy.Mesh(Tolerance,
        Ball(new(0, 0.2f, 0), 0.45f).Painted(Palette.Coral),
        Ring(new(0, 0.2f, 0), 0.42f, 0.11f).Painted(Palette.Cream),
        Limb(new(0, 0.5f, 0), 0.04f, new(0, 1.4f, 0), 0.04f).Painted(Palette.Cream),
        Limb(new(0.18f, 1.2f, 0), 0.2f, new(0.65f, 1.2f, 0), 0.03f, 5).Painted(Palette.Gold));

    static readonly Mesh Rock = Toy.Mesh(Tolerance,
        Box(Vector3.Zero, new(0.6f, 0.6f, 0.5f), 0.25f).Turned(12, 30, 24).Painted(Palette.Steel),
        Box(new(0.75f, 0, -0.3f), new(0.32f), 0.15f).Turned(20, 0, -30).Painted(Palette.Steel.Edge),
        Ring(new(0.15f, 0, 0), 0.95f, 0.09f));

    static readonly Mesh Duck = Toy.Mesh(Tolerance,
    [
        Ball(new(0, 0.15f, 0), new Vector3(0.48f, 0.38f, 0.6f)).Painted(Palette.Gold),
        Ball(new(0, 0.72f, 0.28f), 0.33f).Painted(Palette.Gold),
        Ball(new(0, 0.66f, 0.62f), new Vector3(0.18f, 0.08f, 0.18f)).Painted(Palette.Coral),
        .. Pair(Ball(new(0.15f, 0.82f, 0.54f), 0.07f).Painted(Palette.Ink)),
    ]);

    static readonly Mesh Boat = Toy.Mesh(Tolerance,
        Box(new(0, 0.15f, 0), new(1.1f, 0.3f, 0.45f), 0.28f).Painted(Palette.Coral),
        Limb(new(0, 0.3f, 0), 0.05f, new(0, 2.6f, 0), 0.05f).Painted(Palette.Wood),
        Limb(new(0.55f, 1.05f, 0), 0.52f, new(0.1f, 2.45f, 0), 0.05f, 8).Painted(Palette.Cream.Light),
        Limb(new(-0.42f, 0.9f, 0), 0.38f, new(-0.1f, 2.1f, 0), 0.05f, 8).Painted(Palette.Gold));

    static readonly Mesh Island = Toy.Mesh(Tolerance,
    [
        Ball(Vector3.Zero, new Vector3(1.5f, 0.45f, 1.5f)).Painted(Palette.Sand.Light),
        Limb(Vector3.Zero, 0.2f, new(0.3f, 2.7f, 0), 0.12f).Painted(Palette.Wood),
        Ball(new(0.3f, 2.55f, 0.22f), 0.18f).Painted(Palette.Cocoa),
        .. Enumerable.Range(0, 5).Select(Frond),
    ]);

    /// <summary>
    /// The plain strip reaches from -60 to -190 and carries the pier on into the distance. The
    /// deck's far end moves between -72 and -62.4, so the two overlap throughout, and the strip
    /// lies 0.05 lower to stay beneath the planks.
    /// </summary>
    public static Node Pier() => new("Pier",
        new Node("Deck", new Conveyor { Period = SectionLength }).With(Enumerable.Range(0, Sections).Select(Section)),
        Image.Of(0xf4cf92, new(PierWidth, 130)).Turned(-90, 0, 0).At(0, -0.05f, -125));

    /// <summary>Small things are listed more than once, so that the sea is never crowded.</summary>
    public static Func<Node>[] Templates() =>
    [
        Ripples, Ripples, Ripples, Ripples, Ripples, Ripples, Ripples, Stone,
        () => Afloat(Buoy), () => Afloat(Duck), () => Afloat(Boat), () => Piece(Model.Of("Island", Island).Turned(0, Rng.Range(0f, 360), 0)),
    ];

    /// <summary>
    /// Section 0 spans 4.8 to -4.8 before the conveyor moves it, and each later one lies 9.6
    /// further off.
    /// </summary>
    static Node Section(int index) => new Node("Section", new Model(Rails)).At(0, 0, (0.5f - index) * SectionLength)
        .With(Enumerable.Range(0, PlanksPerSection).Select(i => Planks(near: index < NearSections).At(0, 0, -(i + 0.5f) * PlanksLength)));

    // A solid picture is cheaper to draw but would shimmer from afar. The far ones must still lie beneath the shadows.
    static Node Planks(bool near)
    {
        var planks = ToyStage.Flat(Art.Picture("surf-art#planks"), PierWidth, PlanksLength, solid: near);
        planks.Get<Image>().SortOrder--;
        return planks;
    }

    /// <summary>
    /// Ripples fill seven of the twelve places in Templates.
    /// </summary>
    static Node Ripples() => Piece(ToyStage.Flat(Art.Picture("surf-art#ripples"), 2.4f, 3));

    static Node Afloat(Mesh mesh) => Piece(Model.Of("Afloat", mesh).Swaying(8, 1.6f, Rng.Range(0f, 1)));

    // A stone is turned round to show its other side, and so runs the other way along its own axis.
    static Node Stone() => Piece(Model.Of("Rock", Rock), stone: true).Turned(0, 180, 0);

    /// <summary>
    /// The trigger is what the sweeper meets. A shift of up to 0.8 keeps the nearest lines, at 4.4,
    /// at least 3.6 from the middle, while the pier ends at 1.8. EnvironmentMove follows this
    /// node's rotation, so a turn meant only for show, like the island's, belongs on the looks.
    /// </summary>
    static Node Piece(Node looks, bool stone = false) => new Node("Scenery",
        new EnvironmentMove { stone = stone }, new SphereCollider { IsTrigger = true }, looks.PoppingUp(0.7f)).At(Rng.Range(-0.8f, 0.8f), 0);

    static Lump Frond(int index)
    {
        // Five leaves at 72 degrees fill the circle around the trunk's top at 0.3, 2.7. A leaf is
        // longest along z, so the direction's X goes to z and its Y to x, to match the turn about
        // y and point each leaf outwards.
        var way = Maths.Direction(72 * index);
        return Ball(new(0.3f + way.Y * 0.7f, 2.7f, way.X * 0.7f), new Vector3(0.32f, 0.1f, 0.8f)).Turned(22, 72 * index, 0).Painted(Palette.Leaf);
    }

    static Lump[] Post(float z) =>
    [
        .. Pair(Drum(new(PierWidth / 2 + 0.08f, SeaLevel, z), 1.3f, 0.14f, 0.14f, 0.04f).Painted(Palette.Cream)),
        .. Pair(Ball(new(PierWidth / 2 + 0.08f, 0.46f, z), 0.17f).Painted(Palette.Teal.Light)),
    ];
}
