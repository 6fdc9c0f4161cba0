/*
 * Lists the attachments of the creature and vegetable outfits, which OutfitCatalogue gives to its
 * Specials rack. Most start from shared cuts in Tailoring, such as Hood and TailCover, and add
 * pieces from the small helpers at the end of the class. The static initialisers run from top to
 * bottom, so a field that a list reads at once must stand above it. Models are built later, each
 * time an attachment's Build runs.
 */
using static Miso.Game.Lacquer;
using static Miso.Game.Tailoring;
using static Miso.Platform.Joinery;

namespace Miso.Game;

/// <summary>The hoods, wings and tails of the special outfits in which the cat is another creature, or a vegetable.</summary>
static class Onesies
{
    /// <summary>
    /// Stands above Unicorn, whose initialiser reads it at once and would otherwise find null. It
    /// colours both the mane and the tail, one colour per tuft or link.
    /// </summary>
    static readonly int[] Rainbow = [Berry, Gold, Mint, Lilac];
    /// <summary>
    /// One side's pair of vanes, reaching out along positive x from the root at the origin, so that
    /// Wing can turn it about that root.
    /// </summary>
    static readonly Piece BeeWing = Group(Ball(Ice, (88, 30, 0), (62, 30, 5)).Turned(0, 0, 22), Ball(White, (76, -16, 0), (48, 21, 5)).Turned(0, 0, -16));

    /// <summary>
    /// Each head spike stands 94 above the origin of a Group, so turning the Group swings it around
    /// the skull's middle at 266: pitch 8 leans forward and -82 points backward. The claws fall at
    /// x 24, 40 and 56, centred on the foot at 40.
    /// </summary>
    public static readonly CatAttachment[] Dinosaur =
    [
        Hood(Leaf),
        OnHead(
            Teeth(),
            HoodEyes(),
            Ball(Leaf, (0, 338, 78), (52, 18, 30)),
            Ball(Forest, (16, 348, 100), (5, 4, 4)).Paired(),
            Group([.. ((int[])[8, -22, -52, -82]).Select(pitch => Group(Spike(Orange, 44).Moved(0, 94, 0)).Turned(pitch, 0, 0))]).Moved(0, 266, 0)),
        OnHips(Spike(Orange, 36).Turned(-90, 0, 0).Moved(0, 100, -50).Row(2, (0, 38, 8))),
        .. OnFeet(Shoe(Leaf, Forest), Drum(Cream, (24, 14, 52), 20, 8, 1).Turned(90, 0, 0).Row(3, (16, 0, 0))),
        .. TailCover([Leaf], 34, 22, _ => Spike(Orange, 30).Moved(-14, 18, 0)),
    ];

    /// <summary>
    /// The lower teeth are the upper ones flipped by the negative y scale: a tooth at 330 lands at
    /// 416 - 0.7 * 330 = 185, pointing up. TailCover needs a piece for every link, so links below 3
    /// get a ball that hides inside the sleeve, and the fin waits for link 3.
    /// </summary>
    public static readonly CatAttachment[] Shark =
    [
        Hood(Blue),
        OnHead(
            Teeth(),
            Group(Teeth()).Scaled(0.8f, -0.7f, 1).Moved(0, 416, -4),
            Group(Ball(Ink, (72, 336, 60), 10), Ball(White, (70, 340, 68), 3),
                Pipe(Navy, 2.5f, (112, 296, 40), (119, 274, 42), (117, 252, 42)).Row(2, (7, 0, -16))).Paired(),
            Slab(Blue, (0, 386, 0), 22, 10, (-40, -30), (40, -30), (22, 10), (30, 54), (-16, 24)).Turned(0, 35, 0)),
        .. OnPaws(Ball(Blue, (136, 127, 8), (44, 26, 22)).Turned(0, 0, -20)),
        .. TailCover([Blue], 30, 22, link => link < 3 ? Ball(Blue, (0, 0, 0), 20) : Horn(Blue, 20, 4, (0, 0, 0), (0, 34, 0), (16, 62, 0)).Fanned(2, -10, -100)),
    ];

    /// <summary>
    /// The tufts of the mane sit 100 from the skull's middle and turn back by 28 degrees each: 0,
    /// -28, -56, -84. The wing feathers fan from -8 in steps of 22.
    /// </summary>
    public static readonly CatAttachment[] Unicorn =
    [
        Hood(White),
        OnHead(
            Group(Drum(Gold, (0, 0, 0), 88, 20, 2), Ring(Butter, (0, 18, 0), 15, 4), Ring(Butter, (0, 38, 0), 11, 4), Ring(Butter, (0, 57, 0), 7, 3.5f))
                .Turned(20, 0, 0).Moved(0, 350, 46),
            Group([.. Rainbow.Select((colour, i) => Group(Ball(colour, (0, 100, 0), (26, 26, 28))).Turned(-28 * i, 0, 0))]).Moved(0, 266, 0),
            Horn(Pink, 19, 6, (-14, 346, 62), (-42, 332, 72), (-66, 314, 70)),
            Horn(Lilac, 17, 6, (16, 346, 62), (40, 336, 70), (58, 322, 70))),
        OnChest(Group(Ball(Blush, (44, 0, 0), (46, 13, 7)).Fanned(3, -8, 22)).Turned(0, 18, 0).Moved(44, 146, -44).Paired()),
        .. OnFeet(Shoe(Lilac, Gold)),
        .. TailCover(Rainbow, 18, 28),
    ];

