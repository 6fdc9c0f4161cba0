/*
 * Follows one game from the open bed through sleep and a night-time kitchen to waking, then shows
 * the bed with each of three item choices. The first game is disposed before the others start.
 */
namespace Miso.Playtest;

/// <summary>The close view of the bed by day and by night, and the home while the cat sleeps.</summary>
sealed class BedTour : Tour
{
    public override void Walk(Guide guide)
    {
        using (var game = Play.AtHome(Rooms.Bedroom, energy: 40))
        {
            guide.Place(game.UntilVideoReady().Tap("GoToBedroomInside(true)").Wait(1), "awake");
            guide.Place(game.Tap("ToggleSleep").Wait(5.8f), "dreaming");
            guide.Shot(game.Tap("DirectCloseCloud").Wait(1), "asleep");
            guide.Shot(game.Tap("GoToRoom(1)").Wait(3), "kitchen-at-night");
            // The strip plays the two seconds itself, in eight steps of 0.25, so nothing waits
            // after the toggle.
            guide.Strip(game.Tap("GoToRoom(3)").Wait(1).Tap("ToggleSleep"), "waking", 2);
        }

        foreach (int item in (int[])[1, 2, 3])
        {
            using var game = Play.AtHome(Rooms.Bedroom, energy: 40);
            foreach (int what in (int[])[0, 1, 2, 3]) ChangeItemsScriptable.SelectIt(Rooms.Bedroom, what, item, false);
            guide.Shot(game.Tap("GoToBedroomInside(true)").Wait(1), $"bed-{item}");
        }
    }
}
