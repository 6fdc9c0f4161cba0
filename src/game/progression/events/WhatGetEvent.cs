namespace Miso.Game;

/// <summary>One reward of an event card: a <see cref="RewardKind"/> and an amount.</summary>
public sealed record WhatGetEvent(int Reward, int HowMuchReward)
{

    public void Pay()
    {
        if (Reward != RewardKind.StickerCards)
        {
            CoinManager.instance.Add(Reward, HowMuchReward);
            return;
        }
        Store.Set(Stickers.PendingKey, Store.Int(Stickers.PendingKey) + HowMuchReward);
        Store.Save();
    }
}
