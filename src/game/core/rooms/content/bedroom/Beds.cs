/*
 * Models four beds and, for the same four, the raised quilt that covers a sleeping cat.
 * Coordinates are in hundredths of the unit that the constants use, so a y of 80 is a height of
 * 0.8. Each bed is a frame of its own plus the shared bedding, coloured by a quilt and a trim. The
 * blankets repeat those colour pairs by hand, so a bed recoloured in one place must be recoloured
 * in the other.
 */
using static Miso.Game.Lacquer;
using static Miso.Platform.Joinery;

namespace Miso.Game;

/// <summary>The bedroom's beds: 1.7 wide and 2.6 long about the origin, the head towards -z, the mattress at <see cref="MattressHeight"/>.</summary>
static class Beds
{
    /// <summary>
    /// Follows from the white mattress block in the bedding: its centre at 64 plus half its height
    /// of 32 gives 80. Nothing links the two, so change them together.
    /// </summary>
    public const float MattressHeight = 0.8f;

    /// <summary>
    /// The posts are 196 tall at the head and 96 at the foot. The cream hearts start at x = -44 and
    /// step by 44, which centres the three on the footboard.
    /// </summary>
    public static readonly Piece Wooden = Group(
        Post(196).Moved(88, 0, -132).Paired(),
        Post(96).Moved(88, 0, 132).Paired(),
        Slab(Wood, (0, 130, -132), 14, 70, (-84, -90), (84, -90), (84, 40), (83, 42), (0, 108), (-83, 42), (-84, 40)),
        Heart(Berry, (0, 172, -123), 21, 8),
        Block(Wood, (0, 40, 0), (178, 30, 262), 8),
        Block(Wood, (0, 56, 132), (170, 56, 12), 6),
        Heart(Cream, (-44, 58, 139), 11, 4).Row(3, (44, 0, 0)),
        Bedding(Teal, Cream));

    /// <summary>
    /// One wheel makes four: the row repeats it 172 further along, from z = -84 to 88, and the pair
    /// mirrors both to the other side. The struts reach up to 181, into the spoiler whose underside
    /// is at 178, so no gap shows.
    /// </summary>
    public static readonly Piece Racer = Group(
        Block(Red, (0, 46, 6), (186, 58, 296), 26),
        Block(Red, (0, 100, -134), (176, 110, 26), 13),
        Block(Navy, (52, 164, -136), (10, 34, 14), 4).Paired(),
        Block(Gold, (0, 184, -134), (200, 12, 46), 6),
        Block(Red, (0, 70, 122), (176, 58, 60), 26),
        Star(White, (0, 70, 153), 19, 5),
        Disc(Butter, (56, 68, 148), 17, 10).Paired(),
        Pipe(Steel, 9, (-76, 30, 156), (76, 30, 156)),
        Group(Disc(Ink, (0, 0, 0), 34, 22), Disc(White, (0, 0, 18), 17, 8)).Turned(0, 90, 0).Moved(84, 34, -84).Row(2, (0, 0, 172)).Paired(),
        Bedding(Sky, White));

    /// <summary>
    /// The four bands shrink by 18 at a time while a pipe of radius 11 is 22 thick, so neighbours
    /// overlap by 4 and leave no slits.
    /// </summary>
    public static readonly Piece Cloud = Group(
        Rainbow(Coral, 92),
        Rainbow(Gold, 74),
        Rainbow(Mint, 56),
        Rainbow(Sky, 38),
        Ball(White, (82, 98, -124), (36, 30, 24)).Paired(),
        Block(White, (0, 34, 0), (170, 60, 256), 28),
        Ball(White, (78, 38, -84), (28, 36, 42)).Row(4, (0, 0, 62)).Paired(),
        Ball(White, (44, 42, 128), (38, 38, 28)).Paired(),
        Ball(White, (0, 52, 134), (40, 44, 28)),
        Star(Gold, (0, 56, 162), 20, 8),
        Bedding(Pink, Butter));

