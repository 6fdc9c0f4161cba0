using System.Globalization;

namespace Miso.Tests;

/// <summary>The game as a player starts it, on a virtual screen of its own, worked with xdotool. Positions are in canvas space.</summary>
/// <remarks>It is seen only from outside, by its files. To learn where a control is, play the same store with <see cref="Play"/>.</remarks>
public sealed class RealWindow : IDisposable
{
    const float MoveSeconds = 0.03f;

    readonly VirtualScreen screen = new();
    readonly TempFolder folder = new();
    readonly WineBottle? wine;
    readonly string data;
    ChildProcess? game;
    string window = "";
    Vector2 size = Layout.Size;

    /// <param name="underWine">Plays the published Windows build under Wine instead, which keeps its data in the Windows user's folder.</param>
    public RealWindow(bool underWine = false)
    {
        Variables = new()
        {
            ["DISPLAY"] = screen.Display,
            ["WAYLAND_DISPLAY"] = null,
            [DataFolder.OverrideVariable] = folder.Path,
            ["SDL_AUDIO_DRIVER"] = "pulseaudio",
            ["PULSE_SERVER"] = $"unix:{folder["no-sound-server"]}",
        };
        data = folder.Path;
        if (!underWine) return;

        wine = new WineBottle(screen.Display);
        foreach (var (name, value) in wine.Variables) Variables[name] = value;
        data = wine.DataFolder;
    }

    /// <summary>What the game is started with. As it stands, the machine has no sound device.</summary>
    public Dictionary<string, string?> Variables { get; }

    /// <summary>The host's log of analytics and adverts so far.</summary>
    public string Events => Read(Path.Combine(DesktopHost.MemoryFolder, EventLog.FileName)) ?? "";

    ChildProcess Game => game ?? throw new InvalidOperationException("The game has not been started.");

    /// <summary>Starts another copy of the game on the same screen and folder.</summary>
    public ChildProcess Launch() => wine?.Launch(Variables) ?? ChildProcess.Dotnet("Miso.Desktop", [], Variables);

