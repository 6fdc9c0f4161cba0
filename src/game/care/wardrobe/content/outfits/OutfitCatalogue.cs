/*
 * Holds the stock of the wardrobe and the racks that make it. Each rack fixes the bones, icon pose
 * and framing of one class, and turns drawings and attachments into items; All gathers the
 * classes. AnchorsOn prepares a cat to wear items, while Dress and Dressed put items on other cats
 * by name. Everything is made by static initialisers in the order written: the smile, then the
 * racks, then Racks and All, which read them. Moving one above what it reads would leave it with
 * unset values.
 */
using static Miso.Game.CatPoses;

namespace Miso.Game;

/// <summary>All that the cat can wear, in the order of <see cref="OutfitClass"/>. Each item is stored under its id: give a new one the next free id of its class.</summary>
public static class OutfitCatalogue
{
    /// <summary>
    /// Names the item with id 0 in each class, so dressing a cat in it matches all six and resets
    /// clothes, eyes and fur.
    /// </summary>
    const string Nothing = "ITEM_JUST_MISO";

    /// <summary>
    /// A negative frown bends the mouth into a smile. The racks below add this to their own poses.
    /// </summary>
    static readonly Pose Smiling = Frown(-0.6f) + Open(0.3f);

    /// <summary>
    /// The head is shrunk to 0.85 to give the clothes more of the icon. The frame covers heights
    /// from 1.8 - 1.95 = -0.15 to 3.75. There are no paw bones, so a trimming on a paw would throw.
    /// </summary>
    static readonly Rack Clothes = new(OutfitClass.Clothes, "cloth", Icons.Shirt, CatBone.Chest, CatBone.Hips, CatBone.FootL, CatBone.FootR)
    { Pose = PawsOut + Smiling + Pose.Scale("Head", 0.85f), Frame = (1.8f, 1.95f) };
    /// <summary>
    /// Without bones, this rack's items can only repaint the eyes; any attachment would be refused.
    /// </summary>
    static readonly Rack Eyes = new(OutfitClass.Eyes, "eyes", Tab("eyes")) { Pose = Wide(0.2f) + Smiling, Frame = (2.68f, 0.9f) };
    static readonly Rack Furs = new(OutfitClass.Fur, "fur", Icons.Paw) { Pose = PawsTogether + Smiling, Frame = (2.5f, 1.55f) };
    /// <summary>
    /// The ear bones are here for hats with ear sleeves, which would throw without them. The frame
    /// reaches 4.75, leaving room for tall hats.
    /// </summary>
    static readonly Rack Hats = new(OutfitClass.Hat, "hat", Tab("hats"), CatBone.Head, CatBone.EarL, CatBone.EarR) { Pose = Smiling, Frame = (3.25f, 1.5f) };
    static readonly Rack Accessories =
        new(OutfitClass.Accessory, "accessory", Tab("glasses"), CatBone.Head, CatBone.Chest) { Pose = Smiling, Frame = (2.35f, 1.4f) };

    /// <summary>
    /// The four tail bones serve TailCover, which gives each link its own bone. The ears have no
    /// anchor, so the outfit's drawing has to colour them.
    /// </summary>
    static readonly Rack Specials = new(OutfitClass.Special, "special", Icons.GoldStar,
        CatBone.Head, CatBone.Chest, CatBone.Hips, CatBone.PawL, CatBone.PawR, CatBone.FootL, CatBone.FootR,
        CatBone.Tail1, CatBone.Tail2, CatBone.Tail3, CatBone.Tail4)
    { Pose = PawR(1.42f, 2.12f, 0.4f) + PawL(0.76f, 1.06f, 0.16f) + Beaming, Frame = (2.3f, 2.45f) };

    /// <summary>
    /// Also the order in which Dress works. Specials comes after Clothes because both paint the
    /// same cloth picture, and the later one wins.
    /// </summary>
    static readonly Rack[] Racks = [Clothes, Eyes, Furs, Hats, Accessories, Specials];

    /// <summary>
    /// Dress finds a class by using OutfitClass as an index, so these arguments must keep that
    /// order. A part on a bone its rack lacks throws here, and the whole class then fails to
    /// initialise.
    /// </summary>
    public static readonly ChangeItemsScriptable All = new(Clothing(), EyeColours(), Coats(), Headwear(), GlassesAndNeckwear(), SpecialOutfits());

    /// <summary>
    /// Lazy: each pass over the result puts new anchor nodes on the cat, so go through it once and
    /// keep what it gives.
    /// </summary>
    public static IEnumerable<CreatePoints> AnchorsOn(CatRig cat) => Racks.Select(rack => rack.AnchorsOn(cat));

    /// <summary>A cat frozen in a pose and wearing the items of those names, for a portrait.</summary>
    public static Node Dressed(Pose pose, params string[] names) => Dress(CatRig.Posed(pose), names).Node;

