/*
 * Rents wardrobe items for a watched video and follows each rental to its end, with the game open,
 * closed or restarted. A test usually brings an item into view, calls Rent, moves the clock with
 * Away and then gives the game some frames to notice. The checks read three things: what is
 * selected, whether it counts as bought, and whether keys of the rental are left in the store.
 */
using System.Globalization;
using static Miso.Game.ChangeItemsScriptable;

namespace Miso.Tests;

/// <summary>Costumes rented for a time.</summary>
public sealed class RentalTests
{
    /// <summary>
    /// Seconds, as Away takes them: 1800, which the countdown shows as 00:30:00.
    /// </summary>
    const int HalfAnHour = 30 * 60;

    static int Worn => Selection(Rooms.Wardrobe, OutfitClass.Clothes);
    static int WornHat => Selection(Rooms.Wardrobe, OutfitClass.Hat);

    /// <summary>Owned and worn, as after a first start.</summary>
    static Action<SettingsStore> Wearing(params (string Rack, int Item)[] worn) => store =>
    {
        // Set even when no item is given, so Wearing() alone yields a started save with nothing
        // written for the wardrobe.
        store.Set("FirstTimeStart", 1);
        foreach (var (rack, item) in worn)
        {
            // The pair ("cloth", 2) writes Room5ClassclothAsset2 = 1 for owned and Room5Classcloth
            // = 2 for worn. Both are needed, since owning and wearing are stored apart.
            store.Set($"Room5Class{rack}Asset{item}", 1);
            store.Set($"Room5Class{rack}", item);
        }
    };

    /// <summary>
    /// Opens the Clothes tab and steps once, so from a wardrobe with nothing worn the preview
    /// stands on item 1.
    /// </summary>
    static Play AtFirstShirt(Play game) => game.UntilVideoReady().Tap("WardrobeED(true)").Wait(1).Tap("ClickOnBttnArr(0)").Wait(0.4f).Tap("LR(1)");

    /// <summary>
    /// Needs an item in view that can be rented. The button may take a while to appear, hence the
    /// wait of up to 25 seconds; the short wait at the end comes after the video and before any
    /// check.
    /// </summary>
    static Play Rent(Play game) => game.WaitFor("WatchVideo", within: 25).Tap("WatchVideo").WatchVideo().Wait(0.3f);

    /// <summary>
    /// Matches the key families that a rental writes, such as SetItemWW…, itemww…, clasww… and
    /// WvWard…. ActiveTimer fits neither pattern, so the tests check it separately.
    /// </summary>
    static List<string> RentalKeys(Play game) => [.. game.Store.Entries.Select(entry => entry.Key).Where(key => key.Contains("ww",
        StringComparison.OrdinalIgnoreCase) || key.StartsWith("WvWard"))];

    [Fact]
    public void ARentalSurvivesARestartAndEndsWhileTheGameIsClosed()
    {
        using var game = Rent(AtFirstShirt(Play.AtHome()));
        // The shirt is worn but not bought: a rental changes the selection and leaves ownership
        // alone.
        Assert.Equal((1, false, 1), (Worn, IsBuyed(Rooms.Wardrobe, 0, 1), game.Store.Int("ActiveTimer")));
        Assert.Contains("00:30:00", game.Texts);
        Assert.Contains("00:29:58", game.Wait(2).Texts);

        // At least 2 seconds have been played, so 1740 more leave the rental less than a minute.
        // The further 60 below bring the total past 1800: 2 + 1740 + 60 = 1802.
        game.Quit().Away(HalfAnHour - 60).StartAtHome();
        Assert.Equal(1, Worn);
        game.Quit().Away(60).StartAtHome();
        Assert.Equal((0, 0), (Worn, game.Store.Int("ActiveTimer")));
        Assert.Empty(RentalKeys(game));

        // Looking at it again starts nothing for free.
        AtFirstShirt(game).Wait(2);
        Assert.Empty(RentalKeys(game));
    }

