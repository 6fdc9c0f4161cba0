namespace Miso.Tests;

/// <summary>One card shows at a time, the host's included; a page stays in sight under a card opened from it, with one title and one way out.</summary>
public sealed class WhatShowsBeneathTests
{
    public static TheoryData<string, string, string, string> CardsOverPages => new()
    {
        // the way to the page, the card's button, the page's title, its close
        { "shop", "CallInfoStarPanel(true)", "SHOP_TITLE", "CloseShop(0)" },
        { "album", "StickerShopED(1)", "ALBUM_TITLE", "Exit" },
        { "album", "BuyStickerDirectly(2)", "ALBUM_TITLE", "Exit" },
        { "album", "CallEventBttn", "ALBUM_TITLE", "Exit" },
    };

    [Theory]
    [MemberData(nameof(CardsOverPages))]
    public void ACardOverAPageLeavesThePageInSightWithoutItsTitleAndClose(string page, string card, string title, string close)
    {
        using var game = page == "shop" ? Play.AtHome(coins: 500).Tap("GoToShop(0)").Wait(1).Tap("ChangeShopCases(2)").Wait(1)
            : Play.AtHome().Tap("GoToStickers(true)").Wait(0.7f);
        var pageTexts = PageTexts(game, title);

        game.Tap(card).Wait(1.5f);
        Assert.Empty(Crowding.Faults(game.Run));
        Assert.Single(Crowding.CardsOnShow(game.Run));
        Assert.DoesNotContain(TextManager.GetText(title), game.Texts);
        Assert.Subset(game.Texts.ToHashSet(), pageTexts);

        game.Back().Wait(1);
        Assert.Contains(TextManager.GetText(title), game.Texts);
        Assert.True(game.Has(close), game.Surroundings());
    }

    public static TheoryData<string> HostCardsOverTheSettings => ["OpenLeaderBoard", "OpenAdvert"];

    [Theory]
    [MemberData(nameof(HostCardsOverTheSettings))]
    public void TheHostsCardOverTheSettingsIsTheOnlyCardOnShowUntilItCloses(string button)
    {
        using var game = Play.AtHome().Tap("GoToSettings").Wait(0.6f).Tap("GoToCaseMain(0)").Wait(0.5f);
        var shownBefore = game.Texts.Where(text => text.Length > 3).ToHashSet();
        game.Tap(button).Wait(0.8f);
        Assert.True(game.Run.Host.Overlay.IsModal);
        Assert.Empty(Crowding.Faults(game.Run));
        Assert.Single(Crowding.CardsOnShow(game.Run));
        // The tip row of the settings names the same tip that the card tells.
        Assert.All(game.Texts.GroupBy(text => text), twice => Assert.True(twice.Count() == 1 || !shownBefore.Contains(twice.Key), $"\"{twice.Key}\" shows twice"));

        game.Back().Wait(0.8f);
        Assert.Equal(["Settings"], Crowding.CardsOnShow(game.Run));
        Assert.True(game.Has("ClosePanel"));
    }

    [Fact]
    public void TheTipFromTheWelcomeGiftAndTheMicrophoneQuestionShowAlone()
    {
        using var game = Play.AtHome(store: store => store.Delete("Collect50k")).Wait(1).Tap("OpenAdvert").Wait(0.8f);
        Assert.Single(Crowding.CardsOnShow(game.Run));
        game.Back().Wait(0.8f);
        Assert.Equal(["Welcome"], Crowding.CardsOnShow(game.Run));

        game.Tap("ClickCollect").Wait(2).Until(() => UIManager.IsFree, what: "the home free").WaitFor("StartRecord").Tap("StartRecord").Wait(1).Tap("ShowHear").Wait(1);
        Assert.True(game.Run.Host.Overlay.IsModal);
        Assert.Single(Crowding.CardsOnShow(game.Run));
        Assert.Empty(Crowding.Faults(game.Run));
        game.Tap("Deny").Wait(0.8f);
        Assert.False(game.Run.Host.Overlay.IsModal);
    }

    // What of the page a player sees before a card comes over it, leaving out its title.
    static HashSet<string> PageTexts(Play game, string title) => [.. game.Texts.Where(text => text != TextManager.GetText(title))];
}
