/*
 * Opens the level path from the home and checks where the cat stands, how the path scrolls and how
 * it closes. The path lies over the home within the Main scene, so closing it must leave scene and
 * room unchanged. The second test samples the controls in mid-slide to learn what can be tapped at
 * that moment.
 */
namespace Miso.Tests;

/// <summary>The level path over the home.</summary>
public sealed class LevelPathTests
{
    /// <summary>
    /// Level 0 has no place of its own and shares Level1 with level 1; the other rows stand on the
    /// place of their own number.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(13, 13)]
    [InlineData(30, 30)]
    public void TheCatStandsOnItsLevelInViewAndThePathScrollsAndCloses(int level, int place)
    {
        using var game = Play.AtHome(Rooms.Kitchen, store: store => store.Set("Level", level)).Tap("GoToLevelED(true)").Wait(1);
        var path = Scenes.FindAll<LevelMapManager>().Single();
        var reached = Assert.Single(Scenes.FindAll<TriggerCharLevelMap>(), trigger => trigger.whichImg);
        Assert.Equal($"Level{place}", reached.Node.Name);
        Assert.Equal(-100, game.ScreenPointOf(path.Character).Y, 0.1f);

        // At place 30 the drag goes the opposite way to the others. The tolerance of 100 means
        // that the character must leave the range from -200 to 0.
        game.Drag(new Vector2(0, 0), new Vector2(0, place == 30 ? 200 : -200));
        Assert.NotEqual(-100, game.ScreenPointOf(path.Character).Y, 100f);

        (level == 1 ? game.Tap("CloseLevel") : game.Back()).Wait(0.5f);
        Assert.Equal(["Main"], game.LoadedScenes);
        Assert.Equal(Rooms.Kitchen, RoomManager.CurrentRoom);
        Assert.True(game.Has("GoToLevelED(true)"));
    }

    [Fact]
    public void ThePathSlidesInAndOutOverTheHomeWhichItShieldsAndAnotherCloseDoesNotCutItShort()
    {
        string[] onThePath = ["GoToShop(0)", "GoToShop(1)", "GoToShop(2)", "Scroll", "CloseLevel"];
        using var game = Play.AtHome().Tap("GoToLevelED(true)").Wait(0.1f);

        // The counters' own buttons are still shrinking away.
        Assert.All(game.Controls, control => Assert.Contains(control.Name, (string[])[.. onThePath, "GoToLevelED(true)", "GoToSettings"]));

        // Back arrives while CloseLevel is still sliding the path out. A tenth of a second later
        // only the path's own controls may be within reach, so the slide neither jumped to its end
        // nor exposed the home.
        game.Wait(1).Tap("CloseLevel").Back().Wait(0.1f);
        Assert.All(game.Controls, control => Assert.Contains(control.Name, onThePath));
        game.Back().Wait(0.5f);
        Assert.Equal(["Main"], game.LoadedScenes);
        Assert.Equal((false, Rooms.Living, true), (CoinManager.InLevelMap, RoomManager.CurrentRoom, game.Has("GoToLevelED(true)")));
    }
}
