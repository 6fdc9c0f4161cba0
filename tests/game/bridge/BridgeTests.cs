/*
 * Drives the bridge in both directions: callbacks go in as the host would send them, and the
 * requests that come out are read from the game's list of sent messages. Nearly all tests run in
 * an empty scene, so that no home or minigame adds effects of its own. The bridge's state is
 * static, which is why tests set the flags they depend on before acting.
 */
namespace Miso.Tests;

/// <summary>The bridge to the host: held-back requests, polling and the remote configuration.</summary>
public sealed class BridgeTests
{
    static readonly string[] LockKeys = ["LockPunchPrank", "LockGymTrack", "LockGymVijaca", "LockBasketball"];

    /// <summary>
    /// Several texts begin with a sound entry, such as basketball*8 before hood_speed*NaN. A parser
    /// that stored entries while still reading would change the lock before it met the bad one, and
    /// so be caught.
    /// </summary>
    public static TheoryData<string, string> Malformed => new()
    {
        { "SetRemoteConfig", "" },
        { "SetRemoteConfig", "basketball*8$" },
        { "SetRemoteConfig", "hood_speed*5$hood_speed*6" },
        { "SetRemoteConfig", "basketball*8$shop*1.5" },
        { "SetRemoteConfig", "basketball*8$hood_speed*NaN" },
        { "SetRemoteConfig", "basketball*8$level_speed*1e99" },
        { "SetRemoteConfig", "basketball*99999999999" },
        { "SetHoodSpeed", "Infinity" },
        { "SetHoodSpeed", "1,5" },
        { "SetHoodSpeed", "0" },
        { "SetCoinsOnStart", "NaN" },
        { "SetCoinsOnStart", "1e99" },
        { "SetCoinsOnStart", "3000000000" },
        { "SetCoinsOnStart", "-5" },
        { "DeepLinkNotification", "rewardfreecoins" },
        { "DeepLinkNotification", "rewardfreecoins_lots" },
        { "DeepLinkNotification", "rewardcoin200_-50" },
        { "DeepLinkNotification", "rewardcoin200_0" },
        { "DeepLinkNotification", "rewardgems_5" },
        { "GivePremissionToRecordAudioFromAS", "yes" },
        { "VideoEndedGood", "_" },
        { "HighVideoEndedGood", "" },
    };

    static Play Empty() => Play.Sandbox(() => new Node("Empty"));

    /// <summary>
    /// Joins the whole store with the bridge's static state and the time scale, so that comparing
    /// two strings reveals a change in any of them.
    /// </summary>
    static string Snapshot(Play game) =>
        $"{string.Join(", ", game.Store.Entries)} | {Ads.DeepLink} {Ads.HowMuchRewardDeepLink} {Ads.hasRecPremission} {Time.Scale}";

    /// <summary>
    /// Clears the list first, so the result holds just what the given action sent, in order.
    /// TrimEnd removes the space left behind by an empty argument.
    /// </summary>
    static List<string> SentBy(Play game, Action requests)
    {
        game.Sent.Clear();
        requests();
        return [.. game.Sent.Select(request => $"{request.Method} {request.Argument}".TrimEnd())];
    }

    [Fact]
    public void EachConditionHoldsBackOnlyItsOwnRequests()
    {
        using var game = Empty();
        (Ads.DisableAds, Ads.IsLogin, Ads.hasRecPremission) = (true, false, true);
        // With adverts off, no login and recording already allowed, three of the ten requests
        // remain. The empty middle part of the Flurry call still gets its separators, hence six
        // asterisks between a and c.
        Assert.Equal(["ShowBanner UP", "SendToLeaderboard 4_17", "FlurryCall3 a******c"], SentBy(game, Requests));

        (Ads.DisableAds, Ads.IsLogin, Ads.hasRecPremission) = (false, true, false);
        Assert.Equal(10, SentBy(game, Requests).Count);

        game.Run.Game.InEditor = true;
        Assert.Empty(SentBy(game, Requests));

        static void Requests()
        {
            Ads.ShowInterstitial();
            Ads.ShowStartInterstital();
            Ads.ShowInterstitialCollect();
            Ads.NotInContinueScreen("true");
            Ads.ShowBanner("UP");
            Ads.CallLeaderboard(4);
            Ads.ShowAllLeaderboard("");
            Ads.SendToLeaderboard(4, 17);
            Ads.AskForRecordingPremission();
            Ads.Flurry3("a", "", "c");
        }
    }

    [Fact]
    public void OneLoopPollsEveryFiveSecondsThroughPausesAndNewStarts()
    {
        using var game = Empty();
        int heard = 0;
        Ads.OnBoolChanged = () => heard++;
        Ads.StartSteps();
        Time.Scale = 0;
        // At five-second steps, 12.5 seconds hold at most three polls, say at 0, 5 and 10. A
        // second loop beside the first would raise both counts, and one that ran on game time
        // would stand still at scale 0.
        game.Wait(12.5f);

        Assert.Equal(3, game.Sent.Count(request => request.Method == "HaveWW"));
        Assert.Equal(3, heard);
        Assert.True(Ads.IHaveWW && Ads.HighIHaveWW);
    }

