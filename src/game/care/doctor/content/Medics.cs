/*
 * Models the two medics from simple solids. Figure gives both the same feet, coat, head, eyes and
 * cheeks with one hanging arm, and each animal adds its own ears, teeth and dress. The other arm
 * is a separate piece, which Waving joins to the body so that it can move.
 */
using static Miso.Game.Lacquer;
using static Miso.Platform.Joinery;

namespace Miso.Game;

/// <summary>The clinic's staff: a rabbit at the scanner and a beaver for the teeth.</summary>
static class Medics
{
    const int Fawn = 0xb98055;

    static readonly Piece Rabbit = Group(
        Figure(Cream, White),
        Ball(Cream, (24, 258, -4), (17, 48, 11)).Turned(0, 0, -10).Paired(),
        Ball(Pink, (24, 258, 3), (9, 36, 7)).Turned(0, 0, -10).Paired(),
        Ball(Berry, (0, 160, 52), (7, 5, 5)),
        Block(White, (0, 142, 47), (13, 14, 5), 2),
        // The head mirror and the stethoscope.
        Ring(Teal, (0, 203, 0), 46, 5),
        Disc(Steel, (0, 210, 46), 17, 6),
        Disc(Ice, (0, 210, 50), 11, 4),
        Pipe(Navy, 3, (26, 120, 26), (20, 92, 41), (0, 78, 46)).Paired(),
        Disc(Gold, (0, 70, 45), 10, 6));

    static readonly Piece Beaver = Group(
        Figure(Fawn, Mint),
        Ball(Fawn, (50, 208, 0), (15, 15, 9)).Paired(),
        Ball(Sand, (12, 152, 46), (17, 13, 11)).Paired(),
        Ball(Ink, (0, 164, 54), (10, 7, 6)),
        Block(White, (7, 134, 51), (13, 24, 6), 3).Paired(),
        Drum(Mint, (0, 206, 0), 28, 42, 38, 12),
        Heart(Berry, (0, 220, 40), 9, 5),
        Ball(White, (0, 62, 45), 5).Row(2, (0, 24, -3)),
        Ball(Cocoa, (-52, 48, -24), (26, 44, 8)).Turned(0, 0, 30));

    static readonly Piece RabbitArm = Sleeve(Cream, White), BeaverArm = Sleeve(Fawn, Mint);

    public static Node Doctor() => Waving(Rabbit, RabbitArm);

    public static Node Dentist() => Waving(Beaver, BeaverArm);

    /// <summary>
    /// Pieces are measured in hundredths of a unit: the arm's place of 0.34, 1.04, 0.08 mirrors the
    /// fixed sleeve, which starts at -34, 104, 8 in Figure. Move both shoulders together.
    /// </summary>
    static Node Waving(Piece body, Piece arm) => body.Model("Medic").With(arm.Model("Arm").At(0.34f, 1.04f, 0.08f).Swaying(14, 0.8f));

    /// <summary>
    /// The sleeve starts at the origin because the arm sways about that point, the shoulder.
    /// </summary>
    static Piece Sleeve(Colour fur, Colour coat) => Group(Pipe(coat, 13, (0, 0, 0), (30, 16, 10)), Ball(fur, (40, 26, 13), 15));

    /// <summary>
    /// Only the arm on the negative side is built in; a second one here would double the waving
    /// arm.
    /// </summary>
    static Piece Figure(Colour fur, Colour coat) => Group(
        Ball(fur, (22, 10, 14), (20, 12, 28)).Paired(),
        Lathe(coat, (0, 16, 0), 18, (0, 0), (54, 0), (44, 76), (26, 112), (0, 112)),
        Pipe(coat, 13, (-34, 104, 8), (-54, 72, 16)),
        Ball(fur, (-57, 60, 20), 15),
        Ball(fur, (0, 168, 0), (62, 53, 52)),
        Ball(Ink, (23, 176, 45), (8, 10, 6)).Paired(),
        Ball(White, (21, 180, 50), 3).Paired(),
        Ball(Pink, (39, 156, 36), (11, 8, 6)).Paired());
}
