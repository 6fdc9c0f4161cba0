/*
 * Plays the first and second tutorial with a Pupil that does what the fingers show, and breaks
 * them off by kill, quit, skip, Back or a lost connection. Progress is read from
 * MainTutorialManager.FlurryStep and from the flags IsTutorial and IsTutorial2 in the store.
 * NewPlayer starts before both tutorials and Outside starts in the second. Most tests end in
 * AssertFreeToPlay, which checks that the home is open again and no finger is left.
 */
namespace Miso.Tests;

/// <summary>Both tutorials, played from the fingers alone, and every way of breaking them off.</summary>
public sealed class TutorialTests
{
    /// <summary>
    /// The host request that carries the reports of the steps.
    /// </summary>
    const string Step = "FlurryCall3";

    /// <summary>
    /// The order matters: it is the order expected of the reports, and tests compare positions in
    /// it to tell whether a step has been passed. A step that is not listed has index -1 and so
    /// counts as earlier than any listed one.
    /// </summary>
    static readonly string[] Path =
    [
        "Cuddle", "Go To Kitchen", "Eat Food", "Go To WC", "Go Toilet Shell", "Go Bath", "Soap Drag", "Shower Drag", "Go To Bedroom", "Go Inside Bed",
        "Toggle Sleep", "Go To Map", "Level Up", "Go To Basketball", "Go To Football", "Go To Cup", "Go To Gym", "Go To Wardrobe", "Click On Cloth",
        "Next Cloth", "Buy Cloth",
    ];

    public static TheoryData<string> Stops => [.. Path];

    [Fact]
    public void ANewPlayerWhoFollowsTheFingersFinishesBothTutorialsAndGetsTheWelcomeCoins()
    {
        using var game = new Play().Start();
        var pupil = new Pupil(game);
        // Stops once the second tutorial is stored as done but before the welcome coins are
        // collected, so that the balance below excludes them.
        pupil.Until(() => game.Store.Flag("IsTutorial2"));
        Assert.All(Enumerable.Range(0, Needs.Count), need => Assert.Equal(50, Needs.Of(need), 0.1));
        Assert.True(ChangeItemsScriptable.IsSelected(Rooms.Wardrobe, OutfitClass.Clothes, 1));

        int coins = CoinManager.Coins;
        pupil.ToTheEnd();
        // Every stop of either tutorial has its finger: only the intro before them and the welcome coins after them are found without one.
        Assert.Equal(["SkipIntro at \"\" in Intro", "ClickCollect at \"Finished Second Tutorial\" in Main"], pupil.Guesses);
        Assert.Equal((coins + 500, 2, 2), (CoinManager.Coins, CoinManager.Level, game.Store.Int("HowMuchStickers")));
        var reported = game.Sent.Where(request => request.Method == Step && request.Argument.StartsWith("Tutorial"));
        // Each report is reduced to the step that its argument ends with. Reports that match none
        // become null and are dropped by OfType, and Distinct keeps the first sighting of a
        // repeated step.
        Assert.Equal(Path, reported.Select(request => Path.FirstOrDefault(request.Argument.EndsWith)).OfType<string>().Distinct());
        AssertFreeToPlay(game);
    }

    [Fact]
    public void InTheHomeNothingButTheFingersTargetLeadsAnywhere()
    {
        // Beginnings of names: controls that may stay open at any step because they lead nowhere.
        string[] harmless = ["Head", "Stomach", "Leg", "Skip", "GoToShop", "GoToLevelED", "Planet", "ToggleSleep"];
        using var game = NewPlayer();
        void Inspect(IHint finger)
        {
            // With a second scene loaded, or another in its place, the controls are not the home's
            // alone.
            if (game.LoadedScenes is not [SceneNames.Main]) return;
            var ways = game.Controls.Where(control => !harmless.Any(control.Name.StartsWith) && control.Node.TryGet<ObjectPlayAnim>() is null);
            // The only way left open must be the node that a touch at the fingertip would hit.
            Assert.All(ways, way => Assert.True(way.Node == game.Run.Pick(finger.From).Node, $"{way.Name} is open at {MainTutorialManager.FlurryStep}."));
        }

        new Pupil(game) { Noticed = Inspect }.Until(() => game.Store.Flag("IsTutorial2"));
    }

    [Theory, MemberData(nameof(Stops))]
    public void AfterAKillAndThenAQuitAtAnyStepTheTutorialsCanStillBeFinished(string step)
    {
        using var game = NewPlayer();
        var pupil = new Pupil(game);
        pupil.UpTo(step).Kill().Start(SceneNames.Main).Wait(1);
        // If the first tutorial is still running it begins again from the stomach, with the cat
        // awake and clean, whatever the kill interrupted.
        if (Ads.IsTutorial) Assert.True(game.Has("Stomach") && !ValueManager.IsSleeping && !ValueManager.IsDirty);

        // A step that the second tutorial does not come back to is as good as reached.
        pupil.Until(() => MainTutorialManager.FlurryStep == step || Array.IndexOf(Path, MainTutorialManager.FlurryStep) > Array.IndexOf(Path, step));
        game.Quit().Start(SceneNames.Main);
        AssertFreeToPlay(pupil.ToTheEnd());
    }

