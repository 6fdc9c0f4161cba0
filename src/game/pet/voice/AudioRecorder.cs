namespace Miso.Game;

/// <summary>Listens to the microphone, notices a voice by its loudness, and cuts the phrase out once it has gone quiet.</summary>
public sealed class AudioRecorder : Behaviour
{
    const int LowestRate = 100;
    const float FirstSampleSeconds = 1;
    const float LeadInSeconds = 0.2f;
    const float QuietSeconds = 2;
    const float LoudnessScale = 1000;

    readonly float[] _clipSampleData = new float[SoundSource.SpectrumBins];
    SoundSource _sourceRecording = null!;
    Sound? capture;
    float giveUpTime;
    RecordingState _state;
    float _time;
    int _frequency = 16000;
    int _startSample;

    public event Action? OnRecordingStart;

    /// <summary>Carries the phrase.</summary>
    public event Action<Sound>? OnRecordingEnd;

    /// <summary>The loudness above which a sound counts as a voice.</summary>
    public float noiseMin { get; init; } = 0.1f;

    /// <summary>The sample rate wanted.</summary>
    public int frequency { get; init; } = Sound.StandardRate;

    /// <summary>The length of one capture, in seconds.</summary>
    public int timeForRecording { get; init; } = 600;

    /// <summary>How many seconds must have been captured before quiet may end a phrase.</summary>
    public float timeForSilence { get; init; } = 2;

    public RecordingState State => _state;
    public float currentFrameAverage { get; private set; }

    /// <summary>Opens the microphone; listening begins with its first sample, and no frame waits for that.</summary>
    public bool StartRecording()
    {
        Release();
        var (lowest, highest) = Audio.Microphone.Rates;
        _frequency = highest == 0 ? frequency : Math.Clamp(frequency, Math.Max(lowest, LowestRate), Math.Max(highest, LowestRate));
        capture = Audio.Microphone.Start(timeForRecording, _frequency);
        if (capture is null)
        {
            Log.Warn("Microphone was not find");
            return false;
        }

        _state = RecordingState.Prepare;
        giveUpTime = Time.Real + FirstSampleSeconds;
        return true;
    }

    /// <summary>Delivers what was said, without its last second of quiet, and closes the microphone.</summary>
    public void StopRecording()
    {
        int length = _sourceRecording.Position - _frequency - _startSample;
        var phrase = _state == RecordingState.Record && length > 0 ? Sound.FromSamples(capture!.Read(_startSample, length), _frequency, "audio") : null;
        Release();
        if (phrase is not null) OnRecordingEnd?.Invoke(phrase);
    }

    protected override void Awake() => _sourceRecording = Node.Get<SoundSource>();

    protected override void OnDisable() => Release();

    protected override void Update()
    {
        currentFrameAverage = _state is RecordingState.Sleep or RecordingState.Record ? MeasureLoudness() : 0;
        switch (_state)
        {
            case RecordingState.Prepare: AwaitFirstSample(); break;
            case RecordingState.Sleep: AwaitVoice(); break;
            case RecordingState.Record: AwaitQuiet(); break;
        }
    }

    void AwaitFirstSample()
    {
        if (capture!.Captured > 0)
        {
            _state = RecordingState.Sleep;
            _sourceRecording.Play(capture, volume: 0);
            OnRecordingStart?.Invoke();
        }
        else if (Time.Real > giveUpTime)
        {
            Log.Warn("The microphone delivers nothing.");
            Release();
        }
    }

    void AwaitVoice()
    {
        if (currentFrameAverage > noiseMin)
        {
            _state = RecordingState.Record;
            _startSample = Math.Max(0, _sourceRecording.Position - (int)(_frequency * LeadInSeconds));
        }
        else if (!capture!.IsLive)
        {
            StartRecording();
        }

        if (!TalkActing.IsListening) TalkActing.Play(TalkActing.ListenStart);
    }

    void AwaitQuiet()
    {
        _time = currentFrameAverage > noiseMin ? 0 : _time + Time.Delta;
        if (_time > QuietSeconds && _sourceRecording.Position > timeForSilence * _frequency) StopRecording();
    }

    float MeasureLoudness()
    {
        _sourceRecording.ReadSpectrum(_clipSampleData);
        float sum = 0;
        foreach (float bin in _clipSampleData) sum += bin;
        return sum / _clipSampleData.Length * LoudnessScale;
    }

    void Release()
    {
        if (capture is { IsLive: true }) Audio.Microphone.Stop();
        (_state, _time, capture) = (RecordingState.Stop, 0, null);
        _sourceRecording.Clip = null;
    }
}
