/*
 * Guards the ids under which saves record rooms' items and outfits. Shipped lists the names by
 * room and class, where a name's place in its string is its id; Items matches that list with the
 * running game's catalogue, and the first test compares the two after loading a save written with
 * the same keys. Moving or removing a name in the catalogue therefore fails here, while adding a
 * new one at the end does not. The second test covers the numbering rule that ClassOfRoom itself
 * enforces.
 */
namespace Miso.Tests;

/// <summary>Rooms' items and outfits are stored under their ids, which saves made before must find again.</summary>
public sealed class ItemIdTests
{
    /// <summary>Every item that has shipped, by room, class and id.</summary>
    static readonly (int Room, string Class, string Items)[] Shipped =
    [
        (0, "wall", "ITEM_STRIPES_WALL ITEM_PAWS_WALL ITEM_BRICK_WALL ITEM_JUNGLE_WALL ITEM_PALACE_WALL"),
        (0, "floor", "ITEM_OAK_FLOOR ITEM_PARQUET_FLOOR ITEM_MEADOW_FLOOR ITEM_MARBLE_FLOOR"),
        (0, "sofa", "ITEM_COMFY_SOFA ITEM_SHELL_SOFA ITEM_HOT_DOG_SOFA ITEM_KITTEN_SOFA"),
        (0, "window", "ITEM_COTTAGE_WINDOW ITEM_SEASIDE_WINDOW ITEM_CITY_WINDOW ITEM_BALLOON_WINDOW"),
        (0, "rug", "ITEM_BRAIDED_RUG ITEM_FISH_RUG ITEM_MELON_RUG ITEM_MAGIC_RUG"),
        (0, "plant", "ITEM_LEAFY_PLANT ITEM_CACTUS ITEM_SUNFLOWERS ITEM_ORANGE_TREE"),
        (1, "wall", "ITEM_SUNNY_WALL ITEM_CHERRY_WALL ITEM_LEMON_WALL ITEM_SUNDAE_WALL"),
        (1, "table", "ITEM_GINGHAM_TABLE ITEM_FISH_TABLE ITEM_DAISY_TABLE ITEM_BANQUET_TABLE"),
        (1, "fridge", "ITEM_RETRO_FRIDGE ITEM_PENGUIN_FRIDGE ITEM_MILK_FRIDGE ITEM_ROBOT_FRIDGE"),
        (1, "cooker", "ITEM_ENAMEL_COOKER ITEM_RANGE_COOKER ITEM_HEARTH_COOKER ITEM_CUPCAKE_COOKER"),
        (1, "lamp", "ITEM_DOME_LAMP ITEM_TULIP_LAMP ITEM_GLOBES_LAMP ITEM_CHANDELIER"),
        (2, "wall", "ITEM_BUBBLES_WALL ITEM_DUCKS_WALL ITEM_MERMAID_WALL ITEM_REEF_WALL"),
        (2, "floor", "ITEM_TILED_FLOOR ITEM_HONEYCOMB_FLOOR ITEM_PEBBLE_FLOOR ITEM_BEACH_FLOOR"),
        (2, "bath", "ITEM_CLAWFOOT_BATH ITEM_BARREL_BATH ITEM_DUCK_BATH ITEM_BOAT_BATH"),
        (2, "toilet", "ITEM_CLASSIC_TOILET ITEM_FROG_TOILET ITEM_ROCKET_TOILET ITEM_THRONE_TOILET"),
        (2, "mirror", "ITEM_KITTEN_MIRROR ITEM_LIFEBUOY_MIRROR ITEM_SHELL_MIRROR ITEM_STARLET_MIRROR"),
        (2, "rug", "ITEM_SOFT_MAT ITEM_PAW_MAT ITEM_LILY_MAT ITEM_SHELL_MAT"),
        (3, "wall", "ITEM_STARS_WALL ITEM_LAMBS_WALL ITEM_FOREST_WALL ITEM_SPACE_WALL"),
        (3, "floor", "ITEM_BIRCH_FLOOR ITEM_CARPET_FLOOR ITEM_PATCHWORK_FLOOR ITEM_GALAXY_FLOOR"),
        (3, "bed", "ITEM_WOODEN_BED ITEM_RACER_BED ITEM_CLOUD_BED ITEM_ROYAL_BED"),
        (3, "lamp", "ITEM_SHADED_LAMP ITEM_TOADSTOOL_LAMP ITEM_LAVA_LAMP ITEM_MOON_LAMP"),
        (3, "window", "ITEM_MOON_WINDOW ITEM_KITTEN_WINDOW ITEM_AURORA_WINDOW ITEM_ORBIT_WINDOW"),
        (3, "rug", "ITEM_CLOUD_RUG ITEM_STAR_RUG ITEM_HEART_RUG ITEM_PLANET_RUG"),
        (5, "cloth", "ITEM_JUST_MISO OUTFIT_FISH_SHIRT OUTFIT_SAILOR OUTFIT_DUNGAREES OUTFIT_DOTTED_DRESS OUTFIT_HOODIE OUTFIT_FOOTBALL_KIT OUTFIT_TUTU "
            + "OUTFIT_RAINCOAT OUTFIT_PYJAMAS OUTFIT_DINNER_JACKET OUTFIT_BEACH_SHIRT OUTFIT_JUMPER"),
        (5, "eyes", "ITEM_JUST_MISO OUTFIT_AMBER_EYES OUTFIT_KITTEN_EYES OUTFIT_CLOVER_EYES OUTFIT_STAR_EYES OUTFIT_HEART_EYES OUTFIT_MOON_EYES OUTFIT_RAINBOW_EYES"),
        (5, "fur", "ITEM_JUST_MISO OUTFIT_SILVER_FUR OUTFIT_MIDNIGHT_FUR OUTFIT_CALICO_FUR OUTFIT_SIAMESE_FUR OUTFIT_LEOPARD_FUR OUTFIT_TIGER_FUR "
            + "OUTFIT_PANDA_FUR OUTFIT_CANDY_FUR"),
        (5, "hat", "ITEM_JUST_MISO OUTFIT_BOW OUTFIT_PROPELLER_CAP OUTFIT_BOBBLE_HAT OUTFIT_STRAW_HAT OUTFIT_FLOWER_WREATH OUTFIT_COWBOY_HAT OUTFIT_FROG_HAT "
            + "OUTFIT_CHEF_HAT OUTFIT_HEADPHONES OUTFIT_CROWN"),
        (5, "accessory", "ITEM_JUST_MISO OUTFIT_BOW_TIE OUTFIT_SPECTACLES OUTFIT_SCARF OUTFIT_SUNGLASSES OUTFIT_DISGUISE OUTFIT_SNORKEL OUTFIT_STAR_GLASSES "
            + "OUTFIT_PEARLS"),
        (5, "special", "ITEM_JUST_MISO OUTFIT_SUPERHERO OUTFIT_PIRATE OUTFIT_DINOSAUR OUTFIT_ASTRONAUT OUTFIT_BEE OUTFIT_WIZARD OUTFIT_KNIGHT OUTFIT_FIREFIGHTER "
            + "OUTFIT_UNICORN OUTFIT_SHARK OUTFIT_PUMPKIN OUTFIT_ROBOT"),
    ];

