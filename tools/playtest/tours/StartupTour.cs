/*
 * Plays the first launch through to the splash, then restarts the same game twice for the loading
 * screen, the second time with a privacy link.
 */
namespace Miso.Playtest;

/// <summary>The intro of the first launch and the loading screen of every later one.</summary>
public sealed class StartupTour : Tour
{
    public override void Walk(Guide guide)
    {
        using var game = new Play().Start().Wait(2.2f);
        guide.Shot(game, "wish");
        game.Until(() => game.Fingers.Count > 0).Wait(0.7f);
        guide.Shot(game, "hint");
        // The pull reuses the hint's own start and end, so it follows wherever the hint points.
        var finger = game.Fingers[0];
        game.Down(finger.From).Move(finger.To, 0.4f).Wait(0.2f);
        guide.Shot(game, "pulled");
        game.Up();
        // The three strips run on from one another, so changing one length shifts what the later
        // ones show.
        guide.Strip(game, "flight", 2.4f);
        guide.Strip(game, "landing", 2.2f);
        guide.Strip(game, "door", 2.4f);
        guide.Shot(game, "home-at-last");
        game.Wait(2.5f);
        guide.Shot(game, "splash");

        game.Quit().Start().Wait(3.2f);
        guide.Place(game, "loading");
        game.Quit().WithSettings("""{ "links": { "privacyPolicy": "https://example.org/privacy" } }""").Start().Wait(7);
        guide.Shot(game, "loading-with-privacy-link");
    }
}