    /// <summary>Puts the items of those names on a cat that is not the player's, such as one that poses or is photographed.</summary>
    public static CatRig Dress(CatRig cat, params string[] names)
    {
        // Items go on in rack order, whatever the order of the names.
        foreach (var rack in Racks)
        {
            // Names are compared with the normalised asset name, and one that matches nothing is
            // skipped without an error.
            foreach (var item in All.Classes[rack.Class].ItemCollection.Where(item => names.Contains(item.NameOfAsset))) rack.PutOn(cat, item);
        }
        return cat;
    }

    static Picture Tab(string symbol) => Art.Picture($"outfit-icons#{symbol}");

    /// <summary>
    /// Symbols are looked up in the drawing named after the rack, so "sailor" is
    /// outfit-cloth#sailor. An item without trimmings, like the fish shirt, is only painted on.
    /// Across all classes no two items share an album page.
    /// </summary>
    static ClassOfRoom Clothing() => Clothes.Holding(
        Clothes.Drawn(0, Nothing, Picture.Blank),
        Clothes.Drawn(1, "OUTFIT_FISH_SHIRT", "fish-shirt").ForCoins(10),
        Clothes.Drawn(2, "OUTFIT_SAILOR", "sailor", Trimmings.SailorKnot).ForCoins(120),
        Clothes.Drawn(3, "OUTFIT_DUNGAREES", "dungarees", Trimmings.DungareeButtons).ForCoins(250),
        Clothes.Drawn(4, "OUTFIT_DOTTED_DRESS", "dotted-dress", Trimmings.DottedSkirt).ForCoins(400),
        Clothes.Drawn(5, "OUTFIT_HOODIE", "hoodie", Trimmings.Hoodie).ForCoins(550),
        Clothes.Drawn(6, "OUTFIT_FOOTBALL_KIT", "football-kit", Trimmings.FootballBoots).ForAlbumPage(12),
        Clothes.Drawn(7, "OUTFIT_TUTU", "leotard", Trimmings.Tutu).ForDiamonds(12),
        Clothes.Drawn(8, "OUTFIT_RAINCOAT", "raincoat", Trimmings.Raincoat).ForCoins(800),
        Clothes.Drawn(9, "OUTFIT_PYJAMAS", "pyjamas", Trimmings.BunnySlippers).ForCoins(650),
        Clothes.Drawn(10, "OUTFIT_DINNER_JACKET", "dinner-jacket", Trimmings.EveningDress).ForDiamonds(25),
        Clothes.Drawn(11, "OUTFIT_BEACH_SHIRT", "beach-shirt", Trimmings.Garland).ForAlbumPage(21),
        Clothes.Drawn(12, "OUTFIT_JUMPER", "jumper", Trimmings.RollNeck).ForCoins(1000));

    /// <summary>
    /// Id 0 carries the cat's usual eyes, not a blank, because putting it on replaces the whole eye
    /// picture.
    /// </summary>
    static ClassOfRoom EyeColours() => Eyes.Holding(
        Eyes.Drawn(0, Nothing, CatLooks.Eyes),
        Eyes.Drawn(1, "OUTFIT_AMBER_EYES", "amber").ForCoins(80),
        Eyes.Drawn(2, "OUTFIT_KITTEN_EYES", "kitten").ForCoins(180),
        Eyes.Drawn(3, "OUTFIT_CLOVER_EYES", "clover").ForCoins(350),
        Eyes.Drawn(4, "OUTFIT_STAR_EYES", "star").ForCoins(600),
        Eyes.Drawn(5, "OUTFIT_HEART_EYES", "heart").ForCoins(900),
        Eyes.Drawn(6, "OUTFIT_MOON_EYES", "moon").ForDiamonds(10),
        Eyes.Drawn(7, "OUTFIT_RAINBOW_EYES", "rainbow").ForDiamonds(18));

    /// <summary>
    /// Fur is painted into the skin picture and clothes into the cloth picture, so changing one
    /// leaves the other alone. Id 0 brings back the usual coat.
    /// </summary>
    static ClassOfRoom Coats() => Furs.Holding(
        Furs.Drawn(0, Nothing, CatLooks.Fur),
        Furs.Drawn(1, "OUTFIT_SILVER_FUR", "silver").ForCoins(200),
        Furs.Drawn(2, "OUTFIT_MIDNIGHT_FUR", "midnight").ForCoins(350),
        Furs.Drawn(3, "OUTFIT_CALICO_FUR", "calico").ForCoins(500),
        Furs.Drawn(4, "OUTFIT_SIAMESE_FUR", "siamese").ForCoins(750),
        Furs.Drawn(5, "OUTFIT_LEOPARD_FUR", "leopard").ForCoins(1200),
        Furs.Drawn(6, "OUTFIT_TIGER_FUR", "tiger").ForCoins(1600),
        Furs.Drawn(7, "OUTFIT_PANDA_FUR", "panda").ForDiamonds(20),
        Furs.Drawn(8, "OUTFIT_CANDY_FUR", "candy").ForDiamonds(30));

