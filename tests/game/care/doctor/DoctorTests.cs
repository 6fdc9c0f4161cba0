/*
 * Treats the cat at the doctor's and the dentist's, by following the pointing fingers or by using
 * the tools directly. The tests check the tools, the pay and what is left of the injury. A
 * treatment ends with CollectReward, and leaving before that point keeps the complaint.
 * AssertUsableHome closes many of the tests by proving that the home scene is alone again, takes
 * input and shows the expected injury.
 */
namespace Miso.Tests;

/// <summary>The doctor's and the dentist's treatments.</summary>
public sealed class DoctorTests
{
    /// <summary>
    /// Checks the injury both in memory and in the store, then the state a visit could leave
    /// behind: time scale, open panel, hospital flag, animator set, scale and shadow.
    /// </summary>
    static void AssertUsableHome(Play game, int injury)
    {
        // One loaded scene means that the treatment scenes are gone; the half second lets the home
        // settle.
        game.Until(() => Scenes.Count == 1, 5).Wait(0.5f);
        Assert.Equal((injury, injury), (PrefsSave.IsInjury, game.Store.Int("IsInjury")));
        Assert.Equal((1f, StateUI.none, false), (Time.Scale, UIManager.UiCurrent, ValueManager.IsInHospital));
        Assert.Equal((CatSet.Home, Vector3.One, true), (CharacterClass.CountAnimator, game.Cat.Node.Scale, game.Cat.ShadowChar.Active));
        Assert.Equal(injury != Injuries.None, game.Has("GoToDoctorChoice(true)"));
        // Asks for at least these two controls; others may be present as well.
        Assert.Superset(new HashSet<string> { "Head", "GoToRoom(1)" }, game.Controls.Select(control => control.Name).ToHashSet());
        // Exactly one report per visit, so a second way out running beside the first would be
        // caught.
        Assert.Equal(1, Reports(game, "Ambulance_Exit"));
    }

