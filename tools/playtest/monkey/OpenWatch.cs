using System.Globalization;

namespace Miso.Playtest;

/// <summary>
/// Holds what is open to the rules of a stack, around each command: what opens comes on top, Esc closes the top and nothing else, nothing closes
/// by itself beneath a panel of its own that stays open, a press reaches nothing that lies beneath an open panel nor any button of a panel on its way
/// out, no such press pays, a counter or the level badge either opens what it leads to or says no, the card on top is in sight once what lay over
/// it has gone, the host's dialogs included, and the clock of a game or of an activity stands still while something covers it.
/// </summary>
sealed class OpenWatch(Play game)
{
    List<Opening> before = [];
    Opening? topBefore;
    float? clockBefore;
    float[]? activityBefore;
    Dictionary<Scene, (Node Node, float Placed)[]> placedBefore = [];
    (int Foods, int Stickers)? carriedBefore;
    bool playingBefore;

    // The scene of what the player's last press or Esc reached.
    Scene? touched;

    // The panel on its way out that the last press landed on, and the purse before it.
    Opening? leaving;
    (int, int, int) purse;

    // A counter or the level badge that the command presses, and whether the press reached it.
    Button? opener;
    bool openerClicked;

    public void Before(string command)
    {
        (before, topBefore, clockBefore, activityBefore) = game.IsRunning ? (Standing(), OpenStack.Top, CoveredClock(), CoveredActivity()) : ([], null, null, null);
        leaving = null;
        if (!game.IsRunning) return;
        purse = Purse();
        placedBefore = CoveredPlacements();
        bool losing = command == "focus 0";
        (carriedBefore, playingBefore) = (losing ? Carried() : null, losing && MiniGameManager.Live is not null && MiniGameManager.IsPlaying);
        opener = command.Split(' ') is ["tap", var name] && (name.StartsWith("GoToShop(", StringComparison.Ordinal) || name == "GoToLevelED(true)")
            ? game.Controls.Find(control => control.Name == name)?.Node.TryGet<Button>()
            : null;
        openerClicked = false;
        opener?.Clicked += OpenerClicked;
        if (PressPoint(command) is { } point) CheckPress(point);
        if (command == "back") touched = topBefore?.Root?.Scene;
    }

    public void After(string command)
    {
        if (!game.IsRunning) return;
        if (command == "focus 0") CheckFocusLoss();
        var now = Standing();
        var opened = now.Except(before).ToList();
        // Only what the player opened: a reward or game over that falls due in another scene may come up beneath a shop, and shows when it closes.
        var newScenes = opened.Where(IsScene).Select(opening => opening.Root!.Scene).ToList();
        opened.RemoveAll(opening => !IsScene(opening) && opening.Root?.Scene != touched && !newScenes.Contains(opening.Root?.Scene));
        // A counter pauses the game and the shop that it opens comes over all in the next frame; a reward that lay over the game stays over its pause.
        if (ShopComing) opened.RemoveAll(opening => opening.Root == MiniGameManager.Live?.Pause.PausePanel);
        // A host's dialog asked for in the same moment lies over everything, and the game waits beneath it.
        if (IsPlayersMove(command) && opened.Count > 0 && OpenStack.Top is { Layer: < OpenStack.HostLayer } top && !opened.Contains(top))
        {
            throw new PlayException($"{string.Join(", ", opened)} opened beneath {top}. {Stack()}");
        }
        // The host's dialogs take the back key themselves.
        if (command == "back" && topBefore is { Layer: < OpenStack.HostLayer } wasTop)
        {
            // An activity that leaves may take the one it was opened from along, as a treatment with an injury left sends the cat home.
            bool topLeft = !now.Contains(wasTop);
            var closed = before.Except(now).Where(opening => !Related(opening, wasTop) && !(topLeft && IsScene(wasTop) && IsScene(opening))).ToList();
            if (closed.Count > 0) throw new PlayException($"Esc closed {string.Join(", ", closed)} beneath {wasTop}. {Stack()}");
        }
        // While the player only waits, nothing closes by itself from beneath a panel of its own scene that stays open over it, as a shop whose
        // delayed close fell due under the info opened in it would. Something that closes beneath another scene's panel may have been sent away
        // by the player a moment before.
        if (command.StartsWith("wait", StringComparison.Ordinal))
        {
            foreach (var lost in before.Except(now))
            {
                bool Shelters(Opening over) => now.Contains(over) && !Related(over, lost) && over.Root?.Scene == lost.Root?.Scene && PointerShield.IsShaded(over);
                if (before.Take(before.IndexOf(lost)).FirstOrDefault(Shelters) is { } over) throw new PlayException($"{lost} closed beneath {over}, which stays. {Stack()}");
            }
        }
        if (leaving is not null && Purse() is var (coins, diamonds, stars) && (coins < purse.Item1 || diamonds < purse.Item2 || stars < purse.Item3))
        {
            throw new PlayException($"A press on {leaving}, which was on its way out, paid: {purse} became {(coins, diamonds, stars)}. {Stack()}");
        }
        opener?.Clicked -= OpenerClicked;
        if (openerClicked && !CoinManager.InShop && !CoinManager.InLevelMap && !opener!.Node.IsTweening() && !SaysNo())
        {
            throw new PlayException($"A press on {opener.ControlName} opened nothing and said nothing. {Stack()}");
        }
        // What a card or a dialog over it sent out of sight comes back as that one goes.
        if (command.StartsWith("wait", StringComparison.Ordinal) && !game.Run.Host.Overlay.IsModal && OutOfSight(OpenStack.Top) is { } hidden)
        {
            throw new PlayException($"{OpenStack.Top} is on top with its {hidden} out of sight. {Stack()}");
        }
        if (clockBefore is { } then && CoveredClock() is { } left && left < then)
        {
            throw new PlayException($"The game's clock ran from {then} to {left} under {OpenStack.Top}. {Stack()}");
        }
        if (activityBefore is { } was && CoveredActivity() is { } reading && !was.SequenceEqual(reading))
        {
            throw new PlayException($"An activity's clock ran from [{string.Join(", ", was)}] to [{string.Join(", ", reading)}] under {OpenStack.Top}. {Stack()}");
        }
        foreach (var (scene, placed) in CoveredPlacements())
        {
            if (placedBefore.TryGetValue(scene, out var stood) && Moved(stood, placed) is { } moved)
            {
                throw new PlayException($"{scene.Name} moved while {OpenStack.Top} lay over it: {moved}. {Stack()}");
            }
        }
    }

