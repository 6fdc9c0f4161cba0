/*
 * Models the seasonal ornaments from simple solids, each standing about the origin with its floor
 * near height 0 and its front towards positive z. Seasons picks a piece and a scale for each room
 * and makes a node from it whenever the decoration is created. Parts are placed by hand against
 * each other, so resizing one means moving those that rest on it.
 */
using static Miso.Game.Lacquer;
using static Miso.Platform.Joinery;

namespace Miso.Game;

/// <summary>The ornaments that stand about the home at Christmas and Halloween.</summary>
static class SeasonOrnaments
{
    /// <summary>
    /// The tiers overlap to hide the joints: the lowest runs from 28 to 102 and the next begins at
    /// 76. Baubles and rings follow the slope; at height 66 the tier is about 45 in radius and its
    /// ring 47.
    /// </summary>
    public static readonly Piece Tree = Group(
        Drum(Red, (0, 0, 0), 30, 22, 28),
        Drum(Forest, (0, 28, 0), 74, 68, 24, 12),
        Drum(Forest, (0, 76, 0), 64, 54, 15, 10),
        Drum(Leaf, (0, 120, 0), 66, 40, 3, 8),
        Ball(Red, (18, 48, 56), 8).Around(5),
        Ball(Gold, (-20, 92, 42), 7).Around(5),
        Ball(Sky, (10, 136, 31), 6).Around(4),
        Ring(Butter, (0, 66, 0), 47, 3).Turned(0, 0, 9),
        Ring(White, (0, 112, 0), 34, 3).Turned(0, 0, -9),
        Star(Gold, (0, 196, 0), 23, 10));

    public static readonly Piece Presents = Group(
        Present(Berry, Butter).Turned(0, 24, 0),
        Present(Sky, White).Scaled(0.7f).Turned(0, -20, 0).Moved(36, 0, 26));

    /// <summary>
    /// The head reaches down to 49 and the body up to 58; the scarf at 54 covers the joint.
    /// </summary>
    public static readonly Piece Snowman = Group(
        Ball(White, (0, 27, 0), 31),
        Ball(White, (0, 72, 0), 23),
        Ring(Red, (0, 54, 0), 19, 6),
        Block(Red, (13, 42, 26), (10, 24, 5), 2).Turned(-20, 0, 10),
        Ball(Ink, (8, 78, 20), 3).Paired(),
        Horn(Orange, 4, 1, (0, 70, 21), (3, 69, 38)),
        Ball(Ink, (0, 22, 30), 3).Row(2, (0, 13, 0)),
        Pipe(Cocoa, 2, (26, 40, 0), (46, 56, 4)).Paired(),
        Horn(Red, 18, 5, (0, 92, -2), (4, 110, -2), (20, 116, 0)),
        Ring(White, (0, 90, -1), 18, 5),
        Ball(White, (26, 114, 0), 7));

    public static readonly Piece Pumpkin = Group(
        Ball(Orange, (0, 32, 18), (21, 32, 24)).Around(8),
        Horn(Forest, 7, 4, (0, 58, 0), (2, 72, 0), (10, 78, 0)),
        Slab(Butter, (15, 42, 38), 8, 2, (-8, -5), (8, -5), (0, 9)).Paired(),
        Pipe(Butter, 4, (-19, 25, 37), (-8, 18, 38), (8, 18, 38), (19, 25, 37)));

    /// <summary>
    /// The ring of eight balls at the foot gives the smooth body a scalloped hem.
    /// </summary>
    public static readonly Piece Ghost = Group(
        Lathe(White, (0, 8, 0), 34, (0, 0), (34, 0), (35, 1), (30, 82), (0, 84)),
        Ball(White, (0, 10, 26), 11).Around(8),
        Horn(White, 10, 6, (26, 42, 4), (44, 58, 10)).Paired(),
        Ball(Ink, (11, 60, 29), (4, 7, 3)).Paired(),
        Ball(Berry, (0, 46, 31), (5, 6, 3)));

    /// <summary>
    /// The pot is a closed ball with its top at 72, so the brew is a flat ball reaching 74 in order
    /// to show above it.
    /// </summary>
    public static readonly Piece Cauldron = Group(
        Ball(Navy, (0, 36, 0), (44, 36, 44)),
        Ring(Violet, (0, 62, 0), 33, 7),
        Ball(Lime, (0, 65, 0), (30, 9, 30)),
        Ball(Lime, (-10, 80, 4), 9),
        Ball(Lime, (12, 98, 0), 6),
        Star(Gold, (0, 36, 43), 13, 5));

    /// <summary>
    /// The ribbons are 49 long on a box of 46 and 44 high on one of 42. Standing out by 1.5 at the
    /// sides and 2 on top keeps their faces from flickering against the paper.
    /// </summary>
    static Piece Present(Colour paper, Colour ribbon) => Group(
        Block(paper, (0, 21, 0), (46, 42, 46), 4),
        Block(ribbon, (0, 22, 0), (10, 44, 49), 2),
        Block(ribbon, (0, 22, 0), (49, 44, 10), 2),
        Ball(ribbon, (10, 50, 0), (12, 7, 7)).Turned(0, 0, 30).Paired());
}
