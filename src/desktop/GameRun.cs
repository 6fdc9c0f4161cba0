namespace Miso.Desktop;

/// <summary>One launch of the game with its store and its host. It knows no window.</summary>
public sealed class GameRun : IDisposable
{
    public GameRun(RunOptions options)
    {
        Store = SettingsStore.Open(options.Folder);
        var host = new DesktopHost(options);
        var devices = new Devices
        {
            Store = Store,
            Host = host,
            Speakers = options.Speakers,
            Microphone = options.Microphone,
            WallClock = options.WallClock,
            Seed = options.Seed,
            LogOutput = options.LogOutput,
        };
        Game = new Engine(devices, options.Scenes);
        Art.Register(typeof(GameRun).Assembly);
        MisoGame.Boot();
        Scenes.Load(options.FirstScene ?? MisoGame.FirstScene);
    }

    public SettingsStore Store { get; }
    public Engine Game { get; }

    /// <summary>The engines on screen, lowest first.</summary>
    public IEnumerable<Engine> Engines => [Game];

    public void Push(InputEvent input) => Game.Input.Push(input);

    /// <summary>What a press at that point would reach.</summary>
    public Hit Pick(Vector2 point) => Game.Stage.Pick(point);

    public void Step(float seconds) => Game.Step(seconds);

    public void Draw(Frame frame)
    {
        frame.Clear();
        Game.Stage.Draw(frame);
    }

    public void SetFocus(bool focused) => Game.SetFocus(focused);

    public void Quit() => Game.Quit();

    public void Dispose()
    {
        Game.Physics.Dispose();
        Game.Audio.Dispose();
        Store.Dispose();
    }
}
