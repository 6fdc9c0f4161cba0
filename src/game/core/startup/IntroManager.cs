namespace Miso.Game;

/// <summary>Runs the two shots of the first launch's intro, and leads on to the home when they end or are skipped.</summary>
public sealed class IntroManager : Behaviour
{
    /// <summary>Stored as 1 once the intro has ended or been skipped.</summary>
    public const string SeenKey = "FirstLaunch";

    const float PatienceSeconds = 5, SecondShotSeconds = 6, SplashLead = 0.1f, SplashSeconds = 2;

    /// <summary>The first shot and the second.</summary>
    public IReadOnlyList<Node> Scenes { get; set; } = null!;

    public Animator AnimCamera { get; set; } = null!;

    /// <summary>Covers the screen while the home loads.</summary>
    public Node Splash { get; set; } = null!;

    /// <summary>Where the <see cref="IntroDrag"/> on the same node takes the pointer.</summary>
    public TouchArea Coll { get; set; } = null!;

    /// <summary>The intro has been skipped.</summary>
    public bool IsCalled { get; private set; }

    /// <summary>A clip event: the player may pull now.</summary>
    public void CollEnb()
    {
        Coll.Enabled = true;
        AfterReal(PatienceSeconds, Coll.Node.Get<IntroDrag>().CallAutoDrag);
    }

    public void PlayCameraAnim() => AnimCamera.Play("Second");

    /// <summary>A clip event: cuts to a shot.</summary>
    public void EDScene(int shot)
    {
        Scenes.ShowOnly(shot);
        if (shot == 1) After(SecondShotSeconds, StartTut);
    }

    public void StartTut()
    {
        Finish();
        Run(LoadHome());
    }

    public void SkipIntro()
    {
        if (IsCalled) return;
        IsCalled = true;
        Finish();
        Ads.Flurry("SKIP_Intro");
        Services.Scenes.Load(SceneNames.Main);
    }

    /// <summary>Hides both shots.</summary>
    public void DisableScene() => Scenes.SetActive(false);

    protected override void Start()
    {
        Ads.Flurry("Intro");
        Coll.Enabled = false;
    }

    static IEnumerable<Wait> LoadHome()
    {
        yield return Wait.Seconds(SplashLead);
        var asyncLoad = Services.Scenes.LoadHeld(SceneNames.Main);
        yield return Wait.Seconds(SplashSeconds);
        asyncLoad();
    }

    void Finish()
    {
        Store.Set(SeenKey, 1);
        Store.Save();
        Splash.Show();
        DisableScene();
    }
}
