/*
 * Describes the picture of each collecting page: a name, a hue and a function that poses the cast.
 * AlbumPages asks OfPage for one, shows the whole of it faintly and uses its quarters as stickers,
 * while Illustration adds the backdrop, the foreground and the camera. Cats get their attitude
 * from poses joined with + and their clothes from outfit keys; furniture and toys lend their
 * models from the catalogues of the home.
 */
using static Miso.Game.CatPoses;
using static Miso.Game.Illustration;
using static Miso.Game.OutfitCatalogue;

namespace Miso.Game;

/// <summary>The story that each page tells, on the theme of its prize.</summary>
static class Illustrations
{
    /// <summary>
    /// Waving moves the right paw and PawOnHip the left, so the two can be added in one pose; the
    /// robot page mirrors Waving because PawR already sets the right one. Kitten enlarges the head
    /// alone: on a figure standing at scale 0.5 the head comes to 0.5 × 1.15 = 0.575, which gives
    /// the small cats of the family page their young proportions.
    /// </summary>
    static readonly Pose Waving = PawR(1.42f, 2.12f, 0.4f), PawOnHip = PawL(0.76f, 1.06f, 0.16f), Kitten = Sitting + Pose.Scale("Head", 1.15f);

    /// <summary>
    /// Keys are page numbers, without 15. A name must match a drawing and a title: "picnic" leads
    /// to album-picnic and ALBUM_PICNIC. Stand takes pixels of the 400-wide drawing, so 190, 336
    /// becomes (-0.2, -2.72) units. The camera is orthographic and stands at positive depth, so
    /// depth decides what covers what and not size; backdrop and foreground lie at -15 and 15, and
    /// the cast must stay between them. A cat inside a node with its furniture is placed in that
    /// node's units, and the scales multiply, as in the car: 1.6 × 0.66 = 1.056.
    /// </summary>
    static readonly Dictionary<int, Illustration> ByPage = new()
    {
        [0] = new("picnic", Palette.Leaf, () => [Stand(Dressed(Sitting + Laughing + Paws(0.62f, 1.4f, 0.8f) + Head(0, 0, 7)), 190, 336, 1.3f)]),
        [1] = new("pond", Palette.Sky, () =>
        [
            Stand(Baths.Duck.Model("Boat"), 204, 334, 1.9f),
            Stand(Dressed(Beaming + Waving + Head(0, 0, -8), "OUTFIT_SAILOR"), 228, 282, 1.05f, turn: -10, depth: -0.3f),
        ]),
        [2] = new("polar", Palette.Ice, () =>
        [
            Stand(Fridges.Penguin.Model("Fridge"), 318, 302, 1.1f, turn: -18, depth: -4),
            Stand(Dressed(Shocked + PawsOnCheeks + Gaze(0.8f, -0.5f), "OUTFIT_BOBBLE_HAT", "OUTFIT_JUMPER"), 176, 342, 1.15f, turn: 14),
        ]),
        [3] = new("race", Palette.Coral, () =>
        [
            Stand(new Node("Car", Beds.Racer.Model("Racer"),
                Dressed(Sitting + Laughing + PawsUp + Ears(0.5f), "OUTFIT_SCARF").At(0, 0.75f, -0.3f).Scaled(0.66f)),
                196, 340, 1.6f, turn: 36, roll: 3),
        ]),
        [4] = new("jungle", Palette.Lime, () =>
            [Stand(Dressed(Laughing + PawsUp + LegR(50, 30) + LegL(10, 20) + Tail(1), "OUTFIT_TIGER_FUR"), 186, 334, 1.2f, roll: -6)]),
        [5] = new("sweets", Palette.Pink, () => [Stand(Dressed(InLove + PawsTogether + Tongue + Head(-8, 14, -6), "OUTFIT_BOW"), 170, 344, 1.25f, turn: 12)]),
        [6] = new("reef", Palette.Teal, () =>
            [Stand(Dressed(Wide(0.5f) + Pout + PawsOut + LegR(-30, 14) + LegL(30, 14), "OUTFIT_SNORKEL"), 166, 306, 1.15f, roll: -14)]),
        [7] = new("space", Palette.Violet, () => [Stand(Dressed(Beaming + Waving + Legs(20, 24), "OUTFIT_ASTRONAUT"), 210, 300, 1.1f, roll: 12)]),
        [8] = new("garden", Palette.Gold, () =>
        [
            Stand(Plants.Sunflowers.Model("Sunflowers"), 318, 328, 1.9f, turn: -14, depth: -4),
            Stand(Dressed(Happy + PawR(0.7f, 1.4f, 0.7f) + Head(0, 8, -6), "OUTFIT_DUNGAREES", "OUTFIT_STRAW_HAT"), 146, 350, 1.15f, turn: 10),
        ]),
        [9] = new("forest", Palette.Forest, () =>
        [
            Stand(NightLamps.Toadstool.Model("Toadstool"), 306, 340, 2.9f, turn: -10, depth: -3),
            Stand(Dressed(Sitting + Yawning + PawsOnBelly + Head(0, 0, -10), "OUTFIT_PYJAMAS"), 150, 348, 1.2f, turn: 12),
        ]),
        [10] = new("castle", Palette.Lilac, () =>
        [
            Stand(new Node("Throne", Toilets.Throne.Model("Throne"),
                Dressed(Sitting + Winking + Waving + PawOnHip, "OUTFIT_CROWN").At(0, Toilets.SeatHeight, 0.15f).Scaled(0.46f)), 200, 346, 2.1f, turn: -14),
        ]),
        [11] = new("family", Palette.Peach, () =>
        [
            Stand(Sofas.Kitten.Model("Sofa"), 200, 322, 2, depth: -4),
            Stand(Dressed(Sitting + Happy + Blush + PawsOut), 200, 246, 0.9f),
            Stand(Dressed(Kitten + Beaming + PawsUp + Head(0, 0, -10), "OUTFIT_SILVER_FUR"), 104, 246, 0.5f, turn: 14, depth: 2),
            Stand(Dressed(Kitten + Asleep + PawsOnBelly + Head(0, 0, 16), "OUTFIT_CALICO_FUR", "OUTFIT_BOW"), 296, 246, 0.5f, turn: -14, depth: 2),
            Stand(Dressed(Kitten + InLove + PawsForward, "OUTFIT_SIAMESE_FUR"), 100, 376, 0.55f, turn: 30, depth: 4),
            Stand(Toys.Yarn.Model("Yarn"), 176, 380, 1.2f, depth: 4),
            Stand(Toys.Teddy.Model("Teddy"), 316, 380, 1.4f, turn: -20, depth: 4),
        ]),
        [12] = new("football", Palette.Leaf, () =>
            [Stand(Dressed(Beaming + Worry(-0.6f) + PawsOut + LegR(50, 52) + Gaze(0.8f, -0.4f), "OUTFIT_FOOTBALL_KIT"), 172, 358, 1.25f, turn: 14, roll: 8)]),
        [13] = new("bakery", Palette.Mint, () =>
            [Stand(Dressed(Winking + Tongue + PawR(0.7f, 1.9f, 0.8f) + PawL(0.9f, 1.3f, 0.6f) + Head(0, 0, 6), "OUTFIT_CHEF_HAT"), 182, 356, 1.25f)]),
        [14] = new("disco", Palette.Berry, () =>
            [Stand(Dressed(Laughing + Waving + PawOnHip + Hips(0, 10, 10) + Head(0, 0, -16) + LegL(30, 34),
                "OUTFIT_HEADPHONES", "OUTFIT_HOODIE"), 204, 364, 1.3f)]),
        [16] = new("pirates", Palette.Sand, () => [Stand(Dressed(Beaming + PawOnHip + PawR(1.27f, 1.5f, 0.2f), "OUTFIT_PIRATE"), 170, 358, 1.2f, turn: 12)]),
        [17] = new("bugs", Palette.Gold, () => [Stand(Dressed(Happy + Blush + PawsOut + Legs(-24, 12), "OUTFIT_BEE"), 180, 312, 1.1f, turn: 18, roll: -10)]),
        [18] = new("dinosaurs", Palette.Orange, () =>
            [Stand(Dressed(Worry(-1) + Open(1.1f) + Paws(0.7f, 1.8f, 0.8f) + LegR(34, 14), "OUTFIT_DINOSAUR"), 180, 356, 1.2f, turn: 22)]),
        [19] = new("west", Palette.Ginger, () =>
            [Stand(Dressed(Winking + Waving + PawOnHip + Legs(0, 14), "OUTFIT_COWBOY_HAT", "OUTFIT_SCARF"), 182, 360, 1.22f)]),
        [20] = new("magic", Palette.Violet, () => [Stand(Dressed(Shocked + Waving + Gaze(0.9f, 0), "OUTFIT_WIZARD"), 164, 364, 1.15f, turn: 14)]),
        [21] = new("beach", Palette.Sky, () =>
            [Stand(Dressed(Beaming + PawsOnHips + Head(-4, 0, 8), "OUTFIT_BEACH_SHIRT", "OUTFIT_SUNGLASSES"), 196, 358, 1.25f, turn: -8)]),
        [22] = new("robots", Palette.Steel, () =>
            [Stand(Dressed(Beaming + PawR(1.27f, 1.4f, 0.2f) + Waving.Mirrored(), "OUTFIT_ROBOT"), 192, 366, 1.2f, turn: 8)]),
        [23] = new("rainbow", Palette.Lilac, () => [Stand(Dressed(Laughing + PawsUp + LegR(20, 40), "OUTFIT_UNICORN"), 202, 346, 1.15f, roll: 5)]),
    };

    /// <summary>
    /// Throws for a page without an entry, which is why AlbumPages.Build sets the closing page
    /// aside before it calls this. Repeated calls for a page return the same object, so its whole
    /// picture and its quarters are shared by whoever asks.
    /// </summary>
    public static Illustration OfPage(int page) => ByPage[page];
}
