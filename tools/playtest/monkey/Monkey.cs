using System.Globalization;

namespace Miso.Playtest;

/// <summary>Plays one seed like an impatient child, and fails on any error, on whatever <see cref="Umpire"/> finds and on a dead end.</summary>
public sealed class Monkey : IDisposable
{
    const float SecondsBetweenWalksHome = 200;

    readonly Play game;
    readonly Dice dice;

    /// <summary>Whether to be killed at a paying moment is thrown apart, so that the rest of a seed's play does not hang on how often one came.</summary>
    readonly Dice killDice;
    readonly Hands hands;
    readonly Dictionary<string, int> presses = [];
    readonly (int Weight, Action Act)[] whims;
    readonly Sights sights = new();
    readonly OpenWatch watch;
    readonly Promises promises = new();
    readonly Ledger ledger = new();
    readonly Earnings earnings = new();
    readonly Crowds crowds = new();
    readonly bool patient;
    Scene? gameVisited;
    bool absorbed;
    double played, lastSeen;
    GameRun? seenRun;
    double? stampAheadSince;
    int storedInjury;
    bool wheelWasOpen;

    public Monkey(int seed)
    {
        game = new Play { Seed = seed };
        dice = new Dice(seed);
        killDice = new Dice(~seed);
        // Half of the new players sit through both tutorials.
        patient = seed % 6 == 0;
        watch = new OpenWatch(game);
        hands = new Hands(game, Inspect, watch.Before);
        whims =
        [
            (420, () => Press(times: 1)), (70, () => Press(times: 2)), (110, DragAControl), (90, FollowAFinger), (50, () => hands.Tap(Anywhere())),
            (60, () => hands.Drag(Anywhere(), Anywhere(), 0, dice.Range(0.05f, 0.6f), 0)), (55, () => hands.Do($"back")), (12, InterruptADrag), (15, EscapeRepeatedly),
            (35, () => hands.Wait(dice.Range(2f, 7))), (8, LookAway), (6, JumpTheClock), (3, Restart), (3, () => hands.Do($"type Mi")),
                (6, () => hands.Do($"wheel -3")), (40, Interrupt), (30, PressTwo), (12, Speak), (6, AdvertBreak), (5, ClickANotification),
                (40, Delve),
        ];
    }

    public IReadOnlyList<string> Script => hands.Script;

    /// <summary>The scenes and the moments of <see cref="Sights"/> that this seed has reached.</summary>
    public SortedSet<string> Seen => sights.Seen;

    public void Run(float minutes)
    {
        FillTheStore();
        hands.Do($"start");
        // A row of the content that is wrong is named before any play could stumble on it.
        if (ContentCheck.Faults().Concat(PlayableCheck.Faults(LauncherGames.All)).ToList() is [_, ..] faults) throw new PlayException(string.Join('\n', faults));
        for (double walkHomeAt = SecondsBetweenWalksHome; played < minutes * 60;)
        {
            if (!game.IsRunning) hands.Do($"start");
            if (game.Has(nameof(VideoPlayer.CloseVideo)) && dice.Chance(0.7f)) hands.Wait(dice.Range(2f, 6));
            else if (MiniGameManager.IsPlaying && dice.Chance(Absorption())) PlayAlong();
            else Choose(whims, whim => whim.Weight).Act();
            // Killed just as something has been paid for, which is where a save that comes later loses it.
            if (game.IsRunning && earnings.PayingMoment() is { } moment && killDice.Chance(0.2f))
            {
                sights.Seen.Add(moment);
                Restart(kill: true);
            }
            hands.Wait(dice.Pick([0.02f, 0.1f, 0.2f, 0.4f, 0.7f, 1.2f]));
            if (played < walkHomeAt) continue;
            new WayHome(game, hands, dice, patient).Find();
            walkHomeAt = played + SecondsBetweenWalksHome;
        }
        new WayHome(game, hands, dice, patient).Find();
    }

    public void Dispose() => game.Dispose();

