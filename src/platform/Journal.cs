namespace Miso.Platform;

/// <summary>The log. Errors are also kept, so that a test or a playtest can fail on them.</summary>
/// <remarks>Each line begins with <see cref="Prefix"/>, which tells the game's own lines from what the system's libraries print beside them.</remarks>
public sealed class Journal(TextWriter output)
{
    public const string Prefix = "miso: ";

    public const string ErrorPrefix = Prefix + "error: ";

    const int MostKept = 200;

    readonly HashSet<string> reported = [];
    readonly List<string> errors = [];

    public void Info(string message) => output.WriteLine(Prefix + message);

    public void Warn(string message) => output.WriteLine($"{Prefix}warning: {message}");

    /// <summary>An exception that one callback threw; the frame goes on.</summary>
    public void Fault(Exception exception) => Error(exception.ToString());

    /// <summary>A name in code or content that leads nowhere.</summary>
    public void Dangling(string what) => Error($"dangling name: {what}");

    /// <summary>A row of the content's tables that the game cannot use as it stands.</summary>
    public void Content(string fault) => Error($"content: {fault}");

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
        output.WriteLine(ErrorPrefix + message);
    }
}
