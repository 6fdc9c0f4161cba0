namespace Miso.Game;

/// <summary>A launcher game that is played against a clock, which stands still and out of sight during the tutorial.</summary>
public abstract class TimedGame<T> : CanvasGame<T>, IGameClock, ICovered where T : TimedGame<T>
{
    const float TimeUp = 0.1f;

    // Whatever lies over the game, a shop, a dialog or the window without focus, holds its clock.
    bool covered;

    /// <summary>Seconds left.</summary>
    public float Timer { get; protected set; }

    public required ClockFace Clock { get; init; }

    protected override void Update()
    {
        Clock.Node.Active = !MiniGameManager.Tutorial;
        if (MiniGameManager.IsPlaying && !MiniGameManager.Tutorial && !covered) TimeCounter();
    }

    public void Covered() => covered = true;

    public void Uncovered() => covered = false;

    protected void SetTime(float seconds) => Clock.Show((int)(Timer = seconds));

    protected void GainTime(int seconds)
    {
        SetTime(Timer + seconds);
        if (MiniGameManager.IsPlaying && Clock.Node.Shown) Clock.Celebrate(seconds);
    }

    void TimeCounter()
    {
        SetTime(MathF.Max(0, Timer - Time.Delta));
        if (Timer < TimeUp) MiniGamePanel.ContinueED(true);
    }
}