    /// <summary>
    /// The posts end at 290, inside the canopy that spans 284 to 308. A curtain is two horns that
    /// meet at the same point with the same radius of 7, which makes its gathered waist.
    /// </summary>
    public static readonly Piece Royal = Group(
        Pipe(Gold, 6, (88, 6, -130), (88, 290, -130)).Row(2, (0, 0, 260)).Paired(),
        Block(Violet, (0, 42, 0), (180, 48, 262), 10),
        Block(Lilac, (0, 170, -134), (172, 240, 8), 4),
        Slab(Berry, (0, 130, -124), 14, 50, (-78, -60), (78, -60), (78, 30), (0, 90), (-78, 30)),
        Ball(Gold, (-36, 146, -116), 5).Row(3, (36, 0, 0)),
        Block(Violet, (0, 296, 0), (196, 24, 282), 10),
        Disc(Violet, (-74, 284, 134), 25, 8).Row(4, (49, 0, 0)),
        Slab(Gold, (0, 322, 134), 10, 2, (-24, -16), (24, -16), (30, 20), (13, 6), (0, 26), (-13, 6), (-30, 20)),
        Horn(Lilac, 17, 7, (78, 274, 126), (84, 210, 128), (90, 160, 130)).Paired(),
        Horn(Lilac, 7, 14, (90, 160, 130), (88, 70, 132)).Paired(),
        Bedding(Berry, Gold));

    /// <summary>By the item's name: the quilt as it rises over a cat that lies in the bed.</summary>
    public static readonly IReadOnlyDictionary<string, Piece> Blankets = new Dictionary<string, Piece>
    {
        ["ITEM_WOODEN_BED"] = Blanket(Teal, Cream),
        ["ITEM_RACER_BED"] = Blanket(Sky, White),
        ["ITEM_CLOUD_BED"] = Blanket(Pink, Butter),
        ["ITEM_ROYAL_BED"] = Blanket(Berry, Gold),
    };

    /// <summary>
    /// Lies over the bedding rather than replacing it: the block spans 69 to 99, so it starts below
    /// the quilt's top at 90 and rises 9 above it. The stars are turned flat to lie at 99.
    /// </summary>
    static Piece Blanket(Colour quilt, Colour trim) => Group(
        Block(quilt, (0, 84, 34), (168, 30, 164), 15),
        Star(trim, (0, 99, 14), 17, 4).Turned(-90, 0, 0),
        Star(trim, (50, 99, -6), 10, 4).Turned(-90, 0, 0).Row(2, (0, 0, 52)).Paired(),
        Pipe(trim, 11, (-76, 84, -44), (-44, 97, -38), (0, 103, -26), (44, 97, -38), (76, 84, -44)));

    /// <summary>
    /// The ball's centre is 9 above the top of the post and its radius is 14, so it sinks 5 into
    /// the wood.
    /// </summary>
    static Piece Post(float height) => Group(Drum(Wood, (0, 0, 0), height, 10, 10), Ball(Cream, (0, height + 9, 0), 14));

    /// <summary>
    /// An arch on two straight legs, bent round a centre at y = 124. The factor 0.7 is roughly the
    /// sine of 45 degrees and puts the shoulders on the circle: for radius 92 they lie at x = 64.4,
    /// y = 188.4, and the crown at 216.
    /// </summary>
    static Piece Rainbow(Colour band, float radius) => Pipe(band, 11,
        (-radius, 60, -132), (-radius, 124, -132), (-radius * 0.7f, 124 + radius * 0.7f, -132), (0, 124 + radius, -132),
        (radius * 0.7f, 124 + radius * 0.7f, -132), (radius, 124, -132), (radius, 60, -132));

    static Piece Bedding(Colour quilt, Colour trim) => Group(
        Block(White, (0, 64, 0), (164, 32, 250), 14),
        Block(quilt, (0, 68, 36), (174, 44, 176), 20),
        Block(trim, (0, 72, -44), (178, 44, 34), 16),
        Ball(trim, (-48, 90, 4), (10, 2, 10)).Row(3, (48, 0, 0)).Row(3, (0, 0, 42)),
        Block(White, (0, 100, -98), (116, 30, 58), 15).Turned(32, 0, 0));
}
