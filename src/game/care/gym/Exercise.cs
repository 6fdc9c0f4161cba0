namespace Miso.Game;

/// <summary>One of the scenes on top of the gym hall. It puts the cat at its machine, and however it ends, leaves the cat as it found it.</summary>
public abstract class Exercise<T>(int kind, int placement, string startState) : Singleton<T> where T : Exercise<T>
{
    bool exited;

    public Camera Cam { get; set; } = null!;

    protected static CharacterManager Cat => MainManager.instance.CharMng;
    protected static GymManager Hall => GymManager.instance;
    protected static ManipulationTool Props => Cat.ManipulationTools;

    /// <summary>Runs once, however a timed call, the reward and the back key overlap.</summary>
    public void Exit()
    {
        if (exited) return;
        exited = true;
        CancelCalls();
        Enabled = false;
        Cat.HeadDragDrop.ResetIt();
        ValueManager.IsInGym = GymExercise.None;
        Cat.Anim.Speed = 1;
        Cat.SetHeadControl(headcntl: true, headdrop: false);
        Hall.SetSliderGym();
        Close();
        SoundManager.instance.PlayUI(UiSound.Close);
    }

    protected abstract void Open();

    /// <summary>Puts the props away and has the hall unload the scene.</summary>
    protected abstract void Close();

    protected override void Start()
    {
        Hall.SetSliderCanv(Cam);
        Cat.SetAnimator(CatSet.Gym);

        // Placed before the flag is set, which also ends a throw begun in the hall.
        Cat.GoToRoom(placement);
        ValueManager.IsInGym = kind;
        Cat.SetHeadControl(headcntl: false, headdrop: kind != GymExercise.Shake);
        Open();
        Cat.PlayAnim(startState, 0);
    }
}
