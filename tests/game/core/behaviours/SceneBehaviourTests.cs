/*
 * Opens small behaviours one at a time on the Rig test base and moves its time forward by frames
 * or seconds. Callbacks write words into Story, and Happened compares them with what has been
 * added since the previous check, so the order of the checks matters.
 */
namespace Miso.Tests;

/// <summary>The scenes' small behaviours: the frame limiter, cameras, highlights and relays.</summary>
public sealed class SceneBehaviourTests : Rig
{
    [Fact]
    public void TheFrameLimiterSleepsThenSpinsToEachDeadlineAndLetsLateFramesCatchUp()
    {
        // Each reading of the clock moves it on by 0.1 ms. Without that, a loop that spins until a
        // deadline would never end.
        const double Tick = 0.0001;
        double now = 0;
        List<int> slept = [];
        void Sleep(int milliseconds)
        {
            slept.Add(milliseconds);
            now += milliseconds / 1000.0;
        }

        Open(new FrameRateManager { TargetFrameRate = 40, Clock = () => now += Tick, Sleep = Sleep });
        Assert.Equal((9999, false), (App.TargetFrameRate, App.VerticalSync));

        (double Work, int[] Sleeps, double Ends)[] frames = [(0.0045, [10], 0.05), (0.06, [], 0.11), (0.001, [], 0.111), (0.001, [2], 0.125)];
        // Deadlines lie 1/40 = 0.025 seconds apart and do not move when a frame is late: 0.11
        // misses 0.075, 0.111 misses 0.1, and the fourth frame is on time again at 0.125. Sleep
        // stops about 10 ms early and the rest is spun: 20.5 ms remain in the first frame and 10
        // are slept, just under 13 remain in the last and 2 are slept.
        foreach (var (work, sleeps, ends) in frames)
        {
            slept.Clear();
            now += work;
            Frames(1);
            Assert.Equal(sleeps, slept);
            Assert.Equal(ends, now, 5 * Tick);
        }
    }

    [Fact]
    public void OnlyTheNewestCameraFilms()
    {
        Camera first = new(), second = new();
        Open(new CameraPriorityControl(), new Node("First", first, new CameraPrioritySet()), new Node("Second", second, new CameraPrioritySet()));
        Assert.Equal((false, true), (first.Enabled, second.Enabled));

        // Hiding the newest camera hands the picture back to the older one. Showing it again makes
        // it the newest once more.
        second.Node.Hide();
        Assert.Same(first, Camera.Main);

        second.Node.Show();
        Assert.Equal((false, true), (first.Enabled, second.Enabled));
    }

    [Fact]
    public void TheHighlightGoesRoundTheHoldersAndPassesEmptyOnes()
    {
        var sofa = new Node("Sofa", new ControllerHL { CallGo = () => Story.Add("on"), CallDisable = () => Story.Add("off") });
        Node[] holders = [new("Full", sofa), new("Empty")];
        var rotation = new ControlHlsRooms { Cases = holders, ChangeHLTime = 1 };
        Open(new Node("Room", rotation).With(holders));

        // Each holder has a turn of one second. At 0.5 the sofa is lit, at 2.0 the turn of the
        // empty holder has put it out, and at 2.6 the round has come back to it.
        Seconds(0.5f);
        Happened("off on");
        Seconds(1.5f);
        Happened("off");
        Seconds(0.6f);
        Happened("on");

        // Disabling puts out the lit highlight and stops the round: three seconds later nothing
        // else has happened.
        rotation.Enabled = false;
        Seconds(3);
        Happened("off");
        Assert.Equal(1, rotation.count);
    }