    /// <summary>By turns a new player, one some way in, and a rich one; every other rich one holds nearly as much as the store can.</summary>
    void FillTheStore()
    {
        if (game.Seed % 3 == 0) return;
        bool rich = game.Seed % 3 == 2;
        int fortune = game.Seed % 6 == 5 ? int.MaxValue - 1000 : 90000;
        foreach (string done in (string[])[IntroManager.SeenKey, MainTutorialManager.FirstDoneKey, MainTutorialManager.SecondDoneKey]) hands.Do($"set int {done} 1");
        foreach (string currency in (string[])["Coins", "Diamonds", "Stars"]) hands.Do($"set int {currency} {(rich ? fortune : dice.Range(0, 120))}");
        for (int need = 0; need < Needs.Count; need++) hands.Do($"set float Value{need} {dice.Range(rich ? 30 : 5, 100)}");
        hands.Do($"set int Level {(rich ? dice.Range(20, 31) : dice.Range(2, 9))}");
        hands.Do($"set float LevelFloat {dice.Range(60, 100)}");
        hands.Do($"set int WhichDay {dice.Range(1, 8)}");
        hands.Do($"set int Collect50k {dice.Range(0, 2)}");
        hands.Do($"set int IsInjury {(dice.Chance(0.4f) ? dice.Range(1, 8) : 0)}");
        hands.Do($"set int {Stickers.PendingKey} {dice.Range(0, 12)}");
        // Left asleep, dirty or in another room last time.
        hands.Do($"set int {BedView.SleepKey} {(dice.Chance(0.2f) ? 1 : 0)}");
        hands.Do($"set int IsDirty {(dice.Chance(0.3f) ? 1 : 0)}");
        hands.Do($"set int LastRoom {dice.Range(Rooms.Living, Rooms.Globe + 1)}");
    }

    // Controls that have been pressed least are the most tempting, which is what carries the monkey into far corners.
    Control? PickControl(List<Control> controls)
    {
        if (patient) controls = WayHome.WithoutSkipping(controls);
        if (controls.Count == 0) return null;
        var chosen = Choose(controls, control => 1 + 600 / (1 + 2 * presses.GetValueOrDefault(control.Name)));
        presses[chosen.Name] = presses.GetValueOrDefault(chosen.Name) + 1;
        return chosen;
    }

    void Press(int times)
    {
        var controls = game.Controls;
        if (PickControl(controls) is not { } control) return;
        bool refused = Umpire.WillRefuse(control.Name);
        hands.Tap(control, controls);
        if (refused && game.IsRunning) Umpire.CheckRefusalShown(control.Name);
        if (times > 1) hands.Tap(control.Point);
    }

    void DragAControl()
    {
        var controls = game.Controls;
        if (PickControl(controls.FindAll(control => control.Node.TryGet<Button>() is null)) is not { } control) return;
        var to = dice.Chance(0.5f) ? dice.Pick(controls).Point : Anywhere();
        hands.Drag(control.Point, to, dice.Pick([0, 0, 0.9f]), dice.Range(0.05f, 0.8f), dice.Pick([0, 0.3f, 2]));
    }

    void FollowAFinger()
    {
        if (game.Fingers is [_, ..] fingers) hands.Follow(dice.Pick(fingers));
    }

    /// <summary>How likely a child is to go on playing. Now and then one forgets everything else until the game is over.</summary>
    float Absorption()
    {
        var scene = MiniGameManager.Live?.Node.Scene;
        if (scene != gameVisited) (gameVisited, absorbed) = (scene, dice.Chance(0.3f));
        return absorbed ? 0.98f : 0.85f;
    }

    /// <summary>Once a game has started, a child mostly goes on playing it: taps, swipes, holds and waits in the middle of the screen.</summary>
    void PlayAlong()
    {
        var here = PlayingField();
        var nearby = here + new Vector2(dice.Range(-200f, 200), dice.Range(-300f, 300));
        switch (dice.Range(0, 8))
        {
            case 6: PressACounter(); break;
            case 7: PauseAndResume(); break;
            case 0 or 1: hands.Tap(here); break;
            case 2: hands.Drag(here, nearby, 0, dice.Range(0.05f, 0.25f), 0); break;
            case 3: hands.Drag(here, nearby, dice.Pick([0.3f, 1]), dice.Range(0.3f, 1.5f), dice.Pick([0, 0.3f])); break;
            case 4: Mash(); break;
            // The child puts the game down for a moment, in the middle of a swipe now and then.
            case 5 when dice.Chance(0.5f): LookAway(); break;
            case 5: InterruptADrag(); break;
            default: hands.Wait(dice.Range(1f, 4)); break;
        }
    }

    /// <summary>A burst of taps, upward flicks and swipes across the middle, as fast as small hands go.</summary>
    void Mash()
    {
        for (int gestures = dice.Range(4, 10); gestures > 0 && MiniGameManager.IsPlaying; gestures--)
        {
            var here = PlayingField();
            var low = here with { Y = dice.Range(-0.45f, -0.2f) * Layout.Size.Y };
            var high = new Vector2(here.X + dice.Range(-100f, 100), dice.Range(0, 0.35f) * Layout.Size.Y);
            var across = new Vector2(dice.Range(-0.4f, 0.4f) * Layout.Size.X, here.Y / 4);
            switch (dice.Range(0, 3))
            {
                case 0: hands.Tap(here); break;
                case 1: hands.Drag(low, high, 0, dice.Range(0.08f, 0.3f), 0); break;
                default: hands.Drag(here with { Y = across.Y }, across, 0, 0.1f, 0); break;
            }

            hands.Wait(dice.Pick([0.1f, 0.4f, 1.2f]));
        }
    }

