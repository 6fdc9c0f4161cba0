using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Miso.Playtest;

/// <summary>A virtual X screen that lasts until it is disposed of or the process ends.</summary>
public sealed class VirtualScreen : IDisposable
{
    readonly Process server;

    public VirtualScreen()
    {
        var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x2100x24 -nolisten tcp -terminate 30")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        server = Process.Start(start)!;
        server.BeginErrorReadLine();
        Display = $":{server.StandardOutput.ReadLine()}";
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Dispose();
    }

    public string Display { get; }

    /// <summary>Gives this process a screen if the machine has none.</summary>
    public static void StartIfNeeded()
    {
        string display = Environment.GetEnvironmentVariable("DISPLAY") + Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        if (!OperatingSystem.IsLinux() || display != "") return;

        // Native libraries read the C environment, which .NET's own setter leaves alone; the programs that this one starts read .NET's.
        string started = new VirtualScreen().Display;
        _ = SetEnvironment("DISPLAY", started, 1);
        Environment.SetEnvironmentVariable("DISPLAY", started);
    }

    public void Dispose() => server.Kill();

    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetEnvironment(string name, string value, int overwrite);
}
