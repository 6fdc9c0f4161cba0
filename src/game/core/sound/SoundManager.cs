namespace Miso.Game;

/// <summary>Plays a scene's interface sounds on a pool of sources, and one track of music with fades.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    public const float UsualVolume = 0.7f;

    const float FadeSeconds = 1.5f;
    const float HighestPitch = 1.1f;

    Tween? fade;

    public required IReadOnlyList<SoundSource> ListOfSources { get; init; }
    public required SoundSource BgSource { get; init; }
    public required SoundSciptable BgSounds { get; init; }
    public required SoundSciptable UISound { get; init; }
    public required SoundSciptable UISound2 { get; init; }
    public required IReadOnlyList<MixerGroup> FxMixer { get; init; }
    public required IReadOnlyList<MixerGroup> BgMixer { get; init; }

    /// <summary>A slightly different pitch each time, so that a repeated sound does not tire.</summary>
    public static float VariedPitch() => Rng.Range(1f, HighestPitch);

    /// <summary>Plays a <see cref="UiSound"/>.</summary>
    public void PlayUI(int index, float volume = UsualVolume, float delay = 0) => PlaySound(UISound.Clip(index), volume, delay);

    /// <summary>Plays a <see cref="UiSound2"/>.</summary>
    public void PlayUI2(int index, float volume = UsualVolume, float delay = 0) => PlaySound(UISound2.Clip(index), volume, delay);

    public void PlaySound(Sound? clip, float volume = UsualVolume, float delay = 0) => PlayPitched(clip, volume, delay, VariedPitch());

    public void PlayPitched(Sound? clip, float volume, float delay, float pitch)
    {
        if (PrefsSave.Fx && clip is not null) ListOfSources.FirstIdle().Play(clip, volume, pitch, delay);
    }

    /// <summary>Starts a track of <see cref="Music"/> and fades it in.</summary>
    public void PlayBG(int index, float volume, float delay = 0)
    {
        if (PrefsSave.Sound && BgSounds.Clip(index) is { } track)
        {
            BgSource.Play(track, volume: 0, delay: delay);
            SetFloat(volume, delay);
        }
        else
        {
            StopBG();
        }
    }

    public void StopBG() => SetFloat(0, 0);

    /// <summary>Fades the music to a volume, in place of any fade under way; at 0 the track is put away.</summary>
    public void SetFloat(float volume, float delay)
    {
        fade?.Cancel();
        fade = Tween.Value(Node, BgSource.Volume, volume, FadeSeconds, now => BgSource.Volume = now).Delayed(delay).InRealTime();
        if (volume == 0) fade.Then(() => BgSource.Clip = null);
    }

    /// <summary>True stops the music at once; false starts it again from its beginning.</summary>
    public void PauseBG(bool i)
    {
        if (i) BgSource.Stop();
        else BgSource.Play();
    }

    public void SetFXMixer() => Switch(FxMixer, PrefsSave.Fx);

    public void SetBgMixer() => Switch(BgMixer, PrefsSave.Sound);

    protected override void Awake()
    {
        PrefsSave.LoadSwitchesOnce();
        SetFXMixer();
        SetBgMixer();
        foreach (var clip in UISound.Clips.Values.Concat(UISound2.Clips.Values)) Audio.Prepare(clip);
    }

    static void Switch(IReadOnlyList<MixerGroup> mixers, bool on)
    {
        foreach (var mixer in mixers) mixer.Volume = on ? MixerGroup.On : MixerGroup.Off;
    }
}
