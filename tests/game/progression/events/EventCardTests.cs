/*
 * Plays the timed event cards from the deal to the reward. Running deals named cards into the
 * store, opens the panel and starts each of them; Finished also brings one to its goal. Progress
 * comes from played games or straight from EventManager.CheckAllEvents, which takes an activity
 * and an amount, and is stored under "Event", the card's key and "HowMuchCollect". The first press
 * on a card starts it and the next one leads to its game, so the order of presses matters.
 */
using static Miso.Playtest.EventPlay;

namespace Miso.Tests;

/// <summary>The timed event cards: what counts towards them and where their notices lead.</summary>
public sealed class EventCardTests
{
    const double Hour = 3600;

    /// <summary>
    /// Lists the card keys in the order of the panel's slots, found by looking up each card's
    /// parent node among them. A card outside the slots would get index -1 and come first.
    /// </summary>
    static string[] Board =>
        [.. Cards.OrderBy(card => EventManager.instance.EventPanel!.InstaPosEvents.ToList().IndexOf(card.Node.Parent!)).Select(card => card.Challenge.KeyName)];

    /// <summary>At the open panel, with these cards dealt and started.</summary>
    static Play Running(params string[] keys)
    {
        var game = Play.AtHome(store: store => store.Deal(keys)).OpenEvents();
        foreach (string key in keys) game.PressCard(key);
        return game;
    }

    static Play Finished(string key)
    {
        // The panel is closed before the whole goal is reported in one call, under the first
        // activity the card lists, and is open again on return with the reward ready to collect.
        var game = Running(key).Back().Wait(0.5f);
        EventManager.instance.CheckAllEvents(Card(key).Challenge.ListOfGames[0], Card(key).Challenge.HowMuch);
        return game.OpenEvents();
    }

    /// <summary>
    /// The kind is used as an index, so the names must stay in the order of the RewardKind values
    /// passed by the tests.
    /// </summary>
    static int Purse(Play game, int kind) => game.Store.Int(((string[])["Coins", "Diamonds", "Stars", "HowMuchStickers"])[kind]);

    [Fact]
    public void TheLockedBasketballCardSaysFromWhichLevelItIsDealt()
    {
        using var game = Play.AtHome(level: 5).OpenEvents().Tap("BasketBallInfoLockED(true)").Wait(0.5f);
        Assert.Contains("6", game.Texts);
        Assert.False(game.Has("PlayEvent"));
        // Back closes only the explanation, and the panel with its cards is still there.
        Assert.True(game.Back().Wait(0.5f).Has("PlayEvent"));

        game.Back().Wait(0.5f).Call("UnlockStaticConfig").OpenEvents();
        Assert.False(game.Has("BasketBallInfoLockED(true)"));
    }

    [Fact]
    public void ACardIsCompletedOverTwoVisitsToAFullScreenGame()
    {
        using var game = Running("Hoops");
        Assert.Contains(("FlurryCall2", "EVENTS***Play_Hoops"), game.Sent);
        game.PressCard("Hoops").ScoreAndGoHome(10);
        // The second visit scores 15, which reaches the goal of 25 only if these 10 are kept.
        Assert.Equal("10 / 25", game.OpenEvents().Texts.Single(text => text.EndsWith("/ 25")));

        game.PressCard("Hoops").ScoreAndGoHome(15);
        Assert.True(EventManager.instance.RewardWaiting!.Shown);
        // Read before collecting, so that the 8 diamonds of the reward are measured apart from
        // anything earned while playing.
        int diamonds = CoinManager.Diamonds;
        game.OpenEvents().Tap("Collect").Wait(1).Tap("ClickOnCardEventReward").Wait(1).Tap("CollectEvent").Wait(2);
        Assert.Equal((diamonds + 8, StateUI.none, false), (game.Store.Int("Diamonds"), UIManager.UiCurrent, EventManager.instance.RewardWaiting.Shown));
        Assert.Contains(("FlurryCall2", "EVENTS***Collect_Hoops"), game.Sent);
    }

    [Fact]
    public void SecondsInALauncherGameCountAndTheNoticeStopsNothing()
    {
        using var game = Play.AtHome(store: store =>
        {
            store.Deal("Jumps", "Puzzles");
            store.Set("TimerMini", 1801);
            store.Set("NotInMini", 1);
        });
        // Puzzles is pressed once and so only started, while the second press on Jumps opens it.
        game.OpenEvents().PressCard("Puzzles").PressCard("Jumps").PressCard("Jumps").Wait(1).Tap("GoToMiniGame(7)");
        game.Until(() => game.Texts.Contains("Event complete!"), within: 190).Wait(1);
        // Jumps gains one for each second up to its goal of 180, just inside the limit of 190 s.
        // Puzzles runs as well but does not count this game.
        Assert.Equal((180, 0), (game.Store.Int("EventJumpsHowMuchCollect"), game.Store.Int("EventPuzzlesHowMuchCollect")));
        Assert.Equal((true, false), (game.Has(MiniGamePlay.PlayButton), game.Has("GoToTaskToCollectReward")));
        Assert.DoesNotContain("Event complete!", game.Wait(8).Texts);
    }

