/*
 * Draws an app at each enabling and after each click, puts it on the card, and remembers its
 * package for the buttons.
 */
namespace Miso.Game;

/// <summary>Recommends an app drawn from a list, and draws again after each click.</summary>
public sealed class OurAppPromoMulti : AppPromo
{
    string offered = "";

    public required IReadOnlyList<PromoApp> promoList { get; init; }
    public required Image ImgIco { get; init; }
    public required Label NameText { get; init; }

    public void GeneratePromo()
    {
        if (promoList.Count == 0) return;
        // The app just shown is not excluded, so it may come up again.
        var app = Rng.Pick(promoList);
        (NameText.Text, ImgIco.Picture) = (app.Name, app.SprImg);
        if (app.Package != "") Offer(offered = app.Package);
    }

    public void OpenApp(string package)
    {
        StartApp(package);
        GeneratePromo();
    }

    public void OpenURL(string package)
    {
        OpenStorePage(package);
        GeneratePromo();
    }

    /// <summary>
    /// The lambdas read the field at the click, because no app has been drawn yet on waking.
    /// </summary>
    protected override void Awake() => Bind(() => OpenURL(offered), () => OpenApp(offered));

    protected override void OnEnable() => GeneratePromo();
}
