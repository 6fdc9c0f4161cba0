using System.Collections.Concurrent;
using System.Diagnostics;

namespace Miso.Tests;

/// <summary>A real process that a test talks to, and that never outlives the test.</summary>
public sealed class ChildProcess : IDisposable
{
    readonly Process process;
    readonly Task reading;
    readonly BlockingCollection<string> output = [];
    readonly ConcurrentQueue<string> errors = new();

    /// <summary>Starts a program. A null in <paramref name="environment"/> removes that variable.</summary>
    public ChildProcess(string program, IEnumerable<string> arguments, Dictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment ?? []) start.Environment[name] = value;

        process = Process.Start(start)!;
        var readingOutput = Collect(process.StandardOutput, output.Add).ContinueWith(_ => output.CompleteAdding());
        reading = Task.WhenAll(readingOutput, Collect(process.StandardError, errors.Enqueue));
    }

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    /// <summary>The lines of standard output that have not been read yet.</summary>
    public string[] Output => [.. output];

    public string[] Errors => [.. errors];

    /// <summary>Starts one of the solution's programs, from the copy that lies beside the tests.</summary>
    public static ChildProcess Dotnet(string assembly, string[] arguments, Dictionary<string, string?>? environment = null) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, assembly + ".dll"), .. arguments], environment);

    /// <summary>Runs a tool to its end, which must be a good one, and gives its output.</summary>
    public static string[] Run(string program, string[] arguments, Dictionary<string, string?>? environment = null)
    {
        using var tool = new ChildProcess(program, arguments, environment);
        Assert.True(tool.WaitForExit() == 0, $"{program} {string.Join(' ', arguments)} failed. {string.Join('\n', tool.Errors)}");
        return tool.Output;
    }

    /// <summary>Runs a tool to its end and gives its output; a failure means that what it looks for is not there yet.</summary>
    /// <remarks>For a condition of <see cref="Eventually"/>, such as reading a clipboard that may still be empty.</remarks>
    public static string[] Ask(string program, string[] arguments, Dictionary<string, string?>? environment = null)
    {
        using var tool = new ChildProcess(program, arguments, environment);
        return tool.WaitForExit() == 0 ? tool.Output : throw new NotYetException($"{program} {string.Join(' ', arguments)}: {string.Join('\n', tool.Errors)}");
    }

    public void WriteLine(string line) => process.StandardInput.WriteLine(line);

    public string ReadLine()
    {
        Assert.True(output.TryTake(out var line, Eventually.Patience), $"No line came from the process. {string.Join('\n', errors)}");
        return line;
    }

    /// <summary>Ends the process's input, waits for it to finish and gives its exit code.</summary>
    public int WaitForExit()
    {
        process.StandardInput.Close();
        Assert.True(reading.Wait(Eventually.Patience) && process.WaitForExit(Eventually.Patience), "The process did not end.");
        return process.ExitCode;
    }

    public void Kill()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    public void Dispose()
    {
        if (!process.HasExited) Kill();
        process.Dispose();
    }

    static Task Collect(StreamReader reader, Action<string> take) => Task.Factory.StartNew(
        () =>
        {
            while (reader.ReadLine() is { } line) take(line);
        },
        TaskCreationOptions.LongRunning);
}
