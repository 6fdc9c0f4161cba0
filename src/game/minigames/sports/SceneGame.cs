namespace Miso.Game.Sports;

/// <summary>What basketball, football and cup and ball share: the frame, the lives, the score, a bar of slots and a lesson of one move.</summary>
public abstract class SceneGame<T> : FramedGame<T> where T : SceneGame<T>
{
    protected const int PlayFinger = 0, MoveFinger = 1, CollectFinger = 2;

    const int LivesAfterContinue = 3, TutorialPoints = 3;
    const float MusicVolume = 0.7f;

    public required Scoreboard Board { get; init; }

    public MultiplyCoinsPanel MultiPanel { get; set; } = null!;

    public MiniGameManager MiniGameMng { get; private set; } = null!;
    public Node MiniClone => MiniGameMng.Node;
    public int Lifes { get; private set; }

    /// <summary>The filled slots of the bar.</summary>
    public int Counter { get; protected set; }

    public bool Tutorial { get; private set; }
    public abstract string GameName { get; }

    /// <summary>The frame is in play and time moves; after a pause the one comes a moment before the other.</summary>
    public bool InPlay => MiniGameManager.IsPlaying && Time.Scale > 0;

    protected abstract int GameNumber { get; }
    protected abstract int StartingLives { get; }
    protected virtual bool InsideHome => false;

    protected bool Untaught => Store.Int(TutorialKey) == 0;

    /// <summary>In the second tutorial every move is shown, since there is no other way on.</summary>
    protected bool ShowsTheMove => Untaught || Ads.IsTutorial2;

    /// <summary>The second tutorial's visit to this game has scored enough to move on.</summary>
    protected bool TutorialGoalReached => Ads.IsTutorial2 && MiniGameManager.CounterScore >= TutorialPoints;

    string TutorialKey => $"Tutorial_{GameName}";

    public override void CallOnStart()
    {
        (Ads.CurrentMiniGame, Ads.CurrentEvent, Ads.NameOfGamePlay) = (GameNumber, GameNumber, GameName);
        Counter = 0;
        SetLives(StartingLives);
        Board.ShowScore(MiniGameManager.CounterScore);
        CoinManager.instance.LevelBttnED(false);
        if (!Ads.IsTutorial2) return;

        Board.LivesBadge.Hide();
        MiniGameMng.StartPanelED(false);
    }

    public override void CallOnContinue() => SetLives(LivesAfterContinue);

    public override void CallOnExit()
    {
        if (Ads.IsTutorial2) DisableTut();
        EDAllFingers(false);
    }

    public void DisableTut()
    {
        EDAllFingers(false);
        if (!Tutorial) return;
        Remember(TutorialKey, 1);
        Tutorial = MiniGameManager.Tutorial = false;
        MiniGameMng.GamePlayPanel.Show();
        if (MiniGameManager.IsPlaying) LetsGo.Show();
    }

    public void EDFingerTut(int i) => FingerTuts.Show(i);

    public void EDAllFingers(bool show) => FingerTuts.Node.Active = show;

    public void SetSprites() => Board.Fill(Counter);

    protected override void OnEnable()
    {
        Remember("NotInMini", 1);
        MiniGameMng = OpenFrame();
        MiniGameMng.SetValues(InsideHome);
        MiniGameMng.StartPanelED(true);
    }

    protected override void OnDisable() => Remember("NotInMini", 0);

    protected override void Start()
    {
        SoundManager.instance.PlayBG(Music.Sports, MusicVolume);
        Tutorial = MiniGameManager.Tutorial = Untaught;
        if (Tutorial && !InPlay) EDFingerTut(PlayFinger);
    }

    protected override void Update() => Board.Node.Active = MiniGameManager.CurrentMiniGame != MiniGameManager.MiniGameState.Start;

    protected void AddPoint()
    {
        MiniGameMng.AdScore(1);
        Board.ShowScore(MiniGameManager.CounterScore);
    }

    /// <summary>Takes a life; with none left it offers a continue and returns false.</summary>
    protected bool SpendLife()
    {
        if (Lifes <= 0)
        {
            MiniGameMng.ContinueED(true);
            return false;
        }

        SetLives(Lifes - 1);
        return true;
    }

    /// <summary>A run without a point has nothing to collect, and the frame starts it again.</summary>
    protected void EndTutorialRun()
    {
        EDFingerTut(MiniGameManager.CounterScore > 0 ? CollectFinger : -1);
        MiniGameMng.GameOverED(true);
    }

    void SetLives(int lives) => Board.ShowLives(Lifes = lives);
}
