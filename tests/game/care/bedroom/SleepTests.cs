/*
 * Puts the cat to bed and follows the night to its end: by the toggle, by hunger, by full energy,
 * by a video or by coins. InBed stands the player inside the bedroom with the light still on, and
 * each test taps ToggleSleep itself. Asleep, the cat regains about a tenth of a point of energy a
 * second, and the expected numbers rest on that rate.
 */
namespace Miso.Tests;

/// <summary>Sleep: the night, waking, and skipping it.</summary>
public sealed class SleepTests
{
    /// <summary>
    /// The default food of 80 keeps hunger from ending the night, as a food of 10 does in one test.
    /// </summary>
    static Play InBed(float energy = 40, float food = 80, int coins = 400) =>
        Play.AtHome(Rooms.Bedroom, energy: energy, food: food, coins: coins).Tap("GoToBedroomInside(true)").Wait(0.5f);

    [Fact]
    public void SleepOutlastsARestartRefillsEnergyAndEndsWithTheToggle()
    {
        using var game = InBed().Tap("ToggleSleep").Wait(4).Quit().Away(300).StartAtHome();
        Assert.Equal(("SleepIddle", true), (game.Pet, RoomManager.InsideBedroom));
        // About 304 seconds asleep at a tenth a second add some 30.4 to the 40 at the start.
        Assert.Equal(70.5f, Needs.Of(Needs.Energy), 0.5f);

        // Pet is read straight after the tap, while the cat is still waking; the wait below lets
        // it get up.
        Assert.Equal("Wake_Up", game.Tap("ToggleSleep").Pet);
        game.Wait(2.5f);
        Assert.Equal((0, false, StateUI.none, "Normal_Iddle"), (game.Store.Int("IsSleeping"), RoomManager.InsideBedroom, UIManager.UiCurrent, game.Pet));
    }

    [Fact]
    public void AHungryCatPutsTheLightOnAndGetsUp()
    {
        using var game = InBed(food: 10);
        Assert.Equal("Light_On", game.Tap("ToggleSleep").Pet);
        game.Wait(4.5f);
        Assert.Equal((false, false, StateUI.none), (ValueManager.IsSleeping, RoomManager.InsideBedroom, UIManager.UiCurrent));
    }

    [Fact]
    public void ACatThatWakesWhileThePlayerIsElsewhereTurnsUpThereAndTakesNoInput()
    {
        // Only one point is missing, so the cat wakes after about ten seconds, time enough to
        // change rooms first.
        using var game = InBed(energy: 99).Tap("ToggleSleep").Wait(0.5f).Tap("GoToRoom(1)").Wait(0.5f);
        // No cat can be touched elsewhere while it sleeps in its bed.
        Assert.False(game.Has("Head"));
        game.Until(() => !ValueManager.IsSleeping);
        Assert.Equal(StateUI.none, UIManager.UiCurrent);
        Assert.Equal("Head0", game.Wait(0.5f).Tap("Head").Pet);
    }

    [Fact]
    public void AVideoSkipsTheNight()
    {
        using var game = InBed().UntilVideoReady().Tap("ToggleSleep").Wait(1).Tap("ShowVideo").WatchVideo().Wait(0.5f);
        Assert.Equal((false, 400), (ValueManager.IsSleeping, CoinManager.Coins));
        Assert.Equal(Needs.Full, Needs.Of(Needs.Energy), 0.1f);
    }

    [Fact]
    public void TheClockOffersTwoVideosAndNoMore()
    {
        using var game = InBed();
        for (int night = 0; night < 2; night++)
        {
            game.UntilVideoReady().Tap("ToggleSleep").Wait(1).Tap("WatchVideo").WatchVideo().Wait(3);
            // Puts the energy back to InBed's default, so the next night starts like the first.
            CharacterManager.ValueMng.Values[Needs.Energy].Set(40);
            game.Tap("GoToBedroomInside(true)").Wait(0.5f);
        }

        game.UntilVideoReady().Tap("ToggleSleep").Wait(1);
        // ShowVideo still being there proves that a video is ready, so WatchVideo is missing
        // because its two turns are used up.
        Assert.Equal((false, true), (game.Has("WatchVideo"), game.Has("ShowVideo")));
    }

    [Fact]
    public void TheClocksOwnRewardHalvesTheWait()
    {
        using var game = InBed().Tap("ToggleSleep").Wait(1);
        // Called directly, without a video. The 60 missing points take about 600 seconds, and half
        // of that is 300.
        ClockBedroom.Instance!.RewardWatchVideoClock();
        Assert.InRange(ClockBedroom.Instance.Timer, 297, 301);
        Assert.True(game.Wait(5).Has("PayToSkip") || game.Has("ShowVideo"));
        Assert.InRange(ClockBedroom.Instance.Timer, 292, 297);
    }

    [Fact]
    public void ADoubleClickPaysForTheSkipOnceAndTheCatWakesAtOnce()
    {
        using var game = InBed().Tap("ToggleSleep").Wait(0.7f);
        // Both taps use this remembered point, since the button may be gone after the first.
        var pay = game.PointOf("PayToSkip");
        game.Tap(pay).Tap(pay);
        Assert.Equal((false, 400 - SkipSleepPanelControl.Price), (ValueManager.IsSleeping, CoinManager.Coins));
    }

    [Fact]
    public void APurseThatFallsShortIsToldWhatIsMissingAndTheVeryPricePays()
    {
        using var game = InBed(coins: SkipSleepPanelControl.Price - 40).Tap("ToggleSleep").Wait(0.7f);
        var button = MainManager.instance.RoomMng.Bed.SkipSleepPanelCntrl.CoinButton;
        // The refused button is moved sideways, so its place is kept to prove that it comes back
        // exactly.
        float rest = button.X;
        game.Tap("PayToSkip").Frames(6);
        Assert.Contains(SoundManager.instance.ListOfSources, source => source.IsPlaying && source.Clip == InterfaceSounds.First.Clips[UiSound.Refuse]);
        Assert.NotEqual(rest, button.X);
        Assert.Contains("Coins still missing: 40", game.Texts);
        Assert.Equal((true, SkipSleepPanelControl.Price - 40, false), (ValueManager.IsSleeping, CoinManager.Coins, CoinManager.InShop));

        // The purse now holds just the price, so the payment must accept equality and leave 0.
        CoinManager.instance.AdCoins(40);
        game.Wait(2.5f).Tap("PayToSkip");
        Assert.Equal((rest, false, 0), (button.X, ValueManager.IsSleeping, CoinManager.Coins));
        Assert.DoesNotContain("Coins still missing: 40", game.Texts);
    }

    [Fact]
    public void TheSkipCardTakesNoPressOnceTheCatIsAwakeAndItIsOnItsWayOut()
    {
        using var game = InBed(coins: SkipSleepPanelControl.Price - 40).Tap("ToggleSleep").Wait(0.7f);
        Assert.True(game.Has("PayToSkip"));

        // Two frames later the card may still be sliding out, yet its buttons must already be out
        // of reach.
        game.Tap("ToggleSleep").Frames(2);
        Assert.Equal((false, false, false), (ValueManager.IsSleeping, game.Has("PayToSkip"), game.Has("ShowVideo")));
        game.Until(() => game.Has("GoToBedroomInside(true)")).Tap("GoToBedroomInside(true)").Wait(0.5f).Tap("ToggleSleep").Wait(0.7f);
        // By now a video may be ready, which the card offers in place of the coins.
        Assert.Equal((true, true), (ValueManager.IsSleeping, game.Has("PayToSkip") || game.Has("ShowVideo")));
    }
}
