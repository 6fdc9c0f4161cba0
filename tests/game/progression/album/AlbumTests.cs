/*
 * Plays the sticker album through its own controls: store entries are seeded, the game is started
 * in the album or at home, and cards are dropped or bought before the results are read. An entry
 * such as "7SlotCard2" counts the cards waiting for slot 2 of page 7, and "Page7order2" marks that
 * slot as placed. Cards without a slot wait under "HowMuchStickers" until they are dealt, over
 * pages 0 to 14 in the first album and 16 to 23 in the second. "CollectAlbum" tells which of the
 * two albums is active.
 */
namespace Miso.Tests;

/// <summary>The sticker album: dealing, placing and paying for cards.</summary>
public sealed class AlbumTests
{
    /// <summary>
    /// Adds up the waiting cards slot by slot over consecutive pages, so (16, 8) covers pages 16 to
    /// 23.
    /// </summary>
    static int CardsWaiting(int fromPage, int pages) =>
        Enumerable.Range(fromPage, pages).Sum(page => Enumerable.Range(0, Stickers.PerPage).Sum(slot => Stickers.Waiting(page, slot)));

    static Play WithDiamonds(int diamonds) => Play.InAlbum(store => store.Set("Diamonds", diamonds));

    [Theory]
    [InlineData(false, 0, 15)]
    [InlineData(true, 16, 8)]
    public void PendingCardsAreDealtOverTheActiveAlbum(bool second, int firstPage, int pages)
    {
        using var game = Play.InAlbum(store =>
        {
            store.Set("HowMuchStickers", 90);
            store.Set("CollectAlbum", second);
        });
        // The sum over the active pages has to reach the full 90 while the pending count falls to
        // 0, which shows that dealing neither loses nor doubles a card.
        Assert.Equal((90, 0, firstPage), (CardsWaiting(firstPage, pages), Stickers.Pending, StickerMainManager.PageCurrent));
        Assert.All(Enumerable.Range(firstPage, pages), page => Assert.True(CardsWaiting(page, 1) > 0));
        Assert.Contains("90", game.Texts);
        // However many cards wait, the tray holds one card to drag and shows the number as text.
        Assert.Single(game.Controls, control => control.Name == "Card");
    }

    [Fact]
    public void ACardGoesOnlyIntoItsOwnSlotAndPaysAtOnce()
    {
        using var game = Play.InAlbum(store => store.Set("7SlotCard2", 1));
        // Slot 2 is the card's own, so a drop on 0, 1 or 3 must leave it waiting and the 200 coins
        // unchanged.
        foreach (int wrong in (int[])[0, 1, 3]) game.DropCard(wrong);
        Assert.Equal((7, 1, 200), (StickerMainManager.PageCurrent, Stickers.Waiting(7, 2), CoinManager.Coins));

        // The game is killed as soon as the sticker counts as placed. The slot, the used card and
        // the 2 to 4 coins must therefore be in the store by then, not after some animation.
        game.Drag("Card", game.PointOf("BuyStickerDirectly(2)")).Until(() => Stickers.IsPlaced(7, 2), within: 0.1f).Kill();
        Assert.Equal((1, 0), (game.Store.Int("Page7order2"), game.Store.Int("7SlotCard2")));
        Assert.InRange(game.Store.Int("Coins"), 202, 204);
    }

