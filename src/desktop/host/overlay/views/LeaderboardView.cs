namespace Miso.Desktop;

/// <summary>The best scores: the first few of one game, or the very best of each.</summary>
public static class LeaderboardView
{
    const float RowHeight = 68, RowGap = 8, ListHeight = 440;

    static readonly Hue[] Medals = [Palette.Gold, Palette.Steel, Palette.Wood, Palette.Teal, Palette.Teal];

    public static Node OfGame(Leaderboards boards, string number)
    {
        int game = NumberText.TryInt(number, out int parsed) ? parsed : Ads.None;
        var rows = boards.ScoresOf(game).Take(Medals.Length).Select(PlaceRow).ToList();
        return Panel(rows.Count == 0 ? Empty() : Kit.Column(RowGap, rows), GameTitles.Find(game));
    }

    public static Node Overview(Leaderboards boards)
    {
        var rows = GameTitles.All.SelectMany(title => boards.ScoresOf(title.Number).Take(1).Select(best => GameRow(title, best))).ToList();
        var list = rows.Count == 0 ? Empty() : Kit.Column(RowGap, rows);
        return Panel(list.Size.Y > ListHeight ? Gauges.Scroll(Kit.PanelRoom + 16, ListHeight, list, out _) : list, null);
    }

    static Node Panel(Node body, GameTitle? title)
    {
        var dialog = new HostDialog();
        var look = new PanelLook("HOST_BEST_SCORES") { Hue = Palette.Violet, Peeker = Faces.Joy, Close = Kit.CloseButton().Calls(dialog.CloseDialog) };
        return Kit.Panel("Leaderboard", look, title is null ? null : Kit.Text(title.NameKey, Kit.Inked(28)), body).With(dialog);
    }

    static Node Empty() => Kit.Column(Kit.Icon(Icons.Trophy, 140).Swaying(), Kit.Text("HOST_NO_SCORES"));

    static Node PlaceRow(int score, int place) => Row(
        Kit.Card(52, 52, Medals[place], 26).With(Kit.Number(place + 1, 26, 44)),
        place == 0 ? Kit.Icon(Icons.Crown, 52).Swaying() : null,
        score);

    static Node GameRow(GameTitle title, int best) =>
        Row(Image.Of(title.Picture).Sized(62, 54), Kit.Text(title.NameKey, Kit.Inked(22) with { Align = Align.Left }, 200), best);

    static Node Row(Node sign, Node? middle, int score) => Kit.Well(Kit.PanelRoom, RowHeight).With(
        sign.Docked(Anchors.Left, 38, 0),
        middle?.Docked(Anchors.Left, 76 + middle.Size.X / 2, 0),
        Kit.Literal($"{score}", Kit.Inked(30) with { Align = Align.Right }, 100).Docked(Anchors.Right, -68, 0));
}
