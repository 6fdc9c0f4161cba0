namespace Miso.Platform;

/// <summary>A piece of logic on a node, called at each moment of the node's life.</summary>
public abstract class Behaviour : INodePart
{
    Node? node;
    bool enabled = true;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is on no node yet.");

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Sync();
        }
    }

    /// <summary>Enabled, on a node that is shown.</summary>
    public bool Running { get; private set; }

    public bool Alive => node is { Alive: true };

    internal bool Woken { get; private set; }
    internal bool Started { get; private set; }

    /// <summary>Runs the routine's first step at once. It ends when the node is hidden or destroyed.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Engine.Current.Scheduler.Start(this, steps, outlivesHiding: false);

    /// <summary>A timed call in game time. It comes even if the node is hidden meanwhile.</summary>
    public Routine After(float seconds, Action call) => Schedule(Routine.Call(Wait.Seconds(seconds), call), call);

    public Routine AfterReal(float seconds, Action call) => Schedule(Routine.Call(Wait.RealSeconds(seconds), call), call);

    public Routine Every(float firstAfter, float interval, Action call) => Schedule(Routine.Repeat(firstAfter, interval, call), call);

    /// <summary>Cancels this behaviour's timed calls of that method, or all of them.</summary>
    public void CancelCalls(Action? call = null) => Engine.Current.Scheduler.CancelCalls(this, call);

    public void StopRoutines() => Engine.Current.Scheduler.StopRoutines(this);

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    /// <summary>At 50 Hz of game time, before each physics step.</summary>
    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    /// <summary>After the tweens and animators of the frame.</summary>
    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnFocusChanged(bool focused) { }

    protected virtual void OnApplicationQuit() { }

    private protected virtual void Attached() { }

    private protected virtual void Register() { }

    private protected virtual void Animate() { }

    internal void AttachTo(Node owner)
    {
        node = node is null ? owner : throw new InvalidOperationException($"{GetType().Name} is on {node.Name} already.");
        Attached();
    }

    internal void Wake()
    {
        if (Woken || !Node.Shown) return;
        Woken = true;
        Engine.Current.Lifecycle.Enrol(this);
        Register();
        Call(Phase.Awake);
    }

    internal void Sync()
    {
        if (!Woken) return;
        if (!Node.Shown) StopRoutines();
        if (Running == (enabled && Node.Shown)) return;
        Running = !Running;
        if (Running && !Started) Engine.Current.Lifecycle.AwaitStart(this);
        Call(Running ? Phase.Enable : Phase.Disable);
    }

    internal void Begin()
    {
        if (Started || !Running) return;
        Started = true;
        Call(Phase.Start);
        Wiring.Check(this);
    }

    internal void End()
    {
        if (Woken) Call(Phase.Destroy);
    }

    internal void OnFocus(bool focused) => OnFocusChanged(focused);

    internal void OnQuit() => OnApplicationQuit();

    internal void Call(Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.FixedUpdate: FixedUpdate(); break;
                case Phase.Update: Update(); break;
                case Phase.Animate: Animate(); break;
                case Phase.LateUpdate: LateUpdate(); break;
                case Phase.Awake: Awake(); break;
                case Phase.Enable: OnEnable(); break;
                case Phase.Start: Start(); break;
                case Phase.Disable: OnDisable(); break;
                case Phase.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }

    Routine Schedule(IEnumerable<Wait> steps, Action call) => Engine.Current.Scheduler.Start(this, steps, outlivesHiding: true, call);
}
