namespace Miso.Platform;

/// <summary>A value set by dragging along the longer side of the node's rectangle, rightwards or upwards.</summary>
public sealed class Slider : Behaviour, ITouchable
{
    float value;

    public event Action<float>? Changed;

    public float Min { get; init; }
    public float Max { get; set; } = 1;
    public Node? Handle { get; init; }
    public Image? Fill { get; init; }
    public bool Interactable { get; set; } = true;
    public bool TakesTouches => Interactable;

    public float Value
    {
        get => value;
        set
        {
            value = Math.Clamp(value, Min, Max);
            if (this.value == value) return;
            this.value = value;
            Changed?.Invoke(value);
        }
    }

    // The handle stops half the track's thickness short of each end.
    Vector2 Travel => Vector2.Max(Node.Size - new Vector2(Node.Size.Y, Node.Size.X), Vector2.Zero);

    public void OnPress() => OnDrag();

    public void OnDrag() => Value = float.Lerp(Min, Max, 0.5f + Vector2.Dot(Node.ToLocal(new(Input.Pointer, 0)).XY(), Travel) / Travel.LengthSquared());

    protected override void LateUpdate()
    {
        float share = Maths.Progress(Min, Max, value);
        Handle?.XY = Travel * (share - 0.5f);
        Fill?.Fill = share;
    }
}
