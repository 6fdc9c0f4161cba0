/*
 * Opens the launcher from home and checks what its tiles and its closing lead to. The loaded
 * scenes, the static values in Ads and the requests sent to the host show the result.
 */
namespace Miso.Tests;

public class LauncherTests
{
    [Fact]
    public void EachTileStartsItsGameUnderItsOwnNumberAndLeadsBack()
    {
        // In the order of the tiles, since the index is used as the tile's number.
        string[] names = ["BubbleBlast", "BirdSort", "CubeRescue", "CubeSurf", "StackJump", "JumpRing", "MergeDrop", "Spiral"];
        using var game = Play.AtHome().OpenLauncher();
        foreach (var (tile, name) in names.Index())
        {
            game.Tap($"GoToMiniGame({tile})").Wait(1);
            Assert.Equal([name], game.LoadedScenes);
            // Numbers run three ahead of the tiles: tile 0 is 3 and tile 7 is 10.
            Assert.Equal((tile + 3, tile + 3, name), (Ads.CurrentMiniGame, Ads.CurrentEvent, Ads.NameOfGamePlay));
            Assert.Contains(("FlurryCall3", $"Minigame***Enter***{name}"), game.Sent);
            game.Tap("Exit").Wait(1.5f);
        }
    }

    [Fact]
    public void ATilePressedWhileTheLauncherClosesStartsNothing()
    {
        using var game = Play.AtHome().OpenLauncher();
        // Noted while the launcher is open, as the tile may not be found by name once it closes.
        var tile = game.PointOf("GoToMiniGame(0)");
        game.Back().Tap(tile).Wait(1);
        Assert.Equal([SceneNames.Main], game.LoadedScenes);
        Assert.True(game.OpenLauncher().Has("GoToMiniGame(0)"));
    }

    [Fact]
    public void ClosingLeadsBackToTheGlobeIfThePlayerCameFromThere()
    {
        using var game = Play.AtHome().OpenLauncher();
        PrefsSave.CalledFromMapNew = true;
        // Forgets earlier requests, so that the interstitial found below belongs to the closing.
        game.Sent.Clear();
        game.Tap("ClosePanel").Wait(2);
        Assert.Equal(Rooms.Globe, RoomManager.CurrentRoom);
        Assert.Contains(game.Sent, request => request.Method == "ShowInterstitial");
    }
}
