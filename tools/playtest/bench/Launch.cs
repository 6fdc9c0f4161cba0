using System.Collections.Concurrent;
using System.Diagnostics;

namespace Miso.Playtest;

/// <summary>A program started for timing: it reads the lines of its standard output as they come, and when each came.</summary>
sealed class Launch : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process;
    readonly Stopwatch clock;
    readonly BlockingCollection<(double Ms, string Line)> lines = [];

    public Launch(string program, IEnumerable<string> arguments, Dictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment ?? []) start.Environment[name] = value;
        clock = Stopwatch.StartNew();
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text) lines.Add((clock.Elapsed.TotalMilliseconds, text));
            else lines.CompleteAdding();
        };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>The next line that starts so, with the milliseconds from the start to its coming; null if the program ends or keeps silent.</summary>
    public (double Ms, string Text)? Next(string start)
    {
        while (lines.TryTake(out var line, Patience))
        {
            if (line.Line.StartsWith(start)) return (line.Ms, line.Line[start.Length..].Trim());
        }
        return null;
    }

    /// <summary>Passes over the lines that have come so far.</summary>
    public void Skip()
    {
        while (lines.TryTake(out _)) { }
    }

    public bool Ended(TimeSpan within) => process.WaitForExit(within);

    public void Dispose()
    {
        if (!process.HasExited) process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }
}
