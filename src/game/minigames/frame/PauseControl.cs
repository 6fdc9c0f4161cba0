namespace Miso.Game;

/// <summary>Stops game time behind the pause panel, and gives back the speed at which the game ran.</summary>
public sealed class PauseControl : Behaviour
{
    float LastTimeTimescale = 1;

    public required Node PausePanel { get; init; }

    /// <summary>From the pause until its panel has closed.</summary>
    public bool HoldsTime { get; private set; }

    public void Begin()
    {
        StopRoutines();
        if (Time.Scale > 0) LastTimeTimescale = Time.Scale;
        (HoldsTime, Time.Scale) = (true, 0);
        // A panel that was still closing comes in anew.
        PausePanel.Hide();
        PausePanel.Show();
    }

    public void Resume(float closingSeconds) => Run(FramePanels.Close(PausePanel, closingSeconds, End));

    public void End()
    {
        if (!HoldsTime) return;
        StopRoutines();
        PausePanel.Hide();
        (HoldsTime, Time.Scale) = (false, LastTimeTimescale);
    }
}
