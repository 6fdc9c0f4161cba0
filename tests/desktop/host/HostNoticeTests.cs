/*
 * Raises host notices through Ads calls at various places in the game and looks for them with
 * NoticeOnShow, which searches the host's overlay and not the game's scenes. The notice may show
 * at once, wait for a game or panel to make way, or withdraw and return. Crowding.Faults must find
 * nothing in the run at each stage where it is asked.
 */
namespace Miso.Tests;

/// <summary>The host's notices drop where the game's own do, clear of every button and of a game in play.</summary>
public sealed class HostNoticeTests
{
    public static TheoryData<string, string> Places => new()
    {
        { "home", "share" }, { "home", "notification" }, { "bed", "share" }, { "album", "share" }, { "shop", "rate" }, { "supermarket", "share" },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void AHostsNoticeLiesOverNoButton(string place, string notice)
    {
        // Each place is reached by taps from the home; "home" matches none of the conditions and
        // stays where it is.
        using var game = Play.AtHome();
        if (place == "bed") game.Tap("GoToRoom(3)").Wait(1).Tap("GoToBedroomInside(true)").Wait(1);
        if (place == "album") game.Tap("GoToStickers(true)").Wait(0.7f);
        if (place == "shop") game.Tap("GoToShop(0)").Wait(1);
        if (place == "supermarket") game.Tap("GoToRoom(1)").Wait(1).Tap("EDSuper(true)").Wait(1);
        Announce(game, notice);

        var shown = NoticeOnShow(game);
        // Checked first, because the search for faults could also come back empty with no notice
        // on show.
        Assert.NotNull(shown);
        Assert.Empty(Crowding.Faults(game.Run));
        // A press on it reaches the notice, not what lies beneath, not even the cat.
        Assert.True(game.Run.Pick(shown.WorldPosition.XY()).Node is { } picked && picked.Descends(shown));
    }

    [Fact]
    public void AHostsNoticeWaitsWhileAGameIsInPlayAndDropsOnItsPause()
    {
        using var game = MiniGamePlay.Launch("BirdSort").StartRun();
        Ads.Share();
        // Twice the second that Announce allows a notice to appear, so a null here means held back
        // and not merely late.
        game.Wait(2);
        Assert.Null(NoticeOnShow(game));

        game.Tap("PausePanelED(true)").Wait(1);
        Assert.NotNull(NoticeOnShow(game));
        Assert.Empty(Crowding.Faults(game.Run));
    }

    [Fact]
    public void AHostsNoticeAskedForFromTheSettingsWaitsUntilTheyClose()
    {
        using var game = Play.AtHome().Tap("GoToSettings").Wait(0.6f);
        Ads.Share();
        game.Wait(1);
        Assert.Null(NoticeOnShow(game));

        game.Tap("ClosePanel").Wait(1);
        Assert.NotNull(NoticeOnShow(game));
        Assert.Empty(Crowding.Faults(game.Run));
    }

    [Fact]
    public void AHostsNoticeStepsAsideForACardOpenedUnderItAndComesAgain()
    {
        using var game = Play.AtHome();
        Ads.Share();
        game.Wait(1);
        Assert.NotNull(NoticeOnShow(game));

        game.Tap("GoToSettings").Wait(1);
        // The notice is hidden, not used up: closing the settings brings it back without another
        // call to Share.
        Assert.Null(NoticeOnShow(game));
        Assert.Empty(Crowding.Faults(game.Run));

        game.Back().Wait(1);
        Assert.NotNull(NoticeOnShow(game));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHostsNoticeAndTheGamesRemarkNeverLieOverEachOther(bool noticeFirst)
    {
        // With 49 coins the pack tapped below is too dear, so the tap brings a remark and not a
        // sale.
        using var game = Play.AtHome(coins: 49).Tap("GoToShop(2)").Wait(1.2f);
        if (noticeFirst)
        {
            Announce(game, "notification");
            Assert.NotNull(NoticeOnShow(game));
        }
        // A pack that costs too much says why on the shop's title, where the host's notice drops too.
        game.Tap("CollectStarPackage(0)").Wait(0.1f);
        if (!noticeFirst) Announce(game, "share");
        // The remark is now 0.6 seconds old if the notice came first, and 1.6 if it came second,
        // since Announce itself waits a second. It must still be up in both cases.
        game.Wait(0.5f);
        // Looks in the game's own scenes for exactly one remark, while the next line looks in the
        // host's overlay.
        Assert.Single(Scenes.Loaded.SelectMany(scene => scene.Root.Tree()), node => node.Name == nameof(Toast) && node.Shown);
        Assert.Null(NoticeOnShow(game));
        Assert.Empty(Crowding.Faults(game.Run));

        // Once the remark has faded the notice comes, or comes again.
        game.Wait(2.5f);
        Assert.NotNull(NoticeOnShow(game));
        Assert.Empty(Crowding.Faults(game.Run));
    }

    [Fact]
    public void ACardThatThePlayerHoldsUnderANoticeIsCarriedNotCovered()
    {
        using var game = Play.InAlbum(store => store.Set("7SlotCard2", 1));
        // The card's resting place, to which it must return when it is dropped away from any slot.
        var tray = game.WaitFor("Card").PointOf("Card");
        Announce(game, "notification");
        var shown = NoticeOnShow(game);
        Assert.NotNull(shown);

        // Held beneath the notice for longer than it takes a panel to settle, then let go where no slot is.
        game.Down("Card").Move(shown.WorldPosition.XY(), 0.2f).Wait(2.5f);
        Assert.Empty(Crowding.Faults(game.Run));
        game.Up().Wait(1);
        Assert.Equal(tray, game.PointOf("Card"));
        Assert.Empty(Crowding.Faults(game.Run));
    }

    /// <summary>
    /// Raises the notice of that name and gives it a second to drop. An unknown name raises nothing
    /// and just waits.
    /// </summary>
    static void Announce(Play game, string notice)
    {
        if (notice == "share") Ads.Share();
        if (notice == "rate") Ads.Rate();
        if (notice == "notification")
        {
            // The notification is requested while the game is out of focus, and the time away
            // passes before the focus returns, so the notice meets a player who is coming back.
            game.Focus(false);
            Ads.Notifications("kitchen_600");
            game.Away(600).Wait(1).Focus(true);
        }
        game.Wait(1);
    }

    /// <summary>
    /// Null means either that there is no notice card or that none is shown, so a notice that has
    /// stepped aside reads as absent.
    /// </summary>
    static Node? NoticeOnShow(Play game) => game.Run.Host.Overlay.Engine.Scenes.FindAll<NoticeCard>().Select(card => card.Node).FirstOrDefault(node => node.Shown);
}
