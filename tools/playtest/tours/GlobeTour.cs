/*
 * Turns the globe to four named landmarks in one game, then shows it at night in a second game
 * whose store has the sleep key set and whose energy is low.
 */
namespace Miso.Playtest;

/// <summary>The globe from every side, by day and by night.</summary>
sealed class GlobeTour : Tour
{
    public override void Walk(Guide guide)
    {
        using (var game = Play.AtHome())
        {
            guide.Place(game.Tap("GoToRoom(4)").Wait(2), "globe");
            foreach (var (turn, name) in new[] { (0, "basketball"), (-87, "football"), (-185, "cups"), (70, "gym") })
            {
                RotateEarth.instance.RotateObjManual(turn);
                guide.Shot(game.Wait(2.5f), name);
            }
        }
        using (var game = Play.AtHome(energy: 10, store: store => store.Set(BedView.SleepKey, 1)))
        {
            guide.Shot(game.Tap("GoToRoom(4)").Wait(3), "night");
        }
    }
}
