using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Miso.Desktop;

/// <summary>Steps and draws the game until it or the player closes the window, sleeping between frames.</summary>
public sealed class FrameLoop(Window window, GameRun run, Renderer renderer)
{
    /// <summary>The frame rate while nobody can see the window.</summary>
    const int HiddenRate = 10;

    readonly Frame frame = new();
    readonly FrameReport? report = FrameReport.Asked();
    volatile bool signalled;
    bool first = true;

    /// <summary>Called once the first picture is on the screen, or once the first frame has passed unseen.</summary>
    public Action? Shown { get; init; }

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
            if (first) FirstFrameDone();
            report?.Tick(now);

            // After a stall the schedule starts anew, so that no burst of frames follows.
            due = Math.Max(due + 1.0 / (window.Visible ? app.TargetFrameRate : HiddenRate), now);
            Window.Sleep(due - clock.Elapsed.TotalSeconds);
        }
        run.Quit();
    }

    // Ctrl+C or a logout saves as closing the window does. A second signal ends the process at once.
    void CloseInOrder(PosixSignalContext signal) => (signal.Cancel, signalled) = (!signalled, true);

    void FirstFrameDone()
    {
        first = false;
        Shown?.Invoke();
    }

    void Draw()
    {
        if (first) StartMarks.Mark("first step");
        run.Draw(frame);
        if (first) StartMarks.Mark("frame gathered");
        window.Show(renderer, frame);
        report?.Showed();
        if (first) StartMarks.Mark("first picture");
    }
}
