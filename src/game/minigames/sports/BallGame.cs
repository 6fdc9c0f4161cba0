namespace Miso.Game.Sports;

/// <summary>What basketball and football share: one ball at a time, ten lives, and levels that each pay coins when their bar is full.</summary>
public abstract class BallGame<T> : SceneGame<T>, IBallGame where T : BallGame<T>
{
    const int TutorialMisses = 3;
    const float MissVolume = 0.4f;

    public required Camera Cam { get; init; }
    public required Func<Node> BallTemplate { get; init; }

    /// <summary>Holds the balls: the one in play and those that still roll about.</summary>
    public required Node Balls { get; init; }

    /// <summary>The points that fill the bar of each level; the last level repeats.</summary>
    public required IReadOnlyList<int> Levels { get; init; }

    /// <summary>The net.</summary>
    public required Animator Basket { get; init; }

    public required IReadOnlyList<SoundSource> AudioSrcs { get; init; }
    public required IReadOnlyList<Sound> Clips { get; init; }

    /// <summary>A point (true) or a miss, for whoever cheers and groans.</summary>
    public event Action<bool>? Judged;

    public Node? BallClone { get; private set; }
    public bool CanGenerateBall { get; private set; }
    public int CurrentLevel { get; private set; }

    /// <summary>The misses during the second tutorial.</summary>
    public int HowMuchTime { get; private set; }

    protected override int StartingLives => 10;
    protected abstract float GameSpeed { get; }

    public override void CallOnStart()
    {
        HowMuchTime = 0;
        StopBalls();
        Balls.DestroyChildren();
        SetOnStart();
        base.CallOnStart();
    }

    public override void CallOnPlay()
    {
        AllowBalls();
    }

    public override void CallOnContinue()
    {
        base.CallOnContinue();
        AllowBalls();
    }

    public virtual void InstantiateBall()
    {
        if (!CanGenerateBall) return;
        RemoveWaitingBall();
        BallClone = Balls.Add(BallTemplate());
        if (ShowsTheMove) EDFingerTut(MoveFinger);
    }

    public void DestroyBall()
    {
        if (!CanGenerateBall) RemoveWaitingBall();
    }

    public void RemoveLife()
    {
        if (!CanGenerateBall) return;
        PlaySound(BallSound.Miss, MissVolume);
        Judged?.Invoke(false);
        if (!Ads.IsTutorial2)
        {
            if (!SpendLife()) StopBalls();
        }
        else if (++HowMuchTime >= TutorialMisses)
        {
            StopBalls();
            EndTutorialRun();
        }
    }

    public void SetOnStart()
    {
        (Counter, CurrentLevel) = (0, 0);
        SetNumbersOfCounter();
    }

    public void SetNumbersOfCounter()
    {
        Board.ShowSlots(Levels[CurrentLevel]);
        SetSprites();
    }

    public void SetLevel()
    {
        if (++Counter >= Levels[CurrentLevel])
        {
            MultiPanel.Open(Levels[CurrentLevel]);
            (Counter, CurrentLevel) = (0, Math.Min(CurrentLevel + 1, Levels.Count - 1));
        }

        SetNumbersOfCounter();
    }

    public void PlaySound(int clip, float volume) => AudioSrcs.FirstIdle().Play(Clips[clip], volume);

    protected override void OnEnable()
    {
        base.OnEnable();
        MiniGameManager.SetGameSpeed(GameSpeed);
    }

    /// <summary>A ball that was still on its way when the run ended counts for nothing.</summary>
    protected void Score(string netState)
    {
        Basket.Play(netState);
        if (!CanGenerateBall || !InPlay) return;
        AddPoint();
        Judged?.Invoke(true);
        SetLevel();
        if (!TutorialGoalReached) return;
        StopBalls();
        EndTutorialRun();
    }

    void AllowBalls()
    {
        CanGenerateBall = true;
        InstantiateBall();
    }

    void StopBalls()
    {
        CanGenerateBall = false;
        DestroyBall();
    }

    void RemoveWaitingBall()
    {
        if (BallClone?.Get<SwipedBall>() is { Thrown: false }) BallClone.Destroy();
    }
}
