namespace Miso.Platform;

/// <summary>Reads written music: note names ("C5", "F#4", "Bb3"), chord names ("C", "Am", "G7") and bars of steps.</summary>
internal static class Notation
{
    const string Letters = "C.D.EF.G.A.B";
    const string Hold = "-";
    const string Rest = ".";
    const int ConcertA = 69;

    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>A note's number in semitones; middle C, "C4", is 60.</summary>
    public static int Key(string note)
    {
        var (semitone, octave) = SplitRoot(note);
        return int.TryParse(octave, out int number) ? semitone + 12 * (number + 1) : throw new FormatException($"'{note}' is not a note.");
    }

    public static double Hertz(int key) => 440 * Math.Pow(2, (key - ConcertA) / 12.0);

    /// <summary>A chord's notes in semitones above C: root, third, fifth and perhaps a fourth note.</summary>
    public static int[] Chord(string name)
    {
        var (root, kind) = SplitRoot(name);
        int[] steps = kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "6" => [0, 4, 7, 9],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus" => [0, 5, 7],
            "dim" => [0, 3, 6],
            _ => throw new FormatException($"'{name}' is not a chord."),
        };
        return [.. steps.Select(step => root + step)];
    }

    public static int BarCount(string text) => text.Count('|') + 1;

    /// <summary>
    /// The words of bars divided by "|", timed in bars. The words of a bar share it equally; "-" holds the word before and "." is a rest.
    /// </summary>
    public static List<(string Word, double Start, double Length)> Steps(string text)
    {
        List<(string Word, double Start, double Length)> steps = [];
        foreach (var (bar, words) in text.Split('|').Select(Words).Index())
        {
            double length = 1.0 / words.Length;
            foreach (var (index, word) in words.Index())
            {
                if (word == Hold && steps.Count > 0) steps[^1] = steps[^1] with { Length = steps[^1].Length + length };
                else steps.Add((word, bar + index * length, length));
            }
        }
        steps.RemoveAll(step => step.Word is Rest or Hold);
        return steps;
    }

    static (int Semitone, string Remainder) SplitRoot(string name)
    {
        int semitone = char.IsLetter(name[0]) ? Letters.IndexOf(name[0]) : -1;
        if (semitone < 0) throw new FormatException($"'{name}' does not start with a note from A to G.");
        return name[1..] switch
        {
            ['#', .. var rest] => (semitone + 1, rest),
            ['b', .. var rest] => (semitone - 1, rest),
            var rest => (semitone, rest),
        };
    }
}
