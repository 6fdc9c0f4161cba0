/*
 * The program runs as a child process on a virtual screen and is judged by its saved files, event
 * log, output, error lines, exit code and sound. xUnit makes a new instance for each test, so each
 * has its own screen and data folder. Variables are handed over at launch and must be set before
 * it. Close also asserts, by exit code and error lines, that the game ended in order.
 */
namespace Miso.Tests;

/// <summary>The shipped program in its real window, and what it says when it cannot run.</summary>
public sealed class RealWindowTests : IDisposable
{
    readonly RealWindow window = new();

    public void Dispose() => window.Dispose();

    [Fact]
    public void WithNoSoundDeviceAButtonClickedInTheResizedWindowTakesEffect()
    {
        // Resize also records the new size, from which later clicks are scaled; the unchanged
        // PULSE_SERVER names a socket in the test's own folder.
        window.Start().Resize(900, 700);
        SkipTheIntro();
        window.Until(() => window.Saved("FirstLaunch") == 1, "the skip to be saved");
        window.Close();
    }

    [Fact]
    public void WithSpeakersTheGameIsHeard()
    {
        using var sound = new SoundServer();
        window.Variables["PULSE_SERVER"] = sound.Address;
        window.Start();
        SkipTheIntro();
        window.Until(() => sound.Peak > 0.02f, "a sound");
        window.Close();
    }

    [Fact]
    public void ASecondCopySaysSoInAWindowOfItsOwnAndLeavesTheFirstRunning()
    {
        window.Start();
        SkipTheIntro();
        window.Until(() => window.Saved("FirstLaunch") == 1, "the skip to be saved");
        // The second copy gets the same variables, and so the same screen and data folder as the
        // first.
        using var second = window.Launch();
        window.Until(() => window.MessageWindows().Length == 1, "the message that the game is open");
        Assert.False(second.HasExited);

        window.KeyIn(window.MessageWindows()[0], "Escape");
        Assert.NotEqual(0, second.WaitForExit());
        Assert.Contains("already running", Assert.Single(RealWindow.OwnLines(second)));
        Assert.Empty(window.MessageWindows());

        // The first copy's files are whole and none was set aside; it closes in order.
        Assert.DoesNotContain(window.Files(), name => name.Contains("damaged"));
        Assert.Equal(1, window.Saved("FirstLaunch"));
        window.Close();
    }

    [Fact]
    public void AMinimisedWindowDrawsNothingAndARestoredOneDrawsAgain()
    {
        window.Variables[FrameReport.Variable] = "1";
        window.Start();
        // This line must be read before minimising, which discards all output still unread.
        Assert.True(int.Parse(window.NextLine(FrameReport.FirstPicture)) > 0);
        window.Minimise();

        // The first counts may still hold frames drawn before the game saw the window go; then whole seconds of nothing follow.
        window.NextLine(FrameReport.Drawn, count => count == "0", "a second without drawing");
        // The very next count must be zero too, so one idle second is not enough to pass.
        Assert.Equal("0", window.NextLine(FrameReport.Drawn));
        window.Minimise(false);
        window.NextLine(FrameReport.Drawn, count => int.Parse(count) > 0, "a second of drawing");
        window.Close();
    }

    [Theory]
    [InlineData("DISPLAY", null, "needs a display")]
    [InlineData("DISPLAY", ":59999", "needs a display")]
    [InlineData("SDL_OPENGL_LIBRARY", "libNoSuchGL.so", "needs OpenGL")]
    public void WithoutADisplayOrOpenGlItSaysWhichIsMissing(string variable, string? value, string complaint)
    {
        window.Variables[variable] = value;
        window.Variables["XDG_RUNTIME_DIR"] = null;
        AssertRefusesToRun(complaint);
    }

    void SkipTheIntro()
    {
        using var rehearsal = new Play();
        var skip = rehearsal.Start().WaitFor("SkipIntro").Wait(1).PointOf("SkipIntro");
        // The rehearsal finds the button in canvas space without a window; the click is repeated
        // until the event log shows that it took effect.
        window.Repeat(() => window.Click(skip), until: () => window.Events.Contains("SKIP_Intro"), "the intro to be skipped");
    }

    void AssertRefusesToRun(string complaint)
    {
        // Launch is used because Start would wait for logged events and a visible window, which a
        // refused run does not give.
        using var game = window.Launch();
        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains(complaint, Assert.Single(RealWindow.OwnLines(game)));
        Assert.Empty(game.Output);
    }
}
