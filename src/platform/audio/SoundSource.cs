namespace Miso.Platform;

/// <summary>Plays one clip at a time, in real time. It stops when it is disabled, hidden or destroyed, and cannot start while it is.</summary>
public sealed class SoundSource : Behaviour
{
    public const int SpectrumBins = SpectrumAnalyser.Bins;

    const int LoudnessSamples = 1024;

    static long plays;
    Playback? playback;

    /// <summary>When it was last started, counted in plays, so that a full pool gives up its oldest sound rather than its newest.</summary>
    internal long StartedAt { get; private set; }
    SpectrumAnalyser? analyser;

    /// <summary>Another clip stops the one that is playing.</summary>
    public Sound? Clip
    {
        get;
        set
        {
            if (field != value) Stop();
            field = value;
        }
    }

    public float Volume { get; set => Change(ref field, value); } = 1;

    /// <summary>The speed of playing: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set => Change(ref field, value); } = 1;

    public bool Loop { get; set => Change(ref field, value); }

    /// <summary>Without one it plays in <see cref="Mixer.Effects"/>, and so obeys the player's switch.</summary>
    public MixerGroup? Group { get; set => Change(ref field, value); }

    public bool PlayOnEnable { get; init; }

    /// <summary>Lets a clip that does not loop play to its end when the source goes, so that a sound can bridge a change of scene.</summary>
    public bool RingsOut { get; init; }

    /// <summary>Also true while a delayed start is waiting.</summary>
    public bool IsPlaying => playback is { IsPlaying: true };

    /// <summary>Its sound waits, silent, where it is, as the sounds of a held scene do.</summary>
    public bool Held
    {
        get;
        set
        {
            field = value;
            playback?.Paused = value;
        }
    }

    /// <summary>The sample that it has reached.</summary>
    public int Position => (int)(playback?.Position ?? 0);

    /// <summary>The root mean square of the clip where it is playing, before any volume; 0 for a clip that was never synthesised.</summary>
    public float Loudness
    {
        get
        {
            if (playback is not { IsPlaying: true, IsWaiting: false }) return 0;
            Span<float> stretch = stackalloc float[LoudnessSamples];
            playback.Clip.Peek(Position - LoudnessSamples, stretch);
            float energy = 0;
            foreach (float sample in stretch) energy += sample * sample;
            return MathF.Sqrt(energy / LoudnessSamples);
        }
    }

    /// <summary>Plays <see cref="Clip"/> from its start, after <paramref name="delay"/> seconds.</summary>
    public void Play(float delay = 0)
    {
        Stop();
        if (Clip is null || !Enabled || !Node.Shown) return;
        playback = new Playback(Clip, Audio.Effects, delay) { Paused = Held };
        StartedAt = ++plays;
        Retune();
        Audio.Start(playback);
    }

    public void Play(Sound clip, float volume = 1, float pitch = 1, float delay = 0)
    {
        Stop();
        (Clip, Volume, Pitch) = (clip, volume, pitch);
        Play(delay);
    }

    public void Stop()
    {
        playback?.Stop();
        playback = null;
    }

    /// <summary>Fills <see cref="SpectrumBins"/> magnitudes of what has just been played, before any volume.</summary>
    public void ReadSpectrum(Span<float> bins)
    {
        if (playback is { IsPlaying: true }) (analyser ??= new SpectrumAnalyser()).Read(playback.Clip, Position, bins);
        else bins.Clear();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable()
    {
        if (Loop || !RingsOut) Stop();
    }

    void Change<T>(ref T setting, T value)
    {
        setting = value;
        Retune();
    }

    void Retune()
    {
        if (playback is { IsPlaying: true }) (playback.Volume, playback.Pitch, playback.Loop, playback.Group) = (Volume, Pitch, Loop, Group ?? Audio.Effects);
    }
}
