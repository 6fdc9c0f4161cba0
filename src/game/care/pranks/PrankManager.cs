/*
 * Keeps each prank's remaining uses in the store and shows them on the bar. CallPrank spends a use
 * and starts the prank; ShowVideo notes which prank wants a video, and ReturnVideo adds that
 * prank's uses and plays it. While some prank has run out and the bar is running, RefreshVideo
 * listens to the ads, so that the controls follow whether a video is there.
 */
namespace Miso.Game;

/// <summary>The prank bar: counts each prank's free uses, and offers a video for more.</summary>
public sealed class PrankManager : Singleton<PrankManager>
{
    public const int UsesPerVideo = 2;

    const float VideoDelay = 0.1f;

    public IReadOnlyList<Prank> pranks { get; set; } = null!;

    /// <summary>The prank whose video was asked for.</summary>
    public int ShowVideoCount { get; private set; }

    /// <summary>Some prank is out of uses.</summary>
    public bool RequestVideo { get; private set; }

    public bool AddedListener => Ads.OnBoolChanged == RefreshVideo;

    static UIManager Ui => MainManager.instance.UiMng;

    public static void SendEvent(string eventname) => Ads.Flurry2("Pranks", eventname);

    public void RefreshBar()
    {
        RefreshVideo();
        RequestVideo = Enumerable.Range(0, pranks.Count).Any(i => Uses(i) == 0);
        AdRemoveListener(RequestVideo && Running ? 1 : 0);
    }

    public void RefreshVideo()
    {
        foreach (var (i, prank) in pranks.Index())
        {
            int uses = Uses(i);
            prank.CountText.Show(uses);
            prank.HaveCount.Active = uses > 0;
            prank.WatchVideo.Active = uses == 0 && Ads.IHaveWW;
            prank.NoInternet.Active = uses == 0 && !Ads.IHaveWW;
        }
    }

    /// <summary>The bridge has one slot for a listener, so the bar clears it only while it is its own.</summary>
    public void AdRemoveListener(int install)
    {
        if (install == 1) Ads.OnBoolChanged = RefreshVideo;
        else if (AddedListener) Ads.OnBoolChanged = null;
    }

    public void CallPrank(int i)
    {
        // Without a use left, or during another prank, nothing is spent.
        if (Uses(i) == 0 || Ui.Pranks.IsPlaying) return;
        SetUses(i, Uses(i) - 1);
        Ui.GoToPunchDirect(i);
        SendEvent(pranks[i].NameOfPrank);
    }

    public void ShowVideo(int i)
    {
        ShowVideoCount = i;
        // Drops a request still waiting, so quick taps within the delay ask for one video, for the
        // prank tapped last.
        CancelCalls(AskForVideo);
        AfterReal(VideoDelay, AskForVideo);
    }

    public void ReturnVideo()
    {
        // The uses must be stored before CallPrank, which refuses at zero. From 0 the count goes
        // to 2, and the prank played takes it to 1.
        SetUses(ShowVideoCount, Uses(ShowVideoCount) + UsesPerVideo);
        RefreshBar();
        CallPrank(ShowVideoCount);
    }

    protected override void OnEnable() => RefreshBar();

    protected override void OnDisable() => AdRemoveListener(0);

    static string UsesKey(int i) => $"PrankManager{i}";

    static void SetUses(int i, int uses)
    {
        Store.Set(UsesKey(i), uses);
        Store.Save();
    }

    /// <summary>
    /// A prank with nothing stored yet has its StartCount, and a negative count reads as 0.
    /// </summary>
    int Uses(int i) => Math.Max(Store.Int(UsesKey(i), pranks[i].StartCount), 0);

    void AskForVideo()
    {
        // The panel may have closed during the delay, and then no video is shown.
        if (!Ui.Pranks.IsOpen) return;
        Ads.ShowVideo("PrankManagerVideo");
        RefreshVideo();
    }
}
