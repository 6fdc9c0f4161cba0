/*
 * Checks the panel whose swinging needle picks a multiplier, both after a solved picture and in
 * the home's welcome gift. AfterAPicture and Welcomed bring a game to each panel, and Wallet reads
 * coins and diamonds from the store. The tests then leave by video, click, back key or a closed
 * game, and compare the totals with the starting 200 coins to prove that the reward is paid once.
 */
namespace Miso.Tests;

/// <summary>The swinging needle's multiplier and what its video pays.</summary>
public sealed class NeedlePanelTests
{
    /// <summary>
    /// Looked up at each use, because every test opens its own picture scene.
    /// </summary>
    static MultiplyCoinsPanel Panel => Game.Difference.FindTheDifference.Instance.MultiPanel;

    static Play AfterAPicture()
    {
        var game = PuzzlePlay.Open(SceneNames.FindTheDifference).UntilVideoReady().Tap("SellectImg(0)").Solve();
        return game.WaitFor(RewardPlay.Collect).Wait(0.5f);
    }

    /// <summary>
    /// Without the Collect50k entry the home greets the player with the welcome gift.
    /// </summary>
    static Play Welcomed() => Play.AtHome(store: store => store.Delete("Collect50k"));

    static (int, int) Wallet(Play game) => (game.Store.Int("Coins"), game.Store.Int("Diamonds"));

    /// <summary>
    /// The bands mirror each other around zero and a bound belongs to the higher multiplier: 18
    /// gives 4, 18.5 gives 3. An angle of 350 counts as -10 and so gives 4.
    /// </summary>
    [Theory]
    [InlineData(18, 4)]
    [InlineData(350, 4)]
    [InlineData(18.5f, 3)]
    [InlineData(47, 3)]
    [InlineData(-47, 3)]
    [InlineData(47.5f, 2)]
    public void TheBandsIncludeTheirBounds(float degrees, int multiplier) => Assert.Equal(multiplier, NeedlePanel.MultiplierAt(degrees));

