/*
 * Builds the three sub-pages hidden and hands them to the SettingsPanel, along with the lights and
 * coin markers that belong to their rows. SettingsTemplate must set the panel's LinkList from
 * Links before it calls Build, because the legal page reads that list to decide which buttons to
 * make. Opening and closing go through the panel's methods that take a bool: the close buttons
 * here pass false, and the buttons in SettingsTemplate pass true.
 */
namespace Miso.Game;

/// <summary>The language list, the legal page and the community links.</summary>
public static class SettingsSubPages
{
    /// <summary>
    /// Positions in the list that Links returns, so the two must change together. The community
    /// link at index 2 is entry 2 + 2 = 4.
    /// </summary>
    const int WebsiteLink = 0, PrivacyLink = 1, FirstCommunityLink = 2;
    const float RowHeight = 80;

    /// <summary>Each language by its own name, so that a player can find it whatever the game speaks.</summary>
    static readonly Dictionary<string, string> LanguageNames = new() { ["en"] = "English", ["de"] = "Deutsch", ["es"] = "Español", ["ru"] = "Русский" };

    static readonly Hue[] LinkHues = [Palette.Sky, Palette.Berry, Palette.Violet, Palette.Teal];

    public static IReadOnlyList<string> Links() => [Host.Links.Website, Host.Links.PrivacyPolicy, .. Host.Links.Community];

    public static IEnumerable<Node> Build(SettingsPanel panel)
    {
        // The spread runs the lazy rows here, once, and puts the save button after the last
        // language.
        panel.Languages = Page("SETTINGS_LANGUAGE", Palette.Sky, panel.LanguagesED, [.. Languages(panel), Confirm(panel)]);
        panel.Legal = Page("SETTINGS_LEGAL", Palette.Teal, panel.LegalED, Legal(panel));
        panel.Community = Page("SETTINGS_COMMUNITY", Palette.Violet, panel.CommunityED, [Kit.Text("SETTINGS_COMMUNITY_TEXT"), .. Community(panel)]);
        return [panel.Languages.Node, panel.Legal.Node, panel.Community.Node];
    }

    static SubPage Page(string titleKey, Hue hue, Action<bool> show, IEnumerable<Node?> rows)
    {
        var look = new PanelLook(titleKey) { Hue = hue, Gap = 12, Close = Kit.CloseButton().Calls(show, false) };
        return Kit.Panel(titleKey, look, rows).Hidden().Attach(new SubPage());
    }

    static Node Confirm(SettingsPanel panel) => Kit.Button("SETTINGS_SAVE", Palette.Leaf, panel.SaveLang, Glyphs.Check, 280);

    static IEnumerable<Node> Languages(SettingsPanel panel)
    {
        // The lights must exist before the cards are enumerated, since each card takes the light
        // at its own index.
        panel.ListOfLights = [.. panel.ListOfLanguages.Select(_ => Kit.Icon(Icons.Done, 54).Pulsing())];
        // A code without an entry in LanguageNames throws here, so a new language needs its name
        // there as well as its flag picture.
        return panel.ListOfLanguages.Select((code, index) => Kit.Pressable(Kit.Card(Kit.PanelRoom, RowHeight, Palette.Snow).With(
            Kit.Icon(Art.Picture($"settings-flags#{code}"), 78).Docked(Anchors.Left, 56, 2),
            Kit.Literal(LanguageNames[code], Kit.Inked(28) with { Align = Align.Left }, 200).At(14, 2),
            Kit.Well(46, 46, Palette.Snow.Base, 23).Docked(Anchors.Right, -44, 2).With(panel.ListOfLights[index]))).Calls(panel.SetLang, index));
    }

    static IEnumerable<Node?> Legal(SettingsPanel panel) =>
    [
        Kit.Well(124, 124, Palette.Teal.Light.Mix(0xfff6e6, 0.55f), 62).With(Kit.Icon(Icons.Lock, 92).At(0, 2)),
        Kit.Text("SETTINGS_PRIVACY_TEXT", 23, lines: 5),
        Kit.Well(Kit.PanelRoom, 116).With(Kit.Text("SETTINGS_CREDITS", Kit.Inked(20), 370, lines: 4)),
        LinkButton(panel, PrivacyLink, "SETTINGS_PRIVACY", Glyphs.Shield),
        LinkButton(panel, WebsiteLink, "SETTINGS_WEBSITE", Glyphs.Globe),
    ];

    /// <summary>
    /// An empty address gives null in place of a button, which is why the rows are of a nullable
    /// type.
    /// </summary>
    static Node? LinkButton(SettingsPanel panel, int link, string key, Picture glyph) =>
        panel.LinkList[link] == "" ? null : Kit.Button(key, Palette.Sky, glyph, 340, 64).Calls(panel.GoToSite, link);

    static Node CoinMarker() => Kit.Row(0, Kit.Icon(Icons.Coin, 44), Kit.Literal($"+{SettingsPanel.LinkCoins}", Kit.Outlined(24), 54)).Pulsing();

    static IEnumerable<Node> Community(SettingsPanel panel)
    {
        var pages = Host.Links.Community;
        panel.ListCollectCommunity = [.. pages.Select(_ => CoinMarker())];
        return pages.Select((address, index) =>
        {
            // The hues start over when they run out: with four of them, the fifth link, index 4,
            // is Sky again.
            var hue = LinkHues[index % LinkHues.Length];
            // Shows only the host part of the address; Uri throws on text that is not an absolute
            // address.
            var site = Kit.Literal(new Uri(address).Host, Kit.Outlined(23, hue.Deep), 220);
            // A press is wired to two calls that count differently: the second link passes 1 to
            // ClickOnCommunity, but 2 + 1 = 3 to GoToSite.
            return Kit.Pill(hue, Kit.PanelRoom, RowHeight, Kit.Row(4, Kit.Icon(Glyphs.Globe, 42), site, panel.ListCollectCommunity[index]))
                .Calls(panel.ClickOnCommunity, index).Calls(panel.GoToSite, FirstCommunityLink + index);
        });
    }
}
