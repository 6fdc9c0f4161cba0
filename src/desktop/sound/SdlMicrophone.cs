/*
 * Records mono floats through one SDL stream at a time: Open closes any earlier stream first, Take
 * drains what has queued, and Close may be repeated because it clears the pointer.
 */
using SDL;
using static SDL.SDL3;

namespace Miso.Desktop;

/// <summary>The machine's default microphone, which is held open only while the game records.</summary>
public sealed unsafe class SdlMicrophone : IMicrophoneDevice
{
    readonly float[] heard = new float[Sound.StandardRate];
    SDL_AudioStream* stream;

    public bool IsPresent
    {
        get
        {
            int count = 0;
            if (SdlAudio.IsAvailable) SDL_free((nint)SDL_GetAudioRecordingDevices(&count));
            return count > 0;
        }
    }

    public bool Open(int rate)
    {
        Close();
        stream = IsPresent ? SdlAudio.Open(SDL_AUDIO_DEVICE_DEFAULT_RECORDING, rate) : null;
        return stream is not null;
    }

    public ReadOnlySpan<float> Take(float seconds)
    {
        // The span returned is a view of the one shared buffer, so the next Take overwrites it.
        // SDL's -1 on failure becomes an empty span.
        if (stream is null) return [];
        fixed (float* buffer = heard)
            return heard.AsSpan(0, Math.Max(0, SDL_GetAudioStreamData(stream, (nint)buffer, heard.Length * sizeof(float))) / sizeof(float));
    }

    public void Close()
    {
        if (stream is not null) SDL_DestroyAudioStream(stream);
        stream = null;
    }
}
