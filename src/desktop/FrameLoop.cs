using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Miso.Desktop;

/// <summary>Steps and draws the game until it or the player closes the window, sleeping between frames.</summary>
public sealed class FrameLoop(Window window, GameRun run)
{
    /// <summary>The frame rate while nobody can see the window.</summary>
    const int HiddenRate = 10;

    readonly Renderer renderer = new(window.Gl);
    readonly Frame frame = new();
    readonly FrameReport? report = FrameReport.Asked();
    volatile bool signalled;

    public void Run()
    {
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInOrder);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInOrder);
        var app = run.Game.App;
        var clock = Stopwatch.StartNew();
        for (double last = 0, due = 0; window.Poll(run) && !app.QuitAsked && !signalled;)
        {
            double now = clock.Elapsed.TotalSeconds;
            run.Step((float)(now - last));
            last = now;
            window.Follow(app);
            if (window.Visible) Draw();
            report?.Tick(now);

            // After a stall the schedule starts anew, so that no burst of frames follows.
            due = Math.Max(due + 1.0 / (window.Visible ? app.TargetFrameRate : HiddenRate), now);
            Window.Sleep(due - clock.Elapsed.TotalSeconds);
        }
        run.Quit();
    }

    // Ctrl+C or a logout saves as closing the window does. A second signal ends the process at once.
    void CloseInOrder(PosixSignalContext signal) => (signal.Cancel, signalled) = (!signalled, true);

    void Draw()
    {
        run.Draw(frame);
        window.Show(renderer, frame);
        report?.Showed();
    }
}
