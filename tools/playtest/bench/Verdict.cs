using System.Text.Json;

namespace Miso.Playtest;

/// <summary>Judges each target of the benchmark: one JSON line each on standard output, and a table for people on standard error.</summary>
sealed class Verdict
{
    readonly List<(string Target, string Measured, bool Met)> lines = [];

    public bool AllMet => lines.All(line => line.Met);

    /// <summary>Measured must not exceed the limit.</summary>
    public void AtMost(string target, double measured, double limit, string unit, string where = "")
    {
        var figures = $"{measured:0.###} {unit} (limit {limit:0.###}){(where == "" ? "" : $" at {where}")}";
        Add(target, figures, measured <= limit);
    }

    /// <summary>A target that could not be measured counts as unmet.</summary>
    public void Unmeasured(string target, string why) => Add(target, $"not measured: {why}", false);

    public void Print()
    {
        Console.Error.WriteLine();
        foreach (var (target, measured, met) in lines) Console.Error.WriteLine($"{(met ? "met   " : "UNMET ")} {target}: {measured}");
        Console.Error.WriteLine(AllMet ? "Every target is met." : $"{lines.Count(line => !line.Met)} of {lines.Count} targets are not met.");
    }

    void Add(string target, string measured, bool met)
    {
        lines.Add((target, measured, met));
        Console.WriteLine(JsonSerializer.Serialize(new { target, measured, met }, Bench.Json));
    }
}
