/*
 * Checks two promises of the test driver: statics return to their first values between games, and
 * a failed start does not spoil the next one.
 */
using System.Reflection;

namespace Miso.Tests;

/// <summary>The driver that the tests, tours and scripts play through.</summary>
public sealed class DriverTests
{
    /// <summary>
    /// Each closed generic type has its own Count, held by Counted&lt;Laps&gt; and not by Laps, so
    /// a reset given only Laps must look at its base too.
    /// </summary>
    abstract class Counted<T>
    {
        public static int Count;
    }

    sealed class Laps : Counted<Laps>;

    [Fact]
    public void AStaticOfAGenericBaseStartsFreshToo()
    {
        List<(FieldInfo, object?)>? noted = null;
        StaticState.Reset(ref noted, [typeof(Laps)]);
        Counted<Laps>.Count = 3;
        // The first call met Count at 0 and filled the list; this one gets the same list back and
        // must undo the 3.
        StaticState.Reset(ref noted, [typeof(Laps)]);
        Assert.Equal(0, Counted<Laps>.Count);
    }

    [Fact]
    public void AStartThatFailsLeavesTheFolderFreeForTheNext()
    {
        using var game = new Play();
        Assert.Throws<PlayException>(() => game.Start("NoSuchScene"));
        Assert.False(game.IsRunning);
        Assert.True(game.Start().Wait(1).IsRunning);
    }
}
