using System.Diagnostics;
using System.Runtime;

namespace Miso.Desktop;

/// <summary>
/// Says on standard error, when asked to by <see cref="Variable"/>, how long after the process's start each step of the way to the first
/// picture ended, with what the runtime spent meanwhile on compiling and collecting, so that the slow steps can be found. Unasked it costs
/// the test of one flag.
/// </summary>
public static class StartMarks
{
    public const string Variable = "MISO_START_MARKS";

    static readonly bool Asked = Environment.GetEnvironmentVariable(Variable) == "1";
    static readonly DateTime Began = Asked ? Process.GetCurrentProcess().StartTime : default;
    static double last;

    public static void Mark(string step)
    {
        if (!Asked) return;
        double now = (DateTime.Now - Began).TotalMilliseconds;
        Console.Error.WriteLine(string.Join("  ",
            $"start {now,5:F0} ms +{now - last,4:F0} {step,-14}",
            $"compiled here {JitInfo.GetCompiledMethodCount(currentThread: true),4} in {JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds,3:F0} ms",
            $"everywhere {JitInfo.GetCompiledMethodCount(),4} in {JitInfo.GetCompilationTime().TotalMilliseconds,3:F0} ms",
            $"collections {GC.CollectionCount(0)}, {GC.GetTotalPauseDuration().TotalMilliseconds:F0} ms",
            $"allocated {GC.GetTotalAllocatedBytes() >> 20} MB",
            $"processor {Process.GetCurrentProcess().TotalProcessorTime.TotalMilliseconds:F0} ms"));
        last = now;
    }
}
