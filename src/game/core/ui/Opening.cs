namespace Miso.Game;

/// <summary>One thing on <see cref="OpenStack"/>: a scene laid over another, a panel, a page, a lock, a host's dialog or a game's frame panel.</summary>
public sealed class Opening(string name, int layer, Node? root, long order, Engine engine, OpeningKind kind = OpeningKind.Card)
{
    public string Name { get; } = name;

    /// <summary>The stacking order of the canvas or camera that shows it, one of <see cref="Layers"/>.</summary>
    public int Layer { get; } = layer;

    /// <summary>The node that it shows, or none for what another engine draws, such as the host's dialogs.</summary>
    public Node? Root { get; } = root;

    /// <summary>The engine of the run that opened it; what a run that was killed left open is none of the next one's.</summary>
    public Engine Engine { get; } = engine;

    /// <summary>Later openings lie over earlier ones on the same layer.</summary>
    public long Order { get; } = order;

    /// <summary>It plays its way out, or goes with one that holds it, and takes no more part in what the player does.</summary>
    public bool Closing => Root is { } root && IsLeaving(root);

    /// <summary>What it is, which decides what of the one beneath stays in sight.</summary>
    public OpeningKind Kind { get; } = kind;

    // What the stack last saw of it, so that it knows when its order must be put together again.
    internal bool WasStanding { get; set; }
    internal bool WasClosing { get; set; }

    public override string ToString() => Name;

    static bool IsLeaving(Node node) => node.TryGet<Animator>() is { State: "Exit" } || (node.Parent?.Above<OpenMark>()?.Node is { } outer && IsLeaving(outer));
}
