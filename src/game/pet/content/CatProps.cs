/*
 * Builds the cat's props from simple lumps, each prop tied to the bone it must follow. Of and
 * Wraps do the shared work: Wraps makes the lumps of a bandage along a limb, and Of defers turning
 * lumps into a model until Build is called. Lumps are placed in the coordinates of the whole
 * sculpted cat, so a prop for the head sits at y = 3.5, not near zero. Clips show a prop by its
 * index in CatAttachments.Props, which includes the list All.
 */
namespace Miso.Game;

/// <summary>What the cat holds or has bandaged in its everyday clips.</summary>
public static class CatProps
{
    const float Cell = 0.035f;

    /// <summary>
    /// Must stay above the bandages: Wraps reads it while their fields are being set, and would
    /// otherwise get the default colour.
    /// </summary>
    static readonly Colour Gauze = 0xfbf7ff;

    /// <summary>
    /// The cut ball hollows out the drum and lies on its tilted axis: 0.4 up at 16 degrees is about
    /// 0.12 forwards, hence z = 1.17 against 1.05. Change the tilt and the ball must move too.
    /// </summary>
    public static readonly CatAttachment Bowl = Of(CatBone.Chest, "Bowl",
        Lump.Drum(new(0, 1.02f, 1.05f), 0.34f, 0.52f, 0.42f, 0.07f).Turned(16, 0, 0).Painted(Palette.Coral),
        Lump.Ball(new(0, 1.42f, 1.17f), new Vector3(0.36f, 0.26f, 0.36f)).Cut().Melted(0.05f),
        Lump.Ball(new(-0.04f, 1.04f, 1.53f), new Vector3(0.13f, 0.075f, 0.05f)).Painted(Palette.Cream),
        Lump.Limb(new(0.08f, 1.04f, 1.53f), 0.03f, new(0.17f, 1.04f, 1.5f), 0.07f).Painted(Palette.Cream));

    public static readonly CatAttachment Pillow = Of(CatBone.Chest, "Pillow",
        Lump.Box(new(0, 1.15f, 0.74f), new(0.48f, 0.42f, 0.16f), 0.16f).Turned(0, 0, 10).Painted(Palette.Lilac),
        Lump.Ball(new(0, 1.15f, 0.76f), new Vector3(0.4f, 0.36f, 0.24f)).Painted(Palette.Lilac).Melted(0.12f),
        Lump.Ball(new(0, 1.13f, 0.97f), new Vector3(0.13f, 0.13f, 0.06f)).Painted(Palette.Gold));

    /// <summary>
    /// The seams share the ball's centre and reach 0.275 + 0.04 = 0.315, just beyond its radius of
    /// 0.3, so they stand out. Their turns of 30 and 120 degrees make them cross at right angles.
    /// </summary>
    public static readonly CatAttachment Ball = Of(CatBone.PawR, "Ball",
        Lump.Ball(new(1.42f, 1.52f, 0.2f), 0.3f).Painted(Palette.Orange),
        Lump.Ring(new(1.42f, 1.52f, 0.2f), 0.275f, 0.04f).Turned(20, 0, 30).Painted(Palette.Cocoa),
        Lump.Ring(new(1.42f, 1.52f, 0.2f), 0.275f, 0.04f).Turned(20, 0, 120).Painted(Palette.Cocoa));

    /// <summary>
    /// CatShape gives the points of the right arm, so the left bandage is the right one mirrored to
    /// -x.
    /// </summary>
    public static readonly CatAttachment SorePawL = Of(CatBone.PawL, "Bandage",
        [.. Wraps(CatShape.Elbow, CatShape.Hand, 0.22f).Select(lump => lump.Mirrored())]);
    public static readonly CatAttachment SorePawR = Of(CatBone.PawR, "Bandage", Wraps(CatShape.Elbow, CatShape.Hand, 0.22f));

    public static readonly CatAttachment SoreFoot = Of(CatBone.FootR, "Cast",
        [.. Wraps(new(0.37f, 0.5f, 0.03f), new(0.39f, 0.1f, 0.08f), 0.3f),
            Lump.Ball(new(0.4f, 0.18f, 0.14f), new Vector3(0.34f, 0.24f, 0.36f)).Painted(Gauze)]);

