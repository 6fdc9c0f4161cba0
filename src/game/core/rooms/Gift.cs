namespace Miso.Game;

/// <summary>A room's gift icon, which shows while its video can be watched, or without its video badge while a spin of the wheel is kept.</summary>
public sealed class Gift : Behaviour
{
    const float FirstCheckAfter = 3;

    public required Node Gifter { get; init; }

    /// <summary>The sign that a video is to be watched.</summary>
    public required Node Badge { get; init; }

    public void CheckGift()
    {
        bool kept = SpinManager.HasKeptSpin;
        Badge.Active = !kept;
        EDGiftObj((Ads.IHaveWW || kept) && UIManager.IsFree && !Ads.AnyTutorial && !CoinManager.InShop);
    }

    public void EDGiftObj(bool shown) => Gifter.Active = shown;

    protected override void OnEnable()
    {
        CancelCalls();
        After(FirstCheckAfter, CheckGift);
    }
}
