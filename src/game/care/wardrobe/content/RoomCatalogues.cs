/*
 * Lists what can be put in the living room, kitchen, bathroom and bedroom, with the price or album
 * page of each item. The four public methods build a new catalogue at each call, going through
 * Furnishings for the items; the small helpers at the end fix how a kind of furniture is framed in
 * its icon. An item with neither price nor page is free, and each class opens with one such item
 * under id 0. Across the four rooms the album pages 0 to 11 are each used once, so a new album
 * item needs a page of its own.
 */
using static Miso.Game.Furnishings;

namespace Miso.Game;

/// <summary>All that the four rooms can be decorated with. Each item is stored under its id: give a new one the next free id of its class.</summary>
public static class RoomCatalogues
{
    /// <summary>
    /// The order of the classes matters as well as the ids: a tab passes its class's position on,
    /// and the room's anchors are looked up by that same position. With this order 0 is the wall
    /// and 5 the plant, so a class put in between would shift those after it away from their
    /// anchors. The ids here also equal the positions in their lists, which adding at the end
    /// preserves.
    /// </summary>
    public static ChangeItemsScriptable LivingRoom() => new(
        Class("wall",
            Wallpaper(0, "ITEM_STRIPES_WALL", "living-walls#stripes"),
            Wallpaper(1, "ITEM_PAWS_WALL", "living-walls#paws").ForCoins(120),
            Wallpaper(2, "ITEM_BRICK_WALL", "living-walls#bricks").ForCoins(450),
            Wallpaper(3, "ITEM_JUNGLE_WALL", "living-walls#jungle").ForAlbumPage(4),
            Wallpaper(4, "ITEM_PALACE_WALL", "living-walls#palace").ForDiamonds(30)),
        Class("floor",
            Flooring(0, "ITEM_OAK_FLOOR", "oak"),
            Flooring(1, "ITEM_PARQUET_FLOOR", "parquet").ForCoins(100),
            Flooring(2, "ITEM_MEADOW_FLOOR", "meadow").ForCoins(400),
            Flooring(3, "ITEM_MARBLE_FLOOR", "marble").ForCoins(1200)),
        Class("sofa",
            Sofa(0, "ITEM_COMFY_SOFA", Sofas.Comfy),
            Sofa(1, "ITEM_SHELL_SOFA", Sofas.Shell).ForCoins(350),
            Sofa(2, "ITEM_HOT_DOG_SOFA", Sofas.HotDog).ForCoins(1500),
            Sofa(3, "ITEM_KITTEN_SOFA", Sofas.Kitten).ForAlbumPage(11)),
        Class("window",
            Window(0, "ITEM_COTTAGE_WINDOW", "cottage"),
            Window(1, "ITEM_SEASIDE_WINDOW", "seaside").ForCoins(200),
            Window(2, "ITEM_CITY_WINDOW", "city").ForCoins(600),
            Window(3, "ITEM_BALLOON_WINDOW", "balloon").ForDiamonds(15)),
        Class("rug",
            Rug(0, "ITEM_BRAIDED_RUG", "braided"),
            Rug(1, "ITEM_FISH_RUG", "fish").ForCoins(60),
            Rug(2, "ITEM_MELON_RUG", "melon").ForAlbumPage(0),
            Rug(3, "ITEM_MAGIC_RUG", "magic").ForCoins(900)),
        Class("plant",
            Plant(0, "ITEM_LEAFY_PLANT", Plants.Leafy),
            Plant(1, "ITEM_CACTUS", Plants.Cactus).ForCoins(80),
            Plant(2, "ITEM_SUNFLOWERS", Plants.Sunflowers).ForAlbumPage(8),
            Plant(3, "ITEM_ORANGE_TREE", Plants.OrangeTree).ForCoins(500)));

