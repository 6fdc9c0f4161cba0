namespace Miso.Platform;

/// <summary>The speakers' side of a playback: reads its samples at the mixer's rate and ramps every change of volume, so nothing clicks.</summary>
internal sealed class PlaybackReader(Playback playback, Task<float[]> loading)
{
    double position;
    float volume = playback.Volume;

    public MixerGroup Group => playback.Group;
    public bool IsFinished { get; private set; }

    /// <summary>Adds the next block of the clip to <paramref name="block"/>. A clip that is still being synthesised starts late.</summary>
    public void AddTo(Span<float> block)
    {
        bool stopping = playback.IsStopped;
        if (loading.IsCompletedSuccessfully && !(stopping && position == 0)) Read(loading.Result, block, stopping || playback.Paused ? 0 : playback.Volume);
        IsFinished |= stopping || loading.IsFaulted;
    }

    void Read(float[] samples, Span<float> block, float targetVolume)
    {
        // A paused playback rings down to silence where it stands.
        double step = playback.Paused ? 0 : playback.SamplesPerSecond / Sound.StandardRate;
        float ramp = (targetVolume - volume) / block.Length;
        bool loop = playback.Loop && samples.Length > 0;
        for (int i = 0; i < block.Length; i++, position += step)
        {
            if (position >= samples.Length)
            {
                IsFinished = !loop;
                if (IsFinished) return;
                position %= samples.Length;
            }
            int at = (int)position;
            float next = at + 1 < samples.Length ? samples[at + 1] : loop ? samples[0] : 0;
            block[i] += float.Lerp(samples[at], next, (float)(position - at)) * (volume + ramp * i);
        }
        volume = targetVolume;
    }
}
