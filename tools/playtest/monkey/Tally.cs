/*
 * Sums counts and gathers names, and turns them into one line of text and back, so tallies can be
 * merged from text.
 */
namespace Miso.Playtest;

/// <summary>What some seeds came to.</summary>
sealed class Tally
{
    /// <summary>
    /// No entry of Seen may contain this, or Parse would split it in two.
    /// </summary>
    const string Between = "|";

    public int Seeds { get; set; }
    public int Commands { get; set; }
    public int Failures { get; set; }
    public SortedSet<string> Seen { get; init; } = [];

    public static Tally Parse(string line)
    {
        // Four parts at most, so names keep their spaces: "2 90 0 a b|c" yields "a b" and "c".
        string[] words = line.Split(' ', 4);
        return new Tally
        {
            Seeds = int.Parse(words[0]),
            Commands = int.Parse(words[1]),
            Failures = int.Parse(words[2]),
            Seen = [.. words.ElementAtOrDefault(3)?.Split(Between, StringSplitOptions.RemoveEmptyEntries) ?? []],
        };
    }

    /// <summary>One line, which <see cref="Parse"/> reads.</summary>
    public override string ToString() => $"{Seeds} {Commands} {Failures} {string.Join(Between, Seen)}";

    public void Add(Tally other)
    {
        (Seeds, Commands, Failures) = (Seeds + other.Seeds, Commands + other.Commands, Failures + other.Failures);
        // A name in both stays single, unlike the counts, which add up.
        Seen.UnionWith(other.Seen);
    }
}
