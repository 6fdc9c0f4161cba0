/*
 * Captures one aspect of a node when constructed, and Apply then writes that stored rest combined
 * with an offset, so repeated calls replace one another instead of adding up.
 */
namespace Miso.Platform;

/// <summary>Ties a channel to its node, and remembers that node's rest.</summary>
readonly struct Binding(Node? node, Aspect aspect)
{
    readonly Vector3 rest = aspect switch
    {
        _ when node is null => default,
        Aspect.Move => node.Position,
        Aspect.Turn => node.Euler,
        Aspect.Scale => node.Scale,
        _ => new(node.Opacity),
    };

    public void Apply(Vector3 offset)
    {
        if (node is null) return;
        switch (aspect)
        {
            case Aspect.Move: node.Position = rest + offset; break;
            case Aspect.Turn: node.Euler = rest + offset; break;
            // The offset is relative here: 0 keeps rest, and 0.5 on a rest of 2 gives 3.
            case Aspect.Scale: node.Scale = rest * (Vector3.One + offset); break;
            case Aspect.Opacity: node.Opacity = rest.X * (1 + offset.X); break;
        }
    }
}