    static int Reports(Play game, string what) => game.Sent.Count(sent => sent.Argument.EndsWith(what));

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(Injuries.Ointment)]
    [InlineData(Injuries.Pill)]
    public void FollowingTheFingersHealsAndPaysOnce(int injury)
    {
        using var game = Play.AtTheDoctor(injury).WaitFor("Scanner").Wait(0.5f);
        var room = DrScenerManager.instance;
        // Single also proves that just one finger is showing at this step.
        game.Follow(game.Fingers.Single()).Wait(1);
        Assert.Equal(DragScanner.EndPos.XY(), game.ScreenPointOf(Scenes.FindAll<DragScanner>().Single().Node));

        game.Follow(game.Fingers.Single()).Until(() => room.Clock.Active, 4);
        // Bandages are counted from zero and injuries from one, so injury 1 shows Bendes[0].
        // Beyond LastWound no bandage may show.
        Assert.Equal(injury <= Injuries.LastWound ? [room.Bendes[injury - 1]] : [], room.Bendes.Where(bandage => bandage.Active));
        // The cat still counts as injured until the reward is collected, and Exit is gone
        // meanwhile. The wait runs first, because a tuple is evaluated from left to right.
        Assert.Equal((injury, false), (game.Wait(7).Store.Int("IsInjury"), game.Has("Exit")));

        game.CollectReward().Wait(0.3f);
        Assert.Equal(("Heald_Iddle", 202), (game.Pet, game.Store.Int("Coins")));
        Assert.Equal((1, 1), (Reports(game, "Scanner_Finished"), game.Store.Int($"Tutorial_{DrScenerManager.Remedy}")));
        AssertUsableHome(game, Injuries.None);
    }

    [Fact]
    public void WhatMissesItsTargetGoesBack()
    {
        using var game = Play.AtTheDoctor(Injuries.Pill).WaitFor("Scanner");
        var dock = game.PointOf("Scanner");
        // Dropped off its target, the scanner must return to its dock and reveal no pill.
        game.Drag("Scanner", new Vector2(-150, 200)).Wait(2);
        Assert.Equal((dock, false), (game.PointOf("Scanner"), game.Has("Pill")));

        var inCase = game.Scan().PointOf("Pill");
        // The sore spot is no target for a pill, so it goes back into the case and the clock does
        // not start.
        game.Drag("Pill", game.SoreSpot).Wait(1);
        Assert.Equal((inCase, false, "Scaner_Iddle"), (game.PointOf("Pill"), DrScenerManager.instance.Clock.Active, game.Pet));

        // With the remedy given, the scanner no longer follows the pointer.
        game.ApplyRemedy().Wait(4).Down("Scanner").Move(Vector2.Zero, 0.2f);
        Assert.Equal(dock, game.PointOf("Scanner"));
    }

    [Fact]
    public void TheDentistsToolsWorkInOrderAndKeepTheirProgress()
    {
        using var game = Play.AtTheDoctor(Injuries.BadTooth).WaitFor("Brush");
        var dentist = TeethsManager.instance;
        // Drilling before brushing must not count, however long it lasts.
        game.WorkOnTooth("Drill", 4).Up();
        Assert.Equal((false, 0f), (TeethsManager.IsDrilled, dentist.Slider.Value));

        // Filling before drilling is ignored too, and two seconds of drilling are not enough, so
        // the drill is still due.
        game.BrushTeeth().WorkOnTooth("Fill", 5).Up().WorkOnTooth("Drill", 2).Up().Wait(1.5f);
        Assert.Equal((DentalTool.Drill, false), (TeethsManager.Due, TeethsManager.IsFilled));

        // 1.2 seconds finish the hole only because the earlier two were kept when the drill was
        // let go.
        game.WorkOnTooth("Drill", 1.2f).Up().WorkOnTooth("Fill", 4.1f).Up();
        Assert.True(TeethsManager.IsFilled);

        // Leaving in the second before the filling heals would lose it.
        game.Back().CollectReward().Wait(0.3f);
        Assert.Equal(("Afther_Teeth", 205, 1), (game.Pet, game.Store.Int("Coins"), Reports(game, "Dentist_Finished")));
        AssertUsableHome(game.Back(), Injuries.None);
    }

    [Fact]
    public void TheDentistsFingersLeadToTheReward()
    {
        using var game = Play.AtTheDoctor(Injuries.BadTooth).WaitFor("Brush").Wait(0.2f);
        // The cap of 40 keeps a lost finger from looping forever. The pause after the last gesture
        // also gives the filling time to heal.
        for (int gesture = 0; gesture < 40 && !TeethsManager.IsFilled; gesture++) game.Follow(game.Fingers.Single()).Wait(1.3f);
        Assert.Equal(Injuries.None, game.Store.Int("IsInjury"));
    }

    [Theory]
    [InlineData(2, "waiting")]
    [InlineData(2, "scanning")]
    [InlineData(Injuries.Pill, "found")]
    [InlineData(Injuries.Ointment, "clock")]
    [InlineData(Injuries.BadTooth, "waiting")]
    [InlineData(Injuries.BadTooth, "drilling")]
    public void LeavingEarlyKeepsTheInjury(int injury, string stage)
    {
        using var game = Play.AtTheDoctor(injury);
        // Each stage stops short of the reward, and some leave the pointer holding a tool.
        _ = stage switch
        {
            "scanning" => game.WaitFor("Scanner").Down("Scanner").Move(new(0, -300), 0.1f),
            "found" => game.Scan().Down("Pill"),
            "clock" => game.Scan().ApplyRemedy(),
            "drilling" => game.BrushTeeth().WorkOnTooth("Drill", 1),
            _ => game,
        };
        // Back is pressed while a tool may still be held, and the pointer is let go only
        // afterwards. Nine seconds give any healing still under way time to show itself.
        game.Back().Up().Wait(9);
        AssertUsableHome(game, injury);
        Assert.Equal($"Injury{injury}", game.Pet);
    }

    [Theory]
    [InlineData("Doctor", "Scanner")]
    [InlineData("Teeth", "Brush")]
    public void AVisitFromTheGlobeLeavesNoInjuryBehind(string destination, string tool)
    {
        // The cat is healthy here, so the complaint shown during the visit must not follow it
        // home.
        using var game = Play.AtHome().Tap("GoToRoom(4)").WaitFor(destination).Wait(1).Tap(destination).WaitFor(tool).Tap("Exit");
        AssertUsableHome(game.WaitFor(destination).Tap("GoToRoom(0)"), Injuries.None);
    }

    [Theory]
    [InlineData(Injuries.BadTooth, "Doctor", Injuries.BadTooth)]
    [InlineData(3, "Teeth", 3)]
    [InlineData(Injuries.Pill, "Teeth", Injuries.Pill)]
    [InlineData(3, "Doctor", Injuries.None)]
    [InlineData(Injuries.BadTooth, "Teeth", Injuries.None)]
    public void ATreatmentFromTheGlobeHealsOnlyTheComplaintItTreats(int injury, string destination, int left)
    {
        using var game = Play.AtHome(store: store => store.Set("IsInjury", injury)).Tap("GoToRoom(4)").WaitFor(destination).Wait(1).Tap(destination);
        game.Until(() => Scenes.Count == 3, 4).Wait(0.5f);
        for (int gesture = 0; gesture < 40 && !game.Has(RewardPlay.Collect); gesture++)
        {
            // Between steps there may be no finger, and then the loop only waits.
            if (game.Fingers is [var finger]) game.Follow(finger);
            game.Wait(1.3f);
        }

        game.CollectReward().Wait(0.3f);
        // In the treatment scene the complaint is already cleared. Back on the globe the cat's own
        // is restored unless it was the one treated: injury 3 after the dentist reads None here
        // and 3 below.
        Assert.Equal(Injuries.None, PrefsSave.IsInjury);
        game.Until(() => Scenes.Count == 1, 5);
        Assert.Equal((left, left), (PrefsSave.IsInjury, game.Store.Int("IsInjury")));
        Assert.Equal(left != Injuries.None, game.WaitFor(destination).Tap("GoToRoom(0)").Wait(1).Has("GoToDoctorChoice(true)"));
    }

    [Theory]
    [InlineData(3, "GoToDrScener(1)", "GoToTeeths(1)", SceneNames.Scanner)]
    [InlineData(Injuries.BadTooth, "GoToTeeths(1)", "GoToDrScener(1)", SceneNames.Dentist)]
    public void OnlyTheRightDoorOpensAndItsFingerShowsOnce(int injury, string door, string otherDoor, string scene)
    {
        using var game = Play.AtTheDoctor(injury);
        // The finger is counted before the wrong door is tapped, and that tap must load no further
        // scene.
        Assert.Equal((1, 2), (game.Fingers.Count, game.Tap(otherDoor).LoadedScenes.Count));
        Assert.Contains(scene, game.Tap(door).Frames(2).LoadedScenes);

        // On the second visit the door's finger must not show again.
        game.Tap("Exit").WaitFor("GoToDoctorChoice(true)").Tap("GoToDoctorChoice(true)").Frames(3);
        Assert.Equal((0, true), (game.Fingers.Count, game.Has("Exit")));
    }
}