    /// <summary>The shade or the card of the top card that is hidden, as only a card over it may hide it.</summary>
    static string? OutOfSight(Opening? top) => top is { Kind: OpeningKind.Card, Root: { } root } && !top.Closing
        ? root.Children.FirstOrDefault(child => SightBeneath.CardLooks.Contains(child.Name) && !child.Active)?.Name
        : null;

    /// <summary>
    /// The window's focus lost in the middle of a run pauses it, as a phone pauses the app; lost in the middle of a carry it completes no drop, as
    /// food carried to the mouth or a card carried over its slot would be.
    /// </summary>
    void CheckFocusLoss()
    {
        if (playingBefore && MiniGameManager.CurrentMiniGame == MiniGameManager.MiniGameState.Gameplay)
        {
            throw new PlayException($"The window lost the focus and the run played on. {Stack()}");
        }
        if (carriedBefore is { } carried && Carried() != carried)
        {
            throw new PlayException($"The window lost the focus and what was carried was dropped: food and cards in place from {carried} to {Carried()}.");
        }
    }

    // The food in stock and the cards stuck in the album: what a drop spends or places.
    static (int Foods, int Stickers) Carried() => (Enumerable.Range(0, 64).Sum(id => Store.Int(FoodScriptable.KeyOf(id))),
        Enumerable.Range(0, Stickers.PageCount).Sum(page => Enumerable.Range(0, Stickers.PerPage).Count(slot => Stickers.IsPlaced(page, slot))));

    void OpenerClicked() => openerClicked = true;

    // The refusal's sound, unless the player has switched the sounds off.
    static bool SaysNo() => !PrefsSave.Fx || SoundManager.Live is not { } sounds
        || sounds.ListOfSources.Any(source => source.IsPlaying && source.Clip == sounds.UISound.Clip(UiSound.Refuse));

    static bool ShopComing => CoinManager.InShop && !Scenes.Loaded.Any(scene => scene.Name is SceneNames.NewShop or SceneNames.Shop);

    (int, int, int) Purse() => (game.Store.Int("Coins"), game.Store.Int("Diamonds"), game.Store.Int("Stars"));

    static bool IsScene(Opening opening) => opening.Root is { Scene: { } scene } root && scene.Root == root;

    static bool IsPlayersMove(string command) => command.Split(' ')[0] is "tap" or "up" or "back";

    static List<Opening> Standing() => OpenStack.TopDown.FindAll(opening => !opening.Closing && !SentAway(opening));

