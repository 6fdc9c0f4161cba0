namespace Miso.Platform;

/// <summary>A named tree of nodes that is loaded and unloaded as a whole.</summary>
public sealed class Scene(string name, Node root)
{
    public string Name => name;
    public Node Root => root;
}
