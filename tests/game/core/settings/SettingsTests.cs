/*
 * Opens the settings from the home, presses their controls in order and checks the panel, the
 * stored values and the pages opened in the browser. InSettings builds the game and Press walks it
 * through the pages; both hand back the same Play, so calls can be chained. Several tests kill or
 * quit the game and open the panel again, to prove that a choice was stored and not just shown.
 */
using System.Text.RegularExpressions;

namespace Miso.Tests;

/// <summary>The settings' switches, the cat's name and the languages.</summary>
public sealed class SettingsTests
{
    const string WithLinks = """
        { "links": {
            "privacyPolicy": "https://example.org/privacy", "gamesPortal": "https://example.org/games", "storePage": "https://example.org/miso",
            "community": ["https://a.example.org/", "https://b.example.org/"] } }
        """;

    static Play Open(Play game) => game.Tap("GoToSettings").Wait(0.5f);

    static Play InSettings(string json = "{}") => Open(new Play().WithSettings(json).Settled().StartAtHome());

    /// <summary>
    /// Folds over the names, waiting half a second after each tap because the next control may
    /// appear only when the page has changed.
    /// </summary>
    static Play Press(Play game, params string[] controls) => controls.Aggregate(game, (played, control) => played.Tap(control).Wait(0.5f));

    /// <summary>
    /// Assert.Fail receives the reader's complaints, so a malformed record fails the test instead
    /// of being skipped.
    /// </summary>
    static Dictionary<string, string> Table(string language) =>
        LanguageFile.Read(new StreamReader(typeof(TextManager).Assembly.GetManifestResourceStream($"Languages/local_{language}")!), Assert.Fail);

    [Theory]
    [InlineData("FxClick", false, true, true)]
    [InlineData("SoundClick", true, false, true)]
    [InlineData("NotifClick", true, true, false)]
    public void EachSwitchActsAloneAndOutlastsTheRun(string control, bool effects, bool music, bool notifications)
    {
        // The three expected values mean "still on". FxClick therefore turns off the effects alone
        // and SoundClick the music alone.
        using var game = Press(InSettings(), control);
        Check();
        Open(game.Kill().StartAtHome());
        Check();

        void Check()
        {
            var panel = UIManager.Panel!.Get<SettingsPanel>();
            // A Volume of 0 goes with a switch that is on, not with silence.
            Assert.Equal((effects, music, notifications), (Audio.Effects.Volume == 0, Audio.Music.Volume == 0, PrefsSave.Notifications));
            // The field names run crosswise: SoundsToggle follows the effects and FxToggle the
            // music.
            Assert.Equal((effects, music, notifications), (panel.SoundsToggle[1].Active, panel.FxToggle[1].Active, panel.NotifToggle[1].Active));
        }
    }

    [Theory]
    [InlineData("\b\b\b\bTofu\n", "Tofu")]
    [InlineData("\b\b\b\b \n", "Miso")]
    [InlineData(" {1}", "Miso {1}")]
    public void ANameIsKeptUnlessItIsEmpty(string typed, string name)
    {
        // Four backspaces clear "Miso", and a lone space counts as empty, so the old name returns.
        // The third case has no line feed, so quitting must keep the name too, with its braces
        // shown literally.
        using var game = InSettings().Tap("SetName").Type(typed).Quit().StartAtHome();
        Assert.Contains(name, Open(game).Texts);
    }

    [Fact]
    public void TheChosenLanguageShowsAtOnceAndWinsOverTheDesktops()
    {
        using var game = new Play { Shell = { Language = "de" } }.Settled().StartAtHome();
        Press(Open(game), "LanguagesED(true)");
        Assert.Equal(1, UIManager.Panel!.Get<SettingsPanel>().LangTemp);

        // Closing the page without SaveLang drops the choice of language 3, and German stays.
        Assert.Contains("Einstellungen", Press(game, "SetLang(3)", "LanguagesED(false)").Texts);
        Assert.Contains("Ajustes", Press(game, "LanguagesED(true)", "SetLang(2)", "SaveLang").Texts);
        Assert.Contains("Consejo de Miso", Press(game, "GoToCaseMain(0)").Texts);
        Assert.Contains("Ajustes", Open(game.Kill().StartAtHome()).Texts);
        Assert.Equal(2, game.Store.Int("LangCounter"));
    }

