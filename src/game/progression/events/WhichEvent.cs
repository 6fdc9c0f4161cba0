/*
 * Keeps one card of the panel in step with its challenge. Check is the hub: it runs when the card
 * is enabled, after a start and then each minute while the challenge is started, and it either has
 * the board remove an expired card or redraws it. Collect removes the card and pays, leaving the
 * amount in RewardHowMuch for the reward card to read. EventsContent must fill in the labels, bar
 * and buttons before the card is enabled.
 */
namespace Miso.Game;

/// <summary>One card on the events panel: it shows its challenge's state, and starts it, leads to it and pays it.</summary>
public sealed class WhichEvent : Behaviour
{
    const float CheckSeconds = 60;

    /// <summary>The amount of the last reward paid.</summary>
    public static int RewardHowMuch { get; private set; }

    public required int Number { get; init; }
    public required Challenge Challenge { get; init; }
    public required EventBoard Board { get; init; }

    public Label TimeText { get; set; } = null!;
    public Image SliderHowMuch { get; set; } = null!;
    public Label ProgressText { get; set; } = null!;

    /// <summary>The background of a started card.</summary>
    public Node YellowPanel { get; set; } = null!;

    public Node BtnGo { get; set; } = null!;
    public Node GoToBtn { get; set; } = null!;
    public Node CollectBtn { get; set; } = null!;

    public void PlayEvent()
    {
        if (!Board.IsOpen || Challenge.IsStarted) return;
        SoundManager.instance.PlayUI(UiSound.Accept);
        Challenge.Begin();
        PlaySeconds.Restart();
        Node.Get<Animator>().Play("Started");
        Check();
        Ads.Flurry2("EVENTS", $"Play_{Challenge.KeyName}");
    }

    public void Collect()
    {
        if (!Board.IsOpen || !Challenge.IsDone) return;
        Board.Close();
        Ads.Flurry2("EVENTS", $"Collect_{Challenge.KeyName}");
        Board.DestroyEvent(this);
        SoundManager.instance.PlayUI(UiSound.Reward);
        // The amount is stored before the show is called for, because EventRewardCard.WhatReward
        // takes only the kind and reads the amount from here.
        foreach (var reward in Challenge.WhatToGetReward)
        {
            reward.Pay();
            RewardHowMuch = reward.HowMuchReward;
            MainManager.instance.UiMng.WhatReward(reward.Reward);
        }
    }

    /// <summary>Leads to one of the <see cref="EventDestination"/>s.</summary>
    public void GoToEventDirect(int destination)
    {
        if (!Board.IsOpen) return;
        Board.Close();
        EventDestination.GoTo(destination);
    }

    public void Check()
    {
        // Check is reached from OnEnable, PlayEvent and its own timer; cancelling first keeps a
        // single call pending instead of several chains.
        CancelCalls(Check);
        if (Challenge.IsExpired)
        {
            Board.DestroyEvent(this);
            return;
        }
        Show();
        if (!Challenge.IsStarted) return;

        // A card whose end could not be read gets its whole time again.
        Challenge.Begin();
        After(CheckSeconds, Check);
    }

    protected override void OnEnable() => Check();

    protected override void OnDisable() => CancelCalls(Check);

    /// <summary>
    /// Days counts whole days only: 4 h 30 min gives "04:30", 47 hours still gives the one-day
    /// text, and 48 hours gives the text with "2".
    /// </summary>
    static string Countdown(TimeSpan left) => left.Days switch
    {
        0 => $"{left.Hours:00}:{left.Minutes:00}",
        1 => TextManager.Format("EVENT_DAY"),
        _ => TextManager.Format("EVENT_DAYS", $"{left.Days}"),
    };

    void Show()
    {
        // Points may overshoot the goal, so 310 of 300 shows as 300 / 300 with a full bar. The
        // cast keeps the fraction: 3 of 12 fills 0.25, where whole numbers would give 0.
        int progress = Math.Min(Challenge.HowMuchCollect, Challenge.HowMuch);
        SliderHowMuch.Fill = (float)progress / Challenge.HowMuch;
        ProgressText.Text = $"{progress} / {Challenge.HowMuch}";
        TimeText.Text = Countdown(Challenge.Remaining);
        YellowPanel.Active = Challenge.IsStarted;
        // The three buttons lie on one spot, so these conditions must leave exactly one active:
        // not started, started but not done, or started and done.
        BtnGo.Active = !Challenge.IsStarted;
        GoToBtn.Active = Challenge.IsStarted && !Challenge.IsDone;
        CollectBtn.Active = Challenge.IsStarted && Challenge.IsDone;
    }
}
