/*
 * Rewarded videos are played in a sandbox scene whose button beneath counts the clicks that reach
 * it. The tests drive simulated time and taps, then read payments from the messages the game has
 * sent, beside the clock's scale and the sound volume. Together they cover a finished video, one
 * closed early, the rest between videos and the cartoons' own sound.
 */
namespace Miso.Tests;

/// <summary>The desktop's rewarded videos: what they pay, and what they hold still behind them.</summary>
public sealed class VideoTests
{
    int clicks, ticks;

    Play Stage() => Play.Sandbox(() => Canvas.Of("Stage", 0,
        Kit.VideoButton().Calls("Watch", () => Ads.ShowVideo("Test")),
        Kit.CloseButton().Calls("Beneath", () => clicks++).At(0, -200))).UntilVideoReady();

    /// <summary>
    /// The stars after the channel keep the two apart: "REWARDED_VIDEO" does not count a message
    /// that starts "REWARDED_VIDEO_HIGH***FINISHED".
    /// </summary>
    static int Paid(Play game, string channel = "REWARDED_VIDEO") => game.Sent.Count(sent => sent.Argument.StartsWith($"{channel}***FINISHED"));

    [Fact]
    public void AWatchedVideoPaysOnceAndNothingBehindItMovesOrTakesInput()
    {
        using var game = Stage();
        Ads.instance.AfterReal(1, () => ticks++);
        // The second tap lands where "Beneath" stands, and 4.5 seconds outlast the one-second
        // timer, so zero clicks and ticks show that both were held back.
        game.Tap("Watch").Tap(new Vector2(0, -200)).Wait(4.5f);
        Assert.Equal("CloseVideo", Assert.Single(game.Controls).Name);
        Assert.Equal((0, 0, 0, 0f), (Paid(game), clicks, ticks, Time.Scale));

        game.WatchVideo().Wait(2);
        Assert.Equal((1, 0, 1, 1f), (Paid(game), clicks, ticks, Time.Scale));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVideoClosedEarlyPaysNothingAndTheGameGoesOn(bool byButton)
    {
        using var game = Stage().Tap("Watch").Wait(4.8f);
        (byButton ? game.Tap("CloseVideo") : game.Back()).Wait(6).Tap("Beneath");
        Assert.Equal((0, 1, 1f, 1f), (Paid(game), clicks, Time.Scale, Audio.ListenerVolume));
    }

    [Fact]
    public void EachChannelRestsForTwentySecondsByItself()
    {
        using var game = Stage().Tap("Watch").WatchVideo();
        Assert.False(game.Tap("Watch").Wait(1).Has("CloseVideo"));
        Assert.Contains(game.Texts, text => text.Contains("isn't ready"));

        Ads.HighShowVideo("Test");
        game.WatchVideo().Wait(13);
        // After 13 seconds IHaveWW must still be false; it then has 7 more, 20 in all, to turn
        // true before the first channel pays again.
        Assert.Equal((1, 1, false), (Paid(game), Paid(game, "REWARDED_VIDEO_HIGH"), Ads.IHaveWW));
        Assert.Equal(2, Paid(game.Until(() => Ads.IHaveWW, within: 7).Tap("Watch").WatchVideo()));
    }

    [Fact]
    public void TwoRequestsInOneFramePlayOneVideo()
    {
        using var game = Stage();
        Ads.ShowVideo("Test");
        Ads.ShowVideo("Test");
        Assert.Equal(1, Paid(game.WatchVideo().Wait(6)));
    }

    [Fact]
    public void TheCartoonsSoundsAreHeardAndDoNotClip()
    {
        foreach (var sound in new[] { FishingCartoon.Film, BalloonCartoon.Film }.SelectMany(film => new[] { film.Music, film.Effects }))
        {
            Assert.InRange(sound.Seconds, 4, Cartoon.Seconds + 0.5f);
            // The loudest sample must reach 0.05 to count as heard and may not pass 1, where
            // clipping starts.
            Assert.InRange(sound.Read(0, sound.SampleCount).Max(MathF.Abs), 0.05f, 1);
        }
    }
}
