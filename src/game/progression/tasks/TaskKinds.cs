namespace Miso.Game.DailyTasks;

/// <summary>The kinds of task that the rules know by name. The other games' kinds are only a matter of their thresholds.</summary>
public static class TaskKinds
{
    public const string Feed = "feed", Decorate = "decorate", Wardrobe = "wardrobeall";

    /// <summary>Bubble blast's three goals; the second gives a wall for the bathroom.</summary>
    public const string DesertChef = "desertchef", DesertChef2 = "desertchef2", DesertChef3 = "desertchef3";
}
