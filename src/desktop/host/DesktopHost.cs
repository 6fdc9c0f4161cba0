/*
 * Takes the game's requests by name and turns each into work for a helper, a view on the overlay
 * or a line in the event log; answers go back as messages posted to the game under the names of
 * its Ads callbacks. GameRun constructs it, calls ReportLaunch before the game boots, then calls
 * Step after the game's own step and before posted messages are delivered. The video reel, the
 * leaderboards, the reminder and the microphone answer share one settings store, kept in a
 * subfolder of the run's folder.
 */
namespace Miso.Desktop;

/// <summary>Answers the game's requests as a phone's native part would, through the same callbacks.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    public const string MemoryFolder = "host";
    /// <summary>
    /// Absent until the player answers the permission view; its presence, not its value, tells
    /// whether the settings file still decides.
    /// </summary>
    const string MicrophoneKey = "Microphone";

    readonly RunOptions options;
    readonly HostSettings settings;

    // Apart from the saved game, which a quit during the first tutorial wipes.
    readonly SettingsStore memory;

    readonly EventLog log;
    readonly VideoChannel videos, highVideos;
    readonly Leaderboards leaderboards;
    readonly Reminder reminder;
    readonly Doorway doorway;

    /// <param name="createGame">Makes the engine that this host serves. The overlay shares its devices.</param>
    public DesktopHost(RunOptions options, Func<IHost, Engine> createGame)
    {
        this.options = options;
        settings = HostSettingsFile.Load(options.Folder, out string? badField);
        memory = SettingsStore.Open(Path.Combine(options.Folder, MemoryFolder));
        log = new EventLog(Path.Combine(options.Folder, MemoryFolder));
        // The host hands itself over half built: settings, memory and log are ready, but the
        // overlay and the helpers are still null, so createGame must not make requests of it. The
        // overlay and several helpers need the engine, and a bad setting can be reported only once
        // both exist, hence this order.
        Game = createGame(this);
        Overlay = new Overlay(Game);

        var reel = new CartoonReel(memory);
        videos = new VideoChannel(Game, Overlay, reel, nameof(Ads.SetVideoTrue), nameof(Ads.VideoEndedGood));
        highVideos = new VideoChannel(Game, Overlay, reel, nameof(Ads.HighSetVideoTrue), nameof(Ads.HighVideoEndedGood));
        leaderboards = new Leaderboards(memory);
        reminder = new Reminder(Game, Overlay, memory, options.Shell);
        doorway = new Doorway(settings, options.Shell, Overlay);
        NativeAdverts = new HouseAdverts(Game, Overlay, settings.AdvertUnits);
        if (badField is not null) ReportBadSetting(badField);
    }

    public Engine Game { get; }
    public Overlay Overlay { get; }
    public bool Focused { get; private set; } = true;
    public HostLinks Links => settings.Links;
    public IReadOnlyList<PromotedApp> Apps => settings.Apps;
    public INativeAdverts NativeAdverts { get; }

    /// <summary>Queues what a phone reports at launch; it all arrives before the first scene loads.</summary>
    public void ReportLaunch()
    {
        Game.Post(nameof(Ads.InternetStatus), Truth(true));
        Game.Post(nameof(Ads.NoNetPanelED), Truth(true));
        Game.Post(nameof(Ads.IsLogInLeaderboard), Truth(settings.SignedIn));
        // A saved answer outranks the settings file: with a stored refusal and microphone set to
        // true in the file, the game hears "false".
        Game.Post(nameof(Ads.GivePremissionToRecordAudioFromAS), Truth(memory.Has(MicrophoneKey) ? memory.Flag(MicrophoneKey) : settings.Microphone));
        Game.Post(nameof(Ads.SetRemoteConfig), settings.RemoteConfig);
        Game.Post(nameof(Ads.SetCoinsOnStart), $"{settings.StartingCoins}");
        // An empty setting falls back on the desktop's language; if that is empty too, nothing is
        // posted.
        string language = settings.Language == "" ? options.Shell.Language : settings.Language;
        if (language != "") Game.Post(nameof(Ads.SetLanguage), language);
        if (options.Link is { } link) Game.Post(nameof(Ads.DeepLinkNotification), link);
    }

    public void Request(string method, object? argument = null)
    {
        options.Requested?.Invoke(method, argument);
        // A null argument becomes an empty text, so the helpers below never receive null.
        string text = $"{argument}";
        switch (method)
        {
            case "HaveWW": videos.Ask(); break;
            case "HighHaveWW": highVideos.Ask(); break;
            case "ShowVideo": videos.Show(text); break;
            case "HighShowVideo": highVideos.Show(text); break;
            case "SendToLeaderboard": leaderboards.Submit(text); break;
            case "CallLeaderboard": Overlay.Open(() => LeaderboardView.OfGame(leaderboards, text)); break;
            case "ShowAllLeaderboard": Overlay.Open(() => LeaderboardView.Overview(leaderboards)); break;
            case "Notifications": reminder.Schedule(text); break;
            case "RequestAudioRecordingPremission": Overlay.Open(() => PermissionView.Build(AnswerMicrophone)); break;
            // Answered with no view in between; being posted, the answer reaches the game at the
            // next delivery, not inside this call.
            case "ShowExitPanel": Game.Post(nameof(Ads.NoExitPanelAd), ""); break;
            case "Share": doorway.Share(); break;
            case "Rate": doorway.InviteToRate(); break;
            case "MoreGames": doorway.OpenLink(Links.GamesPortal); break;
            case "openWifiSettings": doorway.OpenLink(Links.NetworkSettings); break;
            case "OpenApp": doorway.StartApp(text); break;

            // Analytics, and the interstitials and banners that a desktop does not show.
            default: log.Write(options.WallClock(), method, text); break;
        }
    }

    public void OpenLink(string address) => doorway.OpenLink(address);

    public bool IsInstalled(string package) => doorway.IsInstalled(package);

    public void StartApp(string package) => doorway.StartApp(package);

    public void Step(float seconds)
    {
        // GameRun delivers posts right after this method, so what is posted here reaches the game
        // in the same frame, even while a modal overlay keeps the game from stepping.
        videos.Answer();
        highVideos.Answer();
        reminder.Check(Focused);
        while (Game.Devices.Store.TryTakeNotice(out var trouble)) Overlay.Announce(Notice.Of(trouble));
        while (memory.TryTakeNotice(out var trouble)) Overlay.Announce(Notice.Of(trouble, hostMemory: true));
        Overlay.Step(seconds);
        memory.EndFrame();
    }

    /// <summary>Waits until what the host's memory saved is on the disk, or refused.</summary>
    public void FlushMemory() => memory.Flush();

    public void SetFocus(bool focused)
    {
        Focused = focused;
        if (!focused) Overlay.Engine.Input.LetGo();
    }

    public void Dispose()
    {
        // The game's own store and the engines' physics and audio are left to GameRun, which
        // disposes them itself.
        log.Dispose();
        memory.Dispose();
    }

    static string Truth(bool value) => value ? "true" : "false";

    void AnswerMicrophone(bool granted)
    {
        // Saved as well as posted, so that the next ReportLaunch finds the key and repeats this
        // answer whatever the settings file says.
        memory.Set(MicrophoneKey, granted);
        memory.Save();
        Game.Post(nameof(Ads.GivePremissionToRecordAudioFromAS), Truth(granted));
    }

    void ReportBadSetting(string field)
    {
        Game.Log.Warn($"{HostSettingsFile.Name}: \"{field}\" is not valid, so the defaults are used.");
        Overlay.Announce(Notice.Warning("HOST_BAD_SETTING") with { Argument = field });
    }
}
