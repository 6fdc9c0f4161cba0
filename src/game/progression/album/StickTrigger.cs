namespace Miso.Game;

/// <summary>The place of one sticker on its page. It takes its own card when that is let go over it.</summary>
public sealed class StickTrigger : Behaviour, IContactEnter, IContactStay
{
    const int FewestCoins = 2, MostCoins = 4, IconsPerCoin = 2;
    const float LandingScale = 1.25f, LandingSeconds = 0.3f;

    public required int WhichCard { get; init; }
    public required int CountOnCard { get; init; }
    public required Image Sticker { get; init; }
    public required Node Highlight { get; init; }
    public bool IsBuyed { get; private set; }

    static StickerMainManager Album => StickerMainManager.instance;

    public void Refresh()
    {
        IsBuyed = Stickers.IsPlaced(WhichCard, CountOnCard);
        Sticker.Tint = Colour.White.Faded(IsBuyed ? 1 : 0);
    }

    public void SetLive(bool live) => Enabled = Node.Get<Button>().Enabled = Node.Get<BoxCollider2D>().Enabled = live;

    /// <summary>Sticks the sticker in, however it was come by.</summary>
    public void Stick()
    {
        Stickers.Place(WhichCard, CountOnCard);
        Node.BringToFront();
        Sticker.Node.CancelTweens().Scaled(LandingScale).ScaleTo(1, LandingSeconds).Eased(Ease.OutBack);
        Effects.Burst(Effects.Sparkles, Album.Canv.Node, Node.WorldPosition, 1.5f);
        SoundManager.instance.PlayUI(UiSound.Pop, 0.5f);
        Album.Pages[WhichCard].RefreshPage();
    }

    public void OnContactEnter(Collider other) => OnContactStay(other);

    // Only a card that has just been let go counts: one on its way back to the tray may cross its slot too.
    public void OnContactStay(Collider other)
    {
        if (other.Node.Tag != StickDrag.Tag || other.Node.TryGet<StickDrag>() is not { JustReleased: true } card) return;
        if (card.Page != WhichCard || card.Card != CountOnCard || !card.Collect()) return;
        int coins = Rng.Range(FewestCoins, MostCoins + 1);
        CoinManager.instance.AdCoins(coins);
        CoinManager.instance.CallCoinDiamond(coins * IconsPerCoin, Album.Canv.Node, RewardKind.Coins, Node, 1);
        Stick();
        card.CollectedStick();
    }
}
