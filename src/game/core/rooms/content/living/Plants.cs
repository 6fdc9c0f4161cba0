/*
 * Models four pot plants in hundredths of a unit, standing on y = 0 and facing +z. Two share the
 * same pot, and the others bring a vase or a box. Leaves and flowers are built round the origin by
 * helpers, then turned, scaled and moved, so one shape serves at many sizes and angles.
 */
using static Miso.Game.Lacquer;
using static Miso.Platform.Joinery;

namespace Miso.Game;

/// <summary>The living room's pot plants.</summary>
static class Plants
{
    /// <summary>
    /// The fronds start at y = 76, below the soil's top at 88, so the foot of a leaning stalk stays
    /// buried. The long ones stand further back than the short ones, which keeps the short ones in
    /// view.
    /// </summary>
    public static readonly Piece Leafy = Group(
        Pot(Berry, Pink),
        Frond(Forest, 150).Turned(-8, 0, 8).Moved(0, 76, -12),
        Frond(Forest, 112).Turned(0, -20, -26).Moved(0, 76, -8),
        Frond(Leaf, 100).Turned(0, 20, 34).Moved(0, 76, 0),
        Frond(Leaf, 84).Turned(12, 0, -6).Moved(0, 76, 6),
        Frond(Lime, 44).Turned(26, 0, 36).Moved(0, 76, 14),
        Frond(Leaf, 48).Turned(22, 0, -46).Moved(0, 76, 12));

    /// <summary>
    /// The arms start at x = -16 and 16, well inside the trunk's radius of 31, so they join it
    /// without a gap. The face follows the trunk's curve: at x = 12 its surface lies at z of about
    /// 28.6, and the eyes are at 28.
    /// </summary>
    public static readonly Piece Cactus = Group(
        Pot(Orange, Teal),
        Pipe(Leaf, 31, (0, 90, 0), (0, 204, 0)),
        Pipe(Leaf, 16, (-16, 130, 0), (-52, 136, 0), (-60, 180, 0)),
        Pipe(Leaf, 15, (16, 112, 0), (50, 118, 0), (58, 154, 0)),
        Ball(Ink, (12, 190, 28), (4, 5, 3)).Paired(),
        Ball(Pink, (20, 178, 24), (6, 4, 3)).Paired(),
        Pipe(Ink, 2, (-7, 178, 30), (0, 173, 31), (7, 178, 30)),
        Horn(Cream, 2.5f, 1, (16, 104, 25), (21, 108, 36)).Row(3, (0, 22, 0)).Paired(),
        Bloom(Berry, Gold, 6).Scaled(0.6f).Turned(-35, 0, 0).Moved(12, 234, 12));

    /// <summary>
    /// The three stems leave the same point inside the vase. Each flower sits 6 in front of its
    /// stem's end, so moving one means moving the other.
    /// </summary>
    public static readonly Piece Sunflowers = Group(
        Lathe(Sky, (0, 0, 0), Flowing, (0, 0), (34, 0), (60, 44), (24, 92), (36, 112), (26, 112), (0, 90)),
        Ring(White, (0, 48, 0), 48, 4),
        Pipe(Forest, 4, (0, 90, 0), (4, 170, 0), (0, 240, -4)),
        Pipe(Forest, 4, (0, 90, 0), (-18, 140, 4), (-46, 184, 8)),
        Pipe(Forest, 4, (0, 90, 0), (18, 128, 8), (42, 166, 14)),
        Ball(Leaf, (32, 122, 16), (22, 10, 4)).Turned(0, 0, 10).Paired(),
        Bloom(Gold, Cocoa, 10).Moved(0, 244, 2),
        Bloom(Gold, Cocoa, 10).Scaled(0.85f).Turned(0, -14, 0).Moved(-48, 186, 14),
        Bloom(Orange, Cocoa, 10).Scaled(0.75f).Moved(44, 168, 20));

    /// <summary>
    /// The oranges sit on the surface of the leaf balls: the one at (14, 176, 58) is about 43 from
    /// the centre of a ball of radius 42, so half of it shows. Resizing the crown would bury them
    /// or leave them hanging.
    /// </summary>
    public static readonly Piece OrangeTree = Group(
        Block(White, (0, 38, 0), (84, 72, 84), 8),
        Block(Mint, (0, 74, 0), (96, 16, 96), 6),
        Heart(Mint, (0, 38, 42), 16, 6),
        Horn(Cocoa, 10, 6, (0, 76, 0), (-6, 120, 0), (2, 170, 0)),
        Ball(Forest, (36, 192, -6), 44).Paired(),
        Ball(Leaf, (0, 226, 0), 52),
        Ball(Leaf, (0, 182, 18), 42),
        Ball(Orange, (-44, 184, 38), 13),
        Ball(Orange, (14, 176, 58), 13),
        Ball(Orange, (-18, 232, 47), 13),
        Ball(Orange, (46, 212, 34), 13));

    /// <summary>
    /// The soil ends at 88, just above the rim's top at 86, so it is seen from above. The dots lie
    /// halfway up, where the clay's radius is about 41.
    /// </summary>
    static Piece Pot(Colour clay, Colour rim) => Group(
        Drum(clay, (0, 0, 0), 72, 35, 48, 8),
        Drum(rim, (0, 64, 0), 22, 54, 55, 8),
        Drum(Cocoa, (0, 82, 0), 6, 44, 44),
        Ball(White, (0, 36, 41), (6, 6, 3)).Around(8));

    /// <summary>
    /// Only the stalk's length varies, while the leaf keeps its size. The leaf begins 28 below the
    /// stalk's end, and the pale vein lies on its front face at z = 4.
    /// </summary>
    static Piece Frond(Colour green, float stalk) => Group(
        Pipe(Forest, 3, (0, 0, 0), (0, stalk, 0)),
        Slab(green, (0, stalk + 12, 0), 8, 34, (0, -40), (40, -24), (26, 22), (2, 54), (-2, 54), (-26, 22), (-40, -24)),
        Horn(Mint, 2.5f, 1, (0, stalk - 22, 4), (0, stalk + 46, 4)));

    /// <summary>
    /// Petals are spread evenly round the z axis: 10 of them stand 36 degrees apart. The float in
    /// 360f keeps the fraction for counts that don't divide 360. The petals start 10 from the
    /// centre, under the heart of radius 19.
    /// </summary>
    static Piece Bloom(Colour petals, Colour heart, int count) => Group(
        Slab(petals, (0, 28, 0), 5, Flowing, (0, -18), (14, 0), (0, 22), (-14, 0)).Fanned(count, 0, 360f / count),
        Ball(heart, (0, 0, 3), (19, 19, 9)));
}
