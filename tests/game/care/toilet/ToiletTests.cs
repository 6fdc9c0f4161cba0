/*
 * Sends the cat through the bathroom door and checks when the toilet scene opens, what sitting
 * there does, and what can end it. The scene is loaded over the home, so LoadedScenes tells
 * whether a visit is still on. The back key ends a plain visit, but a flush, the first tutorial or
 * an open shop each change that, and most tests press it at just such a moment.
 */
namespace Miso.Tests;

/// <summary>A visit to the toilet.</summary>
public sealed class ToiletTests
{
    const string Door = "GoToToilet(true)";

    /// <summary>
    /// A need of 30 is low enough to go whatever the meal. At 50 the cat goes only when very full:
    /// food of 95 will do, 80 will not.
    /// </summary>
    [Theory]
    [InlineData(30, 80, true)]
    [InlineData(50, 95, true)]
    [InlineData(50, 80, false)]
    public void TheCatGoesOnlyWhenItNeedsToOrIsVeryFull(float toilet, float food, bool goes)
    {
        using var game = Play.AtHome(Rooms.Bathroom, toilet: toilet, food: food);
        Assert.Equal(goes, game.Tap(Door).Wait(0.2f).LoadedScenes.Contains(SceneNames.Toilet));
    }

    [Fact]
    public void SittingRelievesSixPointsASecondAndLeavesTheCatDirty()
    {
        using var game = Play.AtHome(Rooms.Bathroom, toilet: 10);
        game.Tap(Door).Wait(5).Back().Wait(1);
        // Five seconds at six points each: 10 + 30 = 40.
        Assert.Equal(40, Needs.Of(Needs.Toilet), 0.5f);
        Assert.Equal(("DirtyIddle", Rooms.Bathroom, StateUI.none), (game.Pet, RoomManager.CurrentRoom, UIManager.UiCurrent));
    }

    [Fact]
    public void OnSomeVisitsTheCatAnswersTapsAndOnOthersItReads()
    {
        // Full food keeps the door open to the cat however much the earlier visits have relieved
        // it.
        using var game = Play.AtHome(Rooms.Bathroom, toilet: 0, food: 100);
        HashSet<string> answers = [];
        for (int visit = 0; visit < 10; visit++)
        {
            answers.Add(game.Tap(Door).Wait(0.3f).Tap("Head").Pet);
            game.Back().Wait(0.2f);
        }

        // Ten visits must bring out both answers and no third; the set drops repeats, and sorting
        // makes the order of visits irrelevant.
        Assert.Equal(["Toilet_Reading", "WcGoHeadPunch"], answers.Order());
    }

    [Fact]
    public void InTheFirstTutorialOnlyTimeEndsTheVisit()
    {
        using var game = Play.AtHome(Rooms.Bathroom, toilet: 0).Tap(Door);
        Ads.IsTutorial = true;
        // Still there about 5.5 seconds in, in spite of the back key, and gone a second later.
        Assert.Contains(SceneNames.Toilet, game.Wait(1).Back().Wait(4.5f).LoadedScenes);
        Assert.DoesNotContain(SceneNames.Toilet, game.Wait(1).LoadedScenes);
    }

    [Fact]
    public void AFlushCannotBeCutShortAndEndsInAUsableHome()
    {
        using var game = Play.AtHome(Rooms.Bathroom, toilet: 10);
        game.Tap(Door).Wait(4).Tap("PressPush").Back().Wait(0.2f);
        Assert.Equal("Toilet_Spin", game.Pet);
        // The back key is pressed again during the closing animation, which must not leave the
        // home locked.
        game.Until(() => game.Pet == "ToiletPush_Back", within: 5).Back().WaitFor("GoToRoom(0)", within: 5).Wait(1);
        Assert.Equal("LegL1", game.Tap("LegL").Pet);
    }

    [Fact]
    public void AFlushThatEndsBeneathTheShopBringsTheCatBackOnlyOnceTheShopHasGone()
    {
        using var game = Play.AtHome(Rooms.Bathroom, toilet: 10);
        // The shop opens half a second into the flush and stays for four seconds, yet the scene
        // beneath must wait for it to close.
        game.Tap(Door).Wait(1).Tap("PressPush").Wait(0.5f).Tap("GoToShop(0)").Wait(4);
        Assert.Equal((true, "Toilet_Spin"), (game.LoadedScenes.Contains(SceneNames.Toilet), game.Pet));

        game.Back().Until(() => game.Pet == "ToiletPush_Back", within: 5);
        Assert.False(CoinManager.InShop);
        game.WaitFor("GoToRoom(0)", within: 5);
        Assert.DoesNotContain(SceneNames.Toilet, game.LoadedScenes);
    }

    [Fact]
    public void TheLevelButtonMakesWayForTheToiletsCloseButtonEvenWhileAnAdvertBreakHoldsTheGamesTime()
    {
        using var game = Play.AtHome(Rooms.Bathroom, toilet: 10).Call("StopSoundFxEDfromAS", "").Tap(Door).Wait(1);
        // A scale of 0 proves that game time is held, so the buttons must change places without
        // it.
        Assert.Equal((0f, true, false), (Time.Scale, game.Has("Close"), game.Has("GoToLevelED(true)")));
        Assert.Empty(Crowding.Faults(game.Run));
    }
}
