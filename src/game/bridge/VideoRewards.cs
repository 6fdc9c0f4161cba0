/*
 * Turns the key of a finished rewarded video into its payment. Ads calls Grant or GrantHigh when a
 * video is reported watched; the key's first part picks a delegate from that channel's table, and
 * the delegate finds its receiver and pays it. The tables are built once, but receivers are looked
 * up only at payment, because a scene may have opened or closed since the video was requested. The
 * result decides whether Ads reports the video as FINISHED.
 */
namespace Miso.Game;

/// <summary>What a watched video pays, by the part of its key before the first "_".</summary>
public static class VideoRewards
{
    /// <summary>Pays, or returns false because the one to be paid has gone.</summary>
    delegate bool Reward();

    /// <summary>
    /// A key here must hold no underscore, since Grant looks up only the text before the first one.
    /// A hyphen stays part of the key, so each multiplier panel needs its own entry. With this
    /// initializer form, a repeated key silently replaces the earlier entry.
    /// </summary>
    static readonly Dictionary<string, Reward> MainChannel = new()
    {
        // The home
        ["Gift"] = AtHome(hub => hub.UiMng.EDSpinner(true)),
        ["WWPotionSleep"] = AtHome(hub => hub.UiMng.CollectSleep()),
        ["SkipSleep"] = AtHome(hub => hub.UiMng.CollectSleep()),

        // Care
        ["WWWard"] = On(() => TimerWardrobe.Live, rental => rental.SetKeyName()),
        ["WvideoPunchRoom"] = On(() => MainManager.Live?.UiMng, ui => ui.GoToPunch()),
        ["PrankManagerVideo"] = On(() => PrankManager.Live, bar => bar.ReturnVideo()),
        [Countdown.VideoKey] = On(() => MainManager.Live?.RoomMng.Bed, bed => bed.SkipSleepPanelCntrl.CollectSkipSleep()),
        ["FoodWV"] = On(() => FoodManager.Live, kitchen => kitchen.GetFoodWW()),
        ["WVVideoFood"] = On(() => FoodManager.Live, kitchen => kitchen.CollectFoodFromWV()),
        ["WatchVideoPotion"] = On(() => FoodManager.Live, kitchen => kitchen.RewardWatchVideoPotion()),

        // Reward panels
        ["DoubleCoinsLevel"] = On(() => LevelPanel.Open, panel => panel.CollectDoubleCoins()),
        ["DailyDouble"] = AtHome(hub => hub.UiMng.CollectVideoData()),
        ["DoubleSpinner"] = AtHome(hub => hub.UiMng.CollectVideoData()),
        ["WVMultiplyCoins"] = AtHome(hub => hub.RoomMng.CollectMultiply()),
        ["WVMultiplyPanel-FindTheDifference"] = Multiplier,
        ["WVMultiplyPanel-DrScener"] = Multiplier,
        ["WVMultiplyPanel-DrTeeths"] = Multiplier,
        ["WVMultiplyPanel-Jump"] = Multiplier,
        ["WVMultiplyPanel-Run"] = Multiplier,
        ["WVMultiplyPanel-Weight"] = Multiplier,
        ["WVMultiplyPanel-Cup"] = Multiplier,
        ["WVMultiplyPanel-Football"] = Multiplier,
        ["WVMultiplyPanel-Basketball"] = Multiplier,

        // Shops
        ["ShopCoins"] = InEitherShop(tabbed => tabbed.CollectCoin(), listed => listed.CollectCoin()),
        ["ShopDiamond"] = InEitherShop(tabbed => tabbed.CollectDiamond(), listed => listed.CollectDiamond()),
        ["ShopStars"] = InEitherShop(tabbed => tabbed.CollectStars(), listed => listed.CollectStars()),
        ["ShopVideo-Coins"] = On(() => NewShopManager.Live, shop => shop.CollectVideo(false)),
        ["ShopVideo-Diamonds"] = On(() => NewShopManager.Live, shop => shop.CollectVideo(true)),

        // The album
        ["WWSticker"] = On(() => StickerMainManager.Live, album => album.CollectStickers(0)),
        ["VideoBuyOneSticker"] = On(() => StickerMainManager.Live, album => album.RewardVideoBuyOneSticker()),

        // Mini-games
        ["MiniGameWWDouble"] = On(() => MiniGameManager.Live, frame => frame.CollectWWReward()),
        ["MiniContinueGame"] = On(() => MiniGameManager.Live, frame => frame.CollectContinue()),
        ["Hint"] = On(() => Difference.FindTheDifference.Live, game => game.Picture.RewardHintWV()),
        ["FindDoubleCoins"] = On(() => Difference.FindTheDifference.Live, game => game.RewardDoubleCoins()),
    };

    static readonly Dictionary<string, Reward> HighChannel = new()
    {
        ["SpecialOutfitBuy"] = On(() => MainManager.Live?.UiMng.SpecialOutfitVideoMng, offer => offer.CollectVideo()),
    };

    /// <summary>
    /// Being a property, this works while MainChannel is being built. Static fields are initialized
    /// in textual order, so a field declared here would still be null at that point.
    /// </summary>
    static Reward Multiplier => On(() => MultiplyCoinsPanel.instance, panel => panel.CollectWVReward());

    /// <summary>False if the reward's scene was closed while the video played. A key without a reward counts as done.</summary>
    public static bool Grant(string key) => Grant(MainChannel, key);

    public static bool GrantHigh(string key) => Grant(HighChannel, key);

    /// <summary>
    /// "Hint_3" and "Hint" both look up "Hint". An unknown key short-circuits to true and pays
    /// nothing.
    /// </summary>
    static bool Grant(Dictionary<string, Reward> channel, string key) => !channel.TryGetValue(key.Split('_')[0], out var reward) || reward();

    static Reward AtHome(Action<MainManager> pay) => On(() => MainManager.Live, pay);

    /// <summary>
    /// The listed shop is tried only if the tabbed one could not be paid, so one video never pays
    /// both.
    /// </summary>
    static Reward InEitherShop(Action<NewShopManager> tabbed, Action<ShopManager> listed) =>
        () => On(() => NewShopManager.Live, tabbed)() || On(() => ShopManager.Live, listed)();

    static Reward On<T>(Func<T?> find, Action<T> pay) where T : Behaviour => () =>
    {
        // Rejects null and a behaviour that is no longer alive before pay runs, so false means
        // that nothing was paid.
        if (find() is not { Alive: true } receiver) return false;
        pay(receiver);
        return true;
    };
}