    /// <summary>
    /// The kitchen has no floor class, so position 1 is the table here but the floor in the other
    /// rooms; a class index means nothing without its room. Its lamps hang and the bedroom's stand,
    /// yet both classes are named lamp and therefore share one tab icon.
    /// </summary>
    public static ChangeItemsScriptable Kitchen() => new(
        Class("wall",
            Wallpaper(0, "ITEM_SUNNY_WALL", "kitchen-walls#sunny"),
            Wallpaper(1, "ITEM_CHERRY_WALL", "kitchen-walls#cherry").ForCoins(150),
            Wallpaper(2, "ITEM_LEMON_WALL", "kitchen-walls#lemon").ForCoins(550),
            Wallpaper(3, "ITEM_SUNDAE_WALL", "kitchen-walls#sundae").ForAlbumPage(5)),
        Class("table",
            Table(0, "ITEM_GINGHAM_TABLE", "gingham", Lacquer.Wood),
            Table(1, "ITEM_FISH_TABLE", "fish", Lacquer.White).ForCoins(90),
            Table(2, "ITEM_DAISY_TABLE", "daisy", Lacquer.Cocoa).ForCoins(300),
            Table(3, "ITEM_BANQUET_TABLE", "banquet", Lacquer.Gold).ForDiamonds(20)),
        Class("fridge",
            Fridge(0, "ITEM_RETRO_FRIDGE", Fridges.Retro),
            Fridge(1, "ITEM_PENGUIN_FRIDGE", Fridges.Penguin).ForAlbumPage(2),
            Fridge(2, "ITEM_MILK_FRIDGE", Fridges.Milk).ForCoins(400),
            Fridge(3, "ITEM_ROBOT_FRIDGE", Fridges.Robot).ForCoins(2000)),
        Class("cooker",
            Cooker(0, "ITEM_ENAMEL_COOKER", Cookers.Enamel),
            Cooker(1, "ITEM_RANGE_COOKER", Cookers.Range).ForCoins(250),
            Cooker(2, "ITEM_HEARTH_COOKER", Cookers.Hearth).ForCoins(700),
            Cooker(3, "ITEM_CUPCAKE_COOKER", Cookers.Cupcake).ForDiamonds(25)),
        Class("lamp",
            Pendant(0, "ITEM_DOME_LAMP", Pendants.Dome),
            Pendant(1, "ITEM_TULIP_LAMP", Pendants.Tulip).ForCoins(70),
            Pendant(2, "ITEM_GLOBES_LAMP", Pendants.Globes).ForCoins(280),
            Pendant(3, "ITEM_CHANDELIER", Pendants.Chandelier).ForCoins(1100)));

    /// <summary>
    /// Mirrors are plain hangings and give the full picture path, whereas windows have a helper
    /// that adds the sheet's name. The mats are rugs like those of the other rooms, so their
    /// symbols must exist in the shared room-rugs sheet.
    /// </summary>
    public static ChangeItemsScriptable Bathroom() => new(
        Class("wall",
            Wallpaper(0, "ITEM_BUBBLES_WALL", "bathroom-walls#bubbles"),
            Wallpaper(1, "ITEM_DUCKS_WALL", "bathroom-walls#ducks").ForCoins(140),
            Wallpaper(2, "ITEM_MERMAID_WALL", "bathroom-walls#mermaid").ForCoins(650),
            Wallpaper(3, "ITEM_REEF_WALL", "bathroom-walls#reef").ForAlbumPage(6)),
        Class("floor",
            Flooring(0, "ITEM_TILED_FLOOR", "tiles"),
            Flooring(1, "ITEM_HONEYCOMB_FLOOR", "honeycomb").ForCoins(110),
            Flooring(2, "ITEM_PEBBLE_FLOOR", "pebbles").ForCoins(350),
            Flooring(3, "ITEM_BEACH_FLOOR", "beach").ForCoins(800)),
        Class("bath",
            Bath(0, "ITEM_CLAWFOOT_BATH", Baths.Clawfoot),
            Bath(1, "ITEM_BARREL_BATH", Baths.Barrel).ForCoins(380),
            Bath(2, "ITEM_DUCK_BATH", Baths.Duck).ForAlbumPage(1),
            Bath(3, "ITEM_BOAT_BATH", Baths.Boat).ForCoins(2400)),
        Class("toilet",
            Toilet(0, "ITEM_CLASSIC_TOILET", Toilets.Classic),
            Toilet(1, "ITEM_FROG_TOILET", Toilets.Frog).ForCoins(260),
            Toilet(2, "ITEM_ROCKET_TOILET", Toilets.Rocket).ForDiamonds(35),
            Toilet(3, "ITEM_THRONE_TOILET", Toilets.Throne).ForAlbumPage(10)),
        Class("mirror",
            Hanging(0, "ITEM_KITTEN_MIRROR", "bathroom-mirrors#kitten"),
            Hanging(1, "ITEM_LIFEBUOY_MIRROR", "bathroom-mirrors#lifebuoy").ForCoins(130),
            Hanging(2, "ITEM_SHELL_MIRROR", "bathroom-mirrors#shell").ForCoins(420),
            Hanging(3, "ITEM_STARLET_MIRROR", "bathroom-mirrors#starlet").ForDiamonds(12)),
        Class("rug",
            Rug(0, "ITEM_SOFT_MAT", "towelling"),
            Rug(1, "ITEM_PAW_MAT", "paw").ForCoins(50),
            Rug(2, "ITEM_LILY_MAT", "lily").ForCoins(180),
            Rug(3, "ITEM_SHELL_MAT", "shell").ForCoins(360)));