    [Fact]
    public void TheCupGameCountsOnEveryStartedCardThatListsItAndTheNoticeLeadsToTheReward()
    {
        using var game = Running("Cups", "Sports", "Goals").PressCard("Cups").ScoreAndGoHome(12);
        // One score of 12 counts in full on both cards that list the cup game and is not shared
        // between them. Goals is started too but gains nothing.
        Assert.Equal([12, 12, 0], ((string[])["Cups", "Sports", "Goals"]).Select(key => game.Store.Int($"Event{key}HowMuchCollect")));
        Assert.True(game.Tap("GoToTaskToCollectReward").Wait(1.5f).Has("Collect"));
    }

    [Fact]
    public void EventCompleteWaitsWhileAGameIsInPlayAndDropsOnItsPauseClearOfEveryButton()
    {
        using var game = Play.AtHome(store: store =>
        {
            store.Deal("Jumps", "Hoops", "Wheel", "Cups");
            store.Set($"Tutorial_{SceneNames.Basketball}", true);
        });
        game.OpenEvents().PressCard("Hoops").Wait(1).PressCard("Hoops").StartRun();
        // 30 is more than the 25 Hoops asks for, so the card is done in the middle of the run.
        EventManager.instance.CheckAllEvents(Activities.Basketball, 30);
        var banner = CoinManager.instance.EventIsDonePanel;
        game.Wait(2);
        // The challenge is done but its banner stays shut for as long as the run is in play. It
        // may only open once the back key pauses the game.
        Assert.False(banner.IsOpen);
        Assert.Contains(EventManager.instance.Events, challenge => challenge.IsDone);

        game.Back().Wait(1.2f);
        Assert.True(banner.IsOpen, $"{MiniGameManager.CurrentMiniGame} {game.Surroundings()}");
        Assert.Empty(Crowding.Faults(game.Run));

        // Back in play it goes, and comes again when the run stops.
        game.Tap("PausePanelED(false)").Wait(1);
        Assert.False(banner.IsOpen);
        game.Back().Wait(1.2f);
        Assert.True(banner.IsOpen);
    }

    [Fact]
    public void EventCompleteStepsAsideForARefusalsRemarkAndComesAgain()
    {
        // The goal is reported with the panel closed, so the notice drops over the home screen,
        // where the calendar can be tapped.
        using var game = Running("Hoops").Back().Wait(0.5f);
        EventManager.instance.CheckAllEvents(Card("Hoops").Challenge.ListOfGames[0], Card("Hoops").Challenge.HowMuch);
        var banner = CoinManager.instance.EventIsDonePanel;
        Assert.True(game.Wait(1.5f).Has("GoToTaskToCollectReward"));

        // The calendar says in the same row how long the next gift is away.
        game.Tap("CheckDaily").Wait(0.6f);
        Assert.Contains(game.Texts, text => text.StartsWith("Next gift in", StringComparison.Ordinal));
        Assert.Empty(Crowding.Faults(game.Run));
        Assert.False(banner.IsOpen);

        // Nothing is tapped here: the notice has to return by itself once the remark has gone.
        game.Wait(2.5f);
        Assert.True(game.Has("GoToTaskToCollectReward"));
        Assert.Empty(Crowding.Faults(game.Run));
    }

    [Fact]
    public void ThePanelOpensOverTheAlbumAndHandsItBack()
    {
        using var game = Play.AtHome(store: store =>
        {
            store.Deal("Album", "Cups");
            store.Set("IsTutorialSticker", 1);
            // Three stickers and a card for the remaining slot mean that one drop finishes the
            // event.
            store.FillPage(0, stickers: 3);
            store.Set("0SlotCard3", 1);
        });
        game.OpenEvents().PressCard("Album").PressCard("Album").Wait(1).DropCard();
        // The notice drops onto the album's title, clear of its slots and corner buttons.
        Assert.Empty(Crowding.Faults(game.WaitFor("GoToTaskToCollectReward").Wait(0.5f).Run));
        game.Tap("GoToTaskToCollectReward").Wait(1.5f).Tap("Collect").Wait(1).Back().Wait(1);
        Assert.Equal((StateUI.InUI, true, true), (UIManager.UiCurrent, CoinManager.InStickers, game.Has("Exit")));
        // Only a lower bound is checked, since the purse may also hold diamonds from the album
        // itself.
        Assert.InRange(CoinManager.Diamonds, 10, int.MaxValue);
    }

