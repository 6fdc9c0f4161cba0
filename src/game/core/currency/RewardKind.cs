namespace Miso.Game;

/// <summary>What a reward is paid in. The first three are also the shop's tabs.</summary>
public static class RewardKind
{
    public const int Coins = 0, Diamonds = 1, Stars = 2, StickerCards = 3;
}
