/*
 * Joins each loader to its advert unit, its layout and what it shows without an advert, and puts
 * them under one node. Spot does this for loaders that display on arrival; Cued adds an AdvertCue,
 * which tells its loader when to display and when to hide. Rotating differs in handing its loader
 * out, and the caller has to place it.
 */
namespace Miso.Game;

/// <summary>Each place's advert with its loader, as one node of the size of a card.</summary>
public static class AdvertSpots
{
    public static Node DifferenceQuit() =>
        Spot(new Admob3 { IdNative = AdvertUnits.DifferenceQuit, Views = AdvertCards.Advert(Palette.Violet), CrossPromoPanel = AdvertCards.Substitute() });

    /// <summary>
    /// Without a substitute, a failed request leaves the panel hidden and the place empty.
    /// </summary>
    public static Node DifferencePause() => Spot(new Admob4 { IdNative = AdvertUnits.DifferencePause, Views = AdvertCards.Advert(Palette.Sky) });

    public static Node DifferenceGameOver() =>
        Spot(new Admob5 { IdNative = AdvertUnits.DifferenceGameOver, Views = AdvertCards.Advert(Palette.Teal), CrossPromoPanel = AdvertCards.Substitute() });

    public static Node SleepCloud() => Spot(new Admob2 { IdNative = AdvertUnits.SleepCloud, Views = AdvertCards.Dream(), CrossPromoPanel = AdvertCards.DreamApp() });

    public static Node Settings() => Cued(AdvertUnits.Settings, onSettings: true);

    public static Node Welcome() => Cued(AdvertUnits.Welcome, onSettings: false);

    /// <summary>The loader belongs on a node that is shown well before the cards are, so that its advert has time to arrive.</summary>
    public static Node Rotating(string unit, out Admob loader)
    {
        NativeAlignment[] layouts = [AdvertCards.Advert(Palette.Violet), AdvertCards.Advert(Palette.Teal, mirrored: true), AdvertCards.Advert(Palette.Berry)];
        // Button, icon and name are null together when there are no other apps: the greeting then
        // stands in, and it has nothing to fill.
        var button = Host.Apps.Count > 0 ? AdvertCards.InstallButton() : null;
        (Image? icon, Label? name) = (null, null);
        var card = button is null ? AdvertCards.Greeting() : AdvertCards.App(out icon, out name, button);
        loader = new Admob
        {
            Natives = layouts,
            idNatives = [unit, AdvertUnits.Spare],
            OurNativess = [.. Host.Apps.Select((app, index) => new OurNatives(AdvertCards.AppIcon(index), app.Name, app.Package))],
            OurNative = card,
            TextName = name,
            ImgToSet = icon,
            GoToBttn = button,
        };
        // The loader is not among these nodes, so nothing is requested until the caller attaches
        // it.
        return Kit.Pile([card, .. layouts.Select(layout => layout.adNativePanel)]).Named("Adverts");
    }

    /// <summary>
    /// The substitute starts hidden because Admob4new hides only the advert's panel at its start;
    /// otherwise it would show while AdvertCue is still waiting for the advert.
    /// </summary>
    static Node Cued(string unit, bool onSettings)
    {
        var loader = new Admob4new
        {
            IdNative = [unit, AdvertUnits.Spare],
            whichAdSettingsOrCollect = onSettings,
            Views = AdvertCards.Advert(Palette.Violet),
            CrossPromoPanel = AdvertCards.Substitute().Hidden(),
        };
        // Without other apps the substitute is the greeting, which has no buttons of its own, so
        // the whole card opens the store page if there is one.
        if (Host.Apps.Count == 0 && Host.Links.StorePage != "") loader.CrossPromoPanel.Calls(loader.GoToLink);
        return Spot(loader).With(new AdvertCue { Loader = loader });
    }

    /// <summary>
    /// The loader sits on the outer node, beside the panels it switches, so hiding either panel
    /// leaves its own node active.
    /// </summary>
    static Node Spot(PanelLoader loader) =>
        new Node("Adverts", loader, loader.CrossPromoPanel, loader.Views.adNativePanel).Sized(AdvertCards.Width, AdvertCards.Height);
}
