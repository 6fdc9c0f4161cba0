namespace Miso.Game;

/// <summary>What the managers of all launcher games share: the frame, the tune, the score label, the sounds and the finger tutorial.</summary>
public abstract class CanvasGame<T> : FramedGame<T> where T : CanvasGame<T>
{
    /// <summary>The finger that points at the start panel's play button.</summary>
    protected const int PlayFinger = 0;

    protected const int NoFinger = -1;

    Routine? comingFinger;

    public static MiniGameManager MiniGamePanel => MiniGameManager.instance;

    /// <summary>A press began on the field, and not on a button or a panel, during play.</summary>
    public static bool Tapped => MiniGameManager.IsPlaying && Input.Pressed && !Input.PressedOnInterface;

    public required int Tune { get; init; }

    public float TuneVolume { get; init; } = 0.2f;

    public required IReadOnlyList<Sound> Clips { get; init; }

    public IReadOnlyList<SoundSource> AudioSrcs { get; set; } = null!;

    public Node UIclone { get; private set; } = null!;

    public Label ScoreText { get; set; } = null!;

    static string TutorialKey => $"Tutorial{Ads.CurrentMiniGame}";

    /// <summary>Sets the field up for a fresh attempt; the score stays.</summary>
    public abstract void PlayAgain();

    /// <summary>Starts the attempt over, ends the run, or both.</summary>
    public void RestartAll(bool again, bool end)
    {
        if (again) PlayAgain();
        if (end) MiniGamePanel.GameOverED(true);
    }

    /// <summary>Lays out the field of that number; every game has just the one.</summary>
    public void CallPrefabs(int field) => RestartAll(again: field == 0, end: false);

    /// <summary>Whether the game takes input.</summary>
    public virtual bool Rules() => MiniGameManager.IsPlaying;

    public void PlaySound(int clip, float volume, float delay = 0, float pitch = 1) => AudioSrcs.FirstIdle().Play(Clips[clip], volume, pitch, delay);

    public void AddPoint()
    {
        MiniGamePanel.AdScore(1);
        ScoreText.Show(MiniGameManager.CounterScore);
        ScoreText.Node.Throb();
    }

    /// <summary>Pays a star, whose icon flies to its counter.</summary>
    public void AddStar(Node iconParent)
    {
        CoinManager.instance.AdStars(1);
        CoinManager.instance.CallCoinDiamond(1, iconParent, RewardKind.Stars, null, 1);
    }

    /// <summary>Shows that finger alone, after a while of real time; none for a negative index.</summary>
    public void EDFingerTut(int finger, float delay = 0)
    {
        comingFinger?.Stop();
        comingFinger = Run(WaitEDFingerTut(finger, delay));
    }

    public void EDAllFingers(bool shown) => FingerTuts.Node.Active = shown;

    /// <summary>Does nothing unless the tutorial is running.</summary>
    public void FinishTutorial()
    {
        if (!MiniGameManager.Tutorial) return;
        MiniGameManager.Tutorial = false;
        EDFingerTut(NoFinger);
        LetsGo.Show();
        MiniGamePanel.EDPanelGamePlay(true);
        Remember(TutorialKey, 1);
    }

    protected override void Start()
    {
        SoundManager.instance.PlayBG(Tune, TuneVolume);
        UIclone = OpenFrame().Node;
        MiniGamePanel.SetValues(exit: false);
        MiniGamePanel.StartPanelED(true);
    }

    /// <summary>The first step of <see cref="CallOnStart"/>: clears the score, and begins the tutorial if the player has yet to finish it.</summary>
    protected void PrepareRun()
    {
        ScoreText.Show(0);
        MiniGameManager.Tutorial = !Store.Flag(TutorialKey);
        if (MiniGameManager.Tutorial) EDFingerTut(PlayFinger);
    }

    IEnumerable<Wait> WaitEDFingerTut(int finger, float delay)
    {
        if (delay > 0)
        {
            FingerTuts.Show(NoFinger);
            yield return Wait.RealSeconds(delay);
        }
        FingerTuts.Show(finger);
    }
}
