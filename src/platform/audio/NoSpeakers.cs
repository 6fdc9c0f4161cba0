namespace Miso.Platform;

/// <summary>A machine without speakers.</summary>
public sealed class NoSpeakers : ISpeakers
{
    public IDisposable? Connect(ISoundFeed feed) => null;
}
