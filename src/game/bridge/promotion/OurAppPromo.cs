/*
 * Ties both buttons to one package on waking, and looks again at each enabling whether that app is
 * installed, to show the matching button.
 */
namespace Miso.Game;

/// <summary>Recommends one fixed app.</summary>
public sealed class OurAppPromo : AppPromo
{
    public required string Package { get; init; }

    public void OpenApp() => StartApp(Package);

    public void OpenURL() => OpenStorePage(Package);

    protected override void Awake() => Bind(OpenURL, OpenApp);

    protected override void OnEnable() => Offer(Package);
}
