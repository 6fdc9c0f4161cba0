namespace Miso.Playtest;

/// <summary>What the content check cannot see from the game: that every game of the launcher has a bot to play it and a tour to photograph it.</summary>
public static class PlayableCheck
{
    public static IEnumerable<string> Faults(IEnumerable<LauncherGame> games)
    {
        var tours = Tour.All().Select(tour => tour.Name).ToHashSet();
        foreach (var game in games)
        {
            if (!AnyGameBot.Moves.ContainsKey(game.Number)) yield return $"launcher: {game.Name} ({game.Number}) has no line in {nameof(AnyGameBot)}.{nameof(AnyGameBot.Moves)}.";
            if (!tours.Contains(game.Name.ToLowerInvariant())) yield return $"launcher: {game.Name} has no tour; a {game.Name}Tour is ./playtest tour DIR {game.Name.ToLowerInvariant()}.";
        }
    }
}
