/*
 * Reads the pointer each frame, gathers bubbles into the chain and pops them, while keeping count
 * of moves and points. Update leads through FollowPointer and Touch to the chain, or to SetOff for
 * a destroyer or bomb, and letting go starts DestroyIt. Pops run as routines through RunPops,
 * which counts them in popsUnderWay, and each ends in Pop, where a bubble leaves the tank and
 * another drops in. Whatever claims a bubble marks it Spent first, so that overlapping blasts pop
 * it once.
 */
namespace Miso.Game.BubbleBlast;

/// <summary>Bubble blast: pop chains of three or more bubbles of a colour, with a few moves that number bubbles top up.</summary>
public sealed class BubbleBlastManager : CanvasGame<BubbleBlastManager>
{
    public const int LinkSound = 0, PopSound = 1, DestroyerSound = 2, BombSound = 3, MovesSound = 4;
    public const int ShortestChain = 3;

    const int StepsPerRun = 10, StepsPerContinue = 5, BubblesPerPoint = 9;
    /// <summary>
    /// HighestBombDraw must stay below 4.5, where rounding would give 5, a colour that no bubble
    /// has.
    /// </summary>
    const float ChainPopGap = 0.05f, BombPopGap = 0.1f, BlastSeconds = 0.15f, HighestBombDraw = 4.47f, FingerDelay = 0.8f;

    /// <summary>A swollen destroyer touches a little more than its nearest neighbours.</summary>
    const float BlastReach = BubbleControl.Radius * (1 + BubbleControl.Swell) + 8;

    int Counter, popsUnderWay;
    bool Clicked, CanMouse;

    /// <summary>Moves left.</summary>
    public int Steps { get; private set; }

    public required BubbleTank Tank { get; init; }

    public required BubbleChain Chain { get; init; }

    public required Label TextSteps { get; init; }

    /// <summary>Above the bubbles.</summary>
    public required Node CaseForEffects { get; init; }

    public override bool Rules() => base.Rules() && CanMouse && Steps > 0;

    public override void CallOnStart()
    {
        PrepareRun();
        // Stopped routines never reach their last lines, so popsUnderWay and CanMouse are set
        // afresh below. The chain is emptied before Refill destroys its bubbles.
        StopRoutines();
        Chain.Take();
        (Clicked, popsUnderWay) = (false, 0);
        PlayAgain();
        Tank.Refill();
    }

    public override void CallOnPlay()
    {
        if (MiniGameManager.Tutorial) EDFingerTut(1, FingerDelay);
    }

    public override void CallOnContinue() => StepAd(StepsPerContinue);

    public override void PlayAgain()
    {
        (CanMouse, Steps) = (true, StepsPerRun);
        RefreshCount();
    }

    public void ResetGame() => Scenes.Load(Node.Scene!.Name);

    protected override void Update()
    {
        if (Rules()) FollowPointer();
        else if (Clicked) LetGo(mayPop: false);
        // A blast that is still going may yet pop a number, so the run is lost only once all is quiet.
        if (Steps == 0 && popsUnderWay == 0) MiniGamePanel.ContinueED(true);
    }

    /// <summary>
    /// Each bubble raises the pitch by a semitone, up to an octave at twelve.
    /// </summary>
    static float RisingPitch(int count) => MathF.Pow(2, Math.Min(count, 12) / 12f);

    void FollowPointer()
    {
        Clicked |= Tapped;
        // A quick drag passes bubbles between two frames.
        int samples = (int)(Input.PointerDelta.Length() / (BubbleControl.Radius / 2)) + 1;
        for (int i = samples; i >= 0 && Clicked; i--)
        {
            if (Tank.At(Input.Pointer - Input.PointerDelta * i / samples) is { } bubble) Touch(bubble);
        }
        if (Clicked && !Input.Held) LetGo(mayPop: true);
    }

    void Touch(BubbleControl CurrectBall)
    {
        if (!CurrectBall.IsUsable) return;
        if (!Chain.CollectedFirst && !CurrectBall.IsNormal)
        {
            // Ends the press, which also stops the sampling loop, so one press sets off one
            // special bubble. With a chain begun, specials are refused by TryAdd instead.
            Clicked = false;
            SetOff(CurrectBall);
        }
        else if (Chain.TryAdd(CurrectBall))
        {
            PlaySound(LinkSound, 0.2f, pitch: RisingPitch(Chain.Count));
        }
    }

