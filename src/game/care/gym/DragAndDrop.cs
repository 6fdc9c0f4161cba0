namespace Miso.Game;

/// <summary>The head during an exercise: it lifts the cat off its machine, throws it and brings it back, by way of the <see cref="CatFlight"/>.</summary>
public sealed class DragAndDrop : Singleton<DragAndDrop>, ITouchable
{
    /// <summary>The values of <see cref="IsFalledFromTape"/>.</summary>
    public const int NotCarried = 0, ToFloor = 1, ToBelt = 2;

    const float LiftAfter = 0.5f, Push = -10, StillFlick = 0.8f, Snappy = 0.01f, SlideFade = 0.03f;
    const float CarrySpeed = 10, DepthOverBelt = -0.5f, BeltLeft = -0.55f, BeltRight = 0.8f, BesideMachine = 0.2f;

    /// <summary>Where the cat waits behind the treadmill; the machine itself is the origin.</summary>
    public static readonly Vector3 FloorPoint = new(0, -0.15f, -2);

    bool held;

    /// <summary>From the lift until the cat is back in its place.</summary>
    public static bool IsDragedNow { get; private set; }

    /// <summary>False from a throw until the cat is back in its place.</summary>
    public static bool IsAllowedToDrag { get; private set; } = true;

    public static bool GoBack { get; set; }
    public static bool IsBackOnPos { get; private set; }

    /// <summary>Where the cat's clips are having it carried, on the treadmill.</summary>
    public static int IsFalledFromTape { get; set; }

    public static CharacterManager CharMng => MainManager.instance.CharMng;

    public required CatFlight Flight { get; init; }

    /// <summary>Seconds for which the head has been held in this touch.</summary>
    public float timeDrag { get; private set; }

    /// <summary>Seconds since the lift.</summary>
    public float smoothtime => MathF.Max(timeDrag - LiftAfter, 0);

    /// <summary>Of the way back, in units a second.</summary>
    public float speed { get; private set; }

    public Vector3 StartPos { get; private set; }

    /// <summary>The pointer's last movement, reversed.</summary>
    public Vector2 mouseSpeed { get; private set; }

    public string ControlName => PunchControl.Head;

    static bool OnTreadmill => ValueManager.IsInGym == GymExercise.Run;

    /// <summary>The treadmill has clips of its own for the throw; the rope and the dumbbells share theirs.</summary>
    static string Prefix => OnTreadmill ? "G" : "W";

    Node Cat => Flight.Node;
    bool OverMachine => OnTreadmill ? Cat.X is >= BeltLeft and < BeltRight : Cat.X is >= -BesideMachine and < BesideMachine;

    public void OnPress()
    {
        held = !IsDragedNow && IsAllowedToDrag && IsBackOnPos;
        timeDrag = 0;
        if (held) Flight.Grab();
    }

    public void OnDrag()
    {
        if (!held || (timeDrag += Time.Delta) <= LiftAfter) return;
        if (!IsDragedNow) Lift();
        Flight.Carry(OnTreadmill ? Maths.MoveTowards(StartPos.Z, DepthOverBelt, CarrySpeed * smoothtime) : 0);
    }

    public void OnRelease()
    {
        if (!held) return;
        held = false;
        if (IsDragedNow) Throw();
        else if (OnTreadmill && RunManager.IsOnTape) BonkRunner();
    }

    public void GravityControl(bool on) => Flight.EDGravity(on, mouseSpeed * Push);

    public void BonesControl(bool on) => Flight.EDBones(on);

    public void FallDown()
    {
        CharMng.EDColliders(true, 0);
        CharMng.FallColliders.Hide();
        CharMng.PlayAnim(OnTreadmill ? TreadmillLanding() : "W_Fall_D", Snappy);
        Time.Scale = 1;
        BonesControl(false);
    }

