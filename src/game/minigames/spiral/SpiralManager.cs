namespace Miso.Game.Spiral;

/// <summary>Spiral: a tower turns and rises under a rolling character, ever faster, and each tap is a jump.</summary>
public sealed class SpiralManager : CanvasGame<SpiralManager>
{
    /// <summary>How far the tower rises in one turn.</summary>
    public const float RiseStep = 3.445f;

    public const float CharacterScale = 0.6114264f;
    public const int PickupEffect = 0, CrashEffect = 1;

    const int PointClip = 0, JumpClip = 1, CrashClip = 2, StarClip = 3;
    const int FirstSegments = 3, MostSegments = 7, TutorialJumps = 3, TutorialSegment2 = 4, TapFinger = 1;
    const float StartSpeed = 0.5f, SpeedStep = 0.01f, TopSpeed = 1.3f;

    /// <summary>The next segment comes from the second set.</summary>
    bool What;

    bool crashed;
    int Counter, CountOfPassTutorial, steps;

    /// <summary>How much of the present turn is done, from 0 to 1.</summary>
    float turned;

    /// <summary>The tower has been set going.</summary>
    public static bool FirstClick { get; private set; }

    /// <summary>The tutorial is waiting for a jump.</summary>
    public static bool CanJumpTutorial { get; private set; }

    /// <summary>The tower; its segments are its children, oldest first.</summary>
    public required Node CaseFor { get; init; }

    /// <summary>The two sets of segments, used in turn. The last of each is never drawn by chance.</summary>
    public required IReadOnlyList<Func<Node>> Prefabs { get; init; }

    public required IReadOnlyList<Func<Node>> Prefabs2 { get; init; }
    public required Animator MainChar { get; init; }
    public required IReadOnlyList<Func<Node>> Particle { get; init; }

    /// <summary>Shown while the tower waits for its first tap.</summary>
    public required Node Prompt { get; init; }

    public float Distance { get; init; } = -RiseStep;

    /// <summary>Seconds of game time for a turn.</summary>
    public float Speed { get; init; } = 2;

    /// <summary>The time scale at which the game runs.</summary>
    public float SpeedTime { get; private set; }

    public bool Turning => FirstClick && !crashed && Rules();

    public override void CallOnStart()
    {
        PrepareRun();
        (CountOfPassTutorial, CanJumpTutorial) = (0, false);
        Restart();
    }

    public override void CallOnPlay()
    {
        if (MiniGameManager.Tutorial && !FirstClick) EDFingerTut(TapFinger);
    }

    public override void CallOnContinue() => Restart();

    public override void PlayAgain() => Restart();

    public void Jump()
    {
        if (!Rules() || crashed) return;
        if (!FirstClick) SetGoing();
        else if (!MiniGameManager.Tutorial) Leap();
        else if (CanJumpTutorial) PassMarker();
    }

    public void AskForJump()
    {
        CanJumpTutorial = true;
        MiniGameManager.SetGameSpeed(0);
        EDFingerTut(TapFinger);
    }

    public void TakeFish()
    {
        AddPoint();
        PlaySound(JumpClip, 0.2f);
        PlaySound(PointClip, 0.2f);
    }

    public void TakeStar(Node iconParent)
    {
        AddStar(iconParent);
        PlaySound(StarClip, 0.3f);
    }

    public void Crash()
    {
        crashed = true;
        MiniGameManager.SetGameSpeed(0);
        PlaySound(CrashClip, 0.2f);
        MiniGamePanel.ContinueED(true);
    }

    /// <summary>Plays an effect where a node is, under that node's parent.</summary>
    public void CreateParticle(int i, Node where) => where.Parent!.Add(Particle[i]().At(where.Position)).WorldRotation = Node.WorldRotation;

    // One clock drives both the turn and the rise: were they to drift apart, the slide would leave the character.
    protected override void Update()
    {
        Prompt.Active = Rules() && !FirstClick && !MiniGameManager.Tutorial;
        if (!Turning) return;
        turned += Time.Delta / Speed;
        if (turned >= 1)
        {
            (turned, steps) = (turned - 1, steps + 1);
            CreatePrefab();
        }
        PlaceTower();
    }

    void Restart()
    {
        MainChar.Node.Scaled(CharacterScale).Angle = 0;
        MainChar.Play("Normal");
        MiniGameManager.SetGameSpeed(SpeedTime = StartSpeed);
        (FirstClick, crashed, Counter, steps, turned) = (false, false, 0, 0, 0);
        PlaceTower();
        CaseFor.DestroyChildren();
        for (int i = 0; i < FirstSegments; i++) CreatePrefab();
    }

    void PlaceTower() => CaseFor.At(0, (steps + turned) * RiseStep).Turned(0, -360 * turned, 0);

    void CreatePrefab()
    {
        var (set, guided) = What ? (Prefabs2, TutorialSegment2) : (Prefabs, 0);
        What = !What;
        CaseFor.Add(set[MiniGameManager.Tutorial ? guided : Rng.Range(0, set.Count - 1)]().At(0, Distance * Counter));
        if (++Counter > MostSegments) CaseFor.Children[0].Destroy();
        if (SpeedTime >= TopSpeed) return;
        if (!MiniGameManager.Tutorial) SpeedTime += SpeedStep;
        MiniGameManager.SetGameSpeed(SpeedTime);
    }

    void SetGoing()
    {
        FirstClick = true;
        CreatePrefab();
        if (MiniGameManager.Tutorial) EDAllFingers(false);
    }

    void Leap()
    {
        if (MainChar.State != "Normal") return;
        MainChar.Play("Jump");
        PlaySound(JumpClip, 0.2f);
    }

    void PassMarker()
    {
        Leap();
        CanJumpTutorial = false;
        MiniGameManager.SetGameSpeed(SpeedTime);
        EDAllFingers(false);
        if (++CountOfPassTutorial == TutorialJumps) FinishTutorial();
    }
}
