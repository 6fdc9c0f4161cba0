namespace Miso.Game.DailyTasks;

/// <summary>A score to reach in a game: the source of both a task and that game's threshold.</summary>
public sealed record GameGoal(string Kind, int Game, string Scene, int Points, int Text, Picture Picture)
{
    public Task ToTask() => new(Kind, 1, Text, Picture, Game == Activities.Cup ? TaskTrips.ToCups : () => TaskTrips.ToGame(Game, Scene));
}
