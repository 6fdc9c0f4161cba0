/*
 * Builds the kitchen's whole list of foods, one row each, by way of three makers. Dish fills the
 * common fields, Treat copies a Dish and turns its price into diamonds, and Potion makes its own
 * record with a prefab and the needs it raises. The supermarket takes the list shelf by shelf and
 * has five slots to a page, so a sixth food on one of its shelves would run past them.
 */
namespace Miso.Game;

/// <summary>Every food with its number, shelf, picture, price, taste and what it does. Dearer foods fill more, which spares the cat a third helping.</summary>
/// <remarks>A food's id is the number its stock is saved under: give a new food the next free one, and never renumber.</remarks>
static class FoodCatalogue
{
    /// <summary>
    /// The pumpkin potion stands on Shelf.Seasonal, which has no page in the supermarket, so it
    /// gets no price tag there.
    /// </summary>
    public static FoodScriptable Build() => new(
    [
        Dish(0, "carrot", Shelf.Vegetables, coins: 5, points: 15),
        Dish(1, "broccoli", Shelf.Vegetables, coins: 6, points: 22, Taste.Nasty),
        Dish(2, "corn", Shelf.Vegetables, coins: 10, points: 25),
        Dish(3, "tomato", Shelf.Vegetables, coins: 8, points: 20),
        Dish(4, "onion", Shelf.Vegetables, coins: 4, points: 18, Taste.Nasty),

        Dish(5, "apple", Shelf.Fruits, coins: 10, points: 22, Taste.Favourite),
        Dish(6, "banana", Shelf.Fruits, coins: 12, points: 25),
        Dish(7, "strawberry", Shelf.Fruits, coins: 9, points: 20),
        Dish(8, "watermelon", Shelf.Fruits, coins: 18, points: 35),
        Dish(9, "grapes", Shelf.Fruits, coins: 15, points: 30),

        Dish(10, "cupcake", Shelf.Cakes, coins: 20, points: 35, Taste.Favourite),
        Dish(11, "doughnut", Shelf.Cakes, coins: 16, points: 30),
        Dish(12, "cookie", Shelf.Cakes, coins: 12, points: 25),
        Dish(13, "pancakes", Shelf.Cakes, coins: 28, points: 45),
        Treat(14, "cake", Shelf.Cakes, diamonds: 2, points: 70, Taste.Favourite),

        Dish(15, "milk", Shelf.Juices, coins: 12, points: 28),
        Dish(16, "orange-juice", Shelf.Juices, coins: 10, points: 22),
        Dish(17, "lemonade", Shelf.Juices, coins: 8, points: 18),
        Dish(18, "smoothie", Shelf.Juices, coins: 18, points: 34),
        Dish(19, "cocoa", Shelf.Juices, coins: 22, points: 38),

        Treat(20, "sushi", Shelf.FastFood, diamonds: 2, points: 75, Taste.Favourite),
        Dish(21, "burger", Shelf.FastFood, coins: 40, points: 60),
        Dish(22, "fries", Shelf.FastFood, coins: 24, points: 40),
        Dish(23, "taco", Shelf.FastFood, coins: 26, points: 50, Taste.Nasty),
        Dish(24, "pizza", Shelf.FastFood, coins: 35, points: 55) with { OnFreePlate = false },

        Potion(FoodIds.EnergyPotion, "energy", Shelf.Potions, diamonds: 4, Taste.Potion, [Needs.Energy]),
        Potion(FoodIds.FoodPotion, "food", Shelf.Potions, diamonds: 2, Taste.Potion, [Needs.Food]),
        Potion(FoodIds.LovePotion, "love", Shelf.Potions, diamonds: 5, Taste.Love, []),
        Potion(FoodIds.HappyPotion, "happy", Shelf.Potions, diamonds: 3, Taste.Potion, [Needs.Happiness]),
        Potion(FoodIds.SuperPotion, "super", Shelf.Potions, diamonds: 8, Taste.Super, [Needs.Happiness, Needs.Food, Needs.Toilet, Needs.Energy]),
        Potion(FoodIds.HalloweenPotion, "pumpkin", Shelf.Seasonal, diamonds: 0, Taste.Spooky, []),
    ]);

    /// <summary>
    /// The picture is found by name, so "carrot" needs the art "foods#carrot", and a new name needs
    /// new art. Price holds coins here, and pizza alone takes back OnFreePlate.
    /// </summary>
    static Food Dish(int id, string name, Shelf shelf, int coins, int points, Taste taste = Taste.Plain) => new()
    {
        Id = id, Name = name, Shelf = shelf, Spritee = [Art.Picture($"foods#{name}")], Price = coins, HowMuchAd = points, Taste = taste,
        OnFreePlate = true,
    };

    /// <summary>
    /// Diamonds go in where Dish expects coins, and IsDiamond then tells readers how to take Price:
    /// the cake's 2 means two diamonds.
    /// </summary>
    static Food Treat(int id, string name, Shelf shelf, int diamonds, int points, Taste taste = Taste.Plain) =>
        Dish(id, name, shelf, diamonds, points, taste) with { IsDiamond = true };

    /// <summary>
    /// Sets neither HowMuchAd nor OnFreePlate, which keep Food's own defaults. With an empty
    /// raises, as for love and pumpkin, the supermarket shows no gain plate.
    /// </summary>
    static Food Potion(int id, string name, Shelf shelf, int diamonds, Taste taste, int[] raises)
    {
        // Fetched once, then shared by the flat picture and the prefab. The prefab is a function,
        // so each call makes a new glittering node.
        var picture = Art.Picture($"potions#{name}");
        return new()
        {
            Id = id, Name = name, Shelf = shelf, Spritee = [picture], Prefab = [() => KitchenContent.Glittering(picture)], Price = diamonds,
            IsDiamond = true, Taste = taste, Raises = raises,
        };
    }
}
