namespace Miso.Platform;

/// <summary>An endless stream of mono samples at <see cref="Sound.StandardRate"/>, pulled by the speakers on their own thread.</summary>
public interface ISoundFeed
{
    void Fill(Span<float> samples);
}
