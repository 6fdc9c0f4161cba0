namespace Miso.Platform;

/// <summary>Lets a bone trail behind its parent and swing back on a spring. It owns its node's turn, so clips move the parent.</summary>
public sealed class SoftBone : Behaviour
{
    const float LongestStep = 1f / 30;

    Vector3 tip, velocity;
    bool placed;

    /// <summary>The bone's far end in its node's space.</summary>
    public required Vector3 Reach { get; init; }

    public float Stiffness { get; init; } = 220;
    public float Damping { get; init; } = 14;

    /// <summary>How far the end may lag, as a share of the bone's length.</summary>
    public float Slack { get; init; } = 0.5f;

    protected override void OnDisable()
    {
        placed = false;
        Node.Rotation = Quaternion.Identity;
    }

    protected override void LateUpdate()
    {
        Node.Rotation = Quaternion.Identity;
        var goal = Node.ToWorld(Reach);
        float length = Vector3.Distance(goal, Node.WorldPosition), seconds = MathF.Min(Time.Delta, LongestStep);

        // A leap of several lengths in one frame is a change of place, not a movement.
        if (!placed || Vector3.Distance(goal, tip) > 4 * length) (tip, velocity, placed) = (goal, Vector3.Zero, true);
        velocity += ((goal - tip) * Stiffness - velocity * Damping) * seconds;
        tip = Maths.MoveTowards(goal, tip + velocity * seconds, Slack * length);

        var lagging = Node.ToLocal(tip);
        if (lagging.LengthSquared() < 1e-8f) return;
        Vector3 from = Vector3.Normalize(Reach), to = Vector3.Normalize(lagging);
        Node.Rotation = Quaternion.Normalize(new(Vector3.Cross(from, to), 1 + Vector3.Dot(from, to)));
    }
}
