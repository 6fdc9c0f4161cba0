using static Miso.Game.Furnishings;

namespace Miso.Game;

/// <summary>All that the four rooms can be decorated with. Places in these lists are stored, so new items go at the end.</summary>
public static class RoomCatalogues
{
    public static ChangeItemsScriptable LivingRoom() => new(
        Class("wall",
            Wallpaper("ITEM_STRIPES_WALL", "living-walls#stripes"),
            Wallpaper("ITEM_PAWS_WALL", "living-walls#paws").ForCoins(120),
            Wallpaper("ITEM_BRICK_WALL", "living-walls#bricks").ForCoins(450),
            Wallpaper("ITEM_JUNGLE_WALL", "living-walls#jungle").ForAlbumPage(4),
            Wallpaper("ITEM_PALACE_WALL", "living-walls#palace").ForDiamonds(30)),
        Class("floor",
            Flooring("ITEM_OAK_FLOOR", "oak"),
            Flooring("ITEM_PARQUET_FLOOR", "parquet").ForCoins(100),
            Flooring("ITEM_MEADOW_FLOOR", "meadow").ForCoins(400),
            Flooring("ITEM_MARBLE_FLOOR", "marble").ForCoins(1200)),
        Class("sofa",
            Sofa("ITEM_COMFY_SOFA", Sofas.Comfy),
            Sofa("ITEM_SHELL_SOFA", Sofas.Shell).ForCoins(350),
            Sofa("ITEM_HOT_DOG_SOFA", Sofas.HotDog).ForCoins(1500),
            Sofa("ITEM_KITTEN_SOFA", Sofas.Kitten).ForAlbumPage(11)),
        Class("window",
            Window("ITEM_COTTAGE_WINDOW", "cottage"),
            Window("ITEM_SEASIDE_WINDOW", "seaside").ForCoins(200),
            Window("ITEM_CITY_WINDOW", "city").ForCoins(600),
            Window("ITEM_BALLOON_WINDOW", "balloon").ForDiamonds(15)),
        Class("rug",
            Rug("ITEM_BRAIDED_RUG", "braided"),
            Rug("ITEM_FISH_RUG", "fish").ForCoins(60),
            Rug("ITEM_MELON_RUG", "melon").ForAlbumPage(0),
            Rug("ITEM_MAGIC_RUG", "magic").ForCoins(900)),
        Class("plant",
            Plant("ITEM_LEAFY_PLANT", Plants.Leafy),
            Plant("ITEM_CACTUS", Plants.Cactus).ForCoins(80),
            Plant("ITEM_SUNFLOWERS", Plants.Sunflowers).ForAlbumPage(8),
            Plant("ITEM_ORANGE_TREE", Plants.OrangeTree).ForCoins(500)));

    public static ChangeItemsScriptable Kitchen() => new(
        Class("wall",
            Wallpaper("ITEM_SUNNY_WALL", "kitchen-walls#sunny"),
            Wallpaper("ITEM_CHERRY_WALL", "kitchen-walls#cherry").ForCoins(150),
            Wallpaper("ITEM_LEMON_WALL", "kitchen-walls#lemon").ForCoins(550),
            Wallpaper("ITEM_SUNDAE_WALL", "kitchen-walls#sundae").ForAlbumPage(5)),
        Class("table",
            Table("ITEM_GINGHAM_TABLE", "gingham", Lacquer.Wood),
            Table("ITEM_FISH_TABLE", "fish", Lacquer.White).ForCoins(90),
            Table("ITEM_DAISY_TABLE", "daisy", Lacquer.Cocoa).ForCoins(300),
            Table("ITEM_BANQUET_TABLE", "banquet", Lacquer.Gold).ForDiamonds(20)),
        Class("fridge",
            Fridge("ITEM_RETRO_FRIDGE", Fridges.Retro),
            Fridge("ITEM_PENGUIN_FRIDGE", Fridges.Penguin).ForAlbumPage(2),
            Fridge("ITEM_MILK_FRIDGE", Fridges.Milk).ForCoins(400),
            Fridge("ITEM_ROBOT_FRIDGE", Fridges.Robot).ForCoins(2000)),
        Class("cooker",
            Cooker("ITEM_ENAMEL_COOKER", Cookers.Enamel),
            Cooker("ITEM_RANGE_COOKER", Cookers.Range).ForCoins(250),
            Cooker("ITEM_HEARTH_COOKER", Cookers.Hearth).ForCoins(700),
            Cooker("ITEM_CUPCAKE_COOKER", Cookers.Cupcake).ForDiamonds(25)),
        Class("lamp",
            Pendant("ITEM_DOME_LAMP", Pendants.Dome),
            Pendant("ITEM_TULIP_LAMP", Pendants.Tulip).ForCoins(70),
            Pendant("ITEM_GLOBES_LAMP", Pendants.Globes).ForCoins(280),
            Pendant("ITEM_CHANDELIER", Pendants.Chandelier).ForCoins(1100)));

