namespace Miso.Game;

/// <summary>The advert on the quit panel of find the difference.</summary>
public sealed class Admob3 : OnePanelLoader
{
    /// <summary>The last of its kind to wake.</summary>
    public static Admob3? Instance => Singletons.Live<Admob3>();

    protected override string ClickLabel => "FindTHeDifference_QuitPanel";

    protected override void Awake() => Singletons.Claim(this);
}
