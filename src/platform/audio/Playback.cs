namespace Miso.Platform;

/// <summary>
/// One playing of a clip. The game's thread advances it by the engine's clock, so that play state never depends on a device;
/// the speakers' thread only reads its settings.
/// </summary>
internal sealed class Playback(Sound clip, MixerGroup group, double delay)
{
    volatile bool stopped, paused;

    public Sound Clip => clip;
    public MixerGroup Group { get; set; } = group;
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }

    /// <summary>In the clip's samples.</summary>
    public double Position { get; private set; }

    public bool IsWaiting => delay > 0;
    public bool IsStopped => stopped;
    public bool IsPlaying => !stopped && (Loop || Position < clip.SampleCount);
    public double SamplesPerSecond => (double)clip.Rate * Math.Max(Pitch, 0) * Group.Pitch;

    /// <summary>Fades to silence and keeps its place, until it is let go on.</summary>
    public bool Paused
    {
        get => paused;
        set => paused = value;
    }

    public void Stop() => stopped = true;

    public void Advance(double seconds)
    {
        if (paused) return;
        if (IsWaiting)
        {
            delay -= seconds;
            return;
        }
        // A live capture is followed at its newest sample, however the microphone's clock drifts from ours.
        Position = clip.IsLive ? clip.Captured : Position + seconds * SamplesPerSecond;
        Position = Loop && clip.SampleCount > 0 ? Position % clip.SampleCount : Math.Min(Position, clip.SampleCount);
    }
}
