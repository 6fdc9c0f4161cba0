namespace Miso.Game.Difference;

/// <summary>The pause panel or the question before leaving a picture: it pops in anew each time it is asked for, and is put away once it has popped out.</summary>
public sealed class StopPanel : StandingPanel
{
    public void Open() => PopIn();

    public void Close() => PopOut();
}
