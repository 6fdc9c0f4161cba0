namespace Miso.Platform;

/// <summary>
/// Synthesises clips on worker threads and keeps the most recently played ones, within a bound. While it is put off, clips only queue up, so
/// that the workers are free for what must be seen first.
/// </summary>
internal sealed class SoundCache(long maxSamples)
{
    const long SharedBytes = 40 << 20;

    public static readonly SoundCache Shared = new(SharedBytes / sizeof(float));

    readonly Lock gate = new();
    readonly OrderedDictionary<Sound, Task<float[]>> oldestFirst = [];
    readonly List<Task<float[]>> putOff = [];
    long heldSamples;
    bool puttingOff;

    /// <param name="now">Whoever waits for the samples cannot wait for the cache to go on.</param>
    public Task<float[]> Load(Sound sound, Func<float[]> synthesise, bool now = false)
    {
        lock (gate)
        {
            if (!oldestFirst.Remove(sound, out var samples))
            {
                samples = puttingOff && !now ? PutOff(synthesise) : Task.Run(synthesise);
                heldSamples += sound.SampleCount;
            }
            else if (now && putOff.Remove(samples)) samples.Start(TaskScheduler.Default);
            oldestFirst.Add(sound, samples);
            Trim();
            return samples;
        }
    }

    /// <summary>Queues what is asked for from now on, until <see cref="GoOn"/>.</summary>
    public void PutOff()
    {
        lock (gate) puttingOff = true;
    }

    /// <summary>Starts synthesising what was queued, and from now on whatever is asked for.</summary>
    public void GoOn()
    {
        lock (gate)
        {
            puttingOff = false;
            foreach (var samples in putOff) samples.Start(TaskScheduler.Default);
            putOff.Clear();
        }
    }

    Task<float[]> PutOff(Func<float[]> synthesise)
    {
        var samples = new Task<float[]>(synthesise);
        putOff.Add(samples);
        return samples;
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
            var (oldest, samples) = oldestFirst.GetAt(0);
            heldSamples -= oldest.SampleCount;
            putOff.Remove(samples);
            oldestFirst.RemoveAt(0);
        }
    }
}
