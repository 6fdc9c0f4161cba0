/*
 * Plays the home with simulated taps, drags and waits, and checks where the globe's landmarks,
 * panel buttons and back presses lead. Outside and Asleep open the home and walk to the globe;
 * TapLandmark then turns the planet and taps one fixed point of the screen. Results are read from
 * the loaded scenes, the saved store and static state such as RoomManager.CurrentRoom.
 * RotateEarth.instance and MainManager.instance belong to the running home, so a Play has to be
 * started before they are touched.
 */
namespace Miso.Tests;

/// <summary>The globe: turning it and the landmarks that lead away from it.</summary>
public sealed class GlobeTests
{
    /// <summary>
    /// Signed, so that a turn set as -87 can be compared with -87 itself.
    /// </summary>
    static float Turn => Maths.Signed(RotateEarth.instance.Node.Euler.Y);

    /// <summary>
    /// The store callback seeds saved values for the home to start with. The second after the tap
    /// lets the change of room settle before a test touches the planet.
    /// </summary>
    static Play Outside(Action<SettingsStore>? store = null) => Play.AtHome(energy: 60, store: store).Tap("GoToRoom(4)").Wait(1);

    /// <summary>
    /// Sleep is written to the store beforehand, so the cat is already asleep when the home opens
    /// and no test has to put it to bed.
    /// </summary>
    static Play Asleep() => Outside(store => store.Set(BedView.SleepKey, 1));

    /// <summary>Taps whatever shows in the middle of the planet's upper half at that turn.</summary>
    static Play TapLandmark(Play game, float turn)
    {
        // The turn comes first and gets 2.2 seconds to finish. The tapped point never moves, so
        // the turn alone decides which landmark is hit.
        RotateEarth.instance.RotateObjManual(turn);
        return game.Wait(2.2f).Tap(new Vector2(0, 230)).Wait(0.5f);
    }

    /// <summary>
    /// Each row pairs a turn with the scene that the tap must load. At -87 the tap loads Football
    /// and leaves IsDirty set, while the other three places leave it unset.
    /// </summary>
    [Theory]
    [InlineData(0, "Basketball", false)]
    [InlineData(-87, "Football", true)]
    [InlineData(-185, "Cup", false)]
    [InlineData(70, "Gym", false)]
    public void EachLandmarkFacesThePlayerAtItsTurnAndLeadsToItsPlace(float turn, string scene, bool dirty)
    {
        using var game = TapLandmark(Outside(), turn);
        Assert.Equal(scene, game.LoadedScenes[^1]);
        Assert.Equal(dirty, game.Store.Flag("IsDirty"));
        // Both flags are compared in each row, so the Football and Gym rows also prove that
        // neither is set by the wrong landmark.
        Assert.Equal(scene == "Basketball", game.Store.Flag("CPA_Basketball_Started"));
        Assert.Equal(scene == "Cup", game.Store.Flag("CPA_FTD_Started"));
    }

    [Fact]
    public void ADragFromALandmarkTurnsTheGlobeAndLeadsNowhereAndATutorialIgnoresIt()
    {
        using var game = Outside();
        RotateEarth.instance.RotateObjManual(0);
        // The drag starts close to the point where a tap at turn 0 would open Basketball. Moving
        // 60 units to the right must turn the globe by 20 to 35 degrees, and letting go must not
        // count as a tap, so Main stays the only scene.
        game.Wait(2.2f).Drag(new Vector2(-20, 230), new Vector2(40, 230)).Wait(1);
        Assert.InRange(Turn, 20, 35);
        Assert.Equal(["Main"], game.LoadedScenes);

        // With the flag set, RotateObjManual still turns the globe, but a drag of 200 units must
        // leave it at -87.
        Ads.IsTutorial2 = true;
        RotateEarth.instance.RotateObjManual(-87);
        game.Drag(new Vector2(-100, 0), new Vector2(100, 0)).Wait(2);
        Assert.Equal(-87, Turn, 0.1f);
    }