    /// <summary>A coin, diamond or star counter in the middle of a run, which opens the shop over the game.</summary>
    void PressACounter()
    {
        var counters = game.Controls.FindAll(control => control.Name.StartsWith(nameof(CoinManager.GoToShop)));
        if (counters.Count > 0) hands.Tap(dice.Pick(counters), counters);
    }

    /// <summary>Pauses and goes on, a few times over, by Esc or by the buttons.</summary>
    void PauseAndResume()
    {
        for (int times = dice.Range(2, 5); times > 0 && MiniGameManager.InRun; times--)
        {
            if (game.Has("PausePanelED(true)") && dice.Chance(0.5f)) hands.Do($"tap PausePanelED(true)");
            else hands.Do($"back");
            hands.Wait(dice.Pick([0.05f, 0.3f, 1]));
            if (game.Has("PausePanelED(false)") && dice.Chance(0.5f)) hands.Do($"tap PausePanelED(false)");
            else hands.Do($"back");
            hands.Wait(dice.Pick([0.05f, 0.3f, 1]));
        }
    }

    /// <summary>Presses something on the panel on top that is no way out, which is how panels come to be opened from panels.</summary>
    void Delve()
    {
        var controls = game.Controls;
        if (OpenStack.Top is not { } top) return;
        var within = controls.FindAll(control => OpenStack.OwnerOf(control.Node) == top && !WayHome.IsWayOut(control.Name));
        if (PickControl(within) is { } control) hands.Tap(control, controls);
    }

    Vector2 PlayingField() => new Vector2(dice.Range(-0.4f, 0.4f), dice.Range(-0.3f, 0.3f)) * Layout.Size;

    /// <summary>Presses something and, before it has finished answering, presses again, Esc or elsewhere, looks away or ends the game.</summary>
    void Interrupt()
    {
        Press(times: 1);
        hands.Wait(dice.Pick([0.02f, 0.15f, 0.5f, 1.5f]));
        switch (dice.Range(0, 6))
        {
            case 0: Press(times: 1); break;
            case 1: hands.Tap(Anywhere()); break;
            case 2: LookAway(); break;
            case 3: Restart(); break;
            default: hands.Do($"back"); break;
        }
    }

    void Speak()
    {
        hands.Do($"mic {Babble.Path}");
        hands.Wait(dice.Range(0.5f, 4));
    }

    /// <summary>Presses Esc, looks away or is killed while holding something.</summary>
    /// <summary>Something carried, now and then onto another control such as the cat's head or a card's slot, and cut short.</summary>
    void InterruptADrag()
    {
        var controls = game.Controls;
        hands.Down(PickControl(dice.Chance(0.5f) ? controls.FindAll(control => control.Node.TryGet<Button>() is null) : controls)?.Point ?? Anywhere());
        hands.Move(dice.Chance(0.5f) && controls.Count > 0 ? dice.Pick(controls).Point : Anywhere(), dice.Range(0.1f, 1.2f));
        if (dice.Chance(0.5f)) hands.Wait(dice.Range(0.1f, 0.6f));
        switch (dice.Range(0, 4))
        {
            case 0: LookAway(); break;
            case 1: Restart(); return;
            default: hands.Do($"back"); break;
        }
        hands.Do($"up");
    }

    /// <summary>Esc, again and again, a frame or a moment apart.</summary>
    void EscapeRepeatedly()
    {
        for (int presses = dice.Range(2, 6); presses > 0; presses--)
        {
            hands.Do($"back");
            if (dice.Chance(0.4f)) hands.Wait(dice.Range(0.05f, 0.5f));
        }
    }

    /// <summary>The host stops the game for an advert and lets it go on; now and then, in a paused game, it reports only the end.</summary>
    void AdvertBreak()
    {
        if (!MiniGameManager.IsPaused || dice.Chance(0.5f))
        {
            hands.Do($"call {nameof(Ads.StopSoundFxEDfromAS)}");
            hands.Wait(dice.Range(0.1f, 3));
        }
        hands.Do($"call {nameof(Ads.PlaySoundFxEDfromAS)}");
    }

