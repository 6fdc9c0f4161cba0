namespace Miso.Game;

/// <summary>Stretches its node and then squashes it, as on landing, whenever the node's parent is lifted at a stroke, as a rider is by a new box.</summary>
public sealed class Springy : Behaviour
{
    /// <summary>A rise in one frame of more than this is a lift, not a ride over a bump.</summary>
    const float Lift = 0.05f;

    const float Seconds = 0.45f, Depth = 0.2f;

    float lastHeight, since = Seconds;

    protected override void Start() => lastHeight = Node.Parent?.Y ?? 0;

    protected override void LateUpdate()
    {
        float height = Node.Parent?.Y ?? 0;
        if (height - lastHeight > Lift) since = 0;
        (lastHeight, since) = (height, MathF.Min(since + Time.Delta, Seconds));
        float share = since / Seconds, stretch = Depth * MathF.Sin(share * MathF.Tau) * (1 - share);
        Node.Scale = new(1 - stretch / 2, 1 + stretch, 1 - stretch / 2);
    }
}
