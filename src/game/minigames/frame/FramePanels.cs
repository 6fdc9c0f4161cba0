namespace Miso.Game;

/// <summary>How the frame's panels close: in real time, since the game beneath may be paused or sped up.</summary>
static class FramePanels
{
    public static IEnumerable<Wait> Close(Node panel, float seconds, Action? then = null)
    {
        panel.Get<Animator>().Play("Exit");
        yield return Wait.RealSeconds(seconds);
        panel.Hide();
        then?.Invoke();
    }
}
