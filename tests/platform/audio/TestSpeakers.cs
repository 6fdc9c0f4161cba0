namespace Miso.Tests;

/// <summary>Speakers that play only when a test listens, and only the first feed: the game's, not the host's.</summary>
public sealed class TestSpeakers : ISpeakers
{
    ISoundFeed? feed;

    public IDisposable Connect(ISoundFeed feed)
    {
        this.feed ??= feed;
        return Stream.Null;
    }

    /// <summary>What they play over the next seconds, with <paramref name="step"/> running each frame of them.</summary>
    public float[] Listen(float seconds, Action step)
    {
        const int SamplesPerFrame = Sound.StandardRate / 60;
        var heard = new float[(int)MathF.Round(seconds * 60) * SamplesPerFrame];
        for (int start = 0; start < heard.Length; start += SamplesPerFrame)
        {
            step();
            feed?.Fill(heard.AsSpan(start, SamplesPerFrame));
        }
        return heard;
    }
}
