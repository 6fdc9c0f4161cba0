using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Miso.Desktop;

/// <summary>The machine's default speakers. Each feed has a stream of its own, filled on SDL's sound thread.</summary>
public sealed unsafe class SdlSpeakers : ISpeakers
{
    const int ChunkSamples = 1024;

    public IDisposable? Connect(ISoundFeed feed)
    {
        var handle = GCHandle.Alloc(feed);
        var stream = SdlAudio.Open(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, Sound.StandardRate, &Refill, GCHandle.ToIntPtr(handle));
        if (stream is not null) return new Connection(stream, handle);
        handle.Free();
        return null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Refill(nint state, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var feed = (ISoundFeed)GCHandle.FromIntPtr(state).Target!;
        float* chunk = stackalloc float[ChunkSamples];
        for (int wanted = bytesWanted / sizeof(float); wanted > 0; wanted -= ChunkSamples)
        {
            int count = Math.Min(wanted, ChunkSamples);
            feed.Fill(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }

    sealed class Connection(SDL_AudioStream* stream, GCHandle feed) : IDisposable
    {
        public void Dispose()
        {
            if (!feed.IsAllocated) return;
            // Destroying the stream waits for a refill in progress, so the feed is no longer in use afterwards.
            SDL_DestroyAudioStream(stream);
            feed.Free();
        }
    }
}
