namespace Miso.Playtest;

/// <summary>
/// What must hold whatever the player does: needs, balances and level within bounds, counters that match the store, nothing lost, no mark
/// on the cat's skin drawn over its clothes, and words that can be read.
/// </summary>
static class Umpire
{
    const float FullProgress = 100;

    static readonly string[] Balances = ["Coins", "Diamonds", "Stars"], KeptOnQuit = [.. Balances, "Level"];

    /// <summary>What a press costs, in a <see cref="RewardKind"/>, where a purse that falls short is refused.</summary>
    static readonly Dictionary<string, (int Kind, int Price)> Priced = new() { [nameof(SkipSleepPanelControl.PayToSkip)] = (RewardKind.Coins, SkipSleepPanelControl.Price) };

    /// <summary>What the first tutorial gives, which a launch after a kill in it must not find again.</summary>
    static readonly string[] Presents = ["Room", "Food", Stickers.PendingKey];

    /// <summary>Looks at the running game between two frames.</summary>
    public static void Check()
    {
        var needs = MainManager.Live?.ValueMng.Values.Select(need => need.Valuee) ?? [];
        var storedNeeds = Enumerable.Range(0, Needs.Count).Select(need => Store.Float($"Value{need}", Needs.Full));
        if (needs.Concat(storedNeeds).Any(need => need is not (>= 0 and <= Needs.Full))) throw new PlayException("A need is outside 0 to 100.");

        int[] counted = [CoinManager.Coins, CoinManager.Diamonds, CoinManager.Stars], stored = [.. Balances.Select(key => Store.Int(key))];
        if (counted.Concat(stored).Any(balance => balance < 0)) throw new PlayException("A balance is negative.");
        // The level reads nought until the first home has loaded the balances.
        bool loaded = CoinManager.Level > 0;
        if (loaded && !counted.SequenceEqual(stored))
        {
            throw new PlayException($"The game counts {string.Join(", ", counted)} and stores {string.Join(", ", stored)}.");
        }

        if (CoinManager.Level is not (>= 0 and <= CoinManager.TopLevel) || CoinManager.LevelFloat is not (>= 0 and <= FullProgress))
        {
            throw new PlayException($"Level {CoinManager.Level} with progress {CoinManager.LevelFloat}.");
        }
        CheckSkinMarks();
        CheckCardsSeen();
    }

    /// <summary>No card waits for the first album once the second is the active one, where the tray would never show it.</summary>
    static void CheckCardsSeen()
    {
        if (!Stickers.InSecondAlbum) return;
        var stranded = Enumerable.Range(0, Stickers.ClosingPage + 1).Sum(page => Enumerable.Range(0, Stickers.PerPage).Sum(slot => Math.Max(0, Stickers.Waiting(page, slot))));
        if (stranded > 0) throw new PlayException($"{stranded} cards wait for the first album, which is finished, and are never shown.");
    }

    static void CheckSkinMarks()
    {
        if (MainManager.Live?.CharMng.MeshChar[0].Material is not { } coat || coat.Number("_DirtyAlpha") <= 0) return;
        var shown = coat.Pictures.GetValueOrDefault("_DirtyTex");
        bool onSkin = CatLooks.SkinMarks.Any(mark => CatLooks.Overlays[mark] == shown);
        if (onSkin != coat.Number("_DirtyUnder") > 0.5f) throw new PlayException("A mark on the cat's skin is drawn over its clothes, or dirt under them.");
    }

    /// <summary>A needs' stamp in the future (a clock put right after it was ahead) comes back to now within a tick or two of the home's
    /// clock, so that the needs go on draining and refilling.</summary>
    public static void CheckStamp(ref double? aheadSince)
    {
        const double MostSeconds = 30;
        bool ticking = Scenes.IsLoaded(SceneNames.Main) && !Ads.AnyTutorial && Time.Scale > 0;
        if (!ticking || StoredMoment.Read("sysString") is not { } stamp || StoredMoment.Between(Time.Now, stamp) <= TimeSpan.FromSeconds(1))
        {
            aheadSince = null;
            return;
        }
        aheadSince ??= Time.Real;
        if (Time.Real - aheadSince > MostSeconds) throw new PlayException($"The needs' stamp has stood in the future, at {stamp:u}, for {MostSeconds} s.");
    }

    /// <summary>A cure clears only the stored injury that it treated, so that a visit for a made-up complaint heals nothing real.</summary>
    public static void CheckCure(ref int stored)
    {
        int now = Store.Int("IsInjury");
        int? treated = Scenes.IsLoaded(SceneNames.Scanner) ? DrScenerManager.WhatIsInjury : Scenes.IsLoaded(SceneNames.Dentist) ? Injuries.BadTooth : null;
        if (stored != Injuries.None && now == Injuries.None && treated is { } code && code != stored)
        {
            throw new PlayException($"Treating complaint {code} cured the stored injury {stored}.");
        }
        stored = now;
    }

