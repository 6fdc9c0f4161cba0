using System.Diagnostics;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Miso.Playtest;

/// <summary>
/// Measures each place of a tour, prints one line of JSON for it and keeps its figures; with the study's frame, each frame's share of it too.
/// </summary>
sealed class Bench(Screen screen, string tour, List<PlaceFigures> measured, double? studyFrameMs) : Guide
{
    /// <summary>Two seconds of play: by then the runtime has compiled a place's busy code in full, as it has for a player who stays.</summary>
    const int WarmUpFrames = 120;

    const int MeasuredFrames = 150;

    public static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web) { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public override void Place(Play game, string name)
    {
        double loadMs = game.SlowestStep.TotalMilliseconds + Timed(() => screen.Show(game));
        Action step = () => game.Run.Step(Play.FrameSeconds), show = () => screen.Show(game);
        double[] simulating = new double[MeasuredFrames], drawing = new double[MeasuredFrames];
        long allocated = 0;
        int collections = 0;
        using var process = Process.GetCurrentProcess();
        var processor = TimeSpan.Zero;
        for (int i = -WarmUpFrames; i < MeasuredFrames; i++)
        {
            // The processor's time is read first, so that what reading it allocates falls outside the frames.
            if (i == 0) processor = process.TotalProcessorTime;
            if (i == 0) (allocated, collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(0));
            (simulating[Math.Max(i, 0)], drawing[Math.Max(i, 0)]) = (Timed(step), Timed(show));
        }
        (allocated, collections) = (GC.GetAllocatedBytesForCurrentThread() - allocated, GC.CollectionCount(0) - collections);
        processor = process.TotalProcessorTime - processor;
        var figures = new PlaceFigures(
            $"{tour}-{name}", game.LoadedScenes.Contains(SceneNames.Main), game.LoadedScenes is [SceneNames.Main] && UIManager.UiCurrent == StateUI.none,
            Percentile(simulating, 0.5), Percentile(drawing, 0.5), Percentile(drawing, 0.99), allocated / MeasuredFrames, Math.Round(loadMs),
            Environment.WorkingSet >> 20, screen.Triangles, collections,
            studyFrameMs is { } study && study > 0 ? Math.Round(Percentile(drawing, 0.5) / study, 2) : null,
            Math.Round(processor.TotalMilliseconds / MeasuredFrames, 1));
        measured.Add(figures);
        Console.WriteLine(JsonSerializer.Serialize(figures, Json));
        game.SlowestStep = TimeSpan.Zero;
    }

    public static double Timed(Action work)
    {
        long began = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    static double Percentile(double[] values, double share) => Math.Round(values.Order().ElementAt((int)(share * (values.Length - 1))), 3);
}
