/*
 * Starts the host through Launch, which plays an empty scene by default, so that the texts found
 * on screen come from the host. Settings go in as JSON before the start, and Ads calls drive the
 * host afterwards. Results are read from the texts, the store, the files or the shell's list of
 * what was done. To test what outlasts a run, a test quits and launches the same Play again.
 */
using System.Text.Json;

namespace Miso.Tests;

/// <summary>The desktop host's start, its settings file and its notices.</summary>
public sealed class DesktopHostTests
{
    /// <summary>
    /// A Play that has quit may be passed again, which starts it on the folder that it left behind.
    /// </summary>
    static Play Launch(Play game, string scene = "Empty") => game.Start(scene, new() { [scene] = () => new Node(scene) });

    static Play Launch(string settings = "{}") => Launch(new Play().WithSettings(settings));

    static bool Says(Play game, string part) => game.Texts.Any(text => text.Contains(part));

    [Fact]
    public void TheLaunchReportsArriveBeforeTheFirstScene()
    {
        using var game = new Play { Link = "rewardfreecoins_250" }
            .WithSettings("""{ "language": "de", "signedIn": false, "microphone": true, "startingCoins": 75, "remoteConfig": "basketball*9" }""");
        // Filled while the first scene is being built, so values that arrived later in the start
        // would not count. It stays null, and fails the comparison, if the scene is never built.
        object? seen = null;
        game.Start("First", new()
        {
            ["First"] = () =>
            {
                seen = (Store.Int("Coins"), Store.Int("LockBasketball"), Store.Text("Language"), Ads.IsLogin, Ads.hasRecPremission, Ads.HowMuchRewardDeepLink);
                return new Node("First");
            },
        });
        // "startingCoins" gives the 75, "basketball*9" the 9 and the link's ending the 250.
        Assert.Equal((75, 9, "de", false, true, 250), seen);
    }

    /// <summary>
    /// The rows with a good "startingCoins" of 9 beside the bad field show that one fault discards
    /// the whole file: the balance is 200, not 9. An unknown name such as "singedIn" counts as a
    /// fault too, and a file that holds just null is named as a whole.
    /// </summary>
    [Theory]
    [InlineData("""{ "startingCoins": "many" }""", "startingCoins")]
    [InlineData("""{ "startingCoins": -1 }""", "startingCoins")]
    [InlineData("""{ "startingCoins": 9, "singedIn": true }""", "singedIn")]
    [InlineData("""{ "startingCoins": 9, "links": null }""", "links")]
    [InlineData("""{ "startingCoins": 9, "remoteConfig": "basketball" }""", "remoteConfig")]
    [InlineData("""{ "startingCoins": 9, "links": { "website": "file:///etc/passwd" } }""", "links.website")]
    [InlineData("""{ "startingCoins": 9, "links": { "community": [null] } }""", "links.community")]
    [InlineData("""{ "apps": [{ "package": "a", "name": "A", "storePage": "https://a.example", "launcher": "sh" }] }""", "apps[0].launcher")]
    [InlineData("""{ "apps": [null] }""", "apps[0].package")]
    [InlineData("null", "miso.json")]
    public void ABadSettingIsNamedAndTheDefaultsAreUsed(string json, string field)
    {
        using var game = Launch(json).Wait(0.5f);
        Assert.True(Says(game, $"“{field}”"), string.Concat(game.Texts));
        Assert.Equal(200, game.Store.Int("Coins"));
    }

    [Fact]
    public void TheDocumentedSettingsAreTheDefaults()
    {
        var documented = HostSettingsFile.Load(AppContext.BaseDirectory, out string? badField);
        // Requires the file itself, so that built-in defaults cannot pass for documented ones.
        Assert.True(badField is null && File.Exists(Path.Combine(AppContext.BaseDirectory, HostSettingsFile.Name)));
        // Compared as JSON, so that nested objects and lists are matched by content and not by
        // reference.
        Assert.Equal(JsonSerializer.Serialize(new HostSettings()), JsonSerializer.Serialize(documented));
    }

    [Fact]
    public void ADamagedSaveIsAnnounced()
    {
        using var game = Launch().Quit();
        File.WriteAllText(Path.Combine(game.Folder, "save.json"), "{ damaged");
        Assert.True(Says(Launch(game).Wait(0.5f), "last good copy"));
        // The scene has no texts of its own, so an empty list means that the notice has gone.
        Assert.Empty(game.Wait(10).Texts);
    }

