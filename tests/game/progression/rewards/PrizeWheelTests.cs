namespace Miso.Tests;

public class PrizeWheelTests
{
    static SpinManager Wheel => MainManager.instance.UiMng.Spinner.Wheel;

    static Play Stopped(Play game) => game.Tap("Spin").Until(() => TriggerSpin.IsTriggered, within: 6);

    static Play Reopened(Play game) => game.Until(() => UIManager.IsFree).Call("VideoEndedGood", "Gift").Wait(0.5f);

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
            var top = Wheel.Node.Beneath<CurrectSpinClass>().MaxBy(sector => sector.Node.ToWorld(Vector3.UnitY * 100).Y)!;
            int before = Owned(game, top.WhatGot);
            seen.Add(top);

            if (spin % 3 == 0) game.Back().Back();
            else if (spin % 3 == 1) game.Unwrap().Tap("CallExit").Tap(game.Pointer);
            else game.Unwrap().Tap("CallExit").Back();
            Assert.Equal(before + top.HowMuch, Owned(Reopened(game), top.WhatGot));
        }

        Assert.Equal(8, seen.Count);
    }

    [Fact]
    public void TheVideoDoublesThePrizeAndItIsKeptWhenTheGameDies()
    {
        using var game = Stopped(Play.AtHome().OpenWheel().UntilVideoReady());
        while (Wheel.PotionGet.Active) Stopped(Reopened(game.Back()));
        var (prize, expected) = (Wheel.Whatx!, Owned(game, Wheel.Whatx!) + 2 * Wheel.Howmuchx);

        Assert.Equal(expected, Owned(game.Unwrap().Tap("WVCall").WatchVideo().Frames(2).Kill(), prize));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void AWheelClosedInMidSpinStartsAfresh(float seconds)
    {
        using var game = Reopened(Play.AtHome().OpenWheel().Tap("Spin").Wait(seconds).Back()).Wait(2);
        Assert.Equal((false, 200), (SpinManager.CanStartStop, game.Store.Int("Coins")));

        Stopped(game).Back().Wait(1);
        Assert.Equal((true, Ads.None), (game.Has("GoToSettings"), Ads.CurrentEvent));
    }
}
