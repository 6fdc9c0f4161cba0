namespace Miso.Game;

/// <summary>The events panel: deals the cards into their slots, and replaces those that are collected or have run out.</summary>
public sealed class EventBoard : StandingPanel
{
    public const string BasketballLevelKey = "LockBasketball";
    public const int UsualBasketballLevel = 6;

    const int BasketballCard = 0;
    const float RedealSeconds = 0.1f;

    /// <summary>Makes the card of a number for a slot.</summary>
    public required Func<int, int, WhichEvent> Template { get; init; }

    public IReadOnlyList<Node> InstaPosEvents { get; set; } = null!;

    /// <summary>Shown while the basketball card is still to be unlocked; it opens the notice that says when.</summary>
    public Node LockedBasketball { get; set; } = null!;

    public Node LockedBasketBallLevelPanel { get; set; } = null!;

    /// <summary>The cards on the board.</summary>
    public List<WhichEvent> EventClones { get; } = [];

    /// <summary>Over the home itself, the gym's hall or the album, and nowhere else.</summary>
    public static bool CanOpen => !Ads.AnyTutorial && !CoinManager.InShop && !CoinManager.InLevelMap && ValueManager.IsInGym == GymExercise.None
        && (UIManager.IsFree || (CoinManager.InStickers && UIManager.UiCurrent == StateUI.InUI));

    static IReadOnlyList<Challenge> Events => EventManager.instance.Events;

    /// <summary>Gives the input back to what lies beneath, the album or the home.</summary>
    public static void Release(Node panel)
    {
        UIManager.Release(panel);
        CoinManager.instance.LevelClickable(true);
    }

    public static void Occupy(Node panel)
    {
        UIManager.Hold(StateUI.InUI, panel);
        CoinManager.instance.LevelClickable(false);
    }

    public void Open()
    {
        if (IsOpen || !CanOpen) return;
        CoinManager.instance.EventDonePanelED(false);
        FillList();
        LockedBasketball.Active = IsLocked(BasketballCard) && !IsDealt(BasketballCard);
        PopIn();
        Occupy(Node);
        SoundManager.instance.PlayUI(UiSound.Open);
    }

    public void Close()
    {
        if (!IsOpen) return;
        BasketBallInfoLockED(false);
        Release(Node);
        PopOut();
        SoundManager.instance.PlayUI(UiSound.Close);
    }

    public void BasketBallInfoLockED(bool shown)
    {
        var notice = LockedBasketBallLevelPanel;
        CancelCalls(HideLockNotice);
        if (shown && IsOpen) notice.Show();
        else if (notice.Active)
        {
            notice.Get<Animator>().Play("Exit");
            After(Sheets.PopSeconds, HideLockNotice);
        }
    }

    /// <summary>Removes a card. However many go together, one deal follows.</summary>
    public void DestroyEvent(WhichEvent card)
    {
        Discard(card.Number);
        card.Node.Hide();
        CancelCalls(FillList);
        After(RedealSeconds, FillList);
    }

    void HideLockNotice() => LockedBasketBallLevelPanel.Hide();

    static string SlotKey(int number) => $"ActiveEvent{number}";

    static bool IsDealt(int number) => Store.Has(SlotKey(number));

    static bool IsLocked(int number) => number == BasketballCard && CoinManager.Level < Store.Int(BasketballLevelKey, UsualBasketballLevel);

    static void Discard(int number)
    {
        Store.Delete(SlotKey(number));
        Events[number].Forget();
    }

    /// <summary>Brings the dealt cards back from their keys, and draws new ones for the free slots.</summary>
    void FillList()
    {
        CancelCalls(FillList);
        foreach (var card in EventClones) card.Node.Hidden().Destroy();
        EventClones.Clear();

        var numbers = Enumerable.Range(0, Events.Count);
        foreach (int number in numbers.Where(number => Events[number].IsExpired)) Discard(number);
        List<int> freeSlots = [.. Enumerable.Range(0, InstaPosEvents.Count)];
        foreach (int number in numbers.Where(IsDealt))
        {
            int slot = Store.Int(SlotKey(number));
            if (freeSlots.Remove(slot)) Place(number, slot);
        }

        List<int> pool = [.. numbers.Where(number => !IsDealt(number) && !IsLocked(number))];
        Rng.Shuffle(pool);
        foreach (var (number, slot) in pool.Zip(freeSlots)) Place(number, slot);
        EventManager.instance.MarkWaitingReward();
    }

    void Place(int number, int slot)
    {
        Store.Set(SlotKey(number), slot);
        Store.Save();
        var card = Template(number, slot);
        EventClones.Add(card);
        InstaPosEvents[slot].Add(card.Node);
    }
}
