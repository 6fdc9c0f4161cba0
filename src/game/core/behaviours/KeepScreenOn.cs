namespace Miso.Game;

/// <summary>Keeps the screen from dimming while the game runs.</summary>
public sealed class KeepScreenOn : Behaviour
{
    protected override void Start() => App.KeepAwake = true;

    protected override void OnApplicationQuit() => App.KeepAwake = false;
}
