/*
 * Runs the treadmill from Update: while the cat is on the belt and not carried, RunOn spends
 * energy, moves the belt and has ChooseGait pick a gait from the slider. Speed turns a gait into a
 * clip and records it in stateOfAnim, which ClickOnTape, Resume and Update read too. After 8
 * seconds of sprinting the cat falls, and ItsFalledInGym then settles on injury, reward or another
 * go. This class only clears IsOnTape, so a run begins when a caller sets it.
 */
namespace Miso.Game;

/// <summary>The treadmill: the cat runs its energy off at the speed that the player sets, and falls if it has to sprint for too long.</summary>
public sealed class RunManager() : Workout<RunManager>(GymExercise.Run, Placement.Treadmill, StandState, coins: 1)
{
    public const string StandState = "Gym_Run_Stand", TutorialKey = "IsTutorialRun";
    public const float FastFrom = 0.7f, UsualSpeed = 0.5f;

    /// <summary>The values of <see cref="stateOfAnim"/>.</summary>
    public const int NoGait = -1, Jogging = 0, Sprinting = 1, Tired = 2, Fallen = 3;

    const float LongestSprint = 8, FallCheckAfter = 0.9f, EnergyPerSecond = 40f / 6, EffortPerSecond = 5f / 6, NeedSecondsPerSecond = 1f / 12;
    const float SlowestStride = 0.8f, StridePerSpeed = 1f / 3, BeltRate = 0.2f, PitchPerGait = 0.2f, GaitFade = 0.02f;
    const int FallOutcomes = 5, MachineFinger = 0, SpeedFinger = 1;

    /// <summary>
    /// Indexed by Jogging, Sprinting and Tired, so the order must match those values; NoGait and
    /// Fallen have no entry, and Speed returns before it would look them up.
    /// </summary>
    static readonly string[] Gaits = ["Gym_Run_Iddle", "Gym_Run_Iddle2", "Gym_Run_Tierd_Iddle"];

    public static bool IsOnTape { get; set; }
    public static int stateOfAnim { get; set; } = NoGait;
    public static float SpeedSliderValue { get; private set; }
    public static bool IsTutorialRun => Live is { Tutorial.Runs: true };

    public Slider SpeedSlider { get; set; } = null!;
    public Model TapeMesh { get; set; } = null!;
    public SoundSource AudioSrcTape { get; set; } = null!;
    public FirstVisit Tutorial { get; set; } = null!;

    /// <summary>Shown while the cat waits beside the machine.</summary>
    public Node StartBttn { get; set; } = null!;

    /// <summary>Shown through the second half of a sprint.</summary>
    public Node SprintWarning { get; set; } = null!;

    /// <summary>Seconds of the present sprint.</summary>
    public float TimerFallSpeed { get; private set; }

    public int Calledfinger => Tutorial.Finger;

    protected override bool MayLeave => !IsTutorialRun;

    /// <summary>
    /// While this holds on the belt, Update changes nothing about the run: no energy is spent and
    /// the sprint timer stands still.
    /// </summary>
    static bool Handled => DragAndDrop.IsDragedNow || DragAndDrop.IsFalledFromTape != DragAndDrop.NotCarried;

    public void ClickOnTape()
    {
        if (IsOnTape || Handled || !DragAndDrop.IsAllowedToDrag || stateOfAnim == Fallen) return;
        Cat.PlayAnim("Gym_Run_StandStart", 0);
        if (Calledfinger == MachineFinger) Tutorial.Point(SpeedFinger);
    }

    public void SetSlider()
    {
        SpeedSliderValue = SpeedSlider.Value;
        if (Calledfinger == SpeedFinger) Tutorial.End();
    }

