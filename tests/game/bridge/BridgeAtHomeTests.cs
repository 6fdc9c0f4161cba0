/*
 * Sends host callbacks to a running home and reads the result from the home's own managers,
 * controls and current room, so what is checked is their effect there rather than the message
 * alone.
 */
namespace Miso.Tests;

/// <summary>The bridge's callbacks as the home meets them.</summary>
public sealed class BridgeAtHomeTests
{
    [Fact]
    public void StartingCoinsReloadNothingButTheCoins()
    {
        using var game = Play.AtHome();
        float progress = CoinManager.LevelFloat;
        game.Store.Delete("Coins");
        game.Store.Set("Level", 1);
        game.Call("SetCoinsOnStart", "75");
        // The store now says level 1 while the running home still holds 7, so a callback that
        // reloaded more than the coins would show up here.
        Assert.Equal((75, 7, progress), (CoinManager.Coins, CoinManager.Level, CoinManager.LevelFloat));
    }

    [Fact]
    public void TheDrainFactorDoesNotCompoundAcrossStartsOfTheHome()
    {
        using var game = Play.AtHome();
        float plain = Drain();
        game.Call("SetHoodSpeed", "50");
        // A speed of 50 gives a factor of 1.5. Were it applied to an already raised drain, the
        // second start would show 2.25 times the plain one.
        for (int start = 0; start < 2; start++)
        {
            Scenes.Load(SceneNames.Main);
            game.Wait(0.5f);
            Assert.Equal(plain * 1.5f, Drain(), 6);
        }

        static float Drain() => MainManager.instance.ValueMng.Values[Needs.Food].RemovePerS;
    }

    [Fact]
    public void TheBackKeyOpensTheGamesOwnQuitPanelButNotThroughAVideo()
    {
        using var game = Play.AtHome().UntilVideoReady();
        Ads.ShowVideo("Test");
        Assert.False(game.Wait(1).Back().Wait(1).Has("Yes"));
        Assert.True(game.Back().Wait(1).Has("Yes"));
    }

    [Fact]
    public void TheHomeWorksAgainAfterTheInternetWasGone()
    {
        using var game = Play.AtHome().Call("NoNetPanelED", "false").Wait(1);
        Assert.False(CoinManager.instance.LevelBttn!.Interactable);

        game.Call("NoNetPanelED", "true").Tap("GoToRoom(1)").Wait(1);
        Assert.Equal(Rooms.Kitchen, RoomManager.CurrentRoom);
    }
}
