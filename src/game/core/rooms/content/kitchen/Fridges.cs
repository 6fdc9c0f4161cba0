/*
 * Models four fridges in hundredths of a unit, standing on y = 0 with the doors towards +z. Bodies
 * are rounded blocks, and handles, faces and magnets are laid on the front by z, a little further
 * out for each layer. Details that must look alike on both sides are mirrored in pairs, and
 * lopsided ones are placed singly or in rows.
 */
using static Miso.Game.Lacquer;
using static Miso.Platform.Joinery;

namespace Miso.Game;

/// <summary>The kitchen's fridges.</summary>
static class Fridges
{
    /// <summary>
    /// The doors span 24 to 236 and 242 to 342, which leaves a seam of 6 between them. Both end at
    /// z = 68, where the handles begin. The note is turned by 6 degrees, and its lines slope to
    /// match: each next one moves 15 down and 1.5 to the left.
    /// </summary>
    public static readonly Piece Retro = Group(
        Drum(Steel, (52, 0, 40), 16, 8, 10).Paired(),
        Block(Coral, (0, 182, -6), (156, 340, 116), 32),
        Block(Coral, (0, 292, 56), (144, 100, 24), 12),
        Block(Coral, (0, 130, 56), (144, 212, 24), 12),
        Pipe(White, 6, (-52, 262, 68), (-52, 270, 80), (-52, 296, 80), (-52, 304, 68)),
        Pipe(White, 6, (-52, 160, 68), (-52, 170, 80), (-52, 210, 80), (-52, 220, 68)),
        Block(Cream, (12, 168, 69), (58, 74, 3), 1).Turned(0, 0, -6),
        Pipe(Sky, 2, (-6, 182, 71), (30, 178, 71)).Row(3, (-1.5f, -15, 0)),
        Ball(Teal, (15, 202, 72), 7),
        Fish(Gold).Moved(10, 294, 70),
        Star(Mint, (-6, 84, 70), 17, 6),
        Heart(White, (36, 66, 70), 13, 6));

    /// <summary>
    /// The glints in the eyes are a row and not a pair: 31 and 31 - 56 = -25 both lie 3 to the
    /// right of their pupils at 28 and -28. Mirroring would turn one glint the other way.
    /// </summary>
    public static readonly Piece Penguin = Group(
        Ball(Orange, (40, 10, 56), (32, 12, 34)).Paired(),
        Block(Navy, (0, 182, -2), (160, 350, 126), 58),
        Block(White, (0, 128, 58), (120, 196, 26), 13),
        Ball(White, (28, 278, 52), (36, 42, 18)).Paired(),
        Ball(Ink, (28, 284, 68), (9, 12, 5)).Paired(),
        Ball(White, (31, 289, 72), 3).Row(2, (-56, 0, 0)),
        Ball(Pink, (44, 262, 65), (10, 6, 3)).Paired(),
        Ball(Orange, (0, 262, 72), (17, 11, 18)),
        Ball(Navy, (84, 160, 20), (14, 66, 30)).Turned(0, 0, 12).Paired(),
        Slab(Red, (16, 224, 73), 10, 4, (-18, 0), (14, -14), (14, 14)).Paired(),
        Ball(Red, (0, 224, 77), 8),
        Pipe(Ice, 6, (-42, 120, 70), (-42, 130, 82), (-42, 170, 82), (-42, 180, 70)));

    /// <summary>
    /// The roof is a triangle drawn out to 150, the carton's width, and turned by 90 degrees so
    /// that its ridge runs from side to side; its base of 126 then matches the carton's depth. It
    /// starts at 286, just under the body's top at 290. The blue band is 4 larger than the carton
    /// both ways, so their faces never coincide.
    /// </summary>
    public static readonly Piece Milk = Group(
        Block(White, (0, 146, 0), (150, 288, 126), 8),
        Slab(Sky, (0, 304, 0), 150, 4, (-63, -18), (63, -18), (0, 42)).Turned(0, 90, 0),
        Block(Sky, (0, 350, 0), (150, 26, 10), 4),
        Disc(White, (30, 318, 30), 17, 14).Turned(-46, 0, 0),
        Block(Sky, (0, 40, 0), (154, 76, 130), 8),
        Disc(Sky, (-50, 76, 60), 25, 6).Row(3, (50, 0, 0)),
        Ball(Ink, (44, 252, 62), (26, 20, 4)).Turned(0, 0, 20),
        Ball(Ink, (-30, 128, 62), (20, 13, 4)).Turned(0, 0, -25),
        Disc(Butter, (10, 186, 62), 42, 4),
        Slab(Sky, (10, 180, 67), 6, 22, (-1, 40), (-28, -4), (-14, -26), (14, -26), (28, -4), (1, 40)),
        Pipe(Coral, 6, (-56, 170, 62), (-56, 180, 76), (-56, 230, 76), (-56, 240, 62)));

    /// <summary>
    /// The two doors leave a gap of 6 in the middle, from x = -3 to 3. The handles are mirrored,
    /// but the buttons sit only on the right and the heart only on the left. The aerial starts at
    /// 336, inside the head that ends at 340.
    /// </summary>
    public static readonly Piece Robot = Group(
        Block(Navy, (42, 14, 8), (56, 28, 116), 10).Paired(),
        Block(Steel, (0, 136, 0), (156, 220, 120), 16),
        Block(Ice, (37, 136, 60), (68, 196, 14), 7).Paired(),
        Pipe(Coral, 5, (13, 130, 72), (13, 200, 72)).Paired(),
        Disc(Gold, (44, 200, 66), 9, 6),
        Disc(Leaf, (44, 174, 66), 9, 6),
        Heart(Berry, (-44, 190, 68), 16, 6),
        Block(Steel, (0, 294, 0), (136, 92, 108), 22),
        Block(Navy, (0, 294, 52), (108, 62, 12), 6),
        Ball(Mint, (26, 302, 58), (10, 13, 4)).Paired(),
        Pipe(Mint, 3, (-16, 280, 59), (0, 273, 59), (16, 280, 59)),
        Ball(Coral, (70, 294, 0), (12, 22, 22)).Paired(),
        Pipe(Navy, 3, (0, 336, 0), (0, 366, 0)),
        Ball(Red, (0, 372, 0), 11));

    /// <summary>
    /// Built round the origin and facing -x, for the caller to move. The tail begins at x = 28 - 12
    /// = 16, inside the body that reaches 24, so the two stay joined.
    /// </summary>
    static Piece Fish(Colour colour) => Group(
        Ball(colour, (0, 0, 0), (24, 16, 5)),
        Slab(colour, (28, 0, 0), 6, 3, (-12, 0), (10, -15), (10, 15)),
        Ball(Ink, (-11, 3, 4), 3));
}
