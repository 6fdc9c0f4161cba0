namespace Miso.Game;

/// <summary>The skipping rope: one tap in each turn of the rope, which turns ever faster.</summary>
public sealed class JumpManager() : Workout<JumpManager>(GymExercise.Jump, Placement.Rope, StartState, coins: 5)
{
    public const string StartState = "J_Jump_Start_Iddle", TutorialKey = "IsTutorialJump";

    const float StartPace = 0.8f, TopPace = 1.2f, PacePerJump = 0.015f, JumpCost = 5, ExitAfterInjury = 0.5f;
    const int Draws = 60, WoundFrom = 30, RashFrom = 40, Wound = 1;

    public static bool IsTutorialJump => Live is { Tutorial.Runs: true };

    /// <summary>The rope on the floor, while it is not in the cat's paws.</summary>
    public Animator FakeRope { get; set; } = null!;

    public FirstVisit Tutorial { get; set; } = null!;

    /// <summary>This turn of the rope has had its tap.</summary>
    public bool IsClicked { get; private set; }

    public void CallAnim()
    {
        if (DragAndDrop.IsDragedNow || Cat.Anim.State == "Gym_Jump_Fall" || IsClicked || Called) return;
        if (Time.Scale < TopPace) Time.Scale += PacePerJump;
        if (GymManager.GymSliderValue >= JumpCost)
        {
            IsClicked = true;
            Hall.Spend(JumpCost, JumpCost);
            return;
        }
        Reward();
        Cat.PlayAnim("GymJump_Idle", 0);
        Tutorial.End();
    }

    /// <summary>The rope has come round to the cat's feet.</summary>
    public void CheckState()
    {
        Cat.PlayAnim(IsClicked ? "Gym_Jump_Jumped" : "Gym_Jump_Fall", 0);
        if (!IsClicked) Trip();
        IsClicked = false;
    }

    public void HoldRope(bool held)
    {
        Props.EDRopee(held);
        FakeRope.Play(held ? "Disabled" : "Normal");
    }

    public void DropRope()
    {
        Props.EDRopee(false);
        FakeRope.Play("FallAll");
    }

    protected override void Open()
    {
        MainManager.instance.RoomMng.EDHud(false);
        HoldRope(false);
        Time.Scale = StartPace;
        Tutorial.Begin();
    }

    protected override void Close()
    {
        Props.EDRopee(false);
        FakeRope.Play("Disabled");
        Hall.GoToJump(0);
    }

    void Trip()
    {
        int draw = Rng.Range(0, Draws);
        if (draw < WoundFrom) Cat.PlayAnim("J_Jump_Up", 0);
        else Injure(draw < RashFrom ? Wound : Injuries.Ointment, ExitAfterInjury);
    }
}
