namespace Miso.Platform;

/// <summary>A control that calls an operation when it is clicked. Its looks listen to its events.</summary>
public sealed class Button : Behaviour, ITouchable
{
    /// <summary>True when a press begins, false when it ends.</summary>
    public event Action<bool>? PressChanged;

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>The operation that it calls, with its arguments.</summary>
    public string? Operation { get; set; }

    public string ControlName => Operation ?? Node.Name;
    public bool TakesTouches => Interactable;
    public bool IsPressed { get; private set; }

    public void OnPress() => SetPressed(true);

    public void OnRelease() => SetPressed(false);

    public void OnTap()
    {
        if (Interactable) Clicked?.Invoke();
    }

    protected override void OnDisable() => SetPressed(false);

    void SetPressed(bool pressed)
    {
        if (IsPressed == pressed) return;
        IsPressed = pressed;
        PressChanged?.Invoke(pressed);
    }
}
