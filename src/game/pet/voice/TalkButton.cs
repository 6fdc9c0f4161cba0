namespace Miso.Game;

/// <summary>Records for as long as its button is held, taking the microphone over from the hands-free loop.</summary>
public sealed class TalkButton : Behaviour
{
    public required AudioRecorderPlayer Recorder { get; init; }
    public required SpeechManager HandsFree { get; init; }

    /// <summary>Shown while the button records.</summary>
    public required Node OnAir { get; init; }

    protected override void Awake() => Node.Get<Button>().PressChanged += OnPressChanged;

    void OnPressChanged(bool pressed)
    {
        if (pressed && SpeechManager.Record) HandsFree.StopRec();
        if (pressed) Recorder.StartRecord();
        else Recorder.StopRecord();
        OnAir.Active = Recorder.IsHeld;
    }
}