    [Fact]
    public void RelaysRunTheirListsAndIgnoreNumbersTheyLack()
    {
        var calls = new EventCalls
        {
            OnEnableEvent = () => Story.Add("enable"),
            OnStartEvent = () => Story.Add("start"),
            OnDisableEvent = () => Story.Add("disable"),
        };
        // The list holds one action, so 5 and -1 are out of range on either side and are passed
        // over; only 0 writes "cue".
        var clip = new Clip("Cues").Event(0.1f, "CallEvent", 5).Event(0.1f, "CallEvent", -1).Event(0.2f, "CallEvent", 0);
        var root = Open(calls, new Animator(clip), new EventsCallAnimator(() => Story.Add("cue")));

        Seconds(0.3f);
        root.Hide();

        Happened("enable start cue disable");
    }

    [Fact]
    public void NodesPopInOneAfterAnotherEachTimeTheyAreShown()
    {
        Node first = new("First"), second = new("Second");
        var root = Open(first, second, new TweenManipulation { ListOfTweens = [first, second], Delay = 0.5f });
        // By 0.7 seconds the second node's delay of 0.5 has passed. Hiding and showing here must
        // start the sequence again, so that 0.3 seconds later the second node is back at zero.
        Seconds(0.7f);
        root.Hide();
        root.Show();

        Seconds(0.3f);
        Assert.True(first.Scale.X > 0.5f);
        Assert.Equal(Vector3.Zero, second.Scale);
        Seconds(1.2f);
        Assert.Equal((Vector3.One, Vector3.One), (first.Scale, second.Scale));
    }

    [Fact]
    public void BouncesInQuickSuccessionSettleAtTheFirstSizeEvenWhilePaused()
    {
        var bouncer = new AnimTween();
        var root = Open(bouncer);
        // With time stopped, the bounce can only move if it runs on unscaled time.
        Time.Scale = 0;

        for (int i = 0; i < 5; i++)
        {
            // Each bounce begins before the last has settled. If it took the current size as its
            // resting size, the node would grow with every call and not return to 1.
            bouncer.Bounce(root);
            Frames(4);
            Assert.InRange(root.Scale.X, 1.1f, 1.25f);
        }

        Seconds(0.6f);
        Assert.Equal(1, root.Scale.X, 0.001f);
    }

    [Fact]
    public void TheLockLabelShowsTheStoredLevelOrItsDefault()
    {
        var label = new Label("", new TextStyle(20, Colour.White));
        var root = Open(label, new SetLockTextLevel { Prefs = "Lock", LevelText = label, DefaultValue = 4 });
        Assert.Equal("4", label.Text);

        // A stored 0 has to show as 0. The default of 4 stands in only for a key that is absent.
        Store.Set("Lock", 0);
        root.Hide();
        root.Show();
        Assert.Equal("0", label.Text);
    }

    /// <summary>
    /// A width to height ratio of 0.5625 falls between the limits; 1.78 is held at 1.5 and 0.16 at
    /// 0.7.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1.074f)]
    [InlineData(1920, 1080, 1.5f)]
    [InlineData(300, 1920, 0.7f)]
    public void TheAspectScaleStaysWithinItsLimits(float width, float height, float scale) =>
        Assert.Equal(scale, new AspectRatioScale().ScaleFor(new(width, height)), 0.001f);

    [Fact]
    public void WorldPicturesBecomeACanvasTree()
    {
        var root = ChangeToUi.Convert(new Node("Menu", new Node("Button_Play", new Node("Buttons").At(0, 0.5f)).At(1, -2).Sized(2, 1), new Node("Back")));

        // The children come out in reverse order. Only Button_Play gets a Button; the similar name
        // Buttons does not count.
        Assert.Equal(["Back", "Button_Play"], root.Children.Select(child => child.Name));
        Assert.Equal("Button_Play", Assert.Single(root.Beneath<Button>()).Node.Name);
        Assert.Equal(new Vector2(200, 100), root.Find("Button_Play").Size);
        // One world unit becomes 100 canvas units: (1, -2) plus (0, 0.5) is (1, -1.5), hence (100,
        // -150).
        Assert.Equal(new Vector3(100, -150, 0), root.Find("Buttons").WorldPosition);
    }
}
