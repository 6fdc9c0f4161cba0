using static Miso.Game.Lacquer;
using static Miso.Platform.Joinery;

namespace Miso.Game;

/// <summary>The kitchen's hanging lamps, each with its light at the origin.</summary>
static class Pendants
{
    /// <summary>Where the cords meet the kitchen's beam: low enough that none runs up behind the counters at the top of the screen.</summary>
    public const float Ceiling = 80;

    public static readonly Piece Dome = Group(
        Cord(0, 50),
        Drum(Gold, (0, 44, 0), 18, 12, 9),
        Lathe(Teal, (0, 0, 0), 40, (0, 20), (58, 0), (59, 1), (50, 48), (0, 50)),
        Ring(White, (0, 2, 0), 58, 4),
        Ball(Butter, (0, 0, 0), 21));

    public static readonly Piece Tulip = Group(
        Pipe(Forest, 4, (0, 50, 0), (4, 66, 0), (0, Ceiling, 0)),
        Ball(Leaf, (18, 66, 0), (20, 8, 4)).Turned(0, 0, 35),
        Ball(Leaf, (0, 58, 0), (20, 12, 20)),
        Ball(Berry, (0, 22, 24), (24, 38, 13)).Turned(-24, 0, 0).Around(5),
        Ball(Butter, (0, -8, 0), 20));

    public static readonly Piece Globes = Group(
        Globe(Coral).Moved(-44, 52, 0),
        Globe(Butter).Moved(0, 0, 10),
        Globe(Mint).Moved(44, 76, -6));

    public static readonly Piece Chandelier = Group(
        Cord(0, 70),
        Lathe(Gold, (0, 0, 0), Flowing, (0, -8), (20, 8), (4, 34), (14, 60), (0, 80)),
        Group(
            Pipe(Gold, 3, (0, 16, 0), (0, -2, 30), (0, 4, 54), (0, 20, 58)),
            Drum(Gold, (0, 18, 58), 7, 6, 12, 2),
            Drum(Cream, (0, 24, 58), 24, 6, 6, 2),
            Ball(Orange, (0, 56, 58), (5, 9, 5)),
            Ball(Ice, (0, -16, 44), (6, 11, 6))).Around(5),
        Ball(Pink, (0, -22, 0), (9, 15, 9)));

    /// <summary>The wooden beam across the kitchen that the lamps hang from, its underside at the cords' top.</summary>
    public static readonly Piece Beam = Group(
        Block(Wood, (0, Ceiling + 12, 0), (1400, 24, 30), 6),
        Block(Cocoa, (0, Ceiling + 1, 10), (1400, 3, 6), 1));

    static Piece Cord(float x, float from) => Pipe(Cocoa, 2.5f, (x, from, 0), (x, Ceiling, 0));

    static Piece Globe(Colour paper) => Group(Cord(0, 30), Drum(Wood, (0, 24, 0), 12, 10, 8), Ball(paper, (0, 0, 0), 29), Ring(White, (0, 0, 0), 28, 2));
}