    /// <summary>
    /// The windows come from the same sheet as those of the living room. The price helpers return
    /// changed copies, and ForCoins leaves a diamond mark in place, so use one helper for an item:
    /// ForDiamonds followed by ForCoins would still cost diamonds.
    /// </summary>
    public static ChangeItemsScriptable Bedroom() => new(
        Class("wall",
            Wallpaper(0, "ITEM_STARS_WALL", "bedroom-walls#stars"),
            Wallpaper(1, "ITEM_LAMBS_WALL", "bedroom-walls#lambs").ForCoins(160),
            Wallpaper(2, "ITEM_FOREST_WALL", "bedroom-walls#forest").ForCoins(750),
            Wallpaper(3, "ITEM_SPACE_WALL", "bedroom-walls#space").ForAlbumPage(7)),
        Class("floor",
            Flooring(0, "ITEM_BIRCH_FLOOR", "birch"),
            Flooring(1, "ITEM_CARPET_FLOOR", "carpet").ForCoins(100),
            Flooring(2, "ITEM_PATCHWORK_FLOOR", "patchwork").ForCoins(380),
            Flooring(3, "ITEM_GALAXY_FLOOR", "galaxy").ForCoins(1000)),
        Class("bed",
            Bed(0, "ITEM_WOODEN_BED", Beds.Wooden),
            Bed(1, "ITEM_RACER_BED", Beds.Racer).ForAlbumPage(3),
            Bed(2, "ITEM_CLOUD_BED", Beds.Cloud).ForCoins(850),
            Bed(3, "ITEM_ROYAL_BED", Beds.Royal).ForDiamonds(50)),
        Class("lamp",
            NightLamp(0, "ITEM_SHADED_LAMP", NightLamps.Shaded),
            NightLamp(1, "ITEM_TOADSTOOL_LAMP", NightLamps.Toadstool).ForAlbumPage(9),
            NightLamp(2, "ITEM_LAVA_LAMP", NightLamps.Lava).ForCoins(120),
            NightLamp(3, "ITEM_MOON_LAMP", NightLamps.Moon).ForCoins(480)),
        Class("window",
            Window(0, "ITEM_MOON_WINDOW", "moon"),
            Window(1, "ITEM_KITTEN_WINDOW", "kitten").ForCoins(220),
            Window(2, "ITEM_AURORA_WINDOW", "aurora").ForCoins(680),
            Window(3, "ITEM_ORBIT_WINDOW", "orbit").ForDiamonds(18)),
        Class("rug",
            Rug(0, "ITEM_CLOUD_RUG", "cloud"),
            Rug(1, "ITEM_STAR_RUG", "star").ForCoins(70),
            Rug(2, "ITEM_HEART_RUG", "heart").ForCoins(240),
            Rug(3, "ITEM_PLANET_RUG", "planet").ForCoins(560)));

    /// <summary>
    /// One picture serves both as the window on the wall and as its icon, so seaside leads to
    /// room-windows#seaside for both.
    /// </summary>
    static Item Window(int id, string name, string symbol) => Hanging(id, name, $"room-windows#{symbol}");

    /// <summary>
    /// Middle and radius frame the icon alone and leave the furniture in the room as it is. The
    /// ball reaches from 1.2 - 1.8 = -0.6 up to 3.0, which leaves a margin below the floor; a
    /// taller sofa needs a higher middle or a larger radius.
    /// </summary>
    static Item Sofa(int id, string name, Piece piece) => Furniture(id, name, piece, middle: 1.2f, radius: 1.8f);

    static Item Plant(int id, string name, Piece piece) => Furniture(id, name, piece, middle: 1.45f, radius: 1.6f);

    /// <summary>
    /// The tallest framing of these helpers, from -0.25 to 3.95.
    /// </summary>
    static Item Fridge(int id, string name, Piece piece) => Furniture(id, name, piece, middle: 1.85f, radius: 2.1f);

    static Item Cooker(int id, string name, Piece piece) => Furniture(id, name, piece, middle: 1, radius: 1.35f);

    /// <summary>
    /// A small ball around a low middle, from -0.45 to 1.25: the model is framed near its own
    /// origin, not at the height where it hangs.
    /// </summary>
    static Item Pendant(int id, string name, Piece piece) => Furniture(id, name, piece, middle: 0.4f, radius: 0.85f);

    static Item Bath(int id, string name, Piece piece) => Furniture(id, name, piece, middle: 1.4f, radius: 1.7f);

    static Item Bed(int id, string name, Piece piece) => Furniture(id, name, piece, middle: 1.35f, radius: 2.05f);

    static Item NightLamp(int id, string name, Piece piece) => Furniture(id, name, piece, middle: 0.64f, radius: 0.76f);

    /// <summary>
    /// Tables differ by cloth and frame colour instead of by piece. The frame is made once along
    /// with the item, and the template lays the cloth over that same frame whenever it is called.
    /// </summary>
    static Item Table(int id, string name, string cloth, Colour frame)
    {
        var legs = Fixtures.TableFrame(frame);
        return Solid(id, name, () => KitchenTable.Build(legs, cloth), middle: 0.8f, radius: 1.2f);
    }

    /// <summary>
    /// This goes to Solid directly because the model comes from FlushingToilet, which wraps the
    /// piece, and Furniture would show the bare piece.
    /// </summary>
    static Item Toilet(int id, string name, Piece piece) => Solid(id, name, () => FlushingToilet.Build(piece), middle: 1.3f, radius: 1.6f);
}
