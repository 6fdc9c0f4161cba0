namespace Miso.Game;

/// <summary>A loader with one layout, and perhaps a substitute to show while it has no advert.</summary>
public abstract class PanelLoader : AdvertLoader
{
    public required NativeAlignment Views { get; init; }
    public Node? CrossPromoPanel { get; init; }

    /// <summary>The panel's name in the analytics.</summary>
    protected abstract string ClickLabel { get; }

    public override void OnAdvertFailed(string error)
    {
        ReportFailure(error);
        NativeLoaded = false;
        if (CrossPromoPanel is not null) ShowAdvert(false);
    }

    public override void OnAdvertClicked() => ReportClick(ClickLabel);

    protected void Display() => ShowAdvert(Spend(Views));

    protected void ShowAdvert(bool shown)
    {
        CrossPromoPanel?.Active = !shown;
        Views.adNativePanel.Active = shown;
    }
}
