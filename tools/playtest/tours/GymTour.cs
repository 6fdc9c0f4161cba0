/*
 * Photographs the gym in three separate games. The first goes from the hall through shaking,
 * drinking, weights and treadmill in one sitting, so each helper begins on the screen where the
 * step before it stopped. The rope gets a fresh game, and so does the injured cat, whose state is
 * seeded as that game starts.
 */
namespace Miso.Playtest;

/// <summary>The gym hall and its four exercises.</summary>
sealed class GymTour : Tour
{
    public override void Walk(Guide guide)
    {
        using (var game = Play.AtHome().GoToGym())
        {
            guide.Place(game.Wait(1), "hall");
            guide.Shot(game.Tap("GoToShake(1)").Wait(0.75f), "shake");
            guide.Strip(game, "drinking", 6.4f, frames: 16);
            Weights(guide, game.WaitFor("GoToWeight(1)").Tap("GoToWeight(1)").Wait(1));
            Treadmill(guide, game.Back().Wait(0.5f).Tap("GoToRun(1)").Wait(1));
        }
        using (var game = Play.AtHome().GoToGym()) Rope(guide, game.Tap("GoToJump(1)").Wait(1.5f));
        using (var game = Play.AtHome(store: store => store.Set("IsInjury", 1)))
        {
            // Both values go in after the start but before GoToGym, so the gym is entered with
            // them already in the store.
            game.Store.Set("LockLevelsEnable", 1);
            game.Store.Set(GymManager.RopeLock, 9);
            guide.Shot(game.GoToGym().Wait(1), "injured");
            guide.Shot(game.Tap("GoToJump(1)").Wait(0.6f), "locked");
            MainManager.instance.UiMng.CallGymPanel();
            guide.Shot(game.Wait(1), "out-of-energy");
        }
    }

    static void Weights(Guide guide, Play game)
    {
        guide.Place(game, "weights");
        guide.Shot(game.Tap("PlayAnimLR(1)").Wait(0.3f), "lift");
        guide.Strip(game.Wait(0.5f).DropCat(120), "thrown", 3.6f);
    }

    static void Treadmill(Guide guide, Play game)
    {
        guide.Place(game, "treadmill");
        guide.Strip(game.Tap("ClickOnTape").Wait(0.3f), "jogging", 0.9f);
        guide.Shot(game.Drag("Slider", new Vector2(130, -385)).Wait(5), "sprint");
        // The strip begins when the cat's animation reaches this name, however long the sprint
        // lasts; the name must match the one the game plays.
        guide.Strip(game.Until(() => game.Pet == "Gym_Run_Fall2"), "flung-off", 0.8f);
    }

    static void Rope(Guide guide, Play game)
    {
        guide.Place(game, "rope");
        // Skips ahead to a slider of 85 or less, then waits for IsClicked to clear, so that the
        // strip starts between two clicks.
        game.Skip(until: () => GymManager.GymSliderValue <= 85);
        guide.Strip(game.Until(() => !JumpManager.instance.IsClicked), "skipping", 1);
        guide.Shot(game.Tap("CallAnim").Wait(1), "beat");
        guide.Shot(game.Skip(until: () => MultiplyCoinsPanel.IsOpen).Wait(1), "reward");
    }
}
