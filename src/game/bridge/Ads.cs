namespace Miso.Game;

/// <summary>The bridge, the game's only road to its host: requests go out and callbacks come in by name. It also holds the run's global flags.</summary>
public sealed class Ads : Singleton<Ads>, IHostListener
{
    /// <summary>The game has been online; the levels' locks only hold where it has.</summary>
    public const string HaveNetKey = "HaveNet";

    /// <summary>Features wait for the levels that the remote settings name.</summary>
    public const string LevelLocksKey = "LockLevelsEnable";

    /// <summary>No game, no event activity, no deep link.</summary>
    public const int None = -1;

    const string Yes = "true";
    const string PartSeparator = "***";
    const float SlowestAfterBreak = 0.8f, FastestAfterBreak = 4;

    static readonly string[] DeepLinkKinds = ["rewardcoin200", "rewardfreecoins"];

    bool inBreak;

    public static bool IsTutorial { get; set; }
    public static bool IsTutorial2 { get; set; }
    public static bool AnyTutorial => IsTutorial || IsTutorial2;

    /// <summary>A rewarded video is ready on the main channel.</summary>
    public static bool IHaveWW { get; set; }

    /// <summary>A rewarded video is ready on the channel of the special outfit.</summary>
    public static bool HighIHaveWW { get; set; }

    /// <summary>Called at each report that a main-channel video is ready.</summary>
    public static Action? OnBoolChanged { get; set; }

    /// <summary>The number of the game being played, which is also its leaderboard's.</summary>
    public static int CurrentMiniGame { get; set; } = None;

    /// <summary>The open activity, as the event cards number it.</summary>
    public static int CurrentEvent { get; set; } = None;

    public static string NameOfGamePlay { get; set; } = "";
    public static int HowMuchPoints { get; set; }
    public static bool hasRecPremission { get; set; }
    public static int CurrentVoice { get; set; }

    /// <summary>Holds back interstitials.</summary>
    public static bool DisableAds { get; set; }

    public static bool FirstEnterToMain { get; set; }
    public static bool CalledRate { get; set; }
    public static bool CalledSpecialVideo { get; set; }

    /// <summary>The running game was entered from the globe or a thought cloud.</summary>
    public static bool FlurryFromMap { get; set; }

    /// <summary>Signed in to the leaderboards.</summary>
    public static bool IsLogin { get; set; }

    /// <summary>The kind of the deep-link reward that waits to be collected.</summary>
    public static int DeepLink { get; set; } = None;

    public static int HowMuchRewardDeepLink { get; set; }

    /// <summary>The internet is reachable.</summary>
    public static bool net { get; set; } = true;

    /// <summary>The game's speed before the advert break, which it gets back when the break ends.</summary>
    public float LastTimeScale { get; private set; } = 1;

    /// <summary>An advert break holds time, from its beginning to its end.</summary>
    public bool InBreak => inBreak;

    /// <summary>Covers the game while the internet is unreachable.</summary>
    public Node LockedNetPanel { get; set; } = null!;

    /// <summary>Runs at launch and at each start of the home. In a game's scene it would forget which game that is.</summary>
    public static void StartSteps()
    {
        Store.Set(CoinManager.WhichShopKey, 1);
        Store.Set(HaveNetKey, 1);
        if (!Store.Flag(MainTutorialManager.FirstDoneKey))
        {
            Store.Set(LevelLocksKey, 1);
            Store.Save();
        }

        DisableAds = CalledSpecialVideo = false;
        CurrentMiniGame = CurrentEvent = None;
        Host.NativeAdverts?.Initialise();
        CurrentVoice = Store.Int(VoicePlayer.ModeKey);
    }

    /// <summary>Speeds the needs' drain up by the remote factor. The home's needs are new at each start, so it never compounds.</summary>
    public static void setNewValuesHudFromAs()
    {
        foreach (var need in MainManager.instance.ValueMng.Values) need.RemovePerS *= RemoteConfig.DrainFactor;
    }

    // Adverts

