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
    MisoGame.WarmUp();
    MisoGame.PutOffTillShown();
    StartMarks.Mark("warm-up");
    using var window = new Window();
    StartMarks.Mark("window");
    using var run = new GameRun(new RunOptions
    {
        Folder = folder,
        Link = args.ElementAtOrDefault(1),
        Shell = new SystemShell(window),
        LogOutput = Console.Error,
        Speakers = new SdlSpeakers(),
        Microphone = new SdlMicrophone(),
    });
    StartMarks.Mark("run");
    new FrameLoop(window, run) { Shown = MisoGame.Shown }.Run();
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
