namespace Miso.Game;

/// <summary>Keeps its node's line stretched between two other nodes.</summary>
public sealed class Rope(Node from, Node to) : Behaviour
{
    protected override void LateUpdate()
    {
        var points = Node.Get<Line>().Points;
        points.Clear();
        points.Add(Node.ToLocal(from.WorldPosition));
        points.Add(Node.ToLocal(to.WorldPosition));
    }
}
