namespace Miso.Game;

/// <summary>The advert on the game-over panel of find the difference.</summary>
public sealed class Admob5 : OnePanelLoader
{
    /// <summary>The last of its kind to wake.</summary>
    public static Admob5? Instance => Singletons.Live<Admob5>();

    protected override string ClickLabel => "FindTHeDifference_GameOver";

    protected override void Awake() => Singletons.Claim(this);
}
