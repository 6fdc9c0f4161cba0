namespace Miso.Platform;

/// <summary>A named tree of nodes that is loaded and unloaded as a whole.</summary>
public sealed class Scene(string name, Node root)
{
    public string Name => name;
    public Node Root => root;

    bool held;

    /// <summary>The scene stands still: its behaviours skip their frame calls, its timed calls, routines and tweens wait without ageing, and its
    /// sounds wait silent.</summary>
    public bool Held
    {
        get => held;
        set
        {
            if (held == value) return;
            held = value;
            foreach (var source in root.Beneath<SoundSource>()) source.Held = value;
        }
    }
}
