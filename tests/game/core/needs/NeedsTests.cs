/*
 * Checks how needs drain with time, how gains turn into level progress, and how both survive
 * leaving the game. Tests set starting values through Play.AtHome, move the clock with Away and
 * restart, then compare with Drained, which uses the game's own rates, so a new rate needs no
 * change here. The tolerances allow for the few seconds played between the steps.
 */
namespace Miso.Tests;

/// <summary>The needs: how they drain while the player is away, and what a gain is worth.</summary>
public sealed class NeedsTests
{
    const double Hour = 3600;

    static ValueManager Manager => MainManager.instance.ValueMng;

    /// <summary>Where a need stands after so many seconds of draining, by the rate that the home gives it.</summary>
    static float Drained(int need, float from, double seconds) => from - (float)(seconds * Manager.Values[need].RemovePerS);

    /// <summary>
    /// The credit is the rise that really took place: 99 + 5 stops at 100 and credits 1, and a loss
    /// credits nothing.
    /// </summary>
    [Theory]
    [InlineData(50, 20, 70, 20)]
    [InlineData(99, 5, 100, 1)]
    [InlineData(100, 5, 100, 0)]
    [InlineData(30, -10, 20, 0)]
    [InlineData(5, -10, 0, 0)]
    public void OnlyPointsReallyGainedBecomeLevelProgress(float before, float added, float after, float credited)
    {
        using var game = Play.AtHome(food: before);
        Manager.AdToRoom(Needs.Food, added);
        Assert.Equal(after, Needs.Of(Needs.Food), 0.01f);
        Assert.Equal(credited * Manager.Values[Needs.Food].LevelAdd, CoinManager.LevelFloat, 0.01f);
    }

    [Fact]
    public void HoursLaterThePlayerFindsTheLastRoomTheBalancesAndDrainedNeeds()
    {
        using var game = new Play().Settled(coins: 345).Start();
        game.WaitFor("Continue").Tap("Continue").WaitFor("GoToRoom(2)").Tap("GoToRoom(2)").Wait(1).Quit();

        game.Away(2 * Hour).Start().WaitFor("Continue").Tap("Continue").WaitFor("Head").Wait(1);
        Assert.Equal(Rooms.Bathroom, RoomManager.CurrentRoom);
        Assert.Contains("345", game.Texts);
        Assert.Equal(Drained(Needs.Happiness, 80, 2 * Hour), Needs.Of(Needs.Happiness), 0.2f);
        Assert.Equal(Drained(Needs.Energy, 80, 2 * Hour), Needs.Of(Needs.Energy), 0.2f);

        // A whole day drains every need to the bottom, and the values must stop at 0 instead of
        // going below it.
        game.Kill().Away(24 * Hour).StartAtHome();
        Assert.All(Manager.Values, need => Assert.Equal(0, need.Valuee));
    }

    [Theory]
    [InlineData("focus")]
    [InlineData("quit")]
    [InlineData("game")]
    public void LeavingChargesTheTimeSinceTheLastTickAndKeepsWhatWasGained(string how)
    {
        using var game = Play.AtHome(food: 40);
        Manager.AdToRoom(Needs.Food, 50);
        game.Away(Hour);
        // Each branch offers a different occasion to save: losing focus, quitting, or loading
        // another scene. The kill after the first and third comes without a regular quit, so the
        // save must already have been made.
        if (how == "focus") game.Focus(false).Kill();
        else if (how == "quit") game.Quit();
        else
        {
            Scenes.Load("BirdSort");
            game.Wait(0.2f).Kill();
        }
        game.StartAtHome();
        Assert.Equal(Drained(Needs.Happiness, 80, Hour), Needs.Of(Needs.Happiness), 0.2f);
        // Starts from 90, which is 40 + 50. A lost gain would show as a value near 40.
        Assert.Equal(Drained(Needs.Food, 90, Hour), Needs.Of(Needs.Food), 0.2f);
    }