    /// <summary>
    /// The wings are nodes of their own, not clay pieces, so that they can move. Node positions are
    /// in whole units: 1.4 is a height of 140. The small balls on links below 3 are hidden in the
    /// tail, and the sting follows on link 3.
    /// </summary>
    public static readonly CatAttachment[] Bee =
    [
        OnHead(
            Pipe(Ink, 6, (-70, 322, 44), (-40, 342, 42), (0, 349, 42), (40, 342, 42), (70, 322, 44)),
            Group(Pipe(Ink, 4, (20, 346, 42), (24, 384, 48), (42, 410, 54)), Ball(Gold, (45, 414, 55), 15)).Paired()),
        OnChest(Ball(Cream, (0, 180, 46), 15).Around(12).Moved(0, 0, 2)),
        new(CatBone.Chest, () => new Node("Wings", Wing(1), Wing(-1)).At(0, 1.4f, -0.52f)),
        OnHips(Ball(Gold, (0, 90, 2), (74, 56, 66)), Ring(Ink, (0, 108, 2), 64, 8).Scaled(1, 1.4f, 0.9f), Ring(Ink, (0, 68, 2), 62, 8).Scaled(1, 1.4f, 0.9f)),
        .. TailCover([Ink, Gold], 17, 23, link => link < 3 ? Ball(Ink, (0, 0, 0), 10) : Drum(Ink, (12, 8, 0), 40, 12, 1).Turned(0, 0, -57)),
    ];

    /// <summary>
    /// Eight overlapping balls, 45 degrees apart, make the ribs of both cap and body. The butter
    /// teeth sit at z 88, ahead of the mouth at 80, so that they show.
    /// </summary>
    public static readonly CatAttachment[] Pumpkin =
    [
        OnHead(
            Ball(Orange, (0, 344, 30), (30, 28, 36)).Around(8).Moved(0, 0, 10),
            Horn(Forest, 13, 8, (0, 364, 10), (2, 390, 10), (16, 404, 10)),
            Ball(Leaf, (-26, 376, 26), (26, 6, 15)).Turned(20, 0, -16),
            Horn(Lime, 3.5f, 2, (8, 372, 22), (32, 384, 30), (44, 374, 36), (34, 368, 42))),
        OnChest(Ball(Forest, (0, 166, 48), (17, 6, 28)).Turned(32, 0, 0).Around(8)),
        OnHips(
            Ball(Orange, (0, 92, 42), (38, 58, 44)).Around(8),
            Slab(Ink, (29, 110, 79), 12, 2, (-14, -10), (14, -10), (0, 16)).Turned(-14, 14, 0).Paired(),
            Slab(Ink, (0, 72, 80), 16, 3, (-42, 16), (-26, -8), (0, -15), (26, -8), (42, 16), (0, 6)).Turned(14, 0, 0),
            Block(Butter, (13, 76, 88), (10, 10, 4), 2).Turned(14, 0, 0).Paired()),
        .. OnFeet(Shoe(Violet, Ink), Horn(Violet, 14, 3, (40, 20, 50), (40, 26, 70), (40, 42, 72)), Ball(Gold, (40, 45, 71), 6)),
    ];

    /// <summary>
    /// Its base is at the origin and as wide as it is high, so callers turn it first and then move
    /// it into place.
    /// </summary>
    static Piece Spike(int colour, float height) => Drum(colour, (0, 0, 0), height, height / 2, 3);

    /// <summary>Hanging from the upper edge of a hood.</summary>
    static Piece Teeth() => Group(Tooth(15, 330, 76, 4), Tooth(44, 324, 72, 18), Tooth(70, 312, 66, 32)).Paired();

    /// <summary>
    /// A half turn points the tooth down, and the slant leans it to follow the hood's curved edge.
    /// </summary>
    static Piece Tooth(float x, float y, float z, float slant) => Drum(White, (x, y, z), 22, 11, 1.5f, 2).Turned(0, 0, 180 - slant);

    static Piece HoodEyes() => Group(Ball(White, (36, 366, 52), 17), Ball(Ink, (35, 368, 64), 8)).Paired();

    /// <summary>
    /// Side is 1 or -1. It gives a turn of 0 or 180 degrees, which works as a mirror because the
    /// vanes lie at z 0, and it reverses the sway so that the wings beat against each other.
    /// </summary>
    static Node Wing(int side) => new Node("Wing", BeeWing.Model("Vanes").Turned(0, 90 - 90 * side, 0)).Swaying(5 * side, 0.3f);
}
