namespace Miso.Platform;

/// <summary>A named tree of nodes that is loaded and unloaded as a whole.</summary>
public sealed class Scene(string name, Node root)
{
    public string Name => name;
    public Node Root => root;

    /// <summary>This frame the scene stands still: its behaviours skip their frame calls and its timed calls and routines wait without ageing.</summary>
    public bool Held { get; internal set; }
}
