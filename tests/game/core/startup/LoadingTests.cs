/*
 * Starts the game past its intro and follows the loading screen until the home loads, by a tap or
 * by itself. What the host is told is read from game.Sent, filtered to the messages in question,
 * so order and repeats are checked while unrelated calls are ignored.
 */
namespace Miso.Tests;

/// <summary>The loading screen and its way into the home.</summary>
public sealed class LoadingTests
{
    static readonly (string, string) Continued = ("FlurryCall2", "ENTRY_APP***Click_Continue");

    static Play Launch(int tutorialDone) => new Play().Seeded(store =>
    {
        store.Set("FirstLaunch", 1);
        store.Set("IsTutorial", tutorialDone);
    }).Start();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ContinueLetsTheHomeInAndTellsTheHostOnce(int tutorialDone)
    {
        using var game = Launch(tutorialDone);
        Assert.Equal(1, game.Store.Int("FirstTimeStart"));
        (string, string)[] begun = [("InitAdsAS", ""), ("FlurryCall2", "ENTRY_APP***Start_Loading")];
        Assert.Equal(begun, game.Sent.Where(begun.Contains));
        // Clears the start-up messages so that the next check sees only what continuing sends.
        game.Sent.Clear();

        game.Follow(Assert.Single(game.Fingers));
        // A second call after the tap must send nothing more.
        LoadingManager.instance.Continue();

        (string, string)[] told = [("tutorialFinish", ""), Continued, ("NotInContinueScreen", "true"), ("ShowStartInterstital", "")];
        // With tutorialDone at 0, Skip(1) drops "tutorialFinish"; at 1 nothing is dropped and all
        // four are expected.
        Assert.Equal(told.Skip(1 - tutorialDone), game.Sent.Where(told.Contains));
        Assert.Equal(["Main"], game.Frames(1).LoadedScenes);
    }

    [Fact]
    public void ThePrivacyLinkShowsOnlyWithAnAddressAndOpensIt()
    {
        using var game = Launch(1);
        Assert.False(game.Has("PrivacyPolicy"));

        game.Quit().WithSettings("""{ "links": { "privacyPolicy": "https://example.org/privacy" } }""").Start().Tap("PrivacyPolicy");

        Assert.Equal(["browser https://example.org/privacy"], game.Shell.Done);
    }

    [Fact]
    public void WithoutATapTheHomeComesAfterNineSeconds()
    {
        using var game = Launch(1);

        // Still loading at 8.8 seconds and home by 9.2, which brackets the nine.
        Assert.Equal(["Loading"], game.Wait(8.8f).LoadedScenes);
        Assert.Equal(["Main"], game.Wait(0.4f).LoadedScenes);
        Assert.Single(game.Sent, Continued);
    }
}
