/*
 * Spins the home's prize wheel and checks that the prize paid is the one shown, however the wheel
 * is left. Stopped taps Spin and waits for the wheel to choose, and Reopened waits for a free
 * screen and opens the wheel again for the next round. Wheel.Whatx and Howmuchx hold the chosen
 * prize, while SpinManager.Owed and HasKeptSpin tell what is still due to the player. Several
 * tests quit or kill the game between these steps to prove that nothing is lost or paid twice.
 */
namespace Miso.Tests;

/// <summary>The prize wheel: its sectors, its spins and what survives a closed game.</summary>
public sealed class PrizeWheelTests
{
    static SpinManager Wheel => MainManager.instance.UiMng.Spinner.Wheel;

    static Play Stopped(Play game) => game.Tap("Spin").Until(() => TriggerSpin.IsTriggered, within: 6);

    /// <summary>
    /// Reports the Gift video as ended well, which opens the wheel without playing one. The screen
    /// must be free first, so that the previous prize is done with.
    /// </summary>
    static Play Reopened(Play game) => game.Until(() => UIManager.IsFree).Call("VideoEndedGood", "Gift").Wait(0.5f);

    /// <summary>
    /// Prizes other than coin, diamond and potion2 are counted as Food28.
    /// </summary>
    static int Owned(Play game, string prize) =>
        game.Store.Int(prize switch { "coin" => "Coins", "diamond" => "Diamonds", "potion2" => "Food25", _ => "Food28" });

    [Fact]
    public void EverySectorComesUpAndPaysWhatTheArrowPointsAtOnce()
    {
        using var game = Play.AtHome().OpenWheel();
        HashSet<CurrectSpinClass> seen = [];
        for (int spin = 0; spin < 40; spin++)
        {
            Stopped(game);
            // Finds the sector under the arrow from the picture alone: a point 100 units out along
            // each sector's own axis is turned into world space, and the highest one wins. The
            // payment is thus compared with what the player sees.
            var top = Wheel.Node.Beneath<CurrectSpinClass>().MaxBy(sector => sector.Node.ToWorld(Vector3.UnitY * 100).Y)!;
            int before = Owned(game, top.WhatGot);
            seen.Add(top);

            // Three ways of leaving take turns, each with a second press or tap that must not pay
            // again.
            if (spin % 3 == 0) game.Back().Back();
            else if (spin % 3 == 1) game.Unwrap().Tap("CallExit").Tap(game.Pointer);
            else game.Unwrap().Tap("CallExit").Back();
            Assert.Equal(before + top.HowMuch, Owned(Reopened(game), top.WhatGot));
        }

        // Forty spins have to bring up eight different sectors.
        Assert.Equal(8, seen.Count);
    }

