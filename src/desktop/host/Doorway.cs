namespace Miso.Desktop;

/// <summary>The ways out of the game: the browser, the clipboard and other apps. Where one is not set up or fails, a notice says so.</summary>
public sealed class Doorway(HostSettings settings, IDesktopShell shell, Overlay overlay)
{
    string StorePage => settings.Links.StorePage;

    public void OpenLink(string address)
    {
        if (!WebAddress.TryParse(address, out var page)) overlay.Announce(new Notice("HOST_NO_LINK"));
        else if (!shell.OpenBrowser(page)) overlay.Announce(new Notice(shell.CopyToClipboard(page.AbsoluteUri) ? "HOST_LINK_COPIED" : "HOST_CANNOT_OPEN"));
    }

    public void Share()
    {
        bool copied = shell.CopyToClipboard($"{TextManager.GetText("HOST_SHARE_TEXT")} {StorePage}".TrimEnd());
        overlay.Announce(new Notice(copied ? "HOST_SHARED" : "HOST_CANNOT_OPEN", "cuddle"));
    }

    /// <summary>The game asks for this unprompted, so the browser opens only after a click.</summary>
    public void InviteToRate() => overlay.Announce(StorePage == ""
        ? new Notice("HOST_THANKS", "cuddle")
        : new Notice("HOST_RATE", "cuddle") { Open = () => OpenLink(StorePage), Operation = "OpenStorePage" });

    public bool IsInstalled(string package) => File.Exists(LauncherOf(package));

    public void StartApp(string package)
    {
        if (IsInstalled(package) && !shell.StartProgram(LauncherOf(package)!)) overlay.Announce(new Notice("HOST_CANNOT_OPEN"));
    }

    string? LauncherOf(string package) => settings.Apps.FirstOrDefault(app => app.Package == package)?.Launcher;
}
