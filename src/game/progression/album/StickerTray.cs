namespace Miso.Game;

/// <summary>The stack of cards beneath the album, rebuilt from the store after every change, and the first visit's finger.</summary>
public sealed class StickerTray : Behaviour
{
    const string TutorialDoneKey = "IsTutorialSticker";
    const float RebuildSeconds = 0.1f, RefreshSeconds = 0.2f;

    Routine? rebuild;

    /// <summary>Its children are the cards; the last is on top.</summary>
    public required Node CaseFor { get; init; }

    public required IReadOnlyList<Node> PositionsForCards { get; init; }
    public required Func<Picture, Node> PrefabCard { get; init; }
    public required Func<Node> PrefabNoCards { get; init; }
    public required Node PointDuplicate { get; init; }
    public required Label TextCount { get; init; }
    public TutStep DisableOnTut { get; set; } = null!;
    public FingerHints FingerTuts { get; set; } = null!;
    public StickDrag? Top => CaseFor.Children is [.., var last] ? last.TryGet<StickDrag>() : null;

    static StickerMainManager Album => StickerMainManager.instance;

    /// <summary>Starts the rebuild, in place of one that is under way.</summary>
    public void CallOnStart()
    {
        rebuild?.Stop();
        if (Album.Albums.IsOpen && !Album.TryingOn) rebuild = Run(WaitCallOnStart());
    }

    public void Clear()
    {
        rebuild?.Stop();
        CaseFor.DestroyChildren();
    }

    /// <summary>True if this visit is the one that teaches placing.</summary>
    public bool BeginTutorialIfDue()
    {
        StickerMainManager.IsTutorialSticker = !Store.Flag(TutorialDoneKey);
        DisableOnTut.SetED(!StickerMainManager.IsTutorialSticker);
        return StickerMainManager.IsTutorialSticker;
    }

    public void EDAllFingers(bool shown) => FingerTuts.Show(shown ? 0 : -1);

    // The old cards stay until the new ones are made, so that the stack does not blink, and a card is never taken out of the player's hand.
    IEnumerable<Wait> WaitCallOnStart()
    {
        foreach (int page in Stickers.ActivePages) Album.Pages[page].RefreshPage();
        yield return Wait.RealSeconds(RebuildSeconds);
        while (Top is { Dragged: true } or { JustReleased: true }) yield return Wait.Frame;
        if (!Album.Albums.IsOpen) yield break;
        CaseFor.DestroyChildren();
        int cards = LayOutCards();
        TextCount.Text = cards == 0 ? "+" : $"{cards}";
        yield return Wait.Seconds(RefreshSeconds);
        RefreshCardsInSlot();
    }

    int LayOutCards()
    {
        var waiting = Stickers.ActivePages.SelectMany(page => Album.Pages[page].ListOfStickers)
            .SelectMany(slot => Enumerable.Repeat(slot, Math.Max(0, Stickers.Waiting(slot.WhichCard, slot.CountOnCard)))).ToList();
        int lastPoint = PositionsForCards.Count - 1;
        foreach (var (index, slot) in waiting.Index())
        {
            bool buried = index >= lastPoint && index < waiting.Count - 2;
            CaseFor.Add(CreateCard(slot, PositionsForCards[Math.Min(index, lastPoint)]).Faded(buried ? 0 : 1));
        }
        return waiting.Count;
    }

    Node CreateCard(StickTrigger slot, Node point)
    {
        var card = PrefabCard(slot.Sticker.Picture!).At(point.Position).Turned(point.Angle);
        card.Get<StickDrag>().SetCard(slot.WhichCard, slot.CountOnCard, slot.IsBuyed);
        return card;
    }

    void RefreshCardsInSlot()
    {
        if (Top is not { } top)
        {
            CaseFor.Add(PrefabNoCards());
            if (StickerMainManager.IsTutorialSticker) EndTutorial();
            return;
        }
        top.Reveal();
        if (top.Duplicated) top.DuplicateStick(PointDuplicate);
        else EDAllFingers(StickerMainManager.IsTutorialSticker);
    }

    void EndTutorial()
    {
        StickerMainManager.IsTutorialSticker = false;
        Store.Set(TutorialDoneKey, true);
        Store.Save();
        FingerTuts.Hide();
        DisableOnTut.SetED(true);
    }
}
