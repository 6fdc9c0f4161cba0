namespace Miso.Game;

/// <summary>Offers to end the cat's night at once: for a video if one is ready, and otherwise for coins.</summary>
public sealed class SkipSleepPanelControl : Countdown
{
    public const int Price = 150;
    const float ChoiceSeconds = 10, ExitSeconds = 0.5f, NoticeY = -120;

    public required Animator Panel { get; init; }
    public required Label TextTime { get; init; }
    public Node WVBttn { get; set; } = null!;
    public Node CoinButton { get; set; } = null!;

    protected override float SecondsToGo => CharacterManager.ValueMng.Values[Needs.Energy].TimeToCallNotif;

    public void EDPanel(bool i)
    {
        CancelCalls();
        Answers(i);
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

    /// <summary>A purse that falls short opens no shop, but the player is told what is missing, since the counter is hidden at night.</summary>
    public void PayToSkip()
    {
        if (!ValueManager.IsSleeping) return;
        if (CoinManager.Coins < Price)
        {
            Refusal.Show(CoinButton, TextManager.Format("SKIP_SLEEP_NEED_COINS", Price - CoinManager.Coins), MainManager.instance.UiMng.CaseForUI, NoticeY);
            return;
        }
        CoinManager.instance.AdCoins(-Price);
        CollectSkipSleep();
        SoundManager.instance.PlayUI(UiSound.Unlock);
    }

    public void CollectSkipSleep()
    {
        var needs = CharacterManager.ValueMng;
        needs.AdToRoom(Needs.Energy, Needs.Full);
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

    // A card on its way out, once the cat is awake, takes no more presses.
    void Answers(bool shown)
    {
        foreach (var button in new[] { WVBttn, CoinButton }) button.Get<Button>().Interactable = shown;
    }

    void ChooseButton() => (WVBttn.Active, CoinButton.Active) = (Ads.IHaveWW, !Ads.IHaveWW);
}
