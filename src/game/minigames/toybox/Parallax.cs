namespace Miso.Game;

/// <summary>Moves its node up and down by a share of another node's height. With a span, what leaves at one end comes back at the other.</summary>
public sealed class Parallax(Node leader, float share, float? span = null) : Behaviour
{
    float rest;

    protected override void Awake() => rest = Node.Y;

    protected override void LateUpdate()
    {
        float height = rest + leader.Y * share;
        Node.Y = span is { } around ? MathF.IEEERemainder(height, around) : height;
    }
}