    [Fact]
    public void EachRentalKeepsItsOwnTimeAndCanBePutOnAgain()
    {
        using var game = Rent(AtFirstShirt(Play.AtHome()));
        // The second shirt is rented 900 seconds after the first. When another 900 have passed,
        // the first has used up its 1800 and the second still has about half.
        Rent(game.Away(HalfAnHour / 2).Tap("LR(1)"));
        Assert.Equal(2, Worn);

        // No video is played this time. The tap alone puts the shirt back on, because its rental
        // is still running.
        game.Tap("LR(0)").Tap("WatchVideo").Wait(0.5f);
        Assert.Equal(1, Worn);
        // The first rental ends, and the second, which it had taken off and which still has time, goes back on.
        game.Away(HalfAnHour / 2).Wait(1.1f);
        Assert.Equal((2, 1), (Worn, game.Store.Int("ActiveTimer")));
        Assert.Equal([new Rental(OutfitClass.Clothes, 2)], Rental.Running);
        Assert.Contains("Try 30 min", game.UntilVideoReady().Wait(1.1f).Texts);
    }

    [Fact]
    public void AnItemBoughtDuringItsRentalStaysOn()
    {
        using var game = Rent(AtFirstShirt(Play.AtHome(coins: 10)));
        // The purchase is made while the rental runs, and the clock then passes the rental's end.
        // The shirt has to stay selected, and the rental's keys have to be gone, or the end would
        // still take it off.
        game.Tap("Buy").Away(HalfAnHour).Back().Wait(1);
        Assert.Equal((1, 0), (Worn, CoinManager.Coins));
        Assert.Empty(RentalKeys(game));
    }

    [Theory]
    [InlineData(OutfitClass.Special)]
    [InlineData(OutfitClass.Clothes)]
    public void ARentalThatEndsPutsBackWhatWasWornBeforeIt(int rented)
    {
        using var game = Play.AtHome(store: Wearing(("cloth", 2), ("hat", 1)));
        // The arrow starts from what is worn. In Clothes that is item 2, so the step lands on 3;
        // in Special nothing is worn, so it lands on 1.
        Rent(game.UntilVideoReady().Tap("WardrobeED(true)").Wait(1).Tap($"ClickOnBttnArr({rented})").Wait(0.4f).Tap("LR(1)"));
        Assert.Equal((ChangeItems.Counter, false), (Selection(Rooms.Wardrobe, rented), IsBuyed(Rooms.Wardrobe, rented, ChangeItems.Counter)));
        // A costume clears both the shirt and the hat and sets IsSpecial, while a rented shirt
        // replaces only the shirt and leaves hat 1 on.
        Assert.Equal(rented == OutfitClass.Special ? (0, 0, true) : (3, 1, false), (Worn, WornHat, IsSpecial));

        // Away only moves the clock; the wait after it gives the running game time to end the
        // rental.
        game.Away(HalfAnHour).Wait(1.1f);
        Assert.Equal((0, 2, 1, false), (Selection(Rooms.Wardrobe, OutfitClass.Special), Worn, WornHat, IsSpecial));
        Assert.Empty(RentalKeys(game));
    }

    /// <summary>Two rentals of rival classes, the second ten minutes after the first; they end one by one, or together after time away.</summary>
    [Theory]
    [InlineData(OutfitClass.Special, OutfitClass.Clothes, false)]
    [InlineData(OutfitClass.Clothes, OutfitClass.Special, false)]
    [InlineData(OutfitClass.Special, OutfitClass.Clothes, true)]
    [InlineData(OutfitClass.Clothes, OutfitClass.Special, true)]
    public void TheOwnOutfitComesBackOnceTwoRentalsInARowHaveEnded(int first, int second, bool together)
    {
        using var game = Play.AtHome(store: Wearing(("cloth", 2), ("hat", 1)));
        game.UntilVideoReady().Tap("WardrobeED(true)").Wait(1);
        Rent(game.Tap($"ClickOnBttnArr({first})").Wait(0.4f).Tap("LR(1)"));
        Rent(game.Away(10 * 60).UntilVideoReady().Tap($"ClickOnBttnArr({second})").Wait(0.4f).Tap("LR(1)"));
        // Both rentals count as running, though only the second is worn: its rival has been taken
        // off, not ended.
        Assert.Equal((ChangeItems.Counter, 2), (Selection(Rooms.Wardrobe, second), Rental.Running.Count()));
        game.Back().Wait(1);

        if (!together)
        {
            // The first rental has used 600 of its 1800 seconds, so 1200 more end it and leave the
            // second about 600.
            game.Away(HalfAnHour - 10 * 60).Tap("GoToRoom(1)").Wait(1);
            Assert.Single(Rental.Running);
        }
        // Longer than either rental can still have. If the step above was skipped, both end here
        // at once.
        game.Away(HalfAnHour).Tap("GoToRoom(2)").Wait(1);
        // What returns is shirt 2 and hat 1, whichever class was rented first. The second rental
        // must not put back the first one, which it had displaced but which has run out by now.
        Assert.Equal((0, 2, 1, false), (Selection(Rooms.Wardrobe, OutfitClass.Special), Worn, WornHat, IsSpecial));
        Assert.Empty(RentalKeys(game));
    }

