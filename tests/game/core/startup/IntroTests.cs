/*
 * Plays the intro from a first launch: the kitten's swing is dragged or left alone, the kitten
 * flies home, and the main scene loads. The test framework creates a new instance for each case,
 * so the field starts a new game and Dispose ends it. FirstLaunch in the store decides whether a
 * later start shows the intro or goes to the loading screen.
 */
namespace Miso.Tests;

/// <summary>The first start's intro, with the kitten on its swing.</summary>
public sealed class IntroTests : IDisposable
{
    readonly Play game = new Play().Start();

    static IntroDrag Swing => Scenes.FindAll<IntroDrag>().Single();

    public void Dispose() => game.Dispose();

    [Fact]
    public void FollowingTheFingerFlingsTheKittenHomeAndLaterLaunchesSkipTheIntro()
    {
        Assert.Equal(["SkipIntro"], game.Controls.Select(control => control.Name));
        Assert.Contains(("FlurryCall", "Intro"), game.Sent);

        game.WaitFor("Swing").Follow(Assert.Single(game.Fingers)).Wait(0.5f);
        Assert.Empty(game.Fingers);
        Assert.False(Swing.IntroPet.Shown);
        Assert.Equal(Swing.StartPos, Swing.Node.Position);

        game.Until(() => game.Texts.Contains("Welcome home!"));
        // The flag is still unset when the greeting appears and is stored a little later, before
        // the scene changes.
        Assert.False(game.Store.Flag("FirstLaunch"));
        game.Until(() => game.Store.Flag("FirstLaunch"), within: 3).Wait(2);
        Assert.Equal(["Intro"], game.LoadedScenes);
        Assert.Empty(game.Controls);
        Assert.Equal(["Main"], game.Wait(0.2f).LoadedScenes);

        // A kill in the first tutorial would begin the game again, intro and all, as a quit does.
        game.WaitFor("SkipTutorial").Tap("SkipTutorial").Wait(1);
        Assert.Equal(["Loading"], game.Kill().Start().LoadedScenes);
    }

    [Theory]
    [InlineData(400, -400, 0.2f, -2.9f)]
    [InlineData(-400, 400, -1.5f, -2.3f)]
    [InlineData(50, -20, -0.7f, -2.6f)]
    public void TheSwingFollowsThePointerWithinItsReach(float right, float up, float x, float y)
    {
        // The large drags stop at the limits, 0.2 and -1.5 across and -2.9 and -2.3 in height. The
        // small one ends between them, so it shows plain following.
        game.WaitFor("Swing").Down("Swing").Move(game.Pointer + new Vector2(right, up), 0.2f).Frames(1);

        Assert.Equal(x, Swing.Node.X, 0.001f);
        Assert.Equal(y, Swing.Node.Y, 0.001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterFiveSecondsTheSwingLetsGoByItselfAndOnlyOnce(bool held)
    {
        game.WaitFor("Swing");
        if (held) game.Down("Swing");
        game.Wait(4.8f);
        Assert.False(Swing.UpMouse);

        // By 6.4 seconds the swing has let go. Up then releases a pointer that may still be held,
        // which must not count as another release.
        game.Wait(1.6f).Up();
        Assert.True(Swing.UpMouse);

        // A second release would start the flight over, and the home would come late.
        game.Until(() => game.LoadedScenes is ["Main"], within: 9.5f);
    }

    [Theory]
    [InlineData("de")]
    [InlineData("es")]
    [InlineData("ru")]
    public void TheTextsOfTheIntroAndTheLoadingScreenStayReadable(string language)
    {
        // The field has already started a game, so it is quit and started again with the language
        // in the store.
        game.Quit().Seeded(store => store.Set("Language", language)).Start();
        for (int second = 0; second < 16; second++) AssertReadable(game.Wait(1));

        AssertReadable(game.Wait(1).Quit().Start().Wait(1));
        Assert.Equal(["Loading"], game.LoadedScenes);

        // Checks the size after fitting, because a long translation is shrunk to its box; 18 is
        // the smallest allowed.
        static void AssertReadable(Play game) => Assert.All(game.Labels, label => Assert.True(label.FittedSize >= 18, label.Text));
    }

    [Fact]
    public void SkippingGoesHomeAtOnce()
    {
        game.Tap("SkipIntro").Frames(1);

        Assert.Equal(["Main"], game.LoadedScenes);
        Assert.True(game.Store.Flag("FirstLaunch"));
        Assert.Single(game.Sent, ("FlurryCall", "SKIP_Intro"));
    }
}
