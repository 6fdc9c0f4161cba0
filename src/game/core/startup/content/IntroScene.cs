using static Miso.Platform.Pose;

namespace Miso.Game;

/// <summary>The intro: a swing flings a stray kitten over the clouds, and it lands on the doorstep of its new home.</summary>
public static class IntroScene
{
    /// <summary>The sets are drawn in pixels; this many make a unit of the world.</summary>
    public const float PixelsPerUnit = 100;

    /// <summary>How far the camera follows the flight upwards, in pixels.</summary>
    public const float Climb = 900;

    /// <summary>The point of the world in the middle of the first shot.</summary>
    public static readonly Vector2 Centre = new(-0.9f, -0.8f);

    const float PullFrom = 3.3f, Cut = 1.9f, MusicVolume = 0.4f;

    public static Node Build()
    {
        var camera = new Camera { OrthographicSize = Layout.Height / 2 / PixelsPerUnit, Background = Palette.Sky.Light };
        var manager = new IntroManager { AnimCamera = new Animator(CameraClips()), Splash = LoadingScene.Splash() };
        Node meadow = MeadowShot.Build(manager, camera, PullFrom), doorstep = DoorstepShot.Build().Hidden();
        manager.Scenes = [meadow, doorstep];
        var music = new EventCalls { OnStartEvent = () => SoundManager.instance.PlayBG(Music.LevelPath, MusicVolume) };
        return new Node("Intro", SoundRig.Manager(), manager, manager.AnimCamera, music, new KeepScreenOn(),
            new Node("Camera", camera).At(new Vector3(Centre, 10)),
            meadow,
            doorstep,
            Canvas.Of("Controls", Layers.Hud,
                Image.Of(Colour.White, Layout.Size).Named("Veil"),
                Kit.Button("STARTUP_SKIP", Palette.Violet, Glyphs.Skip, 170, 58).Docked(Anchors.TopRight, -100, -46).Calls(manager.SkipIntro)),
            manager.Splash);
    }

    /// <summary>A part of the world measured in pixels, from the middle of the screen when the camera has climbed that far.</summary>
    public static Node Set(float climbed, params IEnumerable<INodePart?> parts) =>
        new Node("Set", parts).At(Centre + new Vector2(0, climbed / PixelsPerUnit)).Scaled(1 / PixelsPerUnit);

    /// <summary>A line of the story along the foot of the screen.</summary>
    public static Node Caption(string key) => Kit.Card(470, 78, radius: 30).Named(key).At(0, -416).With(Kit.Text(key, 26, 430).At(0, 2));

    static Clip[] CameraClips()
    {
        Pose clear = Fade("Veil", 0), aloft = Move("Camera", 0, Climb / PixelsPerUnit);
        return
        [
            new Clip("First").Key(0, aloft * 0.7f).Key(1.5f, Rest, Ease.InOutCubic).Track().Key(0.4f, clear).Event(PullFrom, nameof(IntroManager.CollEnb)),
            new Clip("Second").Key(1, aloft, Ease.InOutQuad)
                .Track().Key(0, clear).Hold(Cut - 0.25f).Key(Cut, Rest).Key(Cut + 0.3f, clear).Event(Cut, nameof(IntroManager.EDScene), 1),
        ];
    }
}
