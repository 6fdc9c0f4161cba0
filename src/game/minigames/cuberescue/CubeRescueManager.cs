namespace Miso.Game.CubeRescue;

/// <summary>Cube rescue: while the screen is held a queue of animals crosses the next road, one after another. Each level has a road more.</summary>
public sealed class CubeRescueManager : CanvasGame<CubeRescueManager>
{
    public const int HopClip = 0, HitClip = 1, FinishClip = 2;
    public const int MostRoads = 15;

    const int TutorialRoads = 1, FirstRoads = 2, ShortestQueue = 5, LongestQueue = 8, FewestLanes = 2, MostLanes = 5, HoldFinger = 1;
    const float HopInterval = 0.15f, CameraSeconds = 3, DrawBack = 0.55f, NextLevelDelay = 1.5f, FlashLead = 0.3f;

    Routine? building;
    float Timmer;
    int Xvalue;
    bool pressUnanswered;

    /// <summary>The number of roads.</summary>
    public static int Level { get; private set; }

    /// <summary>The strip on which the queue stands.</summary>
    public static int WhichSlot { get; private set; }

    /// <summary>Whose turn it is to hop.</summary>
    public static int CurrentChar { get; private set; }

    public static bool Clicked { get; private set; }

    /// <summary>The level is over, won or lost. Nobody hops until the next one stands.</summary>
    public static bool IsFinished { get; private set; }

    public required Node CaseForSlots { get; init; }
    public required Node CaseForObs { get; init; }
    public required Node CaseForCharacters { get; init; }
    public required Node CamRoot { get; init; }
    public required Func<Node> PrefabSlot { get; init; }
    public required Func<Node> EndSlot { get; init; }
    public required Func<Node> ObstacleSlot { get; init; }
    public required IReadOnlyList<Func<Node>> CharacterPrefabs { get; init; }
    public required Particles Confetti { get; init; }

    /// <summary>The queue, its front first.</summary>
    public List<CubeMovement> CharacterList { get; } = [];

    /// <summary>The safe strips in order, the end strip last.</summary>
    public List<CubeRescueSlot> ListOfSlots { get; } = [];

    public int CounterOfPlayers => Math.Clamp(Level, ShortestQueue, LongestQueue);

    public override void CallOnStart()
    {
        PrepareRun();
        CreateLevel(MiniGameManager.Tutorial ? TutorialRoads : FirstRoads, 0);
    }

    public override void CallOnPlay()
    {
        if (MiniGameManager.Tutorial) EDFingerTut(HoldFinger);
    }

    public override void CallOnContinue() => PlayAgain();

    public override void PlayAgain() => CreateLevel(Level, 0);

    public void Click(bool held)
    {
        (Timmer, Clicked) = (HopInterval, held);
        pressUnanswered |= held;
    }

    public bool CanMove() => !CharacterList.Exists(character => character.IsMoving);

    /// <summary>Builds a level of so many roads, after a delay in real time that ends in a black flash.</summary>
    public void CreateLevel(int count, float delay)
    {
        building?.Stop();
        building = Run(WaitCreateLevel(count, delay));
    }

    /// <summary>The last of the queue is across.</summary>
    public void MoveLastOne()
    {
        // It may have been on its way when another was hit.
        if (IsFinished) return;
        Log.Info("Next Slot");
        CamRoot.CancelTweens().MoveX(CameraX, CameraSeconds).Eased(Ease.OutExpo);
        CurrentChar = 0;
        if (++WhichSlot >= Level) Finish();
    }

    public void Crash()
    {
        IsFinished = true;
        if (Rules()) PlaySound(HitClip, 1);
        MiniGamePanel.ContinueED(true);
    }

    protected override void Start()
    {
        Clicked = false;
        base.Start();
    }

    protected override void Update()
    {
        // A click that began and ended within this frame still sends one across.
        bool held = Clicked || pressUnanswered;
        pressUnanswered = false;
        if (!Rules()) return;
        if (!held) Timmer = 0;
        else if (Timmer < HopInterval) Timmer += Time.Delta;
        else
        {
            Timmer = 0;
            MoveCharSingle(CurrentChar);
        }
    }

    void MoveCharSingle(int i)
    {
        if (IsFinished) return;
        bool last = i == CharacterList.Count - 1;
        CharacterList[i].Move(ListOfSlots[WhichSlot + 1].Node.Children[i].WorldPosition.X, i, last);
        if (!last) CurrentChar++;
    }

    void Finish()
    {
        IsFinished = true;
        Level = Math.Min(Level + 1, MostRoads);
        CreateLevel(Level, NextLevelDelay);
        CharacterList.ForEach(character => character.Cheer());
        Confetti.Play();
        PlaySound(FinishClip, 0.5f);
        AddPoint();
        FinishTutorial();
    }

    IEnumerable<Wait> WaitCreateLevel(int count, float delay)
    {
        if (delay > 0)
        {
            yield return Wait.RealSeconds(delay - FlashLead);
            CoinManager.instance.CallBlack();
            yield return Wait.RealSeconds(FlashLead);
        }
        Clear();
        Level = count;
        CreateChar();
        for (int i = 0; i < count; i++)
        {
            ListOfSlots.Add(Lay(PrefabSlot, CaseForSlots, CounterOfPlayers));
            Lay(ObstacleSlot, CaseForObs, Rng.Range(FewestLanes, MostLanes + 1));
        }
        ListOfSlots.Add(Lay(EndSlot, CaseForSlots, CounterOfPlayers));
        IsFinished = false;
    }

    /// <summary>
    /// The camera looks at the front of the queue, and draws back along a long one, so that Miso at its end starts on the screen.
    /// </summary>
    float CameraX => CharacterList[0].Node.X - CubeRescueSlot.CellWidth * DrawBack * Math.Max(0, CharacterList.Count - ShortestQueue);

    void Clear()
    {
        Xvalue = WhichSlot = CurrentChar = 0;
        CharacterList.Clear();
        ListOfSlots.Clear();
        CaseForCharacters.DestroyChildren();
        CaseForObs.DestroyChildren();
        CaseForSlots.DestroyChildren();
    }

    void CreateChar()
    {
        for (int i = 0; i < CounterOfPlayers; i++)
        {
            var character = CharacterPrefabs[i % CharacterPrefabs.Count]();
            character.X = CubeRescueSlot.CellWidth * i;
            CharacterList.Insert(0, CaseForCharacters.Add(character, 0).Get<CubeMovement>());
        }
        CamRoot.CancelTweens().At(CameraX, 0);
    }

    CubeRescueSlot Lay(Func<Node> template, Node holder, int cells)
    {
        var slot = holder.Add(template().At(Xvalue, 0), 0).Get<CubeRescueSlot>();
        slot.CreatePrefabs(cells);
        Xvalue += CubeRescueSlot.CellWidth * cells;
        return slot;
    }
}
