namespace Miso.Game;

/// <summary>The advert in the sleep cloud. The cloud is its frame, so it leaves its panel as it is.</summary>
public sealed class Admob2 : OnePanelLoader
{
    public static Admob2? Instance { get; private set; }

    protected override string ClickLabel => "SleepCloud";

    public override void OnAdvertClicked()
    {
        Log.Info($"Click on  MiniGame Reklama {adNative?.Headline}");
        base.OnAdvertClicked();
    }

    protected override void Awake() => Instance = this;

    protected override void AwaitAdvert() { }
}
