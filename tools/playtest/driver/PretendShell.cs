namespace Miso.Playtest;

/// <summary>A desktop that only notes what it was asked to do.</summary>
public sealed class PretendShell : IDesktopShell
{
    /// <summary>The language of every desktop made from now on; empty leaves the game to its stored one.</summary>
    public static string UsualLanguage { get; set; } = "";

    public string Language { get; set; } = UsualLanguage;

    /// <summary>Such as "browser https://example.org/", oldest first.</summary>
    public List<string> Done { get; } = [];

    public bool OpenBrowser(Uri page) => Note($"browser {page}");

    public bool CopyToClipboard(string text) => Note($"clipboard {text}");

    public bool FlashWindow() => Note("flash");

    public bool StartProgram(string path) => Note($"start {path}");

    bool Note(string deed)
    {
        Done.Add(deed);
        return true;
    }
}
