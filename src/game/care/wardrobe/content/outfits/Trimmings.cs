/*
 * Builds once the raised parts that are fastened to the cat's chest, hips and feet. Each value is
 * put together from simple shapes and placed by a chain of calls whose order matters, since each
 * call works on the result of the one before. A chest or hip part is a single attachment, while
 * the feet give a whole array, so outfits with both spread it into their own.
 */
using static Miso.Game.Lacquer;
using static Miso.Game.Tailoring;
using static Miso.Platform.Joinery;

namespace Miso.Game;

/// <summary>What stands out from the drawings of the everyday clothes: skirts, collars and shoes.</summary>
static class Trimmings
{
    public static readonly CatAttachment SailorKnot = OnChest(
        Horn(Red, 5, 10, (2, 152, 50), (18, 130, 58)).Paired(),
        Block(Navy, (0, 164, -40), (96, 44, 12), 6).Turned(22, 0, 0));

    public static readonly CatAttachment DungareeButtons = OnChest(Ball(Gold, (27, 140, 45), (7, 7, 5)).Paired());

    public static readonly CatAttachment[] DottedSkirt =
    [
        OnHips(
            Skirt(Red, 44, 96),
            Group(Ball(White, (0, 44, 92), (13, 7, 9)).Around(20), Ball(White, (0, 64, 83), (7, 7, 4)).Turned(-30, 0, 0).Around(10)).Scaled(1, 1, 0.92f),
            Belt(White, 104)),
        .. OnFeet(Shoe(Red, White), Ball(White, (40, 36, 44), 7)),
    ];

    public static readonly CatAttachment[] Hoodie =
    [
        OnChest(
            Ring(Violet, (0, 184, -8), 50, 15).Turned(14, 0, 0),
            Ball(Violet, (0, 170, -54), (48, 34, 22)),
            Group(Pipe(White, 2.6f, (20, 172, 44), (22, 152, 50), (21, 134, 56)), Ball(Gold, (21, 131, 57), 5)).Paired()),
        .. OnFeet(Shoe(Coral, White), Ball(White, (40, 15, 47), (22, 14, 17)), Pipe(White, 2.5f, (30, 40, 30), (40, 42, 32), (50, 40, 30))),
    ];

    public static readonly CatAttachment[] FootballBoots =
        OnFeet(Shoe(Navy, Lime), Pipe(White, 2.5f, (29, 38, 34), (40, 41, 36), (51, 38, 34)).Row(2, (0, -5, 10)));

    /// <summary>
    /// Fourteen long petals lie under thirteen shorter ones, so the two layers cannot line up all
    /// the way round.
    /// </summary>
    public static readonly CatAttachment[] Tutu =
    [
        OnHips(
            Ball(Blush, (0, 66, 76), (26, 8, 36)).Turned(14, 0, 0).Around(14),
            Ball(Pink, (0, 76, 66), (22, 8, 32)).Turned(8, 0, 0).Around(13),
            Belt(Berry, 86),
            Flower(White, Gold, 17).Moved(30, 90, 58)),
        .. OnFeet(Shoe(Pink, Blush), Ribbon(Berry, 14).Moved(40, 38, 42)),
    ];

    public static readonly CatAttachment[] Raincoat =
    [
        OnChest(Ring(Gold, (0, 182, 0), 48, 12).Turned(10, 0, 0), Ball(Gold, (0, 170, -52), (46, 32, 20))),
        OnHips(Skirt(Gold, 58, 82), Ball(Sky, (0, 76, 72), (6, 6, 4))),
        .. OnFeet(Boot(Sky, White)),
    ];

    /// <summary>
    /// The ear and eye are paired about x = 0 and only then moved to x = 40, where the nose sits.
    /// Moved first, they would be mirrored about the wrong middle.
    /// </summary>
    public static readonly CatAttachment[] BunnySlippers = OnFeet(
        Shoe(White, Pink),
        Group(Horn(White, 6, 8, (10, 34, 38), (16, 60, 44)), Ball(Ink, (11, 28, 55), 3.2f)).Paired().Moved(40, 0, 0),
        Ball(Berry, (40, 21, 62), 4.5f));

    public static readonly CatAttachment[] EveningDress =
    [
        AccessoryShapes.BowTie(Berry),
        OnHips(Horn(Navy, 24, 9, (22, 84, -44), (30, 36, -62)).Paired()),
        .. OnFeet(Shoe(White, Ink), Ball(Ink, (40, 17, 42), (27, 18, 22))),
    ];

    /// <summary>
    /// The four colours start at 15, 45, 75 and 105 degrees and each comes three times around, 120
    /// degrees apart, which makes twelve evenly spaced flowers. Another number of colours needs
    /// another step than 30.
    /// </summary>
    public static readonly CatAttachment Garland = OnChest(
        Group([.. ((int[])[Berry, Butter, White, Pink]).Select((colour, i) => Flower(colour, Orange, 16).Turned(-25, 0, 0).Moved(0, 0, 52).Around(3).Turned(0,
            30 * i + 15, 0))])
            .Turned(20, 0, 0).Moved(0, 172, 6));

    public static readonly CatAttachment RollNeck = OnChest(Ring(Cream, (0, 182, 4), 42, 13).Turned(7, 0, 0));
}
