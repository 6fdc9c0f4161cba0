using System.Diagnostics;

namespace Miso.Desktop;

/// <summary>
/// Says on standard output, when asked to by <see cref="Variable"/>, how long the first picture took from the process's start and how many
/// frames were drawn in each second since. The benchmark reads it to time the start, and to see that a minimised window draws nothing.
/// </summary>
public sealed class FrameReport(TextWriter output)
{
    public const string Variable = "MISO_FRAME_REPORT";
    public const string FirstPicture = "first-picture-ms", Drawn = "frames-drawn";

    int drawn;
    double secondBegan;
    bool shown;

    public static FrameReport? Asked() => Environment.GetEnvironmentVariable(Variable) == "1" ? new(Console.Out) : null;

    public void Showed()
    {
        drawn++;
        if (shown) return;
        shown = true;
        Say($"{FirstPicture} {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:F0}");
    }

    /// <summary>Called once a frame, drawn or not; says how many were drawn once a second has passed.</summary>
    public void Tick(double seconds)
    {
        if (seconds < secondBegan + 1) return;
        Say($"{Drawn} {drawn}");
        (secondBegan, drawn) = (seconds, 0);
    }

    void Say(string line)
    {
        output.WriteLine(line);
        output.Flush();
    }
}
