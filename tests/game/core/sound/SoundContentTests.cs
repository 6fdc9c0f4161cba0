using System.Reflection;

namespace Miso.Tests;

public class SoundContentTests
{
    /// <summary>Covers every sound that any feature keeps in a static field.</summary>
    [Fact]
    public void EverySoundOfTheGameIsAudibleUnclippedAndFreeOfClicksAtItsEnds()
    {
        var sounds =
            from type in typeof(Sfx).Assembly.GetTypes()
            where !type.ContainsGenericParameters
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where field.IsInitOnly
            from sound in SoundsIn(field.GetValue(null))
            select (Name: $"{type.Name}.{field.Name}", Sound: sound);

        foreach (var (name, sound) in sounds.DistinctBy(each => each.Sound))
        {
            float[] samples = sound.All();
            float steepest = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
            Assert.True(samples.All(float.IsFinite) && samples.Max(MathF.Abs) <= 0.9f, $"{name} clips");
            Assert.True(Hearing.Decibels(samples) > -45, $"{name} cannot be heard");
            Assert.True(MathF.Abs(samples[0] - samples[^1]) <= steepest, $"{name} clicks at its ends");
        }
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
    public void NoTuneComesRoundWithinTwentySeconds() => Assert.All(Soundtrack.Tracks.Clips.Values, tune => Assert.True(tune.Seconds >= 20));

    static IEnumerable<Sound> SoundsIn(object? content) => content switch
    {
        Sound sound => [sound],
        Recipe recipe => [recipe],
        SoundSciptable list => list.Clips.Values,
        IEnumerable<object> several => several.SelectMany(SoundsIn),
        _ => [],
    };
}
