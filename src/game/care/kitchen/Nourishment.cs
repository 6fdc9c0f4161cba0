namespace Miso.Game;

/// <summary>What each food does to the cat that has eaten it.</summary>
public static class Nourishment
{
    public const int PotionPoints = 50;

    static MainManager Hub => MainManager.instance;

    /// <summary>The needs that a food raises.</summary>
    public static int[] NeedsServedBy(int id) => id switch
    {
        < FoodIds.FirstPotion or FoodIds.FoodPotion => [Needs.Food],
        FoodIds.EnergyPotion => [Needs.Energy],
        FoodIds.HappyPotion => [Needs.Happiness],
        FoodIds.SuperPotion => [Needs.Happiness, Needs.Food, Needs.Toilet, Needs.Energy],
        _ => [],
    };

    public static void Give(int id, int points)
    {
        if (Ads.IsTutorial) Hub.ValueMng.AdToRoom(Needs.Food, Needs.Full);
        else if (id == FoodIds.LovePotion) FallInLove();
        else if (id == FoodIds.HalloweenPotion) Hub.HallowenMng.CollectHalloweenPotion();
        else Array.ForEach(NeedsServedBy(id), need => Hub.ValueMng.AdToRoom(need, id < FoodIds.FirstPotion ? points : PotionPoints));
        Hub.ValueMng.SavePrefs();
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
