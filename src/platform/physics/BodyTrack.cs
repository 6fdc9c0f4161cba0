namespace Miso.Platform;

/// <summary>A moving body's last two poses, so that 50 steps a second can be drawn smoothly at any frame rate.</summary>
/// <remarks>The poses are local, so a moving parent carries the body along.</remarks>
sealed class BodyTrack
{
    Stance previous;
    Stance current;
    Stance written;
    Node? parent;
    bool started;

    public void Forget() => started = false;

    /// <summary>Puts the node back where the last step left it.</summary>
    public void BeginStep(Node node)
    {
        AdoptOutsideMoves(node);
        previous = current;
        Write(node, current);
    }

    /// <summary>Notes where the step has taken the node.</summary>
    public void EndStep(Node node) => current = written = Stance.Of(node);

    /// <summary>Puts the node between its last two poses.</summary>
    public void Show(Node node, float blend)
    {
        AdoptOutsideMoves(node);
        Write(node, new Stance(Vector3.Lerp(previous.Position, current.Position, blend), Quaternion.Slerp(previous.Rotation, current.Rotation, blend)));
    }

    // What the game has set wins, axis by axis: holding a falling body's x within bounds must not slow its fall.
    void AdoptOutsideMoves(Node node)
    {
        var actual = Stance.Of(node);
        if (!started || node.Parent != parent)
        {
            (previous, current, parent, started) = (actual, actual, node.Parent, true);
            return;
        }

        for (var axis = 0; axis < 3; axis++)
        {
            if (actual.Position[axis] != written.Position[axis]) previous.Position[axis] = current.Position[axis] = actual.Position[axis];
        }

        if (actual.Rotation != written.Rotation) previous.Rotation = current.Rotation = actual.Rotation;
    }

    void Write(Node node, Stance stance)
    {
        node.Position = stance.Position;
        node.Rotation = stance.Rotation;
        written = Stance.Of(node);
    }

    struct Stance(Vector3 position, Quaternion rotation)
    {
        public Vector3 Position = position;
        public Quaternion Rotation = rotation;

        public static Stance Of(Node node) => new(node.Position, node.Rotation);
    }
}