    /// <summary>
    /// Button and scene are separate parameters because the names can differ: FindDiffrence opens
    /// FindTheDifference.
    /// </summary>
    [Theory]
    [InlineData("Football", "Football")]
    [InlineData("Basketball", "Basketball")]
    [InlineData("Cup", "Cup")]
    [InlineData("Gym", "Gym")]
    [InlineData("FindDiffrence", "FindTheDifference")]
    [InlineData("Stickers", "Stickers")]
    public void ThePanelLeadsThereAndTheWayBackIsToTheGlobe(string button, string scene)
    {
        using var game = Outside();
        // Requiring a Canvas above the control picks the panel's button and not some other control
        // of that name. Single fails the test if there is no match or more than one.
        game.Tap(game.Controls.Single(control => control.Name == button && control.Node.Above<Canvas>() is not null).Point).Wait(2);
        Assert.Equal(scene, game.LoadedScenes[^1]);

        // Places differ in how many steps lead out, so each round takes an Exit or Yes control if
        // one shows and the back key otherwise. The loop ends once Main alone is loaded; after
        // four rounds the assertion below fails instead of the test hanging.
        for (int i = 0; i < 4 && game.LoadedScenes is not ["Main"]; i++)
        {
            var leave = game.Controls.Find(control => control.Name.Contains("Exit") || control.Name == "Yes");
            (leave is null ? game.Back() : game.Tap(leave.Point)).Wait(2);
        }
        Assert.Equal(["Main"], game.LoadedScenes);
        Assert.Equal(Rooms.Globe, RoomManager.CurrentRoom);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void CupAndBallFromTheGlobeShowsTheCountersThatItsRewardsFlyTo(bool byLandmark)
    {
        using var game = Outside();
        // Landmark and panel button are different controls for the same place, and both must
        // arrive with the three counters on show.
        if (byLandmark) TapLandmark(game, -185);
        else game.Tap(game.Controls.Single(control => control.Name == "Cup" && control.Node.Above<Canvas>() is not null).Point).Wait(2);

        Assert.Equal("Cup", game.LoadedScenes[^1]);
        Assert.All(new[] { "GoToShop(0)", "GoToShop(1)", "GoToShop(2)" }, counter => Assert.True(game.Has(counter), $"{counter} is not on show. {game.Surroundings()}"));
    }

    [Fact]
    public void TheCountersThatCupAndBallShowsGoAgainOnTheWayBackToTheGlobe()
    {
        using var game = Outside(store => store.Set("Tutorial_Cup", 1));
        game.Tap(game.Controls.Single(control => control.Name == "Cup" && control.Node.Above<Canvas>() is not null).Point).Wait(1).StartRun().PickCup().Wait(3);
        // Back interrupts the new run, GameOverED(true) ends it, and Exit is tapped only after the
        // panel has had its PanelSeconds.
        game.Back().Wait(1).Tap("GameOverED(true)").Wait(1).Tap("Repeat").WaitFor("Exit").Wait(MiniGamePlay.PanelSeconds).Tap("Exit");
        // Main being alone again is not enough: ten more seconds let delayed changes run out
        // before the counter is looked for.
        game.Until(() => game.LoadedScenes.Count == 1).Wait(10);
        Assert.Equal(Rooms.Globe, RoomManager.CurrentRoom);
        Assert.False(game.Has("GoToShop(0)"));
    }

    [Fact]
    public void ASleepingCatGoesNowhereButToTheHoopAndIsGivenNoInjury()
    {
        // At turn 70 the tap would open the Gym for a waking cat. Here that tap and both surgery
        // buttons must leave the scene, the injury and CalledFromMapNew as they were.
        using var game = TapLandmark(Asleep(), 70).Tap("Doctor").Tap("Teeth").Wait(0.5f);
        Assert.Equal(["Main"], game.LoadedScenes);
        Assert.Equal(Injuries.None, PrefsSave.IsInjury);
        Assert.False(PrefsSave.CalledFromMapNew);
        // The same sleeping game then taps at turn 0, which shows that the hoop is the exception
        // and that taps do still arrive.
        Assert.Equal(["Basketball"], TapLandmark(game, 0).LoadedScenes);
    }

    [Fact]
    public void TheGlobeHasANightOfItsOwnInPlaceOfTheRoomsVeil()
    {
        // A function and not a stored value, because the veil is read once on the globe and again
        // in the living room.
        static bool Veiled() => MainManager.instance.RoomMng.Bed.NightMode.Active;
        using var game = Asleep();
        var sea = RotateEarth.instance.Node.Find("Sea").Get<Model>();
        // On the globe the bedroom's night mode is off and the sea carries a tint instead; closing
        // the panel brings the veil back.
        Assert.Equal((false, true), (Veiled(), sea.Tint != Colour.White));

        game.Tap("ClosePanel").Wait(1);
        Assert.Equal((Rooms.Living, true), (RoomManager.CurrentRoom, Veiled()));
    }

    /// <summary>
    /// Doctor keeps a stored 3 but makes up a complaint from 1 to 5 when 0 or 7 is stored. Teeth
    /// puts 7 in place of a stored 3.
    /// </summary>
    [Theory]
    [InlineData("Doctor", 0, 1, 5)]
    [InlineData("Doctor", 3, 3, 3)]
    [InlineData("Doctor", 7, 1, 5)]
    [InlineData("Teeth", 3, 7, 7)]
    public void AMadeUpComplaintLastsOnlyForTheVisit(string button, int stored, int lowest, int highest)
    {
        // The injury is seeded before Start so that the home opens with it. An empty node stands
        // in for the Doctor scene, so no surgery can change the injury during the visit.
        using var game = new Play().Settled().Seeded(store => store.Set("IsInjury", stored))
            .Start(SceneNames.Main, new() { [SceneNames.Doctor] = () => new Node("Empty surgery") });
        game.Wait(1).Tap("GoToRoom(4)").Wait(1).Tap(button).Wait(0.2f);
        Assert.InRange(PrefsSave.IsInjury, lowest, highest);

        // Ending the visit must put back the stored number, whether or not one was made up, and
        // return to the globe.
        MainManager.instance.RoomMng.GoToDoctorChoice(false);
        Assert.Equal((stored, Rooms.Globe), (PrefsSave.IsInjury, RoomManager.CurrentRoom));
    }

    [Fact]
    public void TheLauncherReturnsToTheGlobeOnlyUntilThePlayerHasWalkedIn()
    {
        using var game = Outside().Tap("MiniGames").Wait(1).Back().Wait(1);
        Assert.Equal(Rooms.Globe, RoomManager.CurrentRoom);

        // Entering room 0 must drop the remembered globe, or this second way back from the
        // launcher would end outside again.
        game.Tap("GoToRoom(0)").Wait(1).Tap("CallMiniGame").Wait(1).Back().Wait(1);
        Assert.Equal(Rooms.Living, RoomManager.CurrentRoom);
    }

    /// <summary>The counters would lie over the globe's title and its way home: whatever shows them over the globe takes them along when it goes.</summary>
    [Theory]
    [InlineData("tired")]
    [InlineData("welcome")]
    public void TheCountersLeaveTheGlobeWithWhatShowedThem(string shower)
    {
        // Each case needs its own start: without Collect50k the welcome gift appears, and an
        // energy of 5 makes the cat tired.
        using var game = shower == "welcome"
            ? Play.AtHome(room: Rooms.Globe, store: store => store.Delete("Collect50k")).Wait(1)
            : Play.AtHome(room: Rooms.Globe, energy: 5).Wait(1);
        Assert.Equal(Rooms.Globe, RoomManager.CurrentRoom);
        if (shower == "welcome") game.WaitFor("ClickCollect").Tap("ClickCollect");
        else game.Tap("MiniGames").Wait(0.5f).Back();
        // Six seconds leave time for the rewards to land and the counters to go. The globe's
        // ClosePanel must then be reachable and no shop button left.
        game.Wait(6);
        Assert.Contains(game.Controls, control => control.Name == "ClosePanel");
        Assert.DoesNotContain(game.Controls, control => control.Name.StartsWith("GoToShop", StringComparison.Ordinal));
    }
}
