/*
 * Adds the welcome gift, daily track, prize wheel, sleep potion, rating request and unpaid rewards
 * to the home, and hands the UI those it must call.
 */
namespace Miso.Game;

/// <summary>Moves the rewards into the home.</summary>
static class HomeRewards
{
    public static void AddTo(Home home)
    {
        WelcomePanel.AddTo(home);
        DailyPanel.AddTo(home);
        PrizeWheel.AddTo(home);
        AddSleepPotion(home);
        home.Ui.Rating = home.EarlyManagers.Attach(new RateRequest());
        home.EarlyManagers.Attach(new UnpaidRewards());
    }

    static void AddSleepPotion(Home home)
    {
        var potion = home.Ui.SleepPotion = home.LateManagers.Attach(new SleepPotion());
        // A function, since each of the two places needs its own node. Both start hidden, and
        // SleepPotion, attached to the managers, shows or hides them together.
        Node Button() => Kit.TileButton(Art.Picture("potions#energy"), Palette.Orange, 68)
            .With(Kit.Icon(Icons.Video, 30).At(25, -23)).Calls(potion.WWPotion).Pulsing().Hidden();
        potion.WWButton = [home.AddButton(Rooms.Bedroom, Rail.Left, Button()), home.Rooms.Bed.BedroomUICases[1].Add(Button().At(-222, -130))];
    }
}
