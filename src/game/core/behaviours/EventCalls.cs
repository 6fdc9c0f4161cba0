namespace Miso.Game;

/// <summary>Lets content act at the moments of a node's life without a class of its own.</summary>
public sealed class EventCalls : Behaviour
{
    public Action? OnEnableEvent { get; set; }
    public Action? OnStartEvent { get; set; }
    public Action? OnDisableEvent { get; set; }

    protected override void OnEnable() => OnEnableEvent?.Invoke();

    protected override void Start() => OnStartEvent?.Invoke();

    protected override void OnDisable() => OnDisableEvent?.Invoke();
}
