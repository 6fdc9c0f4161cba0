namespace Miso.Game;

/// <summary>The advert on the game-over panel of find the difference.</summary>
public sealed class Admob5 : OnePanelLoader
{
    public static Admob5? Instance { get; private set; }

    protected override string ClickLabel => "FindTHeDifference_GameOver";

    protected override void Awake() => Instance = this;
}
