namespace Miso.Platform;

/// <summary>Where sound goes. Several feeds may be connected at once.</summary>
public interface ISpeakers
{
    /// <summary>Plays the feed until the result is disposed; null when there is nothing to play it on.</summary>
    IDisposable? Connect(ISoundFeed feed);
}
