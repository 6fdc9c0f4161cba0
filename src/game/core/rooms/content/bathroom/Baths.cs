/*
 * Models each bath in two steps: a tub, and a public piece that adds taps, sails or a head, and
 * foam to that tub. Tubs offers the bare tubs by item name, so a new fitting that would stand in a
 * cat's way belongs in the public piece. Static fields are set in the order they are written, so a
 * tub has to stay above the piece and the dictionary that use it, or they would pick up null.
 */
using static Miso.Game.Lacquer;
using static Miso.Platform.Joinery;

namespace Miso.Game;

/// <summary>The bathroom's baths, long along x, with the water a little over a unit high.</summary>
static class Baths
{
    /// <summary>
    /// Stretches round tubs along x only: a rim radius of 71 becomes about 110, while the depth
    /// stays 71.
    /// </summary>
    const float Length = 1.55f;

    /// <summary>
    /// The feet and the heart stay outside Tub, so the stretch along x does not distort them.
    /// </summary>
    static readonly Piece ClawfootTub = Group(
        Horn(Gold, 8, 13, (72, 7, 42), (62, 34, 32)).Row(2, (0, 0, -70)).Paired(),
        Tub(Coral, White),
        Heart(White, (0, 72, 66), 18, 8).Turned(12, 0, 0));

    public static readonly Piece Clawfoot = Group(
        ClawfootTub,
        Pipe(Gold, 5, (46, 110, -62), (46, 220, -62), (46, 268, -52), (40, 272, -16)),
        Lathe(Gold, (40, 246, -10), 10, (0, 0), (27, 0), (20, 18), (0, 26)),
        Ball(Sky, (28, 150, -60), 9),
        Ball(Red, (64, 150, -60), 9),
        Foam());

    /// <summary>
    /// Eighteen staves of 22 nearly close the circumference of about 402 at radius 64. They lean
    /// out by 4 degrees, or about 4.6 over the 66 between the hoops, hence hoop radii of 67 and 72.
    /// The stretch comes last, so staves and hoops deform together.
    /// </summary>
    static readonly Piece BarrelTub = Group(
        Drum(Cocoa, (0, 0, 0), 112, 58, 66),
        Block(Wood, (0, 62, 64), (22, 122, 10), 4).Turned(4, 0, 0).Around(18),
        Ring(Steel, (0, 28, 0), 67, 4),
        Ring(Steel, (0, 94, 0), 72, 4),
        Drum(Aqua, (0, 106, 0), 8, 63, 63)).Scaled(Length, 1, 1);

    public static readonly Piece Barrel = Group(
        BarrelTub,
        Pipe(Lime, 9, (60, 60, -74), (60, 214, -74)),
        Pipe(Lime, 7, (60, 194, -80), (34, 180, -20)),
        Ball(Leaf, (80, 226, -74), (22, 8, 4)).Turned(0, 0, 40),
        Pipe(Aqua, 4, (33, 178, -16), (30, 160, -8), (30, 114, -6)),
        Foam());

    static readonly Piece DuckTub = Group(
        Ball(Orange, (40, 10, 30), (30, 12, 34)).Paired(),
        Tub(Gold, Butter),
        Ball(Butter, (14, 72, 64), (50, 26, 12)).Turned(12, 0, 12),
        Horn(Gold, 26, 8, (96, 100, 0), (122, 126, 0), (128, 156, 0)));

    /// <summary>
    /// The head is shaped around its own middle and turned before it is moved into place. The foam
    /// shifts by 24 along x, away from the head at -62.
    /// </summary>
    public static readonly Piece Duck = Group(
        DuckTub,
        Group(
            Ball(Gold, (0, 0, 0), 48),
            Ball(Orange, (0, -12, 48), (26, 10, 22)),
            Ball(Ink, (20, 12, 41), (6, 8, 4)).Paired(),
            Ball(Coral, (34, -6, 32), (8, 6, 4)).Paired(),
            Horn(Gold, 7, 3, (0, 44, 0), (2, 60, 4), (12, 66, 8))).Turned(0, 14, 0).Moved(-62, 168, -8),
        Foam().Moved(24, 0, 0));

    /// <summary>
    /// The white band takes the same stretch as the tub, or it would cut through the oval side. Its
    /// radius of 68 fits the side at height 96.
    /// </summary>
    static readonly Piece BoatTub = Group(
        Block(Cocoa, (52, 12, 0), (20, 24, 110), 6).Paired(),
        Tub(Navy, Wood),
        Ring(White, (0, 96, 0), 68, 5).Scaled(Length, 1, 1),
        Group(Ring(Gold, (0, 0, 0), 13, 4).Turned(90, 0, 0), Disc(Ice, (0, 0, -4), 13, 5)).Turned(14, 0, 0).Moved(-42, 66, 62).Row(3, (42, 0, 0)));

    public static readonly Piece Boat = Group(
        BoatTub,
        Pipe(Wood, 5, (10, 110, -56), (10, 300, -56)),
        Slab(White, (-22, 200, -54), 6, 6, (-56, -46), (26, -46), (26, 84)),
        Slab(Coral, (36, 194, -54), 6, 6, (-18, -40), (44, -40), (-18, 66)),
        Star(Sky, (-20, 186, -50), 17, 4),
        Slab(Gold, (26, 294, -56), 4, 2, (-12, -11), (24, 0), (-12, 11)),
        Foam());

    /// <summary>Each bath, by its item's name, without the fittings that would be in the way of a cat standing in it.</summary>
    public static readonly IReadOnlyDictionary<string, Piece> Tubs = new Dictionary<string, Piece>
    {
        ["ITEM_CLAWFOOT_BATH"] = ClawfootTub,
        ["ITEM_BARREL_BATH"] = BarrelTub,
        ["ITEM_DUCK_BATH"] = DuckTub,
        ["ITEM_BOAT_BATH"] = BoatTub,
    };

    /// <summary>
    /// The side widens from 60 to 71 over 100 units, starting at 18. At height 72 that makes about
    /// 66, the z at which Clawfoot's heart sits. The water ends at 116, below the rim's centre at
    /// 118.
    /// </summary>
    static Piece Tub(Colour side, Colour rim) => Group(
        Lathe(side, (0, 18, 0), 44, (0, 0), (60, 0), (71, 100)),
        Ring(rim, (0, 118, 0), 68, 9),
        Drum(Aqua, (0, 108, 0), 8, 66, 66)).Scaled(Length, 1, 1);

    /// <summary>
    /// The white balls are centred close to the water's top at 116, so they look half sunk; the two
    /// icy ones float free above.
    /// </summary>
    static Piece Foam() => Group(
        Ball(White, (-56, 122, 4), 24),
        Ball(White, (-26, 124, -18), 28),
        Ball(White, (-22, 118, 24), 18),
        Ball(White, (14, 118, 6), 16),
        Ball(White, (52, 120, 16), 20),
        Ball(Ice, (-8, 172, 0), 10),
        Ball(Ice, (10, 198, 4), 7));
}
