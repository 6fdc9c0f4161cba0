namespace Miso.Game;

/// <summary>Slides a switch to match the look that the settings panel shows beside it.</summary>
public sealed class SwitchFollower(Toggle toggle, Node onLook) : Behaviour
{
    protected override void Update() => toggle.On = onLook.Active;
}
