namespace Miso.Game;

/// <summary>Sets its node's first children side by side. While enabled it closes the gaps that hidden ones leave.</summary>
public sealed class Lineup : Behaviour
{
    readonly Node[] items;
    readonly bool[] placed;
    readonly Vector2 direction;
    readonly float gap;

    Lineup(Node[] items, Vector2 direction, float gap)
    {
        (this.items, this.direction, this.gap) = (items, direction, gap);
        placed = [.. items.Select(_ => true)];
        Enabled = false;
    }

    /// <summary>The first item stays at the node's origin, where otherwise the whole line is centred on it.</summary>
    public bool FromStart { get; set; }

    /// <summary>A node just large enough for the items, hidden ones included.</summary>
    public static Node Of(string name, Vector2 direction, float gap, IEnumerable<Node?> items)
    {
        var lineup = new Lineup([.. items.OfType<Node>()], direction, gap);
        var largest = lineup.items.Select(SizeOf).Aggregate(Vector2.Zero, Vector2.Max);
        return new Node(name, lineup).With(lineup.items).Sized(Vector2.Max(largest, Vector2.Abs(direction) * lineup.Arrange()));
    }

    protected override void OnEnable() => Arrange();

    protected override void LateUpdate()
    {
        bool changed = false;
        for (int i = 0; i < items.Length; i++)
        {
            changed |= placed[i] != items[i].Active;
            placed[i] = items[i].Active;
        }

        if (changed) Arrange();
    }

    static Vector2 SizeOf(Node item) => item.Size * Vector2.Abs(item.Scale.XY());

    /// <summary>Centres the items and returns their whole length.</summary>
    float Arrange()
    {
        float length = -gap;
        for (int i = 0; i < items.Length; i++) length += placed[i] ? LengthOf(items[i]) + gap : 0;

        float along = FromStart ? 0 : -length / 2;
        for (int i = 0; i < items.Length; i++)
        {
            if (!placed[i]) continue;
            var across = items[i].XY * (Vector2.One - Vector2.Abs(direction));
            items[i].XY = across + direction * (along + LengthOf(items[i]) / 2);
            along += LengthOf(items[i]) + gap;
        }

        return length;
    }

    float LengthOf(Node item) => Vector2.Dot(SizeOf(item), Vector2.Abs(direction));
}
