/*
 * Takes the price of a pack, deals its cards into the store and closes the panel, leaving the tray
 * to be rebuilt afterwards. InStickerShop stays true until the exit animation is over, so Closing
 * is what tells a leaving panel from an open one. Cards can also enter at CollectStickers through
 * StickerMainManager, which charges nothing and leaves the panel as it is.
 */
namespace Miso.Game;

/// <summary>Sells packs of random cards for diamonds, and gives the smallest for a video.</summary>
public sealed class StickerShop : Behaviour
{
    const float RebuildAfter = 1;

    static readonly Vector2 NewsPoint = new(0, -330);

    public Animator StickShopPanel { get; set; } = null!;
    public List<ShopValues> ShopValuess { get; } = [];
    public bool InStickerShop { get; private set; }

    static StickerMainManager Album => StickerMainManager.instance;
    bool Closing => StickShopPanel.State == "Exit";

    public void StickerShopED(int open)
    {
        if (open != 0) Open();
        else if (InStickerShop && !Closing) Run(Close());
    }

    public void BuySticker(int pack)
    {
        // A second tap during the exit animation would otherwise pay for another pack.
        if (Closing) return;
        if (!CoinManager.instance.Add(RewardKind.Diamonds, -ShopValuess[pack].Price))
        {
            SoundManager.instance.PlayUI(UiSound.Leap);
            return;
        }
        CollectStickers(pack);
        Ads.Flurry3(StickerMainManager.Analytics, "Buy Stickers: ", $"{ShopValuess[pack].HowMuchCollect}");
        SoundManager.instance.PlayUI(UiSound.Success);
        StickerShopED(0);
    }

    public void WWSticker() => Ads.ShowVideo(nameof(WWSticker));

    public void CollectStickers(int pack)
    {
        int cards = ShopValuess[pack].HowMuchCollect;
        Stickers.Deal(cards);
        Effects.Float($"+{cards}", Album.Canv.Node, NewsPoint, Icons.Cards, size: 56);
        // While the shop is open the rebuild is left to Close, which starts it RebuildAfter
        // seconds after hiding the panel.
        if (!InStickerShop) Album.Tray.CallOnStart();
    }

    protected override void Update()
    {
        if (InStickerShop) CheckWWBttns();
    }

    void CheckWWBttns()
    {
        foreach (var pack in ShopValuess) pack.Bttns.ShowOnly(Ads.IHaveWW ? 1 : 0);
    }

    void Open()
    {
        if (StickerMainManager.IsTutorialSticker || InStickerShop) return;
        InStickerShop = true;
        CheckWWBttns();
        StickShopPanel.Node.Show();
        SoundManager.instance.PlayUI(UiSound.Open);
    }

    IEnumerable<Wait> Close()
    {
        StickShopPanel.Play("Exit");
        SoundManager.instance.PlayUI(UiSound.Close);
        yield return Wait.Seconds(Sheets.PopSeconds);
        // From here the shop can be opened again, though the rebuild is still to come.
        InStickerShop = false;
        StickShopPanel.Node.Hide();
        yield return Wait.Seconds(RebuildAfter);
        Album.Tray.CallOnStart();
    }
}
