using System.ComponentModel;
using System.Diagnostics;
using static SDL.SDL3;

namespace Miso.Desktop;

/// <summary>The real desktop around the window, which it is given once the window is open.</summary>
public sealed class SystemShell : IDesktopShell
{
    /// <summary>Asked of the system on the thread that starts the game, as SDL would have it.</summary>
    public string Language { get; } = PreferredLanguage;

    public Window? Window { get; set; }

    /// <summary>The code of the player's first language in the system's settings, such as "de"; empty where it names none.</summary>
    public static unsafe string PreferredLanguage
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            string? first = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
            SDL_free(locales);
            return first ?? "";
        }
    }

    public bool OpenBrowser(Uri page) => SDL_OpenURL(page.AbsoluteUri);

    public bool CopyToClipboard(string text) => SDL_SetClipboardText(text);

    public bool FlashWindow() => Window?.Flash() ?? false;

    public bool StartProgram(string path)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(path) { UseShellExecute = false });
            return process is not null;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
