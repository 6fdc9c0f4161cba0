namespace Miso.Game;

/// <summary>One reward of a day.</summary>
public sealed record HowMuchCollect(int HowMuch, bool Diamonds = false)
{
    public int Kind => Diamonds ? RewardKind.Diamonds : RewardKind.Coins;
}
