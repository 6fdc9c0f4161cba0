namespace Miso.Game;

/// <summary>One reward of an event card: a <see cref="RewardKind"/> and an amount.</summary>
public sealed record WhatGetEvent(int Reward, int HowMuchReward)
{
    const string WaitingCardsKey = "HowMuchStickers";

    public void Pay()
    {
        if (Reward != RewardKind.StickerCards)
        {
            CoinManager.instance.Add(Reward, HowMuchReward);
            return;
        }
        Store.Set(WaitingCardsKey, Store.Int(WaitingCardsKey) + HowMuchReward);
        Store.Save();
    }
}
