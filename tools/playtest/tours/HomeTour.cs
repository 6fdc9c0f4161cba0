/*
 * Photographs the home in three games, each started with the needs, coins or level that its
 * pictures depend on. The first walks the rooms, the second shows a hungry and tired cat and a
 * deep link's reward, and the third the birthday.
 */
namespace Miso.Playtest;

/// <summary>The rooms, the home's own panels and the birthday.</summary>
sealed class HomeTour : Tour
{
    public override void Walk(Guide guide)
    {
        using (var game = Play.AtHome(energy: 40, coins: 1250))
        {
            guide.Place(game, "living-room");
            foreach (var (room, name) in new[] { (Rooms.Kitchen, "kitchen"), (Rooms.Bathroom, "bathroom"), (Rooms.Bedroom, "bedroom") })
            {
                guide.Place(game.Tap($"GoToRoom({room})").Wait(1), name);
            }
            // The loop ends in the bedroom, so the two steps back start from there.
            guide.Shot(game.Back().Wait(0.5f).Back().Wait(1), "quit");
        }
        using (var game = Play.AtHome(energy: 10, food: 30))
        {
            guide.Shot(game.Wait(1), "needy");
            MainManager.instance.UiMng.CallMiniGame();
            guide.Shot(game.Wait(1), "too-tired");
            // The link's message is delivered before the panel that shows it is called.
            game.Back().Wait(1).Call("DeepLinkNotification", "rewardfreecoins_250");
            MainManager.instance.UiMng.CallDeepLink();
            guide.Shot(game.Wait(1), "link-coins");
            guide.Shot(game.Back().Wait(0.9f), "flying-coins");
        }
        using (var game = Play.AtHome(store: store => store.Set("LevelFloat", 100f)))
        {
            guide.Place(game.Wait(1.6f), "birthday");
            guide.Strip(game, "party", 3.5f);
        }
    }
}
