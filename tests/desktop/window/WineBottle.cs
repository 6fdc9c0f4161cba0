using System.Runtime.InteropServices;

namespace Miso.Tests;

/// <summary>A Windows of its own under Wine, new for each test, in which the published Windows build of the game runs as a Windows player's copy does.</summary>
/// <remarks><c>./test</c> publishes the build and installs Wine; the Windows user's folders lie inside the bottle.</remarks>
public sealed class WineBottle : IDisposable
{
    const string Runtime = "win-x64";

    readonly TempFolder folder = new();

    readonly string display;

    /// <summary>Sets a new Windows up in a folder of its own, with the screen on which its windows are to show.</summary>
    public WineBottle(string display)
    {
        Assert.True(File.Exists(Program), $"There is no Windows build at {Program}: ./test publishes it.");
        this.display = display;

        // Wine's services outlive the set-up and would hold its output open, so they are given a file instead.
        // Nor is Wine to offer its own .NET or browser engine meanwhile: the build brings its runtime.
        var setUp = Variables;
        setUp["WINEDLLOVERRIDES"] = "mscoree,mshtml,winemenubuilder.exe=";
        ChildProcess.Run("sh", ["-c", "wineboot --init >\"$0\" 2>&1", folder["boot.log"]], setUp);
        string user = Assert.Single(Directory.GetDirectories(folder["prefix/drive_c/users"]), path => Path.GetFileName(path) != "Public");
        DataFolder = Path.Combine(user, "AppData", "Local", "Miso");
    }

    /// <summary>Only an x64 Linux can start the Windows build under Wine.</summary>
    public static bool CanRun => OperatingSystem.IsLinux() && RuntimeInformation.OSArchitecture == Architecture.X64;

    /// <summary>Where the Windows build keeps the save: the Windows user's local application data.</summary>
    public string DataFolder { get; }

    /// <summary>What Wine and the game under it are started with.</summary>
    public Dictionary<string, string?> Variables => new()
    {
        ["WINEPREFIX"] = folder["prefix"],
        ["WINEDEBUG"] = "-all",
        ["DISPLAY"] = display,
        ["WAYLAND_DISPLAY"] = null,

        // Nor may it add the game to the desktop's menus.
        ["WINEDLLOVERRIDES"] = "winemenubuilder.exe=",

        // Under Wine the runtime stops with an internal error unless its code pages may be writable and executable at once.
        ["DOTNET_EnableWriteXorExecute"] = "0",
        ["HOME"] = folder.Path,
        [Platform.DataFolder.OverrideVariable] = null,
    };

    static string Program => Path.Combine(Repository.Root, "src", "desktop", "bin", "Release", "net10.0", Runtime, "publish", "Miso.Desktop.exe");

    public ChildProcess Launch(Dictionary<string, string?> variables) => new("wine", [Program], variables);

    public void Dispose()
    {
        // Wine's own services for the bottle end with its server, which may have ended already.
        foreach (string[] order in (string[][])[["-k"], ["-w"]])
        {
            using var server = new ChildProcess("wineserver", order, Variables);
            server.WaitForExit();
        }
        folder.Dispose();
    }
}
