namespace Miso.Desktop;

/// <summary>Counts a video down and ends it, once: at its end, or early by its button or the back key.</summary>
public sealed class VideoPlayer : Behaviour
{
    float played;
    int secondsShown;

    public required Label Countdown { get; init; }
    public required Image Progress { get; init; }

    /// <summary>Hears whether the video was watched to its end.</summary>
    public required Action<bool> Ended { get; init; }

    public void CloseVideo() => End(watched: false);

    protected override void Update()
    {
        played += Time.Delta;
        Progress.Fill = 1 - played / Cartoon.Seconds;
        ShowSecondsLeft(Math.Max(1, (int)MathF.Ceiling(Cartoon.Seconds - played)));
        if (played >= Cartoon.Seconds) End(watched: true);
        else if (Input.Cancel) CloseVideo();
    }

    void ShowSecondsLeft(int seconds)
    {
        if (seconds != secondsShown) Countdown.Show(secondsShown = seconds);
    }

    void End(bool watched)
    {
        if (Node.Doomed) return;
        Node.Destroy();
        Ended(watched);
    }
}
