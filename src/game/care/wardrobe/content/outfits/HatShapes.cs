using static Miso.Game.Lacquer;
using static Miso.Game.Tailoring;
using static Miso.Platform.Joinery;

namespace Miso.Game;

/// <summary>The hats. They sit between the ears or over them, and a hat that would cover the ears gives them knitted sleeves.</summary>
static class HatShapes
{
    static readonly Piece Propeller =
        Group(Ball(Red, (30, 0, 0), (30, 4, 11)).Turned(24, 0, 0), Ball(Leaf, (-30, 0, 0), (30, 4, 11)).Turned(-24, 0, 0), Ball(Gold, (0, 2, 0), 8));

    public static readonly CatAttachment Bow = OnHead(
        Group(Ribbon(Berry, 62), Ball(Pink, (0, 0, 6), 16), Group(Ball(White, (44, 12, 11), (6, 6, 3)), Ball(White, (48, -13, 11), (5, 5, 3))).Paired())
            .Turned(-20, 0, -18).Moved(30, 350, 56));

    public static readonly CatAttachment[] PropellerCap =
    [
        OnHead(
            Dome(Sky),
            Ball(Gold, (0, 329, 7), (44, 59, 73)),
            Ball(Red, (0, 329, 76), (56, 6, 46)).Turned(-10, 0, 0),
            Pipe(Steel, 3.5f, (0, 380, 6), (0, 406, 6))),
        .. EarSleeves(Sky, Gold),
        new(CatBone.Head,
            () => new Node("Hub", new Node("Spin", Propeller.Model("Propeller").Turned(90, 0, 0)).Spinning(420)).Turned(-90, 0, 0).At(0, 4.08f, 0.06f)),
    ];

    public static readonly CatAttachment[] BobbleHat =
    [
        OnHead(
            Ball(Berry, (0, 336, 6), (72, 66, 66)),
            Ring(White, (0, 366, 6), 60, 5).Scaled(1.06f, 1, 1),
            Ball(Cream, (0, 334, 66), (11, 17, 11)).Around(24).Scaled(1.08f, 1, 1).Moved(0, 0, 6),
            Ball(Cream, (0, 416, 6), 21),
            Ball(Cream, (0, 416, 15), 12).Around(6).Moved(0, 0, 6)),
        .. EarSleeves(Berry, Cream),
    ];

    // The brimmed hats rest on the head below the ears' middles, so the ears come up through the brim; above the brim the crown
    // narrows to sit between them on the top of the skull.
    public static readonly CatAttachment StrawHat = OnHead(Group(
        Drum(Butter, (0, 0, 0), 6, 118, 112, 3),
        Ring(Gold, (0, 3, 0), 114, 4),
        BrimmedCrown(Butter, 58),
        Drum(Teal, (0, 30, 0), 11, 37, 36, 2),
        Flower(White, Gold, 17).Moved(0, 44, 38)).Turned(6, 0, 3).Moved(0, BrimHeight, 8));

    public static readonly CatAttachment Wreath = OnHead(Group(
        Ring(Forest, (0, 0, 0), 68, 5),
        Ball(Leaf, (0, 4, 70), (16, 7, 6)).Turned(0, 0, 35).Around(14),
        Bloom(Pink, 0, 27), Bloom(White, 36, 21), Bloom(White, -36, 21), Bloom(Lilac, 72, 22), Bloom(Coral, -72, 22), Bloom(Butter, 150, 22),
            Bloom(Pink, -150, 22))
        .Turned(4, 0, -4).Scaled(0.72f, 0.9f, 0.76f).Moved(0, 360, 10));

    public static readonly CatAttachment CowboyHat = OnHead(Group(
        Ball(Cocoa, (0, 2, 0), (110, 7, 98)),
        Horn(Cocoa, 10, 8, (66, 2, 70), (104, 12, 34), (112, 18, 0), (104, 12, -34), (66, 2, -70)).Paired(),
        BrimmedCrown(Cocoa, 66),
        Ball(Cocoa, (15, 62, 0), (18, 14, 30)).Paired(),
        Drum(Sand, (0, 30, 0), 10, 37, 36, 2),
        Star(Gold, (0, 46, 36), 15, 6)).Turned(5, 0, -3).Moved(0, BrimHeight, 8));

