/*
 * Models the small shapes at a hundred units to one unit of the room, so a ball of 27 has a radius
 * of 0.27. The y axis points up and the player sees the +z side. Paired mirrors a shape across x =
 * 0, Row repeats it by a step counted from the first copy, and Around spreads copies about the
 * upright axis. What a clip moves separately, such as YarnEnd, Toast or HatBoxLid, is a piece of
 * its own, so that Props can give it its own node.
 */
using static Miso.Game.Lacquer;
using static Miso.Platform.Joinery;

namespace Miso.Game;

/// <summary>The shapes of the small things that answer a tap. Each stands on its origin, unless it says otherwise.</summary>
static class Toys
{
    /// <summary>About its centre.</summary>
    public static readonly Piece Yarn = Group(
        Ball(Coral, (0, 0, 0), 27),
        Group(Ring(Red, (0, 0, 0), 26, 3), Ring(Red, (0, 10, 0), 24, 3), Ring(Red, (0, -10, 0), 24, 3)).Turned(20, 0, 50),
        Group(Ring(Peach, (0, 5, 0), 27, 3), Ring(Peach, (0, -5, 0), 27, 3)).Turned(-10, 0, -35));

    /// <summary>
    /// Starts under the ball, at the origin, and runs forward along the floor, so the ball hides
    /// the loose end.
    /// </summary>
    public static readonly Piece YarnEnd = Pipe(Red, 2.5f, (0, 4, 0), (-6, 4, 34), (22, 4, 52), (10, 4, 80), (44, 4, 92));

    /// <summary>
    /// A Disc grows forward from its z: the cream one fills 15 to 20 and the cocoa one 18 to 22, so
    /// each shows in front of the last and of the case's face at 17. The two knobs stand at 14 and
    /// 28, centred under the dial at 21.
    /// </summary>
    public static readonly Piece Radio = Group(
        Block(Teal, (0, 28, 0), (80, 56, 34), 14),
        Disc(Cream, (-16, 28, 15), 18, 5),
        Disc(Cocoa, (-16, 28, 18), 8, 4),
        Block(Butter, (21, 39, 17), (24, 12, 4), 2),
        Disc(White, (14, 20, 16), 5, 6).Row(2, (14, 0, 0)),
        Pipe(Steel, 2, (24, 54, -4), (40, 92, -4)),
        Ball(Coral, (40, 92, -4), 5));

    /// <summary>
    /// The grips begin with a radius of 19 and so bulge past the body's face at 11, which is why
    /// the cross and the buttons sit at 16 to 18. The lean is applied to the whole group last.
    /// </summary>
    public static readonly Piece Gamepad = Group(
        Block(Violet, (0, 34, 0), (74, 40, 22), 11),
        Horn(Violet, 19, 14, (27, 35, 0), (38, 14, 4)).Paired(),
        Block(White, (-24, 36, 18), (22, 7, 6), 2),
        Block(White, (-24, 36, 18), (7, 22, 6), 2),
        Ball(Gold, (18, 32, 16), 6),
        Ball(Coral, (31, 41, 16), 6),
        Ball(Mint, (0, 42, 11), 4)).Turned(-18, 0, 0);

    /// <summary>Hangs on the wall by its centre.</summary>
    public static readonly Piece CuckooClock = Group(
        Slab(Wood, (0, 0, 10), 22, 4, (-36, -42), (36, -42), (36, 30), (0, 62), (-36, 30)),
        Block(Coral, (23, 47, 14), (70, 11, 32), 5).Turned(0, 0, -41).Paired(),
        Disc(Cream, (0, -12, 20), 25, 5),
        Pipe(Ink, 2, (0, -12, 26), (0, 5, 26)),
        Pipe(Ink, 2, (0, -12, 26), (11, -18, 26)),
        Disc(Cocoa, (0, 32, 19), 12, 4));

    /// <summary>Hangs from its origin.</summary>
    public static readonly Piece Pendulum = Group(Pipe(Cocoa, 2, (0, 0, 0), (0, -36, 0)), Disc(Gold, (0, -42, -3), 10, 6));

    /// <summary>
    /// Faces along +x, with its eye and wing only on the +z side that is seen. The cuckoo clock
    /// uses the same piece as its bird, so a change shows in both.
    /// </summary>
    public static readonly Piece Duck = Group(
        Ball(Gold, (0, 20, 0), (29, 21, 22)),
        Horn(Gold, 12, 4, (-18, 24, 0), (-34, 40, 0)),
        Ball(Butter, (-4, 22, 19), (15, 9, 5)),
        Ball(Gold, (13, 50, 0), 18),
        Ball(Orange, (31, 46, 2), (12, 5, 10)),
        Ball(Ink, (20, 55, 15), 3));

    /// <summary>
    /// The side is about 33 wide in radius at the dots' height of 22, so dots centred at 31 and 3
    /// deep stand out by about one.
    /// </summary>
    public static readonly Piece Kettle = Group(
        Lathe(Gold, (0, 0, 0), 20, (0, 0), (36, 0), (37, 1), (28, 46), (0, 50)),
        Horn(Gold, 9, 5, (-26, 18, 0), (-42, 28, 0), (-50, 46, 0)),
        Pipe(Cocoa, 4, (-20, 40, 0), (-16, 68, 0), (16, 68, 0), (20, 40, 0)),
        Ball(Coral, (0, 52, 0), 7),
        Ball(White, (0, 22, 31), (6, 6, 3)).Around(7));

