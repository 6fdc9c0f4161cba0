/*
 * Assembles the settings panel around one SettingsPanel object, which receives the nodes it has to
 * steer and whose methods answer the buttons. Both tab pages are made up front and piled in the
 * same place, with only the switches visible at first. The sub-pages are added after the tabs and
 * pages, and the SettingsPanel itself is attached last, when its fields have been filled. Most
 * rows and tiles come from the small helpers at the end, so a change of size there moves many of
 * them.
 */
namespace Miso.Game;

/// <summary>The settings panel: two tabs, and three sub-pages that open over them.</summary>
public static class SettingsTemplate
{
    static readonly Colour RowCream = 0xfff8f0;

    const float RowHeight = 72, RowGap = 10, TabWidth = 192, TabHeight = 62, TileRoom = 128;

    public static Node Build()
    {
        // LinkList is set at creation because SettingsSubPages.Build reads it further down.
        var panel = new SettingsPanel { LinkList = SettingsSubPages.Links() };
        Node more = More(panel), switches = Switches(panel);
        // The order counts: the second page is at index 0 and the switches at 1, whatever the
        // order of the tabs on screen.
        panel.MainCases = [more, switches];
        var tabs = Kit.Row(
            Tab(panel, SettingsPanel.SwitchesPage, "SETTINGS_GAME", Glyphs.Gear, Palette.Teal),
            Tab(panel, SettingsPanel.MorePage, "SETTINGS_MORE", Glyphs.Star, Palette.Violet));
        // Hiding one page here makes the switches the page that a new panel starts with.
        var pages = Kit.Pile(more.Hidden(), switches);

        // The lit tab is part of its page, so that the two show together.
        float tabY = (pages.Size.Y + TabHeight) / 2 + RowGap, tabX = (tabs.Size.X - TabWidth) / 2;
        // Offsets run from the middle of the page. A pile 400 high gives (400 + 62) / 2 + 10 =
        // 241, level with the row of tabs above it; minus tabX is the left tab and plus tabX the
        // right one.
        switches.With(LitTab("SETTINGS_GAME", Glyphs.Gear, Palette.Teal).At(-tabX, tabY));
        more.With(LitTab("SETTINGS_MORE", Glyphs.Star, Palette.Violet).At(tabX, tabY));

        var look = new PanelLook("SETTINGS_TITLE") { Peeker = Faces.Happy, Gap = RowGap, Close = Kit.CloseButton().Calls(panel.ClosePanel) };
        return Kit.Panel("Settings", look, tabs, pages).With(SettingsSubPages.Build(panel)).With(panel);
    }

    /// <summary>
    /// The visible well is 184 by 56, a little smaller than the 192 by 62 that the tab takes up in
    /// the row. That full size matches the lit tab, which can therefore cover it.
    /// </summary>
    static Node Tab(SettingsPanel panel, int page, string key, Picture glyph, Hue hue) =>
        Kit.Pressable(Kit.Well(TabWidth - 8, TabHeight - 6, radius: TabHeight).With(TabFace(key, glyph, hue.Edge, Kit.Inked(23) with { Colour = hue.Edge })))
            .Sized(TabWidth, TabHeight).Calls(panel.GoToCaseMain, page);

    /// <summary>
    /// Nothing is wired to a press here, as its page is already the one on show. A radius of half
    /// the height, 31, rounds the ends fully.
    /// </summary>
    static Node LitTab(string key, Picture glyph, Hue hue) =>
        Kit.Surface("LitTab", Surfaces.Candy(new(TabWidth, TabHeight), hue, TabHeight / 2)).With(TabFace(key, glyph, Colour.White, Kit.Outlined(24, hue.Deep)));

    /// <summary>
    /// Shared by the plain and the lit tab, so that glyph and words stay in place when one covers
    /// the other.
    /// </summary>
    static Node TabFace(string key, Picture glyph, Colour tint, TextStyle style) =>
        Kit.Row(4, new Node("Glyph", new Image(glyph) { Tint = tint }).Sized(34, 34), Kit.Text(key, style, 116)).At(0, 2);

    static Node Switches(SettingsPanel panel)
    {
        var effects = Switch("SETTINGS_EFFECTS", Glyphs.Speaker, Palette.Orange, panel.FxClick, out var effectLooks);
        var music = Switch("SETTINGS_MUSIC", Glyphs.Music, Palette.Berry, panel.SoundClick, out var musicLooks);
        var reminders = Switch("SETTINGS_REMINDERS", Glyphs.Bell, Palette.Violet, panel.NotifClick, out var reminderLooks);
        (panel.SoundsToggle, panel.FxToggle, panel.NotifToggle) = (effectLooks, musicLooks, reminderLooks);
        var onward = Kit.RoundButton(Glyphs.Right, Palette.Sky, 58).Calls(panel.LanguagesED, true);
        var language = Row(Badge(Glyphs.Globe, Palette.Sky), "SETTINGS_LANGUAGE", onward, Palette.Sky);
        return Kit.Column(RowGap, NameField(panel), effects, music, reminders, language);
    }

