using Miso.Game.Difference;

namespace Miso.Playtest;

/// <summary>
/// The moments that random play ought to reach between its seeds, besides the scenes: each framed game paused, offering a continue and over, the
/// prize wheel left before its prize is taken, both tutorials played to the end from a new store and skipped, and the cat talking back.
/// </summary>
sealed class Sights
{
    const string WheelSpinning = "the prize wheel spun", FirstTutorialDone = "the first tutorial finished",
        SecondTutorialDone = "the second tutorial finished", TutorialsSkipped = "the tutorials skipped",
        TalkedBack = "the cat said back what it heard", BreakInAPause = "an advert break ended in a paused game",
        NotificationWaits = "a notification clicked while something was open", PuzzlePausedAgain = "find the difference paused a second time",
        ValueSpoilt = "a saved value spoilt between two runs", DiskRefused = "a run ended while the disk refused it",
        CardOverPage = "a card opened over a page", HostOverCard = "a dialog of the host's over a card", HostNotice = "a notice of the host's";

    const string AnalyticsSeparator = "***";

    static readonly MiniGameManager.MiniGameState[] FrameStates =
        [MiniGameManager.MiniGameState.Pause, MiniGameManager.MiniGameState.Continue, MiniGameManager.MiniGameState.GameOver];

    static readonly string[] Interruptions = ["back", "quit", "kill", "focus 0"];

    static readonly string[] FramedGames =
        [.. LauncherGames.All.Select(game => game.Name), SceneNames.Basketball, SceneNames.Football, SceneNames.Cup];

    bool spinning, puzzlePaused;
    int puzzlePauses;

    public SortedSet<string> Seen { get; } = [];

    public static IEnumerable<string> All =>
    [
        .. SceneTable.Build().Keys,
        .. from game in FramedGames from state in FrameStates select InGame(game, state),
        WheelSpinning,
        .. Interruptions.Select(WhileSpinning),
        FirstTutorialDone,
        SecondTutorialDone,
        TutorialsSkipped,
        TalkedBack,
        BreakInAPause,
        NotificationWaits,
        PuzzlePausedAgain,
        CardOverPage,
        HostOverCard,
        HostNotice,
        ValueSpoilt,
        DiskRefused,
        .. Ledger.Moments,
        .. Earnings.Moments,
    ];

    /// <summary>Looks about after a command, which is given for what it interrupted.</summary>
    public void Note(Play game, string command)
    {
        if (spinning && Interruptions.Contains(command)) Seen.Add(WhileSpinning(command));
        if (command.StartsWith("damage ")) Seen.Add(ValueSpoilt);
        if (command == "disk full") Seen.Add(DiskRefused);
        foreach (var (method, argument) in game.Sent) Seen.UnionWith(TutorialReport(method, argument));
        if (!game.IsRunning)
        {
            spinning = false;
            return;
        }
        Seen.UnionWith(game.LoadedScenes);
        spinning = SpinManager.IsSpinned && Scenes.FindAll<SpinManager>().Any(wheel => wheel.Node.Shown && !wheel.CalledExit);
        if (spinning) Seen.Add(WheelSpinning);
        if (MainManager.Live is { } home && home.CharMng.Anim.State is TalkActing.TalkStart) Seen.Add(TalkedBack);
        if (MiniGameManager.Live is { } frame && frame.Node.Scene?.Name is { } scene) Seen.Add(InGame(scene, MiniGameManager.CurrentMiniGame));
        if (command == $"call {nameof(Ads.PlaySoundFxEDfromAS)}" && MiniGameManager.IsPaused) Seen.Add(BreakInAPause);
        if (command.StartsWith($"call {nameof(NotifManager.GoToFunc)}") && NotifManager.IsCalledNotif && Scenes.IsLoaded(SceneNames.Main)) Seen.Add(NotificationWaits);
        NotePuzzlePauses();
        NoteSight(game);
    }

    /// <summary>What shows beneath: a page under a card, the game's card under the host's, and a notice of the host's passing.</summary>
    void NoteSight(Play game)
    {
        var top = OpenStack.Top;
        if (top is { Kind: OpeningKind.Card } && OpenStack.Beneath(top) is { Kind: OpeningKind.Page }) Seen.Add(CardOverPage);
        if (top is { Layer: OpenStack.HostLayer } && OpenStack.Beneath(top) is { Kind: OpeningKind.Card }) Seen.Add(HostOverCard);
        if (OpenStack.NoticesOf(game.Run.Host.Overlay.Engine).Any()) Seen.Add(HostNotice);
    }

    /// <summary>Counts the times that the puzzle's pause panel pops in during one visit.</summary>
    void NotePuzzlePauses()
    {
        bool paused = FindTheDifference.Live is { } puzzle && Promises.OnShow(puzzle.GameOverPausePanel[1]);
        if (FindTheDifference.Live is null) puzzlePauses = 0;
        if (paused && !puzzlePaused && ++puzzlePauses == 2) Seen.Add(PuzzlePausedAgain);
        puzzlePaused = paused;
    }

    /// <summary>The tutorials tell the host's analytics how they end.</summary>
    static IEnumerable<string> TutorialReport(string method, string argument) => (method, argument.Split(AnalyticsSeparator)) switch
    {
        ("FlurryCall3", ["Tutorial1", "Finish", ..]) => [FirstTutorialDone],
        ("FlurryCall3", ["Tutorial2", "Finish", ..]) => [SecondTutorialDone],
        ("FlurryCall3", [_, "Skip", ..]) => [TutorialsSkipped],
        _ => [],
    };

    static string InGame(string game, MiniGameManager.MiniGameState state) => $"{game} {state}";

    static string WhileSpinning(string command) => $"{command} before the wheel's prize is taken";
}
