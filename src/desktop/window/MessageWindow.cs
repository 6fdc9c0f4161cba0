using SDL;
using static SDL.SDL3;

namespace Miso.Desktop;

/// <summary>A small window of the system's own, with a line and an OK button, for when the game itself does not open.</summary>
public static unsafe class MessageWindow
{
    /// <summary>Waits until the player has dismissed it, with OK, Enter or Esc. False where there is no display to show it on.</summary>
    public static bool Show(string message)
    {
        Window.PreferX();
        return SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, Window.Title, message, null);
    }
}
