namespace Miso.Game;

/// <summary>The living room's talk buttons. The microphone stays open only while they are in plain view to say so.</summary>
public sealed class VoiceControls : Behaviour
{
    public required AudioRecorderPlayer Recorder { get; init; }
    public required SpeechManager HandsFree { get; init; }
    public Node Buttons { get; set; } = null!;

    /// <summary>The hands-free switch as it looks while off, and while on.</summary>
    public Node SwitchedOff { get; set; } = null!;

    public Node SwitchedOn { get; set; } = null!;

    public void StartRec()
    {
        Recorder.Hush();
        if (Ads.hasRecPremission) HandsFree.StartRec();
        else MainManager.instance.UiMng.CallHearPanel();
    }

    protected override void Update()
    {
        Buttons.Active = !ValueManager.IsSleeping && !Ads.AnyTutorial;
        if (!Buttons.Shown || !UIManager.IsFree || Scenes.Count > 1) StopListening();
        SwitchedOn.Active = SpeechManager.Record;
        SwitchedOff.Active = !SpeechManager.Record;
    }

    void StopListening()
    {
        if (SpeechManager.Record) HandsFree.StopRec();
        Recorder.StopRecord();
    }
}
