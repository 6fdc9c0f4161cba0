namespace Miso.Platform;

/// <summary>The log. Errors are also kept, so that a test or a playtest can fail on them.</summary>
public sealed class Journal(TextWriter output)
{
    const int MostKept = 200;

    readonly HashSet<string> reported = [];
    readonly List<string> errors = [];

    public void Info(string message) => output.WriteLine(message);

    public void Warn(string message) => output.WriteLine($"warning: {message}");

    /// <summary>An exception that one callback threw; the frame goes on.</summary>
    public void Fault(Exception exception) => Error(exception.ToString());

    /// <summary>A name in code or content that leads nowhere.</summary>
    public void Dangling(string what) => Error($"dangling name: {what}");

    public string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    void Error(string message)
    {
        if (reported.Count >= MostKept || !reported.Add(message)) return;
        errors.Add(message);
        output.WriteLine($"error: {message}");
    }
}
