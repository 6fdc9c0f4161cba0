namespace Miso.Game;

/// <summary>The advert on the quit panel of find the difference.</summary>
public sealed class Admob3 : OnePanelLoader
{
    public static Admob3? Instance { get; private set; }

    protected override string ClickLabel => "FindTHeDifference_QuitPanel";

    protected override void Awake() => Instance = this;
}
