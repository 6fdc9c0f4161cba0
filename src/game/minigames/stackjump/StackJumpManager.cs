/*
 * Runs the stacking game from the first block to the miss. Start picks the look and notes where
 * the player stands; each run then clears the tower and starts one routine that adds blocks at
 * growing heights. The blocks move by themselves, and the triggers and the player report back
 * through Score, Fail and AskForJump. In the tutorial a trigger stops time until a jump calls
 * PassTutorialJump.
 */
namespace Miso.Game.StackJump;

/// <summary>Stack jump: blocks slide in from either side, each a step higher, and the player jumps to land on them.</summary>
public sealed class StackJumpManager : CanvasGame<StackJumpManager>
{
    public const int JumpClip = 0, StopClip = 1, HitClip = 2, LandClip = 3, PointClip = 4;

    const int JumpFinger = 1, BlocksPerClimb = 9;
    const float FirstWait = 0.8f, BlockInterval = 1.6f, ClimbPause = 1, ClimbSeconds = 1.2f, SmileSeconds = 0.65f;
    const float CameraStartZ = 100, CameraClimbZ = 350, CameraLead = 600;

    /// <summary>
    /// At most one loop is live: InstaObjects stops the old one before it starts another, and
    /// ClearTower and Fail stop it too. Two at once would both raise yAxis and leave gaps in the
    /// tower.
    /// </summary>
    Routine? blockLoop;
    Vector3 StartPos;
    float yAxis;
    int CountOfPass;

    public static StackJumpManager Instance => instance;

    public required IReadOnlyList<JumpTheme> Themes { get; init; }

    /// <summary>The holders of the blocks from the left and from the right.</summary>
    public required IReadOnlyList<Node> ObstacleInstaPos { get; init; }

    /// <summary>Stands where the ground goes.</summary>
    public required Node HolderGround { get; init; }

    public required Image BG { get; init; }
    public required IReadOnlyList<Picture> ListOfBgs { get; init; }
    public required PlayerJumpJump Player { get; init; }
    public required Node Camera { get; init; }
    public required Node Smile { get; init; }
    public required IReadOnlyList<Node> ListTutColl { get; init; }

    /// <summary>The theme of this visit.</summary>
    public int whichObst { get; private set; }

    public override void CallOnStart()
    {
        PrepareRun();
        ClearTower();
        EDCollTut(MiniGameManager.Tutorial);
    }

    public override void CallOnPlay()
    {
        if (MiniGameManager.Tutorial) EDAllFingers(false);
        PlayAgain();
    }

    public override void CallOnContinue() => PlayAgain();

    public override void PlayAgain()
    {
        ClearTower();
        InstaObjects(FirstWait);
    }

    /// <summary>Starts the blocks coming after a wait, in place of those that were due.</summary>
    public void InstaObjects(float wait)
    {
        blockLoop?.Stop();
        blockLoop = Run(WaitInstaObjects(wait));
    }

    public void EDCollTut(bool shown) => ListTutColl.SetActive(shown);

    public void SmilePlayer()
    {
        Smile.Show();
        After(SmileSeconds, Smile.Hide);
    }

    /// <summary>A block has reached the middle of the tower.</summary>
    public void Score(ObstacleMoveJump block)
    {
        if (!Rules()) return;
        block.ShowScored();
        AddPoint();
        PlaySound(StopClip, 0.2f);
        PlaySound(PointClip, 0.2f);
        SmilePlayer();
    }

    public void Fail()
    {
        // Stopped ahead of the Rules check, so that no more blocks come even when the rest is
        // skipped.
        blockLoop?.Stop();
        if (!Rules()) return;
        PlaySound(StopClip, 0.2f);
        PlaySound(HitClip, 0.2f);
        MiniGamePanel.ContinueED(true);
    }

    public void AskForJump() => EDFingerTut(JumpFinger);

    public void PassTutorialJump(bool last)
    {
        EDAllFingers(false);
        // Hiding the triggers runs their OnDisable, which lets the held block slide on and sets
        // the game speed back to 1.
        EDCollTut(false);
        if (last) FinishTutorial();
    }

    protected override void Start()
    {
        // The theme and StartPos must be set before the first ClearTower, which reads both.
        SetRandomObst();
        BG.Picture = Rng.Pick(ListOfBgs);
        StartPos = Player.Node.WorldPosition;
        base.Start();
    }

    void SetRandomObst() => whichObst = Rng.Range(0, Themes.Count);

    void ClearTower()
    {
        blockLoop?.Stop();
        (CountOfPass, yAxis) = (0, 0);
        Camera.CancelTweens().At(0, 0, CameraStartZ);
        HolderGround.DestroyChildren();
        HolderGround.Add(Themes[whichObst].Ground());
        foreach (var holder in ObstacleInstaPos) holder.DestroyChildren();
        Player.StandAt(StartPos);
    }

    IEnumerable<Wait> WaitInstaObjects(float wait)
    {
        yield return Wait.Seconds(wait);
        while (MiniGameManager.InRun)
        {
            // A tutorial jump hides the triggers, so they are shown again for each block.
            if (MiniGameManager.Tutorial) EDCollTut(true);
            // Raised before the block is made, so the first sits at 80 in a holder half a block
            // below the ground, which puts its underside level with the ground.
            yAxis += ObstacleMoveJump.Height;
            yield return Wait.Seconds(BlockInterval);
            // The ninth block waits for the camera: it comes 1.6 + 1 = 2.6 seconds after the
            // eighth, and the count starts again. With the player's feet on eight blocks, at -700
            // + 640 = -60, the camera rises to 540.
            if (++CountOfPass == BlocksPerClimb)
            {
                Camera.MoveTo(new Vector3(Player.Node.X, Player.Node.Y + CameraLead, CameraClimbZ), ClimbSeconds).Eased(Ease.OutCubic);
                yield return Wait.Seconds(ClimbPause);
                CountOfPass = 0;
            }
            int side = Rng.Range(0, ObstacleInstaPos.Count);
            // One index picks both holder and block, so the two lists must keep the same order,
            // left then right; otherwise blocks would slide away from the tower.
            ObstacleInstaPos[side].Add(Themes[whichObst].Blocks[side]().At(0, yAxis));
        }
    }
}
