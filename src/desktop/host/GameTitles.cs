namespace Miso.Desktop;

/// <summary>Every game that has a leaderboard.</summary>
public static class GameTitles
{
    public static IEnumerable<GameTitle> All =>
    [
        new(0, "HOST_FOOTBALL", Icons.Medal),
        new(1, "HOST_BASKETBALL", Icons.Trophy),
        new(2, "HOST_CUP", Icons.Question),
        new(11, "HOST_DIFFERENCE", Icons.Magnifier),
        .. LauncherGames.All.Select(game => new GameTitle(game.Number, game.Cover.TitleKey, game.Cover.Picture)),
    ];

    public static GameTitle? Find(int number) => All.FirstOrDefault(title => title.Number == number);
}
