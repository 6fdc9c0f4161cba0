/*
 * Walks a running home by tapping controls by name or calling the managers directly, then checks
 * the room, the UI state and the controls on offer. Room and UI state are read through statics, so
 * they describe whichever game is running, and each test disposes its own through using. The waits
 * matter: panels and room changes take time to settle, and some tests act inside that gap on
 * purpose.
 */
namespace Miso.Tests;

/// <summary>Walking through the rooms, and the panels over them.</summary>
public sealed class NavigationTests
{
    static UIManager Ui => MainManager.instance.UiMng;

    [Fact]
    public void ThePlayerWalksThroughTheRoomsAndBacksOutWithEsc()
    {
        using var game = Play.AtHome();
        foreach (int room in (int[])[Rooms.Kitchen, Rooms.Bathroom, Rooms.Bedroom])
        {
            game.Tap($"GoToRoom({room})").Wait(0.5f);
            // Comparing the shown indexes with a one-element list also proves that the room left
            // behind is hidden.
            Assert.Equal([room], MainManager.instance.RoomMng.Rooms.Index().Where(entry => entry.Item.RoomObj.Shown).Select(entry => entry.Index));
            Assert.False(game.Has($"GoToRoom({room})"));
            Assert.True(game.Has("Head"));
        }
        Assert.Equal(3, game.Sent.Count(request => request.Method == "ShowInterstitial"));

        // One step back from the bedroom lands in the living room, not in the bathroom visited
        // before it.
        game.Back().Wait(0.5f);
        Assert.Equal(Rooms.Living, RoomManager.CurrentRoom);
        game.Back().Wait(0.5f).Tap("No").Wait(0.5f);
        Assert.Equal(StateUI.none, UIManager.UiCurrent);
        // The first Back raises the quit question, the second dismisses it and the third raises it
        // again for Yes.
        game.Back().Wait(0.5f).Back().Wait(1).Back().Wait(0.5f).Tap("Yes");
        Assert.False(game.IsRunning);
    }

    [Fact]
    public void APanelShieldsTheHomeAndASecondOneIsDropped()
    {
        using var game = Play.AtHome();
        Ui.CallQuit();
        Ui.CallSleepPanel();
        MainManager.instance.RoomMng.GoToRoom(Rooms.Kitchen);
        game.Wait(0.5f);
        Assert.Equal(Rooms.Living, RoomManager.CurrentRoom);
        Assert.True(game.Has("No"));
        Assert.DoesNotContain(game.Controls, control => control.Name is "Head" or "GoToBedroom" or "GoToRoom(1)");
    }

    [Fact]
    public void APanelsDelayedCloseLeavesAStateThatAnotherHasTakenMeanwhile()
    {
        using var game = Play.AtHome();
        Ui.CallQuit();
        game.Wait(0.5f).Tap("No");
        // Frees the state while the quit panel is still closing, so that the sleep panel can take
        // it. When the late close arrives it must not reset a state it no longer owns.
        Ui.ResetStateEvent();
        Ui.CallSleepPanel();
        game.Wait(1);
        Assert.Equal(StateUI.InUI, UIManager.UiCurrent);
    }

    [Fact]
    public void TheShrinkingSettingsButtonOpensNothingOverAMode()
    {
        using var game = Play.AtHome();
        // The points are taken before the mode starts, so the later taps land where the buttons
        // stood even if they have moved or gone.
        var (settings, level) = (game.PointOf("GoToSettings"), game.PointOf("GoToLevelED(true)"));
        game.Tap("GoToArr(true)").Tap(settings).Tap(level).Wait(1);
        Assert.Equal((StateUI.Arrang, 1), (UIManager.UiCurrent, Scenes.Count));
    }

    [Fact]
    public void TheTiredCatsPanelLeadsToItsBed()
    {
        using var game = Play.AtHome(energy: 20);
        Ui.CallMiniGame();
        game.Wait(0.6f).Tap("GoToBedroom").Wait(1);
        Assert.True(RoomManager.InsideBedroom);
        Assert.Equal(StateUI.none, UIManager.UiCurrent);
        game.Back().Wait(0.5f);
        Assert.Equal((Rooms.Bedroom, false), (RoomManager.CurrentRoom, RoomManager.InsideBedroom));
    }

    [Fact]
    public void TheLaunchersAdvertLabelIsOnTheDiskWhenTheGameIsKilled()
    {
        using var game = Play.AtHome(store: store =>
        {
            store.Set("LockLevelsEnable", 1);
            store.Set("WhichPanelClick", 1);
        });
        game.Tap("CallMiniGame").Wait(0.5f);
        Assert.Equal(0, game.Kill().Store.Int("WhichPanelClick"));
    }

    [Fact]
    public void ALinksCoinsKeepTheInputAtTheStartAndArePaidOnce()
    {
        using var game = Play.AtHome().Call("DeepLinkNotification", "rewardfreecoins_250");
        Scenes.Load(SceneNames.Main);
        game.Wait(1);
        Assert.Equal((StateUI.InUI, false), (UIManager.UiCurrent, game.Has("GoToLevelED(true)")));
        Assert.True(game.Back().Wait(1).Has("GoToLevelED(true)"));
        Scenes.Load(SceneNames.Main);
        game.Wait(1);
        // The link's 250 on top of 200 makes 450; paying again on the second load would give 700.
        Assert.Equal((450, StateUI.none), (game.Store.Int("Coins"), UIManager.UiCurrent));
    }

    [Fact]
    public void FlagsOfScenesThatAGameCutShortAreForgotten()
    {
        using var game = Play.AtHome();
        // Leaves a held state, blocked dragging and two extra scenes behind. The tap on the head
        // can only register if loading the home clears them.
        UIManager.Hold(StateUI.InUI, MainManager.instance.UiMng.CaseForUI);
        PunchControl.CanDrag = false;
        Scenes.Add(SceneNames.Gym);
        Scenes.Add(SceneNames.Stickers);
        Scenes.Load(SceneNames.Main);
        game.Wait(1).Tap("Head");
        Assert.Equal("Head0", game.Pet);
    }
}
