/*
 * Opens the prank panel at home, starts pranks by a free use, by stars or by a video, and follows
 * each until the home can be used again. The uses left are stored under PrankManager{n}, stars are
 * read from CoinManager, and UIManager.UiCurrent tells whether a panel or a prank holds the
 * screen. A prank's animation is named by its number alone, so game.Pet reads "2" while prank 2
 * plays.
 */
namespace Miso.Tests;

/// <summary>The pranks: playing them, and paying for them with stars or a video.</summary>
public sealed class PrankTests
{
    const string Open = "EDPunchPanel(true)";

    [Fact]
    public void EveryPrankPlaysAndGivesTheHomeBack()
    {
        // Seven pranks at ten points each take happiness from 25 to 95, so every gain still shows
        // below 100. The stored 1 puts a hat on the cat, to be hidden and given back.
        using var game = Play.AtHome(happiness: 25, level: 30, store: store => store.Set("Room5Classhat", 1));
        var (camera, hat) = (MainManager.instance.CamControl.Cam, MainManager.instance.RoomMng.Rooms[Rooms.Wardrobe].CreatePoint[OutfitClass.Hat].Points[0]);
        // The uses that a fresh store grants, by prank number: prank 0 has two, prank 1 has one,
        // and so on.
        foreach (var (prank, uses) in ((int[])[2, 1, 3, 1, 3, 2, 2]).Index())
        {
            float happiness = Needs.Of(Needs.Happiness);

            // Neither a double click nor the back key may disturb it.
            var tile = game.Tap(Open).Wait(0.5f).PointOf($"CallPrank({prank})");
            // Both taps go to a remembered point, since the tile itself may be gone after the
            // first.
            game.Tap(tile).Tap(tile).Wait(2).Back().Wait(1.5f);
            Assert.Equal((StateUI.PunchRoom, $"{prank}", false), (UIManager.UiCurrent, game.Pet, hat.Active));
            // Pranks 2 and 6 leave the camera at its usual 50; the others narrow it to 35.
            Assert.Equal(prank is 2 or 6 ? 50 : 35, camera.FieldOfView, 0.1);
            Assert.Equal(happiness + 10, Needs.Of(Needs.Happiness), 1.0);
            Assert.Equal(uses - 1, game.Store.Int($"PrankManager{prank}"));

            game.Until(() => UIManager.IsFree, within: 6).Wait(3.1f);
            Assert.Equal((CatSet.Home, true), (CharacterClass.CountAnimator, hat.Active));
            Assert.Equal(50, camera.FieldOfView, 0.1);
            Assert.True(game.Has("Head") && game.Has("GoToRoom(1)"));
        }
    }

    [Fact]
    public void APrankWithoutUsesWaitsForAVideo()
    {
        using var game = Play.AtHome(store: store => store.Set("PrankManager4", 0));
        game.Tap(Open).Wait(0.4f);
        Assert.False(game.Has("CallPrank(4)") || game.Has("ShowVideo(4)"));
        // Called directly, as no button offers it. The count must stay at 0 and the panel must
        // stay open.
        PrankManager.instance.CallPrank(4);
        Assert.Equal((0, StateUI.InUI), (game.Store.Int("PrankManager4"), UIManager.UiCurrent));

        game.WaitFor("ShowVideo(4)").Tap("ShowVideo(4)").WatchVideo().Wait(1);
        Assert.Equal((1, "4"), (game.Store.Int("PrankManager4"), game.Pet));
        // The panel's handler must be let go, or the static Ads would go on calling it after the
        // panel has closed.
        Assert.Null(Ads.OnBoolChanged);
    }

    [Fact]
    public void TooFewStarsLeadToTheShopAndBackToThePayPanel()
    {
        using var game = Play.AtHome().Tap(Open).Wait(0.5f).Tap("ClickOnPunchAnim(2)").Wait(0.5f).Tap("PayToPlay").Wait(1);
        Assert.Equal((true, RewardKind.Stars), (CoinManager.InShop, CoinManager.GoToShopWhat));
        game.Back().Wait(2);
        Assert.Equal((false, StateUI.InUI, true), (CoinManager.InShop, UIManager.UiCurrent, game.Has("PayToPlay")));
    }

    [Fact]
    public void StarsOrAVideoBuyAPrankWithoutSpendingAUse()
    {
        // Prank 2 costs two stars, so the purse is emptied exactly.
        using var game = Play.AtHome(store: store => store.Set("Stars", 2));
        game.UntilVideoReady().Tap(Open).Wait(0.5f).Tap("ClickOnPunchAnim(2)").Wait(0.5f).Tap("PayToPlay").Wait(1);
        Assert.Equal((0, "2"), (CoinManager.Stars, game.Pet));

        game.WaitFor(Open).Tap(Open).Wait(0.5f).Tap("ClickOnPunchAnim(6)").Wait(0.5f).Tap("WatchVideoPunchRoom").WatchVideo().Wait(1.5f);
        Assert.Equal((StateUI.PunchRoom, "6"), (UIManager.UiCurrent, game.Pet));
        // The keys must not even exist: a payment leaves the free uses unwritten.
        Assert.False(game.Store.Has("PrankManager2") || game.Store.Has("PrankManager6"));
    }

    [Fact]
    public void APrankPaidForKeepsItsHappinessThroughAKill()
    {
        using var game = Play.AtHome(happiness: 40, store: store => store.Set("Stars", 7));
        // The game is killed one frame after the payment, so both the stars spent (7 to 5) and the
        // happiness won (40 to 50) must be saved at once.
        game.Tap(Open).Wait(0.5f).Tap("ClickOnPunchAnim(2)").Wait(0.5f).Tap("PayToPlay").Frames(1).Kill().StartAtHome();
        Assert.Equal(5, CoinManager.Stars);
        Assert.Equal(50, Needs.Of(Needs.Happiness), 0.5f);
    }

    /// <summary>
    /// Prank 1 is locked at level 2 and open at level 3; prank 2 is open at level 2 already. With
    /// LockLevelsEnable at 0 the level does not matter.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 1, "LockedPunchPanelED(false)")]
    [InlineData(2, 1, 2, "PayToPlay")]
    [InlineData(2, 0, 1, "PayToPlay")]
    [InlineData(3, 1, 1, "PayToPlay")]
    public void ALockedPrankSaysSoAndTheBackKeyClosesOnePanelAtATime(int level, int locks, int prank, string control)
    {
        using var game = Play.AtHome(level: level, store: store => store.Set("LockLevelsEnable", locks));
        game.Tap("WindUp").Wait(1.5f).Tap($"ClickOnPunchAnim({prank})").Wait(0.5f);
        Assert.True(game.Has(control));

        // The first press closes only the pay or lock panel, leaving the list of pranks; the
        // second closes the list.
        game.Back().Wait(1);
        Assert.Equal((StateUI.InUI, true), (UIManager.UiCurrent, game.Has("CallPrank(0)")));
        game.Back().Wait(1.5f);
        Assert.Equal((StateUI.none, true), (UIManager.UiCurrent, game.Has(Open)));
    }
}