    public void GoBackCharacter()
    {
        StartPos = OnTreadmill && !OverMachine ? FloorPoint : Vector3.Zero;
        if (OnTreadmill) RunManager.IsOnTape = OverMachine;
        if (!OverMachine)
        {
            speed = CatFlight.SlideSpeedFrom(Cat.X);
            CharMng.PlayAnim($"{Prefix}_StartSlide{(Cat.X > 0 ? "R" : "L")}", SlideFade);
            return;
        }
        (GoBack, Time.Scale, speed) = (true, 1, CatFlight.StepBackSpeed);
        CharMng.SetIdle(0);
    }

    public void ResetIt()
    {
        (held, IsDragedNow, IsAllowedToDrag, GoBack, IsFalledFromTape) = (false, false, true, false, NotCarried);
        Flight.CutShort();
        Time.Scale = 1;
    }

    protected override void OnEnable()
    {
        ResetIt();
        IsBackOnPos = true;
        Cat.Position = StartPos = OnTreadmill ? FloorPoint : Vector3.Zero;
    }

    protected override void Update()
    {
        if (GoBack)
        {
            if (StepHome(speed)) Arrive();
        }
        else if (OnTreadmill && IsFalledFromTape != NotCarried)
        {
            StartPos = IsFalledFromTape == ToFloor ? FloorPoint : Vector3.Zero;
            if (StepHome(CarrySpeed)) IsFalledFromTape = NotCarried;
        }
    }

    static void BonkRunner()
    {
        if (CharMng.Anim.State is "Gym_Run_Iddle" or "Gym_Run_Iddle_Look") CharMng.PlayAnim("Run_HeadPunch", Snappy);
        else if (CharMng.Anim.State is "Gym_Run_Iddle2" or "Gym_Run_Iddle2_Look") CharMng.PlayAnim("Run_HeadPunch2", Snappy);
    }

    static void Lift()
    {
        (IsDragedNow, GoBack, IsFalledFromTape) = (true, false, NotCarried);
        CharMng.PlayAnim($"{Prefix}_Drag", Snappy);
        CharMng.CharSound.StopAllParticles();
        if (OnTreadmill) (RunManager.IsOnTape, RunManager.stateOfAnim) = (false, RunManager.NoGait);
        else if (ValueManager.IsInGym == GymExercise.Jump) JumpManager.instance.DropRope();
        else WeightManager.instance.StartFallWeights(WeightManager.DropBoth);
        CharMng.FallColliders.Show();
        CharMng.EDColliders(true, 1);
        CharMng.EDEyeControll(true);
    }

    /// <summary>Starts the falling clip, whose event lets the cat go. Only a sideways throw may push it downwards.</summary>
    void Throw()
    {
        IsBackOnPos = IsAllowedToDrag = false;
        // A cat let go because the window lost the focus drops where it was held, with no throw.
        var flick = Input.BrokenOff ? Vector2.Zero : Flight.Flick;
        bool sideways = MathF.Abs(flick.X) >= StillFlick && MathF.Abs(flick.Y) < StillFlick;
        mouseSpeed = sideways ? flick : flick with { Y = MathF.Min(flick.Y, 0) };
        CharMng.PlayAnim($"{Prefix}_Falling", 0);
    }

    string TreadmillLanding() =>
        !OverMachine ? "G_Fall_D_Stand"
        : GymManager.GymSliderValue <= 0 ? "G_Fall_D_Tired"
        : RunManager.SpeedSliderValue < RunManager.FastFrom ? "G_Fall_D_Normal" : "G_Fall_D_Speed";

    /// <summary>True once the cat is there.</summary>
    bool StepHome(float unitsPerSecond) => (Cat.Position = Maths.MoveTowards(Cat.Position, StartPos, unitsPerSecond * Time.Delta)) == StartPos;

    void Arrive()
    {
        (IsBackOnPos, IsDragedNow, IsAllowedToDrag, GoBack) = (true, false, true, false);
        if (CharMng.Anim.State.Contains("_StartSlide")) CharMng.PlayAnim(CharMng.Anim.State.Replace("Start", ""), 0);
    }
}
