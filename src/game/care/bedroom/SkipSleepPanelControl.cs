namespace Miso.Game;

/// <summary>Offers to end the cat's night at once: for a video if one is ready, and otherwise for coins.</summary>
public sealed class SkipSleepPanelControl : Countdown
{
    public const int Price = 150;
    const float ChoiceSeconds = 10, ExitSeconds = 0.5f;

    public required Animator Panel { get; init; }
    public required Label TextTime { get; init; }
    public Node WVBttn { get; set; } = null!;
    public Node CoinButton { get; set; } = null!;

    protected override float SecondsToGo => CharacterManager.ValueMng.Values[Needs.Energy].TimeToCallNotif;

    public void EDPanel(bool i)
    {
        CancelCalls();
        if (i || !Node.Shown)
        {
            Node.Hide();
            Node.Active = i;
            return;
        }

        StopRoutines();
        Panel.Play("Exit");
        After(ExitSeconds, Node.Hide);
    }

    public void ShowVideo()
    {
        if (!ValueManager.IsSleeping) return;
        Ads.ShowVideo(VideoKey);
        ChooseButton();
    }

    public void PayToSkip()
    {
        if (!ValueManager.IsSleeping || CoinManager.Coins < Price) return;
        CoinManager.instance.AdCoins(-Price);
        CollectSkipSleep();
        SoundManager.instance.PlayUI(UiSound.Unlock);
    }

    public void CollectSkipSleep()
    {
        var needs = CharacterManager.ValueMng;
        needs.AdToRoom(Needs.Energy, Needs.Full);
        needs.SavePrefs();
        needs.CheckSleep();
        SoundManager.instance.PlayUI(UiSound.Reward);
    }

    protected override void OnEnable()
    {
        Run(KeepChoosing());
        base.OnEnable();
    }

    protected override void Tick(string left) => TextTime.Text = left;
    protected override void RunOut() => EDPanel(false);

    // The clock may use the video up, so the choice is never final.
    IEnumerable<Wait> KeepChoosing()
    {
        while (true)
        {
            ChooseButton();
            yield return Wait.Seconds(ChoiceSeconds);
        }
    }

    void ChooseButton() => (WVBttn.Active, CoinButton.Active) = (Ads.IHaveWW, !Ads.IHaveWW);
}
