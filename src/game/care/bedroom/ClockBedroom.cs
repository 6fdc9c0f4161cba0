namespace Miso.Game;

/// <summary>The clock that ticks the cat's night away, and offers to end it for a video, twice at most.</summary>
public sealed class ClockBedroom : Countdown
{
    const int Videos = 2;
    const float SecondsAPoint = 10, DegreesATick = 10;

    public static ClockBedroom? Instance { get; private set; }

    public required Node PointerSmall { get; init; }
    public required Label VideoCountText { get; init; }
    public Node WVbutton { get; set; } = null!;

    /// <summary>Videos left.</summary>
    public int VideoCount { get; private set; } = Videos;

    protected override float SecondsToGo => (Needs.Full - Needs.Of(Needs.Energy)) * SecondsAPoint;

    public void WatchVideo()
    {
        WVbutton.Hide();
        if (!Ads.IHaveWW) return;
        VideoCount--;
        Ads.ShowVideo(VideoKey);
    }

    protected override void Awake() => Instance = this;

    protected override void OnEnable()
    {
        WVbutton.Active = Ads.IHaveWW && VideoCount > 0;
        VideoCountText.Show(VideoCount);
        base.OnEnable();
    }

    protected override void Tick() => PointerSmall.Angle -= DegreesATick;
    protected override void RunOut() => Node.Hide();
}
