namespace Miso.Game;

/// <summary>A room's gift icon, which shows only while its video can be watched.</summary>
public sealed class Gift : Behaviour
{
    const float FirstCheckAfter = 3;

    public required Node Gifter { get; init; }

    public void CheckGift() => EDGiftObj(Ads.IHaveWW && UIManager.IsFree && !Ads.AnyTutorial && !CoinManager.InShop);

    public void EDGiftObj(bool shown) => Gifter.Active = shown;

    protected override void OnEnable()
    {
        CancelCalls();
        After(FirstCheckAfter, CheckGift);
    }
}
