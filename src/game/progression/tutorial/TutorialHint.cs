namespace Miso.Game;

/// <summary>Holds a hint's finger back until what it points at has arrived and can be pressed.</summary>
public sealed class TutorialHint : Behaviour
{
    float age;

    public required Node Finger { get; init; }
    public float Delay { get; init; }
    public Func<bool>? Ready { get; init; }

    /// <summary>The one thing in the rooms that leads anywhere while this hint is the current one.</summary>
    public Node? Prop { get; init; }

    protected override void OnEnable()
    {
        age = 0;
        Finger.Hide();
    }

    protected override void Update()
    {
        age += Time.Delta;
        Finger.Active = age >= Delay && Ready?.Invoke() != false;
    }
}