    /// <summary>A spin of the wheel that was paid for is kept until it is used, even when the wheel is closed first.</summary>
    public static void CheckSpinKept(ref bool wheelWasOpen)
    {
        bool open = MainManager.Live?.UiMng.Spinner.InSpinner == true;
        if (wheelWasOpen && !open && MainManager.Live is not null && !SpinManager.IsSpinned && !SpinManager.HasKeptSpin)
        {
            throw new PlayException("The wheel was closed before its spin, and the spin was lost.");
        }
        wheelWasOpen = open;
    }

    /// <summary>The press is one that the purse cannot pay.</summary>
    public static bool WillRefuse(string control) => Priced.TryGetValue(control, out var price) && CoinManager.Balance(price.Kind) < price.Price;

    /// <summary>A refused press says why: with a notice or the shop, and with the refusal's sound while sounds are on.</summary>
    public static void CheckRefusalShown(string control)
    {
        var refuse = InterfaceSounds.First.Clips[UiSound.Refuse];
        bool heard = !PrefsSave.Fx || SoundManager.Live?.ListOfSources.Any(source => source.IsPlaying && source.Clip == refuse) == true;
        bool seen = CoinManager.InShop || Scenes.Find(nameof(Toast)) is not null;
        if (!heard || !seen) throw new PlayException($"{control} was refused {(heard ? "without a word" : "in silence")}.");
    }

    /// <summary>A kill in the first tutorial leaves the game as the quit does: the next launch is a first one, with none of the tutorial's presents.</summary>
    public static void CheckStartedAfresh(SettingsStore store)
    {
        var kept = store.Entries.Select(entry => entry.Key).Where(key => key == IntroManager.SeenKey || Presents.Any(key.StartsWith)).ToList();
        if (store.Int("Coins") != new HostSettings().StartingCoins) kept.Add($"Coins {store.Int("Coins")}");
        if (kept.Count > 0) throw new PlayException($"A kill in the first tutorial left {string.Join(", ", kept)}.");
    }

    /// <summary>What the player sees: no text cut off or too small to read, and no finger over words or another control.</summary>
    public static void CheckLooks(Play game)
    {
        if (game.Labels.FirstOrDefault(label => label.Overflows) is { } cut) throw new PlayException($"\"{cut.Text}\" does not fit.");
        if (game.SmallTexts.FirstOrDefault() is { } small) throw new PlayException($"\"{small.Text}\" is drawn smaller than {TextStyle.Smallest} px.");
        if (game.CoveredWords.FirstOrDefault() is { } covered) throw new PlayException($"A hint finger covers \"{covered.Text}\".");
        if (game.CoveredControls.FirstOrDefault() is { } control) throw new PlayException($"A hint finger covers {control}.");
    }

    /// <summary>The store's entries, or only its balances and level, one a line.</summary>
    public static string Keeping(SettingsStore store, bool everything) =>
        string.Join('\n', store.Entries.Where(entry => everything || KeptOnQuit.Contains(entry.Key)).Select(entry => $"{entry.Key} {entry.Value}"));

    /// <summary>After a kill every key is on the disk as the game held it; after a quit at least the balances and the level.</summary>
    public static void CheckKept(string held, SettingsStore disk, bool everything)
    {
        string kept = Keeping(disk, everything);
        if (kept != held) throw new PlayException($"The game held {Difference(held, kept)} and left {Difference(kept, held)} on the disk.");
    }

    /// <summary>After one saved value was spoilt, every key is as it was, and the player is told that the last good copy is back.</summary>
    public static void CheckMended(string held, SettingsStore disk)
    {
        var notices = new List<StoreNotice>();
        while (disk.TryTakeNotice(out var notice)) notices.Add(notice);
        if (!notices.Contains(StoreNotice.RestoredFromBackup)) throw new PlayException($"A spoilt value was read with no word of the last good copy: {string.Join(", ", notices)}.");
        CheckKept(held, disk, everything: true);
    }

    /// <summary>After a run that ended while the disk refused it, whatever the disk lacks of what the game held is owned up to at the next start.</summary>
    public static void CheckToldOfLoss(string held, SettingsStore disk, bool everything)
    {
        var notices = new List<StoreNotice>();
        while (disk.TryTakeNotice(out var notice)) notices.Add(notice);
        string kept = Keeping(disk, everything);
        if (kept != held && !notices.Contains(StoreNotice.LastChangesLost))
        {
            throw new PlayException($"The disk refused {Difference(held, kept)}, and the next start says nothing of it.");
        }
    }

    static string Difference(string these, string others) => string.Join(", ", these.Split('\n').Except(others.Split('\n')));
}
