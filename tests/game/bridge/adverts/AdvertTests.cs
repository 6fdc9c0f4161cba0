/*
 * Shows an advert spot alone in a scene and checks what it offers, what a click reports and which
 * page or program it opens. The settings given to the game decide which units can deliver an
 * advert and whether another app may take an empty place. Showing sets this up, and the tests then
 * read the controls, the messages sent to the host and the shell's list of opened things.
 */
namespace Miso.Tests;

/// <summary>The native adverts: loading, standing in and clicks.</summary>
public sealed class AdvertTests
{
    const string Puppy = """{ "package": "puppy", "name": "Puppy", "storePage": "https://example.org/puppy", "launcher": "LAUNCHER" }""";

    /// <summary>
    /// The units are raw JSON items with their quotes, and an empty text means that no unit
    /// delivers. The game is created before its settings because the launcher's path lies in its
    /// folder; backslashes become slashes, since JSON would read them as escapes.
    /// </summary>
    static Play Showing(Func<Node> spot, string units, bool withApp = false)
    {
        var game = new Play();
        string apps = withApp ? Puppy.Replace("LAUNCHER", Launcher(game).Replace("\\", "/")) : "";
        return game.WithSettings($$"""{ "advertUnits": [{{units}}], "apps": [{{apps}}] }""")
            .Start("Spot", new() { ["Spot"] = () => Canvas.Of("Spot", 0, spot()) }).Wait(0.5f);
    }

    /// <summary>
    /// Nothing exists at this path until a test writes a file there, and that file is what makes
    /// the app count as installed.
    /// </summary>
    static string Launcher(Play game) => Path.Combine(game.Folder, "puppy");

    static Node Rotating() => AdvertSpots.Rotating(AdvertUnits.GameOver, out var loader).With(loader);

    static Node SpotOf(string unit) => unit switch
    {
        AdvertUnits.DifferenceQuit => AdvertSpots.DifferenceQuit(),
        AdvertUnits.DifferencePause => AdvertSpots.DifferencePause(),
        AdvertUnits.DifferenceGameOver => AdvertSpots.DifferenceGameOver(),
        AdvertUnits.SleepCloud => AdvertSpots.SleepCloud(),
        AdvertUnits.Settings => AdvertSpots.Settings(),
        _ => AdvertSpots.Welcome(),
    };

    [Theory]
    [InlineData(AdvertUnits.DifferenceQuit, "FindTHeDifference_QuitPanel")]
    [InlineData(AdvertUnits.DifferencePause, "FindTHeDifference_PausePanel")]
    [InlineData(AdvertUnits.DifferenceGameOver, "FindTHeDifference_GameOver")]
    [InlineData(AdvertUnits.SleepCloud, "SleepCloud")]
    [InlineData(AdvertUnits.Settings, "Settings")]
    [InlineData(AdvertUnits.Welcome, "CollectOnStart")]
    public void AClickOnAnAdvertIsReportedOnceAndOpensItsPage(string unit, string label)
    {
        using var game = Showing(() => SpotOf(unit), $"\"{unit}\"").Tap("OpenAdvert").Wait(0.5f);
        Assert.Single(game.Sent, ("FlurryCall2", $"NativeClick***{label}"));
        Assert.True(game.Tap("CloseDialog").Wait(0.5f).Has("OpenAdvert"));
    }

    [Theory]
    [InlineData(AdvertUnits.DifferenceQuit, "I'm so glad you're here!")]
    [InlineData(AdvertUnits.Settings, "I'm so glad you're here!")]
    [InlineData(AdvertUnits.DifferencePause, "")]
    [InlineData(AdvertUnits.SleepCloud, "")]
    public void WithoutAnAdvertOrOtherAppsNothingOffersAClick(string unit, string shown)
    {
        using var game = Showing(() => SpotOf(unit), "");
        Assert.Equal(shown, string.Concat(game.Texts));
        Assert.False(game.Has("OpenAdvert") || game.Has("OpenURL"));
    }

    [Fact]
    public void ASleepCloudWithoutItsUnitDreamsOfAnotherAppAndNeverSpeaksOfTheFailure()
    {
        using var game = Showing(AdvertSpots.SleepCloud, "", withApp: true);
        Assert.Equal(["Puppy"], game.Texts);
        Assert.False(game.Has("OpenAdvert"));

        game.Tap("OpenURL");
        Assert.Equal(["browser https://example.org/puppy"], game.Shell.Done);
    }

    [Fact]
    public void TheSecondUnitStandsInAndTheFirstIsTriedAgainNextTime()
    {
        // Just the spare unit is known, so the first request fails and the second fills the spot.
        // The index is back at 0 afterwards, which makes the next load begin with the first unit
        // again.
        using var game = Showing(AdvertSpots.Settings, "\"spare\"");
        Assert.True(game.Has("OpenAdvert") && Admob4new.Instance!.NativeLoaded);
        Assert.Equal(0, Admob4new.WhichNativeLoaded);
    }

    [Fact]
    public void ALoadedAdvertWaitsForItsPanelAndShowsOnlyOnce()
    {
        using var game = Showing(Rotating, "\"game-over\", \"spare\"", withApp: true);
        var loader = Scenes.FindAll<Admob>().Single();
        // An advert may be loaded by now, but the app keeps the place until ShowAD is called.
        Assert.Equal("OpenStorePage", Assert.Single(game.Controls).Name);

        loader.ShowAD();
        Assert.Equal("OpenAdvert", Assert.Single(game.Controls).Name);

        // The first advert is used up, so this call brings the app back while the loader moves on
        // to the spare unit, whose advert the third call shows.
        loader.ShowAD();
        Assert.Equal(AdvertUnits.Spare, loader.idNative);
        game.Tap("OpenStorePage");
        Assert.Equal(["browser https://example.org/puppy"], game.Shell.Done);

        loader.ShowAD();
        game.Tap("OpenAdvert");
        Assert.Contains(("FlurryCall2", "NativeClick***MiniGame"), game.Sent);
    }

    [Theory]
    [InlineData(false, "OpenURL")]
    [InlineData(true, "OpenApp")]
    public void TheFeaturedAppShowsOneButton(bool installed, string control)
    {
        using var game = Showing(() => AdvertCards.Featured()!, "", withApp: true);
        if (installed) File.WriteAllText(Launcher(game), "");
        // The launcher file is written after the first start, so the scene is loaded again to
        // build the card with the app installed.
        Scenes.Load("Spot");
        Assert.Equal(control, Assert.Single(game.Wait(0.1f).Controls).Name);
        Assert.Single(game.Tap(control).Shell.Done);
    }

    [Fact]
    public void APromotedAppLeadsToItsStorePageUntilItIsInstalled()
    {
        using var game = Showing(AdvertSpots.DifferenceQuit, "", withApp: true);
        Assert.Contains("Puppy", game.Texts);
        Assert.False(game.Has("OpenApp"));

        // The button on show was built before the file existed, so this tap still leads to the
        // browser. After it the card looks again and offers to start the app instead.
        File.WriteAllText(Launcher(game), "");
        game.Tap("OpenURL");
        Assert.False(game.Has("OpenURL"));
        game.Tap("OpenApp");
        Assert.Equal(["browser https://example.org/puppy", $"start {Launcher(game).Replace("\\", "/")}"], game.Shell.Done);
    }
}
