using System.Globalization;

namespace Miso.Playtest;

/// <summary>Times the start of the real program in its window, beside the study's start and frame measured the same way, and minimises it.</summary>
static class Startup
{
    const int Runs = 3;

    /// <summary>How long after a window is unmapped, as a minimised one is, a full second passes in which it should draw nothing.</summary>
    const int SecondsToSettle = 2;

    /// <summary>
    /// The study's start, from the process's start to its line that it is ready, as it counts it itself, and its frame: the middle of a few runs.
    /// </summary>
    public static (double ReadyMs, double OwnReadyMs, double FrameMs)? Study(string folder)
    {
        if (!Directory.Exists(folder))
        {
            Console.Error.WriteLine($"No study at {folder}; give its folder with --study DIR.");
            return null;
        }
        var copy = Directory.CreateTempSubdirectory("miso-study-").FullName;
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(folder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        string built = Path.Combine(copy, "out");
        using (var build = new Launch("dotnet", ["build", copy, "-c", "Release", "-o", built, "--nologo", "-v", "q"]))
        {
            if (!build.Ended(TimeSpan.FromMinutes(3)) || !File.Exists(Path.Combine(built, "Study.dll")))
            {
                Console.Error.WriteLine($"The study in {copy} did not build.");
                return null;
            }
        }

        var runs = Enumerable.Range(0, Runs).Select(_ =>
        {
            using var study = new Launch("dotnet", [Path.Combine(built, "Study.dll"), "wave", Path.Combine(copy, "wave.png")]);
            var ready = study.Next("");
            var frame = study.Next("");
            if (ready is null || frame is null) return ((double, double, double)?)null;
            var words = ready.Value.Text.Split(' ');
            double own = double.Parse(words[Array.IndexOf(words, "in") + 1], CultureInfo.InvariantCulture);
            return (ready.Value.Ms, own, double.Parse(frame.Value.Text.Split(' ')[0], CultureInfo.InvariantCulture));
        }).OfType<(double Ready, double Own, double Frame)>().ToList();
        Directory.Delete(copy, recursive: true);
        return runs.Count == 0 ? null : (Middle(runs.Select(run => run.Ready)), Middle(runs.Select(run => run.Own)), Middle(runs.Select(run => run.Frame), 1));
    }

    /// <summary>From the process's start to the first picture that the window shows, for a new player or one who has seen the intro.</summary>
    public static double? FirstPicture(bool newPlayer)
    {
        var times = Enumerable.Range(0, Runs).Select(_ =>
        {
            using var data = new DataFolder(newPlayer);
            using var game = data.Launch();
            return game.Next(FrameReport.FirstPicture)?.Ms;
        }).OfType<double>().ToList();
        return times.Count == 0 ? null : Middle(times);
    }

    /// <summary>Frames drawn in a second while the window is unmapped, and in one after it is shown again; null without xdotool.</summary>
    public static (int Minimised, int Restored)? Minimised()
    {
        using var data = new DataFolder(newPlayer: false);
        using var game = data.Launch();
        if (game.Next(FrameReport.FirstPicture) is null || Tool("search", "--sync", "--name", "^Miso$") is not [var window, ..]) return null;
        Tool("windowunmap", "--sync", window);
        int minimised = Drawn(game, SecondsToSettle);
        Tool("windowmap", "--sync", window);
        int restored = Drawn(game, SecondsToSettle);
        return (minimised, restored);
    }

    static int Drawn(Launch game, int seconds)
    {
        game.Skip();
        int drawn = -1;
        for (int second = 0; second < seconds; second++) drawn = game.Next(FrameReport.Drawn) is { } line ? int.Parse(line.Text) : -1;
        return drawn;
    }

    static string[] Tool(params string[] arguments)
    {
        try
        {
            using var tool = new Launch("xdotool", arguments);
            var lines = new List<string>();
            while (tool.Next("") is { } line) lines.Add(line.Text);
            return [.. lines];
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return [];
        }
    }

    static double Middle(IEnumerable<double> values, int digits = 0) => Math.Round(values.Order().ElementAt(values.Count() / 2), digits);

    /// <summary>A data folder of its own for each start, since a second copy of the game on one folder refuses to run.</summary>
    sealed class DataFolder : IDisposable
    {
        readonly string path = Directory.CreateTempSubdirectory("miso-start-").FullName;

        public DataFolder(bool newPlayer)
        {
            if (newPlayer) return;
            using var store = SettingsStore.Open(path);
            store.Set(IntroManager.SeenKey, 1);
        }

        public Launch Launch() => new("dotnet", [Path.Combine(AppContext.BaseDirectory, "Miso.Desktop.dll")], new()
        {
            [Miso.Platform.DataFolder.OverrideVariable] = path,
            [FrameReport.Variable] = "1",
            ["SDL_AUDIO_DRIVER"] = "dummy",
        });

        public void Dispose() => Directory.Delete(path, recursive: true);
    }
}
