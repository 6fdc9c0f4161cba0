namespace Miso.Game;

/// <summary>The dumbbells: a button for each paw. A poke makes the cat drop them, which may hurt.</summary>
public sealed class WeightManager() : Workout<WeightManager>(GymExercise.Weight, Placement.Weights, StartState, coins: 5)
{
    public const string StartState = "Gym_Weight_Iddle";

    /// <summary>What <see cref="StartFallWeights"/> drops.</summary>
    public const int DropBoth = 0, DropRight = 1, DropLeft = 2;

    const float LiftCost = 5, LiftFade = 0.1f, CheckAfterPoke = 1, InjuryChance = 0.2f, ExitAfterInjury = 2;
    const int LeftWound = 1, RightWound = 2;

    /// <summary>The dumbbells on the floor.</summary>
    public Animator FakeWeights { get; set; } = null!;

    public Node XBttn { get; set; } = null!;
    public IReadOnlyList<Button> BttnsLR { get; set; } = null!;
    public bool GotWeightsInHands { get; private set; }

    /// <summary>The last lift was with the left paw.</summary>
    public bool LRSide { get; private set; }

    protected override bool MayLeave => !Ads.IsTutorial2;

    /// <summary>True lays the dumbbells on the floor; false puts them in the cat's paws.</summary>
    public void EDFakeWeigh(bool on)
    {
        FakeWeights.Play(on ? "Normal" : "Disabled");
        Hold(!on);
        if (!on && Ads.IsTutorial2 && !Called) Hall.EDFingerTut(GymManager.RightLiftFinger);
    }

    /// <summary>0 lifts with the left paw, 1 with the right.</summary>
    public void PlayAnimLR(int i)
    {
        if (!GotWeightsInHands)
        {
            EDFakeWeigh(false);
            return;
        }
        LRSide = i == 0;
        Cat.PlayAnim(LRSide ? "Gym_Weight_HandL" : "Gym_Weight_HandR", LiftFade);

        // The finger moves on to the other paw, so that following it makes the cat lift in turns.
        if (Ads.IsTutorial2) Hall.EDFingerTut(LRSide ? GymManager.RightLiftFinger : GymManager.LeftLiftFinger);
        Hall.Spend(LiftCost, LiftCost);
    }

    public void Poke(string reaction)
    {
        if (Hurt) return;
        Cat.PlayAnim(reaction, 0.01f);
        StartFallWeights(DropBoth);
        After(CheckAfterPoke, CheckIsInjured);
    }

    public void StartFallWeights(int i)
    {
        if (i != DropBoth) FakeWeights.Play(i == DropLeft ? "Weight_Left" : "Weight_Right");
        else if (GotWeightsInHands) FakeWeights.Play("FallAll");
        Hold(false);
    }

    public void CheckIsInjured()
    {
        if (DragAndDrop.IsDragedNow || Hurt) return;
        if (!Ads.IsTutorial2 && Rng.Chance(InjuryChance))
        {
            Cat.PlayAnim(LRSide ? "Gym_Weight_HandL_Fall" : "Gym_Weight_HandR_Fall", 0);
            Injure(LRSide ? LeftWound : RightWound, ExitAfterInjury);
        }
        else if (GymManager.GymSliderValue <= 0) Exit();
    }

    protected override void Open()
    {
        EDFakeWeigh(true);
        XBttn.Active = !Ads.IsTutorial2;
    }

    protected override void Close()
    {
        EDFakeWeigh(true);
        Hall.GoToWeight(0);
    }

    protected override void Update()
    {
        if (!GotWeightsInHands || GymManager.GymSliderValue > 0 || Called) return;
        Reward();

        // The reward ends the gym's part of the second tutorial, and is a stop of it like any other.
        if (Ads.IsTutorial2) Hall.EDFingerTut(GymManager.CollectFinger);
        else Hall.EDAllFingers(false);
    }

    void Hold(bool held)
    {
        GotWeightsInHands = held;
        Props.EDWeight(held, 0);
        foreach (var button in BttnsLR) button.Interactable = held;
        if (!held) Hall.EDAllFingers(false);
    }
}