    /// <summary>
    /// The dark slot ends at 50 + 3 = 53, one above the shell's top at 52; level with it or lower,
    /// it would be lost in the shell.
    /// </summary>
    public static readonly Piece Toaster = Group(
        Block(Sky, (0, 26, 0), (70, 52, 44), 16),
        Block(Ink, (0, 50, 0), (46, 6, 14), 3),
        Block(White, (37, 34, 0), (12, 7, 16), 3),
        Heart(White, (0, 26, 22), 11, 4));

    /// <summary>About its centre.</summary>
    public static readonly Piece Toast = Group(
        Block(Wood, (0, -2, 0), (38, 38, 8), 4),
        Block(Wood, (0, 14, 0), (44, 16, 8), 4),
        Block(Butter, (0, 1, 1), (29, 33, 8), 4));

    /// <summary>About its axle, which runs along x.</summary>
    public static readonly Piece PaperRoll = Group(
        Drum(White, (0, -20, 0), 40, 19, 19),
        Ring(Pink, (0, -8, 0), 18, 2).Row(2, (0, 16, 0)),
        Pipe(Gold, 5, (0, -26, 0), (0, 26, 0))).Turned(0, 0, 90);

    /// <summary>Hangs from its origin.</summary>
    public static readonly Piece PaperEnd = Block(White, (0, -16, 0), (38, 32, 2), 1);

    /// <summary>
    /// Head and body overlap, from 52 to 61, so that no gap shows between them. The ears end at
    /// 111, which the height of 1.1 in Props follows.
    /// </summary>
    public static readonly Piece Teddy = Group(
        Ball(Cocoa, (0, 30, 0), (27, 31, 24)),
        Ball(Peach, (0, 28, 14), (17, 20, 13)),
        Pipe(Cocoa, 11, (15, 12, 8), (26, 12, 28)).Paired(),
        Ball(Peach, (29, 13, 37), (7, 8, 3)).Paired(),
        Pipe(Cocoa, 9, (22, 46, 2), (36, 32, 12)).Paired(),
        Ball(Cocoa, (0, 78, 2), (30, 26, 25)),
        Ball(Cocoa, (23, 100, 0), (11, 11, 7)).Paired(),
        Ball(Peach, (23, 100, 5), (6, 6, 3)).Paired(),
        Ball(Peach, (0, 72, 23), (12, 9, 8)),
        Ball(Ink, (0, 76, 30), 4),
        Ball(Ink, (12, 85, 24), 3).Paired(),
        Ball(Sky, (9, 54, 21), (9, 6, 4)).Paired());

    /// <summary>
    /// The feet end at 3 with a radius of 3, so they just touch the floor. The red case reaches z
    /// 9, the white face 11, and the hands lie at 12 to stay visible. They show eight o'clock.
    /// </summary>
    public static readonly Piece AlarmClock = Group(
        Pipe(Gold, 3, (12, 12, 0), (18, 3, 0)).Paired(),
        Disc(Red, (0, 30, -9), 24, 18),
        Disc(White, (0, 30, 6), 18, 5),
        Pipe(Ink, 1.5f, (0, 30, 12), (0, 42, 12)),
        Pipe(Ink, 1.5f, (0, 30, 12), (-8, 26, 12)),
        Ball(Gold, (15, 55, 0), (11, 7, 10)).Turned(0, 0, -30).Paired());

    /// <summary>
    /// Ten stripes 10 wide share a circumference of about 264, which leaves some 16 of blue between
    /// neighbours.
    /// </summary>
    public static readonly Piece HatBox = Group(Drum(Sky, (0, 0, 0), 56, 42, 42), Block(White, (0, 28, 41), (10, 52, 4), 2).Around(10));

    /// <summary>
    /// Its origin is not its underside: placed at 0.58 the rim spans 0.48 to 0.64 and laps over the
    /// box, which ends at 0.56. The radius of 46 clears the box's 42.
    /// </summary>
    public static readonly Piece HatBoxLid = Group(Drum(Gold, (0, -10, 0), 16, 46, 46), Ball(Berry, (12, 13, 0), (14, 8, 8)).Turned(0, 0, 25).Paired());

    /// <summary>
    /// Drawn larger than it is shown; Props scales it to 0.62 so that it fits in the hat box.
    /// </summary>
    public static readonly Piece Bunny = Group(
        Ball(White, (0, 20, 0), (26, 22, 22)),
        Ball(White, (11, 56, 0), (8, 22, 6)).Turned(0, 0, -10).Paired(),
        Ball(Pink, (11, 56, 4), (4, 15, 3)).Turned(0, 0, -10).Paired(),
        Ball(Ink, (10, 25, 19), 3).Paired(),
        Ball(Pink, (0, 18, 22), 3.5f));
}
