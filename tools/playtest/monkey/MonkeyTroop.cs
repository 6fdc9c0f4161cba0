using System.Diagnostics;

namespace Miso.Playtest;

/// <summary>
/// Runs a monkey for each seed, prints the script of any that fails, and sums up. The game's state is one per process, so several jobs are several
/// copies of this tool, each of which reports its tally on a line of its own.
/// </summary>
static class MonkeyTroop
{
    const string TallyMark = "tally ";

    /// <param name="jobs">How many copies play side by side.</param>
    /// <param name="tallyOnly">Reports one machine-readable line in place of the summary, for the copy that started this one.</param>
    public static int Run(int firstSeed, int lastSeed, float minutes, int jobs, bool tallyOnly)
    {
        var tally = jobs > 1 ? RunCopies(firstSeed, lastSeed, minutes, jobs) : RunHere(firstSeed, lastSeed, minutes);
        if (tallyOnly) Console.Error.WriteLine($"{TallyMark}{tally}");
        else Summarise(tally, minutes);
        return tally.Failures == 0 ? 0 : 1;
    }

    static Tally RunHere(int firstSeed, int lastSeed, float minutes)
    {
        var tally = new Tally();
        for (int seed = firstSeed; seed <= lastSeed; seed++)
        {
            using var monkey = new Monkey(seed);
            bool survived = Survives(monkey, seed, minutes);
            tally.Add(new Tally { Seeds = 1, Commands = monkey.Script.Count, Failures = survived ? 0 : 1, Seen = monkey.Seen });
        }
        return tally;
    }

    static Tally RunCopies(int firstSeed, int lastSeed, float minutes, int jobs)
    {
        int seeds = lastSeed - firstSeed + 1;
        jobs = Math.Min(jobs, seeds);
        var copies = Enumerable.Range(0, jobs).Select(job =>
        {
            int first = firstSeed + job * seeds / jobs, last = firstSeed + (job + 1) * seeds / jobs - 1;
            return Task.Run(() => RunCopy(first, last, minutes));
        }).ToArray();
        var tally = new Tally();
        foreach (var copy in copies) tally.Add(copy.Result);
        return tally;
    }

    /// <summary>Passes on what the copy says, its failures' scripts whole, and keeps its tally.</summary>
    static Tally RunCopy(int firstSeed, int lastSeed, float minutes)
    {
        string program = Environment.ProcessPath!;
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        // Started by the dotnet host, the tool is its first argument.
        if (Path.GetFileNameWithoutExtension(program) == "dotnet") start.ArgumentList.Add(typeof(MonkeyTroop).Assembly.Location);
        foreach (string argument in (string[])["monkey", "--seeds", $"{firstSeed}-{lastSeed}", "--minutes", FormattableString.Invariant($"{minutes}"), "--tally"])
        {
            start.ArgumentList.Add(argument);
        }
        using var copy = Process.Start(start)!;
        var scripts = copy.StandardOutput.ReadToEndAsync();
        var tally = new Tally();
        while (copy.StandardError.ReadLine() is { } line)
        {
            if (line.StartsWith(TallyMark)) tally = Tally.Parse(line[TallyMark.Length..]);
            else Console.Error.WriteLine(line);
        }
        copy.WaitForExit();
        lock (Console.Out) Console.Write(scripts.Result);
        // A copy that died before its tally counts all of its seeds as failed.
        return tally.Seeds > 0 ? tally : new Tally { Seeds = lastSeed - firstSeed + 1, Failures = lastSeed - firstSeed + 1 };
    }

    static void Summarise(Tally tally, float minutes)
    {
        var scenes = SceneTable.Build().Keys;
        Console.Error.WriteLine($"{tally.Seeds} seeds of {minutes} minutes, {tally.Commands} commands, {tally.Failures} failed");
        Console.Error.WriteLine($"scenes reached ({scenes.Intersect(tally.Seen).Count()} of {scenes.Count}): {string.Join(", ", scenes.Intersect(tally.Seen))}");
        Console.Error.WriteLine($"scenes missed: {string.Join(", ", scenes.Except(tally.Seen))}");
        var moments = Sights.All.Except(scenes).ToList();
        Console.Error.WriteLine($"moments reached: {moments.Intersect(tally.Seen).Count()} of {moments.Count}");
        Console.Error.WriteLine($"moments missed: {string.Join(", ", moments.Except(tally.Seen))}");
    }

    static bool Survives(Monkey monkey, int seed, float minutes)
    {
        try
        {
            monkey.Run(minutes);
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"seed {seed} failed: {(failure is PlayException ? failure.Message : failure)}");
            Console.WriteLine($"# ./playtest script --seed {seed}");
            foreach (string line in monkey.Script) Console.WriteLine(line);
            // The script's own reply to this shows the errors that it met on the way.
            Console.WriteLine("state");
            return false;
        }
    }
}
