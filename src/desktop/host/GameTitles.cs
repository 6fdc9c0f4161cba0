/*
 * Builds the list of leaderboard titles, mostly from the games' covers, and looks one up by
 * number.
 */
namespace Miso.Desktop;

/// <summary>Every game that has a leaderboard.</summary>
public static class GameTitles
{
    public static IEnumerable<GameTitle> All =>
    [
        Of(Activities.Football, Game.Football.FootballScene.Cover),
        Of(Activities.Basketball, Game.Basketball.BasketballScene.Cover),
        Of(Activities.Cup, Game.Cup.CupScene.Cover),
        .. LauncherGames.All.Select(game => Of(game.Number, game.Cover)),
        new(Activities.FindTheDifference, "FIND_TITLE", Icons.Magnifier),
    ];

    /// <summary>
    /// Builds the list anew on each call and takes the first match; an unknown number gives null.
    /// </summary>
    public static GameTitle? Find(int number) => All.FirstOrDefault(title => title.Number == number);

    static GameTitle Of(int number, GameCover cover) => new(number, cover.TitleKey, cover.Picture);
}
