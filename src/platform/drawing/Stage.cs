namespace Miso.Platform;

/// <summary>The stack of enabled cameras and canvases: what is seen, and what a press reaches.</summary>
public sealed class Stage
{
    readonly List<Layer> layers = [];

    /// <summary>The layers that no opaque one covers, lowest first.</summary>
    public IEnumerable<Layer> Visible => layers.Skip(LowestVisible);

    internal Camera? MainCamera => layers.FindLast(static layer => layer is Camera { IsMain: true }) as Camera;

    int LowestVisible => Math.Max(0, layers.FindLastIndex(static layer => layer.Opaque));

    public Hit Pick(Vector2 point)
    {
        if (!Layout.Screen.Contains(point)) return default;
        for (int i = layers.Count - 1, lowest = LowestVisible; i >= lowest; i--)
        {
            if (layers[i].Pick(point) is { } node) return new(node, layers[i] is Canvas);
        }
        return default;
    }

    /// <summary>Where a layer stands in the stack: one of a higher rank is drawn over it, and reached first by a press.</summary>
    public int Rank(Layer layer) => layers.IndexOf(layer);

    /// <summary>The visible layer that draws a node, if there is one.</summary>
    public Layer? LayerOf(Node node)
    {
        if (node.Above<Canvas>() is { } canvas) return Visible.Contains(canvas) ? canvas : null;
        return Visible.OfType<Camera>().LastOrDefault(camera => camera.Sees(node));
    }

    public void Draw(Frame frame)
    {
        for (int i = LowestVisible; i < layers.Count; i++) layers[i].Draw(frame.NextPass());
    }

    internal void Add(Layer layer) => layers.Insert(layers.FindLastIndex(other => other.Order <= layer.Order) + 1, layer);

    internal void Remove(Layer layer) => layers.Remove(layer);
}
