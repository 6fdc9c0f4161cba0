/*
 * Lists, for each costume, the attachments that make it up: a bone of the cat and a recipe for the
 * model that rides on it. OutfitCatalogue passes each list to its Specials rack, which throws if a
 * part names a bone outside the rack, and the ears are outside it. The static initialisers make
 * the lists once, but a model is built only when an attachment's Build runs. Attachments may share
 * a bone, since the rack gathers them under one node. Pieces are placed in hundredths on the whole
 * cat, with positive x on its right and positive z in front.
 */
using static Miso.Game.Lacquer;
using static Miso.Game.Tailoring;
using static Miso.Platform.Joinery;

namespace Miso.Game;

/// <summary>The hats, gear and boots of the special outfits in which the cat is somebody.</summary>
static class Costumes
{
    /// <summary>
    /// Only the right side is written out. OnPaws and OnFeet scale x by -1 for the left, so the
    /// cuff at x 108 also appears at -108 on the other paw's own bone, whereas Paired keeps both
    /// twins on one bone.
    /// </summary>
    public static readonly CatAttachment[] Superhero =
    [
        OnChest(Cape(Red), Ring(Red, (0, 182, 4), 43, 11).Turned(7, 0, 0)),
        OnHips(Belt(Gold, 80), Star(Gold, (0, 80, 64), 15, 8)),
        OnHead(Slab(Gold, (104, 300, 30), 8, 4, (-14, -20), (14, -6), (30, 34), (-8, 14)).Paired()),
        .. OnPaws(Cuff(Gold)),
        .. OnFeet(Boot(Red, Gold)),
    ];

    /// <summary>
    /// The hat is shaped around its own origin, then tilted, then moved up to 360, so the tilt
    /// cannot swing it off the head. Its gold outline is wider than the ink one (118 against 112)
    /// and so shows as trim. The hook names PawL and uses negative x because OnPaws would put one
    /// on both paws.
    /// </summary>
    public static readonly CatAttachment[] Pirate =
    [
        OnHead(
            Dome(Red),
            Group(
                Slab(Gold, (0, 0, -3), 30, 30, (-118, -26), (118, -26), (112, 14), (62, 22), (36, 66), (-36, 66), (-62, 22), (-112, 14)),
                Slab(Ink, (0, -3, 0), 36, 28, (-112, -24), (112, -24), (106, 10), (56, 17), (32, 61), (-32, 61), (-56, 17), (-106, 10)),
                Pipe(White, 4, (-24, -12, 19), (24, 14, 19)).Paired(),
                Ball(White, (0, 20, 20), (18, 16, 7)),
                Group(Ball(Ink, (7, 20, 26), (4, 4.5f, 2)), Horn(White, 7, 2, (10, 28, 20), (16, 42, 20))).Paired()).Turned(-12, 0, 4).Moved(0, 360, 52),
            Ball(Ink, (44, 277, 80), (33, 34, 12)).Turned(0, 22, 0),
            Pipe(Ink, 3, (100, 256, 36), (76, 264, 68), (20, 300, 84), (-24, 322, 70))),
        OnHips(Belt(Cocoa, 82), Block(Gold, (0, 82, 64), (26, 22, 8), 4)),
        On(CatBone.PawL, Horn(Steel, 7, 3, (-146, 124, 8), (-166, 116, 8), (-182, 126, 8), (-178, 144, 8), (-164, 144, 8)), Ball(Gold, (-132, 129, 8), 24)),
        .. OnFeet(Boot(Ink, Cocoa)),
    ];