    /// <summary>A reminder clicked wherever the player happens to be.</summary>
    void ClickANotification() => hands.Do($"call {nameof(NotifManager.GoToFunc)} {dice.Pick(Enum.GetNames<State>())}");

    void LookAway()
    {
        hands.Do($"focus 0");
        hands.Do($"away {dice.Range(1, 900)}");
        hands.Wait(0.3f);
        hands.Do($"focus 1");
    }

    void JumpTheClock() => hands.Do($"away {dice.Pick([60, 600, 1900, 7200, 90000, -600, -90000])}");

    /// <summary>Quits or is killed. A kill keeps on the disk every key as the game held it, and a quit at least the balances and the level.</summary>
    void Restart() => Restart(dice.Chance(0.5f));

    void Restart(bool kill)
    {
        bool inFirstTutorial = game.IsRunning && Ads.IsTutorial;
        // Quitting the first tutorial starts the game afresh, and so must a kill in it.
        // Now and then the disk fills up a little before the end, and the next start must own up to what it did not keep.
        bool refused = game.IsRunning && !inFirstTutorial && OperatingSystem.IsLinux() && dice.Chance(0.15f);
        if (refused)
        {
            hands.Do($"disk full");
            hands.Wait(dice.Range(0.2f, 3));
        }
        var held = game.IsRunning && !inFirstTutorial ? Umpire.Keeping(game.Store, kill) : null;
        if (held is not null) earnings.BeforeRestart(game.Store);
        hands.Do($"{(kill ? "kill" : "quit")}");
        if (refused) hands.Do($"disk free");
        if (refused) earnings.AfterRefusal(game.Store);
        if (refused && held is not null) Umpire.CheckToldOfLoss(held, game.Store, kill);
        else if (held is not null) Umpire.CheckKept(held, game.Store, kill);
        if (held is not null && dice.Chance(0.3f)) DamageOneValue();

        if (dice.Chance(0.5f)) JumpTheClock();
        hands.Do($"start");
        if (kill && inFirstTutorial) Umpire.CheckStartedAfresh(game.Store);
    }

    /// <summary>Spoils one saved value by hand, with a wrong type or a number out of range: the last good copy must give it back, and say so.</summary>
    void DamageOneValue()
    {
        // A script's words are split at spaces.
        var entries = game.Store.Entries.Where(entry => !entry.Key.Any(char.IsWhiteSpace)).ToList();
        if (entries.Count == 0) return;
        var (key, value) = dice.Pick(entries);
        string[] spoilt = value switch
        {
            int => ["\"lots\"", "99999999999", "-99999999999", "1.5", "null", "[]"],
            float => ["\"fast\"", "null", "{}", "true"],
            _ => ["3", "null", "[\"a\"]", "false"],
        };
        string held = Umpire.Keeping(game.Store, everything: true);
        hands.Do($"damage {key} {dice.Pick(spoilt)}");
        Umpire.CheckMended(held, game.Store);
    }

    /// <summary>Presses two things that were on show together, one straight after the other.</summary>
    void PressTwo()
    {
        var controls = game.Controls;
        if (PickControl(controls) is not { } first || PickControl(controls) is not { } second) return;
        hands.Tap(first, controls);
        if (game.IsRunning) hands.Tap(second.Point);
    }

    Vector2 Anywhere() => new Vector2(dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f)) * Layout.Size;

    T Choose<T>(IReadOnlyList<T> choices, Func<T, int> weight)
    {
        int roll = dice.Range(0, choices.Sum(weight));
        return choices.First(choice => (roll -= weight(choice)) < 0);
    }

    static bool SettledBy(string command) =>
        command.Split(' ') is ["wait", var seconds] && float.TryParse(seconds, CultureInfo.InvariantCulture, out float waited) && waited >= 1;

    void Inspect(string command)
    {
        sights.Note(game, command);
        if (!game.IsRunning) return;
        // Each run's clock starts at nought.
        if (game.Run != seenRun) (seenRun, lastSeen, wheelWasOpen, stampAheadSince) = (game.Run, 0, false, null);
        played += Time.Real - lastSeen;
        lastSeen = Time.Real;
        game.Sent.Clear();
        Umpire.Check();
        // Panels pop in from small: the looks are judged only once the screen has had a second to settle.
        if (SettledBy(command)) Umpire.CheckLooks(game);
        sights.Seen.UnionWith(ledger.Check(game.Run));
        Umpire.CheckStamp(ref stampAheadSince);
        earnings.Check(game.Store);
        Umpire.CheckCure(ref storedInjury);
        Umpire.CheckSpinKept(ref wheelWasOpen);
        crowds.Check(game.Run, played);
        promises.Check(game.Run);
        watch.After(command);
    }
}
