using static Miso.Game.MiniGameManager;

namespace Miso.Playtest;

/// <summary>
/// The kill player's books: the moments at which something has just been paid for (a need raised by the gym, the shower, a prank, a meal) or a
/// run's coins stand on its results or its pause, and, around each restart, that what was paid for is on the disk and that no coin is paid twice.
/// </summary>
public sealed class Earnings
{
    const float Slack = 0.01f;
    const string OwedKey = "MiniGameOwedCoins", PanelOwedKey = "MultiplierOwed";
    const string KilledAfterGain = "a kill just after a need was raised", KilledOnResults = "a kill with a run's coins on show";

    public static IEnumerable<string> Moments => [KilledAfterGain, KilledOnResults];

    float[] needs = [];
    (int Coins, int Low, int High)? expected;

    /// <summary>Whether something was paid for since the last look, or a run's coins are waiting to be paid: a moment to be killed in.</summary>
    public string? PayingMoment()
    {
        float[] now = HeldNeeds();
        bool gained = !Ads.AnyTutorial && now.Length == needs.Length && now.Zip(needs).Any(pair => pair.First > pair.Second + Slack);
        needs = now;
        if (gained) return KilledAfterGain;
        return Owed() is { High: > 0 } && CurrentMiniGame != MiniGameState.Gameplay ? KilledOnResults : null;
    }

    /// <summary>Just before a quit or a kill: every gain is stored already, and the coins that the next start must find are noted.</summary>
    public void BeforeRestart(SettingsStore store)
    {
        var held = HeldNeeds();
        if (!Ads.AnyTutorial)
        {
            foreach (var (need, percent) in held.Index())
            {
                float stored = store.Float($"Value{need}", Needs.Full);
                if (percent > stored + Slack) throw new PlayException($"Need {need} was raised to {percent:0.##} and the store keeps {stored:0.##}.");
            }
        }
        var owed = Owed();
        // A run that was closed before it loaded its balances never paid what the one before it left owing: that debt is still on the disk, on
        // top of the coins it was owed against, and the next start pays both.
        if (expected is var (coins, low, high)) expected = (coins, low + (owed?.Low ?? 0), high + (owed?.High ?? 0));
        else expected = owed is { } due ? (store.Int("Coins"), due.Low, due.High) : null;
        needs = [];
    }

    /// <summary>
    /// After a run that ended while the disk refused it: the coins and the debt of the last save that was kept are what the next start goes by,
    /// since whatever came after it was not kept (and is owned up to).
    /// </summary>
    public void AfterRefusal(SettingsStore disk)
    {
        if (expected is null) return;
        int owed = Math.Max(0, disk.Int(OwedKey)) + PanelOwed(disk);
        expected = (Math.Max(0, disk.Int("Coins")), owed, owed);
    }

    /// <summary>Once the next run has loaded its balances (the level reads nought until then): the run's coins were paid once, or, if it was
    /// still under way, not at all.</summary>
    public void Check(SettingsStore store)
    {
        if (expected is not var (coins, low, high) || CoinManager.Level == 0) return;
        expected = null;
        // A purse stops at the largest integer.
        int room = int.MaxValue - coins, paid = store.Int("Coins") - coins;
        (low, high) = (Math.Min(low, room), Math.Min(high, room));
        if (paid < low || paid > high) throw new PlayException($"A run closed with {low} to {high} coins due was paid {paid} at the next start.");
    }

    static float[] HeldNeeds() =>
        MainManager.Live is { } home && Scenes.IsLoaded(SceneNames.Main) ? [.. home.ValueMng.Values.Select(need => need.Valuee)] : [];

    /// <summary>
    /// What is owed if the game ends now: the frame's coins (a run under way owes nothing, unless its game over has just begun), and those of an
    /// activity's reward panel on show and not yet collected, whose plain amount the next start pays.
    /// </summary>
    static (int Low, int High)? Owed()
    {
        if (Ads.IsTutorial2) return null;
        int panel = MultiplyCoinsPanel.instance is { Running: true, Paid: false, Diamond: false, HowmuchCoins: > 0 } shown ? shown.HowmuchCoins : 0;
        if (MiniGameManager.Live is null) return (panel, panel);
        int score = CounterScore;
        var frame = CurrentMiniGame switch
        {
            MiniGameState.Start => (Low: 0, High: 0),
            MiniGameState.Gameplay => (Low: 0, High: score),
            _ => (Low: score, High: score),
        };
        return (frame.Low + panel, frame.High + panel);
    }

    /// <summary>The coins of a reward panel that a kept save notes as on show: "0:30" for thirty.</summary>
    static int PanelOwed(SettingsStore disk) =>
        disk.Text(PanelOwedKey).Split(':') is [var kind, var amount] && kind == $"{RewardKind.Coins}" && int.TryParse(amount, out int coins)
            ? Math.Max(0, coins) : 0;
}
