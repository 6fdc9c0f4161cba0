namespace Miso.Game;

/// <summary>The offer to go on after a failure, for a video or else for coins, while a bar runs out.</summary>
public sealed class ContinueOffer : Behaviour
{
    public const float Seconds = 7;

    float secondsLeft;

    public required Node ContinuePanel { get; init; }

    public required Image ContinueSlider { get; init; }

    /// <summary>For a video, and for coins.</summary>
    public required IReadOnlyList<Node> ContinueBttns { get; init; }

    public required int PriceToContinue { get; init; }

    public void Open()
    {
        SoundManager.instance.PlayUI2(UiSound2.OhNo);
        ContinueBttns.ShowOnly(Ads.IHaveWW ? 0 : 1);
        (secondsLeft, ContinueSlider.Fill) = (Seconds, 1);
        ContinuePanel.Show();
    }

    /// <summary>Stops the bar, and returns the panel for the frame to put away.</summary>
    public Node Close()
    {
        secondsLeft = 0;
        return ContinuePanel;
    }

    /// <summary>Takes the price, or opens the shop if the purse holds less.</summary>
    public bool TryCharge()
    {
        bool affordable = CoinManager.Coins >= PriceToContinue;
        if (affordable) CoinManager.instance.AdCoins(-PriceToContinue);
        else CoinManager.instance.GoToShop(RewardKind.Coins);
        return affordable;
    }

    // The bar waits while anything lies over the offer, such as the shop that it sends a player short of coins to, who comes back to the time left.
    protected override void Update()
    {
        if (secondsLeft <= 0 || OpenStack.Covers(ContinuePanel)) return;
        secondsLeft -= Time.RealDelta;
        ContinueSlider.Fill = secondsLeft / Seconds;
        if (secondsLeft <= 0) Node.Get<MiniGameManager>().ContinueED(false);
    }
}
