namespace Miso.Game;

/// <summary>The advert in the sleep cloud, which is its frame. Until one comes, or if none does, the cloud dreams of one of our other apps, or of nothing.</summary>
public sealed class Admob2 : OnePanelLoader
{
    /// <summary>The last of its kind to wake.</summary>
    public static Admob2? Instance => Singletons.Live<Admob2>();

    protected override string ClickLabel => "SleepCloud";

    public override void OnAdvertClicked()
    {
        Log.Info($"Click on  MiniGame Reklama {adNative?.Headline}");
        base.OnAdvertClicked();
    }

    protected override void Awake() => Singletons.Claim(this);
}
