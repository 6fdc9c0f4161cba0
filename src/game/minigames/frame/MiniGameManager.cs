namespace Miso.Game;

/// <summary>The frame around a mini-game: it leads from the start panel through play to game over, pays the score and goes home.</summary>
public sealed class MiniGameManager : Singleton<MiniGameManager>, IBackKey, ICovered
{
    public enum MiniGameState { Start, Pause, GameOver, Gameplay, DoubleCoins, OhNo, Continue }

    /// <summary>The node of a game's scene that holds its manager and sounds.</summary>
    public const string Managers = "Managers";

    const float PanelDelay = 0.2f, TimeToWatchCoins = 1;
    const int TutorialCoinsPerPoint = 10;

    Routine? panelChange;
    Func<Opening, bool>? coversTheGame;
    bool CalledGameOver, CalledContinue, Clicked;

    public static MiniGameState CurrentMiniGame { get; private set; }

    public static int CounterScore { get; private set; }

    public static int HighScore { get; private set; }

    /// <summary>The game that this frame runs, which opened it.</summary>
    public IFramedGame Game { get; set; } = null!;

    /// <summary>The game runs inside the home and closes itself.</summary>
    public static bool ExitFromOther { get; private set; }

    /// <summary>The running game's own tutorial is on; the games set and clear it.</summary>
    public static bool Tutorial { get; set; }

    /// <summary>Games take input only while this holds.</summary>
    public static bool IsPlaying => CurrentMiniGame == MiniGameState.Gameplay;

    /// <summary>A run is under way, though it may be paused.</summary>
    public static bool InRun => CurrentMiniGame is MiniGameState.Gameplay or MiniGameState.Pause;

    /// <summary>A run stands still behind the pause panel, from the pause until that panel has closed.</summary>
    public static bool IsPaused => Live?.Pause.HoldsTime == true;

    /// <summary>
    /// Sets the speed at which the game runs. While its pause or an advert break holds time the game stands still, and it gets that speed when
    /// the last of them ends.
    /// </summary>
    public static void SetGameSpeed(float speed)
    {
        if (Live?.Pause is { HoldsTime: true } pause) pause.ResumeAt(speed);
        else if (Ads.Live is { InBreak: true } advert) advert.ResumeAt(speed);
        else Time.Scale = speed;
    }

    /// <summary>The real time that a panel is given to close.</summary>
    public float SpeedExitAnim { get; init; } = 0.6f;

    public Node StartPanel { get; set; } = null!;

    public Node GamePlayPanel { get; set; } = null!;

    public Node DoubleCoinsPanel { get; set; } = null!;

    public Node OhNoPanel { get; set; } = null!;

    public PauseControl Pause { get; set; } = null!;

    public ContinueOffer Offer { get; set; } = null!;

    public GameOverSheet GameOver { get; set; } = null!;

    public ScoreLabels Labels { get; } = new();

    /// <summary>Hidden during the two main tutorials.</summary>
    public List<Node> TutDisable { get; } = [];

    bool ShowsResult => IsSettledIn(MiniGameState.GameOver) || IsSettledIn(MiniGameState.DoubleCoins) || IsSettledIn(MiniGameState.OhNo);

    /// <summary>A game's first call on the frame that it has made, before it opens the start panel.</summary>
    public void SetValues(bool exit) => (ExitFromOther, CounterScore, HighScore) = (exit, 0, 0);

    /// <summary>True opens the start panel and pays the last run; false starts a run.</summary>
    public void StartPanelED(bool open)
    {
        if (open) OpenStartPanel();
        else if (IsSettledIn(MiniGameState.Start)) Run(BeginRun());
    }

    public void EDPanelGamePlay(bool shown) => GamePlayPanel.Active = shown;

    public void AdScore(int points) => SetScore(CounterScore + points);

    public void SetScore(int score)
    {
        // A merge or a bounce that lands once the run has ended scores nothing: the offer and the results show, and owe, what the run made.
        if (CalledGameOver || CurrentMiniGame == MiniGameState.Continue) return;
        bool newBest = score > HighScore;
        CounterScore = score;
        if (newBest) RunRecords.SaveBest(Ads.CurrentMiniGame, HighScore = score);
        DailyTasks.MiniGameCheckTask.Remember(Ads.CurrentMiniGame, score);
        Labels.Show(score, HighScore, newBest);
    }

