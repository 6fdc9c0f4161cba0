/*
 * Follows a reminder from the moment the player leaves to the screen it leads to. Losing the focus
 * makes the game send the host a kind and a delay, which the first tests read back; the later ones
 * let that time pass, or hand in a kind directly, and watch where the player ends up. A clicked
 * reminder stays pending in NotifManager.IsCalledNotif until the home is free to follow it or the
 * player has gone elsewhere.
 */
using System.Globalization;

namespace Miso.Tests;

/// <summary>The reminders: which is chosen, when it is sent and where it leads.</summary>
public sealed class NotificationTests
{
    /// <summary>
    /// The kinds in a row are parted by spaces and tried one by one, so the last row holds three.
    /// Clicked starts from the bathroom, so a row with that room and no control shows a kind that
    /// leads nowhere else.
    /// </summary>
    public static TheoryData<string, int, string> Destinations => new()
    {
        { "wc bath", Rooms.Bathroom, "" },
        { "kitchen", Rooms.Kitchen, "" },
        { "sleep wakeup", Rooms.Bedroom, "" },
        { "football basketball cup jump run weight", Rooms.Globe, "Gym" },
        { "petting", Rooms.Living, "" },
        { "minigame0 minigame1 minigame2 minigame3 minigame4 minigame5 minigame6 minigame7", Rooms.Living, "GoToMiniGame" },
        { "sticker", Rooms.Living, "Card" },
        { "spiner", Rooms.Bathroom, "Spin" },
        { "daily", Rooms.Bathroom, "Claim" },
        { "special 3 Kitchen", Rooms.Bathroom, "" },
    };

