namespace Miso.Game;

/// <summary>The small link to the privacy policy.</summary>
static class PrivacyLink
{
    /// <summary>Null where the settings name no address.</summary>
    public static Node? Build(Action open) => Host.Links.PrivacyPolicy.Length == 0
        ? null
        : Kit.Pressable(Kit.Captioned(Kit.Icon(Glyphs.Shield, 30), Kit.Text("STARTUP_PRIVACY", Kit.Outlined(20, Palette.Teal.Deep), 180)))
            .Sized(220, 56).Calls(open);
}
