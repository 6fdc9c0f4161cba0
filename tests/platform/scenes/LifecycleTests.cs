/*
 * Pins down the order in which nodes wake, are enabled, start, update and end, and how faults and
 * missing names are reported. Witnesses write "Name.event" words into Story, which Happened
 * compares in order, while Logged does the same for what was logged. Open already runs a frame, so
 * starts are heard without a call to Frames, and Frames(n) counts the frames after it.
 */
namespace Miso.Tests;

/// <summary>The order of a node's life, and what becomes of faults in it.</summary>
public sealed class LifecycleTests : Rig
{
    [Fact]
    public void ASceneWakesWhollyThenIsEnabledThenStartsAndAHiddenNodeWaits()
    {
        Open(Watched("A", Watched("B")), Watched("Late").Hidden().Out(out var late), Watched("C"));
        Happened("A.wake B.wake C.wake A.on B.on C.on A.start B.start C.start");

        // Showing wakes and enables at once, without a frame, but the start waits for one. Hidden
        // again before that frame, Late does not start; it does so once in the next part, and a
        // later hide and show do not repeat it.
        late.Show();
        Happened("Late.wake Late.on");
        late.Hide();
        Frames(1);
        Happened("Late.off");

        late.Show();
        Frames(1);
        late.Hide();
        late.Show();
        Frames(1);
        Happened("Late.on Late.start Late.off Late.on");
    }

    /// <summary>
    /// New wakes inside Add, before "made" is written. Only one "update" in two frames shows that
    /// its start and first update fall in the second. The script clears itself first so that it
    /// makes a single node.
    /// </summary>
    [Fact]
    public void ANodeMadeInAFrameWakesAtOnceAndStartsBeforeItsFirstUpdate()
    {
        var root = Open(new Script().Out(out var maker));
        maker.EachFrame = () =>
        {
            maker.EachFrame = null;
            root.Add(Watched("New", new Script { EachFrame = () => Story.Add("update") }));
            Story.Add("made");
        };
        Frames(2);
        Happened("New.wake New.on made New.start update");
    }

    [Fact]
    public void DestroyWaitsForTheEndOfTheFrameAndHappensOnce()
    {
        // A is asked to go twice and B both with its parent and by itself, yet each ends once. The
        // node is still counted during the frame, and both are switched off before either ends.
        var root = Open(Watched("A", Watched("B")).Out(out var doomed), new Script().Out(out var later));
        Story.Clear();
        doomed.Destroy();
        doomed.Destroy();
        doomed.Children[0].Destroy();
        later.EachFrame = () => Story.Add($"children:{root.Children.Count}");
        Frames(2);
        Happened("children:1 A.off B.off A.end B.end children:0");
    }

    [Fact]
    public void ASingletonIsTheFirstToWakeUntilItIsDestroyed()
    {
        var root = Open(new Node("First", new Only()).Out(out var first), new Node("Second", new Only()).Out(out var second));
        second.Destroy();
        Frames(1);
        Assert.Same(first, Only.instance.Node);

        first.Destroy();
        // The successor wakes while First is still there, since Destroy waits for the end of the
        // frame. It must take over once First is gone, although it was not the first to wake.
        var successor = root.Add(new Node("Successor", new Only()));
        Frames(1);
        Assert.Same(successor, Only.instance.Node);

        Open();
        Assert.Null(Only.Live);
    }

    [Fact]
    public void MessagesArriveAtOnceAndAHostCallbackBetweenFrames()
    {
        Open(Watched("A").Out(out var node));
        Story.Clear();
        // Posted before the message is sent, yet heard after it: Send runs its listener at once,
        // while a post is held until the next frame.
        Engine.Post("Say", "host");
        node.Send("Say", "hello");
        Assert.False(node.TrySend("Optional"));
        Happened("hello");
        Frames(1);
        Happened("host");
    }

    [Fact]
    public void AFaultInAnyCallbackIsLoggedOnceAndTheFrameGoesOn()
    {
        static Action Throw(string message) => () => throw new InvalidOperationException(message);

        var faulty = new Script { Woke = Throw("wake"), Began = Throw("start"), EachStep = Throw("step"), EachFrame = Throw("frame") };
        var root = Open(faulty, new Script { EachFrame = () => Story.Add("on") });
        faulty.After(0, Throw("call"));
        Tween.Delay(root, 0, Throw("tween"));
        Frames(2);

        // Three words come from the frame inside Open and the two after it, so the neighbour ran
        // in all of them. The faulty step and frame callbacks are each logged a single time.
        Happened("on on on");
        Logged("wake", "start", "frame", "step", "call", "tween");
    }

    [Fact]
    public void EveryKindOfDanglingNameIsLoggedOnce()
    {
        var animator = new Animator(new Clip("Idle").Key(1, Pose.Move("NoBone", 1, 0)).Event(0, "NoEvent"));
        var root = Open(new Unwired(), animator);
        // The second round repeats each bad request, which must add nothing to the log. Optional
        // is also left null but is declared nullable, so only Target is reported.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            animator.Play("NoState");
            root.Send("NoMessage");
            Scenes.Add("NoScene");
            Engine.Post("NoCallback", "");
            Frames(1);
        }

        Logged("Unwired.Target", "NoBone", "NoEvent", "NoState", "NoMessage", "NoScene", "NoCallback");
    }

    [Fact]
    public void AFrameOfRunningThingsAllocatesNothing()
    {
        var bob = new Clip("Bob").Key(0.3f, Pose.Move("Head", 0, 1)).Key(0.6f, Pose.Rest).Loop();
        var hud = Canvas.Of("Hud", 1, new Node("Go", new Button()).Sized(99, 99));
        var root = Open(new Script().Out(out var script), new Animator(bob), new Node("Head"), new Camera(), hud);
        script.Every(0, 0.1f, () => { });
        root.MoveX(1, 0.2f).PingPong();
        Push(InputKind.Press);
        // A first second of running comes before the measurement, so what is allocated only at the
        // beginning is not counted. The press is not released and stays part of the load.
        Seconds(1);
        Assert.Equal(0, BytesAllocatedIn(1));
    }

    Node Watched(string name, params INodePart[] parts) => new Node(name, new Witness(Story)).With(parts);

    sealed class Only : Singleton<Only>;

    sealed class Unwired : Behaviour
    {
        public Node Target { get; set; } = null!;
        public Node? Optional { get; set; }
    }
}
