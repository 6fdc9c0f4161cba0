/*
 * Measures the sounds of the book and reports on them in wave files, a tab-separated table and
 * console lines. Write drives it: it gathers the book, measures each entry once, saves the files,
 * then hands the same figures to Faults, which holds each sound against fixed limits and its
 * group's median. The result is 0 only if neither the book nor Faults had anything to report, and
 * 1 otherwise.
 */
using System.Globalization;
using System.Text;

namespace Miso.Playtest;

/// <summary>
/// Writes every sound of the game to a folder as a wave file, one folder a group, with a table of what each measures, and says which
/// stand out: too loud or too soft beside their group, clipped, clicking in or cut off.
/// </summary>
public static class SoundShelf
{
    /// <summary>
    /// The limits are compared strictly, so a sound that sits exactly on one passes: a peak of -1.0
    /// is accepted, while -0.9 is reported.
    /// </summary>
    public const double HighestPeak = -1;
    public const double LoudnessSpread = 3;
    public const double HardestOnset = -20;
    public const double LoudestEnding = -40;
    public const double WidestSeam = 1;
    public const double LargestOffset = 0.005;

    public static int Write(string folder)
    {
        using var home = SoundBook.Home();
        List<string> problems = [];
        var book = SoundBook.All(problems);
        foreach (var problem in problems) Console.WriteLine(problem);
        var figures = book.ToDictionary(each => each, each => SoundFigures.Of(each.Sound));
        var table = new StringBuilder("group\tname\tseconds\tpeak\trms\tloudness\tsustained\theard\toffset\tonset\tending\tseam\n");
        foreach (var (each, measured) in figures)
        {
            // A slash in a name would otherwise start another folder, so "a/b" is saved as
            // "a~b.wav".
            string path = Path.Combine(folder, each.Group.ToString().ToLowerInvariant(), $"{each.Name.Replace('/', '~')}.wav");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            WaveWriter.Write(path, each.Sound);
            // The header names the columns by hand, so a figure added to Numbers needs its title
            // at the same position there.
            table.AppendLine(string.Join('\t', [each.Group, each.Name, .. Numbers(each, measured)]));
        }
        File.WriteAllText(Path.Combine(folder, "figures.tsv"), table.ToString());

        // The list runs the lazy iterator once, as the faults are both printed and counted below.
        var faults = Faults(figures).ToList();
        foreach (var group in figures.GroupBy(each => each.Key.Group))
        {
            var levels = group.Select(each => each.Value).ToList();
            var heard = group.Select(each => each.Key.Heard(each.Value)).ToList();
            Console.WriteLine(
                $"{group.Key,-10} {levels.Count,4} sounds  peak {Range(levels.Select(each => each.Peak))}  rms {Range(levels.Select(each => each.Rms))}"
                + $"  heard {Range(heard)} (median {Median(heard):0.0})");
        }
        foreach (var fault in faults) Console.WriteLine(fault);
        return faults.Count + problems.Count == 0 ? 0 : 1;
    }

    /// <summary>What falls short, one line each.</summary>
    public static IEnumerable<string> Faults(IReadOnlyDictionary<BookedSound, SoundFigures> figures)
    {
        foreach (var group in figures.GroupBy(each => each.Key.Group))
        {
            // One odd sound hardly moves a median. With levels -20, -19 and -12 it is -19, so only
            // the last is reported, at +7.0; the mean of -17 would put it just 5 off.
            double median = Median(group.Select(each => each.Key.Heard(each.Value)));
            foreach (var (sound, measured) in group)
            {
                string name = $"{sound.Group} {sound.Name}";
                if (measured.Peak > HighestPeak) yield return $"{name} peaks at {measured.Peak:0.0} dB";
                if (Math.Abs(measured.Offset) > LargestOffset) yield return $"{name} stands off the middle by {measured.Offset:0.000}";
                double heard = sound.Heard(measured);
                if (Math.Abs(heard - median) > LoudnessSpread) yield return $"{name} is {heard - median:+0.0;-0.0} dB from its group";
                if (measured.Onset > HardestOnset) yield return $"{name} clicks in ({measured.Onset:0} dB within a moment of silence)";
                // A loop has no end to be cut off at, so it is judged by its seam instead.
                if (!measured.IsLoop && measured.Ending > LoudestEnding) yield return $"{name} is cut off ({measured.Ending:0} dB at its end)";
                if (measured.IsLoop && measured.Seam > WidestSeam)
                    yield return $"{name} clicks where it loops (a step {measured.Seam:0.0} times the steepest near it)";
            }
        }
    }

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        // Both indices meet on the middle value of an odd count and take the two middle ones of an
        // even count: four values use 1 and 2, three use 1 twice. An empty list gives 0.
        return sorted.Count == 0 ? 0 : (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2;
    }

    /// <summary>
    /// Min and Max throw on an empty sequence, which a group made by GroupBy never is.
    /// </summary>
    static string Range(IEnumerable<double> values) => $"{values.Min(),6:0.0} to {values.Max(),5:0.0}";

    /// <summary>
    /// The invariant culture keeps the decimal mark a point, whatever the machine's language.
    /// </summary>
    static IEnumerable<string> Numbers(BookedSound sound, SoundFigures measured) =>
        new[]
        {
            measured.Seconds, measured.Peak, measured.Rms, measured.Loudness, measured.Sustained, sound.Heard(measured),
            measured.Offset, measured.Onset, measured.Ending, measured.Seam,
        }.Select(number => number.ToString("0.####", CultureInfo.InvariantCulture));
}
