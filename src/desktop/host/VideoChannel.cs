namespace Miso.Desktop;

/// <summary>One source of rewarded videos: it says when it is ready, plays a cartoon, and reports the key of one watched to its end.</summary>
public sealed class VideoChannel(Engine game, Overlay overlay, CartoonReel reel, string readyCallback, string watchedCallback)
{
    static readonly TimeSpan Rest = TimeSpan.FromSeconds(20);

    DateTime lastEnd = DateTime.MinValue;
    bool asked, playing;

    // The clock may be set back; that must not close the channel for hours.
    bool Ready => !playing && (game.Time.Now - lastEnd).Duration() >= Rest;

    public void Ask() => asked = true;

    /// <summary>Answers after the game's frame, so that a video started later in that frame is not reported as still ready.</summary>
    public void Answer()
    {
        if (asked && Ready) game.Post(readyCallback, "");
        asked = false;
    }

    public void Show(string key)
    {
        if (Ready) Play(key);
        else if (!playing) overlay.Announce(new Notice("HOST_NO_VIDEO"));
    }

    void Play(string key)
    {
        playing = true;
        game.Post(nameof(Ads.StopSoundFxEDfromAS), "");
        overlay.Open(() => VideoView.Build(reel.Next(), watched => End(key, watched)));
    }

    void End(string key, bool watched)
    {
        playing = false;
        lastEnd = game.Time.Now;
        game.Post(nameof(Ads.PlaySoundFxEDfromAS), "");
        if (watched) game.Post(watchedCallback, key);
    }
}
