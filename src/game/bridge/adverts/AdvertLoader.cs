namespace Miso.Game;

/// <summary>Asks the host for native adverts and keeps one until it is shown, which happens at most once.</summary>
public abstract class AdvertLoader : Behaviour, INativeAdvertListener
{
    public NativeAdvert? adNative { get; private set; }

    /// <summary>An advert is loaded and not yet shown.</summary>
    public bool NativeLoaded { get; protected set; }

    public virtual void OnAdvertLoaded(NativeAdvert advert) => (adNative, NativeLoaded) = (advert, true);

    public abstract void OnAdvertFailed(string error);

    public abstract void OnAdvertClicked();

    public virtual void OnAdvertOpening() { }

    /// <summary>For the log only: the host's words are not for the player.</summary>
    protected static void ReportFailure(string error) => Log.Info($"Native ad failed to load: {error}");

    protected static void ReportClick(string panelName) => Ads.Flurry2("NativeClick", panelName);

    protected void Request(string unit) => Host.NativeAdverts?.Load(unit, this);

    /// <summary>Puts the kept advert into the layout; false if there is none.</summary>
    protected bool Spend(NativeAlignment layout)
    {
        if (!NativeLoaded) return false;
        NativeLoaded = false;
        layout.Fill(adNative!);
        return true;
    }
}