    public void PausePanelED(bool pause)
    {
        if (CalledGameOver || CurrentMiniGame != (pause ? MiniGameState.Gameplay : MiniGameState.Pause)) return;
        CurrentMiniGame = pause ? MiniGameState.Pause : MiniGameState.Gameplay;
        // Home on the pause panel pays the score, so closing the game on it must not lose it either.
        if (pause) RunRecords.Owe(Ads.CurrentMiniGame, CounterScore);
        else RunRecords.Forgive();
        if (pause) Pause.Begin();
        else Pause.Resume(SpeedExitAnim);
    }

    /// <summary>
    /// A run in play pauses when the window loses the focus or is minimised, as a phone pauses the app, and the player comes back to its pause
    /// panel. What else comes over a run pauses it beforehand (the counters) or holds its clock meanwhile (<see cref="TimedGame{T}"/>).
    /// </summary>
    public bool CoveredBy(Opening over) => CoverWatch.IsAway(over);

    public void Covered()
    {
        // A lesson pauses too, as it does by Esc: its fingers would otherwise go on pointing at a window nobody looks at.
        if (IsPlaying) PausePanelED(true);
    }

    public void Uncovered() { }

    /// <summary>True when the player has failed: offers to go on. False declines the offer.</summary>
    public void ContinueED(bool offer)
    {
        if (offer && CurrentMiniGame == MiniGameState.Pause) Run(OfferAfterPause());
        else if (offer) OpenOffer();
        else if (IsSettledIn(MiniGameState.Continue)) CloseThen(Offer.Close(), () => GameOverED(true));
    }

    public void CollectWithWatchVideo()
    {
        if (IsSettledIn(MiniGameState.Continue)) Ads.ShowVideo($"MiniContinueGame_{Ads.NameOfGamePlay}");
    }

    public void CollectWithCoin()
    {
        if (IsSettledIn(MiniGameState.Continue) && Offer.TryCharge()) CollectContinue();
    }

    /// <summary>Grants the continue, unless the offer has closed meanwhile.</summary>
    public void CollectContinue()
    {
        if (IsSettledIn(MiniGameState.Continue)) Run(ContinueRun());
    }

    /// <summary>True ends the run, straight to the start panel if it scored nothing; false closes game over.</summary>
    public void GameOverED(bool over)
    {
        if (CounterScore == 0) OpenStartPanel();
        else if (over) OpenGameOver();
        else Repeat();
    }

    /// <summary>True opens game over whatever the score; false pays the coins that it shows and leaves.</summary>
    public void DirectGameOverED(bool over)
    {
        if (over) OpenGameOver();
        else if (IsSettledIn(MiniGameState.GameOver)) PayAndLeave(CollectCoinsScore);
    }

    public void Repeat()
    {
        if (!IsSettledIn(MiniGameState.GameOver)) return;
        PlayUI(UiSound.Close);
        CloseThen(GameOver.Panel, OpenStartPanel);
    }

    /// <summary>The second main tutorial's way out of game over.</summary>
    public void CollectCoins()
    {
        if (!IsSettledIn(MiniGameState.GameOver)) return;
        PayAndLeave(() => RunRecords.GiveCoins(CounterScore * TutorialCoinsPerPoint, Node));
        Game.CallOnExit();
    }

    public void DoubleCoins(bool open)
    {
        if (open && IsSettledIn(MiniGameState.GameOver)) panelChange = Run(OfferDoubleCoins());
        else if (!open && IsSettledIn(MiniGameState.DoubleCoins)) CloseThen(DoubleCoinsPanel, () => OhNo(true));
    }

    public void OhNo(bool open)
    {
        if (CurrentMiniGame != (open ? MiniGameState.DoubleCoins : MiniGameState.OhNo)) return;
        CurrentMiniGame = open ? MiniGameState.OhNo : MiniGameState.Start;
        if (open) ShowWithSound(OhNoPanel, UiSound2.OhNo);
        else CloseThen(OhNoPanel, OpenStartPanel);
    }

    public void WWDoubleCoins()
    {
        if (ShowsResult) Ads.ShowVideo($"MiniGameWWDouble_{Ads.NameOfGamePlay}");
    }

