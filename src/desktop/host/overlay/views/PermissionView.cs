/*
 * Builds the microphone question as a panel whose two buttons call Deny and Allow on one
 * HostDialog, which is given the caller's callback.
 */
namespace Miso.Desktop;

/// <summary>The question whether the game may use the microphone.</summary>
public static class PermissionView
{
    public static Node Build(Action<bool> answered)
    {
        var dialog = new HostDialog { Answered = answered };
        // The look sets no close button, so the panel offers only the two answers.
        return Kit.Panel("Permission", new PanelLook("HOST_MICROPHONE") { Hue = Palette.Violet },
            Kit.Icon(CardArt.Picture("voice"), 150).Swaying(3),
            Kit.Text("HOST_MICROPHONE_QUESTION", lines: 4),
            Kit.Row(
                Kit.Button("HOST_DENY", Palette.Coral, dialog.Deny, width: 190),
                Kit.Button("HOST_ALLOW", Palette.Leaf, dialog.Allow, width: 190))).With(dialog);
    }
}