    /// <summary>
    /// The helmet is a separate attachment because each attachment has one material, and OnHead
    /// would make it clay instead of glass. On the hips the box is 14 deep around z 58, so its
    /// front is at 65, where the buttons sit half sunk.
    /// </summary>
    public static readonly CatAttachment[] Astronaut =
    [
        // Wide and low enough that the whiskers stay inside it when the head squashes and they swing.
        On(CatBone.Head, Glass, Ball(Aqua, (0, 288, 4), (170, 138, 128))),
        OnHead(
            Group(Ball(White, (164, 280, 4), (14, 32, 32)), Ball(Orange, (174, 280, 4), (9, 17, 17))).Paired(),
            Pipe(Steel, 3, (170, 306, 4), (176, 372, 4)),
            Ball(Red, (176, 376, 4), 8),
            Horn(White, 5, 2.5f, (-92, 344, 90), (-72, 372, 84), (-44, 390, 80))),
        OnChest(
            Ring(Steel, (0, 184, 4), 58, 13).Turned(5, 0, 0),
            Group(Drum(Orange, (34, 96, -66), 86, 26, 26, 20), Drum(Steel, (34, 82, -66), 18, 20, 13)).Paired()),
        OnHips(Block(Steel, (0, 112, 58), (56, 34, 14), 6), Ball(Red, (-16, 112, 65), 6), Ball(Gold, (0, 112, 65), 6), Ball(Leaf, (16, 112, 65), 6)),
        .. OnPaws(Cuff(Orange)),
        .. OnFeet(Boot(White, Orange)),
        .. TailCover([White], 17, 23),
    ];

    /// <summary>
    /// Hat and beard are two attachments on the head and end up under one node. The skirt runs from
    /// 24 up to 108, and the belt at 100 covers its narrow top. The hem ring and stars are squeezed
    /// in z to follow the skirt's oval.
    /// </summary>
    public static readonly CatAttachment[] Wizard =
    [
        OnHead(Group(
            Drum(Violet, (0, 0, 0), 8, 116, 108, 4),
            Lathe(Violet, (0, 4, 0), 30, (0, 0), (62, 0), (38, 50), (22, 92), (0, 92)),
            Horn(Violet, 24, 5, (0, 78, 0), (10, 106, 0), (36, 116, 0), (56, 102, 0)),
            Drum(Gold, (0, 6, 0), 14, 62, 56),
            Star(Gold, (58, 88, 0), 14, 7),
            Star(Butter, (-4, 46, 42), 15, 5).Turned(-22, 0, 10)).Turned(-5, 0, 4).Moved(0, 334, 8)),
        OnHead(Ball(White, (0, 196, 72), (40, 22, 20)), Ball(White, (32, 206, 72), (22, 16, 15)).Paired(),
            Horn(White, 26, 5, (0, 186, 72), (2, 156, 74), (12, 134, 74))),
        OnHips(Skirt(Violet, 24, 88), Ring(Gold, (0, 28, 2), 86, 5).Scaled(1, 1, 0.92f), Belt(Gold, 100),
            Star(Butter, (0, 58, 78), 11, 4).Turned(-14, 0, 0).Around(7).Scaled(1, 1, 0.96f)),
        On(CatBone.PawR, Pipe(Cocoa, 4.5f, (128, 124, 14), (168, 172, 40)), Star(Gold, (173, 179, 43), 19, 9)),
        .. OnPaws(Cuff(Gold)),
    ];