    /// <summary>
    /// The second strip of the plaster sits 0.01 further forward, so that the two don't coincide
    /// where they cross.
    /// </summary>
    public static readonly CatAttachment Bump = Of(CatBone.Head, "Bump",
        Lump.Limb(new(0.26f, 3.3f, 0.42f), 0.24f, new(0.36f, 3.58f, 0.56f), 0.2f).Painted(Palette.Berry.Light),
        Lump.Box(new(0.35f, 3.55f, 0.74f), new(0.2f, 0.065f, 0.045f), 0.04f).Turned(0, 0, 40).Painted(Palette.Cream),
        Lump.Box(new(0.35f, 3.55f, 0.75f), new(0.2f, 0.065f, 0.045f), 0.04f).Turned(0, 0, -40).Painted(Palette.Cream));

    /// <summary>Spots on the skin, which clothes cover.</summary>
    public static readonly CatAttachment Rash = new(CatBone.Belly, () => new Node("Rash", new SkinMark { Mark = CatLooks.Overlays[Overlay.Rash] }));

    public static readonly CatAttachment Fever = Of(CatBone.Head, "Fever",
        Lump.Ball(new(0, 3.58f, 0.3f), new Vector3(0.46f, 0.22f, 0.4f)).Painted(Palette.Sky.Light),
        Lump.Drum(new(0, 3.74f, 0.3f), 0.16f, 0.1f, 0.15f).Painted(Palette.Snow),
        Lump.Limb(new(0.08f, 2.3f, 0.88f), 0.045f, new(0.56f, 2.14f, 1.2f), 0.06f).Painted(Palette.Ice.Light),
        Lump.Ball(new(0.6f, 2.13f, 1.22f), 0.09f).Painted(Palette.Red));

    /// <summary>
    /// Calls Model.Of itself because it uses a cell of 0.05, while Of always passes Cell.
    /// </summary>
    public static readonly CatAttachment Toothache = new(CatBone.Head, () => Model.Of("Toothache", 0.05f,
        Lump.Ball(new(0, 2.66f, 0.32f), new Vector3(1.1f, 0.88f, 0.5f)).Painted(Gauze),
        Lump.Ball(new(0.66f, 2.24f, 0.52f), new Vector3(0.44f, 0.36f, 0.36f)).Painted(0xffc4b8),
        Lump.Limb(new(0, 3.55f, 0.38f), 0.08f, new(0.32f, 3.86f, 0.42f), 0.16f, 1.6f).Painted(Gauze),
        Lump.Limb(new(0, 3.55f, 0.38f), 0.08f, new(-0.32f, 3.86f, 0.42f), 0.16f, 1.6f).Painted(Gauze)));

    /// <summary>
    /// Must stay below the props, which are set in written order. A prop left out of the list makes
    /// CatCues.Holds throw, unless CatAttachments.Props names it separately.
    /// </summary>
    public static readonly CatAttachment[] All = [Bowl, Pillow, Ball, SorePawL, SorePawR, SoreFoot, Bump, Rash, Fever, Toothache];

    static CatAttachment Of(CatBone bone, string name, params Lump[] lumps) => new(bone, () => Model.Of(name, Cell, lumps));

    /// <summary>
    /// The padding starts 0.35 of the way along and widens by 0.05 towards the end. The rings are
    /// turned by the limb's angle in the x-y plane plus 90 degrees, to lie across it, and then
    /// skewed: -6 degrees at 0.2 and +4.5 at 0.55, so that they don't look parallel. For the foot,
    /// whose limb points at about -87 degrees, this gives about -3 and 7.
    /// </summary>
    static Lump[] Wraps(Vector3 from, Vector3 to, float radius) =>
    [
        Lump.Limb(Vector3.Lerp(from, to, 0.35f), radius, to, radius + 0.05f).Painted(Gauze),
        .. ((float[])[0.2f, 0.55f]).Select(along => Lump.Ring(Vector3.Lerp(from, to, along), radius - 0.01f, 0.055f)
            .Turned(0, 0, MathF.Atan2(to.Y - from.Y, to.X - from.X) / Maths.Radian + 90 + 30 * (along - 0.4f)).Painted(Palette.Ice)),
    ];
}