    /// <summary>
    /// With only the save damaged, the backup still yields the 50. With both copies damaged nothing
    /// can be restored, and the 0 stands for a board without scores.
    /// </summary>
    [Theory]
    [InlineData(false, "last good copy", 50)]
    [InlineData(true, "set aside", 0)]
    public void TheHostsDamagedMemoryIsAnnouncedAsTheSaveIs(bool bothCopies, string part, int bestScore)
    {
        using var game = Launch();
        Ads.SendToLeaderboard(1, 50);
        string memory = Path.Combine(game.Quit().Folder, DesktopHost.MemoryFolder);
        foreach (string file in bothCopies ? [StoreFiles.SaveName, StoreFiles.BackupName] : new[] { StoreFiles.SaveName })
        {
            File.WriteAllText(Path.Combine(memory, file), "{ damaged");
        }

        Launch(game).Wait(0.5f);
        Assert.True(Says(game, "best scores") && Says(game, part), string.Join('\n', game.Texts));
        Ads.ShowAllLeaderboard("");
        // Scores are told from the board's other texts by their two characters, so a score used
        // here needs two digits.
        Assert.Equal(bestScore > 0 ? [$"{bestScore}"] : [], game.Wait(0.5f).Texts.Where(text => text.Length == 2));
    }

    [Fact]
    public void ARefusedMicrophoneIsAskedForAgainAndAGrantedOneIsRemembered()
    {
        using var game = Launch();
        Ads.AskForRecordingPremission();
        // Going back without an answer counts as a refusal, which must not stop the question from
        // being asked again.
        game.Wait(0.5f).Back().Wait(0.5f);
        Assert.False(Ads.hasRecPremission);

        Ads.AskForRecordingPremission();
        game.Wait(0.5f).Tap("Allow").Wait(0.5f);
        Assert.True(Ads.hasRecPremission);

        // Empties the game's own store, so a grant that is still there after the restart must have
        // been kept elsewhere.
        game.Store.DeleteAll();
        Launch(game.Quit());
        Assert.True(Ads.hasRecPremission);
    }

    [Fact]
    public void TheBoardKeepsTheFiveBestScoresOfEachGame()
    {
        using var game = Launch();
        // Out of order and with 70 twice. The board below shows 70 once, which leaves room for the
        // 20; the 10 comes sixth and drops out.
        foreach (int score in new[] { 30, 0, 70, 10, 70, 50, 20, 60, -4 }) Ads.SendToLeaderboard(1, score);
        Ads.SendToLeaderboard(0, 99);
        Launch(game.Quit());

        Ads.CallLeaderboard(1);
        Assert.Equal(["70", "60", "50", "30", "20"], game.Wait(0.5f).Texts.Where(text => text.Length == 2));
        game.Tap("CloseDialog").Wait(0.5f);
        Ads.ShowAllLeaderboard("");
        // The board of all games shows just the best score of each: 99 for game 0 and 70 for game
        // 1.
        Assert.Equal(["99", "70"], game.Wait(0.5f).Texts.Where(text => text.Length == 2));
    }

    [Fact]
    public void OnlyWebAddressesReachTheBrowserAndRatingWaitsForAClick()
    {
        using var game = Launch("""{ "links": { "storePage": "https://example.org/miso" } }""");
        Ads.Rate();
        // Rate by itself must not reach the shell; that takes the tap on the notice's button.
        Assert.Empty(game.Wait(1).Shell.Done);
        game.Tap("OpenStorePage");

        // None of these is a web address. The exact list below would fail if even one of them got
        // through.
        foreach (string address in new[] { "", "file:///bin/sh", "/bin/sh", "javascript:go()" }) Host.OpenLink(address);
        Ads.Share();
        Assert.Equal(["browser https://example.org/miso", "clipboard Come and meet my cat in Miso! https://example.org/miso"], game.Shell.Done);
        Assert.True(Says(game.Wait(1), "no page"));
    }

    [Fact]
    public void TheEventLogStaysBounded()
    {
        using var game = Launch();
        // Writes over 3,000,000 characters in all. Each event holds a line break, which must
        // become a space, as the last line is expected to contain "FlurryCall 5999 x".
        for (int i = 0; i < 6000; i++) Ads.Flurry($"{i}\n{new string('x', 500)}");
        var files = new DirectoryInfo(game.Quit().Folder).GetFiles("*.log", SearchOption.AllDirectories);

        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, EventLog.MaxFileBytes));
        Assert.Contains("FlurryCall 5999 x", File.ReadLines(files.Single(file => file.Name == EventLog.FileName).FullName).Last());
    }
}
