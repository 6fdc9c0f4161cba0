namespace Miso.Game;

/// <summary>Says that there is no internet.</summary>
public sealed class InternetPanel : BasePanel
{
    protected override void OnEnable()
    {
        base.OnEnable();
        PlayEntrySounds();
    }
}
