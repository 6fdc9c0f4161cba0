namespace Miso.Game;

/// <summary>Says one phrase of the hands-free loop, with the cat talking for as long as it lasts.</summary>
public sealed class AudioPlayer : VoicePlayer
{
    const float PollSeconds = 0.1f;

    Routine? playback;

    public event Action? OnPlaybackStart;

    /// <summary>True when the phrase played to its end, false when it was stopped.</summary>
    public event Action<bool>? OnPlaybackEnd;

    public required SoundSource AudioSrc { get; init; }

    public bool isPlaying => AudioSrc.IsPlaying;

    protected override SoundSource Speaker => AudioSrc;

    public bool StartPlaying(Sound? clip)
    {
        Log.Info("StartPlaying");
        if (clip is null) return false;
        StopPlaying();
        playback = Run(Say(clip));
        OnPlaybackStart?.Invoke();
        return true;
    }

    public void StopPlaying()
    {
        Log.Info("StopPlaying");
        AudioSrc.Clip = null;
        playback?.Stop();
        OnPlaybackEnd?.Invoke(false);
        if (TalkActing.IsActing) TalkActing.Play("CheckIddle");
    }

    IEnumerable<Wait> Say(Sound clip)
    {
        Log.Info("PlayStart");
        TalkActing.Play(TalkActing.TalkStart);
        AudioSrc.Play(clip);
        while (AudioSrc.IsPlaying) yield return Wait.Seconds(PollSeconds);

        AudioSrc.Clip = null;
        TalkActing.Play(TalkActing.TalkEnd);
        OnPlaybackEnd?.Invoke(true);
    }
}