    /// <summary>
    /// Row counts the first piece, so the visor slots stand at x -36, -12, 12 and 36, even about
    /// the middle. The sword is built around its guard at the origin, so it tilts there before it
    /// moves to the belt.
    /// </summary>
    public static readonly CatAttachment[] Knight =
    [
        Hood(Steel),
        OnHead(
            Pipe(White, 15, (-116, 286, 44), (-84, 326, 64), (0, 344, 84), (84, 326, 64), (116, 286, 44)),
            Block(Navy, (-36, 342, 92), (6, 18, 8), 3).Turned(-15, 0, 0).Row(4, (24, 0, 0)),
            Ball(Gold, (122, 280, 44), 17).Paired(),
            Drum(Gold, (0, 362, 10), 20, 16, 10),
            Horn(Red, 15, 24, (0, 388, 12), (0, 416, -4), (10, 416, -44), (20, 384, -80))),
        OnChest(Ball(Steel, (54, 168, 8), (30, 20, 28)).Turned(0, 0, -24).Paired()),
        OnHips(
            Belt(Cocoa, 78),
            Group(Block(White, (0, -34, 0), (14, 66, 6), 3), Block(Gold, (0, 0, 0), (36, 9, 10), 4), Pipe(Cocoa, 5, (0, 4, 0), (0, 22, 0)),
                Ball(Gold, (0, 26, 0), 7))
                .Turned(0, 0, -32).Moved(-42, 76, 56)),
        .. OnPaws(Cuff(Gold)),
        .. OnFeet(Boot(Steel, Gold)),
    ];

    /// <summary>
    /// A ring lies flat until turned, so the two hose rings are pitched by 90 to stand against the
    /// hip. The badge and the coral drop on it share a tilt of -18; change both together.
    /// </summary>
    public static readonly CatAttachment[] Firefighter =
    [
        OnHead(
            Ball(Red, (0, 332, 6), (78, 62, 72)),
            Ball(Red, (0, 326, -4), (106, 9, 106)).Turned(-9, 0, 0),
            Ball(Red, (0, 340, 4), (10, 64, 72)),
            Slab(Gold, (0, 366, 72), 10, 8, (0, -26), (24, -10), (24, 20), (0, 28), (-24, 20), (-24, -10)).Turned(-18, 0, 0),
            Ball(Coral, (0, 365, 78), (9, 13, 4)).Turned(-18, 0, 0)),
        OnChest(Drum(Gold, (0, 92, -68), 90, 28, 28, 22)),
        OnHips(Belt(Ink, 78), Ring(Cream, (-48, 66, 48), 17, 5).Turned(90, -35, 0), Ring(Cream, (-48, 66, 50), 8, 5).Turned(90, -35, 0)),
        .. OnFeet(Boot(Ink, Gold)),
    ];

    /// <summary>
    /// The casing is made of lumps, which measure in whole units: 2.7 here is 270 for the other
    /// pieces. The second box is cut out of the first to open the face.
    /// </summary>
    public static readonly CatAttachment[] Robot =
    [
        new(CatBone.Head, () => Model.Of("Casing", 0.06f,
            Lump.Box(new(0, 2.7f, 0), new(1.28f, 0.86f, 0.86f), 0.3f).Painted(Steel),
            Lump.Box(new(0, 2.64f, 0.8f), new(1.04f, 0.66f, 0.5f), 0.3f).Cut().Melted(0.06f))),
        OnHead(
            Group(Drum(Teal, (124, 270, 0), 20, 32, 26, 6).Turned(0, 0, -90), Ball(Gold, (146, 270, 0), 13), Ball(Navy, (106, 336, 76), 6)).Paired(),
            Drum(Teal, (0, 352, 10), 22, 30, 20, 8),
            Pipe(Navy, 4, (0, 370, 10), (8, 386, 10), (-8, 398, 10), (0, 412, 10)),
            Ball(Red, (0, 420, 10), 13)),
        OnHips(
            Block(Teal, (0, 108, 54), (76, 58, 22), 9),
            Block(Navy, (0, 117, 63), (58, 26, 8), 5),
            Heart(Berry, (0, 117, 68), 10, 4),
            Ball(Red, (-20, 92, 65), 6), Ball(Gold, (0, 92, 65), 6), Ball(Lime, (20, 92, 65), 6)),
        .. OnPaws(Cuff(Teal)),
        .. OnFeet(Block(Teal, (40, 19, 18), (66, 42, 84), 12), Block(Navy, (40, 3, 18), (70, 12, 88), 5)),
        .. TailCover([Steel], 17, 22, _ => Ball(Teal, (0, 0, 0), 24)),
    ];
}