    /// <summary>
    /// Takes the focus away and gives it back, then splits the one request this caused, such as
    /// wc_1024, into kind and seconds. Single fails if none or several were sent.
    /// </summary>
    static (string Kind, float Seconds) Leave(Play game)
    {
        game.Sent.Clear();
        string[] parts = game.Focus(false).Focus(true).Sent.Single(sent => sent.Method == "Notifications").Argument.Split('_');
        return (parts[0], float.Parse(parts[1], CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Sets each need's drain so that it runs out after the given seconds, in the order of Values:
    /// 64 over 1024 seconds is 0.0625 a second. Infinity gives a drain of 0. There must be a number
    /// for every need.
    /// </summary>
    static void EmptyIn(params float[] seconds)
    {
        foreach (var (index, need) in MainManager.instance.ValueMng.Values.Index()) need.RemovePerS = need.Valuee / seconds[index];
    }

    /// <summary>
    /// The test's own seed runs after the room is set and may override it. The kind arrives on the
    /// loading screen, before Continue, as it does when a click starts the game.
    /// </summary>
    static Play Clicked(string kind, Action<SettingsStore>? store = null) =>
        new Play().Settled().Seeded(saved => saved.Set("LastRoom", Rooms.Bathroom)).Seeded(store ?? (_ => { }))
            .Start(SceneNames.Loading).Call("GoToFunc", kind).WaitFor("Continue").Tap("Continue").Wait(3);

    [Fact]
    public void TheMostUrgentMatterIsChosenAndForgottenOnceItIsSettled()
    {
        const float Never = float.PositiveInfinity;
        using var game = Play.AtHome(food: 64, toilet: 64);
        EmptyIn(Never, 1024, 1024, 5000, 5000);
        // Food and toilet run out together here, and the toilet wins the tie.
        Assert.Equal(("wc", 1024), Leave(game));

        EmptyIn(Never, 100, 2000, 5000, 5000);
        // Food would be gone in 100 seconds, but the delay is raised to 600.
        Assert.Equal(("kitchen", 600), Leave(game));

        PrefsSave.IsInjury = 2;
        // An injury goes before the hungry cat, though its 900 seconds are later than the 600
        // above.
        Assert.True(Leave(game) is ("dental" or "scaner", 900));

        (PrefsSave.IsInjury, ValueManager.IsDirty) = (0, true);
        EmptyIn(Never, 4000, 4000, 4000, 4000);
        Assert.Equal(("bath", 1200), Leave(game));

        ValueManager.IsDirty = false;
        // With every need further off than an hour, one of the general reminders is sent at 3600
        // seconds.
        Assert.True(Leave(game) is ("spiner" or "sticker" or "daily" or "special", 3600));
    }

    [Fact]
    public void ASleeperSendsWordOfWakingButNothingIsSentFromAGame()
    {
        using var game = Play.AtHome(energy: 90, store: store => store.Set("IsSleeping", 1));
        Assert.Equal(("wakeup", 600), Leave(game));

        Scenes.Load(LauncherGames.All[0].Name);
        game.Wait(1).Sent.Clear();
        Assert.DoesNotContain(game.Focus(false).Sent, sent => sent.Method == "Notifications");
    }

    [Theory]
    [MemberData(nameof(Destinations))]
    public void EachKindLeadsToAUsableScreen(string kinds, int room, string control)
    {
        foreach (string kind in kinds.Split(' '))
        {
            using var game = Clicked(kind, RewardPlay.OnStreakDay(1));
            Assert.Equal((room, false), (RoomManager.CurrentRoom, NotifManager.IsCalledNotif));
            // Where no special control is expected, a visible room button proves that the home
            // itself can be used.
            Assert.Contains(game.Controls, found => found.Name.StartsWith(control == "" ? "GoToRoom" : control));
        }
    }

    [Theory]
    [InlineData("scaner", 2, "Scanner")]
    [InlineData("dental", Injuries.BadTooth, "Brush")]
    public void AnInjuryLeadsToItsTreatment(string kind, int injury, string tool)
    {
        using var game = Clicked(kind, store => store.Set("IsInjury", injury));
        Assert.True(game.Wait(3).Has(tool));
    }

    [Fact]
    public void NothingIsRoutedDuringATutorial()
    {
        using var game = Clicked("sticker", store => store.Set("IsTutorial", 0));
        Assert.Equal((0, false), (game.Store.Int("HowMuchStickers"), NotifManager.IsCalledNotif));
        Assert.Equal([SceneNames.Main], game.LoadedScenes);
    }

    [Fact]
    public void AGreetingKeepsClearOfALessonsFingerAndComesOnceItHasGone()
    {
        using var game = Play.AtHome(food: 1).Quit().Away(1900);
        Assert.True(game.Start(SceneNames.Loading).Wait(0.1f).Has("OpenNotification"));
        // The greeting is left unclicked on the loading screen, so it is still waiting when the
        // lesson's finger appears.
        game.Tap("Continue").Wait(0.2f).Tap("GoToRoom(4)").Wait(0.4f).Tap("FindDiffrence").Wait(1.2f);
        Assert.NotEmpty(game.Fingers);
        Assert.Empty(game.CoveredControls);
        Assert.False(game.Has("OpenNotification"));
        Assert.True(game.Tap("BackToMainScene").Wait(2).Has("OpenNotification"));
    }

    [Fact]
    public void ADueNotificationWaitsOnTheNextLoadingScreenAndOutwaitsAPanel()
    {
        // A hungry cat's reminder is due after 600 seconds, so 601 is just past it.
        using var game = Play.AtHome(food: 1).Quit().Away(601);
        game.Link = "rewardfreecoins_250";
        game.Start(SceneNames.Loading).Wait(1).Tap("OpenNotification").WaitFor("Continue").Tap("Continue").Wait(2).Tap("Collect200CoinsDeepLink").Wait(3);
        // The link's panel has to be collected before the reminder may lead to the kitchen; its
        // 250 coins on top of 200 make 450.
        Assert.Equal((Rooms.Kitchen, 450), (RoomManager.CurrentRoom, CoinManager.Coins));
        Assert.False(game.Kill().Start(SceneNames.Loading).Wait(1).Has("OpenNotification"));
    }

    [Theory]
    [InlineData(1, false, true)]
    [InlineData(0, false, false)]
    [InlineData(1, true, false)]
    public void ADueNotificationCallsOnlyAnAbsentPlayerWhoWantsIt(int wanted, bool back, bool called)
    {
        // 590 seconds away and one of waiting stay short of the 600 at which the reminder is due;
        // the 20 below carry the clock past it.
        using var game = Play.AtHome(food: 1, store: store => store.Set("Notifications", wanted)).Focus(false).Away(590).Wait(1);
        Assert.Empty(game.Shell.Done);

        if (back) game.Focus(true);
        game.Wait(20);
        Assert.Equal((called, called), (game.Shell.Done is ["flash"], game.Has("OpenNotification")));
    }

    /// <summary>A hungry cat's notification, clicked while the game runs behind it, after the player has done what is given.</summary>
    static Play ClickedWhilePlaying(Action<Play> before)
    {
        var game = Play.AtHome(food: 1).Focus(false).Away(590).Wait(20);
        // Runs once the reminder is on show but before it is clicked, so the click meets whatever
        // the player has opened.
        before(game);
        return game.Tap("OpenNotification").Focus(true).Wait(0.1f);
    }

    [Fact]
    public void ANotificationClickedInAFreeHomeLeadsThereAtOnce()
    {
        using var game = ClickedWhilePlaying(_ => { });
        Assert.Equal((Rooms.Kitchen, false), (RoomManager.CurrentRoom, NotifManager.IsCalledNotif));
    }

    [Fact]
    public void ANotificationClickedOverAPanelLeadsThereOnceItCloses()
    {
        using var game = ClickedWhilePlaying(home => home.OpenLauncher());
        game.Wait(5);
        Assert.Equal(Rooms.Living, RoomManager.CurrentRoom);

        game.Back().Wait(1);
        Assert.Equal((Rooms.Kitchen, false), (RoomManager.CurrentRoom, NotifManager.IsCalledNotif));
    }

    [Fact]
    public void ANotificationIsDroppedOnceThePlayerHasGoneOnElsewhere()
    {
        using var game = ClickedWhilePlaying(home => home.OpenLauncher());
        game.Tap("GoToMiniGame(0)").Wait(MiniGamePlay.PanelSeconds).Tap("Exit").Wait(3);

        // Closing the launcher frees the home, and the five seconds give a reminder that was
        // wrongly kept the time to lead away.
        game.Back().Wait(5);
        Assert.Equal([SceneNames.Main], game.LoadedScenes);
        Assert.Equal((Rooms.Living, false), (RoomManager.CurrentRoom, NotifManager.IsCalledNotif));
    }
}
