/*
 * Drives the wardrobe with sample items, so that the rules for previewing, combining, hiding and
 * giving away items can be checked by index. Most tests start from InWardrobe, which opens one
 * tab, and then tap arrows and buttons; the results are read from the static selection state and
 * from the name of the picture on the cat. Each sample picture is named after its class and index,
 * so "cloth3" is item 3 of the cloth class.
 */
using static Miso.Game.ChangeItemsScriptable;

namespace Miso.Tests;

/// <summary>Trying things on in the wardrobe, and what can be worn together.</summary>
public sealed class WardrobeModeTests
{
    [Fact]
    public void TheCatTriesThingsOnAndLeavesInWhatWasBought()
    {
        using var game = InWardrobe(OutfitClass.Clothes);
        Assert.Equal("ArrowIddle", game.Tap("LR(1)").Pet);
        Assert.Equal("Buy_Iddle", game.Tap("Buy").Pet);
        // Shirt 3 follows shirt 1 because sample item 2 is hidden. It is only previewed, so
        // leaving puts the bought shirt 1 back on.
        game.Wait(3).Tap("LR(1)");
        Assert.Equal("cloth3", SampleOutfits.Worn);

        game.Back().Wait(1);
        Assert.Equal(("cloth1", Rooms.Bedroom, StateUI.none, "Normal_Iddle"), (SampleOutfits.Worn, RoomManager.CurrentRoom, UIManager.UiCurrent, game.Pet));
    }

    /// <summary>
    /// Each row gives the tabs in which item 1 is bought, in that order, then the selection
    /// expected for tabs 0 to 5, then the picture worn. In the last row tab 5 takes off tab 4, and
    /// tab 3 then takes off tab 5, which leaves the plain cloth0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2, 3, 5 }, new[] { 0, 1, 1, 0, 0, 1 }, "special1")]
    [InlineData(new[] { 5, 0 }, new[] { 1, 0, 0, 0, 0, 0 }, "cloth1")]
    [InlineData(new[] { 5, 1, 2 }, new[] { 0, 1, 1, 0, 0, 1 }, "special1")]
    [InlineData(new[] { 0, 3, 4 }, new[] { 1, 0, 0, 0, 1, 0 }, "cloth1")]
    [InlineData(new[] { 4, 5, 3 }, new[] { 0, 0, 0, 1, 0, 0 }, "cloth0")]
    public void AnItemTakesOffWhatCannotBeWornWithIt(int[] boughtInOrder, int[] selections, string worn)
    {
        using var game = InWardrobe(boughtInOrder[0]).Tap("LR(1)").Tap("Buy");
        foreach (int what in boughtInOrder.Skip(1)) game.Tap($"ClickOnBttnArr({what})").Tap("LR(1)").Tap("Buy");
        game.Tap("WardrobeED(false)");

        Assert.Equal(selections, Enumerable.Range(0, selections.Length).Select(what => Selection(Rooms.Wardrobe, what)));
        Assert.Equal((worn, selections[OutfitClass.Special]), (SampleOutfits.Worn, game.Store.Int("IsSpecial")));
    }

    [Fact]
    public void HiddenItemsAreSkippedBothWaysUntilTheyAreRevealed()
    {
        using var game = InWardrobe(OutfitClass.Special);
        // Every step starts where the last one ended. Left from 0 wraps past the hidden last item
        // to 10; right gives 0, 1 and then 3, past the hidden 2; left returns to 1.
        Assert.Equal([10, 0, 1, 3, 1], new[] { 0, 1, 1, 1, 0 }.Select(Step).ToList());
        HideUnhide(Rooms.Wardrobe, OutfitClass.Special, SampleOutfits.Hidden, true);
        Assert.Equal(SampleOutfits.Hidden, Step(1));

        int Step(int arrow)
        {
            game.Tap($"LR({arrow})");
            return ChangeItems.Counter;
        }
    }

    [Fact]
    public void APrizeOfTheClosedSecondAlbumOnlyExplainsItself()
    {
        // Two steps reach item 3, the album prize, since item 2 is hidden. Tapping its lock opens
        // an explanation and must not load the sticker scene.
        using var game = InWardrobe(OutfitClass.Hat).Tap("LR(1)").Tap("LR(1)").Tap("ClickLocked").Wait(0.5f);
        Assert.Equal((true, false), (game.Has("CloseInfo"), Scenes.IsLoaded(SceneNames.Stickers)));
        Assert.True(game.Back().Has("ClickLocked"));
    }

    [Fact]
    public void TheFirstFreeItemIsNeverTheDefaultNorOwnedNorAPrize()
    {
        using var game = Play.AtHome().WithSampleOutfits();
        List<int> given = [];
        // WhatsFree returns a negative number once nothing is left, which ends the loop. Each item
        // has to be bought, or the same index would come back for ever.
        while (WhatsFree(Rooms.Wardrobe, OutfitClass.Fur) is var free and >= 0)
        {
            given.Add(free);
            Buy(Rooms.Wardrobe, OutfitClass.Fur, free);
        }
        // 0 is the default and 3 a prize. The hidden items 2 and 11 are handed out all the same.
        Assert.Equal([1, 2, 4, 5, 6, 7, 8, 9, 10, 11], given);
    }

    [Fact]
    public void ASleepingCatIsNotTakenToTheWardrobe()
    {
        using var game = Play.AtHome(energy: 30, store: store => store.Set("IsSleeping", 1)).Tap("GoToRoom(0)").Wait(0.5f);
        // The button is missing while the cat sleeps, so the mode is called directly to show that
        // the call itself refuses.
        MainManager.instance.RoomMng.Modes.WardrobeED(true);
        Assert.Equal((Rooms.Living, false), (RoomManager.CurrentRoom, game.Has("WardrobeED(true)")));
    }

    /// <summary>
    /// The sample items go in before the wardrobe is opened, so it opens on them.
    /// </summary>
    static Play InWardrobe(int tab) => Play.AtHome(Rooms.Bedroom).WithSampleOutfits().Tap("WardrobeED(true)").Wait(1).Tap($"ClickOnBttnArr({tab})").Wait(0.5f);
}
