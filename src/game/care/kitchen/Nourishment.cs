namespace Miso.Game;

/// <summary>What each food does to the cat that has eaten it.</summary>
public static class Nourishment
{
    public const int PotionPoints = 50;

    static MainManager Hub => MainManager.instance;

    /// <summary>What a unit of the food adds to each need that it raises.</summary>
    public static int PointsOf(Food food) => food.IsPotion ? PotionPoints : food.HowMuchAd;

    public static void Give(int id, int points)
    {
        var food = Hub.FoodMng.FoodCollection.FoodCollection[id];
        if (Ads.IsTutorial) Hub.ValueMng.AdToRoom(Needs.Food, Needs.Full);
        else if (food.Taste == Taste.Love) FallInLove();
        else if (food.Taste == Taste.Spooky) Hub.HallowenMng.CollectHalloweenPotion();
        else foreach (int need in food.Raises) Hub.ValueMng.AdToRoom(need, food.IsPotion ? PotionPoints : points);
    }

    static void FallInLove()
    {
        Hub.RoomMng.EDListLovePotion(true);
        Hub.CharMng.OnceOutOf(["EatEnd", $"Eat_{Taste.Love}"], () =>
        {
            if (UIManager.UiCurrent == StateUI.OtherScene) Hub.RoomMng.EDListLovePotion(false);
        });
    }
}
