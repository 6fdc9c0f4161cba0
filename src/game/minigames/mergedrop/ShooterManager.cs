namespace Miso.Game.MergeDrop;

/// <summary>Merge drop: drop toy balls into a box, where two of a kind make the next, until the allowance of drops is used up.</summary>
public sealed class ShooterManager : CanvasGame<ShooterManager>
{
    public const int MergeSound = 0, DropSound = 1, RefillSound = 2;

    const int FullRefill = 200, ContinueRefill = 100, LostPerRefill = 10, MostRefillsCounted = 10, FewestDrops = 10, KindsHandedOut = 3;
    const int DragFinger = 1, TapFinger = 2, NoTarget = -1;

    /// <summary>How long a toy may rest above the brim before the box counts as full; a toy bouncing off the pile is not resting.</summary>
    const float FullSeconds = 2.5f, WearingOff = 2;

    /// <summary>Pixels above the rim that make the time run one second a second faster.</summary>
    const float Hastening = 30;

    /// <summary>The tutorial's target from step 1 on; the step after the last ends it.</summary>
    static readonly int[] TargetOfStep = [0, 0, 1, 2];

    /// <summary>The waiting ball.</summary>
    ShooterBall? item2;

    int StepCount, CountTut, WhatBall;

    float overBrim;

    /// <summary>The drops left after the waiting ball.</summary>
    public int counter { get; private set; }

    public required IReadOnlyList<Func<Node>> Prefabs { get; init; }

    /// <summary>The merge effect, by the kind that merged.</summary>
    public required IReadOnlyList<Func<Node>> Particles { get; init; }

    public required Node CaseDrag { get; init; }

    public required Node CaseFall { get; init; }

    /// <summary>Above the balls.</summary>
    public required Node CaseForEffects { get; init; }

    public required Label StepText { get; init; }

    /// <summary>The height of the box's rim, above which a pile may not stand.</summary>
    public required float Brim { get; init; }

    /// <summary>The line across the rim that warns of a box about to be full.</summary>
    public required Node BrimWarning { get; init; }

    public required IReadOnlyList<ShooterTut> ListOfTuts { get; init; }

    /// <summary>The tutorial's target that is on show.</summary>
    public Node? Target { get; private set; }

    public override void CallOnStart()
    {
        PrepareRun();
        Restart();
    }

    public override void CallOnPlay()
    {
        if (MiniGameManager.Tutorial) GoToStep(1);
    }

    public override void CallOnContinue() => Refill(ContinueRefill);

    public override void PlayAgain() => Restart();

    public void NextStep() => GoToStep(CountTut + 1);

    /// <summary>Drops the waiting ball and hands out the next.</summary>
    public void MouseUp()
    {
        if (item2 is null) return;
        if (MiniGameManager.Tutorial) NextStep();
        PlaySound(DropSound, 0.2f);
        CaseFall.Adopt(item2.Node);
        item2.Hold(false);
        CreateBall();
    }

    /// <summary>Two balls have met; the next kind takes the place of this one.</summary>
    public void Merge(ShooterBall ball)
    {
        var place = ball.Node.XY;
        CreateBallDirect(place, ball.What + 1);
        CaseForEffects.Add(Particles[ball.What]().At(place));
        Effects.Float("+1", CaseForEffects, place, colour: Palette.Gold.Light, size: 30 + 4 * ball.What);
        PlaySound(MergeSound, 0.2f, pitch: MathF.Pow(2, ball.What / 6f - 0.4f));
        PlaySound(DropSound, 0.2f);
        AddPoint();
    }

    public void CreateBallDirect(Vector2 place, int kind) => CaseFall.Add(Prefabs[kind]().At(place).Scaled(0));

    public void RefillForLastKind()
    {
        Refill(FullRefill);
        Effects.Burst(Effects.Confetti, CaseForEffects);
        PlaySound(RefillSound, 0.5f);
        StepText.Node.Throb();
    }

    /// <summary>
    /// A pile that stands above the rim for a while ends the run, since no drop could bring it down again; the higher it stands, the
    /// sooner. That while wears off only twice as fast as it builds, so that toys dropped fast onto an overfull pile cannot keep it
    /// going by jostling it.
    /// </summary>
    protected override void Update()
    {
        float above = MiniGameManager.IsPlaying && !MiniGameManager.Tutorial ? PileTop() - Brim : 0;
        overBrim = Math.Max(0, overBrim + (above > 0 ? 1 + above / Hastening : -WearingOff) * Time.Delta);
        BrimWarning.Active = MiniGameManager.IsPlaying && overBrim > 0;
        if (overBrim < FullSeconds) return;
        overBrim = 0;
        BrimWarning.Hide();
        PlaySound(DropSound, 0.4f, pitch: 0.6f);
        MiniGamePanel.GameOverED(true);
    }

    /// <summary>The top of the highest toy that lies on the pile, or the floor of the box when none does.</summary>
    float PileTop()
    {
        float top = float.MinValue;
        foreach (var child in CaseFall.Children)
            if (child.Get<ShooterBall>().RestingTop is { } toyTop) top = MathF.Max(top, toyTop);
        return top;
    }

    void Restart()
    {
        overBrim = 0;
        CaseFall.DestroyChildren();
        CaseDrag.DestroyChildren();
        Refill(FullRefill);
        CreateBall();
    }

    /// <summary>Every refill of a visit makes the later ones smaller.</summary>
    void Refill(int drops)
    {
        counter = Math.Max(FewestDrops, drops - LostPerRefill * StepCount);
        StepCount = Math.Min(StepCount + 1, MostRefillsCounted);
        StepText.Show(counter);
    }

    void CreateBall()
    {
        if (!MiniGameManager.Tutorial) WhatBall = Rng.Range(0, KindsHandedOut);
        item2 = CaseDrag.Add(Prefabs[WhatBall]()).Get<ShooterBall>();
        item2.Hold(true);
        item2.Skin.Scaled(0).ScaleTo(1, 0.25f).Eased(Ease.OutBack);
        if (MiniGameManager.Tutorial) return;
        if (counter == 0) MiniGamePanel.ContinueED(true);
        else StepText.Show(--counter);
    }

    void GoToStep(int step)
    {
        CountTut = step;
        bool over = step > TargetOfStep.Length;
        SetListTut(over ? NoTarget : TargetOfStep[step - 1]);
        if (over) FinishTutorial();
        else EDFingerTut(step == 1 ? DragFinger : TapFinger);
    }

    void SetListTut(int index)
    {
        Target?.Hide();
        Target = index == NoTarget ? null : ListOfTuts[index].EnabledColl;
        Target?.Show();
        if (index != NoTarget) WhatBall = ListOfTuts[index].Ball;
    }
}
