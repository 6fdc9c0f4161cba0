/*
 * Models the gym's equipment as groups of simple shapes, built once by the static initialisers.
 * Lengths are hundredths of a scene unit: the slab of Counter is centred at 87 and 16 thick, so
 * its top is at 95, which CounterHeight gives as 0.95. Blocks are placed by their centre and drums
 * by their foot, Paired adds the mirror image across x, and Row repeats a shape at a fixed step. A
 * height changed in a shape has to be changed in its constant as well.
 */
using static Miso.Game.Lacquer;
using static Miso.Platform.Joinery;

namespace Miso.Game;

/// <summary>The gym's machines and furniture.</summary>
static class Equipment
{
    /// <summary>How high the treadmill's belt and the shake bar's counter are.</summary>
    public const float BeltHeight = 0.15f, CounterHeight = 0.95f;

    /// <summary>
    /// The origin lies level with the paws, and the rope's lowest point is 200 below it. That is
    /// the 2 of SkippingRope.Length, by which the swing scales the rope, so the two must change
    /// together. The grips run from 104 to 146 on each side, around the 1.17 of GymGear.RopePaw.
    /// </summary>
    public static readonly Piece Rope = Group(
        Pipe(Berry, 4.5f, (-125, 0, 0), (-156, -40, 0), (-164, -110, 0), (-108, -180, 0),
            (0, -200, 0), (108, -180, 0), (164, -110, 0), (156, -40, 0), (125, 0, 0)),
        Horn(Gold, 8, 11, (104, 6, 0), (146, -12, 0)).Paired(),
        Ball(White, (0, -200, 0), 9),
        Ball(Gold, (22, -199, 0), 8).Paired());

    public static readonly Piece CoiledRope = Group(
        Pipe(Berry, 7, (-50, -10, 0), (-66, 50, 0), (-30, 92, 4), (24, 70, 10), (4, 30, 10), (-22, 64, -6), (30, 94, -4), (68, 50, 0), (50, -10, 0)),
        Horn(Gold, 12, 16, (50, -10, 0), (38, -66, 0)).Paired(),
        Ring(Teal, (49, -14, 0), 12, 4).Paired());

    /// <summary>Its console sits low, so that the legs of the cat running towards it still show over it.</summary>
    public static readonly Piece Treadmill = Group(
        Block(Violet, (0, 6, 0), (200, 13, 300), 6),
        Block(Lilac, (92, 11, 0), (22, 22, 304), 9).Paired(),
        Block(Violet, (0, 17, 146), (208, 34, 44), 14),
        Pipe(Steel, 7, (94, 20, 146), (94, 84, 158), (94, 112, 136), (94, 114, 56)).Paired(),
        Pipe(Coral, 9.5f, (94, 114, 104), (94, 114, 54)).Paired(),
        Pipe(Steel, 6, (-94, 46, 158), (94, 46, 158)),
        Block(Teal, (0, 46, 160), (104, 50, 18), 9),
        Block(Navy, (0, 46, 168), (86, 34, 5), 4),
        Heart(Pink, (-25, 46, 171), 11, 4),
        Pipe(Mint, 2, (-8, 46, 172), (2, 46, 172), (8, 57, 172), (16, 36, 172), (22, 46, 172), (35, 46, 172)),
        Ball(Gold, (66, 19, 167), (13, 7, 4)).Paired());

    /// <summary>
    /// A piece apart from the treadmill makes a model apart, whose material can scroll while the
    /// frame's stays still. Its top is at 11 + 9 / 2 = 15.5, about BeltHeight.
    /// </summary>
    public static readonly Piece Belt = Block(Navy, (0, 11, -8), (164, 9, 272), 3);

    /// <summary>
    /// Both discs start 8 below the floor; the inner one is half a unit thicker, so it shows above
    /// the outer instead of flickering in the same plane. The stars lie at 186, on the rim left
    /// free between the radii 176 and 200.
    /// </summary>
    public static readonly Piece Mat = Group(
        Drum(Teal, (0, -8, 0), 10, 200, 200, 2),
        Drum(Mint, (0, -8, 0), 10.5f, 176, 176, 1),
        Star(White, (0, 0, 186), 8, 6).Turned(-90, 0, 0).Around(16));

    public static readonly Piece Platform = Group(
        Drum(Blue, (0, -8, 0), 10, 215, 215, 2),
        Drum(Denim, (0, -8, 0), 10.5f, 186, 186, 1),
        Star(Gold, (0, 0, 200), 10, 6).Turned(-90, 0, 0).Around(12),
        Star(Butter, (0, -2, 0), 150, 10).Turned(-90, 0, 0));

