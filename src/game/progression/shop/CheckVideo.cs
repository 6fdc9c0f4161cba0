namespace Miso.Game;

/// <summary>
/// Shows a video's button while a video is ready, and something to wait by while none is. What the video pays may be owed already, and then the
/// button shows without its badge.
/// </summary>
public sealed class CheckVideo : Behaviour
{
    public required Node Loader { get; init; }
    public required Node ButtonWV { get; init; }

    /// <summary>The sign that a video is to be watched.</summary>
    public Node? Badge { get; init; }

    public Func<bool> Owed { get; init; } = static () => false;

    protected override void Update()
    {
        bool owed = Owed(), shown = owed || Ads.IHaveWW;
        if (ButtonWV.Active == shown && Badge?.Active != owed) return;
        (Loader.Active, ButtonWV.Active) = (!shown, shown);
        Badge?.Active = !owed;
    }
}
