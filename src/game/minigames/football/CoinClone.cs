/*
 * Spins a reward in front of the goal until the ball touches it or its random stay runs out. A
 * touch pays one coin or star into the purse, sends icons flying, plays a sound and removes the
 * node.
 */
using Miso.Game.Sports;

namespace Miso.Game.Football;

/// <summary>A coin or a star that hovers before the goal for a while, for the ball to collect.</summary>
public sealed class CoinClone : Behaviour, IContactEnter
{
    const float TurnSeconds = 2.5f;
    const int ShortestStay = 10, LongestStay = 19, FlyingIcons = 2;

    public bool IsStar { get; init; }
    public bool Collected { get; private set; }

    public void OnContactEnter(Collider other)
    {
        // Ignores other colliders, and repeated contacts after the first, so that one reward is
        // paid once.
        if (Collected || other.Node.Tag != SwipedBall.Tag) return;
        Collected = true;
        var (purse, game) = (CoinManager.instance, FootballManager.instance);
        if (IsStar) purse.AdStars(1);
        else purse.AdCoins(1);
        purse.CallCoinDiamond(FlyingIcons, game.CaseFlyCoins, IsStar ? RewardKind.Stars : RewardKind.Coins, game.WhereStartCoin, 1);
        SoundManager.instance.PlayUI(UiSound.Coins, 1);
        Node.Destroy();
    }

    protected override void Start()
    {
        Node.TurnTo(new Vector3(0, -360, 0), TurnSeconds).Looped();
        Node.DestroyAfter(Rng.Range(ShortestStay, LongestStay + 1));
    }
}
