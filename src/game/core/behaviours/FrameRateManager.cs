using System.Diagnostics;

namespace Miso.Game;

/// <summary>Holds a steady frame rate without vertical sync: it sleeps through most of a frame's spare time and spins through the rest.</summary>
public sealed class FrameRateManager : Behaviour
{
    /// <summary>A sleep may overrun by this many seconds, so the last of the wait is spun.</summary>
    const double SpinSeconds = 0.01;

    double currentFrameTime;

    public int MaxRate { get; init; } = 9999;
    public float TargetFrameRate { get; init; } = 60;

    /// <summary>Seconds on a clock that runs on within a frame.</summary>
    public Func<double> Clock { get; init; } = static () => Stopwatch.GetElapsedTime(0).TotalSeconds;

    /// <summary>Blocks the thread for that many milliseconds.</summary>
    public Action<int> Sleep { get; init; } = Thread.Sleep;

    protected override void Awake()
    {
        App.VerticalSync = false;
        App.TargetFrameRate = MaxRate;
        currentFrameTime = Clock();
        Run(Pace());
    }

    IEnumerable<Wait> Pace()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            currentFrameTime += 1.0 / TargetFrameRate;
            double now = Clock(), sleep = currentFrameTime - now - SpinSeconds;
            if (sleep > 0) Sleep((int)(sleep * 1000));
            while (now < currentFrameTime) now = Clock();
        }
    }
}
