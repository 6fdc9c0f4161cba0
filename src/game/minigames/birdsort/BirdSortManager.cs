/*
 * Turns pairs of branch presses into moves of birds, and deals a new board once the branches in
 * play are empty. The first press lifts a branch's outer run, kept in FirstSlot and BirdsToSend;
 * the second sends it on, puts it back or is refused. A branch filled with one colour sends its
 * birds off by itself and later calls CheckIsAllFinished, which scores and leads through LevelUp
 * and CreateLevel to a delayed Deal. Rules holds presses back until that deal is done, while a
 * move is under way and before the lesson's first step.
 */
namespace Miso.Game.BirdSort;

/// <summary>Bird sort: move runs of birds between branches until each colour has flown off, a board at a time, against the clock.</summary>
public sealed class BirdSortManager : TimedGame<BirdSortManager>
{
    public const int MoveSound = 0, FlyOffSound = 1, ClearedSound = 2, RefusedSound = 3, LiftSound = 4;

    const int SecondsPerBoard = 30, BoardsPerLevel = 3, FewestBranches = 3, MostBranches = 6;
    const float DealDelay = 0.3f;

    /// <summary>A finger waits for the moved birds to land, since no press counts before that.</summary>
    const float FingerDelayAfterMove = 0.75f;

    /// <summary>
    /// Indexed by CountStep, with values that count the scene's fingers from 1: step 2 holds 3, the
    /// third finger, which points at branch 2, where the second press belongs.
    /// </summary>
    static readonly int[] FingerOfStep = [PlayFinger, 1, 3, 2, 3, 4, 2];

    List<Bird> BirdsToSend = [];
    BirdSlot? FirstSlot;
    Routine? dealing;
    int CountLevelUp, CountStep;
    bool Moving, boardInPlay;

    /// <summary>The number of branches in play.</summary>
    public int Level { get; private set; } = FewestBranches;

    public required Node CaseForSlots { get; init; }

    public required IReadOnlyList<Func<Node>> PrefabBirds { get; init; }

    public required IReadOnlyList<BttnTutorial> BttnsTut { get; init; }

    public IReadOnlyList<BirdSlot> BirdSlots { get; private set; } = [];

    public override bool Rules() => base.Rules() && boardInPlay && !Moving && !(MiniGameManager.Tutorial && CountStep == 0);

    public override void CallOnStart()
    {
        PrepareRun();
        if (MiniGameManager.Tutorial) BeginLesson();
        LevelUp();
        PlayAgain();
    }

    public override void CallOnPlay()
    {
        if (MiniGameManager.Tutorial) GoToStep(1);
        PlayAgain();
    }

    public override void CallOnContinue() => PlayAgain();

    public override void PlayAgain() => SetTime(SecondsPerBoard);

    public void NextStep() => GoToStep(CountStep + 1);

    public void Press(BirdSlot slot)
    {
        if (!Rules()) return;
        if (slot.IsCollected)
        {
            // Birds already called away are not called twice, so a press during their wait only
            // puts down whatever was lifted.
            slot.MakeBirdFree();
            ResetClickGlobal();
            return;
        }
        slot.Spring();
        if (FirstSlot is null) Lift(slot);
        else SendTo(slot);
        // Must follow SendTo, whose setting of Moving tells GoToStep to delay the finger.
        if (MiniGameManager.Tutorial) NextStep();
    }

    public void CheckIsAllFinished()
    {
        // Runs some seconds after one branch empties, when others may still hold birds.
        // CreateLevel clears boardInPlay, so a board scores once.
        if (!boardInPlay || !BirdSlots.All(slot => slot.IsFinished)) return;
        FinishTutorial();
        PlaySound(ClearedSound, 0.5f);
        AddPoint();
        Effects.Burst(Effects.Confetti, CaseForSlots.Parent!, new(0, -200, 0));
        Effects.Float("+1", CaseForSlots.Parent!, Vector2.Zero, colour: Palette.Gold.Light, size: 90);
        LevelUp();
    }

