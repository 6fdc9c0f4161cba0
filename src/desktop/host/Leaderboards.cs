namespace Miso.Desktop;

/// <summary>The best few scores of each game, kept on this machine.</summary>
public sealed class Leaderboards(SettingsStore memory)
{
    public const int Places = 5;

    /// <summary>Best first.</summary>
    public List<int> ScoresOf(int game) =>
        [.. memory.Text(KeyOf(game)).Split(' ').Select(word => NumberText.TryInt(word, out int score) ? score : 0).Where(score => score > 0)];

    /// <param name="text">The game's number and the score, joined by "_".</param>
    public void Submit(string text)
    {
        if (text.Split('_') is not [var first, var second] || !NumberText.TryInt(first, out int game) || !NumberText.TryInt(second, out int score)) return;
        if (game < 0 || score <= 0) return;

        // A run that was continued reports its score again; a board of equal scores would say nothing.
        memory.Set(KeyOf(game), string.Join(' ', ScoresOf(game).Append(score).Distinct().OrderDescending().Take(Places)));
        memory.Save();
    }

    static string KeyOf(int game) => $"Scores{game}";
}
