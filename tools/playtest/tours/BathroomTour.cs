/*
 * Visits the toilet and the bath in separate games, then shows both again with each of three item
 * choices. Toilet and Bath each follow one long course, where every step goes on from the state
 * the last one left. The closing loop starts a new game for each item number instead.
 */
namespace Miso.Playtest;

/// <summary>A visit to the toilet, and a bath at each temperature.</summary>
sealed class BathroomTour : Tour
{
    public override void Walk(Guide guide)
    {
        Toilet(guide);
        Bath(guide);
        foreach (int item in (int[])[1, 2, 3])
        {
            using var game = Play.AtHome(Rooms.Bathroom, toilet: 35);
            // The same item number goes to all four kinds before either close view is opened, so
            // both shots show a matching set.
            foreach (int what in (int[])[0, 1, 2, 3]) ChangeItemsScriptable.SelectIt(Rooms.Bathroom, what, item, false);
            guide.Shot(game.Tap("GoToToilet(true)").Wait(1.8f), $"toilet-{item}");
            guide.Shot(game.Back().Wait(0.5f).Tap("GoToBathroom(true)").Wait(1), $"bath-{item}");
        }
    }

    static void Toilet(Guide guide)
    {
        using var game = Play.AtHome(Rooms.Bathroom, toilet: 5);
        // Leaves and enters again until a visit lands in the second state. The first entry is made
        // in the loop's initialiser, so the check never runs before a visit; the loop after the
        // shot does the reverse.
        for (game.Tap("GoToToilet(true)").Wait(0.3f); !ToiletManager.IsSecondState;) game.Back().Wait(0.1f).Tap("GoToToilet(true)").Wait(0.3f);
        guide.Shot(game.Wait(1), "reading");
        while (ToiletManager.IsSecondState) game.Back().Wait(0.1f).Tap("GoToToilet(true)").Wait(0.1f);
        guide.Place(game.Wait(1.8f), "toilet");
        guide.Strip(game.Tap("PressPush"), "flush", 2.4f);
        guide.Strip(game.Wait(0.4f), "return", 2.6f);
    }

    static void Bath(Guide guide)
    {
        using var game = Play.AtHome(Rooms.Bathroom, coins: 500, store: store => store.Set("IsDirty", 1));
        guide.Place(game.Tap("GoToBathroom(true)").Wait(1), "bath");
        guide.Shot(game.Tap("ClickOnSoap(1)").Wait(1), "soap-panel");
        game.Tap("BuySoap").Wait(0.5f).Down("Soap0").Move(new(-40, -60), 0.4f).Move(new(110, 60), 0.4f).Move(new(40, 200), 0.4f).Up().Wait(1);
        // The second soap stays held during this shot, and the next line has to let go of it
        // before it takes the shower.
        guide.Shot(game.Down("Soap1").Move(new(30, -40), 0.4f).Move(new(-110, 60), 0.4f).Move(new(-60, 200), 0.4f).Wait(0.3f), "soaping");
        guide.Shot(game.Up().Wait(1).Down("Shower").Move(new(60, 300), 0.8f), "warm");
        guide.Shot(game.Move(new(-100, 300), 1).Up().Wait(1.3f), "clean");
        guide.Shot(game.Wait(2).Tap("LRSoaps(false)").Tap("LRSoaps(false)").Tap(new Vector2(-226, 170)).Down("Shower").Move(new(0, 300), 0.5f).Wait(1.6f),
            "hot");
        guide.Shot(game.Up().Wait(3).Tap(new Vector2(-226, -30)).Down("Shower").Move(new(0, 300), 0.5f).Wait(3.2f), "frozen");
    }
}
