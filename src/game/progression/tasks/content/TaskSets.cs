/*
 * Turns a day's index into its five tasks, and one table of score goals into the thresholds of
 * each game. Of builds each kind of the day through TaskOf, which makes the three home tasks
 * itself and takes the rest from Goals. Thresholds regroups the same goals by game, so a score
 * changed there reaches both uses.
 */
namespace Miso.Game.DailyTasks;

/// <summary>The tasks, and the sets in which the days offer them. A task's text names its goal, so change the two together.</summary>
public static class TaskSets
{
    /// <summary>
    /// The task panel reserves this many rows, so raise it before giving a day a sixth kind.
    /// </summary>
    public const int MostRows = 5;

    /// <summary>
    /// Each kind must be a case in TaskOf or belong to exactly one goal, or building that day
    /// throws.
    /// </summary>
    static readonly string[][] Days =
    [
        [TaskKinds.Feed, TaskKinds.DesertChef2, TaskKinds.Wardrobe, "basketball", "birdsort"],
        [TaskKinds.Decorate, TaskKinds.DesertChef, "football", "stackjump", "difference"],
        [TaskKinds.Feed, TaskKinds.DesertChef3, "cup", "mergedrop", "cubesurf"],
        [TaskKinds.Wardrobe, TaskKinds.Decorate, "jumpring", "spiral", "cuberescue"],
    ];

    public static int Count => Days.Length;

    /// <summary>
    /// A game may have several goals: BubbleBlast's three become one threshold entry, with points
    /// 3, 5 and 8 matched by position to their kinds.
    /// </summary>
    static GameGoal[] Goals =>
    [
        new("football", Activities.Football, SceneNames.Football, 5, 4, Football.FootballScene.Cover.Picture),
        new("basketball", Activities.Basketball, SceneNames.Basketball, 5, 5, Basketball.BasketballScene.Cover.Picture),
        new("cup", Activities.Cup, SceneNames.Cup, 4, 6, Cup.CupScene.Cover.Picture),
        InLauncher(TaskKinds.DesertChef, Activities.BubbleBlast, 3, 7),
        InLauncher(TaskKinds.DesertChef2, Activities.BubbleBlast, 5, 8),
        InLauncher(TaskKinds.DesertChef3, Activities.BubbleBlast, 8, 9),
        InLauncher("birdsort", Activities.BirdSort, 3, 10),
        InLauncher("cuberescue", Activities.CubeRescue, 3, 11),
        InLauncher("cubesurf", Activities.CubeSurf, 5, 12),
        InLauncher("stackjump", Activities.StackJump, 10, 13),
        InLauncher("jumpring", Activities.JumpRing, 5, 14),
        InLauncher("mergedrop", Activities.MergeDrop, 10, 15),
        InLauncher("spiral", Activities.Spiral, 10, 16),
        new("difference", Activities.FindTheDifference, SceneNames.FindTheDifference, 10, 17, Poster("difference")),
    ];

    /// <summary>
    /// Valid days run from 0 to Count - 1.
    /// </summary>
    public static Task[] Of(int day) => [.. Days[day].Select(TaskOf)];

    /// <summary>By game number.</summary>
    public static MiniCollection[] Thresholds() => [.. Goals.GroupBy(goal => goal.Game).OrderBy(game => game.Key)
        .Select(game => new MiniCollection([.. game.Select(goal => goal.Points)], [.. game.Select(goal => goal.Kind)]))];

    static Task TaskOf(string kind) => kind switch
    {
        TaskKinds.Feed => new(kind, 3, 1, Poster("feed"), TaskTrips.ToKitchen),
        TaskKinds.Wardrobe => new(kind, 1, 2, Poster("wardrobe"), TaskTrips.ToWardrobe),
        TaskKinds.Decorate => new(kind, 1, 3, Poster("decorate"), TaskTrips.ToDecorating),
        _ => Goals.Single(goal => goal.Kind == kind).ToTask(),
    };

    static GameGoal InLauncher(string kind, int number, int points, int text)
    {
        // The launcher's entry supplies the scene name and cover, so Single throws unless the
        // number occurs there exactly once.
        var game = LauncherGames.All.Single(game => game.Number == number);
        return new(kind, number, game.Name, points, text, game.Cover.Picture);
    }

    static Picture Poster(string name) => Art.Picture($"task-posters#{name}");
}
