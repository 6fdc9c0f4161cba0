namespace Miso.Game.DailyTasks;

/// <summary>The makers of the task sets, in the order in which the days take them.</summary>
public sealed record TemplateScriptable(params IReadOnlyList<Func<TaskCurrect>> Sets);
