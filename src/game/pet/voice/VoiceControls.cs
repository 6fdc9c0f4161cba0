namespace Miso.Game;

/// <summary>The living room's talk buttons. The microphone is open only while they are on show to say so.</summary>
public sealed class VoiceControls : Behaviour
{
    bool offered = true;

    public required AudioRecorderPlayer Recorder { get; init; }
    public required SpeechManager HandsFree { get; init; }
    public Node Buttons { get; set; } = null!;

    /// <summary>The hands-free switch as it looks while off, and while on.</summary>
    public Node SwitchedOff { get; set; } = null!;

    public Node SwitchedOn { get; set; } = null!;

    static bool CatCanListen =>
        RoomManager.CurrentRoom == Rooms.Living && UIManager.IsFree && Scenes.Count == 1 && !ValueManager.IsSleeping && !Ads.AnyTutorial;

    public void StartRec()
    {
        Recorder.Hush();
        if (Ads.hasRecPremission) HandsFree.StartRec();
        else MainManager.instance.UiMng.CallHearPanel();
    }

    protected override void Update()
    {
        Offer(CatCanListen);
        SwitchedOn.Active = SpeechManager.Record;
        SwitchedOff.Active = !SpeechManager.Record;
    }

    void Offer(bool offer)
    {
        if (offered == offer) return;
        Buttons.Active = offered = offer;
        if (offer) return;
        if (SpeechManager.Record) HandsFree.StopRec();
        Recorder.StopRecord();
    }
}
