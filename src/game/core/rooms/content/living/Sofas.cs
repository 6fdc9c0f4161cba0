/*
 * Models four sofas in hundredths of a unit, centred on x = 0, with the back towards -z and the
 * seat facing +z. Legs, arms and cushions are modelled on the right and mirrored, while loose
 * cushions and toppings are placed singly. Parts overlap on purpose, so a moved block can open a
 * gap or swallow the detail lying on it.
 */
using static Miso.Game.Lacquer;
using static Miso.Platform.Joinery;

namespace Miso.Game;

/// <summary>The living room's sofas.</summary>
static class Sofas
{
    /// <summary>
    /// The seat cushions are 114 wide with centres at 57 and -57, so they meet exactly in the
    /// middle and reach 114, just inside the arms that begin at 112.
    /// </summary>
    public static readonly Piece Comfy = Group(
        Drum(Cocoa, (115, 0, 42), 22, 7, 11).Paired(),
        Block(Blue, (0, 48, 0), (280, 56, 124), 18),
        Block(Blue, (0, 128, -48), (270, 170, 40), 20),
        Block(Denim, (57, 152, -24), (112, 112, 34), 17).Turned(-8, 0, 0).Paired(),
        Block(Denim, (57, 88, 12), (114, 34, 112), 16).Paired(),
        Block(Blue, (132, 74, 2), (40, 104, 128), 18).Paired(),
        Pipe(Blue, 27, (134, 122, -40), (134, 122, 46)).Paired(),
        Disc(Denim, (134, 122, 69), 12, 6).Paired(),
        Block(Gold, (-14, 138, 8), (72, 72, 26), 13).Turned(-16, 0, 10),
        Ball(Orange, (-14, 141, 21), 6),
        Heart(Coral, (-76, 138, 14), 36, 22).Turned(-14, 10, -10));

    /// <summary>
    /// Seven ribs fan from -66 degrees in steps of 22, ending at 66, so the shell is symmetrical.
    /// The last scaling follows the fan and stretches the shell as a whole; before it, the ribs
    /// would change shape instead. The pearl sinks 4 into the seat, whose top is at 104.
    /// </summary>
    public static readonly Piece Shell = Group(
        Horn(Gold, 4, 8, (112, 4, 44), (104, 36, 38)).Paired(),
        Horn(Pink, 16, 36, (0, 40, 0), (0, 142, 0)).Scaled(1, 1, 0.6f).Fanned(7, -66, 22).Scaled(0.95f, 1.05f, 1).Moved(0, 52, -42),
        Block(Berry, (0, 52, 0), (270, 44, 120), 22),
        Block(Gold, (0, 34, 0), (262, 10, 116), 5),
        Block(Pink, (0, 86, 6), (256, 36, 112), 18),
        Ball(White, (-34, 130, 4), 30),
        Star(Butter, (-92, 132, 8), 38, 18).Turned(-14, 12, 12));

    /// <summary>
    /// The seeds lie in two rows of 6 and 5 with the same step of 40, the second shifted by 20 to
    /// fill the gaps. The mustard's zigzag follows the round sausage: its low points lie at z = 33,
    /// the front of the sausage, and its high ones further back at 22 to 24.
    /// </summary>
    public static readonly Piece HotDog = Group(
        Drum(Cocoa, (100, 0, 36), 24, 8, 12).Paired(),
        Block(Sand, (0, 58, 4), (286, 76, 128), 38),
        Block(Wood, (0, 146, -48), (286, 150, 56), 28).Turned(-6, 0, 0),
        Ball(Cream, (-100, 192, -23), (7, 4, 3)).Turned(0, 0, 25).Row(6, (40, 0, 0)),
        Ball(Cream, (-80, 172, -21), (7, 4, 3)).Turned(0, 0, -25).Row(5, (40, 0, 0)),
        Ball(Leaf, (-110, 96, 44), (27, 9, 28)).Turned(14, 0, 10).Row(6, (44, 0, 0)),
        Pipe(Red, 31, (-136, 134, 2), (-70, 122, 2), (70, 122, 2), (136, 134, 2)),
        Pipe(Gold, 7, (-116, 136, 30), (-84, 146, 22), (-50, 122, 33), (-16, 143, 22), (18, 121, 33), (52, 143, 22), (86, 125, 33), (116, 148, 24)));

    /// <summary>
    /// The back's front face is at -44 + 25 = -19, and the eyes, mouth and nose lie within 1 of it,
    /// so a thicker back would swallow the face. Three toes from x = 108 in steps of 14 centre on
    /// the paw at 122, and mirroring gives the other paw the same.
    /// </summary>
    public static readonly Piece Kitten = Group(
        Block(Lilac, (0, 46, 0), (270, 76, 124), 30),
        Block(Blush, (0, 90, 10), (204, 30, 108), 15),
        Slab(Lilac, (78, 228, -44), 26, 12, (-36, -26), (38, -30), (22, 54)).Paired(),
        Slab(Pink, (81, 230, -30), 6, 7, (-18, -12), (22, -14), (14, 33)).Paired(),
        Block(Lilac, (0, 150, -44), (250, 150, 50), 25),
        Pipe(Ink, 4, (32, 178, -18), (50, 194, -18), (68, 178, -18)).Paired(),
        Pipe(Ink, 3, (0, 164, -18), (12, 152, -18), (25, 160, -18)).Paired(),
        Ball(Berry, (0, 170, -19), (11, 8, 6)),
        Ball(Pink, (84, 158, -20), (18, 11, 3)).Paired(),
        Pipe(Lilac, 29, (122, 104, -30), (122, 100, 30)).Paired(),
        Ball(White, (122, 100, 48), (31, 30, 26)).Paired(),
        Ball(Pink, (122, 94, 72), (12, 10, 4)).Paired(),
        Ball(Pink, (108, 111, 68), 5).Row(3, (14, 0, 0)).Paired());
}
