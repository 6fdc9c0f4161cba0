using System.Diagnostics;

namespace Miso.Tests;

/// <summary>The one way a test waits in real time for what another thread or process will bring about: it polls, within a bound.</summary>
/// <remarks>
/// A condition may answer "not yet" by returning false, or by throwing <see cref="NotYetException"/> or an <see cref="IOException"/>
/// (a file not yet written, or still being replaced). Any other exception fails at once.
/// </remarks>
public static class Eventually
{
    // Generous, since only a failing test waits this long and build machines are busy.
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(20);

    /// <summary>Waits until the condition holds, and fails the test if it does not within <paramref name="within"/> (by default <see cref="Patience"/>).</summary>
    public static void True(Func<bool> condition, string what, TimeSpan? within = null)
    {
        if (!Holds(condition, within ?? Patience, out var lastAnswer))
        {
            Assert.Fail($"Waited in vain for {what}.{(lastAnswer is null ? "" : $" The last answer: {lastAnswer.Message}")}");
        }
    }

    /// <summary>Whether the condition comes to hold within the time given; a short look that is allowed to come to nothing.</summary>
    public static bool Soon(Func<bool> condition, TimeSpan within) => Holds(condition, within, out _);

    static bool Holds(Func<bool> condition, TimeSpan within, out Exception? lastAnswer)
    {
        lastAnswer = null;
        var clock = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                if (condition()) return true;
            }
            catch (Exception notYet) when (notYet is NotYetException or IOException)
            {
                lastAnswer = notYet;
            }

            if (clock.Elapsed >= within) return false;
            Thread.Sleep(Pause);
        }
    }
}
