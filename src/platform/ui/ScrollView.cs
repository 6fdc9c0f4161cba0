namespace Miso.Platform;

/// <summary>A clipped window on larger content, moved by dragging or by the wheel. The content's size says how far it goes.</summary>
public sealed class ScrollView : Mask, ITouchable
{
    const float Notch = 110, Friction = 5;

    Vector2 velocity;
    bool held;

    public required Node Content { get; init; }

    /// <summary>How far the view has moved from the content's top left, rightwards and downwards.</summary>
    public Vector2 Offset
    {
        get => new(Range.X / 2 - Content.X, Content.Y + Range.Y / 2);
        set
        {
            var offset = Vector2.Clamp(value, Vector2.Zero, Vector2.Max(Range, Vector2.Zero));
            Content.XY = new(Range.X / 2 - offset.X, offset.Y - Range.Y / 2);
        }
    }

    Vector2 Range => Content.Size - Node.Size;

    /// <summary>A view of that size on the content, at the content's top left.</summary>
    public static Node Of(string name, Vector2 size, Node content)
    {
        var node = new Node(name, content).Sized(size);
        node.Attach(new ScrollView { Content = content }).Offset = Vector2.Zero;
        return node;
    }

    /// <summary>Brings a point of the content's space as near the middle as it can.</summary>
    public void CentreOn(Vector2 point) => Offset = new(Range.X / 2 + point.X, Range.Y / 2 - point.Y);

    public void OnPress() => (held, velocity) = (true, Vector2.Zero);

    public void OnDrag()
    {
        var moved = Input.PointerDelta * new Vector2(-1, 1);
        Offset += moved;
        velocity = Vector2.Lerp(velocity, moved / MathF.Max(Time.RealDelta, 1e-3f), 0.5f);
    }

    public void OnRelease() => held = false;

    internal void Wheel(float notches) => velocity -= new Vector2(notches * Notch * Friction);

    protected override void OnDisable() => (held, velocity) = (false, Vector2.Zero);

    protected override void Update()
    {
        if (held || velocity.LengthSquared() < 1) return;
        Offset += velocity * Time.RealDelta;
        velocity *= MathF.Exp(-Friction * Time.RealDelta);
    }
}