    public static void InitAdsAS() => Send("InitAdsAS");
    public static void ShowBanner(string position) => Send("ShowBanner", position);
    public static void HideBanner() => Send("HideBanner", "");
    public static void NotInContinueScreen(string flag) => SendIf(!DisableAds, "NotInContinueScreen", flag);
    public static void ShowStartInterstital() => SendIf(!DisableAds, "ShowStartInterstital");
    public static void ShowInterstitial() => SendIf(!DisableAds, "ShowInterstitial");
    public static void ShowInterstitialCollect() => SendIf(!DisableAds, "ShowInterstitialCollect");
    public static void CallNativeSleep(bool on) => Send(on ? "CallNativeSleep" : "OffNativeSleep");

    // Rewarded videos

    public static void HaveWW() => Send("HaveWW", "");
    public static void HighHaveWW() => Send("HighHaveWW", "");

    /// <summary>Asks for a video; watched to its end, it pays what <see cref="VideoRewards"/> lists for the key.</summary>
    public static void ShowVideo(string key)
    {
        IHaveWW = false;
        Flurry3("REWARDED_VIDEO", "START", key);
        if (Engine.Current.InEditor) VideoEndedGood(key);
        else Send("ShowVideo", key);
    }

    public static void HighShowVideo(string key)
    {
        HighIHaveWW = false;
        Flurry3("REWARDED_VIDEO_HIGH", "START", key);
        Send("HighShowVideo", key);
    }

    // Leaderboards and analytics

    public static void CallLeaderboard(int id) => SendIf(IsLogin, "CallLeaderboard", $"{id}");
    public static void ShowAllLeaderboard(string text) => SendIf(IsLogin, "ShowAllLeaderboard", text);
    public static void SendToLeaderboard(int id, int score) => Send("SendToLeaderboard", $"{id}_{score}");
    public static void Flurry(string a) => Send("FlurryCall", a);
    public static void Flurry2(string a, string b) => Send("FlurryCall2", a + PartSeparator + b);
    public static void Flurry3(string a, string b, string c) => Send("FlurryCall3", a + PartSeparator + b + PartSeparator + c);
    public static void callLastFlurry(string a, string b) => Send("callLastFlurry", a + PartSeparator + b);
    public static void FirebaseMessage(string a) => Send("FirebaseMessage", a);
    public static void LastCoinState(int coins) => Send("LastCoinState", coins);
    public static void InfoTutorialISDoneAS() => Send("tutorialFinish", "");

    // The device

    public static void ShowExitPanel() => Send("ShowExitPanel");
    public static void Share() => Send("Share");
    public static void Rate() => Send("Rate");
    public static void MoreGames() => Send("MoreGames");
    public static void OpenApp(string package) => Send("OpenApp", package);
    public static void Notifications(string kindAndSeconds) => Send("Notifications", kindAndSeconds);
    public static void SendNotif(string text) => Send("SendNotif", text);
    public static void AskForRecordingPremission() => SendIf(!hasRecPremission, "RequestAudioRecordingPremission");
    public static void OpenWifiSettingsInDevice() => Send("openWifiSettings");
    public static void NoNetGoToSettings() => OpenWifiSettingsInDevice();

    // The sound switches, for a control outside the settings panel

    public static void FxClick(bool on) => PrefsSave.SetFx(on);
    public static void SoundClick(bool on) => PrefsSave.SetSound(on);

    // Callbacks. Their texts come from outside, so each is parsed before anything changes.

    public static void SetVideoTrue(string _)
    {
        IHaveWW = true;
        OnBoolChanged?.Invoke();
    }

    public static void HighSetVideoTrue(string _) => HighIHaveWW = true;

    public static void VideoEndedGood(string key)
    {
        if (VideoRewards.Grant(key)) Flurry3("REWARDED_VIDEO", "FINISHED", key);
    }

    public static void HighVideoEndedGood(string key)
    {
        if (VideoRewards.GrantHigh(key)) Flurry3("REWARDED_VIDEO_HIGH", "FINISHED", key);
    }

