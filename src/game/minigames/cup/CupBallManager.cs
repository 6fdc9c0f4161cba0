using Miso.Game.Sports;

namespace Miso.Game.Cup;

/// <summary>Cup and ball: Miso shuffles the cups and the player picks the one with the ball. Nine right picks add a cup.</summary>
public sealed class CupBallManager : SceneGame<CupBallManager>
{
    public const int TurnsPerLevel = 9;
    public const float CupSpacing = 1;

    const int FirstHighestPlace = 2, SwapsPerTurn = 6, LevelCoins = 10;
    const float SpeedStep = 0.1f, LastSpeedUp = 1.85f, ShuffleDelay = 0.5f, FingerDelay = 0.2f, TutorialEndDelay = 0.3f, PoseFade = 0.05f;

    ClickOnCup[] laidOut = [];
    float rowX;
    bool cupOwed;

    /// <summary>In the order of their places on the table.</summary>
    public required List<ClickOnCup> Cups { get; init; }

    /// <summary>For each place, the clips that take a cup from there to the others.</summary>
    public required IReadOnlyList<AnimatorSet> Animators { get; init; }

    public required ClickOnCup MainCup { get; init; }
    public required Node Ball { get; init; }

    /// <summary>The row of cups; its first child slides away and back when a cup is added.</summary>
    public required Node CupsCase { get; init; }

    /// <summary>A right (true) or a wrong pick, for the stage's effects.</summary>
    public event Action<bool>? Judged;

    public int randomball { get; private set; }
    public int randomplace { get; private set; }

    /// <summary>The highest place in play.</summary>
    public int HowMuch { get; private set; } = FirstHighestPlace;

    /// <summary>The swaps left in this shuffle.</summary>
    public int CounterSpin { get; private set; }

    /// <summary>The shuffle is over and no cup has been picked yet.</summary>
    public bool PickDue { get; private set; }

    protected override int GameNumber => Activities.Cup;
    public override string GameName => SceneNames.Cup;
    protected override int StartingLives => 3;
    protected override bool InsideHome => true;

    static CharacterManager Cat => MainManager.instance.CharMng;

    Animator Slider => CupsCase.Children[0].Get<Animator>();

    public override void CallOnStart()
    {
        RestoreTable();
        base.CallOnStart();
        SetSprites();
    }

    public override void CallOnPlay()
    {
        MiniGameManager.SetGameSpeed(1);
        EDAllFingers(false);
        ShowBallAndBegin();
    }

    public override void CallOnContinue()
    {
        base.CallOnContinue();
        ShowBallAndBegin();
    }

    public override void CallOnExit()
    {
        base.CallOnExit();
        SoundManager.instance.StopBG();
    }

    public void StartSpinning()
    {
        if (!InPlay || CounterSpin > 0) return;
        if (Counter++ == TurnsPerLevel)
        {
            Counter = 0;
            if (HowMuch + 1 < Cups.Count)
            {
                CallMulti();
                return;
            }
        }

        Cat.PlayAnim("Cup_SlowMix", PoseFade);
        if (Time.Scale < LastSpeedUp) MiniGameManager.SetGameSpeed(Time.Scale + SpeedStep);
        CounterSpin = SwapsPerTurn;
        Ball.Hide();
        AfterReal(ShuffleDelay, SpinBall);
    }

    /// <summary>Starts one swap. The highest place is drawn twice as often as the others.</summary>
    public void SpinBall()
    {
        CounterSpin--;
        randomball = Math.Min(Rng.Range(0, HowMuch + 2), HowMuch);
        randomplace = Math.Min(Rng.Range(0, HowMuch + 2), HowMuch);
        if (randomplace == randomball) randomplace += randomplace == HowMuch ? -1 : 1;
        Cups[randomball].Animator.Play($"{randomplace}");
        Cups[randomplace].Animator.Play($"{randomball}");
    }

    /// <summary>Ends a swap: the two cups take each other's place in the list.</summary>
    public void SetAnimator()
    {
        (Cups[randomball], Cups[randomplace]) = (Cups[randomplace], Cups[randomball]);
        Settle(randomball);
        Settle(randomplace);
        if (CounterSpin > 0)
        {
            SpinBall();
            return;
        }

        PickDue = true;
        Ball.Show();
        EDColl(true);
        Cat.PlayAnim("Cup_Iddle", PoseFade);
    }