    void LetGo(bool mayPop)
    {
        Clicked = false;
        var chain = Chain.Take();
        if (mayPop && chain.Count >= ShortestChain) RunPops(DestroyIt(chain));
        else chain.ForEach(bubble => bubble.Select(false));
    }

    IEnumerable<Wait> DestroyIt(List<BubbleControl> chain)
    {
        CanMouse = false;
        // The whole chain is claimed before the first wait, since a blast may run meanwhile.
        chain.ForEach(bubble => bubble.Spent = true);
        foreach (var (index, bubble) in chain.Index())
        {
            Pop(bubble, RisingPitch(index));
            yield return Wait.Seconds(ChainPopGap);
        }
        // Paid after the pops: with 1 move left, a popped 3 leaves 1 + 3 - 1 = 3. Specials pay at
        // the start.
        StepAd(-1);
        CanMouse = true;
    }

    void SetOff(BubbleControl bubble)
    {
        bubble.Spent = true;
        if (bubble.IsNormal) Pop(bubble);
        else RunPops(bubble.IsDestoyer ? DestoyerCollection(bubble) : ColorDestoyer(bubble));
    }

    IEnumerable<Wait> DestoyerCollection(BubbleControl destroyer)
    {
        StepAd(-1);
        PlaySound(DestroyerSound, 0.5f);
        destroyer.Select(true);
        yield return Wait.Seconds(BlastSeconds);
        // Copied to a list because each pop changes Tank.Bubbles. Spent is tested again in the
        // loop below, as a bubble may have been claimed since.
        var touched = Tank.Bubbles.Where(bubble => !bubble.Spent && bubble.DistanceTo(destroyer.Node.XY) <= BlastReach).ToList();
        Pop(destroyer);
        foreach (var bubble in touched.Where(bubble => !bubble.Spent)) SetOff(bubble);
    }

    IEnumerable<Wait> ColorDestoyer(BubbleControl bomb)
    {
        StepAd(-1);
        PlaySound(BombSound, 0.5f);
        // Pops before the victims are chosen, so the bubble that drops in for the bomb can be one
        // of them.
        Pop(bomb);
        int colour = BubbleTank.DrawColour(HighestBombDraw);
        var victims = Tank.Bubbles.Where(bubble => bubble is { IsNormal: true, Spent: false } && bubble.What == colour).ToList();
        foreach (var bubble in victims)
        {
            bubble.Spent = true;
            bubble.Select(true);
        }
        yield return Wait.Seconds(BombPopGap);
        foreach (var (index, bubble) in victims.Index())
        {
            yield return Wait.Seconds(BombPopGap);
            Pop(bubble, RisingPitch(index));
        }
    }

    void RunPops(IEnumerable<Wait> pops) => Run(Counted(pops));

    IEnumerable<Wait> Counted(IEnumerable<Wait> pops)
    {
        popsUnderWay++;
        foreach (var wait in pops) yield return wait;
        // Reached only when the pops run to their end.
        popsUnderWay--;
    }

    void Pop(BubbleControl bubble, float pitch = 1)
    {
        // Read before Remove destroys the node. Removal in turn precedes DropNew, whose choice
        // depends on which specials and numbers are left.
        var place = bubble.Node.XY;
        CaseForEffects.Add(bubble.Effect().At(place));
        PlaySound(PopSound, 0.3f, pitch: pitch);
        if (bubble.HaveNumb > 0) GainMoves(bubble.HaveNumb);
        Tank.Remove(bubble);
        Tank.DropNew();
        CollectPoint(place);
        FinishTutorial();
    }

    void GainMoves(int moves)
    {
        StepAd(moves);
        PlaySound(MovesSound, 0.4f);
        Effects.Float($"+{moves}", TextSteps.Node.Parent!, new(10, -140), colour: Palette.Leaf.Light, size: 48);
    }

    void CollectPoint(Vector2 place)
    {
        Counter = (Counter + 1) % BubblesPerPoint;
        if (Counter > 0) return;
        AddPoint();
        Effects.Float("+1", CaseForEffects, place, colour: Palette.Gold.Light, size: 52);
    }

    void StepAd(int change)
    {
        Steps = Math.Max(0, Steps + change);
        RefreshCount();
        TextSteps.Node.Throb();
    }

    void RefreshCount() => TextSteps.Show(Steps);
}
