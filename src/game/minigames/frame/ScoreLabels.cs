namespace Miso.Game;

/// <summary>Every place on the frame's panels that shows the run's score, its coins or the best score.</summary>
public sealed class ScoreLabels
{
    public List<Label> Scores { get; } = [];

    public List<Label> Bests { get; } = [];

    public List<Label> Coins { get; } = [];

    public List<Label> DoubledCoins { get; } = [];

    public List<Node> NewBestBadges { get; } = [];

    public void Show(int score, int best, bool isNewBest)
    {
        foreach (var label in Scores) label.Show(score);
        foreach (var label in Bests) label.Show(best);
        foreach (var label in Coins) label.Text = $"+{score}";
        foreach (var label in DoubledCoins) label.Text = $"+{2 * score}";
        NewBestBadges.SetActive(isNewBest);
    }
}
