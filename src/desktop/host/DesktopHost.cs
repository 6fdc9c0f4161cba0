namespace Miso.Desktop;

/// <summary>Answers the game's requests on the desktop.</summary>
public sealed class DesktopHost(RunOptions options) : IHost
{
    public void Request(string method, object? argument = null) => options.Requested?.Invoke(method, argument);

    public void OpenLink(string address) => Log.Info($"link: {address}");
}
