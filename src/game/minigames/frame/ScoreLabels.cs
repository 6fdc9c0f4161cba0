namespace Miso.Game;

/// <summary>Every place on the frame's panels that shows the run's score, its coins or the best score.</summary>
public sealed class ScoreLabels
{
    public Label PauseCountText { get; set; } = null!;

    public Label GameOverCountText { get; set; } = null!;

    /// <summary>On the start, pause and game-over panels.</summary>
    public List<Label> HiScoreCountText { get; } = [];

    /// <summary>Its parent is the badge for a new best score.</summary>
    public Label NewHiScoreCountText { get; set; } = null!;

    /// <summary>The coins before and after the doubling that is on offer.</summary>
    public Label SingleCoinText { get; set; } = null!;

    public Label DoubleCoinText { get; set; } = null!;

    public Label OhNoCoinText { get; set; } = null!;

    public void Show(int score, int best, bool isNewBest)
    {
        PauseCountText.Show(score);
        GameOverCountText.Show(score);
        foreach (var label in HiScoreCountText) label.Show(best);
        NewHiScoreCountText.Show(best);
        NewHiScoreCountText.Node.Parent!.Active = isNewBest;
        SingleCoinText.Text = OhNoCoinText.Text = $"+{score}";
        DoubleCoinText.Text = $"+{2 * score}";
    }
}