    public static ChangeItemsScriptable Bathroom() => new(
        Class("wall",
            Wallpaper("ITEM_BUBBLES_WALL", "bathroom-walls#bubbles"),
            Wallpaper("ITEM_DUCKS_WALL", "bathroom-walls#ducks").ForCoins(140),
            Wallpaper("ITEM_MERMAID_WALL", "bathroom-walls#mermaid").ForCoins(650),
            Wallpaper("ITEM_REEF_WALL", "bathroom-walls#reef").ForAlbumPage(6)),
        Class("floor",
            Flooring("ITEM_TILED_FLOOR", "tiles"),
            Flooring("ITEM_HONEYCOMB_FLOOR", "honeycomb").ForCoins(110),
            Flooring("ITEM_PEBBLE_FLOOR", "pebbles").ForCoins(350),
            Flooring("ITEM_BEACH_FLOOR", "beach").ForCoins(800)),
        Class("bath",
            Bath("ITEM_CLAWFOOT_BATH", Baths.Clawfoot),
            Bath("ITEM_BARREL_BATH", Baths.Barrel).ForCoins(380),
            Bath("ITEM_DUCK_BATH", Baths.Duck).ForAlbumPage(1),
            Bath("ITEM_BOAT_BATH", Baths.Boat).ForCoins(2400)),
        Class("toilet",
            Toilet("ITEM_CLASSIC_TOILET", Toilets.Classic),
            Toilet("ITEM_FROG_TOILET", Toilets.Frog).ForCoins(260),
            Toilet("ITEM_ROCKET_TOILET", Toilets.Rocket).ForDiamonds(35),
            Toilet("ITEM_THRONE_TOILET", Toilets.Throne).ForAlbumPage(10)),
        Class("mirror",
            Hanging("ITEM_KITTEN_MIRROR", "bathroom-mirrors#kitten"),
            Hanging("ITEM_LIFEBUOY_MIRROR", "bathroom-mirrors#lifebuoy").ForCoins(130),
            Hanging("ITEM_SHELL_MIRROR", "bathroom-mirrors#shell").ForCoins(420),
            Hanging("ITEM_STARLET_MIRROR", "bathroom-mirrors#starlet").ForDiamonds(12)),
        Class("rug",
            Rug("ITEM_SOFT_MAT", "towelling"),
            Rug("ITEM_PAW_MAT", "paw").ForCoins(50),
            Rug("ITEM_LILY_MAT", "lily").ForCoins(180),
            Rug("ITEM_SHELL_MAT", "shell").ForCoins(360)));

    public static ChangeItemsScriptable Bedroom() => new(
        Class("wall",
            Wallpaper("ITEM_STARS_WALL", "bedroom-walls#stars"),
            Wallpaper("ITEM_LAMBS_WALL", "bedroom-walls#lambs").ForCoins(160),
            Wallpaper("ITEM_FOREST_WALL", "bedroom-walls#forest").ForCoins(750),
            Wallpaper("ITEM_SPACE_WALL", "bedroom-walls#space").ForAlbumPage(7)),
        Class("floor",
            Flooring("ITEM_BIRCH_FLOOR", "birch"),
            Flooring("ITEM_CARPET_FLOOR", "carpet").ForCoins(100),
            Flooring("ITEM_PATCHWORK_FLOOR", "patchwork").ForCoins(380),
            Flooring("ITEM_GALAXY_FLOOR", "galaxy").ForCoins(1000)),
        Class("bed",
            Bed("ITEM_WOODEN_BED", Beds.Wooden),
            Bed("ITEM_RACER_BED", Beds.Racer).ForAlbumPage(3),
            Bed("ITEM_CLOUD_BED", Beds.Cloud).ForCoins(850),
            Bed("ITEM_ROYAL_BED", Beds.Royal).ForDiamonds(50)),
        Class("lamp",
            NightLamp("ITEM_SHADED_LAMP", NightLamps.Shaded),
            NightLamp("ITEM_TOADSTOOL_LAMP", NightLamps.Toadstool).ForAlbumPage(9),
            NightLamp("ITEM_LAVA_LAMP", NightLamps.Lava).ForCoins(120),
            NightLamp("ITEM_MOON_LAMP", NightLamps.Moon).ForCoins(480)),
        Class("window",
            Window("ITEM_MOON_WINDOW", "moon"),
            Window("ITEM_KITTEN_WINDOW", "kitten").ForCoins(220),
            Window("ITEM_AURORA_WINDOW", "aurora").ForCoins(680),
            Window("ITEM_ORBIT_WINDOW", "orbit").ForDiamonds(18)),
        Class("rug",
            Rug("ITEM_CLOUD_RUG", "cloud"),
            Rug("ITEM_STAR_RUG", "star").ForCoins(70),
            Rug("ITEM_HEART_RUG", "heart").ForCoins(240),
            Rug("ITEM_PLANET_RUG", "planet").ForCoins(560)));

    static Item Window(string name, string symbol) => Hanging(name, $"room-windows#{symbol}");

    static Item Sofa(string name, Piece piece) => Furniture(name, piece, middle: 1.2f, radius: 1.8f);

    static Item Plant(string name, Piece piece) => Furniture(name, piece, middle: 1.45f, radius: 1.6f);

    static Item Fridge(string name, Piece piece) => Furniture(name, piece, middle: 1.85f, radius: 2.1f);

    static Item Cooker(string name, Piece piece) => Furniture(name, piece, middle: 1, radius: 1.35f);

    static Item Pendant(string name, Piece piece) => Furniture(name, piece, middle: 0.4f, radius: 0.85f);

    static Item Bath(string name, Piece piece) => Furniture(name, piece, middle: 1.4f, radius: 1.7f);

    static Item Bed(string name, Piece piece) => Furniture(name, piece, middle: 1.35f, radius: 2.05f);

    static Item NightLamp(string name, Piece piece) => Furniture(name, piece, middle: 0.64f, radius: 0.76f);

    static Item Table(string name, string cloth, Colour frame)
    {
        var legs = Fixtures.TableFrame(frame);
        return Solid(name, () => KitchenTable.Build(legs, cloth), middle: 0.8f, radius: 1.2f);
    }

    static Item Toilet(string name, Piece piece) => Solid(name, () => FlushingToilet.Build(piece), middle: 1.3f, radius: 1.6f);
}
