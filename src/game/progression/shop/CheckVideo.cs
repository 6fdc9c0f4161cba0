namespace Miso.Game;

/// <summary>Shows a video's button while a video is ready, and something to wait by while none is.</summary>
public sealed class CheckVideo : Behaviour
{
    const float FirstCheckAfter = 0.1f, CheckInterval = 4;

    public required Node Loader { get; init; }
    public required Node ButtonWV { get; init; }

    protected override void OnEnable() => Every(FirstCheckAfter, CheckInterval, Check);

    protected override void OnDisable() => CancelCalls();

    void Check() => (Loader.Active, ButtonWV.Active) = (!Ads.IHaveWW, Ads.IHaveWW);
}