    /// <summary>
    /// Worn items have no drawing, so putting one on leaves the cat's paint as it is. Id 0 has no
    /// parts either and adds nothing.
    /// </summary>
    static ClassOfRoom Headwear() => Hats.Holding(
        Hats.Worn(0, Nothing),
        Hats.Worn(1, "OUTFIT_BOW", HatShapes.Bow).ForCoins(60),
        Hats.Worn(2, "OUTFIT_PROPELLER_CAP", HatShapes.PropellerCap).ForCoins(180),
        Hats.Worn(3, "OUTFIT_BOBBLE_HAT", HatShapes.BobbleHat).ForCoins(300),
        Hats.Worn(4, "OUTFIT_STRAW_HAT", HatShapes.StrawHat).ForCoins(450),
        Hats.Worn(5, "OUTFIT_FLOWER_WREATH", HatShapes.Wreath).ForCoins(700),
        Hats.Worn(6, "OUTFIT_COWBOY_HAT", HatShapes.CowboyHat).ForAlbumPage(19),
        Hats.Worn(7, "OUTFIT_FROG_HAT", HatShapes.FrogHat).ForCoins(1000),
        Hats.Worn(8, "OUTFIT_CHEF_HAT", HatShapes.ChefHat).ForAlbumPage(13),
        Hats.Worn(9, "OUTFIT_HEADPHONES", HatShapes.Headphones).ForAlbumPage(14),
        Hats.Worn(10, "OUTFIT_CROWN", HatShapes.Crown).ForDiamonds(25));

    static ClassOfRoom GlassesAndNeckwear() => Accessories.Holding(
        Accessories.Worn(0, Nothing),
        Accessories.Worn(1, "OUTFIT_BOW_TIE", AccessoryShapes.BowTie(Lacquer.Red)).ForCoins(50),
        Accessories.Worn(2, "OUTFIT_SPECTACLES", AccessoryShapes.Spectacles).ForCoins(140),
        Accessories.Worn(3, "OUTFIT_SCARF", AccessoryShapes.Scarf).ForCoins(260),
        Accessories.Worn(4, "OUTFIT_SUNGLASSES", AccessoryShapes.Sunglasses).ForCoins(420),
        Accessories.Worn(5, "OUTFIT_DISGUISE", AccessoryShapes.Disguise).ForCoins(600),
        Accessories.Worn(6, "OUTFIT_SNORKEL", AccessoryShapes.Snorkel).ForCoins(900),
        Accessories.Worn(7, "OUTFIT_STAR_GLASSES", AccessoryShapes.StarGlasses).ForDiamonds(10),
        Accessories.Worn(8, "OUTFIT_PEARLS", AccessoryShapes.Pearls).ForDiamonds(16));

    /// <summary>
    /// Each outfit pairs a drawing for the body with the parts that stand out from it. The pumpkin
    /// is copied with Hide set but keeps id 11, so that number stays taken and the next free one is
    /// 13.
    /// </summary>
    static ClassOfRoom SpecialOutfits() => Specials.Holding(
        Specials.Drawn(0, Nothing, Picture.Blank),
        Specials.Drawn(1, "OUTFIT_SUPERHERO", "superhero", Costumes.Superhero).ForCoins(1500),
        Specials.Drawn(2, "OUTFIT_PIRATE", "pirate", Costumes.Pirate).ForAlbumPage(16),
        Specials.Drawn(3, "OUTFIT_DINOSAUR", "dinosaur", Onesies.Dinosaur).ForAlbumPage(18),
        Specials.Drawn(4, "OUTFIT_ASTRONAUT", "astronaut", Costumes.Astronaut).ForDiamonds(45),
        Specials.Drawn(5, "OUTFIT_BEE", "bee", Onesies.Bee).ForAlbumPage(17),
        Specials.Drawn(6, "OUTFIT_WIZARD", "wizard", Costumes.Wizard).ForAlbumPage(20),
        Specials.Drawn(7, "OUTFIT_KNIGHT", "knight", Costumes.Knight).ForCoins(3000),
        Specials.Drawn(8, "OUTFIT_FIREFIGHTER", "firefighter", Costumes.Firefighter).ForCoins(2000),
        Specials.Drawn(9, "OUTFIT_UNICORN", "unicorn", Onesies.Unicorn).ForAlbumPage(23),
        Specials.Drawn(10, "OUTFIT_SHARK", "shark", Onesies.Shark).ForDiamonds(35),
        Specials.Drawn(11, "OUTFIT_PUMPKIN", "pumpkin", Onesies.Pumpkin).ForCoins(1300) with { Hide = true },
        Specials.Drawn(12, "OUTFIT_ROBOT", "robot", Costumes.Robot).ForAlbumPage(22));
}
