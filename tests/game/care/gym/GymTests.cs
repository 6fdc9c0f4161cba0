/*
 * Takes the cat through the rope, the treadmill and the dumbbells, with their lessons, falls,
 * injuries and ways out. InGym opens the hall with the rope and treadmill lessons done, At enters
 * an exercise and Running also starts the tape. The Gym scene stays loaded under an exercise, so
 * AssertBackInTheHall looks for anything the exercise left changed. Effort gathers in GymManager
 * while exercising and turns into the activity need when the hall is left.
 */
namespace Miso.Tests;

/// <summary>The gym's exercises, its lesson and its injuries.</summary>
public sealed class GymTests
{
    static readonly Vector2 FullSpeed = new(130, -385);

    static float Energy => GymManager.GymSliderValue;

    static Play InGym(float energy = 80, Action<SettingsStore>? store = null) => Play.AtHome(energy: energy, activity: 30, store: saved =>
    {
        // Both lessons are marked as done before the caller's own settings, so a test can set one
        // back to 0 to get it.
        saved.Set(JumpManager.TutorialKey, 1);
        saved.Set(RunManager.TutorialKey, 1);
        store?.Invoke(saved);
    }).GoToGym();

    static Play At(string exercise) => InGym().Tap($"GoTo{exercise}(1)").Wait(1.2f);

    static Play Running() => At("Run").Tap("ClickOnTape").Wait(1);

    /// <summary>
    /// Checks what a throw or an exercise may leave behind: time scale, animation speed, the cat's
    /// place, the carrying mark and the fall colliders.
    /// </summary>
    static void AssertBackInTheHall(Play game)
    {
        Assert.Equal(["Main", "Gym"], game.Wait(0.3f).LoadedScenes);
        Assert.Equal((1, 1, GymExercise.None, StateUI.none), (Time.Scale, game.Cat.Anim.Speed, ValueManager.IsInGym, UIManager.UiCurrent));
        Assert.Equal(Vector3.Zero, game.Cat.HeadControl.Flight!.Node.Position);
        Assert.Equal(DragAndDrop.NotCarried, DragAndDrop.IsFalledFromTape);
        Assert.False(game.Cat.FallColliders.Active);
        // The bar must be full in the hall even after an exercise has drained it.
        Assert.Equal(100, Energy);
        // The last tap proves that the cat can be touched again; it may answer with a poke or a
        // fall.
        Assert.Matches("^(Head|Fall)", game.Tap("Head").Pet);
    }

    static void AssertPaidAndLeft(Play game, int coins)
    {
        // Two loaded scenes are Main and Gym, so the exercise itself has been unloaded.
        game.CollectReward().Until(() => game.LoadedScenes.Count == 2);
        Assert.Equal(200 + coins, CoinManager.Coins);
        AssertBackInTheHall(game);
    }

    [Fact]
    public void TheRopeWaitsForTheFirstTapPaysAfterTwentyJumpsAndTheHallPaysTheEffort()
    {
        using var game = InGym(store: store => store.Set(JumpManager.TutorialKey, 0)).Tap("GoToJump(1)").Wait(6);
        // Six seconds without a tap must cost no energy and cause no injury.
        Assert.Equal((100, Injuries.None), (Energy, PrefsSave.IsInjury));
        game.Follow(game.Fingers.Single()).Tap("CallAnim");
        // One jump costs 5, so twenty empty the bar from 100 to 0.
        Assert.Equal(95, Energy);

        game.Skip(until: () => MultiplyCoinsPanel.IsOpen);
        Assert.InRange(Time.Scale, 1.1f, 1.215f);
        Assert.Equal((0, 100, true), (Energy, GymManager.ValueToAd, game.Store.Flag(JumpManager.TutorialKey)));
        AssertPaidAndLeft(game, coins: 5);

        game.Wait(2).Tap("Exit").Wait(0.5f);
        // A quarter of the effort reaches the need: 30 + 100 / 4 = 55.
        Assert.Equal(55, Needs.Of(Needs.Activity), 1f);
        Assert.Equal((Rooms.Globe, Ads.None), (RoomManager.CurrentRoom, Ads.CurrentEvent));
    }

    [Fact]
    public void TheHallsEffortIsKeptByAKillAsItIsLeft()
    {
        using var game = InGym().Tap("GoToJump(1)").Wait(1.5f);
        game.Skip(until: () => MultiplyCoinsPanel.IsOpen).CollectReward().Until(() => game.LoadedScenes.Count == 2).Wait(2);
        float progress = CoinManager.LevelFloat;
        // One frame after the tap is all the game gets to save the effort.
        game.Tap("Exit").Frames(1).Kill().StartAtHome();
        Assert.Equal(55, Needs.Of(Needs.Activity), 1f);
        // The 25 points gained also count towards the level, each worth LevelAdd.
        Assert.Equal(progress + (25 * MainManager.instance.ValueMng.Values[Needs.Activity].LevelAdd), CoinManager.LevelFloat, 0.5f);
    }

