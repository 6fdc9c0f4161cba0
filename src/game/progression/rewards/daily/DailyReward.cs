/*
 * Runs one showing of the daily track, from OnEnable to ExitPanel. OnEnable fixes today's index,
 * stamps the days and asks VideoOffer which buttons to show. Either collect button, or the end of
 * the video, leads to Claim, which credits the coins at once and leaves the rest to Celebrate.
 * Calledd guards each of these ways, so one showing pays once.
 */
namespace Miso.Game;

/// <summary>Shows the streak's seven days and pays today's, doubled by a video. Only a claim closes it.</summary>
public sealed class DailyReward : BasePanel
{
    /// <summary>
    /// Set by the first claim; under another key, the next claim would count as the first again.
    /// </summary>
    const string FirstClaimKey = "First_ShowStartInterstital";
    const float FirstMarkerAfter = 0.1f, MarkerInterval = 0.2f, FlightAfter = 0.3f, FlightSeconds = 1.2f, FollowUpAfter = 0.7f;

    /// <summary>
    /// Kept so that a new stamping can stop the one still running; otherwise both would show
    /// markers at once.
    /// </summary>
    Routine? marking;

    /// <summary>
    /// Day indexes both this list and ListOfSelected, so the two must have the same order and
    /// length.
    /// </summary>
    public required IReadOnlyList<WhatGet> Days { get; init; }

    /// <summary>A marker's own image veils a day to come; its first child marks one that has been reached.</summary>
    public IReadOnlyList<Node> ListOfSelected { get; set; } = null!;
    public Node DoubleBttn { get; set; } = null!;
    public Node CollectBttn { get; set; } = null!;
    public Node CollectNoWV { get; set; } = null!;

    /// <summary>Today's index.</summary>
    public int Day { get; private set; }

    /// <summary>Today's reward has been claimed.</summary>
    public bool Calledd { get; private set; }

    static MainManager Hub => MainManager.instance;

    /// <summary>
    /// Deliberately empty: the panel leaves through ExitPanel, at the end of Celebrate.
    /// </summary>
    public override void ClosePanel() { }

    /// <summary>Stamps the days again, one after the other.</summary>
    public void CollectDay()
    {
        if (Calledd) return;
        marking?.Stop();
        ListOfSelected.SetActive(false);
        marking = Run(MarkDays());
    }

    public void WVDailyDouble()
    {
        if (Calledd || !Ads.IHaveWW) return;
        // Set before the video starts, so that it is in place when the video ends. Claim tests
        // Calledd again, so a reward collected in the meantime is not paid twice.
        Hub.UiMng.CallOnVideoEnd = () => Claim(true);
        Ads.ShowVideo("DailyDouble");
    }

    /// <summary>Pays at once, so that leaving in the middle of the show loses nothing.</summary>
    public void Claim(bool isdouble)
    {
        if (Calledd) return;
        Calledd = true;
        // The flag must be read before the next line sets it, or the season check would never run.
        if (!Store.Flag(FirstClaimKey)) Hub.HallowenMng.CheckSeason();
        Store.Set(FirstClaimKey, 1);
        DailyStreak.MarkClaimed();

        int factor = isdouble ? 2 : 1;
        // Day was fixed in OnEnable, so marking the claim above cannot change what is paid. The
        // seventh day doubled gives 1000 coins and 100 diamonds.
        foreach (var reward in Days[Day].ListOfHowMuch) CoinManager.instance.Add(reward.Kind, factor * reward.HowMuch);
        Run(Celebrate(factor));
    }

    protected override void OnEnable()
    {
        (Calledd, Day) = (false, UIManager.WhichDay - 1);
        base.OnEnable();
        CollectDay();
        // Comes before the check, which can call Offer without any wait when a video is ready;
        // hiding afterwards could remove the buttons just offered.
        HideButtons();
        Run(VideoOffer.Check(Offer));
        CoinManager.instance.EDCanvas(true);
        SoundManager.instance.PlayUI2(UiSound2.DailyVisit, 0.9f, 0);
    }

    /// <summary>
    /// A video can be lost while its button is on show; the button then stays but cannot be
    /// pressed.
    /// </summary>
    protected override void Update() => DoubleBttn.Get<Button>().Interactable = Ads.IHaveWW;

    static void FollowUp()
    {
        Ads.ShowInterstitial();
        Hub.RoomMng.FirstTimeMoneyED(true);
    }

    void Offer(bool video) => (DoubleBttn.Active, CollectBttn.Active, CollectNoWV.Active) = (video, video, !video);

    void HideButtons() => DoubleBttn.Active = CollectBttn.Active = CollectNoWV.Active = false;

    IEnumerable<Wait> MarkDays()
    {
        yield return Wait.Seconds(FirstMarkerAfter);
        // With Day at 2, markers 0 to 2 show their mark and 3 to 6 their veil. The last appears
        // after 0.1 + 6 * 0.2 = 1.3 seconds.
        foreach (var (day, marker) in ListOfSelected.Index())
        {
            marker.Get<Image>().Enabled = day > Day;
            marker.Children[0].Active = day <= Day;
            marker.Show();
            yield return Wait.Seconds(MarkerInterval);
        }
    }

    IEnumerable<Wait> Celebrate(int factor)
    {
        var today = ListOfSelected[Day];
        HideButtons();
        PlaySound2(UiSound2.Gift);
        Effects.Burst(Effects.Confetti, Hub.UiMng.CaseForUI, today.WorldPosition);
        yield return Wait.RealSeconds(FlightAfter);

        // Claim has already credited the sum; the factor is repeated here so that the flight shows
        // the same amount.
        foreach (var reward in Days[Day].ListOfHowMuch) Hub.UiMng.CallCoinDiamond(factor * reward.HowMuch, null, reward.Kind, today);
        yield return Wait.RealSeconds(FlightSeconds);

        ExitPanel();
        // With the waits above, the interstitial and the welcome gift's turn come 0.3 + 1.2 + 0.7
        // = 2.2 real seconds after the claim.
        AfterReal(FollowUpAfter, FollowUp);
    }
}
