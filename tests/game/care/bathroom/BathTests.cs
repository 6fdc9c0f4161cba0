/*
 * Drives the bathroom through pointer gestures and checks the cat, the purse and the saved store
 * afterwards. InTheBath gives the usual start, a dirty cat and 200 coins, and waits a second for
 * the bath to be ready. Several tests then kill or quit the game, which shows what had been saved
 * by that moment.
 */
namespace Miso.Tests;

/// <summary>The bath: soap, shower, freezing and the soaps for sale.</summary>
public sealed class BathTests
{
    static BathroomManager Bath => BathroomManager.instance;

    static Play InTheBath(int coins = 200) =>
        Play.AtHome(Rooms.Bathroom, coins: coins, store: store => store.Set("IsDirty", 1)).Tap("GoToBathroom(true)").Wait(1);

    [Fact]
    public void SoapingAndRinsingCleansTheCatAndPaysOnce()
    {
        using var game = InTheBath();
        game.Down("Soap0").Move(new(-40, -60), 0.4f).Move(new(110, 60), 0.4f).Up().Wait(1);
        Assert.True(Bath.CheckBubbles());

        game.Down("Shower").Move(new(200, 300), 0.3f).Move(new(-200, 300), 4).Up().Wait(2);
        Assert.False(Bath.CheckBubbles());
        int coins = CoinManager.Coins;
        // The wash pays 5 to 9 coins on top of the 200, so the exact sum is kept for the next
        // check.
        Assert.InRange(coins, 205, 209);

        // A second shower on a clean cat must leave the purse as it was.
        game.Hold("Shower", 1).Wait(1).Back().Wait(1);
        Assert.Equal((coins, 0, "Normal_Iddle", StateUI.none), (CoinManager.Coins, game.Store.Int("IsDirty"), game.Pet, UIManager.UiCurrent));
    }

    [Theory]
    [InlineData("tap")]
    [InlineData("wait")]
    [InlineData("leave")]
    public void ColdWaterFreezesTheCatUntilItIsFreed(string how)
    {
        using var game = InTheBath();
        game.Drag(game.ScreenPointOf(Bath.TempSlider.Node), game.ScreenPointOf(Bath.TempSlider.Node) - new Vector2(0, 200));
        game.Down("Shower").Move(new(0, 300), 0.5f).Until(() => ValueManager.IsFreezed, within: 5).Up();

        // The cat thaws by a poke, by itself within the wait, or by leaving the bath.
        _ = how switch { "tap" => game.Tap("Head"), "wait" => game.Wait(5), _ => game.Back() };
        game.Wait(1);
        Assert.False(ValueManager.IsFreezed);
        Assert.Equal(0, game.Cat.MeshChar[0].Material.Number("_DirtyAlpha"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWashLeftMidShowerKeepsBothItsCleanCatAndItsCoins(bool killed)
    {
        using var game = InTheBath();
        // Half a second under the water is enough to earn the coins, before the shower is let go.
        game.Down("Shower").Move(new(0, 300), 0.5f).Wait(0.5f);
        int coins = CoinManager.Coins;
        Assert.InRange(coins, 205, 209);

        _ = killed ? game.Kill() : game.Quit();
        game.StartAtHome();
        Assert.Equal((coins, 0), (CoinManager.Coins, game.Store.Int("IsDirty")));
    }

    [Fact]
    public void TheShowersReliefIsKeptByAKill()
    {
        // Relief adds 50, from 25 to 75, and has one frame after the release to reach the store.
        using var game = Play.AtHome(Rooms.Bathroom, toilet: 25).Tap("GoToBathroom(true)").Wait(1);
        game.Down("Shower").Move(new(0, 300), 0.5f).Wait(0.5f).Up().Frames(1).Kill().StartAtHome();
        Assert.Equal(75, Needs.Of(Needs.Toilet), 0.5f);
    }

    [Fact]
    public void TheFreeSoapIsOnTheDiskWhenTheGameIsKilledInTheBath()
    {
        using var game = InTheBath();
        // Read straight from the store after the kill, with no restart that could grant the soap
        // anew.
        Assert.Equal(1, game.Kill().Store.Int("Soap0"));
    }

    [Fact]
    public void ASoapIsBoughtOnceAndKept()
    {
        using var game = InTheBath();
        // The point is taken before buying, so the second tap lands on the same spot even if the
        // button has gone.
        var buy = game.Tap("ClickOnSoap(1)").Wait(0.6f).PointOf("BuySoap");
        game.Tap(buy).Tap(buy).Wait(1);
        Assert.Equal(200 - Bath.SoapAsset.SoapList[1].Price, CoinManager.Coins);
        Assert.True(game.Kill().StartAtHome().Tap("GoToBathroom(true)").Wait(1).Has("Soap1"));
    }
}