    /// <summary>Doubles what is paid; the best score stays what was really played.</summary>
    public void CollectWWReward()
    {
        if (!ShowsResult) return;
        CounterScore *= 2;
        RunRecords.Owe(Ads.CurrentMiniGame, CounterScore);
        PlayUI(UiSound.Close);
        CloseThen(OhNoPanel.Active ? OhNoPanel : DoubleCoinsPanel.Active ? DoubleCoinsPanel : GameOver.Panel, OpenStartPanel);
    }

    public void GoToLeaderBoard() => Ads.CallLeaderboard(Ads.CurrentMiniGame);

    public void PlayUI(int sound) => SoundManager.instance.PlayUI(sound);

    public void Exit()
    {
        if (Clicked) return;
        Clicked = true;
        if (CurrentMiniGame == MiniGameState.Pause && CounterScore > 0)
        {
            // Going home in the middle of a run forfeits nothing.
            Ads.SendToLeaderboard(Ads.CurrentMiniGame, CounterScore);
            CollectCoinsScore();
        }
        EndRun();
        // Home knows of no run: a run paused, or one that began as the start panel closed, ends here.
        CurrentMiniGame = MiniGameState.Start;
        Time.Scale = 1;
        Ads.CurrentMiniGame = Ads.CurrentEvent = Ads.None;
        CoinManager.instance.LevelBttnED(true);
        SoundManager.instance.StopBG();
        if (ExitFromOther) Game.Exit();
        else LoadHome();
        Ads.FlurryFromMap = false;
    }

    /// <summary>A frame that goes by any other way, as a scene loaded over it, takes its run along.</summary>
    protected override void OnDestroy()
    {
        if (Live is null || Live == this) (CurrentMiniGame, Tutorial) = (MiniGameState.Start, false);
    }

    protected override void Start()
    {
        if (Ads.AnyTutorial) TutDisable.SetActive(false);
        CoinManager.instance.LevelBttnED(false);
    }

    /// <summary>The back key, for the game and for each of the frame's panels: the pause in play, and one step back out of the rest.</summary>
    public bool Back()
    {
        if (Ads.IsTutorial2) return true;
        // The start panel's close button works while the game's first lesson is due, and so does Esc; the lesson itself is played through.
        if (IsSettledIn(MiniGameState.Start))
        {
            Exit();
            return true;
        }

        // A lesson is played through, but Esc still pauses it, so that a lesson that waits on the player never leaves them without a way out.
        if (Tutorial && !InRun) return true;
        switch (CurrentMiniGame)
        {
            case MiniGameState.Gameplay or MiniGameState.Pause: PausePanelED(IsPlaying); break;
            case MiniGameState.GameOver when IsSettledIn(MiniGameState.GameOver): GameOverED(false); break;
            case MiniGameState.DoubleCoins: DoubleCoins(false); break;
            case MiniGameState.OhNo: OhNo(false); break;
        }
        return true;
    }

    static void ShowWithSound(Node panel, int sound)
    {
        SoundManager.instance.PlayUI2(sound);
        panel.Show();
    }

    /// <summary>In that state with no panel on its way in or out, which makes every control act once however often it is clicked.</summary>
    bool IsSettledIn(MiniGameState state) => CurrentMiniGame == state && panelChange is not { Done: false } && !Clicked;

    void OpenStartPanel()
    {
        EndRun();
        CalledGameOver = false;
        GameOver.Panel.Hide();
        GamePlayPanel.Hide();
        StartPanel.Show();
        CurrentMiniGame = MiniGameState.Start;
        CollectCoinsScore();
        Game.CallOnStart();
        // Some games name their number only now.
        HighScore = RunRecords.Best(Ads.CurrentMiniGame);
        SetScore(0);
    }

    void CollectCoinsScore()
    {
        RunRecords.Pay(Ads.CurrentMiniGame, CounterScore, Node);
        CounterScore = 0;
    }

    IEnumerable<Wait> BeginRun()
    {
        foreach (var wait in HandOver(StartPanel)) yield return wait;
        if (!Tutorial) GamePlayPanel.Show();
        Game.CallOnPlay();
        if (!Ads.AnyTutorial) Ads.Flurry3(Ads.FlurryFromMap ? "Map" : "Minigame", "Play", Ads.NameOfGamePlay);
    }

