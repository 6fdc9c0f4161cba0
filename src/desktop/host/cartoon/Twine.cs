/*
 * Lays a two-point line between two nodes, and names its own node "Twine" so that clip events can
 * show or hide it.
 */
namespace Miso.Desktop;

/// <summary>Keeps its node's line taut between two moving parts.</summary>
public sealed class Twine(Node from, Node to) : Behaviour
{
    public static Node Between(Node from, Node to, Colour colour) =>
        new(nameof(Twine), new Line { Points = [default, default], Width = 3.5f, Tint = colour }, new Twine(from, to));

    /// <summary>
    /// Runs after the frame's updates, so the ends follow where the parts have just moved; the
    /// points are in the node's own space.
    /// </summary>
    protected override void LateUpdate()
    {
        var points = Node.Get<Line>().Points;
        points[0] = Node.ToLocal(from.WorldPosition);
        points[1] = Node.ToLocal(to.WorldPosition);
    }
}
