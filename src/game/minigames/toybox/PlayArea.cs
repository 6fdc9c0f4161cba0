namespace Miso.Game;

/// <summary>A control that tells when it is pressed and let go, at once, as games of timing need.</summary>
public sealed class PlayArea(string operation, Action pressed, Action? released = null) : Behaviour, ITouchable
{
    public string ControlName => operation;

    public void OnPress() => pressed();

    public void OnRelease() => released?.Invoke();
}
