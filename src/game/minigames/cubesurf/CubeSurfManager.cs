namespace Miso.Game.CubeSurf;

/// <summary>Cube surf: steer a kitten on a stack of boxes down a track, picking up boxes and getting past walls.</summary>
public sealed class CubeSurfManager : CanvasGame<CubeSurfManager>
{
    public const int CollectClip = 0, FailClip = 1, KnockClip = 2, SplashClip = 3, PointClip = 4, StarClip = 5;

    const float TrackSpeed = 8, CheckDelay = 0.15f, FirstFingerDelay = 0.8f;
    const int MostChildren = 9, LastStep = 4;

    bool riding;

    public static CubeSurfManager Instance => instance;

    /// <summary>Presses since the ride began.</summary>
    public static int firstClick { get; private set; }

    /// <summary>The tutorial lets the player steer.</summary>
    public static bool CanMoveCharacter { get; private set; }

    /// <summary>The tutorial lets the track move.</summary>
    public static bool CanMoveObstacles { get; private set; }

    public static bool CanSteer => MiniGameManager.IsPlaying && (!MiniGameManager.Tutorial || CanMoveCharacter);

    /// <summary>How far everything on the track comes in this frame.</summary>
    public static float TrackTravel =>
        Instance.riding && MiniGameManager.IsPlaying && (!MiniGameManager.Tutorial || CanMoveObstacles) ? TrackSpeed * Time.Delta : 0;

    public required Animator Player { get; init; }

    /// <summary>The stack: the character first, then its boxes from the top down.</summary>
    public required Node PlayerBoxPos { get; init; }

    public required Func<Node> BoxPlayer { get; init; }
    public required SurfSpawner Spawner { get; init; }
    public required IReadOnlyList<TutorialClass> ListTutorials { get; init; }
    public required Particles Sparkles { get; init; }
    public required Particles Stars { get; init; }

    /// <summary>The parent of the flying star icon.</summary>
    public required Node UI { get; init; }

    public int CountStep { get; private set; }

    public int BoxCount => PlayerBoxPos.Children.Count(child => !child.Doomed) - 1;

    public override void CallOnStart()
    {
        PrepareRun();
        Player.Play("Wait");
        if (MiniGameManager.Tutorial) GoToStep(0);
    }

    public override void CallOnPlay()
    {
        if (MiniGameManager.Tutorial) GoToStep(1);
        PlayAgain();
    }

    public override void CallOnContinue() => PlayAgain();

    public override void PlayAgain()
    {
        (firstClick, riding, Time.Scale) = (0, true, 1);
        var startPos = Player.Node.Position;
        Collect();
        Player.Node.Position = startPos;
        Player.CrossFade("Ride", 0.05f);
        Spawner.CancelCalls();
        if (!MiniGameManager.Tutorial) Spawner.StartSet();
    }

    /// <summary>Step 1 asks the player to steer; each later one is a spot reached, and sends a box down that lane.</summary>
    public void GoToStep(int step)
    {
        CountStep = step;
        if (step == 0) return;
        if (step == LastStep) Log.Info("Finish");
        bool steering = step == 1;
        EDFingerTut(step == LastStep ? NoFinger : step, steering ? FirstFingerDelay : 0);
        EDAllFingers(steering);
        // A lesson begun again after a pause starts with none of its spots left from the last time, which the stack would run into at once.
        if (steering) foreach (var lesson in ListTutorials) lesson.ListEnable.SetActive(false);
        EDClassTutorial(step - 1);
        CanMove(steering);
        CanMoveObst(!steering);
        // The first lane's box is there from the start, for the player to steer towards.
        if (step != 2) Spawner.InstaBoxDirect(steering ? 0 : step - 2);
    }

    public void CanMove(bool allowed) => CanMoveCharacter = allowed;

    public void CanMoveObst(bool allowed) => CanMoveObstacles = allowed;

    /// <summary>A loose box has joined the stack at the bottom, and lifted it by a box, up to the stack's greatest height.</summary>
    public void Collect()
    {
        foreach (var child in PlayerBoxPos.Children) child.Y = child.WorldPosition.Y + BoxStack.BoxHeight;
        if (BoxCount + 1 <= MostChildren) PlayerBoxPos.Add(BoxPlayer());
        Sparkles.Play();
        PlaySound(CollectClip, 0.2f);
        // The lesson goes on with every box taken, even one that a stack already at its height cannot keep.
        if (MiniGameManager.Tutorial) LessonBoxTaken();
    }

    public void CheckHowMuchHave() => Run(WaitCheck());

    public void PassWall()
    {
        if (!riding) return;
        AddPoint();
        Player.Play("Cheer");
        PlaySound(PointClip, 0.25f);
    }

    public void TakeStar()
    {
        AddStar(UI);
        PlaySound(StarClip, 0.3f);
    }

    public void Fail()
    {
        if (!riding) return;
        EndRide();
        Player.Play("Tumble");
        Stars.Play();
        PlaySound(FailClip, 0.2f);
        MiniGamePanel.ContinueED(true);
    }

    protected override void Update()
    {
        if (riding && !MiniGameManager.InRun) EndRide();
        if (!riding || !Tapped) return;
        // The first press doubles the traffic: a second set of timers runs beside the first.
        if (firstClick++ == 0 && !MiniGameManager.Tutorial) Spawner.StartSet();
    }

    void LessonBoxTaken()
    {
        CanMove(true);
        CanMoveObst(false);
        EDAllFingers(true);
        if (CountStep == LastStep) Finished();
    }

    void EDClassTutorial(int index) => ListTutorials[index].Apply();

    void Finished()
    {
        CanMoveObst(true);
        FinishTutorial();
        CallOnPlay();
    }

    void EndRide()
    {
        riding = false;
        Spawner.CancelCalls();
        Spawner.ClearTrack();
    }

    IEnumerable<Wait> WaitCheck()
    {
        yield return Wait.Seconds(CheckDelay);
        if (BoxCount == 0) Fail();
    }
}
