namespace Miso.Game;

/// <summary>Explains why the cat would like the microphone, before the host asks for it.</summary>
public sealed class HearPanel : BasePanel
{
    public void ShowHear()
    {
        if (Called) return;
        Ads.AskForRecordingPremission();
        PlaySound(UiSound.Confirm);
        ExitPanel();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        PlayEntrySounds();
    }
}
