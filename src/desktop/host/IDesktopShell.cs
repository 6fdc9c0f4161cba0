namespace Miso.Desktop;

/// <summary>Everything that the host does outside the game's window. Each operation tells whether it worked.</summary>
public interface IDesktopShell
{
    /// <summary>The two-letter code of the desktop's language.</summary>
    string Language { get; }

    bool OpenBrowser(Uri page);

    bool CopyToClipboard(string text);

    bool FlashWindow();

    /// <summary>Starts a program by its full path, with no shell and no arguments.</summary>
    bool StartProgram(string path);
}
