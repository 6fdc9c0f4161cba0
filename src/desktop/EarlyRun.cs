namespace Miso.Desktop;

/// <summary>
/// A launch of the game put together on a worker while the window opens, which keeps the system busy for a good share of the start. The
/// game's thread is the one that takes it; nothing else touches the run until then.
/// </summary>
public sealed class EarlyRun : IDisposable
{
    readonly Task<GameRun> making;
    bool taken;

    public EarlyRun(RunOptions options) => making = Task.Run(() => new GameRun(options));

    /// <summary>Waits for the run; whatever went wrong in making it is thrown here, as it would have been on this thread.</summary>
    public GameRun Take()
    {
        taken = true;
        return making.GetAwaiter().GetResult();
    }

    /// <summary>A run that was never taken, because the window did not open, still lets go of its folder.</summary>
    public void Dispose()
    {
        if (taken) return;
        taken = true;
        ((IAsyncResult)making).AsyncWaitHandle.WaitOne();
        if (making.IsCompletedSuccessfully) making.Result.Dispose();
    }
}
