/*
 * Builds the best-scores panel as a tree of nodes, in two forms that share one frame and one row
 * layout. OfGame lists the leading scores of a single game, and Overview the first score of each
 * game that has one. Both hand their rows, or a placeholder when there are none, to Panel, which
 * ties the close button to a new HostDialog.
 */
namespace Miso.Desktop;

/// <summary>The best scores: the first few of one game, or the very best of each.</summary>
public static class LeaderboardView
{
    const float RowHeight = 68, RowGap = 8, ListHeight = 440, BarWidth = 200;

    /// <summary>Even a small score shows a sliver of its bar.</summary>
    const float MinimumFill = 0.06f;

    /// <summary>
    /// One colour for each place; the length also sets how many scores OfGame lists, so that
    /// PlaceRow's index stays in range.
    /// </summary>
    static readonly Hue[] Medals = [Palette.Gold, Palette.Steel, Palette.Wood, Palette.Teal, Palette.Teal];

    public static Node OfGame(Leaderboards boards, string number)
    {
        int game = NumberText.TryInt(number, out int parsed) ? parsed : Ads.None;
        var scores = boards.ScoresOf(game).Take(Medals.Length).ToList();
        // The first score is read only inside the lambda, so an empty list is never indexed.
        var rows = scores.Select((score, place) => PlaceRow(score, place, scores[0])).ToList();
        return Panel(rows.Count == 0 ? Empty() : Kit.Column(RowGap, rows), GameTitles.Find(game));
    }

    public static Node Overview(Leaderboards boards)
    {
        var rows = GameTitles.All.SelectMany(title => boards.ScoresOf(title.Number).Take(1).Select(best => GameRow(title, best))).ToList();
        var list = rows.Count == 0 ? Empty() : Kit.Column(RowGap, rows);
        // Six rows of 68 with five gaps of 8 come to 448, over 440, so a sixth row makes the list
        // scroll.
        return Panel(list.Size.Y > ListHeight ? Gauges.Scroll(Kit.PanelRoom + 16, ListHeight, list, out _) : list, null);
    }

    static Node Panel(Node body, GameTitle? title)
    {
        var dialog = new HostDialog();
        var look = new PanelLook("HOST_BEST_SCORES") { Hue = Palette.Violet, Peeker = Faces.Joy, Close = Kit.CloseButton().Calls(dialog.CloseDialog) };
        return Kit.Panel("Leaderboard", look, title is null ? null : Kit.Text(title.NameKey, Kit.Inked(28)), body).With(dialog);
    }

    static Node Empty() => Kit.Column(Kit.Icon(Icons.Trophy, 140).Swaying(), Kit.Text("HOST_NO_SCORES"));

    /// <summary>A place: its medal, a bar that shows how near the score came to the best, and the score.</summary>
    static Node PlaceRow(int score, int place, int best)
    {
        var medal = Kit.Card(52, 52, Medals[place], 26).With(Kit.Number(place + 1, 26, 44), place == 0 ? Kit.Icon(Icons.Crown, 40).At(-16, 26).Turned(20) : null);
        var bar = Gauges.Bar(out var fill, Medals[place], BarWidth, 26);
        // Against a best of 1000, a score of 500 fills half, and 20 is raised from 0.02 to 0.06. A
        // best of zero skips the division and fills the bar.
        fill.Fill = best > 0 ? MathF.Max(MinimumFill, (float)score / best) : 1;
        return Row(medal, bar, score);
    }

    static Node GameRow(GameTitle title, int best) =>
        Row(Image.Of(title.Picture).Sized(62, 54), Kit.Text(title.NameKey, Kit.Inked(22) with { Align = Align.Left }, 200), best);

    /// <summary>
    /// The middle is placed by half its width, so that its left edge stays at 76 however wide it
    /// is.
    /// </summary>
    static Node Row(Node sign, Node? middle, int score) => Kit.Well(Kit.PanelRoom, RowHeight).With(
        sign.Docked(Anchors.Left, 38, 0),
        middle?.Docked(Anchors.Left, 76 + middle.Size.X / 2, 0),
        Kit.Literal($"{score}", Kit.Inked(30) with { Align = Align.Right }, 100).Docked(Anchors.Right, -68, 0));
}
