/*
 * Builds the fixed furniture from simple solids joined into groups. Each static piece is made once
 * and shared, while TableFrame makes a new one for the colour it is given. Pieces are measured in
 * hundredths of the unit used by the height constants, with blocks placed by their centre and
 * drums by their base.
 */
using static Miso.Game.Lacquer;
using static Miso.Platform.Joinery;

namespace Miso.Game;

/// <summary>The furniture that stays, however the rooms are decorated.</summary>
static class Fixtures
{
    /// <summary>
    /// These repeat the tops of the pieces below and must change with them: the sideboard's body is
    /// centred at 78 and 104 high, so it ends at 78 + 52 = 130, or 1.3.
    /// </summary>
    public const float SideboardHeight = 1.3f, ChestHeight = 1.5f, PodiumHeight = 0.3f;

    public static readonly Piece Sideboard = Group(
        Horn(Cocoa, 4, 7, (76, 4, 28), (70, 32, 24)).Paired(),
        Block(Wood, (0, 78, 0), (180, 104, 76), 10),
        Block(Cream, (42, 78, 38), (76, 82, 8), 4).Paired(),
        Ball(Coral, (16, 82, 45), 6).Paired());

    /// <summary>
    /// The pole ends at 300, inside the shade that starts at 286, so no gap shows.
    /// </summary>
    public static readonly Piece FloorLamp = Group(
        Drum(Cocoa, (0, 0, 0), 10, 32, 28),
        Pipe(Wood, 5, (0, 8, 0), (0, 300, 0)),
        Drum(Butter, (0, 286, 0), 72, 54, 32),
        Ring(Coral, (0, 288, 0), 53, 4));

    public static readonly Piece Counter = Group(
        Block(Mint, (0, 78, 0), (260, 156, 112), 6),
        Block(Wood, (0, 162, 2), (268, 16, 124), 6),
        Block(Cream, (-84, 76, 56), (72, 124, 8), 4).Row(3, (84, 0, 0)),
        Ball(Coral, (-84, 120, 63), 6).Row(3, (84, 0, 0)),
        Block(Steel, (20, 169, 6), (96, 6, 70), 3),
        Pipe(Steel, 5, (20, 170, -40), (20, 218, -38), (20, 228, -14), (20, 210, 0)));

    /// <summary>
    /// Bowl, rim and water share one scale to stay the same oval; the water ends at 174, just under
    /// the rim at 176.
    /// </summary>
    public static readonly Piece Basin = Group(
        Lathe(White, (0, 0, 0), 20, (0, 0), (34, 0), (35, 1), (16, 30), (20, 124), (62, 140), (66, 176)).Scaled(1.1f, 1, 0.8f),
        Ring(White, (0, 176, 0), 61, 7).Scaled(1.1f, 1, 0.8f),
        Drum(Aqua, (0, 168, 0), 6, 60, 60).Scaled(1.1f, 1, 0.8f),
        Pipe(Gold, 5, (0, 176, -46), (0, 214, -42), (0, 218, -20), (0, 204, -12)));

    public static readonly Piece Hamper = Group(
        Drum(Sand, (0, 0, 0), 112, 38, 48, 8),
        Ring(Wood, (0, 24, 0), 41, 4),
        Ring(Wood, (0, 66, 0), 44, 4),
        Ring(Wood, (0, 110, 0), 47, 6),
        Ball(Pink, (-10, 116, 0), (32, 20, 30)),
        Ball(Mint, (18, 116, 10), (22, 16, 22)));

    /// <summary>
    /// The knobs start at 40 and step by 39, giving 40, 79 and 118, the heights of the three
    /// drawers.
    /// </summary>
    public static readonly Piece Chest = Group(
        Ball(Wood, (56, 10, 28), 11).Paired(),
        Block(Cream, (0, 80, 0), (150, 128, 86), 10),
        Block(Wood, (0, 144, 0), (162, 12, 96), 5),
        Block(Pink, (0, 40, 43), (128, 34, 8), 4),
        Block(Butter, (0, 79, 43), (128, 34, 8), 4),
        Block(Mint, (0, 118, 43), (128, 34, 8), 4),
        Ball(White, (30, 40, 50), 6).Row(3, (0, 39, 0)).Paired());

    /// <summary>
    /// Turned before it is moved, so the slipper pivots on itself and not around the middle of the
    /// pair.
    /// </summary>
    public static readonly Piece Slippers = Group(Ball(White, (0, 4, 0), (15, 5, 30)), Ball(Berry, (0, 9, 12), (16, 13, 20)), Ball(White, (0, 22, 16), 7))
        .Turned(0, 10, 0).Moved(18, 0, 0).Paired();

    /// <summary>
    /// The origin is at the top: the steps rise from -30 to 0, so whatever stands at height 0
    /// stands on the podium.
    /// </summary>
    public static readonly Piece Podium = Group(
        Drum(Violet, (0, -30, 0), 16, 168, 166, 6),
        Drum(Berry, (0, -16, 0), 15, 142, 140, 6),
        Drum(Blush, (0, -4, 0), 4, 124, 124, 2),
        Ball(Butter, (0, -13, 154), 6).Around(20));

    /// <summary>
    /// The drums overlap (0 to 12, 10 to 54, 50 to 76), which hides the joints.
    /// </summary>
    public static readonly Piece Pouf = Group(
        Drum(Gold, (0, 0, 0), 12, 44, 46),
        Drum(Teal, (0, 10, 0), 44, 50, 52, 10),
        Drum(Mint, (0, 50, 0), 26, 56, 54, 13),
        Ball(White, (0, 75, 0), (8, 4, 8)));

    /// <summary>What the tablecloth leaves in sight: the legs and the rail between them.</summary>
    public static Piece TableFrame(Colour colour) => Group(
        Block(colour, (0, 95, 0), (430, 58, 142), 5),
        Lathe(colour, (128, 0, 52), 12, (0, 0), (10, 0), (8, 16), (19, 44), (9, 58), (16, 72)).Paired(),
        Drum(colour, (128, 0, -52), 72, 9, 16).Paired(),
        Pipe(colour, 6, (-128, 28, 52), (128, 28, 52)));
}
