namespace Miso.Game;

/// <summary>Every food with its picture, its price and how filling it is. Dearer foods fill more, which spares the cat a third helping.</summary>
static class FoodCatalogue
{
    public static FoodScriptable Build() => new(
    [
        Dish("carrot", 5, 15), Dish("broccoli", 6, 22), Dish("corn", 10, 25), Dish("tomato", 8, 20), Dish("onion", 4, 18),
        Dish("apple", 10, 22), Dish("banana", 12, 25), Dish("strawberry", 9, 20), Dish("watermelon", 18, 35), Dish("grapes", 15, 30),
        Dish("cupcake", 20, 35), Dish("doughnut", 16, 30), Dish("cookie", 12, 25), Dish("pancakes", 28, 45), Treat("cake", 2, 70),
        Dish("milk", 12, 28), Dish("orange-juice", 10, 22), Dish("lemonade", 8, 18), Dish("smoothie", 18, 34), Dish("cocoa", 22, 38),
        Treat("sushi", 2, 75), Dish("burger", 40, 60), Dish("fries", 24, 40), Dish("taco", 26, 50), Dish("pizza", 35, 55),
        Potion("energy", 4), Potion("food", 2), Potion("love", 5), Potion("happy", 3), Potion("super", 8), Potion("pumpkin", 0),
    ]);

    static Food Dish(string name, int coins, int points) => new() { Spritee = [Art.Picture($"foods#{name}")], Price = coins, HowMuchAd = points };

    static Food Treat(string name, int diamonds, int points) =>
        new() { Spritee = [Art.Picture($"foods#{name}")], Price = diamonds, IsDiamond = true, HowMuchAd = points };

    static Food Potion(string name, int diamonds)
    {
        var picture = Art.Picture($"potions#{name}");
        return new() { Spritee = [picture], Prefab = [() => KitchenContent.Glittering(picture)], Price = diamonds, IsDiamond = true };
    }
}
