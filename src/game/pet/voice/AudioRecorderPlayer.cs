namespace Miso.Game;

/// <summary>Hold-to-talk: records while the button is held, and has the cat say it back on release.</summary>
public sealed class AudioRecorderPlayer : VoicePlayer
{
    const float Blend = 0.1f;

    Sound? recordedClip;
    float recordStartTime;

    /// <summary>The longest recording, in seconds.</summary>
    public int lenght { get; init; } = 10;

    public required SoundSource audioSource { get; init; }

    /// <summary>From an accepted press until its release.</summary>
    public bool IsHeld { get; private set; }

    protected override SoundSource Speaker => audioSource;

    public void StartRecord()
    {
        if (!Ads.hasRecPremission)
        {
            MainManager.instance.UiMng.CallHearPanel();
            return;
        }

        Hush();
        IsHeld = true;
        recordStartTime = Time.Game;
        recordedClip = Audio.Microphone.Start(lenght, Sound.StandardRate);
        Log.Info("Recording started.");
        TalkActing.Play(TalkActing.ListenStart);
    }

    public void StopRecord()
    {
        if (!IsHeld) return;
        IsHeld = false;
        Audio.Microphone.Stop();
        Log.Info("Recording stopped.");
        PlayRecording();
    }

    public void PlayAnimEnd()
    {
        if (TalkActing.IsActing) TalkActing.Play(TalkActing.TalkEnd, Blend);
    }

    /// <summary>Cuts short what the cat is saying, so that the microphone does not hear it again.</summary>
    public void Hush()
    {
        CancelCalls(PlayAnimEnd);
        audioSource.Stop();
    }

    void PlayRecording()
    {
        if (recordedClip is null)
        {
            TalkActing.Play(TalkActing.TalkEnd, Blend);
            Log.Warn("No recorded audio to play.");
            return;
        }

        audioSource.Play(recordedClip);
        int held = Math.Clamp((int)(Time.Game - recordStartTime), 1, lenght);
        TalkActing.Play(TalkActing.TalkStart, Blend);
        After(held, PlayAnimEnd);
        Log.Info($"Playing recorded audio.{held}");
    }
}
