namespace Miso.Game.DailyTasks;

/// <summary>One game's thresholds: the points to reach, each with the kind of task that it reports.</summary>
public sealed record MiniCollection(IReadOnlyList<int> HowMuch, IReadOnlyList<string> SendTo);
