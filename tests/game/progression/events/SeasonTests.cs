/*
 * Starts the game on chosen dates and checks what Halloween and Christmas hang up, hand out and
 * take away again. On builds a settled game for a day with extra store entries, and time is then
 * moved on with Away, either across a relaunch or with a direct call to CheckSeason. In the store
 * "Room5Class", a rack, "Asset" and a number mark an owned item, while the same key without the
 * asset part holds the number worn. Wearing writes both and Outfit reads back what is worn.
 */
using static Miso.Game.ChangeItemsScriptable;

namespace Miso.Tests;

/// <summary>The seasons' decorations and their potion.</summary>
public sealed class SeasonTests
{
    static readonly DateTime Halloween = new(2026, 10, 31, 12, 0, 0);
    /// <summary>
    /// From 31 October this leads to 7 November, two days after the last day of the bats.
    /// </summary>
    static readonly double AWeek = TimeSpan.FromDays(7).TotalSeconds;

    static MainManager Hub => MainManager.instance;
    /// <summary>
    /// The bats hang from this node too, although it is reached through the Christmas manager.
    /// </summary>
    static Node Garland => Hub.ChristmasMng.Assetss[0].CaseFor;

    [Theory]
    [InlineData(10, 19, null)]
    [InlineData(10, 20, "bats")]
    [InlineData(11, 5, "bats")]
    [InlineData(11, 6, null)]
    [InlineData(12, 9, null)]
    [InlineData(12, 10, "garland")]
    [InlineData(1, 7, "garland")]
    [InlineData(1, 8, null)]
    public void TheHomeIsDecoratedFromASeasonsFirstDayToItsLast(int month, int day, string? hanging)
    {
        using var game = On(new(2026, month, day, 12, 0, 0));
        // Out of season there is no image and the name is null. A second image would make
        // SingleOrDefault throw.
        Assert.Equal(hanging, Garland.Beneath<Image>().SingleOrDefault()?.Picture!.Name);
    }

    [Fact]
    public void DecorationsAreMadeOnceAndMakeWayForTheDecorationMode()
    {
        using var game = On(Halloween);
        // The start has already decorated the home, so this second check must add nothing; the
        // single child below proves it.
        Hub.HallowenMng.CheckSeason();
        game.Tap("GoToArr(true)");
        Assert.False(Garland.Shown);
        game.Back();
        Assert.True(Assert.Single(Garland.Children).Shown);
    }

    [Fact]
    public void OnePotionIsHandedOutASeasonAndTakenBackAfterIt()
    {
        using var game = On(Halloween);
        Assert.Equal(1, game.Store.Int("Food30"));
        // The potion is gone but the season's mark is still stored, so a relaunch hands out no
        // second one.
        Assert.Equal(0, game.Quit().Seeded(store => store.Set("Food30", 0)).StartAtHome().Store.Int("Food30"));

        game.Quit().Seeded(store => store.Set("Food30", 1)).Away(AWeek).StartAtHome();
        Assert.Equal((0, 0), (game.Store.Int("Food30"), game.Store.Int("CollectedFoodHalloween")));
    }

    [Fact]
    public void HalloweenWaitsForTheTutorials()
    {
        // The start falls on 11 October, out of season, so nothing has been handed out when the
        // tutorial is set back to unfinished and the check is made on Halloween.
        using var game = On(Halloween - TimeSpan.FromDays(20)).Away(TimeSpan.FromDays(20).TotalSeconds);
        game.Store.Set("IsTutorial2", 0);
        Hub.HallowenMng.CheckSeason();
        Assert.Equal((0, 0), (game.Store.Int("Food30"), Garland.Children.Count));
    }