    public void Speed(int i)
    {
        stateOfAnim = i;
        if (i is NoGait or Fallen) return;
        AudioSrcTape.Pitch = 1 + PitchPerGait * i;
        if (i == Jogging) TimerFallSpeed = 0;
        // With energy left the cat is not tired yet: NoGait matches neither running gait, so the
        // next ChooseGait starts the right clip.
        if (i == Tired && GymManager.GymSliderValue > 0) stateOfAnim = NoGait;
        else Cat.PlayAnim(Gaits[i], GaitFade);
    }

    /// <summary>The idle for wherever the cat is.</summary>
    public void Resume()
    {
        // A landing clip tells which gait to go back to; after any other clip the last recorded
        // state counts.
        int gait = Cat.Anim.State switch { "G_Fall_D_Normal" => Jogging, "G_Fall_D_Speed" => Sprinting, "G_Fall_D_Tired" => Tired, _ => stateOfAnim };
        if (IsOnTape) Speed(gait);
        else Cat.PlayAnim(StandState, 0);
    }

    public void ItsFalledInGym()
    {
        // The number drawn is itself the injury code. An unhurt cat with energy left gets the
        // slider back at 0.5, below FastFrom, and a cleared timer, since a full timer at sprinting
        // speed means another fall.
        int injury = Rng.Range(0, FallOutcomes);
        if (injury != Injuries.None && !IsTutorialRun) Injure(injury, exitAfter: 0);
        else if (GymManager.GymSliderValue <= 0) Reward();
        else (SpeedSlider.Value, TimerFallSpeed) = (UsualSpeed, 0);
    }

    protected override void Open()
    {
        (stateOfAnim, IsOnTape) = (NoGait, false);
        SpeedSlider.Value = SpeedSliderValue = UsualSpeed;
        Cat.EDEyeControll(false);
        Cat.SwitchLookAt(1);
        Tutorial.Begin();
    }

    protected override void Close()
    {
        IsOnTape = false;
        Cat.EDEyeControll(true);
        Cat.SwitchLookAt(0);
        Hall.GoToRun(0);
    }

    protected override void Update()
    {
        StartBttn.Active = Cat.Anim.State == StandState;
        SprintWarning.Active = IsOnTape && stateOfAnim == Sprinting && TimerFallSpeed > LongestSprint / 2;
        if (!IsOnTape || Called || stateOfAnim == Fallen)
        {
            AudioSrcTape.Stop();
            Cat.Anim.Speed = 1;
        }
        else if (!Handled) RunOn(Time.Delta, SpeedSlider.Value);
    }

    void RunOn(float seconds, float speed)
    {
        CharacterManager.ValueMng.AdPerRoom(Needs.Activity, seconds * NeedSecondsPerSecond);
        Hall.Spend(EnergyPerSecond * seconds, EffortPerSecond * seconds);
        if (GymManager.GymSliderValue <= 0)
        {
            // The energy has to be spent before this call, as Speed turns Tired into NoGait
            // otherwise. Reward then sets Called, which makes the next Update stop the belt.
            Speed(Tired);
            Tutorial.FingerTuts.Hide();
            Reward();
            return;
        }
        Cat.Anim.Speed = SlowestStride + StridePerSpeed * speed;
        if (!AudioSrcTape.IsPlaying) AudioSrcTape.Play();
        TapeMesh.Material.Scroll(BeltRate * (1 + speed) * seconds);
        ChooseGait(seconds, fast: speed >= FastFrom);
    }

    void ChooseGait(float seconds, bool fast)
    {
        if (fast && TimerFallSpeed >= LongestSprint)
        {
            stateOfAnim = Fallen;
            Cat.PlayAnim("Gym_Run_Fall2", 0);
            After(FallCheckAfter, ItsFalledInGym);
            return;
        }
        if (fast) TimerFallSpeed += seconds;
        int gait = fast ? Sprinting : Jogging;
        // Calling Speed only on a change keeps the clip from restarting each frame. Dropping below
        // 0.7 also clears the sprint timer this way, so 7 seconds of sprint, a moment's jog and 7
        // more cause no fall.
        if (stateOfAnim != gait) Speed(gait);
    }
}
