using SDL;
using static SDL.SDL3;

namespace Miso.Desktop;

/// <summary>Starts SDL's sound on first use and opens mono streams on the machine's default devices.</summary>
public static unsafe class SdlAudio
{
    static readonly Lazy<bool> Started = new(() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO));

    public static bool IsAvailable => Started.Value;

    /// <summary>SDL starts its parts on the main thread; after that, streams may be opened on any.</summary>
    public static void Start() => _ = Started.Value;

    /// <summary>A running stream, or null when the device cannot be opened. SDL converts to whatever the device speaks.</summary>
    public static SDL_AudioStream* Open(
        SDL_AudioDeviceID device, int rate, delegate* unmanaged[Cdecl]<nint, SDL_AudioStream*, int, int, void> callback = null, nint state = 0)
    {
        if (!IsAvailable) return null;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = rate };
        var stream = SDL_OpenAudioDeviceStream(device, &format, callback, state);
        if (stream is not null) SDL_ResumeAudioStreamDevice(stream);
        return stream;
    }
}
