/*
 * Models the four places on the globe and the small moving things that mark them. Pieces are
 * measured in hundredths of a node's unit, so a ball of radius 22 rests on the ground when its
 * node is at about 0.22. The four fixed groups start with Hill, whose turf ends near height 0, and
 * the rest is built up from there. Court, Pitch, Fair and Gym turn the pieces into nodes, where
 * whatever hops or floats is a model of its own.
 */
using static Miso.Game.Lacquer;
using static Miso.Platform.Joinery;

namespace Miso.Game;

/// <summary>The globe's four destinations, each on a little hill of its own.</summary>
static class Landmarks
{
    /// <summary>
    /// The rim and net are built about the upright axis and moved back by 16 only afterwards, as
    /// Around repeats the strand about that axis: nine strands, 40 degrees apart.
    /// </summary>
    static readonly Piece Hoop = Group(
        Hill(Coral),
        Ring(White, (0, 1, 0), 54, 1.8f),
        Ring(White, (0, 1, -18), 26, 1.8f),
        Pipe(Violet, 5, (0, 0, -46), (0, 90, -46)),
        Block(Violet, (0, 98, -40), (76, 54, 5), 8),
        Block(White, (0, 98, -38), (68, 46, 5), 6),
        Block(Red, (0, 92, -36), (30, 24, 3), 2),
        Block(White, (0, 92, -35), (22, 16, 3), 1),
        Group(Ring(Red, (0, 80, 0), 18, 2.6f), Pipe(White, 1.3f, (17, 79, 0), (11, 66, 5), (10, 54, 0)).Around(9), Ring(White, (0, 64, 0), 12, 1.2f))
            .Moved(0, 0, -16));

    /// <summary>
    /// The seams stand a little proud of the ball: 21.4 + 1.3 is 22.7 against 22. The side rings
    /// lie 14 off the centre, where the ball's radius has shrunk to about 17, hence their 16.4.
    /// </summary>
    static readonly Piece Basketball = Group(
        Ball(Orange, (0, 0, 0), 22),
        Ring(Cocoa, (0, 0, 0), 21.4f, 1.3f),
        Ring(Cocoa, (0, 0, 0), 21.4f, 1.3f).Turned(0, 0, 90),
        Ring(Cocoa, (14, 0, 0), 16.4f, 1.3f).Turned(0, 0, 90).Paired()).Turned(10, 20, 20);

    static readonly Piece Goal = Group(
        Hill(Forest),
        Ring(White, (0, 1, 0), 54, 1.8f),
        Ring(White, (0, 1, 18), 18, 1.6f),
        Pipe(White, 4.5f, (48, 0, -22), (48, 66, -22)).Paired(),
        Pipe(White, 4.5f, (-48, 66, -22), (48, 66, -22)),
        Pipe(Ice, 1.1f, (-42, 66, -24), (-42, 50, -38), (-42, 0, -42)).Row(8, (12, 0, 0)),
        Pipe(Ice, 1.1f, (-47, 12, -41), (47, 12, -41)).Row(4, (0, 13, 1)),
        Flag(Red).Moved(-48, 66, -22),
        Flag(Gold).Moved(48, 66, -22));

    /// <summary>
    /// The extra Group makes the patch turn about the ball's centre instead of its own; five of
    /// them, 72 degrees apart, ring the one in front.
    /// </summary>
    static readonly Piece Football = Group(
        Ball(White, (0, 0, 0), 22),
        Ball(Navy, (0, 0, 18.4f), (8.5f, 8.5f, 4.6f)),
        Group(Ball(Navy, (0, 0, 18.4f), (8.5f, 8.5f, 4.6f))).Turned(63, 0, 0).Fanned(5, 0, 72));

    static readonly Piece Tent = Group(
        Hill(Butter),
        Group(
            Drum(Cream, (0, 0, 0), 52, 38, 36),
            Block(Berry, (0, 26, 35), (14, 50, 6), 2).Around(8),
            Lathe(Violet, (0, 50, 0), 6, (0, 0), (48, 0), (18, 22), (2, 48), (0, 48)),
            Ball(Gold, (0, 50, 43), 6).Around(14),
            Flag(Gold).Moved(0, 92, 0)).Moved(0, 0, -22));

    static readonly Piece Cup = Group(Drum(Red, (0, 0, 0), 36, 17, 12), Ring(White, (0, 3, 0), 16.5f, 3), Star(Gold, (0, 20, 14), 7, 3));

    static readonly Piece Hall = Group(
        Hill(Sand),
        Block(Teal, (0, 30, -8), (92, 60, 62), 7),
        Block(Cream, (0, 61, -8), (102, 10, 72), 4),
        Block(Cream, (0, 19, 24), (30, 40, 4), 4),
        Block(Coral, (0, 17, 26), (22, 34, 4), 3),
        Disc(Cream, (30, 32, 22), 12, 3).Paired(),
        Disc(Sky, (30, 32, 24), 9, 3).Paired(),
        Block(Coral, (0, 2, 42), (24, 3, 34), 1),
        Ball(Leaf, (40, 8, 32), 11).Paired());

    /// <summary>
    /// Turning by -90 lays a drum along the bar, outward from its base: the violet one fills 24 to
    /// 37, the gold one 37 to 47, and the bar ends at 52.
    /// </summary>
    static readonly Piece Barbell = Group(
        Pipe(Steel, 4.5f, (-52, 0, 0), (52, 0, 0)),
        Drum(Violet, (24, 0, 0), 13, 25, 25).Turned(0, 0, -90).Paired(),
        Drum(Gold, (37, 0, 0), 10, 18, 18).Turned(0, 0, -90).Paired());

    public static Node Court() => Hoop.Model("Court").With(Hopping(Basketball.Model("Ball").At(0.26f, 0.23f, 0.26f), 0.24f, 0.9f));

    public static Node Pitch() => Goal.Model("Pitch").With(Hopping(Football.Model("Ball").At(0, 0.23f, 0.24f), 0.14f, 1.1f));

    public static Node Fair() => Tent.Model("Fair").With(
        Cup.Model("Cup").At(-0.37f, 0, 0.3f),
        Cup.Model("Cup").At(0.37f, 0, 0.3f),
        Ball(Teal, (0, 9, 42), 9).Model("Ball"),
        Cup.Model("Cup").At(0, 0.13f, 0.42f).Bobbing(0.12f, 2));

    public static Node Gym() => Hall.Model("Hall").With(Barbell.Model("Barbell").At(0, 0.96f, 0).Bobbing(0.05f, 1.4f).Swaying(5, 2.8f));

    static Piece Hill(Colour top) => Group(
        Lathe(Wood, (0, -6, 0), 12, (0, -64), (44, -58), (64, -14), (64, 0), (0, 0)),
        Drum(Leaf, (0, -14, 0), 12, 68, 68, 6),
        Drum(top, (0, -8, 0), 8.5f, 60, 60, 3));

    static Piece Flag(Colour colour) => Group(Pipe(Cream, 1.6f, (0, 0, 0), (0, 28, 0)), Slab(colour, (7, 20, 0), 2.5f, 1, (-7, -8), (14, 0), (-7, 8)));

    /// <summary>
    /// Rising eases out and falling eases in, as under gravity. The rest pose is where the ball's
    /// node was put, so that place must be its lowest.
    /// </summary>
    static Node Hopping(Node ball, float height, float seconds) => ball.With(new Animator(new Clip("Hop")
        .Key(seconds / 2, Pose.Move("", 0, height), Ease.OutQuad).Key(seconds, Pose.Rest, Ease.InQuad).Loop()));
}
