using System.Text.Json;

namespace Miso.Playtest;

/// <summary>
/// The benchmark. Named tours only measure their places; the whole one also times the start beside the study's, proves that a minimised
/// window draws nothing, makes trips to the games and back, and judges every target. Named tours with a study given also time the study
/// before and after them, and show each place's frame as a share of the study's before.
/// </summary>
sealed class Benchmark(string[] tours, string studyFolder, bool studyGiven)
{
    const double FrameShare = 1.0, SpikeShare = 2, StartShare = 0.5;
    const double HomeSimulationMs = 0.3, GameSimulationMs = 1, RestingBytes = 1024, FirstVisitMs = 1000, LaterVisitMs = 100, MostResidentMb = 350;

    /// <summary>A spike that still fits in one frame of a 60 Hz screen is no stutter, however it compares with the median.</summary>
    const double OneScreenFrameMs = 16.7;

    /// <summary>What a full collection may find more of after the last trip than after the second round, allowing for what lives in pools.</summary>
    const double HeapGrowthKb = 1024;

    /// <summary>The same for the resident set, in which the native allocators' own rounding shows.</summary>
    const double ResidentGrowthMb = 16;

    readonly Verdict verdict = new();

    /// <param name="walk">Walks the tours on the screen, with a guide made for each.</param>
    public int Run(Func<Screen, Func<string, Guide>, int> walk)
    {
        VirtualScreen.StartIfNeeded();
        bool whole = tours.Length == 0;
        var study = whole || studyGiven ? Startup.Study(studyFolder) : null;
        if (whole) JudgeStart(study);
        else if (study is { } beside) Console.WriteLine(JsonSerializer.Serialize(new { study = new { beside.ReadyMs, beside.OwnReadyMs, beside.FrameMs } }, Bench.Json));

        // One renderer serves the tours and the trips, as one serves a player.
        using var screen = new Screen();
        WarmUp(screen);
        var places = new List<PlaceFigures>();
        int failed = walk(screen, tour =>
        {
            // Each tour plays a game of its own, and the last one's is let go as it ends. The real program never holds two, and collects
            // what a place leaves when the player leaves it: without this, the next tour's places would be charged for the last game's heap.
            GameRun.Collect();
            return new Bench(screen, tour, places, study?.FrameMs);
        });
        Console.WriteLine(JsonSerializer.Serialize(new { afterTours = Memory.Now() }, Bench.Json));
        if (!whole)
        {
            // Timed once more, so that how far the machine's load moved meanwhile shows.
            if (study is not null && Startup.Study(studyFolder) is { } after)
                Console.WriteLine(JsonSerializer.Serialize(new { studyAfter = new { after.ReadyMs, after.OwnReadyMs, after.FrameMs } }, Bench.Json));
            return failed;
        }

        JudgePlaces(places, study?.FrameMs);
        var trips = Trips.Make(screen);
        Console.WriteLine(JsonSerializer.Serialize(new { trips }, Bench.Json));
        JudgeTrips(trips, places);
        verdict.Print();
        return failed > 0 || !verdict.AllMet ? 1 : 0;
    }

    /// <summary>
    /// This process compiles the game's code on its first run, as the real program does before its first picture, which the start's targets
    /// judge. Without a run beforehand, whichever place the tours name first would be charged for the start as well as for its own way in.
    /// </summary>
    static void WarmUp(Screen screen)
    {
        double ms = Bench.Timed(() =>
        {
            using var game = Play.AtHome();
            screen.Show(game);
        });
        Console.WriteLine(JsonSerializer.Serialize(new { harnessWarmUpMs = Math.Round(ms) }, Bench.Json));
    }

