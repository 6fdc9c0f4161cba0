/*
 * Turns the command line into one of the tool's jobs and its result into an exit code. Run picks
 * the job by the words before the first option, while Option finds named values anywhere in the
 * line. Jobs that draw open a Screen and dispose it when they end. The code is 2 for a command
 * that is refused, and 1 when a tour fails.
 */
using System.Globalization;

namespace Miso.Playtest;

/// <summary>The tool's commands. Each returns the exit code.</summary>
sealed class Commands(string[] arguments)
{
    const string Usage = """
        ./playtest script [--data DIR] [--seed N] [--now 2026-03-10T12:00:00] [--pictures]
        ./playtest tour DIR [NAME] [--scale S]
        ./playtest monkey --seeds A-B --minutes M [--jobs N]
        ./playtest bench [NAME] [--study DIR]
        ./playtest sounds DIR
        """;

    /// <summary>
    /// Words after the first "--" never count as names, so a folder must stand before the options.
    /// Seeds "3-8" run from 3 to 8; a lone "5" is both first and last.
    /// </summary>
    public int Run() => arguments.TakeWhile(word => !word.StartsWith("--")).ToArray() switch
    {
        ["script"] => Script(),
        ["tour", var folder, .. var name] => WalkTours(name, (screen, tour) => new Photographer(screen, folder, tour)),
        ["bench", .. var name] => new Benchmark(name, Option("--study") ?? StudyBesideTheRepository(), Option("--study") is not null).Run((screen, guide) => WalkTours(name, screen, guide)),
        ["sounds", var folder] => SoundShelf.Write(folder),
        ["monkey"] when Option("--seeds")?.Split('-') is [var first, ..] seeds =>
            MonkeyTroop.Run(int.Parse(first), int.Parse(seeds[^1]), float.Parse(Option("--minutes") ?? "5", CultureInfo.InvariantCulture),
                int.Parse(Option("--jobs") ?? "1"), arguments.Contains("--tally")),
        _ => Refuse(Usage),
    };

    int Script()
    {
        // Declared before the game, so it is disposed after it; using accepts the null.
        using var screen = arguments.Contains("--pictures") ? OpenScreen() : null;
        using var game = new Play(Option("--data")) { Strict = false, Seed = int.Parse(Option("--seed") ?? "1") };
        if (Option("--now") is { } now) game.Now = DateTime.Parse(now, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal);
        new ScriptRunner(game, screen).Serve(Console.In, Console.Out);
        // Refused commands are told in the replies and leave the exit code at 0.
        return 0;
    }

    int WalkTours(string[] names, Func<Screen, string, Guide> guide)
    {
        using var screen = OpenScreen();
        return WalkTours(names, screen, tour => guide(screen, tour));
    }

    static int WalkTours(string[] names, Screen screen, Func<string, Guide> guide)
    {
        var tours = Tour.All().Where(tour => names.Length == 0 || names.Contains(tour.Name)).ToList();
        if (tours.Count == 0) return Refuse($"The tours are: {string.Join(", ", Tour.All().Select(tour => tour.Name))}");
        // Count, unlike Any, walks every chosen tour even after one has failed.
        return tours.Count(tour => !Walk(tour, guide(tour.Name))) == 0 ? 0 : 1;
    }

    static bool Walk(Tour tour, Guide guide)
    {
        try
        {
            tour.Walk(guide);
            return true;
        }
        catch (Exception failure)
        {
            // Any exception is reported here and costs only this tour.
            Console.Error.WriteLine($"The tour {tour.Name} failed: {failure}");
            return false;
        }
    }

    /// <summary>The study lies in the folder shared beside the repository's.</summary>
    static string StudyBesideTheRepository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Miso.slnx"))) folder = folder.Parent;
        // A repository in /a/miso gives /a/shared/study; if none is found, the search starts from
        // the current folder.
        return Path.GetFullPath(Path.Combine(folder?.FullName ?? ".", "..", "shared", "study"));
    }

    Screen OpenScreen() => new(float.Parse(Option("--scale") ?? "1", CultureInfo.InvariantCulture));

    /// <summary>
    /// The word after the name, or null if the name is missing or comes last.
    /// </summary>
    string? Option(string name) => arguments.SkipWhile(word => word != name).ElementAtOrDefault(1);

    static int Refuse(string message)
    {
        // Goes to standard error, since standard output carries the script's replies.
        Console.Error.WriteLine(message);
        return 2;
    }
}
