namespace Miso.Platform;

/// <summary>A mono clip. Its length is always known; a synthesised one makes its samples only when it is about to be heard.</summary>
public sealed class Sound
{
    /// <summary>Samples a second of everything that is synthesised or mixed.</summary>
    public const int StandardRate = 44100;

    readonly Func<float[]>? synthesise;
    float[] samples = [];

    Sound(int sampleCount, int rate, Func<float[]>? synthesise)
    {
        SampleCount = sampleCount;
        Rate = rate;
        this.synthesise = synthesise;
    }

    public string Name { get; private init; } = "";
    public int Rate { get; }
    public int SampleCount { get; }
    public float Seconds => (float)SampleCount / Rate;

    /// <summary>True while the microphone is still filling this clip.</summary>
    public bool IsLive { get; private set; }

    /// <summary>How many samples the microphone has put in; the rest of its clip is silence and takes no memory.</summary>
    public int Captured { get; private set; }

    public static Sound FromSamples(float[] samples, int rate, string name = "") => new(samples.Length, rate, null) { samples = samples, Name = name };

    internal static Sound Synthesised(int sampleCount, Func<float[]> synthesise) => new(sampleCount, StandardRate, synthesise);

    internal static Sound Capture(int seconds, int rate) => new(seconds * rate, rate, null) { IsLive = true };

    /// <summary>A copy of a stretch of the clip, silent where it reaches outside. Waits for a synthesised clip to be made.</summary>
    public float[] Read(int start, int count)
    {
        var stretch = new float[count];
        Copy(Load(now: true).GetAwaiter().GetResult(), start, stretch);
        return stretch;
    }

    /// <summary>Fills <paramref name="stretch"/> without waiting: a clip that has not been synthesised reads as silence.</summary>
    internal void Peek(int start, Span<float> stretch) => Copy(synthesise is null ? samples : SoundCache.Shared.Peek(this), start, stretch);

    internal Task<float[]> Load(bool now = false) => synthesise is null ? Task.FromResult(samples) : SoundCache.Shared.Load(this, synthesise, now);

    /// <summary>
    /// Has clips that are asked for only queue up until <see cref="GoOnSynthesising"/>, so that a start does not share the workers with sound
    /// that nobody hears yet. A clip that is read meanwhile is made at once.
    /// </summary>
    public static void PutOffSynthesis() => SoundCache.Shared.PutOff();

    public static void GoOnSynthesising() => SoundCache.Shared.GoOn();

    internal void Append(ReadOnlySpan<float> heard)
    {
        heard = heard[..Math.Min(heard.Length, SampleCount - Captured)];
        int needed = Captured + heard.Length;
        if (needed > samples.Length) Array.Resize(ref samples, Math.Min(SampleCount, Math.Max(needed * 2, Rate)));
        heard.CopyTo(samples.AsSpan(Captured));
        Captured = needed;
    }

    internal void EndCapture() => IsLive = false;

    static void Copy(ReadOnlySpan<float> from, int start, Span<float> to)
    {
        to.Clear();
        int first = Math.Max(start, 0);
        int end = Math.Min(start + to.Length, from.Length);
        if (end > first) from[first..end].CopyTo(to[(first - start)..]);
    }
}
