namespace Miso.Game;

/// <summary>
/// The activities laid over the home keep their own time: the toilet's visit, the bath, the gym and its exercises, the doctor and its treatments,
/// the birthday. Each one's scene carries this clock. While anything else of the game's lies over one (the shop opened from a counter, the level
/// path, the settings, a host's dialog, the no-internet lock, the window without focus), the whole scene stands still, and so does the cat that
/// acts it out: its frame calls, timed calls, routines, tweens, clips and sounds wait, so nothing that it pays can move. An activity laid over
/// another (an exercise over the hall) leaves that one to it. The mini-games have rules of their own for this, their pause.
/// </summary>
public sealed class ActivityClock : Behaviour, ICovered
{
    static readonly HashSet<string> Activities =
    [
        SceneNames.Toilet, SceneNames.Bathroom, SceneNames.Birthday, SceneNames.Doctor, SceneNames.Scanner, SceneNames.Dentist,
        SceneNames.Gym, SceneNames.Jump, SceneNames.Run, SceneNames.Shake, SceneNames.Weight,
    ];

    public static bool IsActivity(Scene? scene) => scene is not null && IsActivity(scene.Name);

    public static bool IsActivity(string scene) => Activities.Contains(scene);

    /// <summary>Something that is no activity lies over that activity's scene.</summary>
    public static bool IsCovered(Scene scene) => IsActivity(scene) && OpenStack.FirstOver(scene.Root, IsNoActivity) is not null;

    /// <summary>Some activity stands still.</summary>
    public static bool Stands
    {
        get
        {
            var loaded = Scenes.Loaded;
            for (int i = 0; i < loaded.Count; i++)
            {
                if (loaded[i].Held) return true;
            }
            return false;
        }
    }

    public bool CoveredBy(Opening over) => IsNoActivity(over);

    public void Covered() => Hold(true);

    public void Uncovered() => Hold(false);

    protected override void OnDisable() => Hold(false);

    static bool IsNoActivity(Opening opening) => !(opening.Root is { } root && root.Scene?.Root == root && IsActivity(root.Scene));

    void Hold(bool held)
    {
        if (Node.Scene is { } scene) scene.Held = held;
        if (MainManager.Live?.CharMng is { } cat) cat.Anim.Held = Stands;
    }
}
