/*
 * Sculpts the cat's body, face sheets, nose, whiskers and collar once, as static meshes in a
 * single standing pose, with their lumps bound to the bones that CatRig moves. Pair makes a left
 * and a right part out of a right one, On binds and melts a lump, and FaceSheet lays a sheet over
 * the skull. Static fields are filled from top to bottom, so Shoulder, TailJoints, Whisker, EarR
 * and Skull must stay above the meshes that read them.
 */
namespace Miso.Game;

/// <summary>The cat's body as it is sculpted: standing on the origin, facing +z, arms spread, about 3.9 units to the tips of its ears.</summary>
public static class CatShape
{
    /// <summary>
    /// CatRig puts the arm and paw joints at Shoulder and Elbow, so a change here moves the mesh
    /// and its pivots together.
    /// </summary>
    public static readonly Vector3 Shoulder = new(0.46f, 1.6f, 0.08f), Elbow = new(0.87f, 1.45f, 0.08f), Hand = new(1.28f, 1.3f, 0.08f);
    /// <summary>
    /// Five points bound four segments: bone Tail1 + i starts at point i and reaches to point i +
    /// 1, here and in CatRig, so i = 3 needs the fifth point.
    /// </summary>
    public static readonly Vector3[] TailJoints = [new(0, 0.62f, -0.45f), new(0.5f, 0.45f, -0.85f), new(1, 0.42f, -0.95f), new(1.42f, 0.52f, -0.95f),
        new(1.76f, 0.74f, -0.95f)];

    static readonly Colour Whisker = 0x9a5b3a;

    /// <summary>The right ear, from its root in the skull to its tip; hats must clear it or cover it.</summary>
    public static readonly Lump EarR = Lump.Limb(new(0.56f, 3.12f, 0.02f), 0.47f, new(0.85f, 3.76f, 0.04f), 0.125f, flatten: 1.45f);

    /// <summary>
    /// Kept apart from Body because the face sheets are laid on these lumps alone; reshaping them
    /// moves the eyes and mouth too.
    /// </summary>
    static readonly Lump[] Skull =
    [
        Lump.Ball(new(0, 2.68f, 0.05f), new Vector3(1.02f, 0.83f, 0.84f)).On(CatBone.Head, 0.1f),
        .. Pair(Lump.Ball(new(0.46f, 2.36f, 0.16f), new Vector3(0.62f, 0.46f, 0.6f)), CatBone.Head, CatBone.Head, 0.22f),
        Lump.Ball(new(0, 2.3f, 0.56f), new Vector3(0.42f, 0.3f, 0.36f)).On(CatBone.Head, 0.16f),
    ];

    /// <summary>
    /// Limbs that meet share a size at the joint, so that no step shows: the upper arm ends at 0.17
    /// where the paw starts, and tail segment 0 ends at 0.138, which is also 0.12 + 0.018 for the
    /// start of segment 1.
    /// </summary>
    public static readonly Mesh Body = Sculpt.Mesh(0.042f,
    [
        .. Pair(EarR, CatBone.EarL, CatBone.EarR, 0),
        .. Pair(Lump.Limb(new(0.65f, 3.32f, 0.37f), 0.24f, new(0.8f, 3.63f, 0.25f), 0.1f, flatten: 1.3f).Cut(), CatBone.EarL, CatBone.EarR, 0.08f),
        .. Skull,

        // Tufts on the cheeks and the crown.
        .. Pair(Lump.Limb(new(0.92f, 2.44f, 0.12f), 0.2f, new(1.19f, 2.45f, 0.1f), 0.08f), CatBone.Head, CatBone.Head, 0.07f),
        .. Pair(Lump.Limb(new(0.88f, 2.26f, 0.14f), 0.18f, new(1.12f, 2.19f, 0.12f), 0.075f), CatBone.Head, CatBone.Head, 0.05f),
        Lump.Limb(new(-0.03f, 3.42f, 0.12f), 0.13f, new(0.1f, 3.65f, 0.16f), 0.065f).On(CatBone.Head, 0.07f),
        Lump.Limb(new(-0.1f, 3.42f, 0.12f), 0.11f, new(-0.17f, 3.58f, 0.16f), 0.06f).On(CatBone.Head, 0.04f),

        Lump.Ball(new(0, 1.46f, 0), new Vector3(0.5f, 0.48f, 0.44f)).On(CatBone.Chest, 0.06f),
        Lump.Ball(new(0, 0.94f, -0.02f), new Vector3(0.66f, 0.6f, 0.55f)).On(CatBone.Hips, 0.22f),
        Lump.Ball(new(0, 0.98f, 0.16f), new Vector3(0.52f, 0.5f, 0.45f)).On(CatBone.Belly, 0.08f),
        .. Pair(Lump.Limb(Shoulder, 0.18f, Elbow, 0.17f), CatBone.ArmL, CatBone.ArmR, 0.06f),
        .. Pair(Lump.Limb(Elbow, 0.17f, Hand, 0.215f), CatBone.PawL, CatBone.PawR, 0.01f),
        .. Pair(Lump.Limb(new(0.33f, 0.64f, 0), 0.31f, new(0.37f, 0.26f, 0.03f), 0.23f), CatBone.LegL, CatBone.LegR, 0.08f),
        .. Pair(Lump.Ball(new(0.4f, 0.17f, 0.18f), new Vector3(0.29f, 0.19f, 0.39f)), CatBone.FootL, CatBone.FootR, 0.08f),
        .. Enumerable.Range(0, 4).Select(i => Lump.Limb(TailJoints[i], 0.12f + 0.018f * i, TailJoints[i + 1], 0.138f + 0.018f * i)
            .On(CatBone.Tail1 + i, 0.02f)),
    ]);

