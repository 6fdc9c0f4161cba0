namespace Miso.Game;

/// <summary>The foods that the rules name: the potions, which prizes, videos and seasons hand out by number.</summary>
public static class FoodIds
{
    /// <summary>The food that the first lesson puts on the table.</summary>
    public const int FirstMeal = 0;

    public const int EnergyPotion = 25, FoodPotion = 26, LovePotion = 27, HappyPotion = 28, SuperPotion = 29, HalloweenPotion = 30;

    /// <summary>The potions that a video can pay for; the love potion can only be bought.</summary>
    public static bool HasVideo(int id) => id is EnergyPotion or FoodPotion or HappyPotion or SuperPotion;
}
