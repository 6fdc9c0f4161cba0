namespace Miso.Platform;

/// <summary>Runs game code so that its exception is logged and the frame goes on.</summary>
static class Guard
{
    public static void Run(Action call) => Run(static call => call(), call);

    public static bool Run<T>(Action<T> call, T argument)
    {
        try
        {
            call(argument);
            return true;
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
            return false;
        }
    }
}
