/*
 * Models four night lamps, each standing on y = 0 so that it can be set straight on top of the
 * chest. Every lamp is a single group of overlapping solids, and details on sloping sides are
 * placed and tilted by hand to suit the surface beneath them.
 */
using static Miso.Game.Lacquer;
using static Miso.Platform.Joinery;

namespace Miso.Game;

/// <summary>The lamps for the bedroom's chest of drawers.</summary>
static class NightLamps
{
    /// <summary>
    /// The shade narrows from radius 46 to 26 over a height of 56, a slope of about 20 degrees,
    /// hence the star's tilt. At the star's height of 86 the radius is about 37, which is its z.
    /// </summary>
    public static readonly Piece Shaded = Group(
        Lathe(Coral, (0, 0, 0), Flowing, (0, 0), (18, 0), (34, 24), (6, 50), (6, 66)),
        Drum(Butter, (0, 60, 0), 56, 46, 26),
        Ring(White, (0, 116, 0), 25, 3),
        Ball(White, (0, 58, 45), 5).Around(12),
        Star(Orange, (0, 86, 37), 12, 4).Turned(-20, 0, 0));

    public static readonly Piece Toadstool = Group(
        Drum(Leaf, (0, 0, 0), 8, 36, 34),
        Lathe(Cream, (0, 4, 0), Flowing, (0, 0), (26, 0), (26, 20), (14, 66)),
        Block(Cocoa, (0, 22, 23), (15, 26, 6), 3),
        Lathe(Red, (0, 60, 0), 40, (0, 6), (54, 0), (55, 2), (42, 52), (0, 56)),
        Ball(White, (0, 78, 48), (10, 9, 4)).Turned(-22, 0, 0).Around(6),
        Ball(White, (15, 104, 27), (9, 4, 9)).Turned(38, 30, 0).Around(4));

    /// <summary>
    /// The blobs must reach past the glass to show on its surface: at y = 56 the glass has a radius
    /// of about 26, and the orange one reaches 28.
    /// </summary>
    public static readonly Piece Lava = Group(
        Lathe(Steel, (0, 0, 0), 4, (0, 0), (28, 0), (15, 22), (26, 42), (0, 42)),
        Lathe(Violet, (0, 40, 0), 16, (0, 0), (26, 0), (27, 12), (14, 78), (0, 78)),
        Drum(Steel, (0, 114, 0), 18, 15, 10),
        Ball(Orange, (-4, 56, 19), (15, 11, 9)),
        Ball(Gold, (6, 80, 16), (9, 12, 8)),
        Ball(Pink, (-4, 102, 13), 7));

    /// <summary>
    /// Two horns start at the same point with the same radius of 22 and taper to 3, one upwards and
    /// one downwards, which gives the crescent.
    /// </summary>
    public static readonly Piece Moon = Group(
        Ball(White, (0, 16, 0), (26, 18, 22)),
        Ball(White, (26, 12, 4), (18, 13, 16)).Paired(),
        Horn(Butter, 22, 3, (-30, 72, 0), (-18, 104, 0), (8, 118, 0), (30, 114, 0)),
        Horn(Butter, 22, 3, (-30, 72, 0), (-18, 42, 0), (12, 32, 0), (38, 46, 0)),
        Pipe(Ink, 1.5f, (-34, 80, 21), (-27, 75, 22), (-20, 80, 20)),
        Ball(Pink, (-32, 64, 20), (6, 4, 3)),
        Pipe(White, 1, (26, 114, 0), (26, 92, 0)),
        Star(Gold, (26, 82, 0), 15, 7));
}