    /// <summary>
    /// "yesterday" is no number at all. The last value does parse as a long, but holds more ticks
    /// than a DateTime allows.
    /// </summary>
    [Theory]
    [InlineData("future")]
    [InlineData("yesterday")]
    [InlineData("9223372036854775807")]
    public void AStampInTheFutureOrOneThatIsNoMomentChargesNothing(string stamp)
    {
        using var game = Play.AtHome(store: store => store.Set("sysString", stamp == "future" ? $"{Play.DefaultNow.AddDays(3).ToBinary()}" : stamp));
        Assert.All(Manager.Values, need => Assert.Equal(80, need.Valuee, 0.05f));
    }

    /// <summary>The game cannot tell a clock set ahead from time away, and charges it; once the clock is put right the needs go on as before.</summary>
    [Theory]
    [InlineData("playing")]
    [InlineData("quit")]
    [InlineData("kill")]
    public void AClockSetAheadAndPutRightDrainsAgainFromThen(string how)
    {
        using var game = Play.AtHome();
        // The needs drain on a tick, not at the moment the clock moves, so some seconds have to be
        // played before reading them.
        game.Away(2 * Hour).Wait(9);
        float ahead = Needs.Of(Needs.Energy);
        Assert.Equal(Drained(Needs.Energy, 80, 2 * Hour), ahead, 0.2f);

        // The clock now stands before the last charge. The step back must neither return points
        // nor take any, whether the game goes on or restarts.
        game.Away(-2 * Hour);
        if (how == "playing") game.Wait(9);
        else (how == "quit" ? game.Wait(9).Quit() : game.Wait(9).Kill()).StartAtHome();
        Assert.Equal(ahead, Needs.Of(Needs.Energy), 0.1f);

        // The hour has to be charged in full. If the game still measured from the stamp set ahead,
        // it would charge nothing until the clock had caught up.
        game.Away(Hour).Wait(9);
        Assert.Equal(Drained(Needs.Energy, ahead, Hour), Needs.Of(Needs.Energy), 0.2f);
    }

    [Fact]
    public void ACatAsleepWhenTheClockIsPutRightWakesOnceRested()
    {
        // The stored stamp lies two days ahead, so sleep would add nothing for two days if it were
        // measured from there.
        using var game = Play.AtHome(energy: 60, store: store => store.Set("sysString", $"{Play.DefaultNow.AddDays(2).ToBinary()}"));
        game.Tap("GoToRoom(3)").Wait(1).Tap("GoToBedroomInside(true)").Wait(0.5f).Tap("ToggleSleep").Wait(1);
        Assert.True(ValueManager.IsSleeping);
        game.Away(Hour).Wait(9);
        Assert.Equal((100f, false), (Needs.Of(Needs.Energy), ValueManager.IsSleeping));
    }

    [Fact]
    public void ProgressEarnedWhileAwayIsAddedToTheStoredProgress()
    {
        using var game = Play.AtHome(activity: 40, store: store =>
        {
            store.Set("LevelFloat", 30f);
            store.Set("1CollectRoom", 1);
        });
        // The 25 points gained while away are worth 5 of progress, added to the stored 30. The key
        // ends at 0, so the same gain is not collected again at the next start.
        Assert.Equal(65, Needs.Of(Needs.Activity), 0.05f);
        Assert.Equal(35, game.Store.Float("LevelFloat"), 0.05f);
        Assert.Equal(0, game.Store.Int("1CollectRoom"));
    }

    /// <summary>
    /// The lowest value does not always win: toilet at 15 beats food at 10, but at 20 it no longer
    /// does. Food goes before energy when both stand at 10, and -1 means that no badge shows.
    /// </summary>
    [Theory]
    [InlineData(15, 10, 80, Rooms.Bathroom)]
    [InlineData(20, 10, 10, Rooms.Kitchen)]
    [InlineData(80, 80, 10, Rooms.Bedroom)]
    [InlineData(80, 80, 80, -1)]
    public void OneBadgeMarksTheMostUrgentNeed(float toilet, float food, float energy, int room)
    {
        using var game = Play.AtHome(toilet: toilet, food: food, energy: energy);
        Assert.Equal(room < 0 ? [] : [room],
            MainManager.instance.RoomMng.Bttns.Index().Where(button => button.Item.Warning.Shown).Select(button => button.Index));
    }
}