    /// <summary>
    /// Each dumbbell is scaled while still centred on its origin, so the move after it keeps its
    /// full length. The lower pair has a radius of 26 * 0.8 = 20.8 and so rests at 66 on a shelf
    /// whose top is 46.5.
    /// </summary>
    public static readonly Piece Rack = Group(
        Pipe(Steel, 6, (84, 0, 30), (84, 150, -14), (84, 0, -34)).Paired(),
        Block(Cream, (0, 42, 18), (176, 9, 50), 4),
        Block(Cream, (0, 112, -2), (176, 9, 46), 4),
        Dumbbell(Berry).Scaled(0.8f).Moved(-42, 66, 20), Dumbbell(Sky).Scaled(0.8f).Moved(42, 66, 20),
        Dumbbell(Leaf).Scaled(0.65f).Moved(-42, 132, 0), Dumbbell(Gold).Scaled(0.65f).Moved(42, 132, 0));

    /// <summary>
    /// Nine rungs, 46 apart, run from 50 up to 50 + 8 * 46 = 418, inside posts that are 450 high.
    /// </summary>
    public static readonly Piece WallBars = Group(
        Block(Wood, (74, 225, 10), (16, 450, 22), 6).Paired(),
        Pipe(Sand, 6, (-72, 50, 14), (72, 50, 14)).Row(9, (0, 46, 0)),
        Block(Berry, (20, 234, 22), (56, 96, 9), 4),
        Block(White, (20, 202, 24), (57, 9, 9), 2));

    /// <summary>It hangs from its origin.</summary>
    public static readonly Piece PunchBag = Group(
        Pipe(Steel, 3, (0, 0, 0), (0, -330, 0)),
        Pipe(Steel, 3, (0, -330, 0), (36, -376, 0)).Paired(),
        Drum(Red, (0, -570, 0), 200, 52, 50, 26),
        Drum(Cream, (0, -410, 0), 14, 52, 52), Drum(Cream, (0, -546, 0), 14, 54, 54),
        Ball(Cream, (0, -482, 49), (19, 15, 5)),
        Ball(Cream, (9, -456, 49), (7, 9, 4)).Paired(), Ball(Cream, (25, -466, 43), (6, 8, 5)).Paired());

    /// <summary>
    /// The ball's radius is 62 at the middle but only about 55 at 28 above or below it, hence the
    /// smaller outer rings, which barely stand out of the surface.
    /// </summary>
    public static readonly Piece GymBall =
        Group(Ball(Sky, (0, 62, 0), 62), Ring(Ice, (0, 62, 0), 60.5f, 3), Ring(Ice, (0, 90, 0), 54, 3), Ring(Ice, (0, 34, 0), 54, 3));

    public static readonly Piece Bench = Group(
        Block(Coral, (0, 72, 0), (210, 26, 76), 12),
        Pipe(Steel, 7, (72, 4, 26), (72, 62, 0), (72, 4, -26)).Paired(),
        Block(White, (-44, 91, 0), (74, 14, 54), 7), Block(Lilac, (-44, 104, 0), (66, 13, 50), 6),
        Drum(Aqua, (56, 85, 0), 50, 15, 15, 7), Drum(Violet, (56, 134, 0), 14, 9, 7));

    public static readonly Piece Boombox = Group(
        Block(Berry, (0, 40, 0), (140, 80, 46), 14),
        Pipe(Steel, 4, (-46, 78, 0), (-36, 104, 0), (36, 104, 0), (46, 78, 0)),
        Disc(Cream, (40, 36, 22), 24, 4).Paired(), Disc(Navy, (40, 36, 25), 16, 4).Paired(),
        Block(Gold, (0, 64, 22), (30, 12, 5), 3));

    /// <summary>
    /// The bar is 50 above the floor because the larger plates have a radius of 50 and stand on it.
    /// </summary>
    public static readonly Piece Barbell = Group(
        Pipe(Steel, 6, (-130, 50, 0), (130, 50, 0)),
        Drum(Red, (72, 50, 0), 20, 50, 50, 8).Turned(0, 0, -90).Paired(),
        Drum(Gold, (93, 50, 0), 16, 38, 38, 6).Turned(0, 0, -90).Paired());

