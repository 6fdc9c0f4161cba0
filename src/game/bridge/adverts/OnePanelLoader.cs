namespace Miso.Game;

/// <summary>Asks for one advert when its panel first shows, and displays it on arrival.</summary>
public abstract class OnePanelLoader : PanelLoader
{
    public required string IdNative { get; init; }

    public override void OnAdvertLoaded(NativeAdvert advert)
    {
        base.OnAdvertLoaded(advert);
        Display();
    }

    protected override void Start()
    {
        Host.NativeAdverts?.Initialise();
        Request(IdNative);
        ShowAdvert(false);
    }
}
