using Miso.Desktop;

if (args is not ([] or ["--link", _]))
{
    Console.Error.WriteLine($"{Journal.Prefix}usage: run [--link rewardfreecoins_250]");
    return 2;
}

MisoGame.WarmUp();
try
{
    using var window = new Window();
    using var run = new GameRun(new RunOptions
    {
        Folder = DataFolder.Locate(),
        Link = args.ElementAtOrDefault(1),
        Shell = new SystemShell(window),
        LogOutput = Console.Error,
        Speakers = new SdlSpeakers(),
        Microphone = new SdlMicrophone(),
    });
    new FrameLoop(window, run).Run();
    return 0;
}
catch (Exception refusal) when (refusal is NoDisplayException or StoreInUseException)
{
    Console.Error.WriteLine(Journal.Prefix + refusal.Message);
    return 1;
}
