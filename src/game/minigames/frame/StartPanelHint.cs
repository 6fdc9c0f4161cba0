namespace Miso.Game;

/// <summary>Keeps a finger that points at the play button on show only while that button can be pressed.</summary>
public sealed class StartPanelHint : Behaviour
{
    public required Node Finger { get; init; }

    // A shop opened over the start panel hides the button, and the finger with it, since it is drawn over everything.
    protected override void Update() => Finger.Active = MiniGameManager.CurrentMiniGame == MiniGameManager.MiniGameState.Start
        && MiniGameManager.Live is { } frame && !OpenStack.Covers(frame.StartPanel);
}