    [Fact]
    public void TheDialAndItsHubWriteTheMultipliersWithOneSign()
    {
        using var game = Welcomed().WaitFor("WVReward");
        var signs = new[] { 2, 3, 4 }.Select(NeedlePanel.Sign).ToList();
        Assert.Equal(["X2", "X3", "X4"], signs);
        Assert.All(signs, sign => Assert.Contains(sign, game.Texts));
        Assert.Contains(MainManager.instance.RoomMng.FirstTimeMoneyPanel.MultiplyText.Text, signs);
        Assert.DoesNotContain(game.Texts, text => text.Contains('×'));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void TheVideoPaysTheMultiplierThatWasOnShow(int multiplier)
    {
        using var game = AfterAPicture();
        var button = game.PointOf("WVReward");
        // Waiting first for another multiplier and then for the wanted one puts the tap at the
        // start of its band, not at a moment when the needle may be about to leave it.
        game.Until(() => Panel.MultiplyText.Text != $"X{multiplier}").Until(() => Panel.MultiplyText.Text == $"X{multiplier}").Tap(button);
        Assert.Equal($"X{multiplier}", Panel.MultiplyText.Text);

        game.WatchVideo().Call("VideoEndedGood", "WVMultiplyPanel-FindTheDifference").WaitFor("NextPic");
        // The picture is worth 10 coins, so X3 ends at 230.
        Assert.Equal(200 + 10 * multiplier, game.Store.Int("Coins"));
        Assert.DoesNotContain(game.Sent, sent => sent.Method == "ShowInterstitial");
    }

    [Fact]
    public void AnAbandonedVideoLeavesThePlainAmountWhichIsPaidOnceAtTheClick()
    {
        using var game = AfterAPicture().Tap("WVReward").Wait(1).Tap("CloseVideo").Wait(1);
        Assert.Equal(200, game.Store.Int("Coins"));

        // Abandoning the video has paid nothing yet. Collect pays the plain 10, the extra tap and
        // back key must add nothing, and the kill shows that the sum was stored at once.
        game.Tap(RewardPlay.Collect).Tap(game.Pointer).Back();
        Assert.Equal("X1", Panel.MultiplyText.Text);
        Assert.Equal(210, game.Kill().Store.Int("Coins"));
    }

    [Fact]
    public void TheBackKeyCollectsAndTheActivityGoesOn()
    {
        using var game = AfterAPicture().Back().Back().WaitFor("NextPic");
        Assert.Equal(210, game.Store.Int("Coins"));
    }

    [Fact]
    public void TheWelcomeGiftComesOnceEvenIfTheGameDiesInItsShow()
    {
        using var game = Welcomed().Kill().StartAtHome();
        // The first kill came before collecting, so the gift is offered again. The second comes
        // half a second after the click, and the gift must by then be both paid and used up.
        game.Tap("ClickCollect").Tap(game.Pointer).Wait(0.5f).Kill().StartAtHome();
        Assert.Equal((700, 500), Wallet(game));
        Assert.True(UIManager.IsFree);
    }

    [Fact]
    public void EveryWayOutOfTheWelcomePays()
    {
        // The ways out are one back press with the show played to its end, two presses that cut it
        // short, and leaving for another scene.
        Func<Play, Play>[] ways =
            [game => game.Back().Wait(6), game => game.Back().Back().Wait(1), game => game.Tap("GoToFindTheDifference").Wait(1).Back().Wait(1)];
        foreach (var leave in ways)
        {
            using var game = leave(Welcomed());
            Assert.Equal((700, 500), Wallet(game));
            Assert.True(UIManager.IsFree && game.Has("GoToSettings"));
        }
    }

    [Fact]
    public void TheWelcomeVideoMultipliesBothCurrencies()
    {
        using var game = Welcomed().WaitFor("WVReward").Tap("WVReward");
        // The text is an X and one digit, so its second character less '0' is the number: X3 gives
        // 3, and the wallet must then hold 1700 coins and 1500 diamonds.
        int shown = MainManager.instance.RoomMng.FirstTimeMoneyPanel.MultiplyText.Text[1] - '0';
        game.WatchVideo().Until(() => UIManager.IsFree);
        Assert.Equal((200 + 500 * shown, 500 * shown), Wallet(game));
    }

    [Fact]
    public void AnActivitysCoinsOnShowWhenTheGameIsClosedArePaidOnceAtTheNextStart()
    {
        foreach (var close in (Func<Play, Play>[])[game => game.Quit(), game => game.Kill()])
        {
            using var game = close(AfterAPicture()).StartAtHome();
            Assert.Equal(210, game.Store.Int("Coins"));
            // A further restart must not pay the same coins again.
            Assert.Equal(210, game.Quit().StartAtHome().Store.Int("Coins"));
        }

        // Here the coins were collected before the kill, so the next start must not add them a
        // second time.
        using var collected = AfterAPicture().Tap(RewardPlay.Collect).Wait(0.5f).Kill().StartAtHome();
        Assert.Equal(210, collected.Store.Int("Coins"));
    }

    [Fact]
    public void TheWelcomeGiftToASleeperFliesToCountersOnShow()
    {
        using var game = Play.AtHome(store: store =>
        {
            store.Delete("Collect50k");
            store.Set(BedView.SleepKey, 1);
        }).Wait(1);
        game.Tap("ClickCollect").Wait(0.5f);

        var flights = Scenes.FindAll<CoinDiamondFly>().Where(flight => flight.InFlight).ToList();
        // Assert.All passes on an empty list, so flights must first be shown to exist. Each one's
        // Kind then picks its target counter, which has to be visible.
        Assert.NotEmpty(flights);
        Assert.All(flights, flight => Assert.True(flight.WhereToGo[flight.Kind].Shown));
    }
}
