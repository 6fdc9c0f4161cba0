/*
 * Feeds small hand-made files to LanguageFile.Read, then holds the embedded language files to the
 * same keys and arguments. The reader reports a broken record through a callback and carries on,
 * so the first test counts complaints and the second turns any complaint into a failure.
 */
using System.Text.RegularExpressions;

namespace Miso.Tests;

/// <summary>The record format of the language files, and the files themselves.</summary>
public sealed class LanguageFileTests
{
    // In these cases ' stands for a double quote and | for a line feed.
    [Theory]
    [InlineData("msgid 'A'|msgstr 'a \\n 'b''||", "A=a \\n 'b'", 0)]
    [InlineData("msgid 'A'\r\nmsgstr 'a'\r# note\r\nmsgid 'B'|msgstr 'b'|", "A=a", 0)]
    [InlineData("msgid 'A'|msgstr 'a'|||", "A=", 0)]
    [InlineData("msgid 'A'|msgstr 'a'||one|two|", "A=one|two", 0)]
    [InlineData("msgid 'A'|msgstr 'a'|msgid 'B'|msgstr 'b'||", "B=b", 0)]
    [InlineData("msgid 'A'|msgstr 'x' ||", "A=x'", 0)]
    [InlineData("# heading||msgid 'B'|msgstr 'b'||", "B=b", 1)]
    [InlineData("msgid 'A'|msgstr 'a'||msgid 'A'|msgstr 'again'|||msgid 'B'|msgstr 'b'||", "A=a;B=b", 1)]
    [InlineData("msgid 'A'|msgstr 'a'||msgid '|msgstr 'stray'||msgid 'B'|msgstr 'b'||", "A=a;B=b", 1)]
    [InlineData("msgid 'A'|msgstr '||msgid 'B'|msgstr 'b'||", "B=b", 1)]
    public void RecordsAreReadAndBrokenOnesSkipped(string file, string expected, int complaints)
    {
        static string Expand(string text) => text.Replace('\'', '"').Replace('|', '\n');

        var reports = new List<string>();
        var table = LanguageFile.Read(new StringReader(Expand(file)), reports.Add);

        // Joining keeps the table's order, so that is checked too. A repeated key keeps its first
        // value and costs one complaint, while a new msgid straight after a msgstr replaces the
        // record silently. In the case with a space after the closing quote, the space is lost and
        // the quote stays in the value.
        Assert.Equal(Expand(expected), string.Join(';', table.Select(entry => $"{entry.Key}={entry.Value}")));
        Assert.Equal(complaints, reports.Count);
    }

    [Fact]
    public void EveryLanguageHasTheSameKeysWithTheSameArguments()
    {
        var english = Outline("en");
        Assert.All(TextManager.Languages, code => Assert.Equal(english, Outline(code)));
    }

    static List<string> Outline(string code)
    {
        using var reader = new StreamReader(typeof(TextManager).Assembly.GetManifestResourceStream($"Languages/local_{code}")!);
        var table = LanguageFile.Read(reader, complaint => Assert.Fail($"local_{code}: {complaint}"));
        // An empty value would pass the outline comparison, which looks only at keys and
        // arguments, so it is ruled out here.
        Assert.DoesNotContain(table, entry => entry.Value.Length == 0);
        // Arguments are sorted because translations may reorder them: "{1} and {0}" under KEY
        // gives KEY{0}{1}.
        return [.. table.Select(entry => entry.Key + string.Concat(Regex.Matches(entry.Value, @"\{\d+\}").Select(match => match.Value).Order())).Order()];
    }
}
