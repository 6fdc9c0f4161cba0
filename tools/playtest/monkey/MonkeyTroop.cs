namespace Miso.Playtest;

/// <summary>Runs a monkey for each seed, prints the script of any that fails, and sums up.</summary>
static class MonkeyTroop
{
    public static int Run(int firstSeed, int lastSeed, float minutes)
    {
        SortedSet<string> seen = [];
        int failures = 0, commands = 0;
        for (int seed = firstSeed; seed <= lastSeed; seed++)
        {
            using var monkey = new Monkey(seed);
            if (!Survives(monkey, seed, minutes)) failures++;
            seen.UnionWith(monkey.ScenesSeen);
            commands += monkey.Script.Count;
        }
        Console.Error.WriteLine($"{lastSeed - firstSeed + 1} seeds of {minutes} minutes, {commands} commands, {failures} failed");
        Console.Error.WriteLine($"scenes reached: {string.Join(", ", seen)}");
        Console.Error.WriteLine($"scenes missed: {string.Join(", ", SceneTable.Build().Keys.Except(seen))}");
        return failures == 0 ? 0 : 1;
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
            return false;
        }
    }
}