    [Fact]
    public void AKillInTheFirstTutorialLeavesTheGameAsTheQuitDoesAndItsPresentsArePaidOnce()
    {
        // Plays up to the clothing present, ends the run in the given way, starts again and
        // returns the whole store as text, so that two endings can be compared entry by entry.
        string LeftBy(Func<Play, Play> end)
        {
            using var game = new Play().Start();
            new Pupil(game).Until(() => game.Has("CollectClothing"));
            end(game).Start().Wait(1);
            return string.Join(", ", game.Store.Entries);
        }

        Assert.Equal(LeftBy(game => game.Quit()), LeftBy(game => game.Kill()));

        using var again = new Play().Start();
        var pupil = new Pupil(again);
        // The level's present and the wash's coins are drawn anew each time; everything else that the tutorial pays is the same.
        int Paid() => pupil.Until(() => again.Has("CollectClothing")).Store.Int("Coins") - LevelPanel.Open!.RandomCoins;
        // The balance of the first run, without the level's random coins.
        int once = Paid();
        again.Kill().Start();
        // The restart has put the balance back to 200, so the second run is not paid on top of the
        // first.
        Assert.Equal((SceneNames.Intro, 200), (again.LoadedScenes.Single(), again.Store.Int("Coins")));
        // Two draws differ at most by the whole range, as when the first wash pays the fewest
        // coins and the second the most.
        const int WashSpread = BathroomManager.MostCoins - BathroomManager.FewestCoins;
        Assert.InRange(Paid(), once - WashSpread, once + WashSpread);
    }

    [Theory, MemberData(nameof(Stops))]
    public void SkippingAtAnyStepOrAsSoonAfterAsItIsOfferedLeavesAHomeThatCanBePlayed(string step)
    {
        using var game = NewPlayer();
        var pupil = new Pupil(game);
        // Looks afresh at each call, and is null while neither skip button is on show.
        Control? Skip() => game.Controls.Find(control => control.Name is "SkipTutorial" or "Skip2Tutorial");
        pupil.UpTo(step);
        // Not every step offers a skip, so the pupil plays on until one appears or the tutorials
        // are over.
        pupil.Until(() => Skip() is not null || !Ads.AnyTutorial);
        if (Skip() is { } skip)
        {
            // Ten hours in the background just before the skip; the needs checked below must not
            // have sunk for them.
            game.Focus(false).Away(36000).Focus(true).Tap(skip.Point);
            // Skipping the first tutorial sets the needs to these values; rounding forgives the
            // little they lose in the moments after.
            if (skip.Name == "SkipTutorial") Assert.Equal([30, 30, 30, 30, 50], Enumerable.Range(0, Needs.Count).Select(need => MathF.Round(Needs.Of(need))));
            Assert.True(Needs.Of(Needs.Food) >= 29, "The time spent in the tutorial was charged.");
        }

        // Whichever way the tutorials ended, the welcome coins come in this run.
        game.Wait(4);
        pupil.ToTheEnd();
        Assert.Equal((1, 1, 2), (game.Store.Int("IsTutorial"), game.Store.Int("IsTutorial2"), CoinManager.Level));
        AssertFreeToPlay(game);
    }

    [Fact]
    public void TouchingTheStomachAgainNeitherLosesTheFingerNorRewinds()
    {
        using var game = NewPlayer();
        Assert.Single(game.Wait(1).Tap("Stomach").Wait(1).Fingers);

        // Holds the stomach at a step where the fingers have long moved on; neither the step nor
        // the level's 50 may change.
        new Pupil(game).UpTo("Go Toilet Shell").Hold("Stomach", 1).Wait(1);
        Assert.Equal(("Go Toilet Shell", 50f), (MainTutorialManager.FlurryStep, CoinManager.LevelFloat));
        Assert.Single(game.Fingers);
    }

    [Fact]
    public void TheCatWakesAndLevelsUpEvenIfItsWakingClipIsCutShort()
    {
        using var game = NewPlayer();
        new Pupil(game).UpTo("Go To Map").Until(() => game.Pet == "Light_On");
        // Replaces the waking clip before it has ended, so the level-up cannot depend on that clip
        // running out.
        game.Cat.PlayAnim("SleepIddle", 0);
        game.Until(() => CoinManager.Level == 2, within: 3);
        Assert.False(ValueManager.IsSleeping);
    }

    [Fact]
    public void APennilessPlayerIsGivenThePriceOfTheClothes()
    {
        // With the three sports and the gym behind them, the player has only the wardrobe left,
        // and no coin to pay with.
        using var game = Outside(store => store.Set("Tutorial_Gym", 1));
        new Pupil(game).Until(() => game.Store.Flag("IsTutorial2"));
        // Exactly the price was given: nothing is left after buying.
        Assert.Equal(0, CoinManager.Coins);
    }

