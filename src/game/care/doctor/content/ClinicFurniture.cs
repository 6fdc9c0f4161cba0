/*
 * Models the clinic's furniture as static pieces, each grouped once from coloured primitives and
 * shared by whatever places it. Measures are in hundredths of the unit that DoorWidth uses, with y
 * upwards, and most pieces stand on y = 0. Paired mirrors a part to the other side of x = 0, and
 * Row repeats it by a step. Door and Bottle hold the shapes that differ only in colour, place or
 * height.
 */
using static Miso.Game.Lacquer;
using static Miso.Platform.Joinery;

namespace Miso.Game;

/// <summary>What stands in the waiting room and around the scanner.</summary>
static class ClinicFurniture
{
    /// <summary>
    /// Matches the 160 that Door gives its panel; the two must change together.
    /// </summary>
    public const float DoorWidth = 1.6f;

    /// <summary>
    /// The posts' inner faces are at 89 - 9 = 80 on either side, which leaves exactly the door's
    /// 160. The lintel's underside, 352 - 11 = 341, meets the top of the door.
    /// </summary>
    public static readonly Piece DoorFrame = Group(
        Block(White, (89, 175, 25), (18, 350, 50), 7).Paired(),
        Block(White, (0, 352, 25), (204, 22, 56), 8),
        Block(Butter, (0, 172, 2), (164, 344, 4), 1));

    public static readonly Piece DentistDoor = Door(Sky), ScannerDoor = Door(Coral);

    /// <summary>
    /// One leg becomes two by Row, at z -26 and 30, and four by Paired. They reach 42 while the
    /// cushion begins at 39, so no gap shows.
    /// </summary>
    public static readonly Piece Seat = Group(
        Drum(Wood, (32, 0, -26), 42, 5, 7).Row(2, (0, 0, 56)).Paired(),
        Block(Gold, (0, 52, 2), (96, 26, 86), 13),
        Block(Gold, (0, 100, -36), (92, 84, 22), 11),
        Heart(Coral, (0, 104, -23), 20, 8));

    /// <summary>
    /// The parts stack by height: the table top goes from 44 to 54, the bowl starts there and rises
    /// 68, and the ring lies on its rim at 122.
    /// </summary>
    public static readonly Piece FishTank = Group(
        Drum(Wood, (0, 0, 0), 8, 30, 28),
        Drum(Wood, (0, 0, 0), 46, 7, 7),
        Drum(Wood, (0, 44, 0), 10, 48, 48),
        Lathe(Aqua, (0, 54, 0), 22, (0, 0), (30, 0), (48, 34), (30, 68), (0, 68)),
        Ring(Ice, (0, 122, 0), 28, 5),
        Ball(Orange, (-4, 88, 41), (15, 10, 6)),
        Slab(Orange, (15, 88, 41), 5, 2, (-8, 0), (8, -10), (8, 10)),
        Ball(Ink, (-11, 90, 46), 2.2f),
        Ball(White, (-22, 100, 36), 3).Row(2, (4, 8, -2)));

    /// <summary>
    /// The handle's ends are at 54, just inside the body's top at 56, and the heart sits on the
    /// front face at z 18.
    /// </summary>
    public static readonly Piece FirstAidBag = Group(
        Block(Red, (0, 28, 0), (78, 56, 36), 12),
        Pipe(Cream, 4, (-16, 54, 0), (-12, 68, 0), (12, 68, 0), (16, 54, 0)),
        Heart(White, (0, 29, 18), 15, 5));

    /// <summary>Its top is at y = 0, where the cat stands.</summary>
    public static readonly Piece Scanner = Group(
        Drum(White, (0, -28, 0), 22, 148, 140, 10),
        Drum(Mint, (0, -10, 0), 10, 122, 120),
        Ring(Aqua, (0, -6, 0), 130, 5),
        Pipe(White, 19, (166, -20, -110), (170, 200, -110), (160, 350, -110), (96, 436, -110), (0, 460, -110)).Paired(),
        Drum(Teal, (166, -28, -110), 52, 34, 27, 10).Paired(),
        Ball(Aqua, (170, 90, -93), 9).Row(4, (0, 62, 0)).Paired(),
        Disc(Teal, (0, 458, -100), 34, 22),
        Heart(White, (0, 458, -77), 19, 6));

    /// <summary>
    /// Drawers and knobs share the step of 33, so each knob stays on its drawer. The cabinet's top
    /// is at 76 + 58 = 134, where the bottles stand.
    /// </summary>
    public static readonly Piece Trolley = Group(
        Ball(Navy, (42, 10, 26), 10).Paired(),
        Block(White, (0, 76, 0), (116, 116, 72), 10),
        Block(Pink, (0, 44, 35), (98, 28, 8), 4).Row(3, (0, 33, 0)),
        Ball(Gold, (0, 44, 41), 6).Row(3, (0, 33, 0)),
        Bottle(Violet, -34, 44),
        Bottle(Orange, 2, 30),
        Bottle(Leaf, 36, 52));

    /// <summary>Hinged on its origin, and reaching to the right.</summary>
    static Piece Door(Colour paint) => Group(
        Block(paint, (80, 171, 0), (160, 340, 12), 5),
        Disc(White, (80, 250, -9), 42, 18),
        Disc(Ice, (80, 250, -11), 33, 22),
        Block(White, (80, 40, 0), (130, 36, 16), 6),
        Ball(Gold, (140, 150, 12), 11));

    /// <summary>
    /// The 134 is the trolley's top. The cap starts 2 below the body's upper end so that they join:
    /// a height of 44 puts the cap at 176 and the label at 156.
    /// </summary>
    static Piece Bottle(Colour colour, float x, float height) => Group(
        Drum(colour, (x, 134, 8), height, 15, 15, 7),
        Drum(Cream, (x, 132 + height, 8), 12, 10, 10),
        Disc(White, (x, 134 + height / 2, 21), 8, 3));
}
