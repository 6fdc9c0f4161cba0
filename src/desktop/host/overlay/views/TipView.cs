/*
 * Builds a panel from a tip's picture, headline and text, in which the close button and the thanks
 * button both call CloseDialog on the one HostDialog attached to it.
 */
namespace Miso.Desktop;

/// <summary>The page behind a tip card.</summary>
public static class TipView
{
    public static Node Build(Tip tip)
    {
        var dialog = new HostDialog();
        return Kit.Panel("Tip", new PanelLook("TIP_FROM") { Hue = Palette.Violet, Close = Kit.CloseButton().Calls(dialog.CloseDialog) },
            Kit.Icon(tip.Picture, 190).Swaying(3),
            Kit.Text(tip.HeadlineKey, Kit.Inked(30)),
            Kit.Text(tip.TextKey, Kit.Inked(23) with { Colour = Palette.SoftInk }, lines: 4),
            Kit.Button("TIP_THANKS", Palette.Leaf, dialog.CloseDialog, Glyphs.Check, 260)).With(dialog);
    }
}
