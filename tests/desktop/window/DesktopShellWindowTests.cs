namespace Miso.Tests;

/// <summary>The real window's ways out: the clipboard, the browser and another app, clicked as a player clicks them.</summary>
/// <remarks>The browser is a stand-in <c>xdg-open</c> on the path, which notes the address that it was asked to open.</remarks>
public sealed class DesktopShellWindowTests : IDisposable
{
    const string StorePage = "https://example.org/miso";
    static readonly string[] SettledKeys = ["FirstLaunch", "IsTutorial", "IsTutorial2", "Collect50k"];

    readonly RealWindow window = new();
    readonly TempFolder tools = new();
    readonly string settings;

    public DesktopShellWindowTests()
    {
        WriteScript("xdg-open", $"echo \"$1\" >> '{tools["opened"]}'");
        WriteScript("puppy", $"touch '{tools["puppy-started"]}'");
        window.Variables["PATH"] = $"{tools.Path}:{Environment.GetEnvironmentVariable("PATH")}";
        settings = $$"""
            { "links": { "storePage": "{{StorePage}}" },
              "apps": [ { "package": "puppy", "name": "Puppy", "storePage": "https://example.org/puppy", "launcher": "{{tools["puppy"]}}" } ] }
            """;
        window.Configure(settings);
    }

    public void Dispose()
    {
        window.Dispose();
        tools.Dispose();
    }

    [Fact]
    public void SharingCopiesTheStorePageRatingOpensItAndAnInstalledAppStarts()
    {
        var points = StartAtHome();

        window.Repeat(() => Press(points, "GoToSettings", "GoToCaseMain(0)", "ClickOnShare"), until: () => Clipboard().Contains(StorePage), "the share");
        window.Key("Escape");

        window.Repeat(() => Press(points, "GoToSettings", "GoToCaseMain(0)", "GoToRate", "Rate"),
            until: () => Opened().Contains(StorePage), "the store page to open");
        Assert.All(Opened(), address => Assert.Equal(StorePage, address));

        // Esc opens the quit question, whose buttons take a press once it has popped in; a second Esc would send it away again.
        window.Key("Escape");
        window.Repeat(() => Press(points, "OpenApp"), until: () => File.Exists(tools["puppy-started"]), "the app to start");
        window.Close();
    }

    [Fact]
    public void APressHeldAsTheWindowGoesAndReleasedElsewhereLeavesTheNextClicksWhole()
    {
        var points = StartAtHome();
        Thread.Sleep(TimeSpan.FromSeconds(1));

        // Pressed on the gear, the window is minimised under the pointer, so that the release goes to the desktop; then it is back.
        window.PressAway(points["GoToSettings"]);
        Press(points, "GoToSettings", "GoToCaseMain(0)", "ClickOnShare");
        window.Until(() => Clipboard().Contains(StorePage), "the share");
        window.Close();
    }

    /// <summary>Learns where each control is, then starts the game as a settled player and goes home.</summary>
    Dictionary<string, Vector2> StartAtHome()
    {
        var points = Rehearse();
        window.Start(store =>
        {
            foreach (string done in SettledKeys) store.Set(done, 1);
        });
        window.Repeat(() => window.Click(points["Continue"]), until: () => window.Events.Contains("Rooms***Enter"), "the home to open");
        return points;
    }

    /// <summary>Plays the same clicks without a window, to learn where each control is.</summary>
    Dictionary<string, Vector2> Rehearse()
    {
        using var game = new Play().WithSettings(settings).Seeded(store =>
        {
            foreach (string done in SettledKeys) store.Set(done, 1);
        }).Start();
        Dictionary<string, Vector2> points = [];
        void Note(params string[] controls)
        {
            foreach (string control in controls) points[control] = game.WaitFor(control).Wait(1).PointOf(control);
        }

        Note("Continue");
        game.Tap("Continue");
        Note("GoToSettings");
        game.Back();
        Note("OpenApp", "No");
        game.Tap("No").Wait(1);
        game.Tap(points["GoToSettings"]);
        Note("GoToCaseMain(0)");
        game.Tap("GoToCaseMain(0)");
        Note("ClickOnShare", "GoToRate");
        game.Tap("GoToRate");
        Note("Rate");
        return points;
    }

    void Press(Dictionary<string, Vector2> points, params string[] controls)
    {
        foreach (string control in controls)
        {
            window.Click(points[control]);
            Thread.Sleep(TimeSpan.FromSeconds(1));
        }
    }

    // While nothing has been copied, xclip fails: not yet.
    string Clipboard() => string.Join('\n', ChildProcess.Ask("xclip", ["-o", "-selection", "clipboard"], window.Variables));

    string[] Opened() => File.Exists(tools["opened"]) ? File.ReadAllLines(tools["opened"]) : [];

    void WriteScript(string name, string body)
    {
        File.WriteAllText(tools[name], $"#!/bin/sh\n{body}\n");
        ChildProcess.Run("chmod", ["+x", tools[name]]);
    }
}
