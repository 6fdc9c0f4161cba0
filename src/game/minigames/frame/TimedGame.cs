namespace Miso.Game;

/// <summary>A launcher game that is played against a clock, which stands still and out of sight during the tutorial.</summary>
public abstract class TimedGame<T> : CanvasGame<T>, IGameClock where T : TimedGame<T>
{
    const float TimeUp = 0.1f;

    /// <summary>Seconds left.</summary>
    public float Timer { get; protected set; }

    public required ClockFace Clock { get; init; }

    protected override void Update()
    {
        Clock.Node.Active = !MiniGameManager.Tutorial;
        // Whatever lies over the game, a shop or a dialog, holds its clock.
        if (MiniGameManager.IsPlaying && !MiniGameManager.Tutorial && !OpenStack.Covers(Node)) TimeCounter();
    }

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