    public static readonly CatAttachment[] FrogHat =
    [
        OnHead(
            Dome(Leaf),
            Lathe(Lime, (0, 316, 6), 4, (0, 8), (98, 0), (100, 6), (74, 22), (0, 22)).Scaled(1, 1, 0.94f).Turned(-7, 0, 0),
            Group(Ball(Leaf, (31, 384, 34), 23), Ball(White, (31, 387, 45), 16), Ball(Ink, (30, 387, 56), 8), Ball(Pink, (44, 356, 57), (9, 6, 4))).Paired(),
            Pipe(Forest, 2.6f, (-24, 362, 61), (0, 353, 72), (24, 362, 61))),
        .. EarSleeves(Leaf, Lime),
    ];

    // The band is narrow enough to stand between the ears, and high enough that their inner edges pass below it.
    public static readonly CatAttachment ChefHat = OnHead(Group(
        Drum(White, (0, -12, 0), 68, 40, 44),
        Ring(Red, (0, 12, 0), 53, 4),
        Ball(White, (0, 74, 40), 33).Around(7),
        Ball(White, (0, 90, 0), (50, 30, 50))).Turned(0, 0, -2).Moved(0, 362, 10));

    public static readonly CatAttachment Headphones = OnHead(
        Pipe(Violet, 9, (-114, 288, 32), (-99, 334, 40), (-55, 363, 44), (0, 372, 44), (55, 363, 44), (99, 334, 40), (114, 288, 32)),
        Pipe(Lilac, 13, (-30, 369, 44), (0, 372, 44), (30, 369, 44)),
        Group(Ball(White, (0, 0, 0), (16, 42, 40)), Ball(Berry, (12, 0, 0), (22, 35, 34)), Ball(Gold, (29, 0, 0), (8, 17, 17))).Turned(0, -18, 6)
            .Moved(102, 276, 30).Paired());

    public static readonly CatAttachment Crown = OnHead(Group(
        Ball(Red, (0, 28, 0), (42, 36, 42)),
        Drum(Gold, (0, 0, 0), 28, 48, 52),
        Group(Slab(Gold, (0, 36, 50), 8, 3, (-22, -14), (22, -14), (0, 32)).Turned(12, 0, 0), Ball(White, (0, 68, 57), 7), Ball(Sky, (0, 22, 51), (7, 9, 5)))
            .Around(7),
        Ring(White, (0, 3, 0), 50, 10)).Turned(0, 0, -3).Scaled(0.78f).Moved(0, 364, 14));

    /// <summary>Where a brim rests on the skull, just under the middles of the ears.</summary>
    const float BrimHeight = 318;

    /// <summary>A crown that flares out over the skull at the brim and rises narrow enough to pass between the ears.</summary>
    static Piece BrimmedCrown(int colour, float height) =>
        Lathe(colour, (0, 0, 0), 6, (0, 0), (84, 0), (64, 12), (46, 22), (36, 30), (35, height - 6), (26, height), (0, height));

    /// <summary>Knitted sleeves for the ears of a hat that would otherwise cover them, with a rib at the root and a bobble at the tip.</summary>
    static CatAttachment[] EarSleeves(int knit, int rib) => OnEars(
        Horn(knit, 42, 17, (60, 318, 4), (72, 348, 4), (86, 384, 4)),
        Ring(rib, (0, 0, 0), 40, 6).Turned(0, 0, -22).Moved(64, 330, 4),
        Ball(rib, (88, 392, 4), 14));

    static Piece Bloom(int colour, float bearing, float radius) => Group(Flower(colour, Gold, radius).Turned(-20, 0, 0).Moved(0, 6, 74)).Turned(0, bearing, 0);
}
