/*
 * Joins primitives into the pranks' props, in a scale where 100 makes one unit of the stage:
 * BalloonGag divides by 100 to place its darts, and BucketGag multiplies by 100 to place its hat.
 * The fixed shapes are built once and shared, while Balloon and Spring build a new piece at each
 * call. A gag turns a piece into a named node with Model and its clip moves that node, so a
 * shape's origin is its pivot too; shifting it shifts the animation.
 */
using static Miso.Game.Lacquer;
using static Miso.Platform.Joinery;

namespace Miso.Game;

/// <summary>The things with which pranks are played.</summary>
static class GagProps
{
    /// <summary>
    /// Points per turn of a spring, so 60 degrees apart. Spring(100, 5) lays 5 * 6 + 1 = 31 points,
    /// and the extra one brings the wire up to the full 100. With zero coils the height would be 0
    /// / 0, which is not a number.
    /// </summary>
    const int CoilPoints = 6;

    public static readonly Piece Pie = Group(
        Drum(Steel, (0, -16, 0), 20, 56, 70),
        Ring(Steel, (0, -16, 0), 34, 3),
        Ball(Wood, (0, 5, 66), (13, 8, 10)).Around(18),
        Ball(White, (0, 8, 0), (62, 24, 62)),
        Ball(Blush, (0, 21, 44), 14).Around(9),
        Lathe(White, (0, 24, 0), 8, (0, 0), (26, 0), (20, 14), (0, 26)),
        Ball(Red, (0, 54, 0), 11),
        Pipe(Forest, 2, (0, 60, 0), (3, 72, 0), (10, 78, 0)));

    /// <summary>Its middle is the origin, about which it tips.</summary>
    public static readonly Piece Bucket = Group(
        Lathe(Coral, (0, -42, 0), 5, (0, 0), (48, 0), (64, 84), (57, 84), (44, 10), (0, 10)),
        Ring(White, (0, 42, 0), 62, 6),
        Ring(White, (0, -14, 0), 53, 4),
        Pipe(Steel, 3.5f, (-64, 28, 4), (-52, 4, 46), (0, -6, 68), (52, 4, 46), (64, 28, 4)));

    /// <summary>
    /// Shares the bucket's origin, so it hangs under the bucket's node with no offset, tips along
    /// with it, and can vanish alone when the bucket pours.
    /// </summary>
    public static readonly Piece BucketWater = Drum(Aqua, (0, 26, 0), 10, 56, 57);

    /// <summary>
    /// Swims towards -x, with its only eye on the +z side, so it must keep that side to the viewer.
    /// </summary>
    public static readonly Piece Goldfish = Group(
        Ball(Orange, (0, 0, 0), (30, 20, 12)),
        Slab(Gold, (36, 0, 0), 8, 5, (-14, 0), (16, -20), (9, 0), (16, 20)),
        Ball(Gold, (2, 19, 0), (12, 8, 3)),
        Ball(White, (-15, 4, 9), 7),
        Ball(Ink, (-16, 4, 14), 3.6f));

    /// <summary>
    /// A strip is widened across its length before Around repeats it, so the four stay alike.
    /// </summary>
    public static readonly Piece Peel = Group(
        Horn(Gold, 17, 9, (0, 16, 0), (0, 40, 0), (7, 58, 0)),
        Pipe(Cocoa, 6, (8, 62, 0), (14, 72, 0)),
        Group(Horn(Gold, 11, 6, (0, 26, 6), (0, 10, 28), (0, 6, 50), (0, 12, 68)).Scaled(1.7f, 1, 1), Ball(Cocoa, (0, 14, 72), 5)).Around(4).Turned(0, 35, 0));

    /// <summary>
    /// Stands on the floor and ends at 88, the height at which GloveGag hinges the lid. The dark
    /// slab reaches 89 and so shows as the opening once the lid is up.
    /// </summary>
    public static readonly Piece Box = Group(
        Block(Violet, (0, 44, 0), (92, 88, 92), 7),
        Block(Ink, (0, 86, 0), (74, 6, 74), 2),
        Group(Disc(Cream, (0, 42, 44), 31, 5), Star(Coral, (0, 42, 49), 25, 6)).Around(4),
        Block(Gold, (0, 5, 0), (98, 12, 98), 5));

