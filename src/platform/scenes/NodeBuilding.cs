/*
 * Sets up nodes through extension methods that mostly hand back what they were given, so that
 * calls nest and chain into a tree. The shorter overloads fill in defaults and pass on to a fuller
 * one, which assigns the property. With joins the pieces through Node.Add and Node.Attach.
 */
namespace Miso.Platform;

/// <summary>Chainable setters, so that content reads as one tree.</summary>
public static class NodeBuilding
{
    public static Node At(this Node node, float x, float y, float z = 0) => node.At(new Vector3(x, y, z));

    /// <summary>
    /// Puts z back to 0, so a depth set earlier in the chain is lost.
    /// </summary>
    public static Node At(this Node node, Vector2 position) => node.At(new Vector3(position, 0));

    public static Node At(this Node node, Vector3 position) => node.Change(node.Position = position);

    /// <summary>Places the node from a point of its parent's rectangle.</summary>
    public static Node Docked(this Node node, Vector2 anchor, float x, float y) => node.Change(node.Anchor = anchor).At(x, y);

    public static Node Sized(this Node node, float width, float height) => node.Sized(new Vector2(width, height));

    public static Node Sized(this Node node, Vector2 size) => node.Change(node.Size = size);

    public static Node Scaled(this Node node, float scale) => node.Scaled(scale, scale, scale);

    public static Node Scaled(this Node node, float x, float y, float z = 1) => node.Change(node.Scale = new(x, y, z));

    /// <summary>
    /// Replaces the whole turn: after Turned(10, 20, 0), Turned(90) leaves (0, 0, 90).
    /// </summary>
    public static Node Turned(this Node node, float angle) => node.Turned(0, 0, angle);

    public static Node Turned(this Node node, float x, float y, float z) => node.Change(node.Euler = new(x, y, z));

    public static Node Faded(this Node node, float opacity) => node.Change(node.Opacity = opacity);

    public static Node Hidden(this Node node) => node.Change(node.Active = false);

    public static Node Named(this Node node, string name) => node.Change(node.Name = name);

    public static Node Tagged(this Node node, string tag) => node.Change(node.Tag = tag);

    public static Node Facing(this Node node, Vector3 target)
    {
        // Reckons from the world position at this moment, so the node must be placed, and added to
        // its parent, beforehand.
        node.LookAt(target);
        return node;
    }

    /// <summary>Adds behaviours and children.</summary>
    public static Node With(this Node node, params IEnumerable<INodePart?> parts)
    {
        // A null part matches neither test and is skipped. Parts go in as listed, so a behaviour
        // wakes with the children listed before it already in place.
        foreach (var part in parts)
        {
            if (part is Node child) node.Add(child);
            if (part is Behaviour behaviour) node.Attach(behaviour);
        }
        return node;
    }

    /// <summary>Names a part in the middle of a tree.</summary>
    public static T Out<T>(this T part, out T same) where T : INodePart => same = part;

    /// <summary>Shows the node at <paramref name="index"/> and hides the rest; -1 hides all.</summary>
    public static void ShowOnly(this IReadOnlyList<Node> nodes, int index)
    {
        // Nodes switch in list order: going from 2 to 0, node 0 shows before node 2 hides.
        for (int i = 0; i < nodes.Count; i++) nodes[i].Active = i == index;
    }

    public static void SetActive(this IEnumerable<Node> nodes, bool active)
    {
        foreach (var node in nodes) node.Active = active;
    }

    /// <summary>
    /// The assignment is evaluated as the argument before this is entered, so its value can be
    /// dropped.
    /// </summary>
    static Node Change<T>(this Node node, T _) => node;
}