    void JudgeStart((double ReadyMs, double OwnReadyMs, double FrameMs)? study)
    {
        double? newPlayer = Startup.FirstPicture(newPlayer: true), returning = Startup.FirstPicture(newPlayer: false);
        var minimised = Startup.Minimised();
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            study = study is { } figures ? new { figures.ReadyMs, figures.OwnReadyMs, figures.FrameMs } : null,
            firstPictureMs = new { newPlayer, returning },
            minimisedFramesDrawn = minimised?.Minimised,
            restoredFramesDrawn = minimised?.Restored,
        }, Bench.Json));

        foreach (var (who, ms) in new[] { ("a new player", newPlayer), ("a returning player", returning) })
        {
            const string Target = "first picture within half the study's ready time";
            if (study is null || ms is null) verdict.Unmeasured($"{Target}, {who}", study is null ? "no study" : "the game showed no picture");
            else verdict.AtMost($"{Target}, {who}", ms.Value, StartShare * study.Value.ReadyMs, "ms");
        }
        if (minimised is { } frames)
        {
            verdict.AtMost("a minimised window draws nothing", frames.Minimised, 0, "frames in a second");
            verdict.AtMost("a restored window draws again", frames.Restored > 0 ? 0 : 1, 0, "(1 if it drew nothing)");
        }
        else verdict.Unmeasured("a minimised window draws nothing", "xdotool is missing, or the window did not show");
    }

    void JudgePlaces(List<PlaceFigures> places, double? studyFrameMs)
    {
        if (places.Count == 0) return;
        var slowest = places.MaxBy(place => place.FrameMs)!;
        if (studyFrameMs is { } frame) verdict.AtMost("every place draws within the study's frame", slowest.FrameMs, FrameShare * frame, "ms", slowest.Place);
        else verdict.Unmeasured("every place draws within the study's frame", "no study");

        // Among the places whose spikes do not fit in a screen's frame, the one that spikes most above its median.
        var spiky = places.Where(place => place.FrameP99Ms > OneScreenFrameMs).MaxBy(place => place.FrameP99Ms / place.FrameMs);
        if (spiky is null) verdict.AtMost($"99th percentile within twice the median or within {OneScreenFrameMs} ms", 0, 0, "places beyond both");
        else verdict.AtMost($"99th percentile within twice the median or within {OneScreenFrameMs} ms", Math.Round(spiky.FrameP99Ms / spiky.FrameMs, 2), SpikeShare, "times", spiky.Place);

        var (home, games) = (places.Where(place => place.Home).ToList(), places.Where(place => !place.Home).ToList());
        if (home.Count > 0)
        {
            var busiest = home.MaxBy(place => place.SimulateMs)!;
            verdict.AtMost("simulation in the home", busiest.SimulateMs, HomeSimulationMs, "ms a frame", busiest.Place);
        }
        var wasteful = places.MaxBy(place => place.AllocatedBytes)!;
        verdict.AtMost("a place at rest allocates", wasteful.AllocatedBytes, RestingBytes, "bytes a frame", wasteful.Place);
        if (games.Count > 0)
        {
            var busiest = games.MaxBy(place => place.SimulateMs)!;
            verdict.AtMost("simulation in a game", busiest.SimulateMs, GameSimulationMs, "ms a frame", busiest.Place);
        }
        var longest = places.MaxBy(place => place.LoadMs)!;
        verdict.AtMost("a first visit to a place of the tours", longest.LoadMs, FirstVisitMs, "ms", longest.Place);
    }

    void JudgeTrips(TripFigures trips, List<PlaceFigures> places)
    {
        verdict.AtMost("the first round of trips, after the tours", trips.SlowestFirst.Ms, FirstVisitMs, "ms", trips.SlowestFirst.Place);
        verdict.AtMost("a later visit", trips.SlowestLater.Ms, LaterVisitMs, "ms", trips.SlowestLater.Place);
        // The most that the process ever held, between the figures taken too: a place's bakes on every core come and go within a frame.
        long resident = Math.Max(trips.ResidentMbAfterRounds.Max(), places.Count > 0 ? places.Max(place => place.ResidentMb) : 0);
        verdict.AtMost("resident at its highest, after visiting everything", Math.Max(resident, Memory.Now()?.HighestMb ?? 0), MostResidentMb, "MB");

        // The first rounds fill the caches; from the end of the second on, nothing may grow.
        var (heap, rss) = (trips.HeapKbAfterRounds, trips.ResidentMbAfterRounds);
        verdict.AtMost($"heap growth over {trips.Trips} trips", heap[^1] - heap[1], HeapGrowthKb, "KB");
        verdict.AtMost($"resident growth over {trips.Trips} trips", rss[^1] - rss[1], ResidentGrowthMb, "MB");
    }
}
