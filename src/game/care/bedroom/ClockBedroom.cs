namespace Miso.Game;

/// <summary>The clock that ticks the cat's night away, and offers to end it for a video, twice at most.</summary>
public sealed class ClockBedroom : Countdown
{
    const int Videos = 2;
    const float SecondsAPoint = 10, DegreesATick = 10;

    public static ClockBedroom? Instance => Singletons.Live<ClockBedroom>();

    public required Label TimerText { get; init; }
    public required Node PointerSmall { get; init; }
    public required Label VideoCountText { get; init; }
    public Node WVbutton { get; set; } = null!;

    /// <summary>Videos asked for.</summary>
    public int counterClock { get; private set; }

    /// <summary>Videos left.</summary>
    public int VideoCount => Videos - counterClock;

    protected override float SecondsToGo => (Needs.Full - Needs.Of(Needs.Energy)) * SecondsAPoint;

    public void WatchVideo()
    {
        WVbutton.Hide();
        if (!Ads.IHaveWW) return;
        counterClock++;
        Ads.ShowVideo(VideoKey);
    }

    /// <summary>Halves the night that is left. The clock's video pays the skip panel's reward instead, which ends it.</summary>
    public void RewardWatchVideoClock()
    {
        CharacterManager.ValueMng.AdToRoom(Needs.Energy, (Needs.Full - Needs.Of(Needs.Energy)) / 2);
        OfferVideo(true);
        StartCounting();
    }

    protected override void Awake() => Singletons.Claim(this);

    protected override void OnEnable()
    {
        OfferVideo(Ads.IHaveWW);
        base.OnEnable();
    }

    protected override void Tick(string left)
    {
        TimerText.Text = left;
        PointerSmall.Angle -= DegreesATick;
    }

    protected override void RunOut() => Node.Hide();

    void OfferVideo(bool offered)
    {
        WVbutton.Active = offered && VideoCount > 0;
        VideoCountText.Show(VideoCount);
    }
}