    [Fact]
    public void ALessonsFingerLeavesNoGarbageRoundAfterRound()
    {
        // The back key does not end the lesson, so its finger must still be there afterwards.
        using var game = InGym(store: store => store.Set(RunManager.TutorialKey, 0)).Tap("GoToRun(1)").Wait(1).Back().Wait(3);
        Assert.Single(game.Fingers);

        // Each round of the gesture the hand looks again at what it might cover, across every scene that is loaded.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 300; frame++) game.Run.Step(Play.FrameSeconds);
        // An average over 300 frames on this thread, which leaves room for a rare small allocation
        // but not for a steady one.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 300, 0, 64);
    }

    [Fact]
    public void TheTreadmillTeachesItselfAndAJogRunsToItsReward()
    {
        using var game = InGym(store: store => store.Set(RunManager.TutorialKey, 0)).Tap("GoToRun(1)").Wait(1).Back().Wait(1);
        Assert.Equal(100, Energy);
        // The lesson takes two gestures; after the second no finger shows and the key is stored.
        game.Follow(game.Fingers.Single()).Wait(1);
        game.Follow(game.Fingers.Single());
        Assert.Empty(game.Fingers);
        Assert.True(game.Store.Flag(RunManager.TutorialKey));

        game.Until(() => MultiplyCoinsPanel.IsOpen).Wait(5);
        // Read five seconds after the panel opened, so effort that went on counting behind it
        // would show.
        Assert.Equal(12.5f, GymManager.ValueToAd, 0.1f);
        AssertPaidAndLeft(game, coins: 1);
    }

    [Fact]
    public void TheGymsTutorialLeadsThroughTheShakeAndTheDumbbells()
    {
        using var game = Play.AtHome(energy: 10).Tap("GoToRoom(4)").Wait(1);
        Ads.IsTutorial2 = true;
        // Leaving the card with the back key must not break the tutorial: a finger still leads on.
        game.Tap("Gym").Wait(1).Back().Wait(0.5f);
        game.Follow(game.Fingers.Single()).Wait(1).Back().Wait(1);
        Assert.Equal("Shake", game.LoadedScenes[^1]);

        game.WaitFor("GoToWeight(1)");
        // The key is set once the shake has filled the bar and must be cleared by the end of the
        // exercise.
        Assert.True(game.Store.Flag(GymManager.RefilledKey));
        while (!MultiplyCoinsPanel.IsOpen) game.Until(() => game.Fingers.Count == 1).Follow(game.Fingers[0]).Wait(0.1f);
        Assert.False(game.Store.Flag(GymManager.RefilledKey));

        // The last finger points to the reward, which here leads past the hall to the home scene.
        game.Until(() => game.Fingers.Count == 1).Follow(game.Fingers[0]).Until(() => game.LoadedScenes.Count == 1);
        Assert.Equal((205, true), (CoinManager.Coins, game.Store.Flag("Tutorial_Gym")));
    }

    /// <summary>
    /// The codes are the injuries each exercise may cause; any one of them passes.
    /// </summary>
    [Theory]
    [InlineData("Jump", new[] { 1, 5 })]
    [InlineData("Run", new[] { 1, 2, 3, 4 })]
    [InlineData("Weight", new[] { 2 })]
    public void CarelessnessEndsInAnInjuryThatKeepsTheCatFromExercising(string exercise, int[] codes)
    {
        using var game = At(exercise);
        // An injury need not come at the first try, so carelessness is repeated up to 40 times.
        for (int tries = 0; tries < 40 && PrefsSave.IsInjury == Injuries.None; tries++)
        {
            if (exercise == "Jump") game.Tap("CallAnim").Wait(4.5f);
            else if (exercise == "Weight") game.Tap("Stomach").Wait(2.2f);
            else game.Tap("ClickOnTape").Drag("Slider", FullSpeed).Until(() => game.Pet == "Gym_Run_Fall2").Wait(2);
            // Refilled after each run, so the bar cannot run empty before an injury comes.
            if (exercise == "Run") GymManager.instance.FillSliderFull();
        }
        Assert.Contains(game.Store.Int("IsInjury"), codes);

        // The injured cat is offered the doctor, and the check of loaded scenes below proves that
        // Shake did not open.
        game.Wait(2).Tap("GoToShake(1)").Wait(0.5f);
        Assert.True(game.Has("GoToDoctorChoice(true)"));
        AssertBackInTheHall(game);
    }

