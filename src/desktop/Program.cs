using Miso.Desktop;

try
{
    using var window = new Window();
    using var run = new GameRun(new RunOptions
    {
        Folder = DataFolder.Locate(),
        LogOutput = Console.Error,
        Speakers = new SdlSpeakers(),
        Microphone = new SdlMicrophone(),
    });
    new FrameLoop(window, run).Run();
    return 0;
}
catch (Exception refusal) when (refusal is NoDisplayException or StoreInUseException)
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}
