namespace Miso.Game;

/// <summary>The hub of the home: how every feature reaches the home's managers.</summary>
public sealed class MainManager : Singleton<MainManager>
{
    const int MostTweens = 500;

    public required RoomManager RoomMng { get; init; }
    public required ValueManager ValueMng { get; init; }
    public required UIManager UiMng { get; init; }
    public required CharacterManager CharMng { get; init; }
    public required CameraControl CamControl { get; init; }
    public required CloudsManager CloudsMng { get; init; }
    public AudioRecorderPlayer AudioRecorderplayer { get; set; } = null!;
    public FoodManager FoodMng { get; set; } = null!;
    public HalloweenEvent HallowenMng { get; set; } = null!;
    public Christmass ChristmasMng { get; set; } = null!;

    /// <summary>Shows or hides the decorations of both seasons.</summary>
    public void ShowSeasons(bool shown)
    {
        HallowenMng.EDAsset(shown);
        ChristmasMng.EDAsset(shown);
    }

    protected override void Awake()
    {
        Tweens.Init(MostTweens);
        ForgetOpenScenes();
    }

    // A game can replace the home while the gym or the album is open, and then their closers never run.
    static void ForgetOpenScenes()
    {
        UIManager.ReleaseAll();
        Time.Scale = 1;
        ValueManager.IsFreezed = false;
        ValueManager.IsInGym = GymExercise.None;
        RoomManager.InsideBedroom = PrefsSave.ClickOnLocked = false;
    }
}
