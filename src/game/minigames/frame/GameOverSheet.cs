namespace Miso.Game;

/// <summary>The game-over panel, which shows only the buttons that can work right now.</summary>
public sealed class GameOverSheet
{
    public required Node Panel { get; init; }

    public required Label GameOverCoinText { get; init; }

    public required Node OrdinaryButtons { get; init; }

    /// <summary>Takes the place of the ordinary buttons during the second main tutorial.</summary>
    public required Node CollectButtons { get; init; }

    public required Node LeaderboardButton { get; init; }

    public required Node WVButtonDouble { get; init; }

    public required Admob Advert { get; init; }

    public void Open(int coins)
    {
        (OrdinaryButtons.Active, CollectButtons.Active) = (!Ads.IsTutorial2, Ads.IsTutorial2);
        LeaderboardButton.Active = Ads.IsLogin;
        WVButtonDouble.Active = Ads.IHaveWW && coins > 0 && !Ads.IsTutorial2;
        GameOverCoinText.Text = $"+{coins}";
        Panel.Show();
        Advert.ShowAD();
    }
}
