namespace Miso.Playtest;

/// <summary>The welcome gift, the daily streak, the prize wheel and the sleep potion.</summary>
sealed class RewardsTour : Tour
{
    public override void Walk(Guide guide)
    {
        Welcome(guide);
        using var game = Play.AtHome(energy: 15, store: RewardPlay.OnStreakDay(3)).UntilVideoReady().WaitFor("Gift");
        guide.Shot(game, "home");
        guide.Shot(game.Tap("CheckDaily").Wait(2), "daily");
        guide.Shot(game.Tap("Claim(false)").Wait(0.9f), "daily-claimed");
        guide.Shot(game.Wait(3).Tap("CheckDaily").Wait(0.4f), "daily-not-yet");

        guide.Place(game.OpenWheel().UntilVideoReady(), "wheel");
        guide.Shot(game.Tap("Spin").Until(() => TriggerSpin.IsTriggered).Wait(0.3f), "wheel-stopped");
        guide.Shot(game.Wait(1), "wheel-wrapped");
        guide.Shot(game.Unwrap(), "wheel-prize");
        guide.Shot(game.Tap("CallExit").Wait(2).Tap("GoToRoom(3)").Wait(1), "sleep-potion");
        guide.Shot(game.Tap("GoToBedroomInside(true)").Wait(1), "sleep-potion-bed");
        Kept(guide);
    }

    // The game is closed on a prize that has not been taken, and gives it at the next start; a wheel left turning pays at once.
    static void Kept(Guide guide)
    {
        using var game = Play.AtHome().OpenWheel().Tap("Spin").Until(() => TriggerSpin.IsTriggered).Wait(0.5f).Quit().StartAtHome();
        guide.Shot(game.Wait(1.5f), "wheel-kept");
        guide.Shot(game.Wait(1.2f).Tap(Vector2.Zero).Wait(0.6f), "wheel-kept-open");

        // Esc in mid-spin lets the wheel turn on to where it would have stopped, and it closes on that prize.
        guide.Shot(game.Tap("CallExit").Wait(2).Until(() => UIManager.IsFree).Call("VideoEndedGood", "Gift").Wait(0.5f).Tap("Spin").Wait(0.5f).Back()
            .Until(() => TriggerSpin.IsTriggered).Wait(0.15f), "wheel-left");
    }

    static void Welcome(Guide guide)
    {
        using var game = Play.AtHome(store: store => store.Delete("Collect50k"));
        guide.Shot(game, "welcome");
        guide.Shot(game.Tap("ClickCollect").Wait(1), "welcome-collected");
    }
}
