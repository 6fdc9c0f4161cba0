using System.Diagnostics;
using System.Text.Json;

namespace Miso.Playtest;

/// <summary>Measures each place of a tour and prints one line of JSON for it.</summary>
sealed class Bench(Screen screen, string tour) : Guide
{
    const int WarmUpFrames = 30, MeasuredFrames = 150;

    public override void Place(Play game, string name)
    {
        double loadMs = game.SlowestStep.TotalMilliseconds + Timed(() => screen.Show(game));
        Action step = () => game.Run.Step(Play.FrameSeconds), show = () => screen.Show(game);
        double[] simulating = new double[MeasuredFrames], drawing = new double[MeasuredFrames];
        long allocated = 0;
        for (int i = -WarmUpFrames; i < MeasuredFrames; i++)
        {
            if (i == 0) allocated = GC.GetAllocatedBytesForCurrentThread();
            (simulating[Math.Max(i, 0)], drawing[Math.Max(i, 0)]) = (Timed(step), Timed(show));
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            place = $"{tour}-{name}",
            simulateMs = Percentile(simulating, 0.5),
            frameMs = Percentile(drawing, 0.5),
            frameP99Ms = Percentile(drawing, 0.99),
            allocatedBytes = allocated / MeasuredFrames,
            loadMs = Math.Round(loadMs),
            residentMb = Environment.WorkingSet >> 20,
            triangles = screen.Triangles,
        }));
        game.SlowestStep = TimeSpan.Zero;
    }

    static double Timed(Action work)
    {
        long began = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    static double Percentile(double[] values, double share) => Math.Round(values.Order().ElementAt((int)(share * (values.Length - 1))), 3);
}
