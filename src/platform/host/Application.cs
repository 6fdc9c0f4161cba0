namespace Miso.Platform;

/// <summary>What the game wishes of its window; the window reads it between frames.</summary>
public sealed class Application
{
    public int TargetFrameRate { get; set; } = 60;
    public bool VerticalSync { get; set; }
    public bool KeepAwake { get; set; }

    /// <summary>An input field has the keyboard.</summary>
    public bool WantsText { get; internal set; }

    public bool QuitAsked { get; private set; }

    public void Quit() => QuitAsked = true;
}