    /// <summary>Sheets that hug the face, on which the shadings draw eyes and mouth.</summary>
    public static readonly Mesh Eyes = Mesh.Join(FaceSheet(new(-0.48f, 2.8f), new(0.84f, 1.04f)), FaceSheet(new(0.48f, 2.8f), new(0.84f, 1.04f)));

    public static readonly Mesh Mouth = FaceSheet(new(0, 2.25f), new(0.72f, 0.54f));

    public static readonly Mesh NoseAndWhiskers = Mesh.Join(
    [
        Sculpt.Mesh(0.022f,
            Lump.Ball(new(0, 2.52f, 0.9f), new Vector3(0.105f, 0.055f, 0.07f)).Painted(0xff8499).On(CatBone.Head, 0),
            Lump.Ball(new(0, 2.475f, 0.915f), 0.045f).Painted(0xf2688a).On(CatBone.Head, 0.06f)),
        .. from side in (int[])[-1, 1] from row in (int[])[-1, 0, 1] select WhiskerAt(side, row),
    ]);

    /// <summary>
    /// The ring keeps to the chest, while the other two lumps follow the Bell bone, which CatRig
    /// makes soft so that they swing.
    /// </summary>
    public static readonly Mesh Collar = Sculpt.Mesh(0.03f,
        Lump.Ring(new(0, 1.84f, 0.06f), 0.41f, 0.09f).Turned(7, 0, 0).Painted(Palette.Teal).On(CatBone.Chest, 0),
        Lump.Ball(new(0, 1.64f, 0.55f), 0.125f).Painted(0xffd23f).On(CatBone.Bell, 0),
        Lump.Limb(new(0, 1.62f, 0.665f), 0.03f, new(0, 1.55f, 0.63f), 0.022f).Painted(0xb06f18).On(CatBone.Bell, 0));

    /// <summary>Binds a lump to a bone of the cat; clothes and props that bend with it are sculpted the same way.</summary>
    public static Lump On(this Lump lump, CatBone bone, float melt) => lump.On((int)bone).Melted(melt);

    /// <summary>
    /// Passing the same bone twice gives both sides one bone, as for the cheeks, which must not
    /// move apart.
    /// </summary>
    static Lump[] Pair(Lump right, CatBone leftBone, CatBone rightBone, float melt) => [right.Mirrored().On(leftBone, melt), right.On(rightBone, melt)];

    static Mesh FaceSheet(Vector2 centre, Vector2 size) => Sculpt.Decal(Skull, centre, size, lift: 0.014f);

    /// <summary>
    /// The root lies 0.5 from the middle, at the pivot of the whisker bone in CatRig. At along = 1
    /// the middle row has gone out by 0.86 and the outer rows by 0.79, while the gap between rows
    /// has grown from 0.055 to 0.185, so they fan out.
    /// </summary>
    static Mesh WhiskerAt(int side, int row) => Mesh.Tube(
        along => new(side * (0.5f + along * (0.86f - 0.07f * Math.Abs(row))), 2.33f + row * (0.055f + 0.13f * along) + 0.09f * Ease.Arc(along) - 0.02f * along,
            0.74f + 0.05f * Ease.Arc(along)),
        0.012f, 0.005f, Whisker, steps: 7, (int)(side < 0 ? CatBone.WhiskersL : CatBone.WhiskersR));
}
