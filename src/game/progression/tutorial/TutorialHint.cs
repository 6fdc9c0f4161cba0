namespace Miso.Game;

/// <summary>Holds a hint back while what it points at cannot be pressed, and its finger until that has arrived.</summary>
public sealed class TutorialHint : Behaviour
{
    float age;

    public required Node Finger { get; init; }
    public Node? Speech { get; init; }
    public float Delay { get; init; }

    /// <summary>Hints lie above the panels, so unless told otherwise they keep away while one is open.</summary>
    public Func<bool> Ready { get; init; } = () => UIManager.UiCurrent != StateUI.InUI;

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
        bool ready = Ready();
        Speech?.Active = ready;
        Finger.Active = ready && age >= Delay;
    }
}
