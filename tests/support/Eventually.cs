using System.Diagnostics;

namespace Miso.Tests;

/// <summary>Waits in real time for what another thread or process will bring about.</summary>
public static class Eventually
{
    // Generous, since only a failing test waits this long and build machines are busy.
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static void True(Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < Patience, $"Waited in vain for {what}.");
            Thread.Sleep(10);
        }
    }
}
