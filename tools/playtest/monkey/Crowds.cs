namespace Miso.Playtest;

/// <summary>
/// Watches for buttons on top of each other and notices over buttons, as the tours' stops are checked. Panels pass over one another while
/// they pop in and slide, so only a fault that outlasts every such motion counts.
/// </summary>
sealed class Crowds
{
    const double LongestMotionSeconds = 2;

    readonly Dictionary<string, double> since = [];

    /// <param name="played">Seconds of play so far.</param>
    public void Check(GameRun run, double played)
    {
        // An advert fills the screen during its break and stops the game's time, and the panels with it: what lies beneath is out of sight,
        // and a motion begun before it finishes only after it.
        if (Ads.Live is { InBreak: true })
        {
            since.Clear();
            return;
        }
        var faults = Crowding.Faults(run).ToHashSet();
        foreach (string gone in since.Keys.Where(fault => !faults.Contains(fault)).ToList()) since.Remove(gone);
        foreach (string fault in faults)
        {
            double first = since.TryAdd(fault, played) ? played : since[fault];
            if (played - first > LongestMotionSeconds) throw new PlayException(fault);
        }
    }
}
