/*
 * Models the toilets as one shared Bowl with a different back on each, plus the handle and the
 * water that FlushingToilet adds. Because that code puts the handle at the same place on whatever
 * toilet it gets, each back has to offer a surface near (42, 172, -50) in these units.
 */
using static Miso.Game.Lacquer;
using static Miso.Platform.Joinery;

namespace Miso.Game;

/// <summary>The bathroom's toilets. All have their seat at <see cref="SeatHeight"/> over the origin, so that the cat fits on each.</summary>
static class Toilets
{
    /// <summary>
    /// Follows from Bowl: the seat ring is centred at 90 and its thickness of 12 is flattened to
    /// 8.4, so its top is at 98.4. Change both together, since the whirl is placed 0.1 below this
    /// height.
    /// </summary>
    public const float SeatHeight = 0.98f;

    public static readonly Piece Classic = Group(
        Bowl(White, Teal),
        Block(White, (0, 146, -74), (112, 104, 46), 16),
        Block(Teal, (0, 202, -74), (122, 16, 56), 8),
        Ball(Teal, (0, 146, -47), (44, 50, 6)).Turned(-4, 0, 0),
        Heart(White, (0, 150, -41), 17, 5));

    public static readonly Piece Frog = Group(
        Bowl(Leaf, Pink),
        Ball(Leaf, (46, 10, 30), (24, 11, 30)).Paired(),
        Block(Leaf, (0, 146, -72), (126, 110, 52), 26),
        Ball(Leaf, (36, 204, -68), 26).Paired(),
        Ball(White, (36, 206, -52), (17, 18, 13)).Paired(),
        Ball(Ink, (34, 206, -41), (8, 10, 4)).Paired(),
        Pipe(Forest, 3.5f, (-30, 160, -45), (0, 142, -44), (30, 160, -45)),
        Ball(Pink, (44, 164, -47), (10, 7, 3)).Paired());

    /// <summary>
    /// Flattening the hull to 0.7 turns its widest radius of 56 into 39 along z. Its front then
    /// stops at -39, about the back edge of the seat's opening, instead of reaching over it to -22.
    /// </summary>
    public static readonly Piece Rocket = Group(
        Bowl(Steel, Red),
        Lathe(White, (0, 40, -78), Flowing, (0, 0), (36, 0), (56, 90), (36, 176), (0, 178)).Scaled(1, 1, 0.7f),
        Lathe(Red, (0, 196, -78), 30, (0, 0), (44, 0), (45, 1), (28, 40), (0, 70)).Scaled(1, 1, 0.7f),
        Slab(Red, (58, 70, -78), 12, 10, (-16, -16), (26, -62), (24, 14), (-16, 52)).Paired(),
        Ring(Gold, (0, 156, -42), 20, 5).Turned(90, 0, 0),
        Disc(Sky, (0, 156, -46), 20, 6));

    /// <summary>
    /// The red base is 12 high but the bowl still starts at 0 and passes through it, so the seat
    /// keeps the common height.
    /// </summary>
    public static readonly Piece Throne = Group(
        Block(Berry, (0, 6, -12), (136, 12, 156), 6),
        Bowl(Gold, Berry),
        Slab(Gold, (0, 160, -70), 34, 5, (-58, -80), (58, -80), (64, 86), (30, 58), (0, 104), (-30, 58), (-64, 86)),
        Block(Berry, (0, 152, -52), (86, 100, 16), 8),
        Ball(Butter, (20, 132, -44), 4).Row(2, (0, 40, 0)).Paired(),
        Ball(Sky, (0, 226, -52), (9, 12, 6)),
        Ball(White, (62, 248, -70), 9).Paired(),
        Ball(White, (0, 266, -70), 10));

    /// <summary>The lever, which turns about its origin.</summary>
    public static readonly Piece Handle = Group(Disc(Gold, (0, 0, -8), 9, 14), Horn(Gold, 4, 7, (0, 0, 8), (26, 0, 10)));

    /// <summary>The water in the bowl, with streaks that show it spinning.</summary>
    public static readonly Piece Whirl = Group(
        Drum(Aqua, (0, -4, 0), 4, 40, 40, 2),
        Horn(White, 1.5f, 4, (4, 0, 0), (14, 0, 12), (8, 0, 28)).Around(3));

    /// <summary>
    /// The seat's opening has a radius of 47 - 12 = 35, stretched to 38.5 along z. The whirl's
    /// radius of 40 therefore keeps its edge hidden under the seat.
    /// </summary>
    static Piece Bowl(Colour china, Colour seat) => Group(
        Lathe(china, (0, 0, 0), 20, (0, 0), (42, 0), (43, 1), (28, 30), (54, 56), (54, 86)).Scaled(1, 1, 1.1f),
        Block(china, (0, 50, -56), (60, 96, 66), 18),
        Ring(seat, (0, 90, 0), 47, 12).Scaled(1, 0.7f, 1.1f));
}
