using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace Miso.Playtest;

/// <summary>Plays the real game without a window, at 60 frames a second, through the pointer and the keys. Positions are in canvas space.</summary>
public sealed class Play : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    /// <summary>A day without seasonal decorations.</summary>
    public static readonly DateTime DefaultNow = new(2026, 3, 10, 12, 0, 0, DateTimeKind.Local);

    const string SandboxScene = "Sandbox";
    const string SavedFile = "save.json";
    const string FullDevice = "/dev/full";

    readonly bool ownsFolder;
    readonly List<string> errors = [];
    SettingsStore? storeAtRest;
    GameRun? run;

    /// <param name="folder">The data folder; by default a temporary one.</param>
    public Play(string? folder = null)
    {
        ownsFolder = folder is null;
        Folder = folder ?? Directory.CreateTempSubdirectory("miso-").FullName;
    }

    public string Folder { get; }
    public int Seed { get; set; } = 1;
    public DateTime Now { get; set; } = DefaultNow;
    public ISpeakers Speakers { get; init; } = new NoSpeakers();
    public ScriptedMicrophone Microphone { get; } = new();

    /// <summary>The deep link with which the next start launches the game.</summary>
    public string? Link { get; set; }

    public PretendShell Shell { get; } = new();

    /// <summary>An error that the game logs ends the play with an exception.</summary>
    public bool Strict { get; set; } = true;

    public bool IsRunning => run is not null;
    public GameRun Run => run ?? throw new PlayException("The game is not running.");

    /// <summary>The running game's store, or the one on disk between runs.</summary>
    public SettingsStore Store => run?.Store ?? (storeAtRest ??= SettingsStore.Open(Folder));

    public Vector2 Pointer { get; private set; }

    /// <summary>The requests made of the host, oldest first; the argument is "" where there was none.</summary>
    public List<(string Method, string Argument)> Sent { get; } = [];

    /// <summary>The longest that one frame's logic has taken since this was last set.</summary>
    public TimeSpan SlowestStep { get; set; }

    public List<Control> Controls => [.. Sight.Controls(Run)];
    public List<string> Texts => [.. Labels.Select(label => label.Text)];
    public List<Label> Labels => [.. Sight.Labels(Run)];
    public List<Label> SmallTexts => [.. Sight.TooSmall(Run)];
    public List<Label> CoveredWords => [.. Sight.CoveredWords(Run)];
    public List<string> CoveredControls => [.. Sight.CoveredControls(Run)];
    public List<IHint> Fingers => [.. Sight.Fingers(Run)];
    public List<string> LoadedScenes => [.. Run.Game.Scenes.Loaded.Select(scene => scene.Name)];

    /// <summary>A run whose only scene is the one given.</summary>
    public static Play Sandbox(Func<Node> scene) => new Play().Start(SandboxScene, new() { [SandboxScene] = scene });

    /// <summary>Writes the desktop's settings file for the next start.</summary>
    public Play WithSettings(string json)
    {
        File.WriteAllText(Path.Combine(Folder, HostSettingsFile.Name), json);
        return this;
    }

    /// <summary>Puts raw JSON in place of one saved value on the disk, as a slip of a hand or of the disk would, while the game is not running.</summary>
    public Play Damage(string key, string json)
    {
        if (IsRunning) throw new PlayException("The saved file can be damaged only while the game is not running.");
        CloseStoreAtRest();
        string path = Path.Combine(Folder, SavedFile);
        var saved = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        var section = saved.Select(entry => entry.Value).OfType<JsonObject>().FirstOrDefault(values => values.ContainsKey(key))
            ?? throw new PlayException($"Nothing is saved as {key}.");
        section[key] = JsonNode.Parse(json);
        File.WriteAllText(path, saved.ToJsonString());
        return this;
    }

    /// <summary>Has the disk refuse every save of the game and of the host, as a full one does, or take them again. Only where there is a /dev/full.</summary>
    public Play FillDisk(bool full)
    {
        if (!File.Exists(FullDevice)) throw new PlayException($"This system has no {FullDevice}.");

        // Neither writer may be halfway through a draft of its own meanwhile, or the draft's name would end up on the device.
        run?.Store.Flush();
        run?.Host.FlushMemory();
        foreach (string folder in new[] { Folder, Path.Combine(Folder, DesktopHost.MemoryFolder) })
        {
            var draft = new FileInfo(Path.Combine(Directory.CreateDirectory(folder).FullName, SavedFile + ".tmp"));
            if (draft.Exists || draft.LinkTarget is not null) draft.Delete();
            if (full) File.CreateSymbolicLink(draft.FullName, FullDevice);
        }
        return this;
    }

    public Play Seeded(Action<SettingsStore> write)
    {
        write(Store);
        return this;
    }

    /// <summary>Launches the game, at its own first scene or at the one named.</summary>
    public Play Start(string? scene = null, Dictionary<string, Func<Node>>? extraScenes = null)
    {
        if (IsRunning) throw new PlayException("The game is running already.");
        CloseStoreAtRest();
        Art.Register(typeof(MisoGame).Assembly);
        StaticState.Reset();
        var scenes = SceneTable.Build();
        foreach (var (name, build) in extraScenes ?? []) scenes[name] = build;
        run = new GameRun(new RunOptions
        {
            Folder = Folder,
            WallClock = () => Now,
            Seed = Seed,
            Speakers = Speakers,
            Microphone = Microphone,
            Shell = Shell,
            Link = Link,
            FirstScene = scene,
            Scenes = scenes,
            Requested = (method, argument) => Sent.Add((method, $"{argument}")),
            CollectBetweenPlaces = Screen.Opened,
        });
        try
        {
            return Frames(1);
        }
        catch
        {
            // A run that failed to start lets go of the folder, so that the next start is not taken for a second copy.
            run?.Dispose();
            run = null;
            throw;
        }
    }

    public Play Quit()
    {
        Run.Quit();
        return End();
    }

    /// <summary>Ends the run with no callback. Game time runs faster than the disk here, so what earlier frames saved is let through first.</summary>
    public Play Kill()
    {
        Run.Store.Abandon();
        return End();
    }

    public Play Frames(int count)
    {
        for (int i = 0; i < count && IsRunning; i++)
        {
            Now += TimeSpan.FromSeconds(1.0 / 60);
            long began = Stopwatch.GetTimestamp();
            Run.Step(FrameSeconds);
            if (Stopwatch.GetElapsedTime(began) is var took && took > SlowestStep) SlowestStep = took;
            if (Run.Game.App.QuitAsked) Quit();
        }
        return Check();
    }

    public Play Wait(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Runs frames until the condition holds, and fails if it does not in time.</summary>
    public Play Until(Func<bool> condition, float within = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > within) throw new PlayException($"Waited {within} s in vain for {what}. {Surroundings()}");
            Frames(1);
        }
        return this;
    }

    /// <summary>Waits until a control of that name can be pressed.</summary>
    public Play WaitFor(string control, float within = 20) => Until(() => Has(control), within, control);

    /// <summary>Moves only the wall clock.</summary>
    public Play Away(double seconds)
    {
        Now += TimeSpan.FromSeconds(seconds);
        return this;
    }

    public bool Has(string control) => Sight.Controls(Run).Any(found => found.Name == control);

    public Vector2 PointOf(string control) =>
        Sight.Controls(Run).FirstOrDefault(found => found.Name == control)?.Point
        ?? throw new PlayException($"There is no {control} to press. {Surroundings()}");

    public Play Tap(string control) => Tap(PointOf(control));

    public Play Tap(Vector2 point) => Down(point).Up();

    public Play Down(string control) => Down(PointOf(control));

    public Play Down(Vector2 point) => Push(new(InputKind.Press, Pointer = point));

    public Play Up() => Push(new(InputKind.Release, Pointer));

    /// <summary>Moves the pointer evenly. The last step shares its frame with whatever comes next, so a release then is a throw.</summary>
    public Play Move(Vector2 to, float seconds)
    {
        var from = Pointer;
        int steps = Math.Max(1, (int)MathF.Round(seconds / FrameSeconds));
        for (int step = 1; step <= steps && IsRunning; step++)
        {
            Run.Push(new(InputKind.Move, Pointer = Vector2.Lerp(from, to, (float)step / steps)));
            if (step < steps) Frames(1);
        }
        return this;
    }

    /// <summary>Presses, moves, comes to rest and lets go.</summary>
    public Play Drag(Vector2 from, Vector2 to, float seconds = 0.5f) => Down(from).Move(to, seconds).Wait(0.2f).Up();

    public Play Drag(string control, Vector2 to) => Drag(PointOf(control), to);

    /// <summary>Drags a control onto the node of that name.</summary>
    public Play Drag(string control, string to) => Drag(control, ScreenPointOf(Scenes.Find(to) ?? throw new PlayException($"There is no {to} to drag to.")));

    /// <summary>Lets go in mid-movement.</summary>
    public Play Swipe(Vector2 from, Vector2 to, float seconds = 0.2f) => Down(from).Move(to, seconds).Up();

    public Play Hold(string control, float seconds) => Down(control).Wait(seconds).Up();

    /// <summary>Does what a hint finger shows.</summary>
    public Play Follow(IHint finger) => finger.Gesture switch
    {
        Gesture.Tap => Tap(finger.From),
        Gesture.Hold => Down(finger.From).Wait(2).Up(),
        Gesture.Drag => Drag(finger.From, finger.To, 1),
        _ => Swipe(finger.From, finger.To),
    };

    public Play Wheel(float notches) => Push(new(InputKind.Wheel, Amount: notches));

    public Play Back() => Push(new(InputKind.Cancel));

    /// <summary>A line feed is Enter and a backspace character is Backspace.</summary>
    public Play Type(string text)
    {
        foreach (var letter in text.EnumerateRunes())
        {
            Run.Push(letter.Value switch { '\n' => new(InputKind.Enter), '\b' => new(InputKind.Backspace), _ => new(InputKind.Text, Text: $"{letter}") });
        }
        return Frames(1);
    }

    public Play Focus(bool focused)
    {
        Run.SetFocus(focused);
        return Frames(1);
    }

    /// <summary>Delivers a callback as the host would.</summary>
    public Play Call(string method, string text = "")
    {
        Run.Game.Post(method, text);
        Run.Game.DeliverPosted();
        return Frames(1);
    }

    /// <summary>Waits until the game knows of a rewarded video: 2 s after the launch, and up to 25 s after the last one.</summary>
    public Play UntilVideoReady() => Until(() => Ads.IHaveWW, within: 30);

    /// <summary>Sits through the rewarded video that has just been asked for, up to its reward.</summary>
    public Play WatchVideo() => WaitFor(nameof(VideoPlayer.CloseVideo), within: 3).Until(() => !Run.Host.Overlay.IsModal);

    /// <summary>Where a node of a canvas or of the world shows.</summary>
    public Vector2 ScreenPointOf(Node node) => (Run.Game.Stage.LayerOf(node) is Camera camera ? camera.ToScreen(node.WorldPosition) : node.WorldPosition).XY();

    /// <summary>The exceptions and dangling names logged since the last call.</summary>
    public string[] TakeErrors()
    {
        CollectErrors();
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        run?.Dispose();
        run = null;
        CloseStoreAtRest();
        if (ownsFolder && Directory.Exists(Folder)) Directory.Delete(Folder, recursive: true);
    }

    Play Push(InputEvent input)
    {
        Run.Push(input);
        return Frames(1);
    }

    Play End()
    {
        CollectErrors();
        Run.Dispose();
        run = null;
        return Check();
    }

    Play Check() => Strict && TakeErrors() is [_, ..] found ? throw new PlayException(string.Join('\n', found)) : this;

    void CollectErrors() => errors.AddRange(run is null ? [] : [.. run.Game.Log.TakeErrors(), .. run.Host.Overlay.Engine.Log.TakeErrors()]);

    void CloseStoreAtRest()
    {
        storeAtRest?.Dispose();
        storeAtRest = null;
    }

    public string Surroundings() => $"Scenes: {string.Join(", ", LoadedScenes)}. Controls: {string.Join(", ", Controls.Select(control => control.Name))}.";
}
