/*
 * Opens and closes the tray of voice choices and applies the voice that is picked. EDSpeakPanel
 * either shows the tray at once through Show or runs Close as a routine, which waits for the exit
 * animation before hiding it. ClickSpeakMode stores the choice and hands its number to the
 * players; the same number indexes the checkmarks and the mixer groups.
 */
namespace Miso.Game;

/// <summary>Lets the player choose the voice in which the cat talks back.</summary>
public sealed class VoiceModePanel : Behaviour
{
    const string Analytics = "VOICE_REPEAT";
    const float ExitDelay = 0.1f, ExitSeconds = 0.3f;

    /// <summary>
    /// True from the start of Close until its last wait is over. The panel is still active during
    /// that time, so without this a second press would start the routine again.
    /// </summary>
    bool closing;

    public Node SpeakBttn { get; set; } = null!;
    public Node SpeakPanel { get; set; } = null!;

    /// <summary>One for each voice mode.</summary>
    public List<Node> ListCheckmarks { get; } = [];

    /// <summary>Both ways of talking back, which follow the choice together.</summary>
    public required IReadOnlyList<VoicePlayer> Players { get; init; }

    public void EDSpeakPanel(bool open)
    {
        if (open) Open();
        else if (SpeakPanel.Active && !closing) Run(Close());
    }

    /// <summary>The back key; false when the panel is not there to take it.</summary>
    public void ClickSpeakMode(int mode)
    {
        Ads.CurrentVoice = mode;
        // VoicePlayer.Start reads this key, so a later start finds the choice; SetMixer below
        // changes the players already running.
        Store.Set(VoicePlayer.ModeKey, mode);
        Store.Save();
        SetCheckmark(mode);
        SoundManager.instance.PlayUI(UiSound.Bubble);
        foreach (var player in Players) player.SetMixer(mode);
        MainManager.instance.CharMng.CheckIddleState(0, true);
        Ads.Flurry2(Analytics, $"{mode}");
    }

    public void SetCheckmark(int mode) => ListCheckmarks.ShowOnly(mode);

    void Open()
    {
        if (!UIManager.IsFree || ValueManager.IsSleeping) return;
        if (Ads.hasRecPremission) Show();
        else MainManager.instance.UiMng.CallHearPanel();
        // Also counts a press that led to the microphone request, but not one turned away above.
        Ads.Flurry2(Analytics, "Open");
    }

    void Show()
    {
        SetCheckmark(Ads.CurrentVoice);
        SpeakBttn.Hide();
        SpeakPanel.Show();
        UIManager.Hold(StateUI.InUI, SpeakPanel);
        CoinManager.instance.LevelClickable(false);
        SoundManager.instance.PlayUI(UiSound.Open);
    }

    IEnumerable<Wait> Close()
    {
        closing = true;
        yield return Wait.RealSeconds(ExitDelay);
        UIManager.Release(SpeakPanel);
        SpeakPanel.Get<Animator>().Play("Exit");
        yield return Wait.RealSeconds(ExitSeconds);
        closing = false;
        SpeakBttn.Show();
        SpeakPanel.Hide();
        CoinManager.instance.LevelClickable(true);
        SoundManager.instance.PlayUI(UiSound.Close);
    }
}