    /// <summary>Hinged at the origin, on the box's left edge.</summary>
    public static readonly Piece Lid =
        Group(Block(Gold, (48, 5, 0), (100, 14, 100), 6), Ball(Berry, (65, 22, 0), (19, 12, 10)), Ball(Berry, (31, 22, 0), (19, 12, 10)));

    /// <summary>
    /// The axle lies along x from the origin, so a turn about x swings the red handle round.
    /// </summary>
    public static readonly Piece Crank =
        Group(Pipe(Steel, 4, (0, 0, 0), (18, 0, 0)), Pipe(Steel, 4, (18, 0, 0), (18, 26, 0)), Pipe(Red, 8, (22, 26, 0), (38, 26, 0)));

    public static readonly Piece Glove = Group(
        Drum(White, (0, 0, 0), 22, 25, 27, 7),
        Ball(Red, (0, 50, 0), (40, 40, 34)),
        Horn(Red, 17, 14, (-26, 32, 14), (-38, 46, 20), (-32, 58, 26)),
        Star(Butter, (6, 50, 33), 14, 4));

    /// <summary>
    /// The ring is squeezed to follow the oval cushion: 76 / 92 is about 0.83.
    /// </summary>
    public static readonly Piece Cushion = Group(
        Ball(Berry, (0, 24, 0), (92, 26, 76)),
        Ring(Pink, (0, 24, 0), 90, 5).Scaled(1, 1, 0.83f),
        Horn(Berry, 10, 15, (74, 20, 34), (100, 16, 50), (114, 20, 58)),
        Ball(Ink, (124, 21, 65), (6, 9, 8)),
        Star(Butter, (0, 47, 22), 30, 6).Turned(-82, 0, 0));

    /// <summary>
    /// One leg is fanned out to -48, -24, 0 and 24 degrees, then mirrored to make eight.
    /// </summary>
    public static readonly Piece Spider = Group(
        Ball(Violet, (0, 0, 0), (34, 31, 30)),
        Group(Ball(White, (13, 5, 24), 12), Ball(Ink, (12, 4, 33), 6), Drum(White, (8, -13, 27), 11, 4.5f, 1, 1).Turned(0, 0, 180)).Paired(),
        Pipe(Ink, 2, (-15, -10, 27), (0, -14, 28), (15, -10, 27)),
        Group(Pipe(Navy, 4, (26, 0, 0), (48, 14, 4), (62, -8, 6)), Ball(Coral, (63, -11, 6), 7)).Fanned(4, -48, 24).Paired());

    /// <summary>
    /// Points towards -x, the way BalloonGag makes it fly.
    /// </summary>
    public static readonly Piece Dart = Group(
        Drum(Steel, (-30, 0, 0), 30, 4, 0.5f, 1).Turned(0, 0, 90),
        Horn(Gold, 9, 4, (-26, 0, 0), (26, 0, 0)),
        Slab(Red, (34, 0, 0), 4, 3, (-18, 0), (16, -20), (9, 0), (16, 20)));

    /// <summary>Tied at the origin.</summary>
    public static Piece Balloon(int colour, float stringLength) => Group(
        Pipe(Cocoa, 1.8f, (0, 0, 0), (0, stringLength, 0)),
        Drum(colour, (0, stringLength - 6, 0), 12, 8, 3),
        Ball(colour, (0, stringLength + 56, 0), (45, 54, 45)),
        Ball(White, (-18, stringLength + 78, 35), (7, 11, 4)).Turned(0, 0, -25));

    /// <summary>A spring that stands on the origin.</summary>
    public static Piece Spring(float height, int coils) => Pipe(Steel, 4,
        [.. Enumerable.Range(0, coils * CoilPoints + 1).Select(i => (Way: Maths.Direction(360f * i / CoilPoints) * 19, Y: height * i / (coils * CoilPoints)))
            .Select(point => (point.Way.X, point.Y, point.Way.Y))]);
}
