namespace Miso.Desktop;

/// <summary>One launch of the game with its store and its host, whose overlay lies on top. It knows no window.</summary>
public sealed class GameRun : IDisposable
{
    Engine? pressed;

    public GameRun(RunOptions options)
    {
        Store = SettingsStore.Open(options.Folder);
        StartMarks.Mark("store");
        try
        {
            Art.Register(typeof(GameRun).Assembly);
            Host = new DesktopHost(options, host => new Engine(DevicesFor(host, options), options.Scenes));
            StartMarks.Mark("host");
            Game.MakeCurrent();
            if (options.CollectBetweenPlaces) Game.LeftAPlace = Collect;
            Host.ReportLaunch();
            StartMarks.Mark("launch report");
            MisoGame.Boot();
            StartMarks.Mark("boot");
            Scenes.Load(options.FirstScene ?? MisoGame.FirstScene);
        }
        catch
        {
            // The folder stays locked only while a run holds it.
            Store.Dispose();
            throw;
        }
    }

    /// <summary>Collects the managed heap in full and hands its free room back to the system.</summary>
    public static void Collect() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    public SettingsStore Store { get; }
    public DesktopHost Host { get; }
    public Engine Game => Host.Game;

    /// <summary>The engines on screen, lowest first.</summary>
    public IEnumerable<Engine> Engines => Overlay.HidesGame ? [Overlay.Engine] : [Game, Overlay.Engine];

    Overlay Overlay => Host.Overlay;

    /// <summary>A release goes to the engine that saw its press, so that neither is left with a held pointer.</summary>
    public void Push(InputEvent input)
    {
        if (input.Kind == InputKind.Press) pressed = EngineAt(input.Position);
        var receiver = input.Kind is InputKind.Press or InputKind.Move or InputKind.Release ? pressed : null;
        (receiver ?? (Overlay.IsModal ? Overlay.Engine : Game)).Input.Push(input);
        if (input.Kind == InputKind.Release) pressed = null;
    }

    /// <summary>What a press at that point would reach.</summary>
    public Hit Pick(Vector2 point) => EngineAt(point).Stage.Pick(point);

    /// <summary>What a press there would reach, after the game's own refusals.</summary>
    public Node? PressTarget(Vector2 point) => EngineAt(point).PressTarget(point);

    /// <summary>Behind a dialog or a video the game stands still, its real-time waits included, as a phone would suspend it.</summary>
    public void Step(float seconds)
    {
        if (!Overlay.IsModal) Game.Step(seconds);
        Host.Step(seconds);
        Game.DeliverPosted();
    }

    public void Draw(Frame frame)
    {
        frame.Clear();
        if (!Overlay.HidesGame) Game.Stage.Draw(frame);
        Overlay.Engine.Stage.Draw(frame);
    }

    public void SetFocus(bool focused)
    {
        Host.SetFocus(focused);
        Game.SetFocus(focused);
    }

    /// <summary>A closing window loses the focus first, which is when the game plans its notification.</summary>
    public void Quit()
    {
        if (Host.Focused) SetFocus(false);
        Game.Quit();
    }

    public void Dispose()
    {
        foreach (var engine in new[] { Game, Overlay.Engine })
        {
            engine.Physics.Dispose();
            engine.Audio.Dispose();
        }

        Host.Dispose();
        Store.Dispose();
    }

    Devices DevicesFor(IHost host, RunOptions options) => new()
    {
        Store = Store,
        Host = host,
        Speakers = options.Speakers,
        Microphone = options.Microphone,
        WallClock = options.WallClock,
        Seed = options.Seed,
        LogOutput = options.LogOutput,
    };

    Engine EngineAt(Vector2 point) => Overlay.IsModal || Overlay.Engine.Stage.Pick(point).Node is not null ? Overlay.Engine : Game;
}