    public void EDColl(bool z)
    {
        bool clickable = z && PickDue;
        foreach (var cup in Cups) cup.Area.Enabled = clickable;
        CheckTutorial(clickable);
    }

    public void Picked(ClickOnCup cup)
    {
        PickDue = false;
        EDColl(false);
        cup.Lift();
        SoundManager.instance.PlayUI(UiSound.Lift);
        Cat.PlayAnim(cup.IsRightCup ? "Cup_Win" : "Cup_Lose", 0);
        Judged?.Invoke(cup.IsRightCup);
        if (!cup.IsRightCup) return;
        CollectPoint();
        DisableTut();
    }

    public void CollectPoint() => Run(WaitCollect());

    /// <summary>Shows where the ball was. The turn does not count.</summary>
    public void ShowMistake()
    {
        MainCup.Lift();
        Counter--;
        RemoveLife();
    }

    public void RemoveLife()
    {
        if (!Ads.IsTutorial2 && !SpendLife()) HaltCups();
    }

    public void CallMulti()
    {
        cupOwed = true;
        MultiPanel.Open(LevelCoins);
    }

    public void CallNextLevel()
    {
        if (cupOwed) Run(AddCup());
        cupOwed = false;
    }

    public override void Exit()
    {
        // The scene lives to the end of the frame, and a shuffle that began in it would ask the cat for a pose that it no longer has.
        HaltCups();
        Time.Scale = 1;
        TakeTheStage(false);
        MainManager.instance.RoomMng.GoToCup(false);
        MainTutorialManager.Second?.GoToStep(TutorialSteps.CupPlayed);
    }

    protected override void Awake() => (laidOut, rowX) = ([.. Cups], CupsCase.X);

    protected override void Start()
    {
        MainManager.instance.RoomMng.DisableRooms();

        // The globe hides the counters, but the game's coins, diamonds and stars fly to them.
        CoinManager.instance.EDCanvas(true);
        Cat.GoToRoom(Placement.CupTable);
        TakeTheStage(true);
        base.Start();
    }

    protected override void Update()
    {
        base.Update();
        if (Cups[randomball].canchange && Cups[randomplace].canchange) SetAnimator();
    }

    static void TakeTheStage(bool on)
    {
        MainManager.instance.CamControl.SetCameraMain(!on);
        Cat.SetAnimator(on ? CatSet.Cup : CatSet.Home);
        Cat.EDColliders(!on, 0);
        Cat.EDShadow(!on);
    }

    void CheckTutorial(bool clickable)
    {
        CancelCalls(PointAtMainCup);
        if (!ShowsTheMove) return;
        if (clickable) AfterReal(FingerDelay, PointAtMainCup);
        else EDAllFingers(false);
    }

    void PointAtMainCup() => EDFingerTut(MoveFinger);

    void ShowBallAndBegin()
    {
        HaltCups();
        MainCup.Lift();
        MainCup.Run(MainCup.Wait());
    }

    void HaltCups() => Cups.ForEach(cup => cup.Halt());

    void Settle(int place)
    {
        Cups[place].canchange = false;
        Cups[place].Animator.Set = Animators[place];
    }

    void RestoreTable()
    {
        StopRoutines();
        CancelCalls();
        HaltCups();
        (HowMuch, CounterSpin, PickDue, cupOwed) = (FirstHighestPlace, 0, false, false);
        for (int place = 0; place < Cups.Count; place++)
        {
            Cups[place] = laidOut[place];
            Cups[place].Node.Active = place <= HowMuch;
            Settle(place);
        }

        CupsCase.X = rowX;
        Slider.Restart();
        Ball.Show();
        EDColl(false);
    }

    IEnumerable<Wait> WaitCollect()
    {
        AddPoint();
        SetSprites();
        SoundManager.instance.PlayUI(UiSound.Success);
        if (!TutorialGoalReached) yield break;
        yield return Wait.Seconds(TutorialEndDelay);
        EndTutorialRun();
    }

    IEnumerable<Wait> AddCup()
    {
        HowMuch++;
        Slider.Play("slide");
        yield return Wait.Seconds(0.3f);
        Cups[HowMuch].Node.Show();
        CupsCase.X -= CupSpacing / 2;
        MiniGameManager.SetGameSpeed(1);
        SetSprites();
        yield return Wait.Seconds(0.2f);
        Slider.Play("slideback");
        yield return Wait.Seconds(1.5f);
        ShowBallAndBegin();
    }
}
