namespace Miso.Game;

/// <summary>The game-over panel, which shows only the buttons that can work right now.</summary>
public sealed class GameOverSheet
{
    public required Node Panel { get; init; }

    public required Label GameOverCoinText { get; init; }

    /// <summary>The ordinary buttons, and the collect button that takes their place during the second main tutorial.</summary>
    public required IReadOnlyList<Node> GameOverBttnsAsset { get; init; }

    public Node CollectButtons => GameOverBttnsAsset[1];

    public required Node LeaderboardButton { get; init; }

    public required Node WVButtonDouble { get; init; }

    public required Admob Advert { get; init; }

    public void Open(int coins)
    {
        GameOverBttnsAsset.ShowOnly(Ads.IsTutorial2 ? 1 : 0);
        LeaderboardButton.Active = Ads.IsLogin;
        WVButtonDouble.Active = Ads.IHaveWW && coins > 0 && !Ads.IsTutorial2;
        GameOverCoinText.Text = $"+{coins}";
        Panel.Show();
        Advert.ShowAD();
    }
}
