namespace Miso.Game;

/// <summary>Asks whether the player really wants to leave.</summary>
public sealed class QuitPanel : BasePanel
{
    public void Yes()
    {
        App.Quit();
        ExitPanel();
    }

    public void No() => ExitPanel();

    protected override void OnEnable()
    {
        base.OnEnable();
        PlayEntrySounds();
    }
}
