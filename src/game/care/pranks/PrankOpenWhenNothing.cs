namespace Miso.Game;

/// <summary>Opens the prank panel a moment after it is shown, if the home is free.</summary>
public sealed class PrankOpenWhenNothing : Behaviour
{
    const float Delay = 1;

    protected override void OnEnable()
    {
        if (UIManager.IsFree) Run(Open());
    }

    static IEnumerable<Wait> Open()
    {
        yield return Wait.Seconds(Delay);
        MainManager.instance.UiMng.EDPunchPanel(true);
    }
}