    [Fact]
    public void APrizeTakenJustBeforeTheShopOpensLeavesTheWheelOpenBeneathItUntilTheShopCloses()
    {
        // Spins on for as long as the prize is a potion.
        using var game = Stopped(Play.AtHome().OpenWheel());
        while (Wheel.PotionGet.Active) Stopped(Reopened(game.Back()));
        game.Unwrap().Tap("CallExit").Tap("GoToShop(2)").Wait(3);
        // The shop opened before the wheel had closed, so the wheel must stay active beneath it
        // and go only after the shop does.
        Assert.Equal((true, true), (CoinManager.InShop, Wheel.Node.Active));

        game.Tap("CloseShop(0)").Wait(2);
        Assert.Equal((false, false, true), (CoinManager.InShop, Wheel.Node.Active, UIManager.IsFree));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APrizeChosenWhileAShopCoversTheWheelShowsOnTopOnceTheShopCloses(bool escFirst)
    {
        using var game = Play.AtHome().OpenWheel().Tap("Spin");
        if (escFirst) game.Back();
        game.Tap("GoToShop(2)").Until(() => TriggerSpin.IsTriggered, within: 8).Wait(2);
        bool PrizeShows() => Wheel.CoinGet.Active || Wheel.DiamondGet.Active || Wheel.PotionGet.Active;
        // The wheel has chosen, but with the shop on top the prize stays hidden and is only marked
        // as owed.
        Assert.Equal((true, false, "Shop", true), (CoinManager.InShop, PrizeShows(), OpenStack.Top?.Name, SpinManager.Owed));
        var (prize, amount) = (Wheel.Whatx!, Wheel.Howmuchx);
        int before = Owned(game, prize);

        game.Tap("CloseShop(0)").Wait(1.5f);
        Assert.True(PrizeShows());
        // After an early back press the prize shows and closes by itself; otherwise the player has
        // to unwrap and leave it.
        if (!escFirst)
        {
            Assert.Equal("Prize", OpenStack.Top?.Name);
            game.Unwrap().Tap("CallExit");
        }
        game.Until(() => !Wheel.Node.Active, within: 6);
        Assert.Equal((before + amount, false, true), (Owned(game, prize), SpinManager.Owed, UIManager.IsFree));
    }

    [Fact]
    public void TheVideoDoublesThePrizeAndItIsKeptWhenTheGameDies()
    {
        using var game = Stopped(Play.AtHome().OpenWheel().UntilVideoReady());
        while (Wheel.PotionGet.Active) Stopped(Reopened(game.Back()));
        // The expected total is worked out before the video pays, as what is owned plus twice the
        // amount.
        var (prize, expected) = (Wheel.Whatx!, Owned(game, Wheel.Whatx!) + 2 * Wheel.Howmuchx);

        // Only two frames pass between the video and the kill, so the doubled prize must be stored
        // almost at once.
        Assert.Equal(expected, Owned(game.Unwrap().Tap("WVCall").WatchVideo().Frames(2).Kill(), prize));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void EscInMidSpinLetsTheWheelTurnOnToWhereItWouldHaveStoppedThenPaysThatAndCloses(float seconds)
    {
        (string, int, float) Unhurried()
        {
            // This game is the yardstick: the same steps without the back press. It is disposed on
            // return, before the second game starts, and the comparison relies on both drawing the
            // same spin.
            using var game = Play.AtHome().OpenWheel().Tap("Spin").Wait(seconds).Until(() => TriggerSpin.IsTriggered, within: 8);
            return (Wheel.Whatx!, Wheel.Howmuchx, Wheel.Spinner.Node.Angle);
        }

        var (prize, amount, angle) = Unhurried();
        using var game = Play.AtHome().OpenWheel().Tap("Spin").Wait(seconds);
        var (before, coins, diamonds) = (Food(25) + Food(28), CoinManager.Coins, CoinManager.Diamonds);
        game.Back().Wait(0.5f);
        // Half a second after the back press the wheel is still open and no prize has been chosen,
        // so the press neither stopped nor skipped the spin.
        Assert.Equal((true, null), (Wheel.Node.Active, Wheel.Whatx));

        game.Until(() => !Wheel.Node.Active, within: 8);
        // Either potion raises one of the two foods, so their sum shows the gain without asking
        // which it was.
        int gained = prize switch { "coin" => CoinManager.Coins - coins, "diamond" => CoinManager.Diamonds - diamonds, _ => Food(25) + Food(28) - before };
        Assert.Equal((prize, amount, angle, amount, false), (Wheel.Whatx, Wheel.Howmuchx, Wheel.Spinner.Node.Angle, gained, SpinManager.Owed));

        // One more round shows that the early exit left nothing behind: the home's buttons return
        // and no ad event stays current.
        Stopped(Reopened(game)).Back().Wait(1);
        Assert.Equal((true, Ads.None), (game.Has("GoToSettings"), Ads.CurrentEvent));

        int Food(int id) => game.Store.Int($"Food{id}");
    }

    [Fact]
    public void APrizeTheGameWasClosedOnComesBackAtTheNextStartAndIsPaidOnce()
    {
        using var game = Stopped(Play.AtHome().OpenWheel());
        var (prize, amount, before) = (Wheel.Whatx!, Wheel.Howmuchx, Owned(game, Wheel.Whatx!));
        // The game closes before the prize is unwrapped, and the next start must show the same
        // prize and amount.
        game.Quit().StartAtHome().Wait(1.5f);
        Assert.Equal((true, prize, amount), (Wheel.Node.Active, Wheel.Whatx, Wheel.Howmuchx));

        game.Wait(1.2f).Tap(Vector2.Zero).Wait(0.6f).Tap("CallExit").Wait(2);
        Assert.Equal((before + amount, false), (Owned(game, prize), Wheel.Node.Active));
        // Once paid, the prize must not return at a further start.
        game.Kill().StartAtHome().Wait(1.5f);
        Assert.Equal((before + amount, false), (Owned(game, prize), Wheel.Node.Active));
    }

    [Fact]
    public void ASpinTheGameDiedInIsGivenAgain()
    {
        // The game dies half a second into the spin, before a prize is chosen, so the spin itself
        // is offered again.
        using var game = Play.AtHome().OpenWheel().Tap("Spin").Wait(0.5f).Kill().StartAtHome().Wait(1.5f);
        Assert.True(game.Has("Spin"));

        Stopped(game).Unwrap().Tap("CallExit").Wait(2);
        Assert.Equal((false, false), (Wheel.Node.Active, SpinManager.Owed || SpinManager.HasKeptSpin));
    }

    [Fact]
    public void AWheelClosedBeforeItsSpinKeepsTheSpinBehindTheGiftUntilItIsUsed()
    {
        using var game = Play.AtHome().OpenWheel().Back().Wait(1);
        var gift = Scenes.FindAll<CheckVideo>().Single();
        // No video is ready, yet the gift button shows because it holds the unused spin. Its badge
        // stays hidden until that spin is used.
        Assert.Equal((false, false, true, false), (Wheel.Node.Active, Ads.IHaveWW, game.Has("Gift"), gift.Badge!.Active));

        // Nor does it come back uninvited.
        game.Quit().StartAtHome().Wait(4);
        // The restart built a new home, so the button has to be found again.
        gift = Scenes.FindAll<CheckVideo>().Single();
        Assert.Equal((false, true), (Wheel.Node.Active, game.Has("Gift")));

        // Cleared so that the last check covers this opening only: using the kept spin must not
        // ask for a video.
        game.Sent.Clear();
        Stopped(game.Tap("Gift").Wait(0.5f)).Unwrap().Tap("CallExit").Wait(2);
        Assert.Equal((false, false, true), (Wheel.Node.Active, SpinManager.HasKeptSpin, gift.Badge!.Active));
        Assert.DoesNotContain(("ShowVideo", "Gift"), game.Sent);
    }

    [Fact]
    public void DoubleIsOfferedAsSoonAsAVideoComesReadyWhileThePrizeShows()
    {
        using var game = Stopped(Play.AtHome().OpenWheel());
        while (Wheel.PotionGet.Active) Stopped(Reopened(game.Back()));
        game.Unwrap();
        // Without a ready video the prize shows no offer to double it; the offer must then appear
        // without the prize being reopened.
        Assert.Equal((false, false), (Ads.IHaveWW, game.Has("WVCall")));

        game.UntilVideoReady().Frames(2);
        Assert.True(game.Has("WVCall"));
    }
}
