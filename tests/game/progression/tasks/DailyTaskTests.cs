/*
 * Plays the daily tasks through a whole running game. Most tests seed a store through Play.AtHome,
 * open the list, tap a row and do what it leads to. Following does that shared opening, and IsDone
 * and OpenRows then read the outcome from TaskCurrect.instance and from the controls on screen.
 * Both read the state of the running game, so they are asked only while a game is started.
 */
using Miso.Game.DailyTasks;

namespace Miso.Tests;

/// <summary>The daily tasks: what counts for each row, and when the list moves on.</summary>
public sealed class DailyTaskTests
{
    /// <summary>
    /// In seconds, as Away is given them.
    /// </summary>
    const double Hour = 3600;

    static string[] OpenRows(Play game) => [.. game.Controls.Select(control => control.Name).Where(name => name.StartsWith("AdListener"))];

    /// <summary>
    /// Single throws if the running set lacks the kind, so a row offered in the wrong set fails the
    /// test instead of passing for undone.
    /// </summary>
    static bool IsDone(string kind) => TaskCurrect.instance.ListOfTasks.Single(task => task.WhatCollect == kind).IsCollected;

    /// <summary>
    /// Offers the given set, starts at home with 2000 coins, and taps the row of that kind. The
    /// closing wait gives the row time to lead away before the caller acts.
    /// </summary>
    static Play Following(int set, string kind) =>
        Play.AtHome(coins: 2000, store: store =>
        {
            store.OfferTasks(set);
            store.SkipGameTutorials();
        }).OpenTaskList().Tap($"AdListener({kind})").Wait(1.2f);

    [Theory]
    [InlineData(0, "desertchef2", 5)]
    [InlineData(0, "basketball", 5)]
    [InlineData(0, "birdsort", 3)]
    [InlineData(1, "desertchef", 3)]
    [InlineData(1, "football", 5)]
    [InlineData(1, "stackjump", 10)]
    [InlineData(1, "difference", 10)]
    [InlineData(2, "desertchef3", 8)]
    [InlineData(2, "cup", 4)]
    [InlineData(2, "mergedrop", 10)]
    [InlineData(2, "cubesurf", 5)]
    [InlineData(3, "jumpring", 5)]
    [InlineData(3, "spiral", 10)]
    [InlineData(3, "cuberescue", 3)]
    public void AGameTaskIsDoneByPlayingTheGameThatItsRowStarts(int set, string kind, int points)
    {
        // Nobody opens the list here: it has to come back by itself after the game, which the
        // state InTask shows.
        using var game = Following(set, kind).ScoreAndGoHome(points).Until(() => UIManager.UiCurrent == StateUI.InTask).Wait(1.5f);

        Assert.True(IsDone(kind));
        Assert.Equal(4, OpenRows(game).Length);
        // Expected true for desertchef2 alone; for the other thirteen rows this item must still be
        // unbought.
        Assert.Equal(kind == "desertchef2", ChangeItemsScriptable.IsBuyed(Rooms.Bathroom, 0, 1));
        Assert.True(game.Back().Wait(0.5f).Has("GoToRoom(1)"));
    }

    [Fact]
    public void TooLowAScoreCountsNothingButAGoodOneSurvivesQuittingInTheGame()
    {
        // One point short of the 5 that finish this task, so the list does not come back either.
        using var game = Following(0, "basketball").ScoreAndGoHome(4).Wait(2);
        Assert.Equal((false, StateUI.none), (IsDone("basketball"), UIManager.UiCurrent));

        // The kill comes before any return home, so the task must already be stored when the score
        // is made.
        game.OpenTaskList().Tap("AdListener(basketball)").Wait(1.2f).Score(5).Kill().StartAtHome();
        Assert.True(IsDone("basketball"));
    }

    [Theory]
    [InlineData(TaskKinds.Wardrobe, StateUI.Ward)]
    [InlineData(TaskKinds.Decorate, StateUI.Arrang)]
    public void ChoosingAnItemCountsAndTheListWaitsUntilThePlayerHasFinished(string kind, StateUI mode)
    {
        using var game = Following(3, kind).Tap("ClickOnBttnArr(0)").Wait(0.5f).Tap("LR(1)").Tap("Buy").Wait(3);
        // Three seconds after the purchase the player is still in the same mode; only Back brings
        // the list.
        Assert.Equal((true, mode), (IsDone(kind), UIManager.UiCurrent));

        Assert.Equal(4, OpenRows(game.Back().Wait(3)).Length);
        Assert.Equal("4", MainManager.instance.UiMng.TaskPanel.CountTasksText.Text);
    }

    [Fact]
    public void ThreeMealsCountAndTheListWaitsUntilTheKitchenIsLeft()
    {
        using var game = Play.AtHome(food: 10, store: store =>
        {
            store.OfferTasks();
            // Just enough for the three meals below.
            store.Set("Food5", 3);
        });
        game.OpenTaskList().Tap("AdListener(feed)").Wait(1.5f);
        for (int meal = 0; meal < 3; meal++) game.WaitFor("Food5").Drag("Food5", Vector2.Zero).Wait(4);
        Assert.Equal((true, StateUI.none), (IsDone(TaskKinds.Feed), UIManager.UiCurrent));
        Assert.Contains("3 / 3", game.Back().Wait(2.5f).Texts);
    }

    [Fact]
    public void ASetAndItsProgressLastADayAndTheSetsComeInTurn()
    {
        using var game = new Play().Settled().Seeded(store => store.Delete("Task0")).StartAtHome();
        TaskCurrect.instance.SendMessagee("FEED", 2);
        // 23 hours is within the day, so the 2 of 3 survive the quit.
        Assert.Contains("2 / 3", game.Quit().Away(23 * Hour).StartAtHome().OpenTaskList().Texts);

        // Each absence of 25 hours outlasts a day and moves one set on; 0 at the end shows the
        // turn wrapping after set 3.
        foreach (int set in (int[])[1, 2, 3, 0])
        {
            game.Quit().Away(25 * Hour).StartAtHome();
            Assert.Equal(set, game.Store.Int("CurrectTask"));
            Assert.All(TaskCurrect.instance.ListOfTasks, task => Assert.Equal(0, task.HowMuchHave));
        }
    }

    [Fact]
    public void ATaskWithNothingLeftToGiveIsLeftOutAndTheBadgeGoesWithTheLastOpenOne()
    {
        using var game = Play.AtHome(store: store =>
        {
            store.Delete("Task1");
            // With both wall items owned, the row titled TASK 8 has nothing left to give.
            foreach (int wall in (int[])[1, 2]) store.Set($"Room2ClasswallAsset{wall}", 1);
        });
        Assert.False(MainManager.instance.UiMng.TaskPanel.Badge.Active);
        Assert.DoesNotContain(TextManager.GetText("TASK 8"), game.OpenTaskList().Texts);
    }
}
