/*
 * Makes the meshes of the slide and the pillar, and gives the segments and the rider their places
 * on it. Everything is built from an angle and a (radius, height) section, lowered in proportion
 * to the angle. A full turn therefore ends one RiseStep below its start, exactly where the next
 * begins, and any two turns can follow each other.
 */
using static Miso.Platform.Lump;

namespace Miso.Game.Spiral;

/// <summary>The helter-skelter's shapes. Angles run along the slide from where a turn begins, at the front.</summary>
public static class SpiralTower
{
    /// <summary>From the tower's axis to the middle of the slide.</summary>
    public const float TrackRadius = 1.7f;

    const float PillarRadius = 0.7f, RimRadius = 2.35f, Stripe = 15, Drop = SpiralManager.RiseStep / 360;

    /// <summary>The slide's cross-section as (radius, height), from the pillar underneath, round the rim and back along the top.</summary>
    static readonly Vector2[] Profile =
    [
        new(PillarRadius - 0.05f, -0.5f), new(RimRadius - 0.1f, -0.24f), new(RimRadius + 0.04f, -0.14f), new(RimRadius + 0.05f, 0.06f),
        new(RimRadius - 0.04f, 0.13f), new(RimRadius - 0.14f, 0.07f), new(RimRadius - 0.24f, 0), new(PillarRadius + 0.3f, 0), new(PillarRadius - 0.05f, 0.04f),
    ];

    /// <summary>
    /// Static fields are set in text order, so the profile that the slats read must stay above
    /// these.
    /// </summary>
    public static readonly Mesh CoralTurn = Turn(Palette.Berry.Light, 0), TealTurn = Turn(Palette.Teal.Light, 0);

    /// <summary>The top of the slide and the roof, above the first turn.</summary>
    public static readonly Mesh Top = Mesh.Join(Turn(Palette.Teal.Light, 300), Toy.Mesh(0.01f,
        Limb(On(300, PillarRadius), 0.36f, On(300, RimRadius - 0.1f), 0.3f).Painted(Palette.Gold),
        Drum(new(0, -0.6f, 0), 0.25f, 1.5f, 1.5f, 0.12f).Painted(Palette.Gold),
        Drum(new(0, -0.4f, 0), 1.7f, 1.4f, 0.1f, 0.1f).Painted(Palette.Berry),
        Ball(new(0, 1.4f, 0), 0.22f).Painted(Palette.Gold)));

    /// <summary>A point on the slide.</summary>
    public static Vector3 On(float angle, float radius = TrackRadius) => Around(angle, new(radius, -angle * Drop));

    /// <summary>
    /// Angle 0 points along +Z and 90 along +X, so On(90) is (1.7, -0.86, 0).
    /// </summary>
    static Vector3 Around(float angle, Vector2 section) =>
        new(MathF.Sin(angle * Maths.Radian) * section.X, section.Y, MathF.Cos(angle * Maths.Radian) * section.X);

    /// <summary>
    /// Builds the slide from the given angle to 360. A full turn has 24 stripes, an even number, so
    /// it ends in cream and the next starts in colour; from 300 there are 4. The angle left should
    /// be a multiple of Stripe, as the cast drops any remainder.
    /// </summary>
    static Mesh Turn(Colour colour, float from)
    {
        float[] stripes = [.. Enumerable.Range(0, (int)((360 - from) / Stripe)).Select(i => from + i * Stripe)];
        var slide = new Mesh(() => MeshData.Join(stripes.Select((angle, i) => Slat(angle, i % 2 == 0 ? colour : Palette.Cream.Light))));
        var lamps = Toy.Mesh(0.008f, [.. stripes.Select(angle => Ball(On(angle, RimRadius + 0.08f) - new Vector3(0, 0.04f, 0), 0.085f).Painted(Palette.Gold))]);
        return Mesh.Join(slide, lamps, Pillar());
    }

    static MeshData Slat(float from, Colour colour) => MeshData.Grid(3, Profile.Length, (column, row) =>
    {
        float angle = from + column * Stripe / 2;
        // The direction along the profile comes from the neighbours on both sides, clamped at the
        // ends. A quarter turn of it gives the outward normal: at row 7 it is (-1.46, 0.04), which
        // becomes (0.04, 1.46), nearly straight up.
        var along = Profile[Math.Min(row + 1, Profile.Length - 1)] - Profile[Math.Max(row - 1, 0)];
        var normal = Vector3.Normalize(Around(angle, new(along.Y, -along.X)));
        float openness = row == Profile.Length - 1 ? 0.3f : 1;
        return new(Around(angle, Profile[row] - new Vector2(0, angle * Drop)), normal, colour.Vector with { W = openness }, new(0.5f, 0, 0));
    });

    /// <summary>
    /// The drum is 0.1 longer than the rise, so stacked pillars overlap and show no gap. Window
    /// heights count from the slide at their angle: at 20 degrees 1.3 would lie above this pillar,
    /// so those windows hang half a rise below instead.
    /// </summary>
    static Mesh Pillar() => Toy.Mesh(0.012f,
    [
        Drum(new(0, -SpiralManager.RiseStep - 0.05f, 0), SpiralManager.RiseStep + 0.1f, PillarRadius, PillarRadius, 0.01f).Painted(Palette.Sand.Light),
        .. new[] { 200f, 290 }.SelectMany(angle => Window(angle, 1.3f)),
        .. new[] { 20f, 110 }.SelectMany(angle => Window(angle, -SpiralManager.RiseStep / 2)),
    ]);

    /// <summary>
    /// The pane is smaller than the frame but reaches 0.81 from the axis against 0.78, so it shows
    /// with wood around it.
    /// </summary>
    static Lump[] Window(float angle, float height) =>
    [
        Ball(On(angle, PillarRadius - 0.06f) + new Vector3(0, height, 0), new Vector3(0.3f, 0.42f, 0.14f)).Turned(0, angle, 0).Painted(Palette.Wood),
        Ball(On(angle, PillarRadius + 0.02f) + new Vector3(0, height, 0), new Vector3(0.2f, 0.31f, 0.09f)).Turned(0, angle, 0).Painted(Palette.Sky),
    ];
}
