/*
 * Builds two panels on demand: SettingsContent registers both methods as templates, so the
 * interface holds the methods and not finished nodes. Each call makes a new panel behaviour, wires
 * its methods into the buttons and attaches that same object to the node it returns, so the
 * buttons act on the panel they sit in.
 */
namespace Miso.Game;

/// <summary>The rating question and the no-internet notice.</summary>
public static class QuestionTemplates
{
    const int Stars = 5;

    public static Node Rate()
    {
        var panel = new RatePanel();
        var close = Kit.CloseButton().Calls(panel.ClosePanel);
        var look = new PanelLook("RATE_TITLE") { Hue = Palette.Berry, Ribbon = Palette.Violet, Peeker = Faces.Love, Close = close };
        // The last factor sets each star apart from the one before: 0, -0.12, -0.24, -0.36 and
        // -0.48 for the five.
        var stars = Kit.Row(2, Enumerable.Range(0, Stars).Select(star => Kit.Icon(Icons.GoldStar, 74).Bobbing(7, 1.4f, -0.12f * star)));
        return Kit.Panel("Rate", look,
            stars.With(Effects.Emitter(Effects.Twinkle(380, 80))),
            Kit.Text("RATE_QUESTION"),
            Kit.Button("RATE_YES", Palette.Leaf, panel.Rate, Glyphs.Heart, 320),
            Kit.Row(
                Kit.Button("RATE_LATER", Palette.Sky, width: 180, height: 62).Calls(panel.Later),
                Kit.Button("RATE_NO", Palette.Coral, width: 180, height: 62).Calls(panel.No))).With(panel);
    }

    public static Node Internet()
    {
        var panel = new InternetPanel();
        var look = new PanelLook("NET_TITLE") { Peeker = Faces.Sad, Close = Kit.CloseButton().Calls(panel.ClosePanel) };
        return Kit.Panel("Internet", look,
            Kit.Icon(Icons.Wifi, 130).Pulsing(),
            Kit.Text("NET_NEEDED", lines: 3),
            Kit.Button("TIP_THANKS", Palette.Leaf, panel.ClosePanel, Glyphs.Check, 280)).With(panel);
    }
}