    [Fact]
    public void AWorkoutAfterAShakeCountsAndAnotherCardLeadsOutOfTheGym()
    {
        using var game = Running("Training", "Cups").PressCard("Training").Wait(1);
        game.Tap("GoToShake(1)").Wait(1).WaitFor("GoToJump(1)").Tap("GoToJump(1)").Wait(1).Skip(until: () => JumpManager.instance.Called).CollectReward();
        game.OpenEvents();
        // The shake and the jump together make one workout out of three.
        Assert.Equal("1 / 3", Card("Training").ProgressText.Text);
        Assert.Equal([SceneNames.Main, SceneNames.Gym], game.Back().Wait(1).LoadedScenes);

        game.OpenEvents().PressCard("Cups").Wait(1);
        // The cup game takes the place of the gym, which must not stay loaded beneath it.
        Assert.Equal([SceneNames.Main, SceneNames.Cup], game.LoadedScenes);
        Assert.True(game.ScoreAndGoHome(1).Has("LegL"));
    }

    [Fact]
    public void ASolvedPictureCountsAsAWorkout()
    {
        // A score of 10 solves the picture, and that adds a single workout, not 10.
        using var game = Running("Training").Back().Wait(0.5f).Tap("GoToRoom(4)").Wait(1).Tap("FindDiffrence").Score(10);
        Assert.Equal(1, game.Store.Int("EventTrainingHowMuchCollect"));
    }

    [Fact]
    public void ACardCountsNothingBeforeItsStartOrAfterItsEnd()
    {
        // The 3 arrive before the start, the 2 for Ads.None belong to no activity and the 20 come
        // after the card has run out, so only the 2 cup points in between count.
        using var game = Play.AtHome(store: store => store.Deal("Cups")).OpenEvents();
        EventManager.instance.CheckAllEvents(Activities.Cup, 3);
        game.PressCard("Cups").Back();
        EventManager.instance.CheckAllEvents(Activities.Cup, 2);
        EventManager.instance.CheckAllEvents(Ads.None, 2);
        game.Away(7 * Hour);
        EventManager.instance.CheckAllEvents(Activities.Cup, 20);
        Assert.Equal(2, game.Store.Int("EventCupsHowMuchCollect"));
    }

    [Theory]
    [InlineData("Cups", RewardKind.Coins, 150, "again")]
    [InlineData("Jumps", RewardKind.Diamonds, 5, "back")]
    [InlineData("Sports", RewardKind.Stars, 15, "kill")]
    [InlineData("Wheel", RewardKind.StickerCards, 2, "back")]
    public void ARewardIsPaidOnceWhateverFollowsTheClick(string key, int kind, int amount, string then)
    {
        using var game = Finished(key);
        int before = Purse(game, kind);
        // The position is kept because the later taps must land on the same spot even when the
        // button has gone.
        var button = game.PointOf("Collect");
        game.Tap(button);
        if (then == "again") game.Tap(button).Tap(button).Wait(1).Back();
        else if (then == "back") game.Back();
        else game.Frames(1).Kill().StartAtHome();

        Assert.False(game.Wait(1).OpenEvents().Has("Collect"));
        Assert.Equal((before + amount, 4), (Purse(game, kind), Cards.Count));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void CardsThatRunOutTogetherAreReplacedAndTheOthersKeepTheirSlotsAndProgress(bool watched)
    {
        using var game = Running("Cups", "Sports", "Jumps", "Hoops");
        EventManager.instance.CheckAllEvents(Activities.Cup, 12);
        // The cards run out either under the player's eyes, with the panel open, or while the game
        // is closed.
        if (watched) game.Away(7 * Hour).Wait(62);
        else game.Quit().Away(7 * Hour).StartAtHome().OpenEvents();

        // Cups and Jumps have run out. Sports and Hoops keep slots 1 and 3, and the two new cards
        // repeat none of those on the board.
        Assert.Equal(("Sports", "Hoops", 4), (Board[1], Board[3], Board.Distinct().Count()));
        // The two replacements are not started yet and so show the play button. The coins stay at
        // 200, so an unfinished card pays nothing as it leaves.
        Assert.Equal((2, 200), (game.Controls.Count(control => control.Name == "PlayEvent"), CoinManager.Coins));
        Assert.Equal(("12 / 60", "1 day"), (Card("Sports").ProgressText.Text, Card("Sports").TimeText.Text));
        Assert.StartsWith("16:5", Card("Hoops").TimeText.Text);
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void BasketballIsDealtOnlyFromItsLevel(int level, bool dealt)
    {
        // The deal depends on the seed. From level 6 one of the 12 seeds has to bring the card; at
        // level 5 they are tried to the last and none may. The board is read before the game is
        // disposed of.
        Assert.Equal(dealt, Enumerable.Range(1, 12).Any(seed =>
        {
            using var game = new Play { Seed = seed }.Settled(level: level).StartAtHome().OpenEvents();
            return Board.Contains("Hoops");
        }));
    }
}