    /// <summary>
    /// The number is how far to the right the cat is thrown. On the treadmill 30 brings it back to
    /// running, while 170 leaves it standing on the floor.
    /// </summary>
    [Theory]
    [InlineData("Jump", 0, "J_Jump_Ready")]
    [InlineData("Jump", -150, "J_Jump_Ready")]
    [InlineData("Weight", 0, "Gym_Weight_Hold")]
    [InlineData("Weight", 150, "Gym_Weight_Hold")]
    [InlineData("Run", 30, "Gym_Run_Iddle")]
    [InlineData("Run", 170, "Gym_Run_Stand")]
    public void AThrownCatFindsItsWayBackEvenIfItIsPokedMeanwhile(string exercise, float right, string idle)
    {
        using var game = (exercise == "Run" ? Running() : At(exercise)).DropCat(right);
        float energy = Energy;
        // The poke comes in the middle of the fall and must cost no energy.
        game.Until(() => game.Pet.Contains("_Fall_D")).Tap("Stomach");
        Assert.Equal(energy, Energy);

        // Both are needed: the idle pose and the leave to be picked up again.
        game.Until(() => game.Pet == idle && DragAndDrop.IsAllowedToDrag, within: 6);
        Assert.Equal(idle == "Gym_Run_Stand" ? DragAndDrop.FloorPoint : Vector3.Zero, game.Cat.HeadControl.Flight!.Node.Position);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void ACatCarriedWhenTheWindowLosesTheFocusIsPutDownWithNoThrowAndComesBack()
    {
        using var game = At("Weight");
        // The hold lasts until the cat is carried, and the move gives it speed that losing the
        // focus must wipe out.
        game.Down("Head").Wait(0.6f).Move(game.Pointer + new Vector2(150, 200), 0.3f).Focus(false).Wait(2).Focus(true);
        Assert.Equal(Vector2.Zero, DragAndDrop.instance.mouseSpeed);

        game.Until(() => game.Pet == "Gym_Weight_Hold" && DragAndDrop.IsAllowedToDrag, within: 6);
        Assert.Equal(Vector3.Zero, game.Cat.HeadControl.Flight!.Node.Position);
    }

    [Fact]
    public void ARunnerAnswersABonkAndIsTrippedByItsLeftLeg()
    {
        using var game = Running();
        Assert.Equal("Run_HeadPunch", game.Hold("Head", 0.4f).Pet);

        // The trip takes the cat off the tape, and a tap on the tape starts it again.
        game.Wait(1).Tap("LegL").Until(() => game.Pet == RunManager.StandState);
        Assert.False(RunManager.IsOnTape);
        Assert.StartsWith("Gym_Run_Iddle", game.Tap("ClickOnTape").Wait(1).Pet);
    }

    [Theory]
    [InlineData("Jump")]
    [InlineData("Run")]
    [InlineData("Weight")]
    public void TheBackKeyLeavesAnExerciseAtAnyStageOfAThrow(string exercise)
    {
        using var game = InGym();
        // Below zero means leaving while the cat is still held; the others are seconds after the
        // drop, from the first moment to the way back. One game serves all rounds, so a leftover
        // would spoil the next.
        foreach (float seconds in (float[])[-1, 0, 0.2f, 0.8f, 1.9f, 2.2f])
        {
            game.Tap($"GoTo{exercise}(1)").Wait(1);
            if (exercise == "Run") game.Tap("ClickOnTape").Wait(0.7f);
            if (seconds < 0) game.Down("Head").Wait(0.8f).Back().Up();
            else game.DropCat(150).Wait(seconds).Back();
            AssertBackInTheHall(game);
        }
        game.Back().Wait(0.5f).Back().Wait(0.5f);
        Assert.Equal((Rooms.Living, "Normal_Iddle"), (RoomManager.CurrentRoom, game.Pet));
    }

    [Fact]
    public void TheBackKeyClosesTheEventCardsBeforeTheHall()
    {
        // With the cards open the hall cannot be used, and the first back key must close only
        // them.
        using var game = InGym().Tap("CallEventBttn").Wait(1);
        Assert.False(game.Has("GoToShake(1)"));
        AssertBackInTheHall(game.Back().Wait(1));
    }

    [Fact]
    public void LocksTirednessAndAnEmptyBarEachShowTheirOwnWayOn()
    {
        using (var game = InGym())
        {
            // Sets a level lock on the treadmill; switching the locks off further down opens it
            // without changing that level.
            game.Store.Set("LockLevelsEnable", 1);
            game.Store.Set(GymManager.TreadmillLock, 8);
            Assert.Contains("Opens at level", game.Tap("GoToRun(1)").Wait(0.5f).Texts);

            // An empty bar offers the shake in place of the exercise, and drinking it fills the
            // bar to 100.
            GymManager.GymSliderValue = 0;
            game.Tap("GoToWeight(1)").Wait(1).Tap("GoToShakeRoom").Until(() => Energy >= 100).WaitFor("Exit");
            game.Store.Set("LockLevelsEnable", 0);
            Assert.Equal("Run", game.Tap("GoToRun(1)").Wait(0.2f).LoadedScenes[^1]);
        }
        using (var game = InGym(energy: 20).Tap("GoToWeight(1)").Wait(1).Back().Wait(1))
        {
            // A tired cat is sent to bed instead, which unloads the gym and ends inside the
            // bedroom.
            game.Tap("GoToJump(1)").Wait(1).Tap("GoToBedroom").Wait(1);
            Assert.Equal(["Main"], game.LoadedScenes);
            Assert.True(RoomManager.InsideBedroom);
        }
    }
}
