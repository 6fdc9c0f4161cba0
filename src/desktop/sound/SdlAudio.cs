using SDL;
using static SDL.SDL3;

namespace Miso.Desktop;

/// <summary>Starts SDL's sound and opens mono streams on the machine's default devices.</summary>
public static unsafe class SdlAudio
{
    static readonly TaskCompletionSource<bool> Started = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Waits for <see cref="Start"/>, which a game that plays through SDL calls as it starts.</summary>
    public static bool IsAvailable => Started.Task.GetAwaiter().GetResult();

    /// <summary>SDL starts its parts on the main thread. Streams may be opened on any thread: they wait for this.</summary>
    public static void Start()
    {
        bool started = false;
        try
        {
            started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }
        finally
        {
            Started.TrySetResult(started);
        }
    }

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
