namespace Miso.Platform;

/// <summary>The part of the application around the game. It answers later, through <see cref="Engine.Post"/>.</summary>
public interface IHost
{
    /// <summary>Calls the host's method of that name, with no argument, a text or an integer.</summary>
    void Request(string method, object? argument = null);

    void OpenLink(string address);
}
