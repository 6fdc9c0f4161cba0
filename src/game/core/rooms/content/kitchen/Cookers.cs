/*
 * Models four cookers in hundredths of a unit, with the front towards +z. Two of them use the
 * shared hob plate, while the others end in a flat top of their own at the same level. Knobs and
 * flames are built round the origin by helpers and then moved into place. Details on the front are
 * layered by small steps in z, so a change of a body's depth must carry them along.
 */
using static Miso.Game.Lacquer;
using static Miso.Platform.Joinery;

namespace Miso.Game;

/// <summary>The kitchen's cookers. Each has a flat hob at <see cref="HobHeight"/> for the kettle.</summary>
static class Cookers
{
    /// <summary>
    /// The brick oven's slab ends at 162 + 8 = 170 and the cupcake's icing at 122 + 48 = 170. The
    /// shared hob plate ends at 169, with its rings rising to 172. A new cooker must end near 170
    /// too, or the kettle will float or sink.
    /// </summary>
    public const float HobHeight = 1.7f;

    /// <summary>
    /// Four knobs from x = -54 in steps of 36 end at 54, so the row is centred.
    /// </summary>
    public static readonly Piece Enamel = Group(
        Block(Cream, (0, 82, 0), (170, 164, 120), 14),
        Block(Cream, (0, 178, -52), (170, 44, 16), 8),
        Hob(Navy),
        Knob(Coral).Moved(-54, 138, 60).Row(4, (36, 0, 0)),
        Block(Teal, (0, 66, 60), (146, 100, 12), 6),
        Block(Ink, (0, 58, 66), (106, 54, 6), 3),
        Ball(Orange, (0, 46, 68), (32, 13, 3)),
        Pipe(White, 5, (-54, 102, 74), (54, 102, 74)),
        Block(Berry, (-34, 80, 79), (32, 56, 6), 3));

    /// <summary>
    /// The stovepipe rises from the hob's back left corner, clear of the kettle. Gold rim, dark
    /// pane and flame lie at z = 58, 62 and 69, each in front of the last.
    /// </summary>
    public static readonly Piece Range = Group(
        Horn(Gold, 7, 12, (76, 6, 50), (68, 32, 44)).Paired(),
        Block(Red, (0, 94, 0), (172, 138, 120), 26),
        Hob(Ink),
        Pipe(Ink, 15, (-52, 170, -44), (-52, 290, -44), (-72, 322, -50), (-76, 326, -70)),
        Ring(Gold, (-52, 240, -44), 16, 4),
        Disc(Gold, (38, 84, 58), 36, 8).Paired(),
        Disc(Ink, (38, 84, 62), 28, 6).Paired(),
        Flame().Moved(38, 80, 69).Paired(),
        Pipe(Gold, 4, (-66, 140, 68), (66, 140, 68)));

    /// <summary>
    /// Brick courses lie 31 apart, at 17, 48, 79, 110 and 141, in alternating colours with
    /// staggered joints. Bricks are 27 high, so the peach core shows through gaps of 4 like mortar.
    /// </summary>
    public static readonly Piece Hearth = Group(
        Block(Peach, (0, 80, 0), (168, 160, 116), 6),
        Block(Brick, (-56, 17, 2), (52, 27, 120), 5).Row(3, (56, 0, 0)).Row(3, (0, 62, 0)),
        Block(Coral, (-70, 48, 2), (26, 27, 120), 5).Row(2, (0, 62, 0)).Paired(),
        Block(Coral, (28, 48, 2), (52, 27, 120), 5).Row(2, (0, 62, 0)).Paired(),
        Slab(Cream, (0, 74, 62), 10, 50, (-56, -50), (-55, -51), (55, -51), (56, -50), (56, 56), (-56, 56)),
        Slab(Ink, (0, 72, 65), 10, 40, (-43, -40), (-42, -41), (42, -41), (43, -40), (43, 45), (-43, 45)),
        Flame().Scaled(1.6f).Moved(0, 68, 72),
        Pipe(Cocoa, 7, (-26, 38, 74), (26, 44, 74)).Paired(),
        Block(Sand, (0, 162, 0), (184, 16, 130), 7));

    /// <summary>
    /// The case widens from radius 62 to 78 over its height of 128, a lean of about 7 degrees, and
    /// the hearts are tilted by the same 7 to lie against it.
    /// </summary>
    public static readonly Piece Cupcake = Group(
        Drum(Lilac, (0, 0, 0), 128, 62, 78, 8),
        Pipe(Violet, 6, (0, 8, 61), (0, 122, 76)).Around(14),
        Drum(Blush, (0, 122, 0), 48, 86, 82, 20),
        Ball(Blush, (0, 126, 74), (20, 22, 14)).Around(10),
        Knob(Red).Moved(0, 148, 84),
        Knob(Mint).Turned(0, 28, 0).Moved(40, 148, 74).Paired(),
        Heart(White, (0, 66, 76), 42, 14).Turned(7, 0, 0),
        Heart(Berry, (0, 66, 82), 30, 10).Turned(7, 0, 0));

    static Piece Hob(Colour top) => Group(Block(top, (0, 164, 2), (176, 10, 124), 5), Ring(Steel, (42, 169, 14), 24, 3).Paired());

    static Piece Knob(Colour colour) => Group(Disc(colour, (0, 0, 0), 11, 10), Block(White, (0, 3, 10), (4, 12, 4), 2));

    static Piece Flame() => Group(
        Slab(Orange, (0, 0, 0), 4, 14, (0, -18), (20, -8), (2, 26), (-20, -8)),
        Slab(Butter, (0, -5, 2), 4, 8, (0, -10), (11, -4), (0, 15), (-11, -4)));
}
