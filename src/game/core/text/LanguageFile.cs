namespace Miso.Game;

/// <summary>Reads a language file: records of one <c>msgid "KEY"</c> line and one <c>msgstr "text"</c> line, each closed by exactly one other line.</summary>
/// <remarks>Nothing is escaped. Further lines after a record's closing line become its text. A broken or repeated record is reported and skipped.</remarks>
public sealed class LanguageFile
{
    const string KeyPrefix = "msgid \"";
    const string TextPrefix = "msgstr \"";

    readonly Dictionary<string, string> table = [];
    readonly Action<string> report;
    int lineNumber;
    string? key;
    string? text;
    bool recordOpen;
    bool skipping;

    LanguageFile(Action<string> report) => this.report = report;

    public static Dictionary<string, string> Read(TextReader reader, Action<string> report)
    {
        var file = new LanguageFile(report);
        while (reader.ReadLine() is { } line) file.Take(line);
        return file.table;
    }

    static string? Quoted(string line, string prefix) => line.Length > prefix.Length ? line[prefix.Length..^1] : null;

    void Take(string line)
    {
        lineNumber++;
        if (line.StartsWith(KeyPrefix, StringComparison.Ordinal)) TakeKey(line);
        else if (skipping) return;
        else if (line.StartsWith(TextPrefix, StringComparison.Ordinal)) TakeText(line);
        else TakeOther(line);
    }

    void TakeKey(string line)
    {
        key = Quoted(line, KeyPrefix);
        (recordOpen, skipping) = (true, false);
        if (key is null) SkipRecord("the key is cut off");
    }

    void TakeText(string line)
    {
        text = Quoted(line, TextPrefix);
        if (text is null) SkipRecord("the text is cut off");
    }

    void TakeOther(string line)
    {
        if (key is null) SkipRecord("it stands before the first key");
        else if (!recordOpen || text is null) table[key] = text = text is null ? line : $"{text}\n{line}";
        else if (table.TryAdd(key, text)) (recordOpen, text) = (false, null);
        else SkipRecord($"the key {key} is repeated");
    }

    void SkipRecord(string reason)
    {
        report($"line {lineNumber} is skipped: {reason}");
        (text, skipping) = (null, true);
    }
}
