/*
 * Opens the launcher from home and follows the ways in and out of it: its tiles, the exit from a
 * paused run, the back key and the close button. The tests tap controls by their names and then
 * read the loaded scenes, the static state of the mini games and the requests gathered in
 * game.Sent.
 */
namespace Miso.Tests;

/// <summary>The launcher's tiles, and the ways back out of it.</summary>
public sealed class LauncherTests
{
    [Fact]
    public void EachTileStartsItsGameUnderItsOwnNumberAndLeadsBack()
    {
        using var game = Play.AtHome().OpenLauncher();
        // Numbers must be distinct, or the checks below could pass for a tile that started another
        // game with the same number.
        Assert.Equal(LauncherGames.All.Count, LauncherGames.All.DistinctBy(entry => entry.Number).Count());
        foreach (var (tile, entry) in LauncherGames.All.Index())
        {
            game.Tap($"GoToMiniGame({tile})").Wait(1);
            Assert.Equal([entry.Name], game.LoadedScenes);
            Assert.Equal((entry.Number, entry.Number, entry.Name), (Ads.CurrentMiniGame, Ads.CurrentEvent, Ads.NameOfGamePlay));
            Assert.Contains(("FlurryCall3", $"Minigame***Enter***{entry.Name}"), game.Sent);
            // The launcher is not opened again in the loop, so leaving a game has to bring its
            // tiles back before the next tap.
            game.Tap("Exit").Wait(1.5f);
        }
    }

    [Fact]
    public void ARunLeftFromItsPauseLeavesNoRunBehindAtHome()
    {
        using var game = MiniGamePlay.Launch("BubbleBlast").StartRun().Tap("PausePanelED(true)").Wait(1).Tap("Exit");
        game.Until(() => game.LoadedScenes.SequenceEqual([SceneNames.Main])).Wait(1);
        Assert.False(MiniGameManager.InRun);
        Assert.Equal(MiniGameManager.MiniGameState.Start, MiniGameManager.CurrentMiniGame);
    }

    [Fact]
    public void ATilePressedWhileTheLauncherClosesStartsNothing()
    {
        using var game = Play.AtHome().OpenLauncher();
        // The point is taken while the tile can still be found, so the tap after Back goes to a
        // bare place on the screen.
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
        // Emptying the list ensures that the interstitial found below was requested by the closing
        // and not by anything earlier.
        game.Sent.Clear();
        game.Tap("ClosePanel").Wait(2);
        Assert.Equal(Rooms.Globe, RoomManager.CurrentRoom);
        Assert.Contains(game.Sent, request => request.Method == "ShowInterstitial");
    }
}