    public static void SetRemoteConfig(string text)
    {
        Log.Info($"remoteConfig: {text}");
        if (RemoteConfig.Parse(text) is { } config) config.Apply();
        else Log.Info($"remoteConfig error: {text}");
    }

    public static void UnlockStaticConfig(string _) => RemoteConfig.NothingLocked.StoreLocks();

    public static void SetHoodSpeed(string text)
    {
        if (NumberText.TryFloat(text, out float percent)) RemoteConfig.StoreDrain(percent);
    }

    public static void SetCoinsOnStart(string text)
    {
        if (!NumberText.TryWholePart(text, out int coins) || coins < 0 || Store.Int(CoinManager.CoinsKey, None) != None) return;
        Store.Set(CoinManager.CoinsKey, coins);
        Store.Save();

        // Only the coins: during the first tutorial the store does not hold the progress made so far.
        CoinManager.Live?.LoadBalance(RewardKind.Coins);
    }

    public static void DeepLinkNotification(string text)
    {
        if (text.Split('_') is not [var kind, var amount, ..] || !DeepLinkKinds.Contains(kind)) return;
        if (!NumberText.TryInt(amount, out int coins) || coins <= 0) return;
        DeepLink = Array.IndexOf(DeepLinkKinds, kind);
        HowMuchRewardDeepLink = coins;
    }

    public static void InternetStatus(string online)
    {
        Flurry2("NET", online == Yes ? "Ima_net" : "Nema_net");
        Store.Save();
    }

    public void NoNetPanelED(string online)
    {
        net = online == Yes;
        if (net && !LockedNetPanel.Active) return;
        LockedNetPanel.Active = !net;
        CoinManager.Live?.InternetConnectionBtnInteractable(!net);
        Flurry2("INTERNET_CONNECTION", net ? "ClosePanel" : "ShowPanel");
    }

    /// <summary>An advert break begins. A second report would take the stopped time for the game's own, so it is ignored.</summary>
    public void StopSoundFxEDfromAS(string _)
    {
        if (inBreak) return;
        inBreak = true;
        Audio.ListenerVolume = 0;
        LastTimeScale = Time.Scale;
        Time.Scale = 0;
    }

    /// <summary>An advert break ends, whether or not its beginning was reported.</summary>
    public void PlaySoundFxEDfromAS(string _)
    {
        inBreak = false;
        // A paused game stays paused: its pause gives back the game's own speed when it ends.
        if (!MiniGameManager.IsPaused) Time.Scale = Math.Clamp(LastTimeScale, SlowestAfterBreak, FastestAfterBreak);
        Audio.ListenerVolume = 1;
    }

    /// <summary>A speed that the game sets during the break is the one that it gets when the break ends.</summary>
    public void ResumeAt(float speed) => LastTimeScale = speed;

    public static void SetLanguage(string code)
    {
        if (Store.Flag(PrefsSave.LanguageChosenKey)) return;
        Store.Set(PrefsSave.LanguageKey, code);
        Store.Save();
    }

    public static void IsLogInLeaderboard(string signedIn) => IsLogin = signedIn == Yes;
    public static void GivePremissionToRecordAudioFromAS(string answer) => hasRecPremission = bool.TryParse(answer, out bool granted) && granted;
    public static void NoExitPanelAd(string _) => MainManager.Live?.UiMng.CallQuit();

    // A host may report these two; the game has no use for them.
    public static void SetCountry(string _) { }
    public static void GetInstallApps(string _) { }

    protected override void Awake() => DisableAds = false;

    protected override void Start()
    {
        StartSteps();
        Run(PollForVideos());
    }

    static IEnumerable<Wait> PollForVideos()
    {
        while (true)
        {
            yield return Wait.RealSeconds(2);
            HaveWW();
            HighHaveWW();
            yield return Wait.RealSeconds(3);
        }
    }

    static void Send(string method, object? argument = null) => SendIf(true, method, argument);

    static void SendIf(bool allowed, string method, object? argument = null)
    {
        if (allowed && !Engine.Current.InEditor) Host.Request(method, argument);
    }
}
