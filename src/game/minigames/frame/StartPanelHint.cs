namespace Miso.Game;

/// <summary>Keeps a finger that points at the play button on show only while that button can be pressed, and nothing such as the shop covers it.</summary>
public sealed class StartPanelHint : Behaviour
{
    public required Node Finger { get; init; }

    protected override void Update() => Finger.Active = MiniGameManager.CurrentMiniGame == MiniGameManager.MiniGameState.Start && !OpenStack.Covers(Node);
}
