namespace Miso.Game.JumpRing;

/// <summary>Jump ring: flap a ring about the night sky to catch a firefly, each catch adding to the clock.</summary>
public sealed class JumpRingManager : TimedGame<JumpRingManager>
{
    public const int TapSound = 0, CatchSound = 1;

    /// <summary>How far the ball's places lie beyond the ring's plane.</summary>
    public const float PlacesDepth = 192.6f;

    const int RunSeconds = 60, ContinueSeconds = 15, SecondsPerCatch = 5, LeftFinger = 1, RightFinger = 2;
    const float BallMoveSeconds = 1.5f;

    /// <summary>The finger on show, which is also the one tap that the tutorial accepts.</summary>
    int CountTut;

    public required Node Ball { get; init; }

    public required IReadOnlyList<Node> BallPositions { get; init; }

    public required Func<Node> Particle { get; init; }

    public override void CallOnStart()
    {
        PrepareRun();
        PlayAgain();
    }

    public override void CallOnPlay()
    {
        if (MiniGameManager.Tutorial) EDFingerTut(CountTut = LeftFinger);
    }

    public override void CallOnContinue() => SetTime(ContinueSeconds);

    public override void PlayAgain() => SetTime(RunSeconds);

    /// <summary>Whether a tap on that side counts. In the tutorial only the one asked for does, and it leads on.</summary>
    public bool AcceptTap(bool left)
    {
        if (!MiniGameManager.Tutorial) return true;
        if (CountTut != (left ? LeftFinger : RightFinger)) return false;
        if (left) EDFingerTut(CountTut = RightFinger);
        else FinishTutorial();
        return true;
    }

    public void Catch(Vector2 place)
    {
        // The ring flies on behind the panels, but the run is over there.
        if (!Rules()) return;
        AddPoint();
        GainTime(SecondsPerCatch);
        PlaySound(CatchSound, 0.2f);
        Ball.CancelTweens().MoveTo(Rng.Pick(BallPositions).Position - Vector3.UnitZ * PlacesDepth, BallMoveSeconds).Eased(Ease.OutCubic);
        CreateParticle(place);
        Effects.Float("+1", Ball.Parent!, place, colour: Palette.Gold.Light, size: 52);
    }

    public void CreateParticle(Vector2 where) => Ball.Parent!.Add(Particle().At(where));
}
