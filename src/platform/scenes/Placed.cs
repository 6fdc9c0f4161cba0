namespace Miso.Platform;

/// <summary>Where a node stands: its place, turn and scale in its parent, and the matrices that follow from them.</summary>
public abstract class Placed
{
    Vector3 position, scale = Vector3.One;
    Vector3? euler = Vector3.Zero;
    Quaternion rotation = Quaternion.Identity;
    Vector2 size, anchor;
    Matrix4x4 world;
    bool stale = true;

    /// <summary>In the parent's space, from the <see cref="Anchor"/>.</summary>
    public Vector3 Position { get => position; set => Change(ref position, value); }

    public float X { get => position.X; set => Position = position with { X = value }; }
    public float Y { get => position.Y; set => Position = position with { Y = value }; }
    public float Z { get => position.Z; set => Position = position with { Z = value }; }
    public Vector2 XY { get => position.XY(); set => Position = new(value, position.Z); }
    public Vector3 Scale { get => scale; set => Change(ref scale, value); }

    /// <summary>The rectangle, centred on the node, that pictures and texts fill and that takes presses in a canvas.</summary>
    public Vector2 Size { get => size; set => Change(ref size, value); }

    /// <summary>The point of the parent's rectangle that <see cref="Position"/> counts from; see <see cref="Anchors"/>.</summary>
    public Vector2 Anchor { get => anchor; set => Change(ref anchor, value); }

    public Quaternion Rotation
    {
        get => rotation;
        set
        {
            euler = null;
            Change(ref rotation, value);
        }
    }

    /// <summary>The turn in degrees; it reads back as it was set.</summary>
    public Vector3 Euler
    {
        get => euler ??= Maths.EulerOf(rotation);
        set
        {
            if (euler == value) return;
            euler = value;
            Change(ref rotation, Maths.Turn(value));
        }
    }

    /// <summary>The turn on the screen's plane, anticlockwise in degrees.</summary>
    public float Angle { get => Euler.Z; set => Euler = Euler with { Z = value }; }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (!stale) return world;
            var local = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
            local.Translation = position + AnchorOffset;
            stale = false;
            return world = Frame is null ? local : local * Frame.WorldMatrix;
        }
    }

    /// <summary>Under a canvas, its x and y are a point on the screen.</summary>
    public Vector3 WorldPosition { get => WorldMatrix.Translation; set => Position = (Frame?.ToLocal(value) ?? value) - AnchorOffset; }

    public Quaternion WorldRotation
    {
        get => Frame is null ? rotation : Frame.WorldRotation * rotation;
        set => Rotation = Frame is null ? value : Quaternion.Inverse(Frame.WorldRotation) * value;
    }

    public Vector3 WorldScale => Frame is null ? scale : Frame.WorldScale * scale;

    private protected abstract Placed? Frame { get; }

    Vector3 AnchorOffset => Frame is null ? Vector3.Zero : new(anchor * Frame.size, 0);

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>A node scaled to nothing has no inside; every point then maps to its origin.</summary>
    public Vector3 ToLocal(Vector3 point) => Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(point, inverse) : Vector3.Zero;

    /// <summary>Turns the node's -z, along which a camera looks, towards a point of the world.</summary>
    public void LookAt(Vector3 target)
    {
        var back = WorldPosition - target;
        float level = MathF.Sqrt(back.X * back.X + back.Z * back.Z);
        WorldRotation = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(back.X, back.Z), -MathF.Atan2(back.Y, level), 0);
    }

    private protected void Invalidate()
    {
        if (stale) return;
        stale = true;
        InvalidateChildren();
    }

    private protected abstract void InvalidateChildren();

    void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        Invalidate();
    }
}
