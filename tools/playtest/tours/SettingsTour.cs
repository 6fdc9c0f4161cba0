/*
 * Photographs the settings twice over: once as they are by default, and then page by page in every
 * language, with example links and apps configured. Each language gets a fresh game, with settings
 * and language in place before the start. Pages relies on its order, since a page left open is
 * where the next tap happens.
 */
namespace Miso.Playtest;

/// <summary>The settings in every language, and with links and other apps set up.</summary>
sealed class SettingsTour : Tour
{
    /// <summary>
    /// Gives the legal, community and other-app pages something to show; the game in Defaults runs
    /// without it.
    /// </summary>
    const string ExampleSettings = """
        {
          "advertUnits": [],
          "links": {
            "privacyPolicy": "https://example.org/privacy", "website": "https://example.org", "gamesPortal": "https://example.org/games",
            "community": ["https://forum.example.org", "https://videos.example.org", "https://art.example.org"]
          },
          "apps": [
            { "package": "puppy", "name": "Biscuit the Puppy", "storePage": "https://example.org/puppy" },
            { "package": "bunny", "name": "Bunny Garden", "storePage": "https://example.org/bunny" }
          ]
        }
        """;

    public override void Walk(Guide guide)
    {
        using (var game = Play.AtHome()) Defaults(guide, game);
        foreach (string language in TextManager.Languages)
        {
            using var game = new Play().WithSettings(ExampleSettings).Settled().Seeded(store => store.Set("Language", language)).StartAtHome();
            Pages(guide, game, language);
        }
    }

    static void Defaults(Guide guide, Play game)
    {
        guide.Place(game.Tap("GoToSettings").Wait(0.6f).Tap("SoundClick").Wait(0.4f), "switches");
        guide.Shot(game.Tap("GoToCaseMain(0)").Wait(0.5f), "more");
        guide.Shot(game.Tap("OpenAdvert").Wait(0.6f), "tip");
        game.Back().Wait(0.5f).Back().Wait(1).Tap("GoToRoom(3)").Wait(1);
        // Goes to the bed by calling the room manager, not by a tap; the sleep toggle is tapped
        // only after that.
        MainManager.instance.RoomMng.GoToBedroomInside(true);
        guide.Shot(game.Wait(1).Tap("ToggleSleep").Wait(3), "sleep-cloud");
    }

    static void Pages(Guide guide, Play game, string language)
    {
        Visit("GoToSettings", "switches");
        Visit("LanguagesED(true)", "languages", "LanguagesED(false)");
        Visit("GoToCaseMain(0)", "more");
        Visit("LegalED(true)", "legal", "LegalED(false)");
        Visit("CommunityED(true)", "community", "CommunityED(false)");
        Visit("GoToRate", "rate", "Later");
        MainManager.instance.UiMng.CallInternetPanel();
        guide.Shot(game.Wait(0.6f), $"{language}-internet");
        // The first step back leaves the internet panel, and the second leads to the picture of
        // quitting.
        guide.Shot(game.Back().Wait(1).Back().Wait(0.6f), $"{language}-quit");

        // Opens a page and photographs it under the language's name. Without a way back the page
        // stays open, as the switches and "more" do, so that the following taps find their
        // controls there.
        void Visit(string control, string name, string? wayBack = null)
        {
            guide.Shot(game.Tap(control).Wait(0.6f), $"{language}-{name}");
            if (wayBack is not null) game.Tap(wayBack).Wait(0.5f);
        }
    }
}
