namespace Miso.Game;

/// <summary>Keeps an advert ready until its panel asks for it, and tries a second unit when the first fails.</summary>
public sealed class Admob4new : PanelLoader
{
    /// <summary>The last of its kind to wake.</summary>
    public static Admob4new? Instance => Singletons.Live<Admob4new>();

    /// <summary>The unit in use, as an index into <see cref="IdNative"/>.</summary>
    public static int WhichNativeLoaded { get; private set; }

    public required IReadOnlyList<string> IdNative { get; init; }

    /// <summary>True on the settings panel, false on the welcome screen.</summary>
    public bool whichAdSettingsOrCollect { get; init; }

    protected override string ClickLabel => whichAdSettingsOrCollect ? "Settings" : "CollectOnStart";

    public void AdEnableDisable(bool on)
    {
        if (on)
        {
            Display();
            RequestNext();
        }
        else
        {
            Views.adNativePanel.Hide();
            CrossPromoPanel?.Hide();
        }
    }

    public bool SleepActive() => Views.adNativePanel.Active || CrossPromoPanel is { Active: true };

    public void GoToLink() => Host.OpenLink(Host.Links.StorePage);

    public override void OnAdvertLoaded(NativeAdvert advert)
    {
        base.OnAdvertLoaded(advert);
        WhichNativeLoaded = 0;
    }

    public override void OnAdvertFailed(string error)
    {
        if (WhichNativeLoaded == 0)
        {
            WhichNativeLoaded = 1;
            RequestNext();
        }
        else
        {
            base.OnAdvertFailed(error);
        }
    }

    protected override void Awake() => Singletons.Claim(this);

    protected override void Start()
    {
        WhichNativeLoaded = 0;
        Host.NativeAdverts?.Initialise();
        RequestNext();
        Views.adNativePanel.Hide();
    }

    void RequestNext()
    {
        if (WhichNativeLoaded < IdNative.Count) Request(IdNative[WhichNativeLoaded]);
    }
}