    [Fact]
    public void SomethingPutOnDuringARentalStaysOnWhenItEnds()
    {
        using var game = Play.AtHome(store: store =>
        {
            Wearing(("cloth", 2), ("hat", 1))(store);
            // Accessory 3 is owned from the start, so the wardrobe offers Select for it and no
            // purchase is needed.
            store.Set("Room5ClassaccessoryAsset3", 1);
        });
        Rent(game.UntilVideoReady().Tap("WardrobeED(true)").Wait(1).Tap("ClickOnBttnArr(5)").Wait(0.4f).Tap("LR(1)"));
        // Three steps lead from 0 to accessory 3. Selecting it takes off the rented costume while
        // that rental still has time.
        game.Tap("ClickOnBttnArr(4)").Wait(0.4f).Tap("LR(1)").Tap("LR(1)").Tap("LR(1)").Tap("Select").Wait(0.5f);
        Assert.Equal((0, 3), (Selection(Rooms.Wardrobe, OutfitClass.Special), Selection(Rooms.Wardrobe, OutfitClass.Accessory)));

        game.Away(HalfAnHour).Back().Wait(1);
        // Shirt 2 and hat 1 stay off. The accessory was chosen after the costume, so the end of
        // the rental must not bring back the outfit from before it.
        Assert.Equal((0, 0, 3), (Worn, WornHat, Selection(Rooms.Wardrobe, OutfitClass.Accessory)));
    }

    [Fact]
    public void ARentalRunningInAnOlderSaveLoadsAndEnds()
    {
        using var game = Play.AtHome(store: store =>
        {
            Wearing()(store);
            store.Set("Room5Classspecial", 1);
            store.Set("IsSpecial", 1);
            // Five flags that mark the costume as rented. With the class and the end time stored
            // below they make up a running rental, and RentalKeys has to find none of them
            // afterwards.
            foreach (string key in (string[])["SetItemWWspecial1", "SetClassWWspecial1", "itemwwOUTFIT_SUPERHERO", "WvWardOUTFIT_SUPERHERO", "ActiveTimer"])
                store.Set(key, 1);
            store.Set("clasww" + "OUTFIT_SUPERHERO", OutfitClass.Special);
            // The end is stored as the text of a binary DateTime, one minute after the default
            // clock, so the 120 seconds below pass it.
            store.Set("WvWardrobeOUTFIT_SUPERHERO", Play.DefaultNow.AddMinutes(1).ToBinary().ToString(CultureInfo.InvariantCulture));
        });
        Assert.True(IsSpecial);
        game.Away(120).Tap("GoToRoom(1)").Wait(1);
        Assert.Equal((0, false, 0), (Selection(Rooms.Wardrobe, OutfitClass.Special), IsSpecial, game.Store.Int("ActiveTimer")));
        Assert.Empty(RentalKeys(game));
    }

    [Fact]
    public void TheOfferComesOnceGivesItsOutfitAndLandsOnIt()
    {
        const int Shark = 10;
        using var game = Play.AtHome(store: store => Array.ForEach([1, 4, 7, 8], owned => store.Set($"Room5ClassspecialAsset{owned}", 1)));
        // Neither the 31 seconds before the change of room nor the 20 after it may bring the
        // offer, which the free UI below confirms.
        game.Wait(31).Tap("GoToRoom(1)").Wait(20);
        Assert.True(UIManager.IsFree);

        game.Wait(11).Tap("GoToRoom(0)").Wait(31).Tap("WatchVideo").WatchVideo().Wait(2);
        Assert.True(IsBuyed(Rooms.Wardrobe, OutfitClass.Special, Shark));
        // The wardrobe has opened by itself on the costume just given, so Select can be tapped
        // without any search.
        Assert.Equal((StateUI.Ward, OutfitClass.Special, Shark), (UIManager.UiCurrent, ChangeItems.ClassCount, ChangeItems.Counter));

        game.Tap("Select").Back().Wait(1);
        Assert.True(IsSpecial);
        Assert.False(MainManager.instance.UiMng.SpecialOutfitVideoMng.Called);
    }
}