    /// <summary>Writes the host's settings file.</summary>
    public RealWindow Configure(string json)
    {
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(data).FullName, HostSettingsFile.Name), json);
        return this;
    }

    public RealWindow Start(Action<SettingsStore>? seed = null)
    {
        using (var store = SettingsStore.Open(data)) seed?.Invoke(store);
        game?.Dispose();
        size = Layout.Size;

        // A launch logs the host's internet report, and then its first scene logs an event in the first frame.
        int before = Events.Count('\n');
        game = Launch();
        Until(() => Events.Count('\n') >= before + 2, "the game to start");
        window = Xdotool("search", "--sync", "--onlyvisible", "--name", "^Miso$")[0];
        Xdotool("windowfocus", "--sync", window);
        return this;
    }

    /// <summary>An integer as it is on the disk right now.</summary>
    public int? Saved(string key) => Read(StoreFiles.SaveName) is { } text ? StoreFormat.Read(text).GetValueOrDefault(key).Int : null;

    /// <summary>Waits in real time; fails at once if the game has died.</summary>
    public void Until(Func<bool> condition, string what) => Eventually.True(
        () =>
        {
            Assert.False(Game.HasExited, $"The game ended before {what}. {string.Join('\n', Game.Errors)}");
            return condition();
        },
        what);

    /// <summary>Does something until it shows, as a player does whose button is still sliding in.</summary>
    /// <remarks>Each time it gives the game <paramref name="settleSeconds"/> to show it before doing it again.</remarks>
    public void Repeat(Action action, Func<bool> until, string what, float settleSeconds = 1) => Until(
        () =>
        {
            action();
            return Eventually.Soon(until, TimeSpan.FromSeconds(settleSeconds));
        },
        what);

    public void Resize(int width, int height)
    {
        Xdotool("windowsize", "--sync", window, $"{width}", $"{height}");
        size = new Vector2(width, height);
    }

    /// <summary>Unmaps the window, as a window manager does with one that is minimised, or maps it again.</summary>
    /// <remarks>What the game has said so far is passed over.</remarks>
    public void Minimise(bool minimised = true)
    {
        Xdotool(minimised ? "windowunmap" : "windowmap", "--sync", window);
        for (int unread = Game.Output.Length; unread > 0; unread--) Game.ReadLine();
    }

    /// <summary>The next line of standard output that starts so, without that start.</summary>
    public string NextLine(string start)
    {
        for (string line; ;)
        {
            if ((line = Game.ReadLine()).StartsWith(start)) return line[start.Length..].Trim();
        }
    }

    /// <summary>Reads the lines that start so until one is wanted, within a few: on a busy machine the game may take a second or two to act.</summary>
    public void NextLine(string start, Func<string, bool> wanted, string what)
    {
        const int MostLines = 5;
        for (int read = 0; !wanted(NextLine(start)); read++) Assert.True(read < MostLines, $"Read {MostLines} lines in vain for {what}.");
    }

    public void Click(Vector2 point) => Xdotool([.. MoveTo(point), "click", "1"]);

    /// <summary>Presses there, then takes the window away while the button is down, lets go over the desktop, and brings the window back.</summary>
    public void PressAway(Vector2 point)
    {
        Xdotool([.. MoveTo(point), "mousedown", "1"]);
        Thread.Sleep(TimeSpan.FromSeconds(0.5));
        Xdotool("windowunmap", "--sync", window);
        Thread.Sleep(TimeSpan.FromSeconds(0.5));
        Xdotool("mouseup", "1");
        Xdotool("windowmap", "--sync", window);
        Xdotool("windowfocus", "--sync", window);
        Thread.Sleep(TimeSpan.FromSeconds(1));
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.6f, float restSeconds = 0)
    {
        var moves = (int)MathF.Ceiling(seconds / MoveSeconds);
        string[] pause = ["sleep", MoveSeconds.ToString(CultureInfo.InvariantCulture)];
        var path = Enumerable.Range(0, moves + 1).SelectMany(move => MoveTo(Vector2.Lerp(from, to, (float)move / moves)).Concat(pause));
        Xdotool([.. MoveTo(from), "mousedown", "1", .. path, "sleep", restSeconds.ToString(CultureInfo.InvariantCulture), "mouseup", "1"]);
    }

    public void Key(string name) => Xdotool("key", name);

    /// <summary>The small windows of the system's own that bear the game's name, beside the game's own window.</summary>
    public string[] MessageWindows()
    {
        // Such a window has no class, which xdotool's search passes over, so the whole tree is asked.
        var named = ChildProcess.Run("xwininfo", ["-root", "-children"], Variables)
            .Select(line => line.Trim().Split(' ', 2))
            .Where(parts => parts is [_, var rest] && rest.StartsWith($"\"{Window.Title}\": ()"))
            .Select(parts => Convert.ToInt64(parts[0], 16).ToString(CultureInfo.InvariantCulture));
        return [.. named.Where(id => id != window)];
    }

    /// <summary>Presses a key in one of those windows.</summary>
    public void KeyIn(string message, string name) => Xdotool("windowfocus", "--sync", message, "key", name);

    /// <summary>The names of the files in the data folder.</summary>
    public string[] Files() => [.. Directory.EnumerateFiles(data, "*", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(data, file)).Order()];

    /// <summary>What the game itself has said on standard error, without what the system's libraries said there.</summary>
    public static string[] OwnLines(ChildProcess game) => [.. game.Errors.Where(line => line.StartsWith(Journal.Prefix))];

    /// <summary>Asks the game to end, as a logout does, and checks that it does so in order and has logged no error.</summary>
    public void Close()
    {
        ChildProcess.Run("sh", ["-c", $"kill -TERM {Game.Id}"]);
        AssertEndedInOrder();
    }

    /// <summary>Closes the window with Alt+F4, as a Windows player does, and checks as <see cref="Close"/> does.</summary>
    public void CloseWindow()
    {
        Key("alt+F4");
        AssertEndedInOrder();
    }

    public void Dispose()
    {
        game?.Dispose();
        wine?.Dispose();
        screen.Dispose();
        folder.Dispose();
    }

    void AssertEndedInOrder()
    {
        Assert.Equal(0, Game.WaitForExit());
        Assert.DoesNotContain(Game.Errors, line => line.StartsWith(Journal.ErrorPrefix));
    }

    // Worked out apart from the game's own letterbox, which is under test.
    string[] MoveTo(Vector2 point)
    {
        var scale = MathF.Min(size.X / Layout.Width, size.Y / Layout.Height);
        var pixel = size / 2 + point * new Vector2(scale, -scale);
        return ["mousemove", "--window", window, $"{(int)pixel.X}", $"{(int)pixel.Y}"];
    }

    string[] Xdotool(params string[] arguments) => ChildProcess.Run("xdotool", arguments, Variables);

    string? Read(string name) => File.Exists(Path.Combine(data, name)) ? File.ReadAllText(Path.Combine(data, name)) : null;
}
