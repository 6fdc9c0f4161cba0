namespace Miso.Tests;

/// <summary>An activity laid over the home stands still while something else lies over it, and pays only for the time it ran.</summary>
public sealed class ActivityClockTests
{
    const string Counter = "GoToShop(0)", CloseShop = "CloseShop(0)";

    static Play Toilet() => Play.AtHome(Rooms.Bathroom, toilet: 10).Tap("GoToToilet(true)").Wait(1);

    static Play Treadmill() => Play.AtHome(energy: 80, activity: 30, store: saved =>
    {
        saved.Set(JumpManager.TutorialKey, 1);
        saved.Set(RunManager.TutorialKey, 1);
    }).GoToGym().Tap("GoToRun(1)").Wait(1.2f).Tap("ClickOnTape").Wait(1);

    /// <summary>Each activity with what it keeps time by (the toilet's visit, the treadmill's energy and effort), and something laid over it.</summary>
    public static TheoryData<string, string> Covers => new() { { "toilet", "shop" }, { "treadmill", "lock" }, { "toilet", "lock" }, { "treadmill", "focus" } };

    static (Play Game, Func<float[]> Reading) Enter(string activity) => activity switch
    {
        "toilet" => (Toilet(), () => [ToiletManager.instance.Timer, ToiletManager.instance.Relief.Fill]),
        _ => (Treadmill(), () => [GymManager.GymSliderValue, GymManager.ValueToAd]),
    };

    // The counters open the shop by a tap; the host locks the game while the internet is gone; the window may lose the focus.
    static void Cover(Play game, string cover, bool open)
    {
        if (cover == "shop") game.Tap(open ? Counter : CloseShop);
        else if (cover == "focus") game.Focus(!open);
        else game.Call("NoNetPanelED", open ? "false" : "true");
    }

    [Theory]
    [MemberData(nameof(Covers))]
    public void WhatLiesOverAnActivityHoldsItAndItsCatUntilItLeaves(string activity, string cover)
    {
        var (game, reading) = Enter(activity);
        using (game)
        {
            Cover(game, cover, open: true);
            game.Wait(0.5f);
            Assert.True(cover == "shop" ? CoinManager.InShop : OpenStack.IsLocked);
            var (under, pose, phase, looks) = (reading(), game.Pet, game.Cat.Anim.Progress, Looks());
            // A tween of the activity's, such as the doctor's bubble popping, waits with the rest.
            var bubble = Scenes.Loaded.Last(ActivityClock.IsActivity).Root.Add(new Node("Bubble"));
            bubble.ScaleTo(2, 1);
            game.Wait(5);
            Assert.Equal(under, reading());
            Assert.Equal(looks, Looks());
            Assert.Equal(Vector3.One, bubble.Scale);
            Assert.Equal((pose, phase), (game.Pet, game.Cat.Anim.Progress));
            Assert.All(Sounds(), source => Assert.True(source.Held));

            Cover(game, cover, open: false);
            game.Wait(2);
            Assert.True(OpenStack.Top?.Root?.Scene is { } scene && ActivityClock.IsActivity(scene));
            Assert.NotEqual(under, reading());
            Assert.NotEqual(phase, game.Cat.Anim.Progress);
            Assert.Equal(new Vector3(2), bubble.Scale);
            Assert.All(Sounds(), source => Assert.False(source.Held));
        }
    }

    [Fact]
    public void ACounterPressedDuringAWorkoutShakesAndLeavesTheShopShut()
    {
        using var game = Treadmill().Tap(Counter).Frames(2);
        Assert.Equal((false, true), (CoinManager.InShop, CoinManager.instance.CoinBttn.Node.IsTweening()));
    }

    [Fact]
    public void OintmentLeftOnTheSoreSpotRubsItselfInOnlyWhileTheScannerIsInSight()
    {
        // Let go on the spot, the ointment stays on it and goes on rubbing by its touch alone, until the clock starts.
        using var game = Play.AtTheDoctor(Injuries.Ointment).Scan();
        game.Drag("Ointment", game.SoreSpot).Focus(false);
        var room = DrScenerManager.instance;
        var rubbing = Scenes.FindAll<TriggerInjury>().Single(trigger => trigger.Node.Parent!.TryGet<DragTool>() is { what: Remedy.Mell });
        var (rubbed, looks) = (rubbing.timeToEnable, Looks());
        Assert.InRange(rubbed, 0.1f, 2);

        game.Wait(5);
        Assert.Equal((rubbed, false), (rubbing.timeToEnable, room.Clock.Active));
        Assert.Equal(looks, Looks());

        game.Focus(true).Until(() => room.Clock.Active, 4);
    }

    [Fact]
    public void TheScannerCarriedWhenTheLockComesStaysUnderItAndFollowsAgainOnceItGoes()
    {
        using var game = Play.AtTheDoctor(2).WaitFor("Scanner").Wait(0.5f);
        var scanner = Scenes.FindAll<DragScanner>().Single().Node;
        game.Down("Scanner").Move(new(0, -100), 0.3f).Call("NoNetPanelED", "false").Wait(0.5f);
        var stood = scanner.WorldPosition;
        game.Move(new(100, 100), 0.3f).Wait(0.2f);
        Assert.Equal((true, stood), (OpenStack.IsLocked, scanner.WorldPosition));

        game.Call("NoNetPanelED", "true").Wait(0.5f).Move(new(120, 80), 0.2f).Wait(0.1f);
        Assert.InRange(Vector2.Distance(new(120, 80), game.ScreenPointOf(scanner)), 0, 1);
    }

    static List<string> Looks() => [.. Scenes.Loaded.Last(ActivityClock.IsActivity).Root.Tree().Where(node => node.Name != "Bubble")
        .Select(node => $"{node} {node.Position} {node.Scale} {node.Euler} {node.Opacity}")];

    static IEnumerable<SoundSource> Sounds() => Scenes.Loaded.Last(ActivityClock.IsActivity).Root.Beneath<SoundSource>();

    [Fact]
    public void TheToiletPaysOnlyForTheSecondsThatTheCatSatInSight()
    {
        using var game = Toilet().Tap(Counter).Wait(10).Tap(CloseShop).Wait(1);
        float sat = ToiletManager.instance.Timer;
        Assert.InRange(sat, 1.5f, 2.5f);
        game.Back().Wait(1);
        Assert.Equal(10 + sat * 6, Needs.Of(Needs.Toilet), 0.5f);
    }
}
