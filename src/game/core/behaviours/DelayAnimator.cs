namespace Miso.Game;

/// <summary>Holds its node's animator still for a while each time the node is shown, so that neighbours take turns.</summary>
public sealed class DelayAnimator : Behaviour
{
    public float Delay { get; init; }
    public bool IgnoreTutorial { get; init; }

    /// <summary>May also run in decoration mode.</summary>
    public bool CanUse { get; init; }

    public void Refresh()
    {
        Halt();
        if ((UIManager.UiCurrent == StateUI.Arrang && !CanUse) || (Ads.AnyTutorial && !IgnoreTutorial)) return;
        After(Delay, Release);
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDisable() => Halt();

    void Release() => Node.TryGet<Animator>()?.Enabled = true;

    void Halt()
    {
        CancelCalls();
        Node.TryGet<Animator>()?.Enabled = false;
        Node.TryGet<Animator>()?.ToRest();
    }
}
