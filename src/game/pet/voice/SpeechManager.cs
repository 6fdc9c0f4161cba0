namespace Miso.Game;

/// <summary>The hands-free loop: listen, say the phrase back, listen again.</summary>
public sealed class SpeechManager : Behaviour
{
    const int LastListeningRoom = 3;

    Sound? _currentClip;

    /// <summary>The loop is switched on.</summary>
    public static bool Record { get; private set; }

    public required AudioRecorder recorder { get; init; }
    public required AudioPlayer player { get; init; }

    static bool MayListen => !Ads.AnyTutorial && Ads.hasRecPremission;

    public void StartRec()
    {
        if (Record || !MayListen || RoomManager.CurrentRoom > LastListeningRoom) return;
        Log.Info("StartRec");
        Log.Info("TrySubscribe");
        player.OnPlaybackEnd += OnPlayingEnd;
        recorder.OnRecordingEnd += OnRecordingEnd;
        recorder.StartRecording();
        Record = true;
    }

    /// <summary>Always acts: nothing may keep the microphone open against the player's wish.</summary>
    public void StopRec()
    {
        Log.Info("StopRec");
        Disconnect();
        recorder.StopRecording();
        player.StopPlaying();
    }

    public void PlayAnim(string what)
    {
        if (MayListen) MainManager.instance.CharMng.PlayAnim(what, 0, 0, 0);
    }

    // A loop that neither listens nor speaks has lost its microphone, and the switch must not claim otherwise.
    protected override void LateUpdate()
    {
        if (Record && recorder.State == RecordingState.Stop && _currentClip is null) StopRec();
    }

    protected override void OnDestroy() => Disconnect();

    void OnRecordingEnd(Sound phrase)
    {
        if (MayListen && player.StartPlaying(phrase)) _currentClip = phrase;
    }

    void OnPlayingEnd(bool playedToItsEnd)
    {
        _currentClip = null;
        if (MayListen && playedToItsEnd) recorder.StartRecording();
    }

    void Disconnect()
    {
        (Record, _currentClip) = (false, null);
        player.OnPlaybackEnd -= OnPlayingEnd;
        recorder.OnRecordingEnd -= OnRecordingEnd;
    }
}
