namespace Miso.Platform;

/// <summary>A flat layer of the screen. Its nodes are drawn in tree order and measured in layout pixels.</summary>
public sealed class Canvas : Layer
{
    /// <summary>With a background the canvas hides all beneath it, which then costs nothing to draw.</summary>
    public Colour? Background { get; set; }

    public override bool Opaque => Background is not null;

    public static Node Of(string name, int order, params IEnumerable<INodePart?> parts) => new Node(name, new Canvas { Order = order }).With(parts);

    private protected override void Attached() => Node.Size = Layout.Size;

    internal override Node? Pick(Vector2 point) => Pick(Node, point);

    internal override void Draw(Pass pass)
    {
        pass.BeginCanvas(Layout.Size, Background);
        pass.DrawTree(Node);
    }

    static Node? Pick(Node node, Vector2 point)
    {
        if (!node.Active || (node.TryGet<Mask>() is not null && !Covers(node, point))) return null;
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i].TryGet<Canvas>() is null && Pick(node.Children[i], point) is { } hit) return hit;
        }
        return Blocks(node) && Covers(node, point) ? node : null;
    }

    static bool Blocks(Node node)
    {
        for (int i = 0; i < node.Behaviours.Count; i++)
        {
            if (node.Behaviours[i] is (ITouchable or Shield) and { Running: true }) return true;
        }
        return false;
    }

    static bool Covers(Node node, Vector2 point)
    {
        var m = node.WorldMatrix;
        return Matrix3x2.Invert(new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var toLocal)
            && Rect.Around(Vector2.Zero, node.Size).Contains(Vector2.Transform(point, toLocal));
    }
}
