/*
 * Models eyewear and neckwear as attachments for the cat's head and chest. Glasses are drawn as
 * one lens around its own origin; BeforeEyes puts it in front of an eye and mirrors it, and
 * Glasses adds the bridge and arms. See-through parts are attachments of their own, as they need
 * the Glass material.
 */
using static Miso.Game.Lacquer;
using static Miso.Game.Tailoring;
using static Miso.Platform.Joinery;

namespace Miso.Game;

/// <summary>Glasses and neckwear.</summary>
static class AccessoryShapes
{
    public static readonly CatAttachment[] Spectacles =
        [OnHead(Glasses(Berry, Rim(Berry, 4))), On(CatBone.Head, Glass, BeforeEyes(Ball(Ice, (0, 0, 0), (34, 34, 3))))];

    public static readonly CatAttachment Sunglasses = OnHead(Glasses(Teal, Group(
        Slab(Teal, (0, 0, 0), 9, 18, (-32, -30), (30, -30), (44, 32), (-38, 28)),
        Slab(Ink, (0, -1, 3), 8, 15, (-26, -23), (25, -23), (34, 24), (-30, 22)),
        Block(Lilac, (-8, 6, 7), (5, 26, 2), 1).Turned(0, 0, -30).Row(2, (12, -3, 0)))));

    // The lenses are tinted glass within a star of gold, so that the eyes, and all that they say, show through.
    public static readonly CatAttachment[] StarGlasses =
    [
        OnHead(Glasses(Gold, Group(StarRim(Gold, 50, 5).Turned(0, 0, -10), Ball(White, (-10, 16, 6), (5, 5, 2))))),
        On(CatBone.Head, Glass, BeforeEyes(Star(Pink, (3, 2, 0), 47, 3).Turned(0, 0, -10))),
    ];

    /// <summary>
    /// The brow belongs to the lens group and is mirrored with it; the nose sits at x = 0 and stays
    /// single.
    /// </summary>
    public static readonly CatAttachment Disguise = OnHead(
        Glasses(Ink, Group(Rim(Ink, 5), Horn(Cocoa, 11, 6, (-20, 42, 2), (4, 50, 2), (30, 42, 0)))),
        Ball(Coral, (0, 254, 106), (19, 17, 18)),
        Horn(Cocoa, 12, 3, (10, 238, 100), (32, 230, 97), (54, 234, 90), (60, 248, 88)).Paired());

    /// <summary>
    /// The mask's rim and the strap are drawn as halves that begin or end at x = 0, so that their
    /// mirrored copies join up. The breathing tube is on one side only and is not paired.
    /// </summary>
    public static readonly CatAttachment[] Snorkel =
    [
        OnHead(
            Pipe(Lime, 6.5f, (0, 316, 84), (50, 316, 78), (82, 296, 66), (82, 260, 74), (50, 242, 90), (20, 254, 98), (0, 268, 100)).Paired(),
            Pipe(Teal, 6, (82, 282, 68), (101, 284, 26), (92, 286, -36), (50, 288, -70), (0, 288, -80)).Paired(),
            Pipe(Orange, 8, (22, 216, 92), (70, 208, 86), (112, 232, 66), (122, 290, 52), (124, 356, 48)),
            Drum(Gold, (124, 352, 48), 22, 11, 14)),
        On(CatBone.Head, Glass, Ball(Aqua, (0, 281, 72), (82, 37, 26))),
    ];

    /// <summary>
    /// The stitches repeat the ring's turn and position, so change both together. The fringe starts
    /// at -11 and steps by 7.3, to -3.7, 3.6 and 10.9, within the 30 wide end.
    /// </summary>
    public static readonly CatAttachment Scarf = OnChest(
        Ring(Red, (0, 180, 6), 44, 16).Turned(8, 0, 0),
        Group(Ring(Cream, (0, 0, 44), 12.5f, 4.6f).Turned(0, 0, 90).Around(10)).Turned(8, 0, 0).Moved(0, 180, 6),
        Group(
            Block(Red, (0, -34, 0), (30, 76, 11), 5),
            Block(Cream, (0, -26, 0), (31, 9, 12), 4).Row(2, (0, -22, 0)),
            Pipe(Cream, 3, (-11, -70, 0), (-11, -82, 0)).Row(4, (7.3f, 0, 0))).Turned(-13, 0, 9).Moved(26, 174, 52));

    /// <summary>
    /// Beads are spread in a level circle before the tilt. The smaller berry heart lies 4 further
    /// forward, which leaves the gold one as its edge.
    /// </summary>
    public static readonly CatAttachment Pearls = OnChest(
        Ball(White, (0, 0, 50), 7.5f).Around(22).Turned(18, 0, 0).Moved(0, 170, 6),
        Ball(Blush, (0, 0, 58), 7).Around(26).Scaled(0.92f, 1, 1).Turned(38, 0, 0).Moved(0, 166, 10),
        Heart(Gold, (0, 114, 64), 17, 8),
        Heart(Berry, (0, 114, 68), 12, 8));

    /// <summary>The collar's bell is its knot.</summary>
    public static CatAttachment BowTie(int colour) => OnChest(Ribbon(colour, 44).Moved(0, 165, 52));

    /// <summary>
    /// Even points lie at the full radius and odd ones at 0.52 of it, 50 and 26 for the star
    /// glasses. The eleventh, at 450 degrees, falls on the first and closes the outline.
    /// </summary>
    static Piece StarRim(int colour, float radius, float thickness) => Pipe(colour, thickness,
        [.. Enumerable.Range(0, 11).Select(i => Maths.Direction(90 + 36 * i) * radius * (i % 2 == 0 ? 1 : 0.52f)).Select(point => (point.X, point.Y, 0f))]);

    static Piece Rim(int colour, float thickness) => Ring(colour, (0, 0, 0), 35, thickness).Turned(90, 0, 0);

    static Piece Glasses(int frame, Piece rightLens) => Group(
        BeforeEyes(rightLens),
        Pipe(frame, 3.6f, (-11, 284, 100), (0, 289, 101), (11, 284, 100)),
        Pipe(frame, 3.6f, (78, 286, 82), (98, 290, 44), (100, 292, 0)).Paired());

    /// <summary>
    /// Pairing comes last: the lens is turned and moved to x = 45 first, so that its mirror image
    /// lands at -45.
    /// </summary>
    static Piece BeforeEyes(Piece rightLens) => Group(rightLens).Turned(0, 14, 0).Moved(45, 278, 91).Paired();
}