    [Fact]
    public void ALevelUpInTheSecondTutorialOffersTheVideoAndTheWardrobeAndLeadsBackToTheGlobe()
    {
        using var game = Outside(_ => { }).UntilVideoReady();
        // Fills the whole level bar at once, which brings the level-up panel.
        CoinManager.instance.AddLevelFloat(100);
        // The first Back must leave the panel open, as the next tap still needs its button.
        game.WaitFor("CallInside(1)").Back().Wait(1).Tap("CallInside(1)").Wait(1).Tap("DoubleCoins").WatchVideo().Wait(2.5f);
        // This call comes on top of the watched video, yet the balance, which began at 0, must be
        // twice RandomCoins and no more.
        LevelPanel.Open!.CollectDoubleCoins();
        Assert.Equal(2 * LevelPanel.Open.RandomCoins, CoinManager.Coins);

        game.Tap("CallInside(1)").Wait(1).Tap("ClickWard").Wait(1);
        Assert.True(ChangeItemsScriptable.IsSelected(Rooms.Wardrobe, ChangeItems.ClassCount, ChangeItems.Counter) && ChangeItems.Counter > 0);

        game.Tap("WardrobeED(false)").Wait(1).Tap("CallInside(1)").Wait(1).Tap("CollectStickers").Wait(3);
        Assert.Equal((2, Rooms.Globe), (game.Store.Int("HowMuchStickers"), RoomManager.CurrentRoom));
        AssertFreeToPlay(new Pupil(game).ToTheEnd());
    }

    [Fact]
    public void WithEveryPresentOwnedThePanelGivesCoinsInstead()
    {
        using var game = NewPlayer();
        // Owning every hat and accessory leaves the panel no clothing to give.
        foreach (int what in (int[])[OutfitClass.Hat, OutfitClass.Accessory])
        {
            for (int item = 0; item < ChangeItemsScriptable.LenghtOfClass(Rooms.Wardrobe, what); item++) ChangeItemsScriptable.Buy(Rooms.Wardrobe, what, item);
        }

        new Pupil(game).Until(() => game.Has("CollectClothing"));
        int coins = CoinManager.Coins;
        var button = game.Wait(0.5f).PointOf("CollectClothing");
        // The second tap goes to the noted point, whether or not the button is still there. The
        // text on the page must equal all that both taps paid.
        game.Tap(button).Tap(button);
        Assert.Equal($"{CoinManager.Coins - coins}", LevelPanel.Open!.ListOfClasses[LevelPanel.ClothingPage].Double!.Text);
        game.WaitFor("CallInside(1)");
    }

    /// <summary>
    /// The number is stored as IsTutorial: 0 meets the link in the first tutorial, 1 in the second.
    /// </summary>
    [Theory, InlineData(0), InlineData(1)]
    public void ALaunchByALinkWithCoinsDoesNotDerailEitherTutorial(int firstDone)
    {
        using var game = new Play { Link = "rewardfreecoins_250" }.Seeded(store => store.Set("IsTutorial", firstDone)).Start();
        AssertFreeToPlay(new Pupil(game).ToTheEnd());
    }

    [Fact]
    public void TheInternetComingBackOpensNoRoomThatTheStepHasClosed()
    {
        using var game = NewPlayer();
        new Pupil(game).UpTo("Go To WC").Call("NoNetPanelED", "false").Wait(1).Call("NoNetPanelED", "true").Wait(1);
        // At this step only the door to room 2 is open, and the return of the connection must not
        // open the others.
        Assert.Equal(["GoToRoom(2)"], game.Controls.Select(control => control.Name).Where(name => name.StartsWith("GoToRoom")));
    }

    [Fact]
    public void TheWelcomeCoinsWaitForAQuitPanelOpenedDuringTheFarewell()
    {
        using var game = Outside(store => store.Set("Tutorial_Gym", 1));
        // Back during the farewell opens the quit panel, and the wait outlasts the moment when the
        // coins would otherwise come.
        new Pupil(game).Until(() => game.Store.Flag("IsTutorial2")).Back().Wait(4);
        Assert.True(game.Has(nameof(QuitPanel.Yes)));
        AssertFreeToPlay(new Pupil(game.Back()).ToTheEnd());
    }

    static Play NewPlayer() => new Play().Start(SceneNames.Main);

    /// <summary>A player without a coin who has been through the three sports.</summary>
    static Play Outside(Action<SettingsStore> more)
    {
        // The caller's values are seeded first and the four flags after them, so the flags win
        // over the same keys in more.
        var game = new Play().WithSettings("""{ "startingCoins": 0 }""").Seeded(more).Seeded(store =>
        {
            foreach (string done in (string[])["IsTutorial", "Tutorial_Basketball", "Tutorial_Football", "Tutorial_Cup"]) store.Set(done, 1);
        });
        return game.StartAtHome();
    }

    static void AssertFreeToPlay(Play game)
    {
        game.Wait(1);
        Assert.Empty(game.Fingers);
        string[] expected = ["GoToRoom(1)", "GoToRoom(2)", "GoToRoom(3)", "GoToRoom(4)", "GoToSettings", "CallMiniGame", "Gamepad", "Stomach"];
        // Only missing controls fail; others may be on show besides.
        Assert.Empty(expected.Except(game.Controls.Select(control => control.Name)));
    }
}
