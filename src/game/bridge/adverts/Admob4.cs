namespace Miso.Game;

/// <summary>The advert on the pause panel of find the difference; it has no substitute.</summary>
public sealed class Admob4 : OnePanelLoader
{
    /// <summary>The last of its kind to wake.</summary>
    public static Admob4? Instance => Singletons.Live<Admob4>();

    protected override string ClickLabel => "FindTHeDifference_PausePanel";

    protected override void Awake() => Singletons.Claim(this);
}
