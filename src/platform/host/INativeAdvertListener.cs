namespace Miso.Platform;

/// <summary>Hears what becomes of a request for a native advert.</summary>
public interface INativeAdvertListener
{
    /// <summary>A listener that has gone is told nothing more.</summary>
    bool Alive { get; }

    void OnAdvertLoaded(NativeAdvert advert);

    void OnAdvertFailed(string error);

    void OnAdvertClicked();

    /// <summary>The advert's page is about to cover the game.</summary>
    void OnAdvertOpening();
}
