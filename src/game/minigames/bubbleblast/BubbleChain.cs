namespace Miso.Game.BubbleBlast;

/// <summary>The chain that the player is drawing, with the line through it. Bubbles that cannot join it are dimmed.</summary>
public sealed class BubbleChain : Behaviour
{
    /// <summary>A bubble this near to any of the chain can join it.</summary>
    public const float Reach = 85;

    readonly List<BubbleControl> ListOfBubbles = [];

    public required BubbleTank Tank { get; init; }

    public required Line Line { get; init; }

    public int Count => ListOfBubbles.Count;

    /// <summary>The chain has begun, and so has a colour.</summary>
    public bool CollectedFirst => Count > 0;

    int First => ListOfBubbles[0].What;

    public bool TryAdd(BubbleControl bubble)
    {
        if (!Fits(bubble) || ListOfBubbles.Contains(bubble) || (CollectedFirst && !Check(bubble))) return false;
        ListOfBubbles.Add(bubble);
        bubble.Select(true);
        return true;
    }

    /// <summary>Ends the chain and returns those of its bubbles that nothing else has popped meanwhile.</summary>
    public List<BubbleControl> Take()
    {
        var taken = ListOfBubbles.FindAll(bubble => !bubble.Spent);
        ListOfBubbles.Clear();
        return taken;
    }

    // The bubbles may still be settling while the chain is drawn.
    protected override void LateUpdate()
    {
        Line.Points.Clear();
        foreach (var bubble in ListOfBubbles)
        {
            if (!bubble.Spent) Line.Points.Add(bubble.Node.Position);
        }
        for (int i = 0; i < Tank.Bubbles.Count; i++)
        {
            var bubble = Tank.Bubbles[i];
            bubble.Dim(!bubble.IsUsable || (CollectedFirst && !Fits(bubble)));
        }
    }

    bool Fits(BubbleControl bubble) => bubble.IsNormal && (!CollectedFirst || bubble.What == First);

    /// <summary>Whether the bubble touches the chain.</summary>
    bool Check(BubbleControl bubble)
    {
        foreach (var link in ListOfBubbles)
        {
            if (link.DistanceTo(bubble.Node.XY) <= Reach) return true;
        }
        return false;
    }
}
