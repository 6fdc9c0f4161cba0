using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Miso.Desktop;

/// <summary>The game's window with its OpenGL context; it turns the system's events into the game's.</summary>
public sealed unsafe class Window : IDisposable
{
    public const string Title = "Miso";

    /// <summary>The share of the display's height that the window may take when it opens.</summary>
    const float MostOfDisplay = 0.92f;

    readonly SDL_Window* window;
    (bool VerticalSync, bool KeepAwake, bool WantsText)? wishes;

    /// <param name="scale">Pixels to one of the layout; by default as many as suit the display.</param>
    public Window(float? scale = null)
    {
        NativeHeap.ShareAmongThreads();
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        PreferX();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new NoDisplayException("Miso needs a display, and found none.");
        }
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var size = Layout.Size * (scale ?? FittingScale());
        window = SDL_CreateWindow(Title, (int)size.X, (int)size.Y,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (window is null || SDL_GL_CreateContext(window) is null) throw new NoDisplayException($"Miso needs OpenGL 3.3: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(window, Layout.Width / 3, Layout.Height / 3);
        SDL_GL_SetSwapInterval(0);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public bool Visible => (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) == 0;

    public static void Sleep(double seconds)
    {
        if (seconds > 0) SDL_DelayNS((ulong)(seconds * 1e9));
    }

    /// <summary>Hands the waiting events to the game. False once the player has closed the window.</summary>
    public bool Poll(GameRun run)
    {
        for (SDL_Event news; SDL_PollEvent(&news);)
        {
            if (news.Type == SDL_EventType.SDL_EVENT_QUIT) return false;
            if (news.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED) run.SetFocus(true);
            if (news.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST) LoseFocus(run);
            if (Translate(news) is { } input) Pass(run, input);
        }
        WatchLostPress();
        return true;
    }

    // A press that the window lost with the focus. If its release went to another window, SDL still believes the button held and passes over
    // the next press as no change, so that the next click would come as a release alone. That press is made up again from the release, or
    // from the first move while the button is really down.
    bool leftDown, lostPress, stale;
    int staleSightings;

    void LoseFocus(GameRun run)
    {
        if (leftDown) (leftDown, lostPress, staleSightings) = (false, true, 0);
        run.SetFocus(false);
    }

    void Pass(GameRun run, InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.Press:
                (leftDown, lostPress, stale) = (true, false, false);
                break;
            case InputKind.Release when leftDown:
                leftDown = false;
                break;
            case InputKind.Release when stale:
                stale = false;
                run.Push(input with { Kind = InputKind.Press });
                break;
            case InputKind.Release when lostPress:
                // The lost press's own release, which the game has already let go.
                lostPress = false;
                return;
            case InputKind.Move when stale && ReallyDown():
                run.Push(input);
                (leftDown, stale) = (true, false);
                run.Push(input with { Kind = InputKind.Press });
                return;
        }
        run.Push(input);
    }

    // Seen twice in a row, so that a release already on its way to the window is not taken for one that went elsewhere.
    void WatchLostPress()
    {
        if (!lostPress) return;
        bool sdlDown = (SDL_GetMouseState(null, null) & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0;
        if (!sdlDown) (lostPress, staleSightings) = (false, 0);
        else if (ReallyDown()) staleSightings = 0;
        else if (++staleSightings >= 2) (lostPress, stale) = (false, true);
    }

    static bool ReallyDown() => (SDL_GetGlobalMouseState(null, null) & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0;

    public void Follow(Application app)
    {
        if (wishes == (app.VerticalSync, app.KeepAwake, app.WantsText)) return;
        wishes = (app.VerticalSync, app.KeepAwake, app.WantsText);
        SDL_GL_SetSwapInterval(app.VerticalSync ? 1 : 0);
        _ = app.KeepAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        _ = app.WantsText ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    /// <summary>Where the game's picture lies in the window, at its size in pixels.</summary>
    public Letterbox Box
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return Letterbox.In(width, height);
        }
    }

    public void Show(Renderer renderer, Frame frame)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        var box = Letterbox.In(width, height);
        renderer.DrawToWindow(frame, box, clearAround: box.Width < width || box.Height < height);
        SDL_GL_SwapWindow(window);
    }

    public bool Flash() => SDL_FlashWindow(window, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);

    public void Dispose() => SDL_Quit();

    /// <summary>Has SDL use X where the desktop offers nothing else.</summary>
    public static void PreferX()
    {
        if (OnlyAnXDisplay()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    }

    /// <summary>Whether the desktop offers only an X display. SDL would try Wayland first even so, and its library would then print complaints of its own.</summary>
    /// <remarks>A driver that the player names in <c>SDL_VIDEO_DRIVER</c> still wins, since the environment overrides a hint.</remarks>
    static bool OnlyAnXDisplay() => OperatingSystem.IsLinux() && IsSet("DISPLAY") && !IsSet("WAYLAND_DISPLAY") && !IsSet("WAYLAND_SOCKET");

    static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    static float FittingScale()
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect room;
        float natural = MathF.Max(1, SDL_GetDisplayContentScale(display));
        return SDL_GetDisplayUsableBounds(display, &room) ? MathF.Min(natural, room.h * MostOfDisplay / Layout.Height) : natural;
    }

    // Touches arrive as mouse events too.
    InputEvent? Translate(SDL_Event news) => news.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new(InputKind.Move, ToCanvas(news.motion.x, news.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when news.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new(InputKind.Press, ToCanvas(news.button.x, news.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when news.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new(InputKind.Release, ToCanvas(news.button.x, news.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when news.button.Button == SDLButton.SDL_BUTTON_X1 => new(InputKind.Cancel),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new(InputKind.Wheel, Amount: news.wheel.y - news.wheel.x),
        SDL_EventType.SDL_EVENT_KEY_UP when news.key.key == SDL_Keycode.SDLK_ESCAPE => new(InputKind.Cancel),
        SDL_EventType.SDL_EVENT_KEY_DOWN when news.key.key == SDL_Keycode.SDLK_BACKSPACE => new(InputKind.Backspace),
        SDL_EventType.SDL_EVENT_KEY_DOWN when news.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => new(InputKind.Enter),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new(InputKind.Text, Text: news.text.GetText() ?? ""),
        _ => null,
    };

    Vector2 ToCanvas(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        return Letterbox.In(width, height).ToCanvas(x, y);
    }
}
