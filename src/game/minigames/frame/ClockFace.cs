/*
 * Redraws the clock only when the whole second changes, so Show can be called every frame and
 * still beep once per second.
 */
namespace Miso.Game;

/// <summary>Shows the time left as minutes and seconds, and ticks through the last few.</summary>
public sealed class ClockFace : Behaviour
{
    const int HurryFrom = 5;
    const float TickVolume = 0.4f, Swell = 1.2f;

    /// <summary>
    /// No real time left equals -1, so the first Show draws even at zero.
    /// </summary>
    int shown = -1;

    public required Label TimerText { get; init; }

    public void Show(int seconds)
    {
        if (seconds == shown) return;
        bool hurry = seconds <= HurryFrom;
        shown = seconds;
        // Seconds are padded to two digits: 125 gives 2:05.
        TimerText.Text = $"{seconds / 60}:{seconds % 60:00}";
        TimerText.Style = TimerText.Style with { Colour = hurry ? Palette.Coral.Light : Colour.White };
        if (!hurry) return;
        SoundManager.instance.PlayUI2(UiSound2.CountdownBeep, TickVolume);
        Node.Throb(Swell);
    }

    /// <summary>
    /// Only announces the gain; the label changes with the next Show.
    /// </summary>
    public void Celebrate(int secondsGained)
    {
        Effects.Float($"+{secondsGained}", Node, new(10, -140), colour: Palette.Leaf.Light);
        Node.Throb(Swell);
    }
}
