namespace Miso.Platform;

/// <summary>The service that supplies adverts in parts, for the game to lay out itself.</summary>
public interface INativeAdverts
{
    void Initialise();

    /// <summary>The listener hears the outcome later, between frames, and then each click on the advert.</summary>
    void Load(string unit, INativeAdvertListener listener);
}
