/*
 * Opens a room's decoration mode, browses its items with the tabs and arrows, and checks what is
 * shown, paid for and stored. A tab picks a class and LR steps through its items, each shown in
 * the room at once; only Buy or Select makes the choice last. The choice is stored under
 * Room{r}Class{name} and ownership under the same key with Asset{id}. Decorating brings most tests
 * to this mode.
 */
namespace Miso.Tests;

/// <summary>Furnishing the rooms: buying, previewing and placing items.</summary>
public sealed class DecorationTests
{
    /// <summary>
    /// The number is the class's place in the living room's list, counted from 0.
    /// </summary>
    const string Sofas = "ClickOnBttnArr(2)", Rugs = "ClickOnBttnArr(4)";

    /// <summary>
    /// Single throws unless exactly one sofa stands there, so each reading also proves that the
    /// previous one was taken away.
    /// </summary>
    static string SofaOnShow => MainManager.instance.RoomMng.Rooms[Rooms.Living].CreatePoint[2].Points[0].Children.Single().Name;

    [Fact]
    public void ABoughtItemIsPaidForPlacedAndKeptAcrossAKill()
    {
        // The shell sofa costs 350 coins, so this buys it with nothing over; 349 fall short in a
        // later test.
        using var game = Decorating(coins: 350);
        Assert.False(game.Has("Head") || game.Has("GoToRoom(1)"));

        game.Tap(Sofas).Wait(0.5f).Tap("LR(1)").Tap("Buy");
        Assert.Equal((0, 1, 1), (CoinManager.Coins, game.Store.Int("Room0Classsofa"), game.Store.Int("Room0ClasssofaAsset1")));
        Assert.False(game.Has("Buy") || game.Has("Select"));
        Assert.Contains(game.Sent, request => request.Argument.StartsWith("ASSET_SET") && request.Argument.EndsWith("ITEM_SHELL_SOFA"));

        game.Kill().StartAtHome();
        Assert.Equal("ITEM_SHELL_SOFA", SofaOnShow);

        // Back to the default with Select, then on to the shell sofa again: being owned, it offers
        // Select and not Buy.
        game.Tap("GoToArr(true)").Wait(1).Tap(Sofas).Wait(0.5f).Tap("LR(0)").Tap("Select").Tap("LR(1)");
        Assert.Equal(0, game.Store.Int("Room0Classsofa"));
        Assert.True(game.Has("Select"));
    }

    /// <summary>
    /// Null stands for the back key.
    /// </summary>
    [Theory]
    [InlineData("GoToArr(false)")]
    [InlineData(Rugs)]
    [InlineData(null)]
    public void APreviewEndsWithAnotherTabOrOnLeaving(string? control)
    {
        using var game = Decorating();
        game.Tap(Sofas).Wait(0.5f).Tap("LR(0)");
        // LR(0) from the first sofa wraps round to the last, id 3.
        Assert.Equal("ITEM_KITTEN_SOFA", SofaOnShow);

        (control is null ? game.Back() : game.Tap(control)).Wait(1);
        Assert.Equal("ITEM_COMFY_SOFA", SofaOnShow);
        // Another tab ends the preview but stays in decoration mode; the other two ways lead home,
        // where the head and the doors are back.
        Assert.Equal(control != Rugs, UIManager.IsFree && game.Has("Head") && game.Has("GoToRoom(1)"));
    }

    [Theory]
    [InlineData(Sofas, "LR(1)", RewardKind.Coins)]
    [InlineData("ClickOnBttnArr(0)", "LR(0)", RewardKind.Diamonds)]
    public void WhatIsTooDearLeadsToItsShopAndIsNotBought(string tab, string arrow, int currency)
    {
        using var game = Decorating(coins: 349);
        game.Tap(tab).Wait(0.5f).Tap(arrow).Tap("Buy");
        Assert.Equal((true, currency, 349), (CoinManager.InShop, CoinManager.GoToShopWhat, CoinManager.Coins));
        Assert.False(ChangeItemsScriptable.IsBuyed(Rooms.Living, ChangeItems.ClassCount, ChangeItems.Counter));
    }

    [Fact]
    public void AnAlbumPrizeOpensItsPageAndCanBeChosenOnceItIsWon()
    {
        using var game = Decorating();
        game.Tap(Sofas).Wait(0.5f).Tap("LR(0)").Tap("ClickLocked").Wait(0.1f);
        Assert.Equal((true, 11), (Scenes.IsLoaded(SceneNames.Stickers), PrefsSave.CurrentSticker));

        // Grants sofa 3 directly, as winning the prize would, and then closes the album;
        // decoration mode must notice the new owner.
        ChangeItemsScriptable.Buy(Rooms.Living, 2, 3);
        MainManager.instance.RoomMng.GoToStickers(false);
        Assert.Equal(StateUI.Arrang, UIManager.UiCurrent);
        Assert.Equal(3, game.Wait(0.1f).Tap("Select").Store.Int("Room0Classsofa"));
    }

    [Fact]
    public void TabsWorkInARoomWithFewerClassesThanTheLastOne()
    {
        using var game = Decorating();
        // Tab 5 is the last of the living room's six classes. The kitchen has five, so a
        // remembered 5 would point past the end of its list.
        game.Tap("ClickOnBttnArr(5)").Back().Wait(1).Tap("GoToRoom(1)").Wait(0.5f).Tap("GoToArr(true)").Wait(1).Tap("ClickOnBttnArr(0)").Wait(0.5f);
        Assert.Equal([false, true], [game.Has("ClickOnBttnArr(0)"), game.Has("LR(1)")]);
    }

    /// <summary>
    /// The sofas have ids 0 to 3, so these fall on either side of them.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(99)]
    public void AStoredChoiceThatTheCatalogueLacksShowsTheDefault(int stored)
    {
        using var game = Play.AtHome(store: store => store.Set("Room0Classsofa", stored));
        Assert.Equal("ITEM_COMFY_SOFA", SofaOnShow);
    }

    [Theory]
    [InlineData(StateUI.Birthday)]
    [InlineData(StateUI.OtherScene)]
    public void NeitherModeOpensWhileSomethingElseIsGoingOn(StateUI state)
    {
        using var game = Play.AtHome();
        // Holding the state by hand stands in for whatever else is going on; both taps must then
        // leave it and the room unchanged.
        UIManager.Hold(state, MainManager.instance.UiMng.CaseForUI);
        game.Tap("GoToArr(true)").Tap("WardrobeED(true)");
        Assert.Equal((state, Rooms.Living, true), (UIManager.UiCurrent, RoomManager.CurrentRoom, game.Has("GoToRoom(1)")));
    }

    /// <summary>The living room's decoration mode, with empty scenes in place of the shops and the album.</summary>
    static Play Decorating(int coins = 200)
    {
        string[] names = [SceneNames.Shop, SceneNames.NewShop, SceneNames.Stickers];
        // Maps each scene's name to a function that makes an empty node of that name, so loading
        // succeeds without building the real scene.
        var elsewhere = names.ToDictionary(name => name, Func<Node> (name) => () => new Node(name));
        return new Play().Settled(coins: coins).Start(SceneNames.Main, elsewhere).Wait(1.1f).Tap("GoToArr(true)").Wait(1);
    }
}
