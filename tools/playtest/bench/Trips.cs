using System.Text.Json;

namespace Miso.Playtest;

/// <summary>
/// Goes from the home to each game of the launcher in turn and back, drawing every frame: the first round times first visits from a warm
/// home, the later rounds later visits. The launcher stays open in the home between trips, as it does for a player. The memory is taken
/// after each round, for the benchmark to see that it does not grow: after a full collection, and after the C heap has handed back what
/// it holds freed, so that each round is taken alike.
/// </summary>
static class Trips
{
    /// <summary>Forty rounds of the launcher's games: enough for a slow leak to show above what the allocators round up.</summary>
    public const int Count = 480;
    const float Patience = 20;

    public static TripFigures Make(Screen screen, int count = Count)
    {
        var games = LauncherGames.All;
        using var game = new Play().Settled().Seeded(store =>
        {
            foreach (var chosen in games) store.Set($"Tutorial{chosen.Number}", 1);
        }).StartAtHome();
        var (first, later) = (new List<Visit>(), new List<Visit>());
        var (heap, resident) = (new List<long>(), new List<long>());
        for (int trip = 0; trip < count; trip++)
        {
            int tile = trip % games.Count;
            var visits = trip < games.Count ? first : later;
            if (trip == 0) Watch(game.Tap("CallMiniGame"), screen, "launcher", () => game.Has($"GoToMiniGame({tile})"));
            visits.Add(Watch(game.Tap($"GoToMiniGame({tile})"), screen, games[tile].Name, () => game.Has(MiniGamePlay.PlayButton)));
            visits.Add(Watch(game.Tap("Exit"), screen, "home", () => game.LoadedScenes.Contains(SceneNames.Main) && game.Has("GoToMiniGame(0)")));
            if (tile < games.Count - 1 && trip < count - 1) continue;
            heap.Add(GC.GetTotalMemory(forceFullCollection: true) >> 10);
            NativeHeap.GiveBack();
            resident.Add(Environment.WorkingSet >> 20);
            Console.WriteLine(JsonSerializer.Serialize(new { tripsMade = trip + 1, heapKb = heap[^1], memory = Memory.Now() }, Bench.Json));
        }
        return new(count, first.MaxBy(visit => visit.Ms)!, later.MaxBy(visit => visit.Ms)!, heap, resident);
    }

    /// <summary>Plays and draws frames until the condition holds and the panels that came stand still, and gives the slowest frame.</summary>
    static Visit Watch(Play game, Screen screen, string place, Func<bool> arrived)
    {
        var slowest = new Visit(place, 0, 0, 0);
        for (float waited = 0, standing = 0; standing < MiniGamePlay.PanelSeconds; waited += Play.FrameSeconds)
        {
            if (waited > Patience) throw new PlayException($"The trip to {place} did not arrive in {Patience} s; {string.Join(", ", game.LoadedScenes)} are loaded.");
            standing = arrived() ? standing + Play.FrameSeconds : 0;
            double step = Bench.Timed(() => game.Frames(1)), draw = Bench.Timed(() => screen.Show(game));
            if (step + draw > slowest.Ms) slowest = new(place, Math.Round(step + draw), Math.Round(step), Math.Round(draw));
        }
        return slowest;
    }
}
