/*
 * Measures every clip in the sound book and checks that the numbered lists are complete. The name
 * constants, the clip tables and the volume table are compared as sorted key sets, so an entry
 * missing on either side fails.
 */
namespace Miso.Tests;

/// <summary>Every sound and tune of the game, measured.</summary>
public sealed class SoundContentTests
{
    /// <summary>Every sound that the game keeps anywhere, measured as <c>./playtest sounds</c> measures it.</summary>
    [Fact]
    public void EverySoundIsUnclippedSoftAtItsEdgesSeamlessAndAsLoudAsTheOthersOfItsKind()
    {
        using var home = SoundBook.Home();
        List<string> problems = [];
        var book = SoundBook.All(problems);
        var figures = book.ToDictionary(each => each, each => SoundFigures.Of(each.Sound));

        // Problems met while gathering the book come first, since a sound that could not be
        // gathered would be absent from the figures.
        Assert.Empty(problems);
        Assert.Empty(SoundShelf.Faults(figures));
        Assert.All(Enum.GetValues<SoundGroup>(), group => Assert.Contains(book, each => each.Group == group));
        Assert.Contains(book, each => each.Name.StartsWith("Prank."));
    }

    [Theory]
    [InlineData(typeof(UiSound))]
    [InlineData(typeof(UiSound2))]
    [InlineData(typeof(Music))]
    public void EveryNamedNumberHasItsClip(Type names)
    {
        var list = names == typeof(Music) ? Soundtrack.Tracks : names == typeof(UiSound) ? InterfaceSounds.First : InterfaceSounds.Second;
        Assert.Equal(names.GetFields().Select(field => (int)field.GetValue(null)!).Order(), list.Clips.Keys.Order());
    }

    [Fact]
    public void EveryPlaceHasATuneOfItsOwnThatLastsAtLeastTwentySeconds()
    {
        const int FewestTunes = 8;
        var tunes = Soundtrack.Tracks.Clips.Values.ToList();
        Assert.All(tunes, tune => Assert.True(tune.Seconds >= 20));
        // A tune's fingerprint is its length plus the sum of 64 samples from its middle, so one
        // recording listed under two numbers counts once towards the eight.
        Assert.True(tunes.Select(tune => (tune.SampleCount, tune.Read(tune.SampleCount / 2, 64).Sum())).Distinct().Count() >= FewestTunes);
        Assert.Equal(Soundtrack.Tracks.Clips.Keys.Order(), Soundtrack.Volumes.Keys.Order());
    }
}
