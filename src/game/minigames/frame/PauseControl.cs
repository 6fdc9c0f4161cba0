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
        // A pause taken while the last one closes keeps the speed that that one held, and one taken in an advert break the speed that the break holds.
        if (!HoldsTime) LastTimeTimescale = Ads.Live is { InBreak: true } advert ? advert.LastTimeScale : Time.Scale;
        (HoldsTime, Time.Scale) = (true, 0);
        // A panel that was still closing comes in anew.
        PausePanel.Hide();
        PausePanel.Show();
    }

    /// <summary>A speed that the game sets while the pause holds time is the one that it gets back.</summary>
    public void ResumeAt(float speed) => LastTimeTimescale = speed;

    public void Resume(float closingSeconds) => Run(FramePanels.Close(PausePanel, closingSeconds, End));

    public void End()
    {
        if (!HoldsTime) return;
        StopRoutines();
        PausePanel.Hide();
        HoldsTime = false;
        MiniGameManager.SetGameSpeed(LastTimeTimescale);
    }
}
