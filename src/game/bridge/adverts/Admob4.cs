namespace Miso.Game;

/// <summary>The advert on the pause panel of find the difference; it has no substitute.</summary>
public sealed class Admob4 : OnePanelLoader
{
    public static Admob4? Instance { get; private set; }

    protected override string ClickLabel => "FindTHeDifference_PausePanel";

    protected override void Awake() => Instance = this;
}
