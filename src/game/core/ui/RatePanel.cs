namespace Miso.Game;

/// <summary>Asks whether the player likes the game.</summary>
public sealed class RatePanel : BasePanel
{
    /// <summary>Leads to the game's store page; where there is none, the host says thank you.</summary>
    public void Rate()
    {
        if (Called) return;
        if (Host.Links.StorePage == "") Ads.Rate();
        else Host.OpenLink(Host.Links.StorePage);
        Leave(UiSound.Confirm);
    }

    public void Later() => ClosePanel();

    public void No() => ClosePanel();

    public override void ClosePanel() => Leave(UiSound.Close);

    protected override void OnEnable()
    {
        base.OnEnable();
        PlayEntrySounds();
    }

    void Leave(int sound)
    {
        if (!Called) PlaySound(sound);
        ExitPanel();
    }
}
