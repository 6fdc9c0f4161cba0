namespace Miso.Platform;

/// <summary>One running world: its scenes, clocks and services, and the frame that moves them.</summary>
public sealed class Engine
{
    public const float FixedStep = 1f / 50;

    /// <summary>A longer frame is a stall; the world skips it rather than leaping.</summary>
    const float LongestFrame = 0.1f;

    static Engine? current;

    readonly Queue<Action> posted = [];
    double unsimulated;

    public Engine(Devices devices, IReadOnlyDictionary<string, Func<Node>> sceneTable)
    {
        Devices = devices;
        Time = new GameTime(devices.WallClock);
        Rng = new Dice(devices.Seed);
        Log = new Journal(devices.LogOutput);
        Audio = new Mixer(devices.Speakers, devices.Microphone);
        MakeCurrent();
        Scenes = new SceneSet(sceneTable);
    }

    /// <summary>The engine that <see cref="Services"/> speak for: the one stepped last.</summary>
    public static Engine Current => current ?? throw new InvalidOperationException("No engine is running.");

    public Devices Devices { get; }
    public GameTime Time { get; }
    public Dice Rng { get; }
    public Journal Log { get; }
    public Mixer Audio { get; }
    public SceneSet Scenes { get; }
    public InputState Input { get; } = new();
    public TweenSet Tweens { get; } = new();
    public PhysicsWorld Physics { get; } = new();
    public Application App { get; } = new();
    public Stage Stage { get; } = new();

    /// <summary>A switch for tests: the game believes that no host stands behind it.</summary>
    public bool InEditor { get; set; }

    internal Lifecycle Lifecycle { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal PointerRouter Router { get; } = new();

    /// <summary>Called once a frame, after the scenes have changed and the newcomers started and before anything moves: what decides which scenes
    /// stand still (<see cref="Scene.Held"/>) does it here.</summary>
    public Action? Settle { get; set; }

    /// <summary>Called when scenes that stood have all been replaced, once they are gone and before the new one is built.</summary>
    public Action? LeftAPlace { get; set; }

    /// <summary>Asked on every press for the node that it would reach: whether that node may not take it, as one beneath a shade may not.</summary>
    public Func<Node, bool>? RefusesPress { get; set; }

    public void MakeCurrent() => current = this;

    /// <summary>Queues a callback from the host; it reaches the <see cref="IHostListener"/> with that method before the next frame.</summary>
    public void Post(string method, string text) => Post(() => Deliver(method, text));

    /// <summary>Queues a report from outside, to be made between frames.</summary>
    public void Post(Action report) => posted.Enqueue(report);

    public void Step(float seconds)
    {
        MakeCurrent();
        DeliverPosted();
        Time.Advance(Math.Min(seconds, LongestFrame));
        Audio.Advance(Time.RealDelta);
        Scenes.ApplyRequests();
        Lifecycle.StartNewcomers();
        if (Settle is { } settle) Guard.Run(settle);
        Simulate();
        Input.BeginFrame();
        Router.Route(Input, Stage, this);
        Lifecycle.Run(Phase.Update);
        Scheduler.Resume(endOfFrame: false);
        Tweens.Advance();
        Lifecycle.Run(Phase.Animate);
        Lifecycle.Run(Phase.LateUpdate);
        Scheduler.Resume(endOfFrame: true);
        Lifecycle.EndFrame();
        Devices.Store.EndFrame();
    }

    public void DeliverPosted()
    {
        MakeCurrent();
        for (int count = posted.Count; count > 0; count--) Guard.Run(posted.Dequeue());
    }

    public void SetFocus(bool focused)
    {
        MakeCurrent();
        if (!focused) Input.LetGo();
        Lifecycle.Tell(behaviour => behaviour.OnFocus(focused));
        if (!focused) Devices.Store.Flush();
    }

    public void Quit()
    {
        MakeCurrent();
        Lifecycle.Tell(behaviour => behaviour.OnQuit());
        Audio.Dispose();
        Devices.Store.Flush();
    }

    void Deliver(string method, string text)
    {
        var listeners = Lifecycle.Running(static behaviour => behaviour is IHostListener);
        if (!Messages.Deliver(listeners, method, text)) Log.Dangling($"host callback {method}");
    }

    /// <summary>What a press at that point would reach, after the scene's own refusals.</summary>
    public Node? PressTarget(Vector2 point) => Stage.Pick(point).Node is { } node && !Refuses(node) ? node : null;

    internal bool Refuses(Node node)
    {
        if (RefusesPress is null) return false;
        try
        {
            return RefusesPress(node);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
            return false;
        }
    }

    void Simulate()
    {
        unsimulated += Time.Delta;
        Time.InFixedStep = true;
        for (; unsimulated >= FixedStep; unsimulated -= FixedStep)
        {
            Lifecycle.Run(Phase.FixedUpdate);
            Guard.Run(static physics => physics.Step(), Physics);
        }
        Time.InFixedStep = false;
        Physics.ShowBetweenSteps((float)(unsimulated / FixedStep));
    }
}
