namespace Miso.Game;

/// <summary>The foods that the rules know by number. The ordinary ones come first, five to a shelf.</summary>
public static class FoodIds
{
    public const int PerShelf = 5;
    public const int FirstPotion = 25, EnergyPotion = 25, FoodPotion = 26, LovePotion = 27, HappyPotion = 28, SuperPotion = 29, HalloweenPotion = 30;

    /// <summary>By shelf, as the analytics call them.</summary>
    public static readonly IReadOnlyList<string> Shelves = ["Vegetables", "Fruits", "Cakes", "Juices", "FastFood", "Potions"];

    public static Taste TasteOf(int id) => id switch
    {
        5 or 10 or 14 or 20 => Taste.Favourite,
        1 or 4 or 23 => Taste.Nasty,
        EnergyPotion or FoodPotion or HappyPotion => Taste.Potion,
        SuperPotion => Taste.Super,
        LovePotion => Taste.Love,
        HalloweenPotion => Taste.Spooky,
        _ => Taste.Plain,
    };
}
