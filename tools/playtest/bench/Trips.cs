namespace Miso.Playtest;

/// <summary>
/// Goes from the home to each game of the launcher in turn and back, drawing every frame: the first round times first visits from a warm
/// home, the later rounds later visits, and the memory left after the first round and after the last must be the same.
/// </summary>
static class Trips
{
    public const int Count = 50;
    const float Patience = 20;

    public static TripFigures Make(Screen screen)
    {
        var games = LauncherGames.All;
        using var game = new Play().Settled().Seeded(store =>
        {
            foreach (var chosen in games) store.Set($"Tutorial{chosen.Number}", 1);
        }).StartAtHome();
        var first = new List<(double Ms, string Place)>();
        var later = new List<(double Ms, string Place)>();
        (long HeapKb, long ResidentMb) afterFirstRound = default;
        for (int trip = 0; trip < Count; trip++)
        {
            int tile = trip % games.Count;
            var visits = trip < games.Count ? first : later;
            if (!game.Has($"GoToMiniGame({tile})")) Watch(game.Tap("CallMiniGame"), screen, () => game.Has($"GoToMiniGame({tile})"));
            visits.Add((Watch(game.Tap($"GoToMiniGame({tile})"), screen, () => game.Has(MiniGamePlay.PlayButton)), games[tile].Name));
            visits.Add((Watch(game.Tap("Exit"), screen, () => game.LoadedScenes.Contains(SceneNames.Main) && game.Has("CallMiniGame")), "home"));
            if (trip == games.Count - 1) afterFirstRound = Memory();
        }
        var (heapKb, residentMb) = Memory();
        var (slowestFirst, slowestLater) = (first.MaxBy(visit => visit.Ms), later.MaxBy(visit => visit.Ms));
        return new(Count, Math.Round(slowestFirst.Ms), slowestFirst.Place, Math.Round(slowestLater.Ms), slowestLater.Place,
            afterFirstRound.HeapKb, heapKb, afterFirstRound.ResidentMb, residentMb);
    }

    /// <summary>Plays and draws frames until the condition holds, and gives the slowest frame.</summary>
    static double Watch(Play game, Screen screen, Func<bool> arrived)
    {
        double slowest = 0;
        for (float waited = 0; !arrived(); waited += Play.FrameSeconds)
        {
            if (waited > Patience) throw new PlayException($"A trip did not arrive in {Patience} s; {string.Join(", ", game.LoadedScenes)} are loaded.");
            slowest = Math.Max(slowest, Bench.Timed(() =>
            {
                game.Frames(1);
                screen.Show(game);
            }));
        }
        return slowest;
    }

    static (long HeapKb, long ResidentMb) Memory() => (GC.GetTotalMemory(forceFullCollection: true) >> 10, Environment.WorkingSet >> 20);
}