    /// <summary>
    /// Turns each class name into its index in the room, as the catalogue is asked by number while
    /// saves use the name. It reads the running game, so a Play must have started, and it is worked
    /// out afresh at each use. A class missing from the room gives -1, which matches no class.
    /// </summary>
    static IEnumerable<(int Room, int Class, int Id, string Name, bool Owned)> Items =>
        from shipped in Shipped
        let what = MainManager.instance.RoomMng.Rooms[shipped.Room].Asset!.Classes.ToList().FindIndex(what => what.ClassName == shipped.Class)
        let names = shipped.Items.Split(' ')
        from item in names.Index()
        select (shipped.Room, what, item.Index, item.Item, Owns(item.Index, names.Length));

    /// <summary>The saved player owns the default and the second half of each class.</summary>
    static bool Owns(int id, int count) => id == 0 || 2 * id >= count;

    [Fact]
    public void AnOldSaveFindsEveryItemUnderItsKey()
    {
        // A save of a player who wears the sailor suit and has the hot-dog sofa.
        using var game = Play.AtHome(store: store =>
        {
            // Written before the game starts, like the rest of this store, so that the game finds
            // an existing save and not a new one.
            store.Set("FirstTimeStart", 1);
            foreach (var (room, what, items) in Shipped)
            {
                int count = items.Split(' ').Length;
                // Owned and unowned items alternate within a class so that a shifted id shows. Of
                // four items, 0, 2 and 3 are owned and 1 is not; of thirteen, 0 and 7 to 12 are.
                for (int id = 0; id < count; id++) store.Set($"Room{room}Class{what}Asset{id}", Owns(id, count) ? 1 : 0);
            }
            // The choice is stored as an id under the class's key, without the Asset ending that
            // marks ownership. Id 2 is the third name in each string: the sailor suit and the
            // hot-dog sofa.
            store.Set("Room5Classcloth", 2);
            store.Set("Room0Classsofa", 2);
        });
        // Names are checked first, as ownership read under an id means little unless the id still
        // belongs to the same item.
        Assert.All(Items, item => Assert.Equal(item.Name, ChangeItemsScriptable.ItemOf(item.Room, item.Class, item.Id).NameOfAsset));
        Assert.All(Items, item => Assert.Equal(item.Owned, ChangeItemsScriptable.IsBuyed(item.Room, item.Class, item.Id)));
        // The wardrobe is asked by a named class and the living room by number, where 2 is the
        // sofa; both must lead back to the keys written above.
        Assert.Equal(("OUTFIT_SAILOR", "ITEM_HOT_DOG_SOFA"),
            (ChangeItemsScriptable.Selected(Rooms.Wardrobe, OutfitClass.Clothes).NameOfAsset, ChangeItemsScriptable.Selected(Rooms.Living, 2).NameOfAsset));
    }

    [Fact]
    public void AClassWithAGapOrATwinIsRefused()
    {
        // Builds the least that an item needs here; only the id matters to the checks.
        static Item Numbered(int id) => new() { Id = id, NameOfAsset = $"ITEM_{id}", SpriteOfItem = Picture.Blank };
        // The items are given as 2, 0, 1 and must come out sorted, so that an item's place in the
        // collection equals its id.
        Assert.Equal([0, 1, 2], new ClassOfRoom("rug", Picture.Blank, Numbered(2), Numbered(0), Numbered(1)).ItemCollection.Select(item => item.Id));
        // With two items numbered 0, a saved 0 could mean either.
        Assert.Throws<ArgumentException>(() => new ClassOfRoom("rug", Picture.Blank, Numbered(0), Numbered(0)));
        // With 0 and 2 alone, item 2 would stand at place 1, and place and id would no longer
        // agree.
        Assert.Throws<ArgumentException>(() => new ClassOfRoom("rug", Picture.Blank, Numbered(0), Numbered(2)));
    }
}
