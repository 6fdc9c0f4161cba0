using Miso.Desktop;

StartMarks.Mark("main");

if (args is not ([] or ["--link", _]))
{
    Console.Error.WriteLine($"{Journal.Prefix}usage: run [--link rewardfreecoins_250]");
    return 2;
}

string folder = DataFolder.Locate();
try
{
    // Before a window of its own would flash up and vanish again.
    SettingsStore.ThrowIfInUse(folder);
    StartMarks.Mark("lock");
    NativeHeap.ShareAmongThreads();
    MisoGame.PutOffTillShown();
    var (shell, log) = (new SystemShell(), new HeldLog(Console.Error));
    using var early = new EarlyRun(new RunOptions
    {
        Folder = folder,
        Link = args.ElementAtOrDefault(1),
        Shell = shell,
        LogOutput = log,
        Speakers = new SdlSpeakers(),
        Microphone = new SdlMicrophone(),
        CollectBetweenPlaces = true,
    });
    MisoGame.WarmUp();
    SdlAudio.Start();
    StartMarks.Mark("warm-up");
    using var window = new Window();
    StartMarks.Mark("window");
    var renderer = new Renderer(window.Gl);
    StartMarks.Mark("renderer");
    shell.Window = window;
    // From here on whatever the game says is heard, also why it could not be put together.
    log.LetThrough();
    using var run = early.Take();
    StartMarks.Mark("run");
    new FrameLoop(window, run, renderer) { Shown = MisoGame.Shown }.Run();
    return 0;
}
catch (NoDisplayException refusal)
{
    Console.Error.WriteLine(Journal.Prefix + refusal.Message);
    return 1;
}
catch (StoreInUseException refusal)
{
    // The player who started it sees why nothing opened; standard error is for whoever reads the logs.
    Console.Error.WriteLine(Journal.Prefix + refusal.Message);
    string language = SettingsStore.PeekText(folder, PrefsSave.LanguageKey) ?? SystemShell.PreferredLanguage;
    MessageWindow.Show(TextManager.TextIn(language, "HOST_ALREADY_OPEN"));
    return 1;
}