    /// <summary>
    /// The cup's outline is given as radius and height from the top of the base, at 18. It ends on
    /// the axis at 70, below the rim at 76, which leaves the cup hollow.
    /// </summary>
    public static readonly Piece Trophy = Group(
        Block(Cocoa, (0, 9, 0), (48, 18, 40), 4),
        Lathe(Gold, (0, 18, 0), 8, (0, 0), (18, 0), (5, 16), (28, 40), (32, 76), (0, 70)),
        Pipe(Gold, 4, (28, 84, 0), (48, 78, 0), (24, 56, 0)).Paired());

    /// <summary>
    /// Kept apart from FanStand so that it can turn about its own origin, which belongs at the
    /// stand's ring, 230 up. The blades reach 32 + 28 = 60, just inside that ring of radius 66.
    /// </summary>
    public static readonly Piece Fan = Group(Ball(Gold, (0, 0, 8), 12), Ball(White, (0, 32, 0), (17, 28, 3)).Fanned(4, 0, 90));

    public static readonly Piece FanStand = Group(
        Drum(Teal, (0, 0, 0), 14, 46, 38, 6), Pipe(Steel, 6, (0, 10, -10), (0, 226, -10)),
        Ball(Teal, (0, 230, -16), 22), Ring(Teal, (0, 230, 0), 66, 5).Turned(90, 0, 0));

    public static readonly Piece Counter = Group(
        Block(Teal, (0, 42, 0), (520, 84, 84), 8),
        Pipe(Mint, 12, (-234, 12, 40), (-234, 76, 40)).Row(13, (39, 0, 0)),
        Block(Cream, (0, 87, 0), (544, 16, 112), 8));

    public static readonly Piece Stool = Group(
        Drum(Steel, (0, 0, 0), 6, 28, 24), Pipe(Steel, 5, (0, 4, 0), (0, 44, 0)), Drum(Berry, (0, 42, 0), 18, 40, 40, 9), Ring(White, (0, 45, 0), 39, 3));

    /// <summary>
    /// Three studs, one above the other, are repeated around the fruit in eight columns, which
    /// makes 24.
    /// </summary>
    public static readonly Piece Pineapple = Group(
        Ball(Gold, (0, 34, 0), (26, 35, 26)), Ball(Orange, (0, 20, 23), 4).Row(3, (0, 14, 0)).Around(8),
        Horn(Forest, 7, 1, (0, 62, 0), (6, 84, 0), (22, 98, 0)).Around(6));

    /// <summary>
    /// Has to stay above Ingredients: static fields are initialised in the order of the text, and
    /// the bowl there would find null.
    /// </summary>
    static readonly Piece Strawberry = Group(Horn(Red, 7, 14, (0, 0, 0), (0, 14, 0)), Ball(Leaf, (6, 27, 0), (7, 2.5f, 4)).Around(5));

    /// <summary>Strawberries, bananas, milk and the shaker, each with its foot 20 below its origin, where a paw holds it.</summary>
    public static readonly Piece[] Ingredients =
    [
        Group(Lathe(Sky, (0, -20, 0), 8, (0, 0), (20, 0), (34, 28), (0, 22)), Strawberry.Moved(15, 2, 4).Paired(), Strawberry.Moved(0, 14, -6)),
        Group(Horn(Gold, 11, 6, (-22, -9, 0), (8, -4, 0), (22, 34, 0)).Row(2, (0, 0, 16)).Moved(0, 0, -8), Ball(Cocoa, (22, 38, 0), (6, 7, 13))),
        Group(Lathe(White, (0, -20, 0), 8, (0, 0), (20, 0), (20, 44), (10, 58), (10, 68), (0, 68)), Drum(Sky, (0, -8, 0), 22, 21, 21, 2),
            Drum(Sky, (0, 46, 0), 8, 12, 12)),
        Group(Drum(Pink, (0, -20, 0), 62, 20, 28, 6), Ring(White, (0, 42, 0), 26, 5), Ball(Blush, (0, 44, 0), (23, 13, 23)), Star(Gold, (0, 12, 24), 14, 5),
            Pipe(Violet, 4, (0, 44, 0), (0, 72, -2), (0, 82, -16))),
    ];

    /// <summary>
    /// The turn lays each plate on its side, so that its thickness runs outwards: the large one
    /// from 20 to 35, the small one from there to 46, where the handle ends. A method can serve
    /// Rack above, whatever the order of the fields.
    /// </summary>
    public static Piece Dumbbell(Colour colour) => Group(
        Pipe(Steel, 7, (-46, 0, 0), (46, 0, 0)),
        Drum(colour, (20, 0, 0), 15, 26, 26, 7).Turned(0, 0, -90).Paired(),
        Drum(colour, (35, 0, 0), 11, 19, 19, 5).Turned(0, 0, -90).Paired());
}