    [Fact]
    public void EveryLanguageHasEveryTextWithTheSameArguments()
    {
        var english = Table("en");
        Assert.All(TextManager.Languages, language => Assert.Equal(Shape(english), Shape(Table(language))));
        Assert.All(Enum.GetNames<State>(), kind => Assert.Contains($"NOTIF_{kind.ToUpperInvariant()}", english));

        // Reduces a table to sorted keys with their sorted placeholders, so word order may differ
        // between languages: "{1} of {0}" and "{0}: {1}" both give KEY{0}{1}. Entries with an
        // empty value are left out, so they show up as missing.
        static IEnumerable<string> Shape(Dictionary<string, string> table) =>
            table.Where(entry => entry.Value != "")
                .Select(entry => entry.Key + string.Concat(Regex.Matches(entry.Value, @"\{\d\}").Select(m => m.Value).Order())).Order();
    }

    [Fact]
    public void ALinkPaysOnceEvenIfTheGameEndsRightAfterTheClick()
    {
        // The kill follows the tap without a wait, so the reward has to be stored at the click
        // itself.
        using var game = Press(InSettings(WithLinks), "GoToCaseMain(0)", "CommunityED(true)").Tap("ClickOnCommunity(1)").Kill().StartAtHome();
        Press(Open(game), "GoToCaseMain(0)", "CommunityED(true)");
        // Of the two community links only the unused one still offers its reward.
        Assert.Single(game.Texts, "+10");

        Press(game, "ClickOnCommunity(1)");
        // One payment of 10 makes 210; a second would make 220, although the page opens both
        // times.
        Assert.Equal(210, CoinManager.Coins);
        Assert.Equal(["browser https://b.example.org/", "browser https://b.example.org/"], game.Shell.Done);
    }

    [Fact]
    public void TheOtherLinksOpenTheirAddresses()
    {
        using var game = Press(InSettings(WithLinks), "GoToCaseMain(0)", "LegalED(true)", "GoToSite(1)", "LegalED(false)");
        Press(game, "GoToRate", "Rate", "GoToGamesPortal");
        Assert.Equal(["privacy", "miso", "games"], game.Shell.Done.Select(deed => deed.Split('/')[^1]));
    }

    [Fact]
    public void WithoutAddressesNoButtonLeadsNowhereAndTheBackKeyLeavesPageByPage()
    {
        using var game = Press(InSettings("""{ "signedIn": false }"""), "GoToCaseMain(0)");
        Assert.False(game.Has("CommunityED(true)") || game.Has("OpenLeaderBoard") || game.Has("GoToLink"));
        Assert.DoesNotContain(Press(game, "LegalED(true)").Controls, control => control.Name.StartsWith("GoToSite") || control.Name.StartsWith("GoToCaseMain"));

        // The first Back leaves the legal page for the settings, and the second closes the panel.
        Assert.True(game.Back().Wait(1).Has("ClosePanel"));
        game.Back().Wait(1);
        Assert.True(UIManager.IsFree && game.Has("GoToSettings"));
    }

    [Theory]
    [InlineData("Rate")]
    [InlineData("Later")]
    [InlineData("No")]
    public void TheRatingQuestionTakesOverFromTheSettingsAndHandsTheHomeBack(string answer)
    {
        using var game = Press(InSettings(), "GoToCaseMain(0)", "GoToRate").Wait(1);
        Assert.Equal(StateUI.InUI, UIManager.UiCurrent);

        Press(game, answer).Wait(0.5f);
        Assert.True(UIManager.IsFree && game.Has("GoToSettings"));
        // Only Rate earns the thanks, though all three answers free the UI.
        Assert.Equal(answer == "Rate", game.Texts.Contains("Thank you for playing with me!"));
    }
}