    IEnumerable<Wait> ContinueRun()
    {
        RunRecords.Forgive();
        foreach (var wait in HandOver(Offer.Close())) yield return wait;
        Game.CallOnContinue();
        CalledContinue = false;
    }

    /// <summary>Closes a panel into play, and sits out a pause that began meanwhile.</summary>
    IEnumerable<Wait> HandOver(Node panel)
    {
        CurrentMiniGame = MiniGameState.Gameplay;
        foreach (var wait in FramePanels.Close(panel, SpeedExitAnim)) yield return wait;
        while (!IsPlaying || Pause.HoldsTime) yield return Wait.Frame;
    }

    void OpenOffer()
    {
        if (!IsPlaying || CalledContinue || CalledGameOver) return;
        CalledContinue = true;
        CurrentMiniGame = MiniGameState.Continue;
        RunRecords.Owe(Ads.CurrentMiniGame, CounterScore);
        Offer.Open();
    }

    // A failure can fall due in the very frame in which the player pauses.
    IEnumerable<Wait> OfferAfterPause()
    {
        while (Pause.HoldsTime) yield return Wait.Frame;
        OpenOffer();
    }

    void OpenGameOver()
    {
        if (CalledGameOver || CurrentMiniGame is not (MiniGameState.Gameplay or MiniGameState.Pause or MiniGameState.Continue)) return;
        EndRun();
        CalledGameOver = true;
        // Points are coins: what the panel shows is the player's from now on, whether or not the game is closed on it.
        RunRecords.Owe(Ads.CurrentMiniGame, CounterScore * (Ads.IsTutorial2 ? TutorialCoinsPerPoint : 1));
        Ads.SendToLeaderboard(Ads.CurrentMiniGame, CounterScore);
        SoundManager.instance.PlayUI2(UiSound2.GameOver);
        panelChange = Run(ShowGameOver());
    }

    IEnumerable<Wait> ShowGameOver()
    {
        yield return Wait.RealSeconds(PanelDelay);
        foreach (var wait in OnTop()) yield return wait;
        CurrentMiniGame = MiniGameState.GameOver;
        GamePlayPanel.Hide();
        GameOver.Open(CounterScore * (Ads.IsTutorial2 ? TutorialCoinsPerPoint : 1));
    }

    IEnumerable<Wait> OfferDoubleCoins()
    {
        foreach (var wait in FramePanels.Close(GameOver.Panel, PanelDelay)) yield return wait;
        foreach (var wait in OnTop()) yield return wait;
        CurrentMiniGame = MiniGameState.DoubleCoins;
        ShowWithSound(DoubleCoinsPanel, UiSound2.DoubleCoins);
    }

    /// <summary>Drops whatever the run still had coming: a message to the game, a pause, an open offer.</summary>
    void EndRun()
    {
        StopRoutines();
        Pause.End();
        Offer.Close().Hide();
        StartPanel.Hide();
        CalledContinue = false;
    }

    void PayAndLeave(Action pay)
    {
        pay();
        PlayUI(UiSound.Close);
        CloseThen(GameOver.Panel, Exit, TimeToWatchCoins);
    }

    void CloseThen(Node panel, Action next, float linger = 0) => panelChange = Run(CloseThenOnTop(panel, SpeedExitAnim + linger, next));

    IEnumerable<Wait> CloseThenOnTop(Node panel, float seconds, Action next)
    {
        foreach (var wait in FramePanels.Close(panel, seconds)) yield return wait;
        foreach (var wait in OnTop()) yield return wait;
        next();
    }

    /// <summary>
    /// Waits while anything of another scene lies over the game, such as a shop opened from a counter while a panel was on its way out, a video or
    /// the window without the focus: the frame's next panel, and a way home, come once the game is on top again, not beneath what covers it.
    /// </summary>
    IEnumerable<Wait> OnTop()
    {
        coversTheGame ??= over => over.Root?.Scene != Node.Scene;
        while (OpenStack.FirstOver(Node, coversTheGame) is not null) yield return Wait.Frame;
    }

    void LoadHome()
    {
        Node.Get<PlaySeconds>().Save();
        Scenes.Load(SceneNames.Main);
        if (!Ads.IsTutorial2 && !Tutorial) Ads.ShowInterstitial();
    }
}