    /// <summary>
    /// A speed of 25 gives 1 + 25 / 100 = 1.25; -20 gives 1.2, so the sign does not count. Locks
    /// that the text leaves out stand at 3, 4, 5 and 6, in the order of LockKeys. In the second row
    /// 2*9 sets 2, and the unknown entry is passed over without spoiling the rest.
    /// </summary>
    [Theory]
    [InlineData("hood_speed*25$basketball*8", 1.25f, new[] { 3, 4, 5, 8 })]
    [InlineData("punch_prank*2*9$unknown*x$hood_speed*-20", 1.2f, new[] { 2, 4, 5, 6 })]
    public void ARemoteConfigurationSetsTheDrainAndTheLocks(string text, float drain, int[] locks)
    {
        using var game = Empty().Call("SetRemoteConfig", text);
        Assert.Equal(drain, RemoteConfig.DrainFactor, 4);
        Assert.Equal(locks, LockKeys.Select(key => game.Store.Int(key)));

        game.Call("UnlockStaticConfig");
        // The fallback of -1 tells a lock stored as 0 from one whose key is missing.
        Assert.All(LockKeys, key => Assert.Equal(0, game.Store.Int(key, -1)));
    }

    [Theory]
    [MemberData(nameof(Malformed))]
    public void AMalformedTextChangesNothing(string callback, string text)
    {
        using var game = Empty();
        // A stored balance would by itself keep starting coins out, and the bad amounts would then
        // prove nothing.
        game.Store.Delete("Coins");
        string before = Snapshot(game);
        Assert.Equal(before, Snapshot(game.Call(callback, text)));
    }

    [Fact]
    public void NoJumbleOfTextsThrowsOrLeavesNonsense()
    {
        string[] pieces =
        [
            "", " ", "_", "$", "*", "-", ".", "0", "7", "250", "1e99", "NaN", "2147483648", "true", "../", "\n", "\0", "\"", "\ud800", "{0}", "я",
            "hood_speed*", "basketball*", "rewardfreecoins_", "rewardcoin200_", "Gift", "MiniContinueGame_", "ShopCoins", "Hint", "SpecialOutfitBuy",
        ];
        string[] callbacks =
        [
            "SetVideoTrue", "HighSetVideoTrue", "VideoEndedGood", "HighVideoEndedGood", "SetRemoteConfig", "UnlockStaticConfig", "SetCoinsOnStart",
            "SetHoodSpeed", "DeepLinkNotification", "InternetStatus", "NoNetPanelED", "StopSoundFxEDfromAS", "PlaySoundFxEDfromAS", "SetLanguage",
            "SetCountry", "IsLogInLeaderboard", "GivePremissionToRecordAudioFromAS", "GetInstallApps", "NoExitPanelAd",
        ];
        using var game = Empty();
        var keysBefore = game.Store.Entries.Select(entry => entry.Key).ToHashSet();
        var dice = new Dice(3);
        for (int round = 0; round < 4000; round++)
        {
            game.Call(dice.Pick(callbacks), string.Concat(Enumerable.Range(0, dice.Range(0, 5)).Select(_ => dice.Pick(pieces))));
            Assert.True(float.IsFinite(RemoteConfig.DrainFactor) && Time.Scale is 0 or 1);
            Assert.True(Ads.DeepLink == Ads.None || Ads.HowMuchRewardDeepLink > 0);
        }

        game.Quit();
        // Some jumbles are valid amounts, such as 250, yet the balance stays at 200 because one
        // was already stored.
        Assert.Equal(200, game.Store.Int("Coins"));
        Assert.Equal(["Language", "NewValueFromAsHud"], game.Store.Entries.Select(entry => entry.Key).Except(keysBefore));
    }

    /// <summary>
    /// A stored 0 counts as a balance and is kept; without a stored value the amount is taken with
    /// its fraction cut off, 50000.9 becoming 50000.
    /// </summary>
    [Theory]
    [InlineData(null, 50000)]
    [InlineData(0, 0)]
    public void StartingCoinsNeverReplaceAStoredBalance(int? stored, int expected)
    {
        using var game = Empty();
        if (stored is { } coins) game.Store.Set("Coins", coins);
        else game.Store.Delete("Coins");
        Assert.Equal(expected, game.Call("SetCoinsOnStart", "50000.9").Store.Int("Coins"));
    }

    /// <summary>
    /// The scale comes back within limits: 6 returns as 4 and 0 as 0.8. The second stop finds the
    /// scale already at 0 and must not remember that, or the first row would end at 0.8 instead of
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(6, 4)]
    [InlineData(0, 0.8f)]
    public void AnAdvertBreakRestoresTheTimeScaleHoweverOftenItBegins(float before, float after)
    {
        using var game = Empty();
        Time.Scale = before;
        game.Call("StopSoundFxEDfromAS").Call("StopSoundFxEDfromAS");
        Assert.Equal((0, 0), (Time.Scale, Audio.ListenerVolume));

        game.Call("PlaySoundFxEDfromAS");
        Assert.Equal((after, 1), (Time.Scale, Audio.ListenerVolume));
    }

    [Fact]
    public void TheLockCoversTheGameUntilTheInternetIsBack()
    {
        using var game = Play.Sandbox(() => Canvas.Of("Game", 0, Kit.CloseButton().Calls("Beneath", () => { })));
        // The text is compared by case: TRUE is not true, so it locks the game just as false does.
        game.Call("NoNetPanelED", "TRUE").Wait(0.5f);
        Assert.Equal("NoNetGoToSettings", Assert.Single(game.Controls).Name);
        Assert.False(Ads.net);

        Assert.Equal(["FlurryCall2 INTERNET_CONNECTION***ClosePanel"], SentBy(game, () => game.Call("NoNetPanelED", "true").Call("NoNetPanelED", "true")));
        Assert.True(Ads.net && game.Has("Beneath"));
    }

    [Fact]
    public void AKeyWithoutARewardIsReportedButOneWhoseSceneHasGoneIsNot()
    {
        using var game = Empty();
        Assert.Equal(["FlurryCall3 REWARDED_VIDEO***FINISHED***WWSoap_2"], SentBy(game, () => game.Call("VideoEndedGood", "WWSoap_2")));
        Assert.Empty(SentBy(game, () => game.Call("VideoEndedGood", "MiniContinueGame_Football")));
    }
}
