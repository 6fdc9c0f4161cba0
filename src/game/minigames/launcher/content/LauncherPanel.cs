namespace Miso.Game;

/// <summary>Builds the launcher, a tile a game, and the living room's button that opens it.</summary>
public static class LauncherPanel
{
    const float TileWidth = 184, DealGap = 0.04f, BelowCounters = -52;

    /// <summary>Four rows of two tiles fill the panel between the counters and the foot of the screen; a fifth row would run off it.</summary>
    public const int Room = 8;

    public static void AddTo(Home home)
    {
        home.Ui.Templates[PanelKind.MiniGame] = Build;
        home.AddButton(Rooms.Living, Rail.Dock, Kit.TileButton(Icons.Gamepad, Palette.Gold).Calls(home.Ui.CallMiniGame));
    }

    static Node Build()
    {
        var games = LauncherGames.All;
        var launcher = new MiniGamePanel { ListOfGames = [.. games.Select(game => game.Entry)] };
        var look = new PanelLook("MINI_GAMES") { Hue = Palette.Violet, Close = Kit.CloseButton().Calls(launcher.ClosePanel), Width = 486 };
        var tiles = games.Select((game, index) => Tile(game, index).Calls(launcher.GoToMiniGame, index));
        var panel = Kit.Panel("MiniGamePanel", look, Kit.Grid(2, 14, tiles));
        panel.Find("Frame").Y = BelowCounters;
        return panel.With(launcher);
    }

    static Node Tile(LauncherGame game, int index)
    {
        var (picture, hue) = (game.Cover.Framed(TileWidth).At(0, 8), game.Cover.Hue);
        var name = Kit.Card(170, 38, hue, 16).With(Kit.Text(game.Cover.TitleKey, Kit.Outlined(20, hue.Deep), 156).At(0, 2)).At(0, -58);
        var dealt = new Node("Dealt", picture, name, Best(game.Number)?.At(58, 64));
        var deal = new Clip("Deal").Key(0, Pose.Scale("Dealt", 0.6f)).Hold(0.05f + index * DealGap).Key(0.3f + index * DealGap, Pose.Rest, Ease.OutBack);
        return Kit.Pressable(new Node(game.Name, new Animator(deal), dealt).Sized(picture.Size + new Vector2(0, 16)));
    }

    static Node? Best(int game)
    {
        int best = RunRecords.Best(game);
        if (best == 0) return null;
        var counter = Gauges.Counter(Art.Picture("frame_art#crown"), out var score, 84, 33);
        score.Show(best);
        return counter;
    }
}
