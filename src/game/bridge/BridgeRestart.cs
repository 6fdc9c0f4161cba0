namespace Miso.Game;

/// <summary>Runs the bridge's start steps again with the home. It starts after the interface manager, which still needs the last game's number.</summary>
public sealed class BridgeRestart : Behaviour
{
    protected override void Start() => Ads.StartSteps();
}
