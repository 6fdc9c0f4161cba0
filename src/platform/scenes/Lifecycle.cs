/*
 * Takes in behaviours through Enrol as they wake, and queues them through AwaitStart when they
 * begin to run unstarted. Run starts whoever is queued, then calls one phase on the behaviours
 * listed for it. Nodes given to Doom wait for EndFrame, which destroys them together and then
 * drops dead behaviours from the lists.
 */
using System.Reflection;

namespace Miso.Platform;

/// <summary>Keeps the woken behaviours in waking order and calls them phase by phase.</summary>
sealed class Lifecycle
{
    /// <summary>
    /// A phase's number is its index in byPhase, so these must stand in the order of their enum
    /// values, counted from 0.
    /// </summary>
    static readonly Phase[] FramePhases = [Phase.FixedUpdate, Phase.Update, Phase.Animate, Phase.LateUpdate];
    static readonly Dictionary<Type, Phase[]> PhasesByType = [];

    readonly List<Behaviour> all = [];
    readonly List<Behaviour>[] byPhase = [.. FramePhases.Select(_ => new List<Behaviour>())];
    readonly Queue<Behaviour> newcomers = [];
    readonly Queue<Node> doomed = [];

    public Dictionary<Type, Behaviour> Singletons { get; } = [];

    public void Enrol(Behaviour behaviour)
    {
        all.Add(behaviour);
        foreach (var phase in PhasesOf(behaviour.GetType())) byPhase[(int)phase].Add(behaviour);
    }

    public void AwaitStart(Behaviour behaviour) => newcomers.Enqueue(behaviour);

    public void Doom(Node node) => doomed.Enqueue(node);

    /// <summary>
    /// Begin passes over a behaviour that has started or is not running; its Sync queues the latter
    /// again when it next runs.
    /// </summary>
    public void StartNewcomers()
    {
        while (newcomers.TryDequeue(out var behaviour)) behaviour.Begin();
    }

    public void Run(Phase phase)
    {
        StartNewcomers();
        var behaviours = byPhase[(int)phase];
        // Waking a behaviour during the pass may append to this list, which an index loop allows;
        // the newcomer is skipped until it has started.
        for (int i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is { Running: true, Started: true } behaviour && behaviour.Node.Scene is not { Held: true }) behaviour.Call(phase);
        }
    }

    public List<Behaviour> Running(Predicate<Behaviour> wanted) => all.FindAll(behaviour => behaviour.Running && wanted(behaviour));

    public void Tell(Action<Behaviour> news)
    {
        foreach (var behaviour in Running(static _ => true)) Guard.Run(news, behaviour);
    }

    public void EndFrame()
    {
        StartNewcomers();
        if (doomed.Count == 0) return;
        while (doomed.TryDequeue(out var node)) node.DestroyNow();
        ForgetTheDead();
    }

    public void ForgetTheDead()
    {
        all.RemoveAll(IsDead);
        foreach (var behaviours in byPhase) behaviours.RemoveAll(IsDead);
        foreach (var (type, behaviour) in Singletons)
        {
            if (IsDead(behaviour)) Singletons.Remove(type);
        }
    }

    static bool IsDead(Behaviour behaviour) => !behaviour.Alive;

    // Most behaviours have no per-frame work; leaving them off the lists keeps an idle frame short.
    static Phase[] PhasesOf(Type type)
    {
        if (PhasesByType.TryGetValue(type, out var known)) return known;
        const BindingFlags Hidden = BindingFlags.Instance | BindingFlags.NonPublic;
        // A method that no subclass overrides still names Behaviour as its declaring type, so a
        // class that overrides only Update gets just that phase.
        return PhasesByType[type] = [.. FramePhases.Where(phase => type.GetMethod(phase.ToString(), Hidden, [])?.DeclaringType != typeof(Behaviour))];
    }
}
