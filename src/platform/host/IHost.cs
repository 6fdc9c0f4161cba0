namespace Miso.Platform;

/// <summary>The part of the application around the game. It answers later, through <see cref="Engine.Post"/>.</summary>
public interface IHost
{
    HostLinks Links => new();

    IReadOnlyList<PromotedApp> Apps => [];

    INativeAdverts? NativeAdverts => null;

    /// <summary>Calls the host's method of that name, with no argument, a text or an integer.</summary>
    void Request(string method, object? argument = null);

    void OpenLink(string address);

    bool IsInstalled(string package) => false;

    void StartApp(string package) { }
}