    /// <summary>A scene whose page, the first thing on its canvas, plays its way out, as the level path does once the player has sent it away.</summary>
    static bool SentAway(Opening opening) =>
        opening.Root is { } root && root.Scene?.Root == root
        && root.Children.Any(child => child.TryGet<Canvas>() is not null && child.Children is [{ } page, ..] && page.TryGet<Animator>() is { State: "Exit" });

    static string Stack() => $"Open, top first: {string.Join(", ", OpenStack.TopDown.Select(opening => opening.Closing ? $"{opening} (closing)" : $"{opening}"))}.";

    /// <summary>Esc on the top may close what holds it, such as the game whose start panel it is, or what it holds.</summary>
    static bool Related(Opening one, Opening other) => one == other || (one.Root, other.Root) is ({ } a, { } b) && (a.Descends(b) || b.Descends(a));

    static float? CoveredClock() =>
        Scenes.FindAll<IGameClock>().FirstOrDefault() is { } clock && MiniGameManager.IsPlaying && OpenStack.Covers(((Behaviour)clock).Node) ? clock.Timer : null;

    /// <summary>
    /// What the activities keep time and pay by, while something covers one: the toilet's visit, the gym's energy and the effort gathered, the
    /// treatment's clock and the dentist's progress.
    /// </summary>
    static float[]? CoveredActivity() => Scenes.Loaded.Any(ActivityClock.IsCovered)
        ? [ToiletManager.Live?.Timer ?? 0, GymManager.GymSliderValue, GymManager.ValueToAd, RunManager.Live?.TimerFallSpeed ?? 0,
            Scenes.FindAll<TreatmentClock>().FirstOrDefault()?.Elapsed.Fill ?? 0, TeethsManager.Live?.Slider.Value ?? 0]
        : null;

    static Dictionary<Scene, (Node Node, float Placed)[]> CoveredPlacements() => Scenes.Loaded.Where(ActivityClock.IsCovered).ToDictionary(scene => scene, Placement);

    // Where everything of a covered activity's scene stands, which its tweens, idle motions and clips would move: a figure a node for its place,
    // size, turn and fade.
    static (Node, float)[] Placement(Scene scene) =>
        scene.Root.Tree().Select(node => (node, Sum(node.Position) + Sum(node.Scale) + Sum(node.Euler) / 360 + node.Opacity)).ToArray();

    /// <summary>The first node, by its path, that stands elsewhere than before, or that came or went.</summary>
    static string? Moved((Node Node, float Placed)[] before, (Node Node, float Placed)[] after)
    {
        if (before.Length != after.Length) return $"{before.Length} nodes became {after.Length}";
        for (int i = 0; i < before.Length; i++)
        {
            if (before[i].Node != after[i].Node) return $"{PathOf(before[i].Node)} gave way to {PathOf(after[i].Node)}";
            if (before[i].Placed != after[i].Placed) return $"{PathOf(after[i].Node)} from {before[i].Placed} to {after[i].Placed}";
        }
        return null;
    }

    static string PathOf(Node node) => node.Parent is { } parent ? $"{PathOf(parent)}/{node.Name}" : node.Name;

    static float Sum(Vector3 vector) => vector.X + vector.Y + vector.Z;

    Vector2? PressPoint(string command) => command.Split(' ') switch
    {
        ["tap" or "down", var x, var y] when Number(x) is { } left && Number(y) is { } top => Layout.FromTopLeft(left, top),
        ["tap", var name] => game.Controls.Find(control => control.Name == name)?.Point,
        _ => null,
    };

    static float? Number(string text) => float.TryParse(text, CultureInfo.InvariantCulture, out float number) ? number : null;

    /// <summary>What the press reaches, after the game's own refusals, lies beneath no shade and belongs to no panel on its way out.</summary>
    void CheckPress(Vector2 point)
    {
        if (game.Run.Game.Stage.Pick(point).Node is { } picked)
        {
            touched = picked.Scene;
            leaving = OpenStack.OwnerOf(picked) is { Closing: true } owner ? owner : null;
        }
        if (game.Run.Game.PressTarget(point) is not { } node) return;
        if (leaving is not null) throw new PlayException($"A press at {Layout.ToTopLeft(point)} reached {node.Name} of {leaving}, which is on its way out. {Stack()}");
        if (PointerShield.ShadeOver(node) is not { } over) return;
        throw new PlayException($"A press at {Layout.ToTopLeft(point)} reached {node.Name}, beneath {over}. {Stack()}");
    }
}