    /// <summary>
    /// The input field writes into the label of the blank literal, so that same node must also be
    /// placed in the card. A submitted name goes to the panel's SetName.
    /// </summary>
    static Node NameField(SettingsPanel panel)
    {
        var name = Kit.Literal("", Kit.Inked(30), 250);
        panel.InputName = new InputField { Label = name.Get<Label>() };
        panel.InputName.Submitted += panel.SetName;
        return Kit.Card(Kit.PanelRoom, 92, Palette.Snow).Named("SetName").With(panel.InputName,
            Kit.Icon(Icons.Paw, 52).Docked(Anchors.Left, 40, 2),
            Kit.Text("SETTINGS_NAME", Kit.Inked(18) with { Colour = Palette.SoftInk }, 250).At(0, 26),
            name.At(0, -8),
            Badge(Glyphs.Pencil, Palette.Gold).Docked(Anchors.Right, -40, 2));
    }

    /// <summary>
    /// Gives back the two looks of the badge, off at index 0 and on at index 1, for the panel to
    /// show one or the other. A press only calls flip and the sound; the control itself moves when
    /// SwitchFollower sees, on its next update, whether the look at index 1 is active. Swapping the
    /// two looks would turn the switch round.
    /// </summary>
    static Node Switch(string key, Picture glyph, Hue hue, Action flip, out IReadOnlyList<Node> looks)
    {
        // The off look is the grey badge with a red bar laid across it at 45 degrees.
        looks = [Badge(glyph, Palette.Steel).With(Kit.Plate(52, 6, Palette.Red, 3).Turned(45)), Badge(glyph, hue)];
        var control = Gauges.Switch(out var toggle).Calls(flip).Calls(PlayToggle);
        return Row(Kit.Pile(looks), key, control.With(new SwitchFollower(toggle, looks[1])), hue);
    }

    static void PlayToggle() => SoundManager.instance.PlayUI(UiSound.Toggle);

    /// <summary>Each row's hollow takes a breath of its badge's colour, so that the rows tell apart at a glance.</summary>
    static Node Row(Node sign, string key, Node control, Hue hue) => Kit.Well(Kit.PanelRoom, RowHeight, hue.Light.Mix(RowCream, 0.55f)).With(
        sign.Docked(Anchors.Left, 40, 0),
        Kit.Text(key, Kit.Inked(25) with { Align = Align.Left }, 200).Docked(Anchors.Left, 178, 0),
        control.Docked(Anchors.Right, -62, 0));

    static Node Badge(Picture glyph, Hue hue) => Kit.Card(52, 54, hue, 26).With(Kit.Icon(glyph, 32).At(0, 2));

    static Node More(SettingsPanel panel)
    {
        // The leaderboard tile is kept on the panel as a whole, button and caption together, so
        // that the panel can reach it after the build.
        panel.LeaderBoardBttn = Tile("SETTINGS_SCORES", Kit.TileButton(Icons.Trophy, Palette.Violet).Calls(panel.OpenLeaderBoard));
        var first = Kit.Row(8,
            Tile("SETTINGS_LEVELS", Kit.TileButton(Icons.Map, Palette.Sky).Calls(panel.GoToLevelMap)),
            panel.LeaderBoardBttn,
            Tile("SETTINGS_RATE", Kit.TileButton(Icons.GoldStar, Palette.Berry).Calls(panel.GoToRate))).ClosingGaps();
        // Without community links the middle tile is null, so the empty sub-page has no button
        // that leads to it.
        var second = Kit.Row(8,
            Tile("SETTINGS_SHARE", Kit.TileButton(Glyphs.Share, Palette.Leaf).Calls(panel.ClickOnShare)),
            Host.Links.Community.Count == 0 ? null : Tile("SETTINGS_COMMUNITY", Kit.TileButton(Icons.Globe, Palette.Gold).Calls(panel.CommunityED, true)),
            Tile("SETTINGS_LEGAL", Kit.TileButton(Glyphs.Shield, Palette.Teal).Calls(panel.LegalED, true)));
        return Kit.Column(RowGap, first, second, Kit.Space(0, 12), AdvertSpots.Settings());
    }

    /// <summary>
    /// The caption's width of 128 is fixed for each tile, whatever the length of the translated
    /// word. The empty 14 on top keeps the button away from whatever is above.
    /// </summary>
    static Node Tile(string key, Node button) => Kit.Column(4, Kit.Space(0, 14), button, Kit.Text(key, Kit.Inked(20), TileRoom));
}
