namespace Miso.Platform;

/// <summary>Synthesises clips on worker threads and keeps the most recently played ones, within a bound.</summary>
internal sealed class SoundCache(long maxSamples)
{
    const long SharedBytes = 40 << 20;

    public static readonly SoundCache Shared = new(SharedBytes / sizeof(float));

    readonly Lock gate = new();
    readonly OrderedDictionary<Sound, Task<float[]>> oldestFirst = [];
    long heldSamples;

    public Task<float[]> Load(Sound sound, Func<float[]> synthesise)
    {
        lock (gate)
        {
            if (!oldestFirst.Remove(sound, out var samples))
            {
                samples = Task.Run(synthesise);
                heldSamples += sound.SampleCount;
            }
            oldestFirst.Add(sound, samples);
            Trim();
            return samples;
        }
    }

    /// <summary>The clip's samples if they are ready, else none.</summary>
    public float[] Peek(Sound sound)
    {
        lock (gate)
            return oldestFirst.TryGetValue(sound, out var samples) && samples.IsCompletedSuccessfully ? samples.Result : [];
    }

    // Whatever is playing holds on to its own samples, so dropping them here never cuts a sound.
    void Trim()
    {
        while (heldSamples > maxSamples && oldestFirst.Count > 1)
        {
            heldSamples -= oldestFirst.GetAt(0).Key.SampleCount;
            oldestFirst.RemoveAt(0);
        }
    }
}