    [Fact]
    public void ACardLetGoJustBeforeAnOfferHidesTheTrayIsBackInTheTrayWhenItCloses()
    {
        using var game = Play.InAlbum(store => store.Set("7SlotCard2", 1));
        var home = game.WaitFor("Card").PointOf("Card");
        // There is no wait between letting go and the tap on slot 3, so the offer hides the tray
        // while the card is still on its way home from the wrong slot.
        game.Down("Card").Wait(0.4f).Move(game.PointOf("BuyStickerDirectly(1)"), 0.3f).Up().Tap("BuyStickerDirectly(3)").Wait(1);
        Assert.True(game.Has("StickerDirectlyBuyED(0)"));

        game.Back().Wait(1);
        Assert.Equal(home, game.PointOf("Card"));
        Assert.Empty(Crowding.Faults(game.Run));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.5f)]
    [InlineData(1.5f)]
    public void ADuplicatePaysOnceHoweverTheVisitsAreCutShort(float stay)
    {
        using var game = Play.InAlbum(store =>
        {
            // One sticker is placed on the page and two more cards wait for slot 0, so both are
            // duplicates and are worth 2 diamonds together.
            store.FillPage(3, 1);
            store.Set("3SlotCard0", 2);
        });
        // Each visit is left after the given stay, which may break off the payout at different
        // moments. The last visit then gets 8 s to finish, and the total must still be 2.
        for (int visit = 0; visit < 3; visit++) game.Wait(stay).Back().Wait(0.5f).OpenAlbum();
        game.Wait(8);
        Assert.Equal((2, 0), (CoinManager.Diamonds, Stickers.Waiting(3, 0)));
    }

    [Fact]
    public void TheFirstVisitHoldsThePlayerUntilItsFingerHasEmptiedTheTray()
    {
        using var game = Play.AtHome(store: store => store.Set("HowMuchStickers", 2)).OpenAlbum().Back().Wait(0.5f);
        // The back key was pressed just before, yet the album is still open and offers neither its
        // exit nor the shop.
        Assert.Equal((true, false, false), (CoinManager.InStickers, game.Has("Exit"), game.Has("StickerShopED(1)")));

        while (StickerMainManager.IsTutorialSticker) game.Follow(Assert.Single(game.Fingers)).Wait(4);
        // The loop above follows the one finger on screen until the tutorial flag clears, and
        // fails if there is none or more than one.
        Assert.Equal((1, 0), (game.Store.Int("IsTutorialSticker"), game.Fingers.Count));
        game.Tap("Exit").Back().Wait(0.5f);
        Assert.Equal((StateUI.none, Ads.None, 1), (UIManager.UiCurrent, Ads.CurrentEvent, game.LoadedScenes.Count));
    }

    [Fact]
    public void OnTheFirstVisitTheBackKeyLeavesATryOnOrAnOfferButNotTheAlbum()
    {
        using var game = Play.AtHome(store: store =>
        {
            // A card for each slot of page 5 lets the drops below complete that page, and the
            // extra card for page 0 keeps the tutorial running after that.
            for (int slot = 0; slot < Stickers.PerPage; slot++) store.Set($"5SlotCard{slot}", 1);
            store.Set("0SlotCard0", 1);
        }).OpenAlbum();
        for (int card = 0; card < Stickers.PerPage; card++) game.DropCard();
        game.Tap("TryAsset").Wait(1).Back().Wait(1);
        Assert.Equal((StateUI.InUI, true, false), (UIManager.UiCurrent, StickerMainManager.IsTutorialSticker, game.Has("Exit")));

        game.Down("Card").Wait(0.2f).Up().Wait(0.5f).Tap("BuyStickerDirectly(1)").Wait(0.5f);
        Assert.True(game.Has("BuyOneSticker"));
        // The first press closes the offer. The second has nothing left to close and must not
        // leave the album while a card is still in the tray.
        game.Back().Wait(0.5f).Back().Wait(0.5f);
        Assert.Equal((true, false, true), (CoinManager.InStickers, game.Has("BuyOneSticker"), game.Has("Card")));
        game.DropCard().Wait(1);
        Assert.Equal((false, true), (StickerMainManager.IsTutorialSticker, game.Has("Exit")));
    }

    [Theory]
    [InlineData(1, StateUI.Arrang)]
    [InlineData(3, StateUI.Arrang)]
    [InlineData(12, StateUI.Ward)]
    public void ACompletedPageGrantsItsItemWhichIsTriedOnBeforeComingBack(int number, StateUI mode)
    {
        using var game = Play.InAlbum(store =>
        {
            // Three stickers are placed and the only waiting card belongs to slot 3, so a single
            // drop completes the page.
            store.FillPage(number, 3);
            store.Set($"{number}SlotCard3", 1);
        });
        var page = game.DropCard().Album.Pages[number];
        // Nothing is tapped between the drop and this check: the item is owned on completion,
        // before it is tried on.
        Assert.True(Stickers.WasCompleted(number) && ChangeItemsScriptable.IsBuyed(page.Room, page.Class, page.Counter));

        game.Tap("TryAsset").Wait(1);
        Assert.Equal((mode, page.Room, true), (UIManager.UiCurrent, RoomManager.CurrentRoom, game.Has("LR(1)")));
        Assert.Equal([number], ChangeItemsScriptable.Selected(page.Room, page.Class).Card);

        // Back from the try-on leads to the page it was started from, and only a second press
        // leads home.
        game.Back().Wait(1);
        Assert.Equal((StateUI.InUI, number, true), (UIManager.UiCurrent, StickerMainManager.PageCurrent, game.Has("TryAsset")));
        Assert.True(game.Back().Wait(1).Has("GoToRoom(4)"));
    }

    [Fact]
    public void TheBackKeyClosesWhatLiesOverTheAlbumFirst()
    {
        using var game = Play.InAlbum();
        foreach (string control in (string[])["CallEventBttn", "StickerShopED(1)", "BuyStickerDirectly(0)"])
        {
            // The page arrow is missing while something lies over the album and returns once that
            // is closed. The control is passed as the message to tell which round failed.
            Assert.False(game.Tap(control).Wait(1).Has("PagesLR(1)"), control);
            Assert.True(game.Back().Wait(1).Has("PagesLR(1)"), control);
        }
    }

    [Fact]
    public void AnOutfitIsNotTriedOnASleepingCat()
    {
        using var game = Play.InAlbum(store => store.FillPage(12));
        game.Album.GoToPageDirect(12);
        // Page 12 holds an outfit, whose try-on needs the cat, so the tap must leave the player in
        // the album.
        ValueManager.IsSleeping = true;
        game.Wait(0.5f).Tap("TryAsset").Wait(0.5f);
        Assert.Equal((StateUI.InUI, true), (UIManager.UiCurrent, game.Has("Exit")));
    }

    [Fact]
    public void ALockedItemLeadsToItsPageWhereCardsCanBePlacedAndAnotherRoomsPrizeTried()
    {
        using var game = Play.AtHome(store: store =>
        {
            // With the tutorial marked as done, the album can be left and paged freely. Page 11
            // has a card to place, and page 10, one step back, is already complete.
            store.Set("IsTutorialSticker", 1);
            store.Set("11SlotCard1", 1);
            store.FillPage(10);
        });
        game.Tap("GoToArr(true)").Wait(1).Tap("ClickOnBttnArr(2)").Wait(0.5f).Tap("LR(0)").Tap("ClickLocked").Wait(0.7f);
        Assert.Equal(11, StickerMainManager.PageCurrent);
        game.DropCard();
        Assert.True(Stickers.IsPlaced(11, 1));

        // The walls of the bathroom, where the try-on leads, end with a prize too.
        game.Tap("PagesLR(0)").Wait(0.5f).Tap("TryAsset").Wait(1).Tap("ClickOnBttnArr(0)").Wait(0.5f).Tap("LR(0)").Tap("ClickLocked").Wait(1);
        Assert.Equal((6, StateUI.InUI), (StickerMainManager.PageCurrent, UIManager.UiCurrent));
        Assert.True(game.Tap("Exit").Wait(1).Tap("GoToRoom(0)").Wait(1).Has("GoToStickers(true)"));
    }

    [Fact]
    public void TheFirstAlbumLeadsIntoTheSecondAndBackAndForth()
    {
        using var game = Play.InAlbum(store => store.AlmostFillFirstAlbum(5));
        game.DropCard().WaitFor("ArrowSticker").Tap("ArrowSticker").WaitFor("OpenNewAlbum");
        // A card that comes in between the two albums must be dealt over pages 16 to 23, not over
        // the finished ones.
        game.Store.Set("HowMuchStickers", 1);
        game.Tap("OpenNewAlbum").WaitFor("PagesLR(0)").Tap("PagesLR(0)");
        Assert.Equal((1, 16, 1), (game.Store.Int("CollectAlbum"), StickerMainManager.PageCurrent, CardsWaiting(16, 8)));

        game.DropCard().Tap("CloseNewAlbum").WaitFor("MoveToOldAlbum").Tap("MoveToOldAlbum").WaitFor("CallToCloseAlbum");
        Assert.Equal((0, 1), (game.Store.Int("CollectAlbum"), game.Store.Int("OldFromNewAlbum")));
        Assert.Equal((0, true), (StickerMainManager.PageCurrent, game.Has("TryAsset")));

        // The look back at the first album does not last: once it is closed, the next visit opens
        // at page 16 again.
        game.Tap("CallToCloseAlbum").Back().Wait(0.5f).OpenAlbum();
        Assert.Equal((16, true), (StickerMainManager.PageCurrent, game.Has("BuyStickerDirectly(0)")));
    }

    /// <summary>Cards of the first album still in the tray as it is finished go on into the second, and the player is told.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CardsLeftInTheTrayOfTheFinishedAlbumAreCarriedOver(bool killed)
    {
        using var game = Play.InAlbum(store =>
        {
            store.AlmostFillFirstAlbum(5);
            store.Set("2SlotCard1", 2);
        });
        game.DropCard().WaitFor("ArrowSticker");
        // The two leftover cards go back to the pending count at the moment the album is finished,
        // before the arrow is tapped. That is why they survive the kill in the next step.
        Assert.Equal((0, 2), (CardsWaiting(0, Stickers.ClosingPage + 1), game.Store.Int(Stickers.PendingKey)));
        if (killed) game.Kill().StartAtHome().OpenAlbum();
        else game.Tap("ArrowSticker").WaitFor("OpenNewAlbum").Tap("OpenNewAlbum").Wait(1.3f);

        Assert.Equal((2, 0), (CardsWaiting(Stickers.SecondAlbumStart, 8), game.Store.Int(Stickers.PendingKey)));
        if (!killed) Assert.Contains("Cards carried over from the first album: 2", game.Texts);
        Assert.Equal("2", game.WaitFor("Card").Album.Tray.TextCount.Text);
    }

    [Fact]
    public void PacksCostDiamondsOnceOrAVideo()
    {
        using var game = WithDiamonds(20);
        // The pack is bought once by tap and at once again by a direct call. One charge of 9
        // leaves 11 of the 20 diamonds and brings 5 cards; a second would leave 2.
        game.Tap("StickerShopED(1)").Wait(0.5f).Tap("BuySticker(1)");
        game.Album.Shop.BuySticker(1);
        Assert.Equal((11, 5), (game.Wait(2).Store.Int("Diamonds"), CardsWaiting(0, 15)));

        game.UntilVideoReady().Tap("StickerShopED(1)").Wait(0.5f).Tap("WWSticker").WatchVideo().Back().Wait(2);
        // The video brings 2 more cards to the 5 from the pack.
        Assert.Equal((true, 7), (CoinManager.InStickers, CardsWaiting(0, 15)));
        Assert.Contains("7", game.Texts);
    }

    [Fact]
    public void OneStickerIsSoldForDiamondsOrAVideoButNeverTwiceOrOnCredit()
    {
        using var game = WithDiamonds(6);
        // The sticker costs 5 of the 6 diamonds. The last tap is on the slot just filled, which
        // must open no offer.
        game.Tap("BuyStickerDirectly(0)").Wait(0.5f).Tap("BuyOneSticker").Wait(0.5f).Tap("BuyStickerDirectly(0)").Wait(0.5f);
        Assert.Equal((1, true, false), (CoinManager.Diamonds, Stickers.IsPlaced(0, 0), game.Has("BuyOneSticker")));

        game.UntilVideoReady().Tap("BuyStickerDirectly(1)").Wait(0.5f).Tap("WatchVideoBuyOneSticker").WatchVideo().Wait(0.5f);
        Assert.Equal((1, true), (CoinManager.Diamonds, Stickers.IsPlaced(0, 1)));

        game.Tap("BuyStickerDirectly(2)").Wait(0.5f).Tap("BuyOneSticker");
        // One diamond is too little, so nothing is placed or charged and the shop is pointed at
        // diamonds instead.
        Assert.Equal((1, false, RewardKind.Diamonds), (CoinManager.Diamonds, Stickers.IsPlaced(0, 2), CoinManager.GoToShopWhat));
    }
}