    void Lift(BirdSlot slot)
    {
        if (slot.IsFinished) return;
        (FirstSlot, BirdsToSend) = (slot, slot.TopRun());
        foreach (var bird in BirdsToSend) bird.Lift(true);
        PlaySound(LiftSound, 0.3f, pitch: 1 + 0.08f * slot.LastBirdInOrder);
    }

    void SendTo(BirdSlot slot)
    {
        // Kept aside because ResetClickGlobal empties both fields. The run has at least one bird,
        // as Lift passes over an empty branch.
        var (run, from) = (BirdsToSend, FirstSlot);
        ResetClickGlobal();
        if (slot == from) return;
        if (slot.IsFull || (!slot.IsFinished && slot.LastBirdInOrder != run[0].Colour))
        {
            PlaySound(RefusedSound, 0.7f);
            foreach (var bird in run) bird.ShakeHead();
            return;
        }
        // The first bird to land clears this. One surely sets off, since the branch has a free
        // perch here; a run of three sent to two free perches leaves one bird behind.
        Moving = true;
        PlaySound(MoveSound, 0.4f);
        slot.AdAllInSlot(run, landed: () => Moving = false);
    }

    void ResetClickGlobal()
    {
        foreach (var bird in BirdsToSend) bird.Lift(false);
        (FirstSlot, BirdsToSend) = (null, []);
    }

    /// <summary>
    /// The lesson starts again from its first press when its run is ended from the pause: the branches that its last step locked are freed, and
    /// it deals its own small board however many boards were built before.
    /// </summary>
    void BeginLesson()
    {
        foreach (var group in BttnsTut) group.EDBttns(true);
        (CountStep, Level, CountLevelUp) = (0, FewestBranches, 0);
    }

    void LevelUp()
    {
        // Counting from 0, boards one and two have three branches; the third call wraps to 0, so
        // boards three to five have four.
        CountLevelUp = (CountLevelUp + 1) % BoardsPerLevel;
        if (CountLevelUp == 0)
        {
            Level = Math.Min(Level + 1, MostBranches);
            Log.Info($"Level{Level}");
        }
        GainTime(SecondsPerBoard);
        CreateLevel();
    }

    void CreateLevel()
    {
        ResetClickGlobal();
        boardInPlay = Moving = false;
        // Goes through the old list before it is replaced, because a lesson begun after larger
        // boards shortens it.
        foreach (var slot in BirdSlots) slot.Clear();
        foreach (var (index, branch) in CaseForSlots.Children.Index()) branch.Active = index < Level;
        BirdSlots = [.. CaseForSlots.Children.Take(Level).Select(branch => branch.Get<BirdSlot>())];
        // A restart within DealDelay would otherwise deal two boards onto the same branches.
        dealing?.Stop();
        dealing = After(DealDelay, Deal);
    }

    void Deal()
    {
        int[][] board = MiniGameManager.Tutorial ? BirdPuzzle.TutorialBoard(Level) : BirdPuzzle.Deal(Level, Rng);
        foreach (var (slot, colours) in BirdSlots.Zip(board))
        {
            foreach (int colour in colours) slot.Welcome(PrefabBirds[colour]());
        }
        PlaySound(MoveSound, 0.4f, 0.3f);
        Log.Info(BirdSlots.Any(slot => slot.IsCollected) ? "Level is Not Good" : "Level is Good");
        boardInPlay = true;
    }

    void GoToStep(int step)
    {
        CountStep = step;
        // Step 7, after the sixth press, picks the empty last group, so no branch stays locked.
        EDBttnTutorial(step - 1);
        if (step < FingerOfStep.Length) EDFingerTut(FingerOfStep[step], Moving ? FingerDelayAfterMove : 0);
        else FinishTutorial();
    }

    /// <summary>Locks that group of branches and frees the one before.</summary>
    void EDBttnTutorial(int group)
    {
        // Free first, then lock: the groups overlap, and the other order would open branches that
        // this step needs shut.
        if (group > 0) BttnsTut[group - 1].EDBttns(true);
        BttnsTut[group].EDBttns(false);
    }
}