    [Fact]
    public void ThePotionsOutfitIsStoredBeforeItsShowAndPutAwayAfterTheSeason()
    {
        using var game = On(Halloween).WithSampleOutfits();
        Hub.HallowenMng.CollectHalloweenPotion();
        // Read straight after the call with no frame run, so a game closed during the show would
        // still keep the outfit.
        Assert.Equal((1, 11), (game.Store.Int("Room5ClassspecialAsset11"), game.Store.Int("Room5Classspecial")));
        Assert.False(game.Wait(3).Has("Head"));
        Assert.Equal((true, StateUI.none, "special11"), (game.Wait(0.5f).Has("Head"), UIManager.UiCurrent, SampleOutfits.Worn));

        game.Away(AWeek);
        Hub.HallowenMng.CheckSeason();
        Assert.Equal("special0", SampleOutfits.Worn);
        // The outfit is hidden from the wardrobe after the season but stays owned.
        Assert.True(IsHide(Rooms.Wardrobe, OutfitClass.Special, HalloweenEvent.Outfit) && IsBuyed(Rooms.Wardrobe, OutfitClass.Special, HalloweenEvent.Outfit));
    }

    [Fact]
    public void TheSeasonsEndPutsBackWhatThePotionsOutfitTookOff()
    {
        using var game = On(Halloween, store => Wearing(store, ("cloth", 2), ("hat", 1)));
        game.Tap("GoToRoom(1)").Wait(1).Drag("Food30", Vector2.Zero).Wait(4);
        Assert.Equal((HalloweenEvent.Outfit, 0, 0, true), Outfit());

        game.Quit().Away(AWeek).StartAtHome();
        Assert.Equal((0, 2, 1, false), Outfit());
        Assert.DoesNotContain(game.Store.Entries, entry => entry.Key.StartsWith("WornBefore"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARentalDuringTheSeasonSharesWhatThePotionsOutfitTookOff(bool potionFirst)
    {
        using var game = On(Halloween, store => Wearing(store, ("cloth", 2), ("hat", 1)));
        // Ends in room 0, where the wardrobe can be opened, so the potion can come before or after
        // the rental.
        void Drink() => game.Tap("GoToRoom(1)").Wait(1).Drag("Food30", Vector2.Zero).Wait(4).Tap("GoToRoom(0)").Wait(1);
        if (potionFirst) Drink();
        game.UntilVideoReady().Tap("WardrobeED(true)").Wait(1).Tap("ClickOnBttnArr(0)").Wait(0.4f).Tap("LR(1)")
            .WaitFor("WatchVideo", within: 25).Tap("WatchVideo").WatchVideo().Wait(0.3f).Back().Wait(1);
        Assert.Single(Rental.Running);
        if (!potionFirst) Drink();

        game.Quit().Away(AWeek).StartAtHome().Tap("GoToRoom(1)").Wait(1);
        // Whichever of the two took the clothes off first, cloth 2 and hat 1 are back once both
        // are over, and no "WornBefore" entry is left behind.
        Assert.Equal((0, 2, 1, false), Outfit());
        Assert.DoesNotContain(game.Store.Entries, entry => entry.Key.StartsWith("WornBefore"));
    }

    [Fact]
    public void AnOlderSaveWithThePotionsOutfitOnEndsTheSeasonAsItAlwaysDid()
    {
        using var game = On(Halloween, store =>
        {
            // The outfit is worn with no record of what it replaced. The owned cloth 2 is
            // therefore not put on, and IsSpecial stays true, unlike in the tests above.
            Wearing(store, ("special", HalloweenEvent.Outfit));
            store.Set("Room5ClassclothAsset2", 1);
            store.Set("IsSpecial", 1);
        });
        game.Quit().Away(AWeek).StartAtHome();
        Assert.Equal((0, 0, 0, true), Outfit());
    }

    static (int Special, int Clothes, int Hat, bool IsSpecial) Outfit() => (Selection(Rooms.Wardrobe, OutfitClass.Special),
        Selection(Rooms.Wardrobe, OutfitClass.Clothes), Selection(Rooms.Wardrobe, OutfitClass.Hat), IsSpecial);

    /// <summary>Owned and worn, as after a first start.</summary>
    static void Wearing(SettingsStore store, params (string Rack, int Item)[] worn)
    {
        store.Set("FirstTimeStart", 1);
        foreach (var (rack, item) in worn)
        {
            store.Set($"Room5Class{rack}Asset{item}", 1);
            store.Set($"Room5Class{rack}", item);
        }
    }

    static Play On(DateTime day, Action<SettingsStore>? store = null) => new Play { Now = day }.Settled().Seeded(store ?? (_ => { })).StartAtHome();
}
