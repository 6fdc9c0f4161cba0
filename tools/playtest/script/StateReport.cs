/*
 * Builds the snapshot that answers "state". Coins, level and the like come from CoinManager if it
 * is live in a running game, and from the store otherwise. Asking has an effect: the list of sent
 * requests is emptied, so each reply tells only those since the one before.
 */
namespace Miso.Playtest;

/// <summary>The reply to "state".</summary>
static class StateReport
{
    public static object Of(Play game)
    {
        bool running = game.IsRunning;
        // Stays null while the game is stopped, which makes needs and pet null too.
        var home = running ? MainManager.Live : null;
        bool counted = running && CoinManager.Live is not null;
        bool framed = running && MiniGameManager.Live is not null;
        var report = new
        {
            ok = true,
            running,
            scenes = running ? game.LoadedScenes : [],
            ui = $"{UIManager.UiCurrent}",
            room = RoomManager.CurrentRoom,
            timeScale = running ? Time.Scale : 1,
            needs = home?.ValueMng.Values.Select(need => need.Valuee),
            coins = counted ? CoinManager.Coins : game.Store.Int("Coins"),
            diamonds = counted ? CoinManager.Diamonds : game.Store.Int("Diamonds"),
            stars = counted ? CoinManager.Stars : game.Store.Int("Stars"),
            level = counted ? CoinManager.Level : game.Store.Int("Level", 1),
            progress = counted ? CoinManager.LevelFloat : game.Store.Float("LevelFloat"),
            pet = home?.CharMng.Anim.State,
            frame = framed ? $"{MiniGameManager.CurrentMiniGame}" : null,
            score = framed ? MiniGameManager.CounterScore : 0,
            controls = running ? game.Controls.Select(Describe) : [],
            fingers = running ? game.Fingers.Select(Describe) : [],
            texts = running ? game.Texts : [],
            store = game.Store.Entries.ToDictionary(entry => entry.Key, entry => entry.Value),
            sent = game.Sent.Select(request => new[] { request.Method, request.Argument }).ToList(),
            errors = game.TakeErrors(),
        };
        // The report already holds its own copy, made by ToList; a bare Select would run later and
        // find the list empty.
        game.Sent.Clear();
        return report;
    }

    /// <summary>
    /// Select is lazy, so this runs as the reply is serialised, which Serve does before it reads
    /// the next command.
    /// </summary>
    static object Describe(Control control) => new { name = control.Name, x = Place(control.Point).X, y = Place(control.Point).Y };

    static object Describe(IHint finger) => new
    {
        gesture = finger.Gesture.ToString().ToLowerInvariant(),
        x = Place(finger.From).X,
        y = Place(finger.From).Y,
        toX = Place(finger.To).X,
        toY = Place(finger.To).Y,
    };

    /// <summary>
    /// Rounds to whole units counted from the top left, as the script's commands take them.
    /// </summary>
    static Vector2 Place(Vector2 point) => Vector2.Round(Layout.ToTopLeft(point));
}
